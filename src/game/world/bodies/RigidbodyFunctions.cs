/*
 * Offers three ways to knock back and one to freeze. The slide and the freeze run as routines over
 * duration seconds in physics steps, and each first calls Interrupt, which ends the running one
 * and undoes a freeze. The push acts on the body directly, while the player's version only sets
 * values on the player's controller and Force.
 */
namespace Orrwn.Game;

/// <summary>Knocks its body away from a target, or pins it for a moment.</summary>
public sealed class RigidbodyFunctions : Behaviour
{
    private const float Done = 0.99f;

    public bool excludeY;
    public LayerMask wall = Layers.Walls;
    public float duration = 0.2f;
    public Curve moveCurve = Curve.Rise;

    /// <summary>For <see cref="PlayerAddForceToOppsiteDirection"/>.</summary>
    public StateController? playerController;

    public ScriptableSpriteRenderer? playerRenderer;
    public ScriptableFloat? Force;

    /// <summary>What the body is knocked away from.</summary>
    public ScriptableTransform? target;

    public PushKind forceMode = PushKind.Impulse;

    private Locks constraints;
    private bool frozen;

    private Body _rigidbody => field ??= Node.Require<Body>();
    private Collider collider => field ??= Node.Require<Collider>();
    private Vector3 Away => target?.Transform is { } threat ? (Node.Position - threat.Position).Normalised() : default;

    /// <summary>Slides the body back by a distance, stopping against a wall.</summary>
    public void MoveToOppositeDirection(float distance)
    {
        Interrupt();
        _rigidbody.Velocity = default;
        StartRoutine(Slide(Node.Position, excludeY ? (Away * distance) with { Y = 0 } : Away * distance));
    }

    public void AddForceToOppsiteDirection(float multiplier)
    {
        _rigidbody.Velocity = default;
        _rigidbody.Push(excludeY ? (Away * multiplier) with { Y = -0.01f } : Away * multiplier, forceMode);
    }

    /// <summary>Has the player's ground step knock them backwards.</summary>
    public void PlayerAddForceToOppsiteDirection(float multiplier)
    {
        playerController?.FreeTimer = 0;
        Force?.Float = playerRenderer?.value is { FlipX: true } ? -multiplier : multiplier;
    }

    public void FreezePostition()
    {
        // Thawing must come first: a second freeze would otherwise save Locks.All as the locks to
        // give back.
        Interrupt();
        StartRoutine(Freeze());
    }

    protected override void OnDisable() => Thaw();

    private void Interrupt()
    {
        StopAllRoutines();
        Thaw();
    }

    private void Thaw()
    {
        // Without this check a body that was never frozen would have its locks overwritten with
        // the unset constraints.
        if (frozen) (frozen, collider.IsTrigger, _rigidbody.Locks, _rigidbody.IsKinematic) = (false, false, constraints, false);
    }

    private IEnumerator<Wait> Freeze()
    {
        (frozen, constraints) = (true, _rigidbody.Locks);
        (_rigidbody.IsKinematic, _rigidbody.Locks, collider.IsTrigger) = (true, Locks.All, true);
        for (var progress = 0f; progress <= Done; progress += Time.Step / duration) yield return Wait.Step;
        Thaw();
    }

    private IEnumerator<Wait> Slide(Vector3 from, Vector3 way)
    {
        var end = from + way;
        // The ray covers just the way to go, and a hit changes only X: moving right into a wall at
        // 5 with a collider 1 wide, the body ends at 4.5.
        if (Physics.CastRay(from, way, way.Length(), wall, out var hit))
            end.X = hit.Point.X - MathF.Sign(way.X) * collider.Bounds.Width / 2;

        // Moves before testing, so the end is reached: with a step of 0.02 and a duration of 0.2,
        // progress runs 0, 0.1 and on to about 1, and Done allows for rounding in that sum.
        for (var progress = 0f; ; progress += Time.Step / duration)
        {
            _rigidbody.MoveTo(Maths.Lerp(from, end, moveCurve.At(progress)));
            if (progress > Done) yield break;
            yield return Wait.Step;
        }
    }
}
