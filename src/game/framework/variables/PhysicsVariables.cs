/*
 * Shares a physics body and a raycast hit through data assets; SetRigidbodyReference fills the
 * first from its own object, while the hit keeps whatever was last written to it.
 */
namespace Orrwn.Game;

public sealed class ScriptableRigidbody : DataAsset
{
    public Body? Rigidbody { get => field.Live(); set; }
    public Body? RigidbodyField { get => Rigidbody; set => Rigidbody = value; }
}

public sealed class ScriptableRaycastHit : DataAsset
{
    public Hit RaycastHit;

    public Hit RaycastHitField { get => RaycastHit; set => RaycastHit = value; }
}

public sealed class SetRigidbodyReference : Binder
{
    public required ScriptableRigidbody Rigidbody;

    protected override void Bind() => Rigidbody.Rigidbody = Node.Get<Body>();
}
