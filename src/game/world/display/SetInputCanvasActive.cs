/*
 * Passes start flags and scene events on to the shared touch controls, which ignore requests to
 * show or hide while locked.
 */
namespace Orrwn.Game;

/// <summary>Shows, hides and locks the touch controls, when a scene starts or for scene events.</summary>
public sealed class SetInputCanvasActive : Behaviour
{
    public bool setActiveOnStart, setInactiveOnStart;
    public bool setLockedStateAfterwards, lockedStateToSetIfSo;

    public void SetCanvasActive(bool active)
    {
        if (active) TouchControllerInputManagerSetter.ShowTouchController();
        else TouchControllerInputManagerSetter.HideTouchController();
    }

    public void SetLockedCanvasState(bool locked) => TouchControllerInputManagerSetter.locked = locked;

    protected override void OnFirstFrame()
    {
        if (!setActiveOnStart && !setInactiveOnStart) return;
        // With both flags set, showing wins.
        SetCanvasActive(setActiveOnStart);
        // The lock comes last, since a lock set first would block the change above.
        if (setLockedStateAfterwards) SetLockedCanvasState(lockedStateToSetIfSo);
    }
}
