namespace Orrwn.Platform;

/// <summary>
/// Carries a camera after a target, looking ahead of its motion and showing nothing beyond the boundaries. It steers
/// its node's local x and y, so moving the node's parent shakes the view.
/// </summary>
public sealed class FollowCamera : Component, IOverlay
{
    public Node? Target { get => field.Live(); set; }

    /// <summary>What the iris closes on, if not the target.</summary>
    public Node? Subject { get => field.Live(); set; }

    /// <summary>
    /// From the target to the centre of the view. It shrinks as the view does, so a close-up keeps its framing.
    /// </summary>
    public Vector2 Offset;

    /// <summary>About how many seconds the camera takes to catch up, on each axis.</summary>
    public Vector2 Smoothness = new(0.14f, 0.22f);

    public bool FollowsVertically = true;

    /// <summary>How far ahead of a moving target the camera looks.</summary>
    public float ForwardFocus;

    public bool KeepsFocusOnStop = true;
    public Boundaries Boundaries = Boundaries.None;

    /// <summary>The rooms and sections of a place. The one that the target comes into becomes the boundaries.</summary>
    public Rect[] Regions = [];

    /// <summary>Goes on following while the game is slowed or paused.</summary>
    public bool IgnoresTimeScale;

    /// <summary>While set, the camera stays wherever others put it.</summary>
    public bool IsHeld;

    private const float FocusSmoothness = 0.55f;
    private const float StillSpeed = 1.5f;

    private Vector2 velocity;
    private float focus, focusGoal, focusVelocity;
    private Vector2? lastTarget;
    private float restingSize;
    private Rect? region;
    private bool placed;

    /// <summary>The open scene's, if it has one.</summary>
    public static FollowCamera? Current => Runtime.Current.FollowCamera.Live();

    /// <summary>The exit and enter transitions.</summary>
    public Curtain Curtain { get; } = new();

    /// <summary>Where the view is centred when the parallax layers lie as they were drawn.</summary>
    public Vector3 ParallaxRoot { get; set; }

    /// <summary>Half the height of what is seen of the actors' plane. A perspective camera moves in depth to change it.</summary>
    public float ScreenSize
    {
        get => Lens.HalfHeightAt(-Node.LocalPosition.Z);
        set
        {
            if (Lens.Orthographic) Lens.OrthographicSize = value;
            else Node.LocalPosition = Node.LocalPosition with { Z = -value / Lens.HalfHeightAt(1) };
        }
    }

    /// <summary>The width and height of what is seen of the actors' plane.</summary>
    public Vector2 ViewSize => new Vector2(Lens.Aspect, 1) * ScreenSize * 2;

    int IOverlay.Order => Curtain.Order;

    private Camera Lens => field ??= Node.Require<Camera>();

    private Vector2 ScaledOffset => Offset * MathF.Min(1, ScreenSize / restingSize);

    public void ResetScreenSize() => ScreenSize = restingSize;

    /// <summary>Cuts to where the camera would rest if its target stood at this point.</summary>
    public void MoveInstantly(Vector2 point)
    {
        (velocity, focus, focusGoal, focusVelocity, lastTarget, placed) = (default, 0, 0, 0, null, true);
        EnterRegionAt(point);
        Place(point + ScaledOffset);
    }

    /// <summary>Looks ahead to the left (-1) or to the right (1), as if the target had just moved that way.</summary>
    public void LookToward(float direction) => focusGoal = MathF.CopySign(ForwardFocus, direction);

    void IOverlay.Draw(Painter painter)
    {
        if (Curtain.Cover <= 0) return;
        Curtain.Draw(painter, (Subject ?? Target) is { } subject ? Lens.WorldToViewport(subject.Position) : new(0.5f));
    }

    internal void Advance()
    {
        Curtain.Advance();
        if (!IsRunning || IsHeld || Target is not { } target) return;

        // A target that is in another room, or a view away from where it was, was teleported: the trip is not shown.
        var point = target.Position.XY();
        if (!placed || EnterRegionAt(point) || Vector2.Distance(point, lastTarget ?? point) > ViewSize.Y) MoveInstantly(point);

        var seconds = IgnoresTimeScale ? Time.RealDelta : Time.Delta;
        if (seconds <= 0) return;
        var goal = Boundaries.Confine(point + ScaledOffset + new Vector2(LookAhead(point, seconds), 0), ViewSize);
        var at = Node.LocalPosition;

        // It hurries the farther it is left above the target, or a long fall would end out of sight.
        var vertical = Smoothness.Y * Maths.Lerp(1, 0.3f, Maths.Fraction(0.1f, 0.4f, (at.Y - goal.Y) / ScreenSize));
        Place(new(
            Maths.Spring(at.X, goal.X, ref velocity.X, Smoothness.X, seconds),
            FollowsVertically ? Maths.Spring(at.Y, goal.Y, ref velocity.Y, vertical, seconds) : at.Y));
    }

    protected override void OnCreate()
    {
        Runtime.Current.FollowCamera = this;
        restingSize = ScreenSize;
        Display.Add(this);
    }

    protected override void OnDestroy() => Display.Remove(this);

    /// <summary>Takes the boundaries of the region that holds a point, and tells whether that is a new one.</summary>
    private bool EnterRegionAt(Vector2 point)
    {
        if (region?.Contains(point) == true) return false;
        foreach (var candidate in Regions)
        {
            if (!candidate.Contains(point)) continue;
            (region, Boundaries) = (candidate, candidate);
            return true;
        }

        return false;
    }

    private float LookAhead(Vector2 target, float seconds)
    {
        var speed = (target.X - lastTarget?.X ?? 0) / seconds;
        lastTarget = target;
        if (MathF.Abs(speed) > StillSpeed) focusGoal = MathF.CopySign(ForwardFocus, speed);
        else if (!KeepsFocusOnStop) focusGoal = 0;
        return focus = Maths.Spring(focus, focusGoal, ref focusVelocity, FocusSmoothness, seconds);
    }

    private void Place(Vector2 centre) => Node.LocalPosition = Boundaries.Confine(centre, ViewSize).WithZ(Node.LocalPosition.Z);
}
