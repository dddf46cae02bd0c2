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

    // Each keeps the player untouchable on its own, so that the end of a roll, a talk or a respawn cuts no arrival short.
    private bool isInvincible, isArriving;

    private bool isBeingBrought;
    private float freedAt = float.NegativeInfinity;

    public void StartInvincibility() => SetInvincible(true);

    public void StopInvincibility() => SetInvincible(false);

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

    /// <summary>
    /// A load, a respawn, a door and a change of scene all bring the player somewhere behind a covered screen. Nothing there
    /// can hurt her until she has had a moment to see the place, counted from when the screen is clear and she is free to
    /// move: after a respawn, that is once she is up again.
    /// </summary>
    protected override void OnFrame()
    {
        if (FollowCamera.Current?.Curtain.Cover > 0) isBeingBrought = true;
        else if (isBeingBrought && Interaction.PlayerIsFree) (isBeingBrought, freedAt) = (false, Time.RealNow);

        var arriving = isBeingBrought || Time.RealNow < freedAt + invincibilityDuration;
        if (arriving == isArriving) return;
        isArriving = arriving;
        Apply();
    }

    /// <summary>The layer matrix outlives the scene, and a scene left while invincible must not pass that on.</summary>
    protected override void OnDestroy()
    {
        if (IsDuplicate) return;
        isInvincible = isArriving = false;
        Apply();
    }

    private IEnumerator<Wait> StayInvincible()
    {
        StartInvincibility();
        yield return Wait.RealSeconds(invincibilityDuration);
        StopInvincibility();
    }

    private void SetInvincible(bool invincible)
    {
        isInvincible = invincible;
        Apply();
    }

    private void Apply()
    {
        var vulnerable = !isInvincible && !isArriving;
        foreach (var layer in layersThatDamageThePlayer) Physics.Matrix.Set(PlayerLayer, layer, vulnerable);
    }
}
