/*
 * A binder puts the Health of its own node into a shared asset, where the health actions look it
 * up.
 */
namespace Orrwn.Game;

public sealed class ScriptableHealth : DataAsset
{
    public Health? Health { get => field.Live(); set; }
    public Health? HealthField { get => Health; set => Health = value; }
}

public sealed class SetHealthReference : Binder
{
    public required ScriptableHealth Health;

    protected override void Bind() => Health.Health = Node.Get<Health>();
}
