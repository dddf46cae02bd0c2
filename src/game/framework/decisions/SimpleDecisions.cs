/*
 * Answers yes or no for a state machine from a shared flag, the runner itself, chance or a fixed
 * sequence. Most only read, but the pattern and the timer also change state when asked, so asking
 * them twice is not the same as asking once.
 */
namespace Quorl.FSMBase;

public sealed class True_Decision : Decision
{
    public override bool Decide(StateController controller) => GoToTrue();

    public static bool GoToTrue() => true;
}

public sealed class Boolean_Decision : Decision
{
    public required ScriptableBoolean TargetBoolean;

    public override bool Decide(StateController controller) => TargetBoolean.Bool;
}

/// <summary>The runner's own flag.</summary>
public sealed class InternalBoolean_Decision : Decision
{
    public override bool Decide(StateController controller) => controller.FreeBool;
}

public sealed class Random_Decision : Decision
{
    public float successRate = 0.5f;

    public override bool Decide(StateController controller) => Chance.Value < successRate;
}

/// <summary>Gives its answers in turn, to whichever runner asks.</summary>
public sealed class Pattern_Decision : Decision
{
    public required bool[] pattern;
    public int current = -1;

    public override bool Decide(StateController controller)
    {
        // Starting from -1 makes the first answer entry 0; three entries then go 0, 1, 2, 0. The
        // pattern needs at least one entry, or the remainder throws.
        current = (current + 1) % pattern.Length;
        return pattern[current];
    }
}

/// <summary>Whether the runner has been in its state for long enough.</summary>
public sealed class Timer_Decision : Decision
{
    public float TimeToWait = 0.5f;

    public override bool Decide(StateController controller) => Timer(controller);

    public bool Timer(StateController controller)
    {
        if (Time.Now - controller.Timer < TimeToWait) return false;
        // Cleared only once the wait is over; a refusal leaves the callbacks alone.
        controller.ClearPhysicsCallbacks();
        return true;
    }
}
