/*
 * Holds the plans, weather and waves of the five levels, from which ArcadeLevel builds screens.
 * Ghost, Ninja and Samurai in the waves are members of EnemyTypes, brought in by the static using,
 * and not the templates of those names in ArcadeEnemies. Every row is twenty characters wide, so
 * shorter or longer ones would leave the storeys out of line. Within each list the times never go
 * back, though two waves may share one.
 */
using static Orrwn.Game.EnemyWave.EnemyTypes;

namespace Orrwn.Content;

/// <summary>The five levels. A wave is its time, its enemy, their strength and how many there are.</summary>
internal static class ArcadeLevels
{
    /// <summary>Each enemy is met alone before any two are met together.</summary>
    public static readonly ArcadeLevel BlossomHill = new(
        "blossom-hill",
        [
            "      ==*==*==      ",
            " =*====      ====*= ",
            "==*======@=======*==",
        ],
        Drift("petal", 0xffd0e4) with { Direction = (200, 230), Speed = (1, 2), Sway = 0.3f },
        [
            new(1, Ghost, 1, 1), new(12, Ghost, 1, 2), new(24, Samurai, 1, 1), new(38, Ninja, 1, 1), new(52, Ghost, 1, 3),
            new(66, Samurai, 1, 2), new(82, Ninja, 1, 1), new(82, Ghost, 1, 2),
        ]);

    /// <summary>
    /// The ledges climb by turns: right at height 4, left at 7 and right again at 10. The hero
    /// starts at 5.5, clear of the lowest ledge, which begins at 9.
    /// </summary>
    public static readonly ArcadeLevel BambooFalls = new(
        "bamboo-falls",
        [
            "           ==*===*= ",
            " =*====*==          ",
            "         ==*====*=  ",
            "==*==@====*======*==",
        ],
        Drift("dot", 0xf0ff90) with { Speed = (0.2f, 0.6f), Sway = 0.4f },
        [
            new(1, Ninja, 1, 2), new(11, Ghost, 1, 3), new(21, Samurai, 1, 2), new(31, Ghost, 2, 2), new(41, Ninja, 2, 1),
            new(41, Ghost, 1, 2), new(53, Samurai, 2, 1), new(53, Ninja, 1, 1), new(65, Ghost, 2, 3), new(75, Ninja, 2, 2),
        ]);

    /// <summary>
    /// Kinds now overlap by a second, as with the samurais at 26 and the ghosts at 27. Strength 3
    /// first comes with the ghosts at 46.
    /// </summary>
    public static readonly ArcadeLevel LanternRoofs = new(
        "lantern-roofs",
        [
            "       ==*===       ",
            " =*===        ===*= ",
            "     ==*====*==     ",
            "==*===*==@===*===*==",
        ],
        Drift("dot", 0xffd878) with { Direction = (70, 110), Speed = (0.4f, 1), Sway = 0.2f },
        [
            new(1, Samurai, 2, 2), new(9, Ghost, 2, 3), new(17, Ninja, 2, 2), new(26, Samurai, 1, 3), new(27, Ghost, 1, 3),
            new(38, Ninja, 1, 3), new(46, Ghost, 3, 2), new(54, Samurai, 2, 2), new(55, Ninja, 2, 1), new(64, Ghost, 2, 4),
            new(72, Ninja, 3, 1), new(72, Samurai, 2, 2),
        ]);

    /// <summary>
    /// Numbers are traded against strength: three ghosts of strength 3 come at 22, but six of
    /// strength 1 at 37.
    /// </summary>
    public static readonly ArcadeLevel FrostPeak = new(
        "frost-peak",
        [
            " =*==          ==*= ",
            "    ==*=    =*==    ",
            " =*=    =*==    =*= ",
            "==*===*===@==*===*==",
        ],
        Drift("dot", 0xdce8ff) with { Direction = (235, 260), Speed = (1.5f, 3), Sway = 0.2f },
        [
            new(1, Ghost, 2, 4), new(8, Ninja, 2, 2), new(15, Samurai, 2, 3), new(22, Ghost, 3, 3), new(29, Ninja, 3, 2),
            new(37, Ghost, 1, 6), new(44, Samurai, 3, 2), new(45, Ninja, 1, 2), new(53, Ghost, 3, 3), new(60, Ninja, 2, 3),
            new(68, Samurai, 3, 2), new(69, Ghost, 2, 3), new(78, Ninja, 3, 2),
        ]);

    /// <summary>
    /// The ledges at height 7 touch both ends of their row, so they rely on the edge tests in
    /// AddLedges; they run from 0 to 5 and from 15 to 20. Direction and Life are single numbers, so
    /// the streaks share one slant and last one second.
    /// </summary>
    public static readonly ArcadeLevel DragonGate = new(
        "dragon-gate",
        [
            "     ==*====*==     ",
            "==*==          ==*==",
            "    ==*==  ==*==    ",
            "==*===*==@===*===*==",
        ],
        Drift("streak", 0xc84078) with { Direction = 245, Speed = (10, 14), Life = 1, FacesMotion = true },
        [
            new(1, Samurai, 3, 2), new(2, Ghost, 2, 3), new(9, Ninja, 3, 2), new(15, Ghost, 3, 4), new(21, Samurai, 2, 3),
            new(22, Ninja, 2, 2), new(30, Ghost, 2, 6), new(36, Ninja, 3, 2), new(37, Samurai, 3, 2), new(45, Ghost, 3, 4),
            new(51, Ninja, 1, 5), new(58, Samurai, 3, 3), new(59, Ghost, 3, 3), new(68, Ninja, 3, 3), new(69, Ghost, 2, 4),
        ]);

    public static ArcadeLevel[] All => [BlossomHill, BambooFalls, LanternRoofs, FrostPeak, DragonGate];

    /// <summary>
    /// A starting style that callers alter by a with expression: DragonGate replaces Life, while
    /// BambooFalls sets no Direction and keeps the default.
    /// </summary>
    private static ParticleStyle Drift(string frame, int colour) =>
        new(PixelArt.Frame("shots", frame)) { Colors = [Color.Hex(colour)], Life = (3, 5) };
}
