namespace Orrwn.Content;

/// <summary>The player's hearts, and the events and actions through which the world hurts them and the screen shows it.</summary>
public static class Combat
{
    public const int StartingHearts = 4;

    /// <summary>What the bat's hit boxes are tagged.</summary>
    public const string BatTag = "Bat";

    /// <summary>The tag of anything other than an enemy that sparks and shakes the screen when the bat hits it.</summary>
    public const string HittableTag = "Hittable";

    public static readonly ScriptableHealth Health = new ScriptableHealth().Named();
    public static readonly ScriptableInteger MaxHealth = new ScriptableInteger { Int = StartingHearts }.Named();

    public static readonly ScriptableInteger CurrentHealth =
        new ScriptableInteger { Int = StartingHearts, DefaultValue = StartingHearts }.Named();

    public static readonly ScriptableBoolean Alive = new ScriptableBoolean { Bool = true, DefaultValue = true }.Named();

    public static readonly GameEvent HealthChanged = new GameEvent().Named();
    public static readonly GameEvent Died = new GameEvent().Named(), FellIntoHazard = new GameEvent().Named();

    /// <summary>Raise these to shake the view: a jolt for a blow, a quake for something enormous.</summary>
    public static readonly GameEvent Jolt = new GameEvent().Named(), Quake = new GameEvent().Named();

    public static readonly DecreaseHealth_Action Hurt = new() { Health = Health };
    public static readonly TakeSpecialDamage_Action Drown = new() { Health = Health };
    public static readonly IncreaseHealthSlot_Action GainHeart = new() { Health = Health };

    /// <summary>Says how many hearts the scene about to start begins with, all of them full.</summary>
    public static void SetHearts(int hearts) => MaxHealth.Int = CurrentHealth.Int = CurrentHealth.DefaultValue = hearts;

    /// <summary>What a rest or a revival gives back: life, hearts and the omamori's charges.</summary>
    public static void Revive()
    {
        Alive.BoolField = true;
        Health.Health?.Restore();
        Items.OmamoriCharges.Add(Items.OmamoriCharges.maxAmount);
    }
}
