namespace Orrwn.Game;

/// <summary>Bends the height of the camera's target along a curve, across a zone centred on its object.</summary>
public sealed class CameraPath : Behaviour
{
    public float smoothTime = 0.3f;
    public required PlayerCameraTarget playerCameraTarget;
    public required Node target;

    /// <summary>The height, from 0 at the zone's left edge to 1 at its right.</summary>
    public required Curve path;

    public float areaSize = 10;

    /// <summary>How many segments a tool draws the curve with.</summary>
    public int gizmoResolution = 100;

    private float yVelocity;
    private float min;

    protected override void OnFirstFrame() => min = Node.Position.X - areaSize / 2;

    protected override void OnAfterFrame()
    {
        var x = target.Position.X;
        if (MathF.Abs(x - Node.Position.X) > areaSize / 2) return;
        ref var height = ref playerCameraTarget.pathOffsetPosition.Y;
        height = Maths.Spring(height, path.At(MathF.Abs(x - min) / areaSize), ref yVelocity, smoothTime, Time.Delta);
    }
}
