namespace Orrwn.Game;

/// <summary>Trails a target, easing off as it comes near.</summary>
public sealed class FollowTarget : Behaviour
{
    public bool forceSamePosition;
    public required Node target;
    public float speed = 5;
    public float maxDistanceToTarget = 10;
    public float minDistanceToTarget = 2.5f;

    /// <summary>Where the target was when this last moved after it.</summary>
    public Vector3 lastPos { get; private set; }

    public float MinDistanceToTarget { get => minDistanceToTarget; set => minDistanceToTarget = value; }
    public float Speed { get => speed; set => speed = value; }
    public bool ForceSamePosition { get => forceSamePosition; set => forceSamePosition = value; }

    protected override void OnFrame()
    {
        if (forceSamePosition) Node.Position = target.Position;
        if (Vector3.Distance(Node.Position, target.Position) <= minDistanceToTarget) return;
        lastPos = target.Position;
        Node.Position = Maths.Lerp(Node.Position, lastPos, Time.Delta * speed);
    }
}

/// <summary>Rides on the object that an <see cref="Instantiator"/> took last, for as long as that is in use.</summary>
public sealed class FollowInstatiatedObject : Behaviour
{
    public required Instantiator instantiator;
    public SceneEvent OnStart = [];
    public SceneEvent OnStop = [];

    public void StartFollow()
    {
        StopAllRoutines();
        StartRoutine(Follow());
    }

    private IEnumerator<Wait> Follow()
    {
        yield return Wait.Frame;
        OnStart.Invoke();
        while (instantiator.obj is { IsActive: true } followed)
        {
            Node.Position = followed.Position;
            yield return Wait.Frame;
        }

        OnStop.Invoke();
        Node.LocalPosition = default;
    }
}
