namespace Orrwn.Game;

/// <summary>A designer's note on a way point of how a patrol might pause there.</summary>
public sealed class PatrolWaypoint : Behaviour
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
