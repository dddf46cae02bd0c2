/*
 * Fixes by number where the arcade's songs and effects lie in the two arrays that rg_AudioManager
 * indexes, so a value and its clip's place must change together, or a call plays the wrong sound.
 */
namespace Orrwn.Game;

/// <summary>Places in <see cref="rg_AudioManager.songs"/>.</summary>
public static class rg_Song
{
    public const int BossIntro = 0, Boss = 1, Death = 2, GameOver = 3, Story = 4, LevelIntro = 5, Level = 6, Ending = 7;
    public const int TitleIntro = 8, Title = 9, Cleared = 10;
}

/// <summary>Places in <see cref="rg_AudioManager.soundEffects"/>.</summary>
public static class rg_Effect
{
    public const int Bomb = 0, Credit = 1, DragonDies = 2, DragonRoars = 3, Hit = 4, EnemyThrows = 5, ExtraLife = 6;
    public const int ChestOpens = 7, Coin = 8, TripleShot = 9, Hurt = 10, Jump = 11, Throw = 12;
    public const int SamuraiCharges = 13, SamuraiDashes = 14, SamuraiArrives = 15, ChestAppears = 16, NinjaBlinks = 17;
}
