namespace Orrwn.Game;

/// <summary>A zone under a platform that switches it off, until the player leaves the zone above the platform's top.</summary>
public sealed class OneWayPlatform_Tavik : Behaviour
{
    public required Collider platform;
    public SceneEvent OnGoUpPlatform = [];

    public void TriggerGoUp() => OnGoUpPlatform.Invoke();

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.HasTag("Player")) platform.Enabled = false;
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (!other.HasTag("Player") || other.Bounds.Min.Y <= platform.Bounds.Max.Y) return;
        platform.Enabled = true;
        TriggerGoUp();
    }
}
