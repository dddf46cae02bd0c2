/*
 * Changes particles over time in two separate ways. FadeParticles moves the alpha of a material's
 * tint, and its flags tell which way a ramp is running, so that a repeated request does not
 * restart it. ParticlesController moves the emission rate instead and leaves the material alone.
 * Both stop their earlier ramp before they start another.
 */
namespace Orrwn.Game;

/// <summary>Fades every particle system that shares this one's material, and leaves the material as it was found.</summary>
public sealed class FadeParticles : Behaviour
{
    private const string TintProperty = "_TintColor";

    public float duration;
    public Curve? fadeIn;
    public Curve? fadeOut;

    private Material? materialRef;
    /// <summary>
    /// The tint found on the first frame. It supplies red, green and blue for every ramp, and is
    /// written back on destruction.
    /// </summary>
    private Color initial;
    private bool isFadeIn, isFadeOut;

    public void FadeIn()
    {
        // Without a material the comparison with null is false, so the request is dropped.
        if (materialRef?.GetColor(TintProperty).A < 1 && !isFadeIn) Start(fadeIn, fadingIn: true);
    }

    public void FadeOut()
    {
        if (materialRef?.GetColor(TintProperty).A > 0 && !isFadeOut) Start(fadeOut, fadingIn: false);
    }

    protected override void OnFirstFrame()
    {
        materialRef = Node.Get<ParticleEmitter>()?.Material;
        initial = materialRef?.GetColor(TintProperty) ?? default;
    }

    // A ramp ends with its object, and must not go on refusing the next request.
    protected override void OnDisable()
    {
        if (!Node.IsActive) isFadeIn = isFadeOut = false;
    }

    protected override void OnDestroy() => materialRef?.Set(TintProperty, initial);

    private void Start(Curve? curve, bool fadingIn)
    {
        // Must come before the flags are set: with no routine to clear them, they would block
        // later requests in that direction.
        if (curve is null || !Node.IsActive) return;
        (isFadeIn, isFadeOut) = (fadingIn, !fadingIn);
        StopAllRoutines();
        StartRoutine(Ramp(curve));
    }

    private IEnumerator<Wait> Ramp(Curve curve)
    {
        // Only the alpha comes from the curve. The flags stay set until this nested ramp is over.
        yield return Wait.For(Sweep.Ramp(alpha => materialRef!.Set(TintProperty, initial.WithAlpha(alpha)), curve, duration));
        isFadeIn = isFadeOut = false;
    }
}

/// <summary>Starts and stops its object's particles gradually. The curves give particles a second.</summary>
public sealed class ParticlesController : Behaviour
{
    public Curve? stopCurve;
    public float stopDuration;
    public Curve? startCurve;
    public float startDuration;
    public bool StoppedByDefault;

    private ParticleEmitter? Particles => Node.Get<ParticleEmitter>();

    public void GraduallyStart() => Ramp(startCurve, startDuration);

    public void GraduallyStop() => Ramp(stopCurve, stopDuration);

    public void Stop()
    {
        StopAllRoutines();
        // Jumps to the value at which the gradual stop would end. Without a stop curve the rate
        // stays as it is.
        if (stopCurve is not null) Particles?.Rate = stopCurve.At(1);
    }

    protected override void OnFirstFrame()
    {
        if (StoppedByDefault) Particles?.Rate = 0;
    }

    private void Ramp(Curve? curve, float duration)
    {
        // Ends the earlier ramp even when no new one can begin.
        StopAllRoutines();
        if (Node.IsActive && curve is not null && Particles is { } particles)
            StartRoutine(Sweep.Ramp(rate => particles.Rate = rate, curve, duration));
    }
}
