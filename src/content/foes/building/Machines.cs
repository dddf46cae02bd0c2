namespace Orrwn.Content;

/// <summary>Short words for writing the foes' state machines.</summary>
public static class Machines
{
    public static State State(string name, params Action[] onEnter) => new State { OnEnterActions = onEnter }.Named(name);

    /// <summary>Leaves for another state when a decision holds. Earlier ways out are tried first.</summary>
    public static State When(this State state, Decision decision, State next, params Action[] onTheWay)
    {
        state.Transitions.Add(new() { MyDecision = decision, TrueState = next, OnTrueStateExitActions = onTheWay });
        return state;
    }

    public static State After(this State state, float seconds, State next) => state.When(Waited(seconds), next);

    /// <summary>Executes actions in every physics step.</summary>
    public static State EachStep(this State state, params Action[] actions)
    {
        state.OnFixedUpdateActions = actions;
        return state;
    }

    /// <summary>Follows a step's actions with these whenever a decision holds, and stays in the state.</summary>
    public static State But(this State state, Decision decision, params Action[] actions)
    {
        state.FixedTransitions.Add(new() { MyDecision = decision, OnTrueStateExitActions = actions });
        return state;
    }

    public static Decision Waited(float seconds) => new Timer_Decision { TimeToWait = seconds };

    public static Decision Not(Decision decision) =>
        new Combined_Decision { conditions = [new() { decision = decision, notOperator = true }] };

    public static Decision All(params Decision[] decisions) => Fold(ConditionalOperator.And, decisions);

    public static Decision Any(params Decision[] decisions) => Fold(ConditionalOperator.Or, decisions);

    public static Decision Hears(float range) => new InRange_Decision { HearingRange = new() { Float = range } };

    public static Decision Reaches(float range) => new InAttackRange_Decision { AttackRange = new() { Float = range } };

    public static Action Play(string animation) =>
        new PlayAnimation_Action { AnimationName = animation, forcePlayFromBegin = true };

    /// <summary>Invokes the runner's own scene event of that number.</summary>
    public static Action Call(Enum gameEvent) => new CallEvent_Action { eventIndex = Convert.ToInt32(gameEvent) };

    private static Combined_Decision Fold(ConditionalOperator by, Decision[] decisions) => new()
    {
        conditions = [.. decisions.Select(each => new Quorl.FSMBase.Condition { decision = each, conditionalOperator = by })],
    };
}
