/*
 * Records where the target and the final position stand as a move begins, then carries its own
 * object over that way in a routine. Move adds steps to wherever the object is, while
 * MoveWithCurve places it on the line between the recorded points. Teleport moves the target
 * instead, and reads the final position afresh.
 */
namespace Orrwn.Game;

/// <summary>Moves its own object by the way from a target to a final position, or puts the target there at once.</summary>
public sealed class MoveTransform : Behaviour
{
    public required Node targetTransform, targetFinalPosition;

    /// <summary>The speed over seconds for <see cref="Move"/>; the share of the way for <see cref="MoveWithCurve"/>.</summary>
    public Curve velocityOverTime = Curve.SmoothRise;

    public float velocityMultiplier = 1;
    public SceneEvent onMoveWithCurveCompleted = [];

    private Vector3 startPosition, finalPosition;

    public void Move() => Begin(MoveAtSpeed());

    public void MoveWithCurve(float duration) => Begin(MoveAlongCurve(duration));

    /// <summary>
    /// Ends a curve move early, without raising onMoveWithCurveCompleted.
    /// </summary>
    public void CompleteMoveWithCurve()
    {
        StopAllRoutines();
        Node.Position = finalPosition;
    }

    public void Teleport()
    {
        if (targetTransform.Get<Body>() is { } body) StartRoutine(TeleportBody(body));
        else targetTransform.Position = targetFinalPosition.Position;
    }

    /// <summary>
    /// Goes back to where the target stood when the last move began, since Begin overwrites the
    /// position from OnCreate.
    /// </summary>
    public void ResetPosition() => targetTransform.Position = startPosition;

    protected override void OnCreate() =>
        (startPosition, finalPosition) = (targetTransform.Position, targetFinalPosition.Position);

    private void Begin(IEnumerator<Wait> move)
    {
        StopAllRoutines();
        (startPosition, finalPosition) = (targetTransform.Position, targetFinalPosition.Position);
        StartRoutine(move);
    }

    private IEnumerator<Wait> MoveAtSpeed()
    {
        var way = finalPosition - startPosition;
        for (float timer = 0, travelled = 0; travelled < way.Length();)
        {
            timer += Time.Delta;
            var step = Time.Delta * velocityOverTime.At(timer) * velocityMultiplier;
            Node.Position += way.Normalised() * step;
            // Steps backwards count too, so a negative curve still ends the move. The last step
            // may overshoot: a way of 5 in steps of 2 ends at 6.
            travelled += MathF.Abs(step);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveAlongCurve(float duration)
    {
        // With a duration of 2, a frame of 0.1 seconds advances the timer by 0.05; a duration of 0
        // skips straight to the end.
        for (var timer = Time.Delta / duration; timer < 1; timer += Time.Delta / duration)
        {
            Node.Position = startPosition + (finalPosition - startPosition) * velocityOverTime.At(timer);
            yield return Wait.Frame;
        }

        Node.Position = finalPosition;
        onMoveWithCurveCompleted.Invoke();
    }

    private IEnumerator<Wait> TeleportBody(Body body)
    {
        var wasKinematic = body.IsKinematic;
        body.IsKinematic = true;
        yield return Wait.Frame;
        targetTransform.Position = targetFinalPosition.Position;
        yield return Wait.Frame;
        body.IsKinematic = wasKinematic;
    }
}
