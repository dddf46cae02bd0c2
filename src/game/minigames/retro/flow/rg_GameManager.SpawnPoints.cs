namespace Orrwn.Game;

// Where enemies and chests appear.
public sealed partial class rg_GameManager
{
    private const float FairDistance = 5, RestSeconds = 4;
    private const int ChoosyTries = 11, MostTries = 200;

    /// <summary>One for each level; its children are the level's spawn points.</summary>
    public Node[] enemySpawnPositionsParent = [];

    private readonly List<Vector3> enemySpawnPositions = [];

    /// <summary>The game time until which a point rests, by its index.</summary>
    private readonly Dictionary<int, float> recentlyUsedPositions = [];

    public void LoadPositions()
    {
        enemySpawnPositions.Clear();
        foreach (var point in enemySpawnPositionsParent[Level - 1].Children) enemySpawnPositions.Add(point.Position);
    }

    /// <summary>A spawn point well away from the hero, and if possible not one just used; failing that, the farthest.</summary>
    public Vector3 GetRandomPosition()
    {
        if (enemySpawnPositions.Count == 0) return enemySpawnPositionsParent[Level - 1].Position;
        for (var tries = 0; tries < MostTries; tries++)
        {
            var index = Chance.Whole(0, enemySpawnPositions.Count);
            if (tries < ChoosyTries && Time.Now < recentlyUsedPositions.GetValueOrDefault(index)) continue;
            if (DistanceToPlayer(enemySpawnPositions[index]) <= FairDistance) continue;
            recentlyUsedPositions[index] = Time.Now + RestSeconds;
            return enemySpawnPositions[index];
        }

        return enemySpawnPositions.MaxBy(DistanceToPlayer);
    }

    private float DistanceToPlayer(Vector3 point) => Vector3.Distance(point, player.Position);
}
