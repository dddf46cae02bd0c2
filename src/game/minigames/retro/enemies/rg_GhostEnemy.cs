/*
 * Runs an endless round of four states: appear, move, disappear and stay away. Enter opens each
 * one, and the base class's state timer ends all but the last, which is a plain wait. Each
 * activation begins the round afresh, because the base class restarts Live in OnEnable.
 */
namespace Orrwn.Game;

/// <summary>Drifts after the hero through everything, then fades away and turns up elsewhere.</summary>
public sealed class rg_GhostEnemy : rg_Enemy
{
    public float spawnTime = 0.5f, despawnTime = 0.5f, moveTime = 5;

    /// <summary>Game seconds for which it stays away.</summary>
    public float teleportTime = 1.5f;

    public float moveSpeed = 2;

    public enum ghostState { Appear, Move, Disappear, Teleport }

    public ghostState currentState { get; private set; }

    /// <summary>
    /// The node itself heads for the hero's chest, so the explosion goes right at it, with no
    /// offset.
    /// </summary>
    protected override Vector3 Middle => default;

    protected override IEnumerator<Wait> Live()
    {
        while (true)
        {
            Relocate(height: 1);
            Enter(ghostState.Appear, "Spawn");
            while (IsBefore(spawnTime)) yield return Wait.Frame;

            Enter(ghostState.Move, "Move");
            while (IsBefore(moveTime))
            {
                var way = Game.GetPlayerPosition() + Chest - Node.Position;
                Node.Position += way.Normalised() * moveSpeed * WorldDelta;
                rend.FlipX = way.X <= 0;
                yield return Wait.Frame;
            }

            Enter(ghostState.Disappear, "Spawn");
            while (IsBefore(despawnTime)) yield return Wait.Frame;
            Enter(ghostState.Teleport, "Teleport");
            yield return Wait.Seconds(teleportTime);
        }
    }

    /// <summary>
    /// The collider is on in Move alone, so nothing can touch the ghost while it fades or is away.
    /// </summary>
    private void Enter(ghostState state, string look)
    {
        (currentState, col.Enabled) = (state, state == ghostState.Move);
        BeginState(look);
    }
}
