namespace Orrwn.Content;

/// <summary>A new material of each of the game's shaders, named by what it lets a behaviour do.</summary>
public static class Materials
{
    /// <summary>For <see cref="EnemyFlash"/>: "_ColorMultiplier" is 1 at rest and 2 for a white sprite.</summary>
    public static Material HitFlash() => Of("hit-flash");

    /// <summary>For <see cref="Flash"/> and <see cref="FadeParticles"/>.</summary>
    public static Material Tinted() => Of("tinted");

    /// <summary>For <see cref="RovaduvaSprite_Glow"/>.</summary>
    public static Material Shine() => Of("shine");

    /// <summary>For <see cref="BrenvelRippleEffect"/>.</summary>
    public static Material Ripple() => Of("ripple");

    /// <summary>For <see cref="NormalMapAnimator"/>.</summary>
    public static Material Embossed() => Of("embossed");

    /// <summary>For <see cref="Fluid"/>.</summary>
    public static Material Dissolve() => Of("dissolve");

    /// <summary>For <see cref="ChangeSpriteColorViaShader"/>, and the dragon's "_FlashAmount".</summary>
    public static Material ArcadeSprite() => Of("arcade-sprite");

    /// <summary>For <see cref="CRTPostEffecter"/>.</summary>
    public static Material PictureTube() => Of("picture-tube");

    private static Material Of(string shader) => new(Shader.Of(shader));
}
