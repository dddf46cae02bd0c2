namespace Orrwn.Game;

/// <summary>Moves an alpha at an even pace from wherever it is until it has passed 1 or 0.</summary>
public abstract class AlphaFader : Behaviour
{
    public float duration = 1;

    private bool fadingIn, fadingOut;

    /// <summary>Null when there is nothing to fade.</summary>
    protected abstract float? Alpha { get; }

    public void FadeIn() => (fadingIn, fadingOut) = (true, false);

    public void FadeOut() => (fadingIn, fadingOut) = (false, true);

    protected abstract void SetAlpha(float alpha);

    protected override void OnFrame()
    {
        if (!(fadingIn || fadingOut) || Alpha is not { } alpha) return;
        alpha = duration > 0 ? alpha + (fadingIn ? Time.Delta : -Time.Delta) / duration : fadingIn ? 1 : 0;
        SetAlpha(alpha);
        fadingIn &= alpha < 1;
        fadingOut &= alpha > 0;
    }
}

public sealed class SpriteFader : AlphaFader
{
    public SpriteRenderer? spriteRend;

    protected override float? Alpha => spriteRend.Live()?.Alpha;

    protected override void SetAlpha(float alpha) => spriteRend!.Alpha = alpha;
}

public sealed class RainFlareFader : AlphaFader
{
    public Image? flareImage;

    protected override float? Alpha => flareImage.Live()?.Alpha;

    protected override void SetAlpha(float alpha) => flareImage!.Alpha = alpha;
}
