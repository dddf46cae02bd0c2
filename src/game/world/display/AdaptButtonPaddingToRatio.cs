namespace Orrwn.Game;

/// <summary>
/// Shifts a button's touch area sideways on wide screens and upwards on tall ones, in step with a 16:9 picture.
/// </summary>
public sealed class AdaptButtonPaddingToRatio : ScreenFollower
{
    private const float Widescreen = 16 / 9f;

    /// <summary>How much wider, and how much taller, a screen must be for a shift of one unit.</summary>
    private const float WidthPerUnit = 0.17525f, HeightPerUnit = 0.0953f;

    private Vector4 originalPadding;

    private Image image => Node.Require<Image>();

    protected override void OnCreate() => originalPadding = image.TouchPadding;

    protected override void OnEnable() => AdaptNow();

    protected override void Adapt(int width, int height)
    {
        var aspect = (float)width / height;
        var shift = aspect >= Widescreen
            ? new Vector2((aspect - Widescreen) / WidthPerUnit, 0)
            : new Vector2(0, (1 / aspect - 1 / Widescreen) / HeightPerUnit);
        image.TouchPadding = originalPadding + new Vector4(shift, -shift.X, -shift.Y);
    }
}
