namespace Orrwn.Game;

/// <summary>Keeps the feet of a walker without a body on the ground, over bridges, ramps and low steps.</summary>
public sealed class HugGround : Behaviour
{
    private const float Reach = 1.2f;

    public required LayerMask Ground;

    private float? lastX;

    protected override void OnAfterFrame()
    {
        var feet = Node.Position;
        var walked = lastX is { } x && x != feet.X;
        lastX = feet.X;
        if (walked && Physics.CastRay(feet + Vector3.UnitY * Reach, -Vector3.UnitY, 2 * Reach, Ground, out var hit))
            Node.Position = feet with { Y = hit.Point.Y };
    }
}
