/*
 * Keeps the samurai on one stretch of level ground from each activation on. Live places it once,
 * measures how far it may go to either side, and then repeats walk, charge, attack and rest. The
 * limits are measured from the node's position, so they must come after Relocate. Together with
 * movingRight they steer the walk, the choice of attack and the end of the dash.
 */
namespace Orrwn.Game;

/// <summary>
/// Paces its ledge. On seeing the hero it dashes to the ledge's end, or throws a slash if the hero is beyond it.
/// </summary>
public sealed class rg_SamuraiEnemy : rg_Enemy
{
    private const float ProbeStride = 0.5f, EdgeMargin = 0.25f, ScreenMargin = 0.05f;

    public float spawnTime = 1, preAttackTime = 0.35f, postAttackTime = 1.5f;
    public float moveSpeed = 2.5f, attackSpeed = 25;
    public float playerDetectDistance = 20;

    /// <summary>The child that shows the blade's sweep, on the side that the samurai faces.</summary>
    public required Node attackExtensionSpriteTransform;

    public required SpriteRenderer attackExtensionSprite;

    public enum samuraiState { Appear, Walk, PreAttack, SlashAttack, ProjectileAttack, PostAttack }

    public samuraiState currentState { get; private set; }
    public float leftXLimit { get; private set; }
    public float rightXLimit { get; private set; }
    public bool movingRight { get; private set; }

    private Vector3 Ahead => new(movingRight ? 1 : -1, 0, 0);
    private float Limit => movingRight ? rightXLimit : leftXLimit;
    /// <summary>
    /// Room is signed by the facing. Facing left with a limit of -3, a node at -2 has (-3 + 2) * -1
    /// = 1 left, and one at -3.1 has -0.1, so it is past the end.
    /// </summary>
    private bool IsAtLimit => RoomBeyond(Node.Position.X) <= 0;
    private bool SeesPlayer => Physics.CastRay(Node.Position + Chest, Ahead, playerDetectDistance, OnPlayer, out _);

    protected override IEnumerator<Wait> Live()
    {
        anim.Restart();
        Relocate();
        (leftXLimit, rightXLimit) = (MeasureLedge(-1), MeasureLedge(1));
        // Replaces the turn towards the hero that Relocate gave the sprite, and brings the blade
        // to the same side.
        Face(Chance.Coin);
        Sound(rg_Effect.SamuraiArrives);
        Enter(samuraiState.Appear, "Spawn");
        while (IsBefore(spawnTime)) yield return Wait.Frame;

        while (true)
        {
            Enter(samuraiState.Walk, "Walk");
            do
            {
                yield return Wait.Frame;
                Node.Position += Ahead * moveSpeed * WorldDelta;
                // A small overstep needs no correction here: after the turn the other limit
                // counts, and the next step leads back.
                if (IsAtLimit) Face(!movingRight);
            }
            while (!SeesPlayer);

            Enter(samuraiState.PreAttack, "AttackCharge");
            Sound(rg_Effect.SamuraiCharges);
            while (IsBefore(preAttackTime)) yield return Wait.Frame;

            // Facing right with a limit of 6, a hero at 5 leaves 1 and draws the dash; one at 5.8
            // leaves 0.2 and draws the slash. The facing does not change during the charge, so a
            // hero who has got behind only adds room, and the dash still goes ahead.
            if (RoomBeyond(Game.GetPlayerPosition().X) >= EdgeMargin)
            {
                Enter(samuraiState.SlashAttack, "Attack");
                Sound(rg_Effect.SamuraiDashes);
                do yield return Wait.Frame;
                while (DashOn());
            }
            else
            {
                ThrowSlash();
            }

            // Without a look of its own this state lets the attack's animation run on. A thrown
            // slash has no wait before it and comes straight here.
            Enter(samuraiState.PostAttack);
            while (IsBefore(postAttackTime)) yield return Wait.Frame;
        }
    }

    /// <summary>Dashes for a frame, and tells whether there is any ledge left.</summary>
    private bool DashOn()
    {
        Node.Position += Ahead * attackSpeed * WorldDelta;
        if (!IsAtLimit) return true;
        // At 25 units a second a frame of 0.02 s covers 0.5, so the last step can pass the end of
        // the ledge.
        Node.Position = Node.Position with { X = Limit };
        return false;
    }

    private void ThrowSlash()
    {
        Enter(samuraiState.ProjectileAttack, "Attack");
        Sound(rg_Effect.EnemyThrows);
        Launch(Game.GetEnemySlash(), Node.Position + Chest, Ahead);
    }

    private void Enter(samuraiState state, string? look = null)
    {
        currentState = state;
        BeginState(look);
    }

    private void Face(bool right)
    {
        movingRight = right;
        rend.FlipX = attackExtensionSprite.FlipX = !right;
        var place = attackExtensionSpriteTransform.LocalPosition;
        // The absolute value makes repeated calls for the same side harmless: 0.8 becomes -0.8 on
        // the left however often it is set.
        attackExtensionSpriteTransform.LocalPosition = new(MathF.Abs(place.X) * Ahead.X, place.Y, 0);
    }

    /// <summary>How much of the ledge is left ahead of a place.</summary>
    private float RoomBeyond(float x) => (Limit - x) * Ahead.X;

    /// <summary>How far it can walk to one side on level ground that is in view.</summary>
    private float MeasureLedge(int side)
    {
        var limit = Node.Position.X;
        // From x = 2 with ground up to 3.3, the probes at 2.5 and 3 hit and the one at 3.5 misses,
        // so the limit is 3 - 0.25 = 2.75. If the first probe fails, the limit is the node's own
        // place.
        for (var offset = ProbeStride; ; offset += ProbeStride)
        {
            var above = Node.Position + new Vector3(side * offset, 1, 0);
            // The ray starts 1 above the node and is 1.1 long, so a step down of more than 0.1
            // ends the ledge.
            if (!Physics.CastRay(above, -Vector3.UnitY, 1.1f, OnGround, out var hit)) return limit;
            var isInView = (cam.WorldToViewport(hit.Point).X - 0.5f) * side <= 0.5f - ScreenMargin;
            if (!isInView || Vector3.Distance(hit.Normal, Vector3.UnitY) > 1e-5f) return limit;
            limit = hit.Point.X - side * EdgeMargin;
        }
    }
}
