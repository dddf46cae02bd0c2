namespace Orrwn.Game;

/// <summary>The game's node layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Pictures, and a one-way platform while the player passes through it.</summary>
    public const int Default = 0;

    public const int Interface = 5;

    /// <summary>Ruzaz's body, and the arcade's hero.</summary>
    public const int Player = 8;

    public const int Ground = 9;

    /// <summary>A one-way platform while it bears the player.</summary>
    public const int OneWay = 10;

    /// <summary>Floor for everything but the player: what a one-way platform is to enemies and coins.</summary>
    public const int Ledge = 11;

    /// <summary>A block while it lets the player in.</summary>
    public const int Passable = 12;

    public const int ArcadeGround = 13;

    /// <summary>Enemies' bodies. Like their attacks, they pass through an invincible player.</summary>
    public const int Enemies = 14;

    public const int EnemyAttacks = 15;
    public const int ArcadeShots = 16;
    public const int ArcadeEnemies = 17;
    public const int Bat = 18;

    /// <summary>Zones that only the player's body sets off: talks, doors, checkpoints, hazards.</summary>
    public const int Triggers = 19;

    public const int ArcadeItems = 20;
    public const int Pickups = 21;

    /// <summary>Bits that fall to the ground and touch nothing else.</summary>
    public const int Debris = 22;

    /// <summary>What stands in the way until the bat breaks it.</summary>
    public const int Breakables = 23;

    /// <summary>What only the bat touches: chests, bells, practice balls.</summary>
    public const int Targets = 24;

    /// <summary>The solid part of an enemy, which the ground stops and the player does not.</summary>
    public const int EnemyFeet = 25;

    /// <summary>What the player stands on.</summary>
    public static LayerMask Footing => LayerMask.Of(Ground, OneWay, Breakables);

    /// <summary>What stops the player's walk.</summary>
    public static LayerMask Walls => LayerMask.Of(Ground, Breakables);

    /// <summary>What everything else stands on, and what shadows fall on.</summary>
    public static LayerMask Terrain => LayerMask.Of(Ground, Ledge);

    public static LayerMatrix Matrix() => new LayerMatrix(allMeet: false)
        .Let(Default, Default, Ground)
        .Let(Player, Default, Ground, OneWay, Passable, Enemies, EnemyAttacks, Triggers, Pickups, Breakables)
        .Let(Ground, Enemies, EnemyAttacks, Pickups, Debris)
        .Let(Ledge, Enemies, Pickups, Debris)
        .Let(Breakables, Enemies, Pickups)
        .Let(EnemyFeet, Ground, Ledge, Breakables)
        .Let(Bat, Enemies, EnemyAttacks, Breakables, Targets)
        .Let(ArcadeGround, Player, ArcadeEnemies, ArcadeItems);
}
