/*
 * Steps through the current level's wave table by a timer of world seconds. PrepareWaves must run
 * first, after Level is set; RunWaves then releases at most one wave a call and moves the timer on
 * by one frame. Spawn puts its enemies into spawnedEnemies, and they leave it through
 * DecreasedSpawnedEnemies. Once the table is used up and that list is empty, the dragon is called.
 */
namespace Orrwn.Game;

// A level's waves, in the order of its table, and then its dragon.
public sealed partial class rg_GameManager
{
    /// <summary>How soon the next wave follows once the screen has been cleared.</summary>
    private const float BreathingSpace = 0.1f;

    public EnemyWave[] Level1Waves = [], Level2Waves = [], Level3Waves = [], Level4Waves = [], Level5Waves = [];
    public required Template level1Boss, level2Boss, level3Boss, level4Boss, level5Boss;

    /// <summary>Also the size of the chest pool.</summary>
    public int chestsToSpawnPerLevel = 2;

    private readonly List<int> spawnChestOnWave = [];
    private EnemyWave[] currentLevelWaves = [];

    /// <summary>The enemies that are alive, oldest first.</summary>
    public List<Node> spawnedEnemies { get; } = [];

    public Node? LastSpawnedBoss { get => field.Live(); private set; }
    public int waveToSpawnNext { get; private set; }
    public float levelIncreasingTimer { get; private set; }

    public void DecreasedSpawnedEnemies(Node enemy)
    {
        spawnedEnemies.Remove(enemy);
        // Clearing the screen brings the next wave forward: at 12 seconds with a wave due at 20,
        // the timer jumps to 19.9. The maximum keeps it from ever going back.
        if (spawnedEnemies.Count == 0 && waveToSpawnNext < currentLevelWaves.Length)
            levelIncreasingTimer = MathF.Max(levelIncreasingTimer, currentLevelWaves[waveToSpawnNext].Timing - BreathingSpace);
    }

    public void DamageAllEnemies()
    {
        // Goes through a copy, because each enemy removes itself from the list when damaged, and
        // changing a list during its own foreach throws.
        foreach (var enemy in spawnedEnemies.ToArray())
        {
            AddScore(HitPoints, applyMultiplier: true);
            enemy.Send("GetDamaged");
        }
    }

    private void PrepareWaves()
    {
        (waveToSpawnNext, levelIncreasingTimer) = (0, 0);
        // The entries are kept by spawn point index, and the same index means another place in
        // another level.
        recentlyUsedPositions.Clear();
        LoadPositions();
        currentLevelWaves = Level switch
        {
            1 => Level1Waves,
            2 => Level2Waves,
            3 => Level3Waves,
            4 => Level4Waves,
            5 => Level5Waves,
            _ => currentLevelWaves,
        };
        spawnChestOnWave.Clear();
        // Two draws may fall on the same wave. RunWaves removes one entry as that wave comes, so
        // it then places a single chest.
        for (var i = 0; i < chestsToSpawnPerLevel; i++) spawnChestOnWave.Add(Chance.Whole(0, currentLevelWaves.Length));
    }

    private void RunWaves()
    {
        if (waveToSpawnNext < currentLevelWaves.Length && levelIncreasingTimer >= currentLevelWaves[waveToSpawnNext].Timing)
        {
            if (spawnChestOnWave.Remove(waveToSpawnNext)) PlaceChest();
            Spawn(currentLevelWaves[waveToSpawnNext++]);
        }
        else if (spawnedEnemies.Count == 0 && waveToSpawnNext == currentLevelWaves.Length)
        {
            // Steps past the table's length, so that neither branch holds any more and the dragon
            // is called once. With 6 waves the values run from 0 to 5, then 6 while the last
            // enemies live, then 7.
            waveToSpawnNext++;
            fadeAnimator.Play("Danger");
            CallLater(SpawnBoss, 2);
        }

        levelIncreasingTimer += WorldDelta;
    }

    private void Spawn(EnemyWave wave)
    {
        var pool = wave.EnemyType switch
        {
            EnemyWave.EnemyTypes.Ninja => ninjaEnemyPool,
            EnemyWave.EnemyTypes.Samurai => samuraiEnemyPool,
            EnemyWave.EnemyTypes.Ghost => ghostEnemyPool,
            _ => null,
        };
        // A row with quantity 3 and 1 extra brings 3 + 1 * (3 - 1) = 5 on the third loop.
        var count = wave.Quantity + wave.ExtraQuantityPerLoop * (Loop - 1);
        for (var i = 0; i < count && pool?.FirstFree() is { } enemy; i++)
        {
            // Has to happen within the loop, or FirstFree would find the same enemy again.
            enemy.Active = true;
            // A pooled enemy keeps the strength of its last use until this message, which finds
            // its method by name.
            enemy.Send("SetEnemyLevel", wave.Level);
            spawnedEnemies.Add(enemy);
        }
    }

    private void SpawnBoss()
    {
        rg_AudioManager.PlayTune(rg_Song.BossIntro, rg_Song.Boss);
        var boss = Level switch { 1 => level1Boss, 2 => level2Boss, 3 => level3Boss, 4 => level4Boss, _ => level5Boss };
        LastSpawnedBoss = boss.Spawn();
    }
}
