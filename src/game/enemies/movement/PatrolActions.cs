/*
 * Carries a runner round its way points and turns an object to face the next one. The actions meet
 * in state that the runner holds: NextWayPoint, which the first two advance and the third reads,
 * and FreeTimer, which measures out the curve. The first changes way point when that timer runs
 * out, the second whenever it is executed.
 */
namespace Quorl.FSMBase;

/// <summary>
/// Draws the runner round a closed curve through its way points. Its free timer is its place on the present stretch.
/// </summary>
public sealed class MoveToNextWayPoint_Action : Action
{
    /// <summary>Stretches a second.</summary>
    public required ScriptableFloat Speed;

    public bool usePhysics;

    public override void Execute(StateController? controller) => MoveToNextWayPoint(Needed(controller));

    public void MoveToNextWayPoint(StateController runner)
    {
        var (next, count) = (runner.NextWayPoint, runner.WayPoints.Count);
        // Time, not arrival, ends a stretch. This execution does not move the runner; with 4 way
        // points, index 3 goes back to 0.
        if (runner.FreeTimer > 1)
        {
            (runner.FreeTimer, runner.NextWayPoint) = (0, (next + 1) % count);
            return;
        }

        var seconds = usePhysics ? Time.Step : Time.Delta;
        var point = Spline.CatmullRom(WayPoint(-2), WayPoint(-1), WayPoint(0), WayPoint(1), runner.FreeTimer);
        // Takes a share of the gap, so the runner trails the curve: a gap of 5 and 0.02 seconds
        // give a move of 0.1.
        var move = (point - runner.Node.Position) * Maths.Clamp01(seconds);
        if (usePhysics)
            runner.Rigidbody?.Push(move.Normalised() * MathF.Min(Speed.Float, move.Length()), PushKind.VelocityChange);
        else runner.Node.Position += move;
        runner.FreeTimer += seconds * Speed.Float;

        // Twice the count keeps the sum from going negative even with one way point. For next 0 of
        // 4, -2 gives 6 % 4 = 2.
        Vector3 WayPoint(int ahead) => runner.WayPoints[(next + ahead + 2 * count) % count].Position;
    }
}

public sealed class IncreaseNextWayPoint_Action : Action
{
    public required ScriptableStateController TargetController;

    public override void Execute(StateController? controller) => IncreaseNextWayPoint();

    public void IncreaseNextWayPoint()
    {
        if (TargetController.StateController is not { } runner) return;
        runner.NextWayPoint++;
        if (runner.WayPoints.Count > 0) runner.NextWayPoint %= runner.WayPoints.Count;
    }
}

/// <summary>Turns an object's forward axis towards a runner's next way point.</summary>
public sealed class LookAtDestination_Action : Action
{
    public required ScriptableTransform TargetTransform;
    public required ScriptableStateController TargetController;

    /// <summary>Radians a second.</summary>
    public required ScriptableFloat RotationSpeed;

    public override void Execute(StateController? controller) => LookAt();

    public void LookAt()
    {
        if (TargetController.StateController is not { } runner || TargetTransform.Transform is not { } looker) return;
        if (runner.NextWayPoint < 0 || runner.NextWayPoint >= runner.WayPoints.Count) return;
        var wanted = (runner.WayPoints[runner.NextWayPoint].Position - looker.Position).Normalised();
        if (wanted == default) return;

        var angle =
            MathF.Min(Maths.AngleBetween(looker.Forward, wanted) * Maths.RadiansPerDegree, RotationSpeed.Float * Time.Delta);
        // The cross product vanishes when the directions are parallel or opposite; turning about
        // the up axis lets an about-turn begin.
        var axis = Vector3.Cross(looker.Forward, wanted).Normalised();
        var forward =
            Vector3.Transform(looker.Forward, Quaternion.CreateFromAxisAngle(axis == default ? looker.Up : axis, angle));
        // Rebuilds the rotation without roll. The clamp stops rounding from pushing y past 1,
        // where Asin gives NaN.
        looker.Rotation =
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), -MathF.Asin(Math.Clamp(forward.Y, -1, 1)), 0);
    }
}
