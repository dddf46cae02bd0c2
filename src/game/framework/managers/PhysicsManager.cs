namespace Orrwn.Game;

/// <summary>Makes the player untouchable for a while, and lets one swing of the bat hit each thing only once.</summary>
public sealed class PhysicsManager : ComponentSingleton<PhysicsManager>
{
    public int PlayerLayer;
    public int[] layersThatDamageThePlayer = [];
    public float invincibilityDuration = 2;

    // A swing has several hit boxes, so each pair is kept: remembering only the last box would leave the others blind for good.
    private readonly List<(Collider Bat, Collider Enemy)> colliderCollisionToResets = [];
    private Routine? playerInvincibilityCr;

    public void StartInvincibility() => SetVulnerable(false);

    public void StopInvincibility() => SetVulnerable(true);

    public void TemporaryInvincibility() => Restart(ref playerInvincibilityCr, StayInvincible());

    public void EnemyBatHit(Collider batCollider, Collider enemyCollider)
    {
        colliderCollisionToResets.Add((batCollider, enemyCollider));
        Physics.Ignore(batCollider, enemyCollider);
    }

    public void ResetHitCollisions()
    {
        foreach (var (bat, enemy) in colliderCollisionToResets) Physics.Ignore(bat, enemy, ignore: false);
        colliderCollisionToResets.Clear();
    }

    /// <summary>The layer matrix outlives the scene, and a scene left while invincible must not pass that on.</summary>
    protected override void OnDestroy()
    {
        if (!IsDuplicate) StopInvincibility();
    }

    private IEnumerator<Wait> StayInvincible()
    {
        StartInvincibility();
        yield return Wait.RealSeconds(invincibilityDuration);
        StopInvincibility();
    }

    private void SetVulnerable(bool vulnerable)
    {
        foreach (var layer in layersThatDamageThePlayer) Physics.Matrix.Set(PlayerLayer, layer, vulnerable);
    }
}
