namespace Orrwn.Game;

/// <summary>One zone made of several volumes: entered at the first touch of any, left when none is touched.</summary>
public sealed class ComplexTrigger : Behaviour
{
    public SceneEvent onZoneEnter = [];
    public SceneEvent onZoneExit = [];
    public string targetTag = "Player";

    private int zoneOverlapCount;

    public List<CompositeTrigger> compositeTriggers { get; } = [];

    public void Enter(Collider other)
    {
        if (!other.HasTag(targetTag)) return;
        if (zoneOverlapCount == 0) onZoneEnter.Invoke();
        zoneOverlapCount++;
    }

    public void Exit(Collider other)
    {
        if (!other.HasTag(targetTag)) return;
        if (zoneOverlapCount == 1) onZoneExit.Invoke();
        zoneOverlapCount--;
    }

    protected override void OnDisable()
    {
        zoneOverlapCount = 0;
        compositeTriggers.Clear();
    }
}

/// <summary>One of the volumes of a <see cref="ComplexTrigger"/>.</summary>
public sealed class CompositeTrigger : Behaviour
{
    public required ComplexTrigger complexTrigger;

    protected override void OnEnable() => complexTrigger.compositeTriggers.Add(this);

    protected override void OnDisable() => complexTrigger.compositeTriggers.Remove(this);

    protected override void OnOverlapEnter(Collider other) => complexTrigger.Enter(other);

    protected override void OnOverlapExit(Collider other) => complexTrigger.Exit(other);
}
