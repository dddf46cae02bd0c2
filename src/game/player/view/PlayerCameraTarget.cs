/*
 * After each frame this works out a vertical and a horizontal look offset from the held keys and
 * places its node at the player plus those offsets. Both looks blend along a curve with a timer
 * from 0 to 1, starting from a remembered offset, so a new look begins where the view already is.
 * The vertical look falls back to its resting height on release, whereas the horizontal one stays
 * where it got to.
 */
namespace Orrwn.Game;

/// <summary>The point that the camera follows: the player, shifted to look where the stick is held.</summary>
public sealed class PlayerCameraTarget : Behaviour
{
    /// <summary>How long the stick must be held before the view moves up or down.</summary>
    public float timePressed = 0.3f;

    public required ScriptableTransform playerTransform;

    /// <summary>The look offset.</summary>
    public Vector3 offsetPosition;

    /// <summary>The height that the look offset rests at, which camera paths bend.</summary>
    public Vector3 pathOffsetPosition;

    public Vector3 rayCastOffsetPosition;
    public required ScriptableBoolean enableLookUpAndDown;
    public float lookUpAndDownOffsetAmount = 9;
    public Curve lookUpAndDownTransitionCurve = Curve.SmoothRise;
    public float lookUpAndDownTransitionDuration = 0.2f;
    public required ScriptableBoolean enableLookForward;
    public float lookForwardOffsetAmount = 3;
    public Curve lookForwardTransitionCurve = Curve.SmoothRise;
    public float lookForwardTransitionDuration = 0.5f;
    public RayCastCameraColliders? rayCastCameraColliders;

    private float lastVerticalOffset, lastLeftOffset, lastRightOffset;
    private float upDownTimer, leftTimer, rightTimer, downPressedTimer, upPressedTimer;

    /// <summary>
    /// False when there is no dialog manager, since null matches neither state.
    /// </summary>
    internal static bool IsTalking =>
        DialogsHandler.DialogsHandlerManagerInstance?.currentState
            is DialogsHandler.State.Dialoguing or DialogsHandler.State.Choosing;

    /// <summary>Takes its place at once, so that the camera can cut to it after a teleport.</summary>
    public void Recalculate()
    {
        rayCastCameraColliders?.Probe();
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        LookUpOrDown();
        if (enableLookForward.Bool) LookForward();
        // Without a player the node stays put, though the offsets have still been updated.
        if (playerTransform.Transform is { } player) Node.Position = player.Position + offsetPosition + rayCastOffsetPosition;
    }

    private void LookUpOrDown()
    {
        // Starts from the resting height every frame; Peek overwrites it only once the key has
        // been held long enough.
        offsetPosition.Y = pathOffsetPosition.Y;
        var mayLook = enableLookUpAndDown.Bool && !IsTalking;
        // Down is tested first, so it wins when both are held.
        if (mayLook && Input.Player.IsNegativeHeld("Vertical")) Peek(ref downPressedTimer, -lookUpAndDownOffsetAmount);
        else if (mayLook && Input.Player.IsHeld("Vertical")) Peek(ref upPressedTimer, lookUpAndDownOffsetAmount);
        else (upDownTimer, downPressedTimer, upPressedTimer, lastVerticalOffset) = (0, 0, 0, offsetPosition.Y);
    }

    private void Peek(ref float heldFor, float offset)
    {
        heldFor += Time.Delta;
        if (heldFor <= timePressed) return;
        // The goal is the offset itself, not an amount added to the resting height. The curve is
        // read before the timer moves on, so the first frame shows its start; at 0.2 s and frames
        // of 0.02 s the timer then gains 0.1 a frame.
        offsetPosition.Y = Maths.Lerp(lastVerticalOffset, offset, lookUpAndDownTransitionCurve.At(upDownTimer));
        upDownTimer = Maths.Clamp01(upDownTimer + Time.Delta / lookUpAndDownTransitionDuration);
    }

    private void LookForward()
    {
        // During a dialog this resets the timers before the keys are read, so a held key only ever
        // reads the curve at 0.
        if (IsTalking) RestForward();
        if (Input.Player.IsNegativeHeld("Horizontal"))
            (rightTimer, lastLeftOffset) = (0, Lead(ref leftTimer, lastRightOffset, -lookForwardOffsetAmount));
        else if (Input.Player.IsHeld("Horizontal"))
            (leftTimer, lastRightOffset) = (0, Lead(ref rightTimer, lastLeftOffset, lookForwardOffsetAmount));
        else
            RestForward();
    }

    private float Lead(ref float timer, float from, float to)
    {
        offsetPosition.X = Maths.Lerp(from, to, lookForwardTransitionCurve.At(timer));
        timer = Maths.Clamp01(timer + Time.Delta / lookForwardTransitionDuration);
        return offsetPosition.X;
    }

    private void RestForward()
    {
        leftTimer = rightTimer = 0;
        // Both records take the current offset, so either direction can set off from here without
        // a jump.
        lastLeftOffset = lastRightOffset = offsetPosition.X;
    }
}
