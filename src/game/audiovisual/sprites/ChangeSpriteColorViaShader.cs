/*
 * Fills a 256 by 1 look-up texture with replacement colours and hands it to the sprite's material.
 * OnCreate makes the texture, so it is there when OnFirstFrame swaps at once.
 */
namespace Orrwn.Game;

public sealed record ColorToReplace(Color originalColor, Color newColor);

/// <summary>Recolours a sprite through a look-up texture. Its colours are told apart by their red channel alone.</summary>
public sealed class ChangeSpriteColorViaShader : Behaviour
{
    private const int LastEntry = 254;

    public required SpriteRenderer rend;
    public bool changeFromStart;
    public List<ColorToReplace> ColorsToReplace = [];

    private Texture? colorSwapTex;

    public void SwapColors()
    {
        // A red of 0.2 writes entry 51, while 1 gives 255 and is held to 254. Of two originals
        // with the same red, the later wins.
        foreach (var (original, replacement) in ColorsToReplace)
            colorSwapTex?[Math.Min((int)MathF.Round(Maths.Clamp01(original.R) * 255), LastEntry), 0] = replacement;
    }

    public void SwapColorsBack() => colorSwapTex?.Clear();

    protected override void OnCreate()
    {
        colorSwapTex = new Texture(256, 1) { IsCrisp = true };
        rend.OwnMaterial.Set("_SwapTex", colorSwapTex);
    }

    protected override void OnFirstFrame()
    {
        if (changeFromStart) SwapColors();
    }
}
