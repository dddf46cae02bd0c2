namespace Orrwn.Game;

/// <summary>While the player is in this zone, moves an object against their motion; puts it back when they leave.</summary>
public sealed class ParallaxArea : Behaviour
{
    public required ScriptableTransform Player;
    public required Node ObjectToMove;
    public float Speed = 2;
    public float MaxX, MinX;

    private Vector3 lastPosition, resettingPosition;

    /// <summary>Whether the player is inside.</summary>
    public bool IsTrigger { get; private set; }

    protected override void OnCreate() => resettingPosition = ObjectToMove.Position;

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Player") && Player.Transform is { } player) (IsTrigger, lastPosition) = (true, player.Position);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (other.HasTag("Player")) (IsTrigger, ObjectToMove.Position) = (false, resettingPosition);
    }

    protected override void OnFrame()
    {
        if (!IsTrigger || Player.Transform is not { } player) return;
        var x = ObjectToMove.Position.X + Speed * (lastPosition.X - player.Position.X);
        if (MinX < x && x < MaxX) ObjectToMove.Position = ObjectToMove.Position with { X = x };
        lastPosition = player.Position;
    }
}
