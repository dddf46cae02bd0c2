/*
 * Looks for a shot in its circle each frame until one hits, then pays points, releases an item and
 * stays open until enabled again.
 */
namespace Orrwn.Game;

/// <summary>Gives up one item when the hero's shot hits it.</summary>
public sealed class rg_Chest : rg_Behaviour
{
    private const float Radius = 0.5f, SecondsLeftOpen = 2.5f;

    public bool isOpen { get; private set; }

    protected override void OnEnable()
    {
        Sound(rg_Effect.ChestAppears);
        isOpen = false;
        anim.Restart();
    }

    protected override void OnFrame()
    {
        if (isOpen || Physics.FindInCircle(Node.Position + Chest, Radius, OnShots) is not { } shot) return;
        Game.AddScore(rg_GameManager.HitPoints, applyMultiplier: true);
        // An inactive shot is free again in its pool.
        shot.Node.Active = false;
        Game.SpawnHitEffect(Node.Position);
        Sound(rg_Effect.ChestOpens);
        anim.Play("Open");
        Game.SpawnRandomChestItem(Node.Position);
        // Replaces the time left, so even a chest hit late stays 2.5 seconds.
        Node.Send("AccelerateDespawn", SecondsLeftOpen);
        isOpen = true;
    }
}
