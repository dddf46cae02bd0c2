namespace Orrwn.Game;

/// <summary>
/// Sends rings across a sprite each time its object is enabled: the outer edge leads and the inner one follows.
/// </summary>
public sealed class BrenvelRippleEffect : Behaviour
{
    public float repetitionTime = 0.41666666f;
    public int repetitions = 2;

    /// <summary>Seconds by which the inner edge lags.</summary>
    public float inOutDiff = 0.125f;

    public Renderer? renderer;
    public Node? goToDeactivateAfterwards;

    private Routine? running;

    protected override void OnEnable()
    {
        if (renderer.Live() is { } shown) Restart(ref running, Ripple(shown.OwnMaterial));
    }

    private IEnumerator<Wait> Ripple(Material material)
    {
        var outerTime = repetitionTime - inOutDiff;
        for (var left = Math.Max(repetitions, 1); left > 0; left--)
        {
            material.Set("_OuterCutout", 1).Set("_InnerCutout", 0);
            for (var elapsed = 0f; elapsed < repetitionTime;)
            {
                elapsed += Time.Delta;
                material.Set("_OuterCutout", elapsed < outerTime ? 1 - elapsed / outerTime : 0);
                if (elapsed > inOutDiff) material.Set("_InnerCutout", Maths.Clamp01((elapsed - inOutDiff) / outerTime));
                yield return Wait.Frame;
            }
        }

        goToDeactivateAfterwards.Live()?.Active = false;
    }
}
