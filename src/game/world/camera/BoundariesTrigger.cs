/*
 * Lists each trigger from its first frame until it is destroyed, so that one starting a change can
 * stop the changes of the others. On entry by the tagged collider, Change waits a frame, takes its
 * starting limits once, and then writes blended limits straight into the follow camera frame by
 * frame. After the exact targets are set it has the camera reset its screen size.
 */
namespace Orrwn.Game;

/// <summary>Something that changes the camera's boundaries. Only one change runs at a time, the one started last.</summary>
public abstract class BaseBoundariesTrigger : Behaviour
{
    public static readonly List<BaseBoundariesTrigger> baseBoundariesTriggers = [];

    public static void StopAllOthersTransitions(BaseBoundariesTrigger trigger)
    {
        baseBoundariesTriggers.RemoveAll(static other => other.IsDestroyed);
        foreach (var other in baseBoundariesTriggers)
        {
            // A trigger that throws is logged, and the rest are still stopped.
            try
            {
                if (other != trigger) other.StopTransition();
            }
            catch (Exception exception)
            {
                Log.Error("Error, got this exception: " + exception);
            }
        }
    }

    public abstract void StopTransition();

    protected override void OnFirstFrame() => baseBoundariesTriggers.Add(this);

    protected override void OnDestroy() => baseBoundariesTriggers.Remove(this);
}

/// <summary>Eases the camera's boundaries to new ones when the player enters.</summary>
public sealed class BoundariesTrigger : BaseBoundariesTrigger
{
    public string Tag = "Player";
    public bool useTopBoundary = true, useBottomBoundary = true, useLeftBoundary = true, useRightBoundary = true;
    public float topBoundary = 10, bottomBoundary = -10, leftBoundary = -10, rightBoundary = 10;

    /// <summary>
    /// Starts from the edges of a view of <see cref="width"/> by <see cref="height"/>, not from the old boundaries.
    /// </summary>
    public bool snapToCameraEdgesBefore = true;

    public float width, height;
    public Curve animationCurve = Curve.SmoothRise;
    public float duration;
    public bool resetOnExit = true;

    public override void StopTransition() => StopAllRoutines();

    protected override void OnOverlapEnter(Collider other)
    {
        if (!Enabled || !other.HasTag(Tag) || FollowCamera.Current is not { } camera) return;
        StopAllOthersTransitions(this);
        StartRoutine(Change(camera));
    }

    private IEnumerator<Wait> Change(FollowCamera camera)
    {
        yield return Wait.Frame;
        // With the camera at x 3 and a width of 16, the left edge starts at -5 and the right at
        // 11.
        Boundaries from =
            snapToCameraEdgesBefore ? Rect.Around(camera.Node.Position.XY(), new(width, height)) : camera.Boundaries;
        for (var timer = 0f; timer <= 1;)
        {
            // A duration of zero or less makes the timer infinite, so the loop body runs once.
            timer += duration > 0 ? Time.Delta / duration : float.PositiveInfinity;
            Apply(ref camera.Boundaries, from, animationCurve.At(timer));
            yield return Wait.Frame;
        }

        // The last timer can pass 1 and the curve decides its value there, so the targets are set
        // outright.
        Apply(ref camera.Boundaries, from, 1);
        yield return Wait.Frame;
        camera.ResetScreenSize();
    }

    private void Apply(ref Boundaries limits, Boundaries from, float t)
    {
        if (useTopBoundary) limits.Top = Between(from.Top, topBoundary);
        if (useBottomBoundary) limits.Bottom = Between(from.Bottom, bottomBoundary);
        if (useLeftBoundary) limits.Left = Between(from.Left, leftBoundary);
        if (useRightBoundary) limits.Right = Between(from.Right, rightBoundary);

        // An infinite start cannot be blended and gives way to the target at once. From -10 to 10,
        // a t of 0.25 gives -5.
        float Between(float start, float end) => t < 1 && float.IsFinite(start) ? Maths.Lerp(start, end, t) : end;
    }
}
