namespace Orrwn.Game;

/// <summary>A chest that the bat breaks open. Every hit counts one, however hard.</summary>
public sealed class Chest : Behaviour, IDamageable
{
    public bool alive = true;
    public int maxHealth, currentHealth;

    /// <summary>Its played mark is how the save remembers that the chest is open.</summary>
    public required Dialog saveInDialog;

    public SceneEvent OnDie = [], OnTakeDamage = [], OnTakeDamageNoDie = [];

    public bool Alive => alive;
    public int MaxHealth => maxHealth;
    public int CurrentHealth => currentHealth;

    public void TakeDamage(int amount)
    {
        if (currentHealth <= 0) return;
        OnTakeDamage.Invoke();
        if (currentHealth == 1)
        {
            Die();
            return;
        }

        OnTakeDamageNoDie.Invoke();
        currentHealth--;
    }

    public void Die()
    {
        OnDie.Invoke();
        saveInDialog.SetPlayed();
        (currentHealth, alive) = (0, false);
    }

    public void IncreaseHealth(int amount) => throw CannotMend();

    public void Heal(int amount) => throw CannotMend();

    public void Restore() => throw CannotMend();

    private static NotImplementedException CannotMend() => new("A chest cannot be mended.");
}
