/*
 * Shows an overlay image and dissolves it on request by raising its material's edge value.
 * OnFirstFrame sets the resting edge and creates the buffers, and FadeOut runs Dissolve, which
 * ends by switching the object off. Filter works apart from that: it draws the initial texture
 * through the chosen shader in place of the camera's picture.
 */
namespace Orrwn.Game;

/// <summary>
/// A full-screen overlay that dissolves from its edges. Beside a camera, it also replaces that camera's picture.
/// </summary>
public sealed class Fluid : Behaviour, IPictureFilter
{
    private const string EdgeFadeProperty = "_EdgeFade";
    private const float RestingEdge = 0.142f;

    public Image? mobileRenderer;
    public int _resolution = 512;
    public float _viscosity = 1e-6f;
    public float _force = 300;
    public float _exponent = 200;
    public Texture? _initial;
    public Shader? _shader;

    private Material? _shaderSheet;
    private RenderBuffer? _colorRT1, _colorRT2;
    private bool isFilled;

    public void FadeOut()
    {
        if (mobileRenderer.Live()?.Material is { } overlay) StartRoutine(Dissolve(overlay));
    }

    public void Filter(Painter painter, RenderBuffer picture)
    {
        // Until the first frame has made the buffers, or when there is no initial texture, the
        // camera's picture passes through unchanged.
        if (_colorRT1 is null || _initial is null)
        {
            painter.Cover(picture);
            return;
        }

        // The texture is copied only once; later frames draw the same buffer again.
        if (!isFilled) painter.Copy(_initial, _colorRT1);
        isFilled = true;
        painter.Cover(_colorRT1, _shaderSheet);
    }

    protected override void OnFirstFrame()
    {
        _shaderSheet = new Material(_shader ?? Shader.Plain);
        mobileRenderer.Live()?.Material?.Set(EdgeFadeProperty, RestingEdge);
        (_colorRT1, _colorRT2) =
            (new RenderBuffer(Display.Width, Display.Height), new RenderBuffer(Display.Width, Display.Height));
    }

    protected override void OnDestroy()
    {
        // The component made these buffers and so must release them. They are null if it was
        // destroyed before its first frame.
        _colorRT1?.Dispose();
        _colorRT2?.Dispose();
    }

    private IEnumerator<Wait> Dissolve(Material overlay)
    {
        // Starts from the present edge: from 0.142 the dissolve takes about 0.86 seconds.
        for (var edge = overlay.GetFloat(EdgeFadeProperty); edge < 1;)
        {
            yield return Wait.Frame;
            edge += Time.Delta;
            overlay.Set(EdgeFadeProperty, edge);
        }

        overlay.Set(EdgeFadeProperty, 1);
        Node.Active = false;
    }
}
