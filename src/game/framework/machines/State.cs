namespace Quorl.FSMBase;

/// <summary>One state of a machine: what its runner does, and when it goes elsewhere. Shared by all its runners.</summary>
public sealed class State : DataAsset
{
    public int stateID = -1;
    public int idCount;
    public Action[] OnEnterActions = [];
    public Action[] OnUpdateActions = [];
    public Action[] OnFixedUpdateActions = [];
    public Action[] OnExitActions = [];
    public List<Transition> Transitions = [];
    public List<Transition> FixedTransitions = [];
    public Color DisplayColor = new(0.5f, 0.5f, 0.5f);
    public string Comments = "";

    /// <summary>The target that means "stay", which transitions and runners have unless they are given another.</summary>
    public static State Remain { get; } = new State().Named();

    public void UpdateState(StateController controller)
    {
        DoActions(controller, OnUpdateActions);
        CheckTransitions(controller, Transitions);
    }

    public void FixedUpdateState(StateController controller)
    {
        DoActions(controller, OnFixedUpdateActions);
        CheckTransitions(controller, FixedTransitions);
    }

    public static void DoActions(StateController controller, Action[]? actions) => actions.Execute(controller);

    /// <summary>
    /// Takes the first transition that leaves. Each one tried runs its chosen actions, whether it leaves or not.
    /// </summary>
    public void CheckTransitions(StateController controller, List<Transition> transitions)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var holds = transition.MyDecision.Decide(controller);
            DoActions(controller, holds ? transition.OnTrueStateExitActions : transition.OnFalseStateExitActions);

            var target = holds ? transition.TrueState : transition.FalseState;
            if (target == controller.RemainState) continue;
            controller.TransitionToState(target);
            DoActions(controller, OnExitActions);
            DoActions(controller, target.OnEnterActions);
            return;
        }
    }
}
