/*
 * Keeps regular input off and writes a clamped, smoothed stick value to the movement variables in
 * each frame. Starting runs the Steer routine, which also swaps in the slow pace; stopping or
 * destroying the object puts the remembered pace back.
 */
namespace Orrwn.Game;

/// <summary>Limits the stick to a range and the player to one slow pace, for a solemn walk.</summary>
public sealed class PlayerMoveOnlyOneDirection : Behaviour
{
    public float velocity;
    public float lerpSpeed = 20;
    public required ScriptableBoolean disableInput;
    public required ScriptableFloat moveAmount, horizontalToOverride, walkVelocity;
    public bool walk = true;
    public float maxLeft, maxRight;

    private float? initialVelocity;

    public void StartOneDirentionMovement()
    {
        if (!TouchControllerInputManagerSetter.IsShown) TouchControllerInputManagerSetter.ShowTouchController();
        TouchControllerInputManagerSetter.locked = true;
        StopAllRoutines();
        StartRoutine(Steer());
    }

    public void StopOneDirentionMovement()
    {
        disableInput.BoolField = false;
        RestorePace();
        moveAmount.Float = horizontalToOverride.Float = 0;
        StopAllRoutines();
        TouchControllerInputManagerSetter.locked = false;
    }

    protected override void OnFirstFrame() => initialVelocity ??= walkVelocity.Float;

    protected override void OnDestroy() => RestorePace();

    /// <summary>
    /// With no pace remembered yet, this writes the current value back and so changes nothing.
    /// </summary>
    private void RestorePace() => walkVelocity.Float = initialVelocity ?? walkVelocity.Float;

    private IEnumerator<Wait> Steer()
    {
        // Only the first pace is remembered, so starting again while already slowed does not take
        // the slow pace for the normal one.
        initialVelocity ??= walkVelocity.Float;
        walkVelocity.Float = velocity;
        InputManager_Action.OnInputDisable_Walk = walk;
        while (true)
        {
            // Repeated in each frame, so input that something else gives back is soon taken away
            // again.
            disableInput.BoolField = true;
            var stick = Maths.Clamp(ButtonsStateChecker.AxisState.GetState("Horizontal"), maxLeft, maxRight);
            // At a lerpSpeed of 20 and a frame of 0.02 seconds, the value closes 0.4 of its gap to
            // the stick.
            horizontalToOverride.Float = moveAmount.Float = Maths.Lerp(moveAmount.Float, stick, Time.Delta * lerpSpeed);
            yield return Wait.Frame;
        }
    }
}
