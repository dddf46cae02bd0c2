/*
 * Answers whether a runner is close to one of its targets, or to the way point or spawn point that
 * its own index picks out. The decisions differ in where the range and the other object come from,
 * and leave the measuring to the base class. Nothing is stored, so an answer holds for the
 * positions at that moment.
 */
namespace Quorl.FSMBase;

/// <summary>A test of whether something is near the runner.</summary>
public abstract class DistanceDecision : Decision
{
    /// <summary>
    /// The distance is a straight line in three dimensions, so a difference in z counts too. The
    /// limit is inclusive: 1.5 away passes a range of 1.5. A missing object is never near.
    /// </summary>
    protected static bool IsWithin(float range, StateController runner, Node? other) =>
        other is not null && Vector3.Distance(runner.Node.Position, other.Position) <= range;

    protected static bool HasTargetWithin(float range, StateController runner)
    {
        foreach (var target in runner.Targets)
            if (IsWithin(range, runner, target.Transform)) return true;
        return false;
    }
}

public sealed class InRange_Decision : DistanceDecision
{
    public required ScriptableFloat HearingRange;

    public override bool Decide(StateController controller) => InRange(controller);

    public bool InRange(StateController runner) => HasTargetWithin(HearingRange.Float, runner);
}

public sealed class InAttackRange_Decision : DistanceDecision
{
    public required ScriptableFloat AttackRange;

    public override bool Decide(StateController controller) => InAttackRange(controller);

    public bool InAttackRange(StateController runner) => HasTargetWithin(AttackRange.Float, runner);
}

public sealed class NextWayPointReached_Decision : DistanceDecision
{
    public float MinDistanceFromArrival = 1.5f;

    public override bool Decide(StateController controller) => NextWayPointReached(controller);

    /// <summary>
    /// NextWayPoint must already be a valid index, since the list is read before any distance is
    /// tested.
    /// </summary>
    public bool NextWayPointReached(StateController runner) =>
        IsWithin(MinDistanceFromArrival, runner, runner.WayPoints[runner.NextWayPoint]);
}

public sealed class NextSpawnPointReached_Decision : DistanceDecision
{
    public float MinDistanceFromArrival = 1.5f;

    public override bool Decide(StateController controller) => NextSpawnPointReached(controller);

    public bool NextSpawnPointReached(StateController runner) =>
        IsWithin(MinDistanceFromArrival, runner, runner.SpawnPoints[runner.NextSpawnPoint]);
}
