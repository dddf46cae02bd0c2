/*
 * Turns hits into events, effects and changes to the shared health variables. Both kinds of hit go
 * through Survives, which starts the half-second gate, raises the opening events and calls Die if
 * nothing would be left; otherwise Wound plays the effects and takes the health off. Outside Die
 * and the first frame, health is written through SetHealth, which also tells listeners of
 * OnHealthChanged.
 */
namespace Orrwn.Game;

/// <summary>The player's health, kept in shared variables, and all that a hit or a death sets off.</summary>
public sealed class Health : Behaviour, IDamageable
{
    private const float HitGateSeconds = 0.5f;
    private const float StunSeconds = 0.4f;
    /// <summary>
    /// A surface normal of (0.1, 1, 0) leans about 5.7 degrees from upright, so it counts as a
    /// slope.
    /// </summary>
    private const float FlatGroundDegrees = 2;

    public required ScriptableInteger maxHealth, currentHealth;
    public required ScriptableBoolean alive;
    public required GameEvent OnHealthChanged;

    /// <summary>Whether a hit takes the controls away for a moment.</summary>
    public bool disableInputs = true;

    public SceneEvent OnDie = [], OnDyingInTheAir = [], OnDyingOnASlope = [], OnDyingOnAFlat = [];
    public SceneEvent OnTakeAnyDamage = [], OnTakeAnyDamageNoDie = [], OnOneLifeLeft = [];
    public SceneEvent OnTakeDamage = [], OnTakeDamageNoDie = [];
    public SceneEvent OnTakeSpecialDamage = [], OnTakeSpecialDamageNoDie = [];
    public SceneEvent OnHeal = [], OnHealthIncrease = [], OnRestore = [];
    public required ScriptableBoolean IsGrounded;
    public required ScriptableVector3 SurfaceNormal;

    private bool damageTaken;

    public bool Alive => alive.Bool;
    public int MaxHealth => maxHealth.IntField;
    public int CurrentHealth => currentHealth.IntField;

    /// <summary>A blow. A second one straight after the first is ignored.</summary>
    public void TakeDamage(int amount)
    {
        // The gate must be tested first, because Survives itself raises events and can kill.
        if (damageTaken || !Survives(amount, OnTakeDamage)) return;
        if (disableInputs) InputManager.Instance?.TimedDisablePlayerInputs(StunSeconds, lockScreenController: true);
        Wound(amount, OnTakeDamageNoDie);
    }

    /// <summary>A hazard such as deep water, which always costs one heart.</summary>
    public void TakeSpecialDamage(int amount)
    {
        // The gate is not tested here, so a hazard hurts even just after a blow. Survives still
        // closes it, so a blow right after a hazard is ignored.
        if (Survives(1, OnTakeSpecialDamage)) Wound(1, OnTakeSpecialDamageNoDie);
    }

    public void RestoreDamage() => damageTaken = false;

    public void Die()
    {
        PhysicsManager.Instance?.StartInvincibility();

        // Only on flat ground is there a fall to watch before the screen goes dark.
        if (!IsGrounded.Bool)
        {
            SpeedLineEffect.Instance?.ShowAndHideHit(1);
            OnDyingInTheAir.Invoke();
            DelayRespawn(0.5f);
        }
        else if (Maths.AngleBetween(SurfaceNormal.Vector with { Z = 0 }, Vector3.UnitY) > FlatGroundDegrees)
        {
            SpeedLineEffect.Instance?.ShowAndHideHit(1);
            DelayRespawn(0.5f);
            OnDyingOnASlope.Invoke();
        }
        else
        {
            SpeedLineEffect.Instance?.ShowAndHideHit(2);
            OnDyingOnAFlat.Invoke();
            DelayRespawn(1.8f);
        }

        Log.Info($"<color=yellow> DIE at pos {Node.Position}</color>");
        OnDie.Invoke();
        // Health and alive change after the death events, whose listeners therefore still see the
        // player alive with the old health.
        currentHealth.IntField = 0;
        alive.BoolField = false;
        OnHealthChanged.Raise();
    }

    public void Heal(int amount)
    {
        OnHeal.Invoke();
        // At full health OnHeal is still raised, but nothing is written and OnHealthChanged stays
        // quiet.
        if (CurrentHealth != MaxHealth) SetHealth(Math.Min(CurrentHealth + amount, MaxHealth));
    }

    public void IncreaseHealth(int amount)
    {
        OnHealthIncrease.Invoke();
        // Adds one heart whatever the amount, then fills health up to the new maximum.
        SetHealth(++maxHealth.IntField);
    }

    public void Restore()
    {
        OnRestore.Invoke();
        SetHealth(MaxHealth);
    }

    public void ForceShowHit() => SpeedLineEffect.Instance?.ShowHit();

    protected override void OnFirstFrame() => currentHealth.IntField = currentHealth.DefaultValue;

    private static void DelayRespawn(float seconds) => PlayerCheckPointManager.Instance?.initialDelay = seconds;

    private bool Survives(int amount, SceneEvent kind)
    {
        // Closed before the events run, so a listener that calls TakeDamage in response is turned
        // away.
        damageTaken = true;
        CallLater(RestoreDamage, HitGateSeconds);
        OnTakeAnyDamage.Invoke();
        kind.Invoke();

        // Health is not yet reduced here. A hit of 2 on 3 hearts leaves 1 and raises
        // OnOneLifeLeft; on 2 hearts it leaves 0 and kills.
        var left = CurrentHealth - amount;
        if (left == 1) OnOneLifeLeft.Invoke();
        if (left <= 0) Die();
        return left > 0;
    }

    private void Wound(int amount, SceneEvent kind)
    {
        TimeManager.Instance?.ShortFreez();
        PhysicsManager.Instance?.TemporaryInvincibility();
        SpeedLineEffect.Instance?.ShowAndHideHit(1);
        kind.Invoke();
        OnTakeAnyDamageNoDie.Invoke();
        // The hearts come off last, so the events above still see the health from before the hit.
        SetHealth(CurrentHealth - amount);
    }

    private void SetHealth(int hearts)
    {
        currentHealth.IntField = hearts;
        OnHealthChanged.Raise();
    }
}
