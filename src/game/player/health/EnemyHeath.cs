/*
 * Counts an enemy's health down and raises scene events along the way. Both kinds of hit first
 * pass IsSpent, which turns them away at zero, and then LosePoint, which either calls Die or
 * reports survival. Events fire before the numbers change, so their listeners still read the old
 * health.
 */
namespace Orrwn.Game;

/// <summary>
/// Carries the amount of the hit as it was dealt, not the points lost.
/// </summary>
public delegate void takeDamageDelegate(int amount);

/// <summary>An enemy's health. Every hit costs one point, whatever its amount.</summary>
public sealed class EnemyHeath : Behaviour, IDamageable
{
    public bool alive = true;
    public int maxHealth = 1;
    public int currentHealth = 1;
    public SceneEvent OnDie = [];
    public SceneEvent OnTakeDamage = [];
    public SceneEvent OnTakeDamageNoDie = [];
    public SceneEvent OnTakeSpecialDamage = [];
    public SceneEvent OnHeal = [];
    public SceneEvent OnHealthIncrease = [];
    public SceneEvent OnRestore = [];

    /// <summary>Invoked when a living enemy is switched off, to ready it for its next appearance.</summary>
    public SceneEvent OnEnableWhenAlive = [];

    public event takeDamageDelegate? TakeDamageDelegate;

    public bool Alive => alive;
    public int MaxHealth => maxHealth;
    public int CurrentHealth => currentHealth;

    public void TakeDamage(int amount)
    {
        if (IsSpent(amount)) return;
        TakeDamageDelegate?.Invoke(amount);
        OnTakeDamage.Invoke();
        LosePoint(OnTakeDamageNoDie);
    }

    public void TakeSpecialDamage(int amount)
    {
        // A special hit skips TakeDamageDelegate and OnTakeDamage, so subscribers to those do not
        // hear of it.
        if (!IsSpent(amount)) LosePoint(OnTakeSpecialDamage);
    }

    public void Die()
    {
        OnDie.Invoke();
        currentHealth = 0;
        alive = false;
    }

    public void Heal(int amount)
    {
        OnHeal.Invoke();
        // Healing stops at the maximum: 4 of 5 healed by 3 gives 5.
        currentHealth = Math.Min(currentHealth + amount, maxHealth);
    }

    public void IncreaseHealth(int amount)
    {
        OnHealthIncrease.Invoke();
        // The maximum grows by one whatever the amount, and health is filled: 2 of 3 becomes 4 of
        // 4.
        currentHealth = ++maxHealth;
    }

    public void Restore()
    {
        OnRestore.Invoke();
        currentHealth = maxHealth;
    }

    protected override void OnDisable()
    {
        if (alive) OnEnableWhenAlive.Invoke();
    }

    private bool IsSpent(int amount)
    {
        if (currentHealth <= 0)
            Log.Info($"<color=red>The enemy {Node.Name} has taken {amount} damage but it was already at 0!</color>");
        return currentHealth <= 0;
    }

    private void LosePoint(SceneEvent survived)
    {
        // The last point goes through Die, so the survival event is not raised for a fatal hit.
        if (currentHealth == 1)
        {
            Die();
            return;
        }

        survived.Invoke();
        currentHealth--;
    }
}
