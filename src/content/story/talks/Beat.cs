namespace Orrwn.Content;

/// <summary>
/// One thing in a conversation. A member of the cast stands for their next line; a quest is begun, a step completed, an item
/// given, a flag set, an action executed and a sound played, each just before the line that follows it.
/// </summary>
public abstract record Beat
{
    public static implicit operator Beat(CastMember speaker) => new Line(speaker);

    public static implicit operator Beat(Action action) => new Deed(action)
    {
        IsToDo = action switch
        {
            Quest quest => () => !quest.IsBegun,
            QuestEvent step => () => step.IsActive,
            _ => null,
        },
    };

    public static implicit operator Beat(NormalItem item) => new Deed(new Call_Action(() => Gifts.Give(item)));

    public static implicit operator Beat(Flag flag) => new Deed(new Call_Action(flag.Set)) { IsToDo = () => !flag.IsSet };

    public static implicit operator Beat(Sound sound) => new Deed(sound.AsAction());

    /// <param name="Speaker">None for a sign, or for what Ruzaz only sees.</param>
    internal sealed record Line(CastMember? Speaker) : Beat;

    internal sealed record Deed(Action Action) : Beat
    {
        /// <summary>For a deed that moves the story on: whether the story is at that point.</summary>
        public Func<bool>? IsToDo { get; init; }

        /// <summary>What the player must have, and hands over.</summary>
        public Item? Takes { get; init; }
    }

    internal sealed record Silence(float Seconds) : Beat;

    internal sealed record Question(Beat[][] Replies) : Beat;
}

/// <summary>The beats that have no asset of their own. Scripts take them in with <c>using static</c>.</summary>
public static class Beats
{
    /// <summary>Ruzaz, whose own name is that of the player's object.</summary>
    public static CastMember You => Cast.Ruzaz;

    /// <summary>A line that nobody speaks.</summary>
    public static Beat Narrator => new Beat.Line(null);

    /// <summary>A choice. Each reply takes one line for its option, followed by the lines of its own beats.</summary>
    public static Beat Ask(params Beat[][] replies) => new Beat.Question(replies);

    public static Beat Pause(float seconds) => new Beat.Silence(seconds);

    /// <summary>Any call. A conversation outlives its scene, so it must not hold on to scene objects.</summary>
    public static Beat Do(System.Action call) => new Beat.Deed(new Call_Action(call));

    /// <summary>The conversation, or the reply that this is in, is offered only while the player has the item.</summary>
    public static Beat Take(Item item) => new Beat.Deed(new Call_Action(item.ResetAmountToZero)) { Takes = item };

    public static Beat Reward(int coins) => Do(() => PlayerController.AddMoneyStatic(coins));

    /// <summary>Plays one of a figure's animation states, such as "Nod" or "Startle", if the figure is in the scene.</summary>
    public static Beat Pose(CastMember who, string state) => who.Graph.States.Any(known => known.Name == state)
        ? Do(() => FigureOf(who)?.Play(state))
        : throw new ArgumentException($"{who.Name} has no state {state}.", nameof(state));

    private static Animator? FigureOf(CastMember who) => who == You
        ? PlayerVars.Animator.Animator
        : Stage.FindAll<Speaker>().Find(speaker => speaker.CharacterID == who.Index)?.Animator;
}
