namespace Orrwn.Game;

/// <summary>Anything that can be hurt.</summary>
public interface IDamageable
{
    bool Alive { get; }
    int MaxHealth { get; }
    int CurrentHealth { get; }

    void TakeDamage(int amount);

    void Die();

    /// <summary>Adds one point to the maximum, and fills up.</summary>
    void IncreaseHealth(int amount);

    void Heal(int amount);

    /// <summary>Fills up, without bringing the dead back to life.</summary>
    void Restore();
}
