namespace Orrwn.Game;

/// <summary>
/// An enemy of the waves: it turns up somewhere whenever it is activated, runs its routine, and dies from one hit.
/// </summary>
public abstract class rg_Enemy : rg_Behaviour
{
    /// <summary>Its looks at each strength. Each begins with the state "Spawn".</summary>
    public required AnimatorGraph level1Animator, level2Animator, level3Animator;

    private Routine? stateMachine;
    private float currentStateTimer;

    public int enemyLevel { get; private set; } = 1;

    /// <summary>From its node to the middle of its body.</summary>
    protected virtual Vector3 Middle => Chest;

    public virtual void SetEnemyLevel(int level)
    {
        enemyLevel = level;
        anim.Graph = level switch { 1 => level1Animator, 2 => level2Animator, 3 => level3Animator, _ => anim.Graph };
    }

    public void GetDamaged()
    {
        Game.SpawnExplosionEffect(Node.Position + Middle);
        Game.DecreasedSpawnedEnemies(Node);
        Node.Active = false;
    }

    protected override void OnEnable() => Restart(ref stateMachine, Live());

    protected override void OnFrame() => currentStateTimer += WorldDelta;

    /// <summary>All that it does from its arrival on.</summary>
    protected abstract IEnumerator<Wait> Live();

    protected void Relocate(float height = 0)
    {
        Node.Position = Game.GetRandomPosition() + Vector3.UnitY * height;
        rend.FlipX = Game.GetPlayerPosition().X < Node.Position.X;
    }

    /// <summary>Starts the timer of a new state, and plays its look if it has one of its own.</summary>
    protected void BeginState(string? look)
    {
        currentStateTimer = 0;
        if (look is not null) anim.Play(look, from: 0);
    }

    /// <summary>Whether the present state has yet to last so many world seconds.</summary>
    protected bool IsBefore(float seconds) => currentStateTimer < seconds;
}
