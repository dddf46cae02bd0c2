/*
 * Restarts its countdown whenever the object is enabled, so a reused one gets its full time, and
 * deactivates the node at zero.
 */
namespace Orrwn.Game;

/// <summary>Puts its object away after so many world seconds, and blinks before it does.</summary>
public sealed class rg_AutoDespawn : Behaviour
{
    public SpriteRenderer? rend;
    public float despawnAfterSeconds = 10, warningAfterSeconds = 8;

    public float remainingTime { get; private set; }

    public void AccelerateDespawn(float seconds) => remainingTime = seconds;

    protected override void OnEnable()
    {
        remainingTime = despawnAfterSeconds;
        rend?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (remainingTime <= 0) return;
        remainingTime -= rg_GameManager.WorldDelta;
        // With 10 and 8 the blinking starts at 2 seconds left, so a chest cut to 2.5 blinks after
        // half a second.
        if (remainingTime <= despawnAfterSeconds - warningAfterSeconds) rend?.Enabled = !rend.Enabled;
        if (remainingTime <= 0) Node.Active = false;
    }
}
