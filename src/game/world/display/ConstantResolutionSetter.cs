namespace Orrwn.Game;

public enum CameraSearch { IncludeInactive, ActiveOnly }

/// <summary>
/// Sends the scene's cameras into one picture of a fixed shape, which its canvas shows in the middle of the screen.
/// </summary>
public sealed class ConstantResolutionSetter : ScreenFollower
{
    private const string PictureName = "CRS_RT";

    public double ratioHeight = 9, ratioWidth = 16;

    /// <summary>What the camera behind the picture draws. This object goes on the lowest of these layers.</summary>
    public LayerMask maskToWorkIn;

    public CameraSearch includedCameras;

    /// <summary>Asks for a picture with 8 bits of alpha, which is the only kind that the renderer makes.</summary>
    public bool supportTransparencyInShaders = true;

    public required Image renderTextureRawImage;

    private Camera? rtCamera;
    private Camera[] sceneCameras = [];
    private RenderBuffer? picture;

    private double ratio => ratioWidth / ratioHeight;

    public void SetRatio(double height, double width)
    {
        (ratioHeight, ratioWidth) = (height, width);
        AdaptNow();
    }

    public void SetSceneCamera(params Camera[] cameras) => sceneCameras = cameras;

    protected override void OnFirstFrame()
    {
        sceneCameras = [.. Stage.FindAll<Camera>(includedCameras == CameraSearch.IncludeInactive)];
        if (maskToWorkIn != LayerMask.None) Node.Layer = BitOperations.TrailingZeroCount(maskToWorkIn.Bits);
        rtCamera = Stage.Root.Child("RT_Camera")
            .Add(new Camera { IsMain = false, Background = Color.Black, Layers = maskToWorkIn, Near = 0.3f, Far = 0.5f });
        renderTextureRawImage.Enabled = true;
        AdaptNow();
    }

    protected override void Adapt(int width, int height)
    {
        if (ratio <= (double)width / height) width = (int)(ratioWidth * height / ratioHeight);
        else height = (int)(ratioHeight * width / ratioWidth);

        picture?.Dispose();
        renderTextureRawImage.Texture = picture = new RenderBuffer(width, height) { Name = PictureName };
        renderTextureRawImage.Node.Require<Box>().Size = picture.Size / Node.Require<Canvas>().Scale;
        foreach (var camera in sceneCameras)
            if (camera != rtCamera && camera.Live() is { Target: null or { Name: PictureName } }) camera.Target = picture;
    }

    protected override void OnDestroy()
    {
        foreach (var camera in sceneCameras)
            if (camera.Target == picture) camera.Target = null;
        picture?.Dispose();
    }
}

/// <summary>
/// Names canvases that belong with the fixed picture. The pointer reaches them without a camera, so it has no steps.
/// </summary>
public sealed class CanvasEventCameraAssign : Behaviour
{
    public List<Canvas> targets = [];
}
