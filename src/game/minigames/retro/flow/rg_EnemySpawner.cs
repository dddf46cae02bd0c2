namespace Orrwn.Game;

public sealed record EnemySpawn(Template Enemy, float Time);

/// <summary>Holds a timetable of single enemies. It spawns none of them: levels go by their wave tables.</summary>
public sealed class rg_EnemySpawner : Behaviour
{
    public Node? spawnPointParent;
    public List<EnemySpawn> spawns = [];
    public float timer;
    public bool started;

    public void StartProcess() => (timer, started) = (0, true);
}
