namespace Orrwn.Tests;

/// <summary>The arcade's first stage at its first frame of play, with waves of a test's own and no chests.</summary>
internal static class Arena
{
    public static rg_GameManager Manager => ArcadeBot.Manager;
    public static rg_PlayerController Hero => ArcadeBot.Hero;

    public static List<rg_ProjectileController> Shots => Stage.FindAll<rg_ProjectileController>();

    public static TestGame With(params EnemyWave[] waves) => With(_ => { }, waves);

    /// <summary>Without waves, nothing ever comes.</summary>
    public static TestGame With(Action<rg_GameManager> adjust, params EnemyWave[] waves)
    {
        var game = TestGame.Empty().Open(rg_GameManager.SceneName);
        (Manager.Level1Waves, Manager.chestsToSpawnPerLevel) = (waves is [] ? [new(Timing: 1e6f)] : waves, 0);
        adjust(Manager);
        new ArcadeBot(game).Start("Endless");
        return game;
    }

    /// <summary>Leaves the stage with only these spawn points.</summary>
    public static void SpawnAt(this rg_GameManager manager, params (float X, float Y)[] points)
    {
        var parent = manager.enemySpawnPositionsParent[0] = Stage.Root.Child("Points");
        foreach (var (x, y) in points) parent.Child("Point", x, y);
    }

    /// <summary>The real seconds until a condition holds.</summary>
    public static float SecondsUntil(this TestGame game, Func<bool> condition)
    {
        var start = Time.RealNow;
        game.Until(condition);
        return Time.RealNow - start;
    }

    public static AudioClip? Effect(int effect) => rg_AudioManager.Instance!.soundEffects[effect];

    public static HashSet<AudioClip?> Effects(params int[] effects) => [.. effects.Select(Effect)];

    public static string Read(IEnumerable<Image> digits) =>
        string.Concat(digits.Where(digit => digit.Enabled).Select(digit => digit.Sprite!.Name[^1]));
}
