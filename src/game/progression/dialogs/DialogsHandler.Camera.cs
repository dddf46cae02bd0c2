namespace Quorl.DialogSystem;

// How a dialog frames the speakers.
public sealed partial class DialogsHandler
{
    private const float UsualZoom = 10;

    // The camera's own settings, to go back to.
    private bool cameraHasForwardFocus;
    private float forwardFocus;

    private static int Facing => PlayerController.Instance is { Sprite.FlipX: true } ? 1 : -1;

    /// <summary>For after a dialog that was told to leave the camera as it was.</summary>
    public void ManuallyUndoZoomAndFocus()
    {
        CameraController.Zoom(false, UsualZoom);
        RestoreFocus();
        ReleaseFocus();
    }

    private void RememberFocus()
    {
        if (FollowCamera.Current is { } camera)
            (forwardFocus, cameraHasForwardFocus) = (camera.ForwardFocus, camera.KeepsFocusOnStop);
    }

    private void FrameCamera()
    {
        CameraController.Zoom(true, Current.ZoomAmount);
        if (Current.CenterCameraOnRuzaz && FollowCamera.Current is { } camera)
        {
            camera.ForwardFocus = Current.CameraOffsetWhenCenteredOnRuzaz * camera.ViewSize.X;
            camera.KeepsFocusOnStop = true;
            camera.LookToward(Facing);
        }

        PlayerController.LookAtX(Current.LookAtXDirection);
    }

    private void RestoreFocus() => FollowCamera.Current?.ForwardFocus = forwardFocus;

    private void ReleaseFocus()
    {
        FollowCamera.Current?.KeepsFocusOnStop = cameraHasForwardFocus;
        FollowCamera.Current?.LookToward(Facing);
    }
}
