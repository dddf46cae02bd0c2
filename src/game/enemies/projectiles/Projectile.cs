namespace Orrwn.Game;

/// <summary>
/// Flies in an arc to where its target is when it is switched on, and stops at the first thing that it touches.
/// </summary>
public class Projectile : Behaviour
{
    private const string Flying = "fall", Landed = "Land";

    public AudioSource? audioSource;
    public AdvanceRandomAudioEvent? hitAudio;
    public Animator? projectileAnimator;
    public required SpriteRenderer projectileRenderer;
    public ScriptableTransform? targetTransform;
    public required Body projectileRigidbody;

    /// <summary>Of the top of the arc, above the straight line.</summary>
    public float height = 2;

    /// <summary>Level speed.</summary>
    public float velocity = 1;

    /// <summary>A nearer target is overshot by this much.</summary>
    public float minDistance = 2;

    /// <summary>Multiplies the speed, by hundredths of the distance.</summary>
    public Curve incrementalVelovityOverDistance = Curve.Constant(1);

    public bool flipY = true;

    private Vector3 startPosition, targetPosition, prevPosition;

    /// <summary>Whether it has stopped.</summary>
    public bool isColliding { get; private set; }

    public virtual void Launch(Vector3 point)
    {
        isColliding = false;
        (startPosition, targetPosition) = (Node.Position, point);
        var targetXDirection = point.X - startPosition.X;
        if (MathF.Abs(targetXDirection) < minDistance) targetPosition.X += targetXDirection < 0 ? -minDistance : minDistance;
        (projectileRenderer.FlipX, projectileRenderer.FlipY) = (targetXDirection < 0, flipY);
        StopAllRoutines();
        Show(Flying);
        projectileRigidbody.Velocity = Vector3.Zero;

        // Timed on the distance really flown, or a target straight overhead would be reached in no time at all.
        var targetXDistance = MathF.Abs(targetPosition.X - startPosition.X);
        var duration = targetXDistance / (velocity * incrementalVelovityOverDistance.At(targetXDistance / 100));
        StartRoutine(Fly(MathF.Max(duration, Time.Step)));
    }

    public virtual void Stop()
    {
        Land();
        Node.Rotation = Quaternion.Identity;
    }

    protected override void OnEnable() => Launch((targetTransform?.Transform ?? Node).Position);

    protected override void OnContactEnter(Contact contact) => Stop();

    protected override void OnFrame()
    {
        if (!isColliding) return;
        (Node.Position, Node.Rotation) = (prevPosition, Quaternion.Identity);
        projectileRigidbody.Velocity = Vector3.Zero;
    }

    protected void Land()
    {
        Halt();
        if (audioSource is not null) hitAudio?.Play(audioSource);
        Show(Landed);
    }

    protected void Halt()
    {
        StopAllRoutines();
        isColliding = true;
        prevPosition = Node.Position;
        projectileRigidbody.Velocity = Vector3.Zero;
    }

    private void Show(string state)
    {
        if (projectileAnimator?.HasState(state) == true) projectileAnimator.Play(state);
    }

    private IEnumerator<Wait> Fly(float duration)
    {
        for (var timer = Time.Step / duration; ; timer += Time.Step / duration)
        {
            // Past the target only the arc goes on, so the fall is straight down.
            var arc = MathParabola.Parabola(Vector3.Zero, Vector3.Zero, height, timer);
            var point = Maths.Lerp(startPosition, targetPosition, timer) + arc;
            projectileRigidbody.MoveTo(point);
            Node.Rotation = Maths.Rotation(Maths.Angle((point - Node.Position).XY()) - 90);
            yield return Wait.Step;
        }
    }
}
