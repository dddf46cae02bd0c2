/*
 * Fills the pools by prefab name and hands out their nodes, where an inactive node counts as free.
 * Callers take a node by making it active, and it returns to the pool by being made inactive. A
 * pool that has run out is met in different ways: shots are taken out of flight, while effects,
 * chests and items are left out. A new pool needs its field, a line in InitializePools and an
 * entry in ReleasePools.
 */
namespace Orrwn.Game;

// All that comes and goes in a game is made when the scene starts, and used over and over.
public sealed partial class rg_GameManager
{
    private const int ItemTries = 10;
    private const float ItemToss = 200;

    /// <summary>
    /// These sizes cap how many of a kind can be alive at once, since a wave stops spawning when
    /// its pool has no free enemy left.
    /// </summary>
    public int numberOfNinjaEnemiesToPool = 12, numberOfSamuraiEnemiesToPool = 12, numberOfGhostEnemiesToPool = 12;
    public int numberOfEnemyShurikensToPool = 16, numberOfEnemySlashesToPool = 5;
    public int numberOfEnemyFireballsToPool = 3, numberOfEnemyIceballsToPool = 8;
    public int numberOfExplosionEffectsToPool = 5, numberOfHitEffectsToPool = 5;

    public required string ninjaEnemyPrefabName, samuraiEnemyPrefabName, ghostEnemyPrefabName;
    public required string enemyShurikenPrefabName, enemySlashPrefabName, enemyFireballPrefabName, enemyIceballPrefabName;
    public required string explosionEffectName, hitEffectName, chestName;

    /// <summary>What chests may hold. There is one of each.</summary>
    public string[] itemsToSpawnNames = [];

    private readonly List<Node> ninjaEnemyPool = [], samuraiEnemyPool = [], ghostEnemyPool = [];
    private readonly List<Node> enemyShurikenPool = [], enemySlashPool = [], enemyFireballPool = [], enemyIceballPool = [];
    private readonly List<Node> explosionEffectPool = [], hitEffectPool = [], chestPool = [], itemsToSpawnPool = [];

    public Node? GetEnemyShuriken() => TakeShot(enemyShurikenPool);

    public Node? GetEnemySlash() => TakeShot(enemySlashPool);

    public Node? GetEnemyFireball() => TakeShot(enemyFireballPool);

    public Node? GetEnemyIceball() => TakeShot(enemyIceballPool);

    public void SpawnExplosionEffect(Vector3 position) => Show(explosionEffectPool.FirstFree(), position);

    public void SpawnHitEffect(Vector3 position) => Show(hitEffectPool.FirstFree(), position);

    public void SpawnRandomChestItem(Vector3 position)
    {
        for (var i = 0; i < ItemTries && itemsToSpawnPool.Count > 0; i++)
        {
            // An item still in use costs a try. With three of four items out, all ten tries fail
            // in about 6% of cases (0.75 to the tenth power), and the chest then yields nothing.
            if (Chance.Pick(itemsToSpawnPool) is not { Active: false } item) continue;
            Show(item, position);
            var body = item.Require<Body>();
            // Clears any speed left from the item's last use, which would otherwise add to the
            // toss.
            body.Velocity = default;
            body.Push(Vector3.UnitY * ItemToss);
            return;
        }
    }

    /// <summary>A free shot, or else the first one, which is taken out of its flight.</summary>
    private static Node? TakeShot(List<Node> pool)
    {
        // The fallback is the first in the pool's order, which need not be the one longest in
        // flight. The result is null only when the pool is empty.
        var shot = pool.FirstFree() ?? pool.FirstOrDefault();
        shot?.Active = true;
        return shot;
    }

    private static void Show(Node? pooled, Vector3 position)
    {
        // The place is set first, so that the node does not become active where it was last used.
        // With no free node both lines do nothing.
        pooled?.Position = position;
        pooled?.Active = true;
    }

    private void PlaceChest()
    {
        if (chestPool.FirstFree() is not { } chest) return;
        var position = GetRandomPosition();
        // Moves a chest that would lie in the outer tenth of the view one unit inwards: at 0.05
        // across the view, X grows by 1.
        position.X += GameCamera.WorldToViewport(position).X switch { < 0.1f => 1, > 0.9f => -1, _ => 0 };
        Show(chest, position);
    }

    private void InitializePools()
    {
        ninjaEnemyPool.Fill(this, ninjaEnemyPrefabName, numberOfNinjaEnemiesToPool);
        samuraiEnemyPool.Fill(this, samuraiEnemyPrefabName, numberOfSamuraiEnemiesToPool);
        ghostEnemyPool.Fill(this, ghostEnemyPrefabName, numberOfGhostEnemiesToPool);
        enemyShurikenPool.Fill(this, enemyShurikenPrefabName, numberOfEnemyShurikensToPool);
        enemySlashPool.Fill(this, enemySlashPrefabName, numberOfEnemySlashesToPool);
        enemyFireballPool.Fill(this, enemyFireballPrefabName, numberOfEnemyFireballsToPool);
        enemyIceballPool.Fill(this, enemyIceballPrefabName, numberOfEnemyIceballsToPool);
        explosionEffectPool.Fill(this, explosionEffectName, numberOfExplosionEffectsToPool);
        hitEffectPool.Fill(this, hitEffectName, numberOfHitEffectsToPool);
        chestPool.Fill(this, chestName, chestsToSpawnPerLevel);
        // The same pool is filled once for each name, which relies on Fill adding to what is
        // already there.
        foreach (var item in itemsToSpawnNames) itemsToSpawnPool.Fill(this, item, 1);
    }

    private void ReleasePools()
    {
        ReadOnlySpan<List<Node>> pools =
        [
            ninjaEnemyPool, samuraiEnemyPool, ghostEnemyPool, enemyShurikenPool, enemySlashPool, enemyFireballPool,
            enemyIceballPool, explosionEffectPool, hitEffectPool, itemsToSpawnPool, chestPool,
        ];
        foreach (var pool in pools) pool.Release();
    }
}
