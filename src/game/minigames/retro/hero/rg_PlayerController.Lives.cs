/*
 * Keeps the hero's lives and settles what touches the hero: wounds, death and pick-ups. OnFrame
 * calls TouchEnemies and then TouchItems while play is on, and enemy shots send GetDamaged
 * themselves. A wound leads to Recover or, with no life left, to Die, which hands over to Restart
 * and leaves ResetVariables to prepare the next game.
 */
namespace Orrwn.Game;

// What the hero touches, for better and for worse.
public sealed partial class rg_PlayerController
{
    public const int MostLives = 13;

    /// <summary>
    /// Die stores this without SetLives, so the overlay is not told of it.
    /// </summary>
    private const int Dead = -10;
    private const int ItemPoints = 10, BombDamage = 6;
    private const float TripleShotSeconds = 5;

    public int NumberOfLives = 5;
    public float invincibilityDuration = 3;
    public float colliderRadius = 0.35f, colliderRadiusForItems = 0.45f;

    /// <summary>The middle of the circle within which an enemy's body hurts.</summary>
    public required Node colliderCenterTransform;

    public int remainingLives { get; private set; } = 3;
    public bool isInvincible { get; private set; }

    public void AddLives(int value) => SetLives(Math.Min(remainingLives + value, MostLives));

    /// <summary>
    /// The invincibility from Recover makes a lasting touch cost one life instead of one a frame.
    /// After the last life, Restart has cleared GameplayInputEnabled, so further hits do nothing.
    /// </summary>
    public void GetDamaged()
    {
        if (!rg_GameManager.GameplayInputEnabled || isInvincible) return;
        SetLives(remainingLives - 1);
        Game.DropCombo();
        if (remainingLives > 0) StartRoutine(Recover());
        else Die();
    }

    /// <summary>Makes the hero ready for a new game.</summary>
    public void ResetVariables()
    {
        anim.RealTime = false;
        SetLives(NumberOfLives);
        (isInvincible, isGrounded, isMoving) = (false, true, false);
        remainingPostShootMoveCooldown = remainingShootCooldown = remainingShootBuffer = multiShurikenTimeRemaining = 0;
        remainingGroundedBuffer = remainingJumpCooldown = remainingJumpBuffer = 0;
    }

    private void SetLives(int lives) => rg_UIGameplayOverlay.UpdateLives(remainingLives = lives);

    /// <summary>
    /// Counts world time, so the protection does not run down while that stands still. The toggling
    /// can end on a hidden frame, hence the final switch to visible.
    /// </summary>
    private IEnumerator<Wait> Recover()
    {
        Sound(rg_Effect.Hurt);
        isInvincible = true;
        for (var left = invincibilityDuration; left > 0; left -= WorldDelta)
        {
            rend.Enabled = !rend.Enabled;
            yield return Wait.Frame;
        }

        (rend.Enabled, isInvincible) = (true, false);
    }

    private void Die()
    {
        (remainingLives, multiShurikenTimeRemaining) = (Dead, 0);
        rg_AudioManager.PlayTune(rg_Song.Death, rg_Song.GameOver);
        // Restart sets the time scale to 0, and the death animation must play on regardless.
        anim.RealTime = true;
        anim.Play("Die");
        Game.Restart();

        // Game time stands still from here on, so this comes while the next game's first level is set up.
        CallLater(ResetVariables, 0.5f);
    }

    private void TouchEnemies()
    {
        if (Physics.FindInCircle(colliderCenterTransform.Position, colliderRadius, OnEnemies) is not null)
            GetDamaged();
    }

    private void TouchItems()
    {
        if (Physics.FindInCircle(Node.Position, colliderRadiusForItems, OnItems) is not { Node: var item })
            return;

        // Only what follows the last underscore counts: x_Gold gives Gold, and a name without one
        // is taken whole, as -1 + 1 is 0. An unknown name pays nothing but is still put away.
        switch (item.Name.AsSpan(item.Name.LastIndexOf('_') + 1))
        {
            case "1UP(Clone)":
                Collect(rg_Effect.ExtraLife, ItemPoints);
                AddLives(1);
                break;
            case "MultiShuriken(Clone)":
                Collect(rg_Effect.TripleShot, ItemPoints);
                // Set, not added: a second one with 2 seconds left gives 5, not 7.
                multiShurikenTimeRemaining = TripleShotSeconds;
                break;
            case "Bomb(Clone)":
                Collect(rg_Effect.Bomb, ItemPoints);
                Game.DamageAllEnemies();
                if (Game.LastSpawnedBoss is { Active: true } boss) boss.Send("GetDamagedFromBomb", BombDamage);
                break;
            case "Bronze": Collect(rg_Effect.Coin, 10); break;
            case "Silver": Collect(rg_Effect.Coin, 30); break;
            case "Gold": Collect(rg_Effect.Coin, 50); break;
        }

        item.Active = false;

        static void Collect(int effect, int points)
        {
            Sound(effect);
            Game.AddScore(points, applyMultiplier: false);
        }
    }
}
