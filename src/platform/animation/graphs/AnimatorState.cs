namespace Orrwn.Platform;

/// <summary>One state of a graph: what it plays and when it gives way. Each method gives a new state.</summary>
[Media]
public sealed record AnimatorState
{
    private readonly string? blendedBy;

    internal AnimatorState(string name, string? blendedBy, (float At, Clip Clip)[] clips) =>
        (Name, this.blendedBy, Clips) = (name, blendedBy, clips);

    public string Name { get; }

    internal (float At, Clip Clip)[] Clips { get; }

    internal Link[] Exits { get; private init; } = [];

    internal Link[] Entries { get; private init; } = [];

    internal float FadeSeconds { get; private init; } = 0.1f;

    internal Func<Animator, float>? Pace { get; private init; }

    /// <summary>A state that mixes, in step, the two clips whose marks lie on either side of a number parameter.</summary>
    public static AnimatorState Blend(string name, string by, params (float At, Clip Clip)[] clips) => new(name, by, clips);

    /// <summary>Gives way to another state once every given condition holds. Earlier ways out are tried first.</summary>
    /// <param name="state">Where to go.</param>
    /// <param name="when">A test of the animator's parameters.</param>
    /// <param name="on">A trigger, which the change uses up.</param>
    /// <param name="after">The least progress, 1 being the clip's end.</param>
    public AnimatorState To(string state, Func<Animator, bool>? when = null, string? on = null, float after = 0) =>
        this with { Exits = [.. Exits, new Link(state, when, on, after)] };

    /// <summary>Gives way to another state when the clip ends.</summary>
    public AnimatorState Then(string state) => To(state, after: 1);

    /// <summary>Takes over from any state. A trigger also restarts this one.</summary>
    public AnimatorState FromAny(Func<Animator, bool>? when = null, string? on = null) =>
        this with { Entries = [.. Entries, new Link(Name, when, on, 0)] };

    /// <summary>How long a rig takes to get from the pose it had into this state's; 0.1 s unless said.</summary>
    public AnimatorState FadeIn(float seconds) => this with { FadeSeconds = seconds };

    /// <summary>Plays faster or slower by a factor.</summary>
    public AnimatorState Paced(Func<Animator, float> factor) => this with { Pace = factor };

    /// <summary>The clip that counts most just now, the other of the blend, and that other's share.</summary>
    internal (Clip Main, Clip Other, float OtherShare) Mix(Animator animator)
    {
        var value = blendedBy is null ? 0 : animator.Number(blendedBy);
        var next = 0;
        while (next < Clips.Length - 1 && Clips[next].At < value) next++;
        var (low, high) = (Clips[Math.Max(next - 1, 0)], Clips[next]);
        var share = next == 0 ? 0 : Math.Min((value - low.At) / (high.At - low.At), 1);
        return share <= 0.5f ? (low.Clip, high.Clip, share) : (high.Clip, low.Clip, 1 - share);
    }

    internal sealed record Link(string Target, Func<Animator, bool>? When, string? Trigger, float After);
}
