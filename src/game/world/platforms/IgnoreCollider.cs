namespace Orrwn.Game;

/// <summary>Lets one collider pass through some others.</summary>
public sealed class IgnoreCollider : Behaviour
{
    public required Collider target;
    public Collider[] listToIgnore = [];

    public void Ignore(Collider collider) => Physics.Ignore(target, collider);

    protected override void OnCreate() => Array.ForEach(listToIgnore, Ignore);
}
