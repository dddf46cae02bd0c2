namespace Orrwn.Game;

/// <summary>
/// The course of a fight in an arena. It begins when the player is well inside, and goes back to waiting when they respawn or
/// are taken elsewhere. What the boss does meanwhile is its runner's business.
/// </summary>
public sealed class BossFight : StateControllerBase
{
    /// <summary>How far inside the player must be, so that the gates close behind them.</summary>
    private const float Threshold = 3;

    public required Rect Arena;
    public required StateController Runner;
    public required EnemyHeath Health;
    public required ScriptableTransform Player;
    public required State Entrance, Death;
    public float DeathSeconds = 3;

    /// <summary>The boss is there only while this holds.</summary>
    public Func<bool> IsDue = () => true;

    /// <summary>
    /// Whether the boss has fallen, as the saved game records it from the fall itself. A game saved in the dying moments, or
    /// a place left during them, then comes back to a won fight that has only the story left to go on with.
    /// </summary>
    public Func<bool> HasFallen = () => false;

    public SceneEvent OnBegin = [], OnCalledOff = [], OnFelled = [], OnOver = [];

    /// <summary>Invoked once, after the fight is over, as soon as the player is free.</summary>
    public SceneEvent OnBeaten = [];

    public enum Phases { Waiting, Fighting, Dying, Won }

    public Phases Phase { get; private set; }

    /// <summary>Whether the boss is still there to be fought.</summary>
    public bool IsAhead => IsDue() && !HasFallen();

    private static bool PlayerIsFree => Interaction.PlayerIsFree && !PlayerCheckPointManager.IsRespawning;

    public override void ResetStateController()
    {
        if (Phase != Phases.Fighting) return;
        Phase = Phases.Waiting;
        Runner.StopAllRoutines();
        Runner.ResetStateController();
        Health.Restore();
        OnCalledOff.Invoke();
    }

    /// <summary>The answer to the boss's death.</summary>
    public void Fell()
    {
        Phase = Phases.Dying;
        Runner.Reseteable = false;
        Runner.StopAllRoutines();
        Enter(Death);
        OnFelled.Invoke();
        StartRoutine(Conclude());
    }

    protected override void OnFrame()
    {
        if (Player.Transform?.Position.XY() is not { } player) return;
        if (Phase == Phases.Fighting && !Arena.Grown(Threshold).Contains(player)) ResetStateController();
        if (Phase != Phases.Waiting) return;
        if (HasFallen() && IsDue())
        {
            // The fall was recorded before the place was left or the game saved: only what comes after it is still to do.
            Phase = Phases.Dying;
            StartRoutine(GoOn());
        }

        if (!(Runner.Node.Active = IsAhead)) return;

        var isInside = Arena.Contains(player) && MathF.Abs(player.X - Arena.Centre.X) < Arena.Width / 2 - Threshold;
        if (!isInside || !PlayerIsFree) return;
        Phase = Phases.Fighting;

        // A runner that has only just appeared must first record where it starts.
        CallLater(() => Enter(Entrance), 0.1f);
        OnBegin.Invoke();
    }

    private void Enter(State state)
    {
        if (Phase == Phases.Waiting) return;
        Runner.TransitionToState(state);
        State.DoActions(Runner, state.OnEnterActions);
    }

    private IEnumerator<Wait> Conclude()
    {
        yield return Wait.Seconds(DeathSeconds);
        OnOver.Invoke();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(GoOn());
    }

    private IEnumerator<Wait> GoOn()
    {
        yield return Wait.Until(() => PlayerIsFree);
        Phase = Phases.Won;
        OnBeaten.Invoke();
    }
}
