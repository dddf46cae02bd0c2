/*
 * Drives the strength of a post effect from the horizontal distance between two nodes. The base
 * class does the following, saving and restoring, while each subclass names the switch and the
 * intensity it owns and passes the strength that counts as full. OnCreate must read the settings
 * before anything changes them, since OnDestroy writes those values back. StartFollowing turns the
 * effect on and runs Follow once per frame.
 */
namespace Orrwn.Game;

/// <summary>Raises one post effect as a target nears its destination, and leaves the shared settings as it found them.</summary>
public abstract class DistanceAnimator(float fullIntensity) : Behaviour
{
    public PostEffect? postEffect;
    public bool isEnable;
    public float maxXDistance;

    /// <summary>Strength over closeness, both from 0 to 1.</summary>
    public Curve curve = Curve.Rise;

    public Node? target;
    public Node? arrival;

    private float initialValue;
    private bool initialState;

    public bool IsEnable
    {
        get => isEnable;
        set
        {
            // Assigning the property also changes the shared settings, which writing to the
            // isEnable field does not.
            isEnable = value;
            if (postEffect?.Settings is { } settings) Switch(settings) = value;
        }
    }

    /// <summary>
    /// Returned by reference, so the base class can read, save and write the setting through one
    /// member.
    /// </summary>
    protected abstract ref bool Switch(PostSettings settings);

    protected abstract ref float Intensity(PostSettings settings);

    protected void StartFollowing()
    {
        StopAllRoutines();
        IsEnable = true;
        StartRoutine(Follow());
    }

    protected override void OnCreate()
    {
        if (postEffect?.Settings is { } settings) (initialState, initialValue) = (Switch(settings), Intensity(settings));
    }

    /// <summary>
    /// The last strength stays in the settings until destruction. Enabling the component again does
    /// not resume; StartFollowing must be called.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        if (postEffect?.Settings is { } settings) (Switch(settings), Intensity(settings)) = (initialState, initialValue);
    }

    private IEnumerator<Wait> Follow()
    {
        // Checked anew each frame, so following ends once the settings or either node are gone.
        while (postEffect?.Settings is { } settings && target.Live() is { } moving && arrival.Live() is { } end)
        {
            var distance = MathF.Abs(moving.Position.X - end.Position.X);
            // With a maxXDistance of 10 and a distance of 4, closeness is 0.6; if the curve gives
            // 0.6 there and full is 0.5, the intensity becomes 0.3. Farther out nothing is
            // written.
            if (distance <= maxXDistance)
                Intensity(settings) = curve.At(1 - Maths.Fraction(0, maxXDistance, distance)) * fullIntensity;
            yield return Wait.Frame;
        }
    }
}

public sealed class BloomAnimator() : DistanceAnimator(0.26666668f)
{
    public void StartIncreasBloomBasedOnDistance() => StartFollowing();

    protected override ref bool Switch(PostSettings settings) => ref settings.Bloom;

    protected override ref float Intensity(PostSettings settings) => ref settings.BloomIntensity;
}

public sealed class ChromaticAberrationAnimator() : DistanceAnimator(8.96f)
{
    public void StartIncreasChromaticAberrationBasedOnDistance() => StartFollowing();

    protected override ref bool Switch(PostSettings settings) => ref settings.ChromaticAberration;

    protected override ref float Intensity(PostSettings settings) => ref settings.ChromaticAberrationIntensity;
}

/// <summary>
/// Drives the vignette alone, despite its wider name.
/// </summary>
public sealed class PostProcessingAnimator() : DistanceAnimator(0.5f)
{
    public void StartIncreasVignetteBasedOnDistance() => StartFollowing();

    protected override ref bool Switch(PostSettings settings) => ref settings.Vignette;

    protected override ref float Intensity(PostSettings settings) => ref settings.VignetteIntensity;
}
