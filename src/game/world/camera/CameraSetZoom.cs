namespace Orrwn.Game;

/// <summary>Sets how much the follow camera sees, at once.</summary>
public sealed class CameraSetZoom : Behaviour
{
    public float targetCamSize;

    public void SetScreenSize() => FollowCamera.Current?.ScreenSize = targetCamSize;

    public void DivideScreenSize(float value)
    {
        if (FollowCamera.Current is { } camera) camera.ScreenSize = camera.ViewSize.X / value;
    }
}
