namespace Orrwn.Platform;

/// <summary>A named moment of a clip, which <see cref="Animator.On(string, Action)"/> listens for.</summary>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Name">What listeners ask for.</param>
/// <param name="Index">A whole number for the listener.</param>
/// <param name="Threshold">The weight that a listener may ask the clip to exceed.</param>
public readonly record struct Cue(float Time, string Name, int Index = 0, float Threshold = 0)
{
    /// <summary>The clip's share of its blend when the cue came; 1 outside a blend.</summary>
    public float Weight { get; init; } = 1;
}
