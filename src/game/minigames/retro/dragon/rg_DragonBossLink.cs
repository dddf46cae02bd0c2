namespace Orrwn.Game;

/// <summary>A piece of a dragon's body. A hit on it is a hit on the head.</summary>
public sealed class rg_DragonBossLink : rg_Behaviour
{
    private rg_DragonBoss? head;
    private System.Action? cancelFlash;

    private Material mat => rend.OwnMaterial;

    public void SetHeadReference(rg_DragonBoss owner) => head = owner;

    public void GetDamaged()
    {
        Game.SpawnHitEffect(Node.Position);
        head.Live()?.Node.Send("GetDamaged");
    }

    public void Flash()
    {
        mat.Set(rg_DragonBoss.FlashAmount, 1);
        CallLater(cancelFlash ??= CancelFlash, rg_DragonBoss.FlashSeconds);
    }

    private void CancelFlash() => mat.Set(rg_DragonBoss.FlashAmount, 0);
}
