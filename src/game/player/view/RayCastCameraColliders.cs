namespace Orrwn.Game;

/// <summary>Raises the camera's target the nearer the player is to the ground, so that small hops do not move the view.</summary>
public sealed class RayCastCameraColliders : Behaviour
{
    private const float FullLift = 3;

    public required PlayerCameraTarget playerCameraTarget;
    public required Node target;
    public required LayerMask layerMask;
    public float minDownDistance = 3;
    public float minUpDistance = 3, minLeftDistance = 3, minRightDistance = 3;

    public float offesetY { get; private set; }

    public void Probe()
    {
        var nearGround = Physics.CastRay(target.Position, -Vector3.UnitY, minDownDistance, layerMask, out var hit);
        offesetY = nearGround ? Maths.Clamp(FullLift - hit.Distance, 0, FullLift) : 0;
        playerCameraTarget.rayCastOffsetPosition.Y = offesetY;
    }

    protected override void OnFrame() => Probe();
}
