namespace Orrwn.Game;

/// <summary>A place that the player can be brought back to.</summary>
public abstract class ReturnPoint : Behaviour
{
    public required ScriptableTransform lastCheckPoint;

    /// <summary>Come back facing right.</summary>
    public bool flipX;

    public required ScriptableBoolean checkPointFlipX;
    public SceneEvent onSetCheckPoint = [], onRevive = [];

    protected void Mark(Node point)
    {
        lastCheckPoint.TransformField = point;
        checkPointFlipX.BoolField = flipX;
        onSetCheckPoint.Invoke();
    }

    protected void MarkForRevival(Node point, int? room)
    {
        if (PlayerCheckPointManager.Instance is { } manager)
        {
            manager.onRevive = onRevive;
            if (room is { } index) manager.lastCheckPointRoom.IntField = index;
        }

        Mark(point);
    }
}

/// <summary>A zone where the player comes back to life, once it has been touched.</summary>
public sealed class CheckPoint : ReturnPoint
{
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Player")) MarkForRevival(Node, room: 0);
    }
}

/// <summary>Firm ground that the player is put back on after a hazard, once it has been touched.</summary>
public sealed class CheckPointForSpecialDamage : ReturnPoint
{
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Player")) Mark(Node);
    }
}
