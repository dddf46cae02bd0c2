namespace Orrwn.Game;

/// <summary>Throws bodies away from a point of the world.</summary>
public sealed class ExplosionForce : Behaviour
{
    public List<Body> targetRigidbodies = [];
    public Vector3 explosionCenter;
    public float force;
    public PushKind forceMode;

    public void Explode()
    {
        foreach (var body in targetRigidbodies) body.Push((body.Node.Position - explosionCenter).Normalised() * force, forceMode);
    }
}
