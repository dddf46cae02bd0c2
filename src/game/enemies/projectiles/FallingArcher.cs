namespace Orrwn.Game;

/// <summary>Drops its object from a ledge to the ground below.</summary>
public sealed class FallingArcher : Behaviour
{
    public required Animator animator;
    public LayerMask layerMask;

    /// <summary>The mean speed of the fall.</summary>
    public float velocity = 1;

    /// <summary>The share of the way that has been fallen, by the share of the time.</summary>
    public Curve velocityOverLifeTime = Curve.Rise;

    private Vector3? targetPosition;
    private float distanceToTarget;
    private Routine? falling;

    public void Fall() => Restart(ref falling, Drop());

    public void ResetPosition()
    {
        falling?.Stop();
        Node.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> Drop()
    {
        animator.Play("Fall");
        var initialPosition = Node.Position;
        if (Physics.CastRay(initialPosition, -Vector3.UnitY, 100, layerMask, out var hit))
            (targetPosition, distanceToTarget) = (hit.Point, hit.Distance);

        // With no ground ever seen it stays where it is.
        var target = targetPosition ?? initialPosition;
        for (var timer = 0f; timer <= 1; timer += Time.Delta * velocity / MathF.Max(distanceToTarget, 0.01f))
        {
            Node.Position = Maths.Lerp(initialPosition, target, velocityOverLifeTime.At(timer));
            yield return Wait.Frame;
        }

        Node.Position = target;
        animator.Play("GroundHit");
    }
}
