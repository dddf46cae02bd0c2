namespace Orrwn.Game;

/// <summary>A zone that fires once for each visit of the player, even one that began before the zone was switched on.</summary>
public sealed class ExtraDieAreas : Behaviour
{
    public SceneEvent OnPlayerEnter = [];

    public bool Executed { get; set; }

    protected override void OnOverlapStay(Collider other)
    {
        if (Executed || !other.HasTag("Player")) return;
        Executed = true;
        OnPlayerEnter.Invoke();
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (other.HasTag("Player")) Executed = false;
    }
}
