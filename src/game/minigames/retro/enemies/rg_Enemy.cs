namespace Orrwn.Game;

/// <summary>
/// An enemy of the waves: it turns up somewhere whenever it is activated, runs its routine, and dies from one hit.
/// </summary>
public abstract class rg_Enemy : rg_Behaviour
{
    /// <summary>Its looks at each strength. Each begins with the state "Spawn".</summary>
    public required AnimatorGraph level1Animator, level2Animator, level3Animator;

    private Routine? stateMachine;

    public int enemyLevel { get; private set; } = 1;

    /// <summary>World seconds since the present wait began.</summary>
    protected float currentStateTimer { get; private set; }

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

    /// <summary>All that it does from its arrival on.</summary>
    protected abstract IEnumerator<Wait> Live();

    protected void Relocate(float height = 0)
    {
        Node.Position = Game.GetRandomPosition() + Vector3.UnitY * height;
        rend.FlipX = Game.GetPlayerPosition().X < Node.Position.X;
    }

    /// <summary>Waits world seconds. Given <paramref name="sinceLast"/>, they count from where the last wait began.</summary>
    protected Wait Pass(float seconds, bool sinceLast = false) => Wait.For(Count(seconds, sinceLast));

    private IEnumerator<Wait> Count(float seconds, bool sinceLast)
    {
        if (!sinceLast) currentStateTimer = 0;
        while (currentStateTimer < seconds - 1e-4f)
        {
            yield return Wait.Frame;
            currentStateTimer += WorldDelta;
        }
    }
}
