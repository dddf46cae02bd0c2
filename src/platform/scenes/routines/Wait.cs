namespace Orrwn.Platform;

/// <summary>What a routine waits for before it goes on. Even a wait of no seconds takes a frame.</summary>
public readonly record struct Wait
{
    internal Phase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Frame => new() { Phase = Phase.Frame };

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new() { Phase = Phase.Step };

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    public static Wait Seconds(float seconds) => Frame with { Duration = seconds };

    public static Wait RealSeconds(float seconds) => Seconds(seconds) with { InRealTime = true };

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => Frame with { Inner = steps };

    /// <summary>Until a condition holds, which may be at once.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition()) yield return Frame;
    }
}
