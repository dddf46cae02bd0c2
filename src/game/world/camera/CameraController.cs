namespace Orrwn.Game;

/// <summary>Zooms the game's camera by moving it in depth, resizes its view, and freezes it in place.</summary>
public sealed class CameraController : Behaviour
{
    /// <summary>A camera farther back than this has been put there by a zone, and is left there.</summary>
    private const float ZoneDepth = -100;

    private Routine? zoomRoutine;
    private Vector3 originalPosition;

    /// <summary>Zero while it is not frozen.</summary>
    private Vector3 cameraFreezedPosition;

    public static CameraController? Instance { get => field.Live(); private set; }

    private bool IsFrozen => cameraFreezedPosition.LengthSquared() >= 1e-10f;

    /// <summary>Zooms in by so many units, or back out. With 0 units it only stops the zoom that is running.</summary>
    public static void Zoom(bool zoomIn, float units)
    {
        Instance?.zoomRoutine?.Stop();
        if (units != 0) Instance?.ZoomIn(zoomIn ? units : 0);
    }

    public void ZoomIn(float units) => Restart(ref zoomRoutine, ZoomTo(originalPosition.Z + units, duration: 1));

    public void SlowZoomIn(float units) => Restart(ref zoomRoutine, ZoomTo(originalPosition.Z + units, duration: 3));

    public void RestoreOriginalZoom()
    {
        if (Node.Position.Z >= ZoneDepth) ZoomIn(0);
    }

    public void ChangeCameraSize(float value) => Restart(ref zoomRoutine, Resize(value, duration: 1));

    public void ChangeCameraSizeSlowly(float value) => Restart(ref zoomRoutine, Resize(value, duration: 5));

    public void MantainForwardFocusOnStop(bool value) => Node.Get<FollowCamera>()?.KeepsFocusOnStop = value;

    public void AddRelativeYPosition(float y) => Node.Position += Vector3.UnitY * y;

    public void FreezeCameraPosition(bool value)
    {
        cameraFreezedPosition = value ? Node.Position : default;
        Node.Get<FollowCamera>()?.IsHeld = IsFrozen;
    }

    protected override void OnCreate()
    {
        Instance = this;
        originalPosition = Node.Position;
    }

    protected override void OnAfterFrame()
    {
        if (IsFrozen) Node.Position = cameraFreezedPosition;
    }

    // The approach is exponential, so the duration sets the rate and not the end.
    private IEnumerator<Wait> ZoomTo(float depth, float duration)
    {
        while (MathF.Abs(Node.Position.Z - depth) > 0.1f)
        {
            Node.Position = Node.Position with { Z = Maths.Lerp(Node.Position.Z, depth, Time.Delta / duration) };
            yield return Wait.Frame;
        }

        Node.Position = Node.Position with { Z = depth };
    }

    private IEnumerator<Wait> Resize(float size, float duration)
    {
        var camera = Node.Require<Camera>();
        var (start, fraction) = (camera.OrthographicSize, 0f);
        while (camera.OrthographicSize != size)
        {
            fraction += Time.Delta / duration;
            camera.OrthographicSize = fraction < 1 ? Maths.Lerp(start, size, fraction) : size;
            yield return Wait.Frame;
        }
    }
}
