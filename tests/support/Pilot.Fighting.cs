namespace Orrwn.Tests;

// Fighting ordinary enemies, and getting along a way in spite of them.
public sealed partial class Pilot
{
    /// <summary>
    /// How far ahead of the player's middle the bat surely lands, and how far above the soles the up swing does.
    /// </summary>
    private const float Reach = 2.7f, ReachUp = 4.1f;

    private const int MostSetbacks = 200;

    private readonly Collider[] seen = new Collider[32];

    /// <summary>While fighting: whether the move in hand should be broken off.</summary>
    private Func<bool>? breakOff;

    private bool hasDied;

    /// <summary>Gets the controls back after the game has taken them for more than a hit. By default it only waits.</summary>
    public System.Action? Settle { get; init; }

    /// <summary>
    /// Goes by way of these points, batting the enemies and breakables that it meets and healing when it is low. After a
    /// knock-back, a hazard, a passage or a death it takes the way up again from wherever it finds itself, so the points
    /// should reach back to the last shrine. It stops early only if the scene changes.
    /// </summary>
    public Pilot FightAlong(params IReadOnlyList<Vector2> way) => FightAlong(way, first: 0);

    /// <summary>Joins a way wherever the player is on it, and fights along the rest.</summary>
    public Pilot FightOn(params IReadOnlyList<Vector2> way) => FightAlong(way, Resume(way, way.Count - 1));

    private Pilot FightAlong(IReadOnlyList<Vector2> way, int first)
    {
        var setbacks = 0;
        for (var next = first; next < way.Count && !player.IsDestroyed;)
        {
            var goal = way[next];
            if (!IsWalkable(goal)) AwaitClearLanding(goal);
            breakOff = () => IsGrounded ? Opponent(goal.X) is not null || ShouldHeal : SwingInPassing();
            Climb(goal);
            breakOff = null;
            game.Release(Key.J);

            if (!IsHeldUp && IsGrounded && Vector2.Distance(Foot, goal) < 1.2f && Opponent(goal.X) is null && !ShouldHeal)
            {
                next++;
                continue;
            }

            Assert.True(++setbacks < MostSetbacks,
                $"Could not fight through to {goal} in {Stage.SceneName}: the player is at {Foot}.");
            var wasThere = Vector2.Distance(Foot, goal) < 3;
            Skirmish(goal.X);
            var wasLedOn = wasThere && Vector2.Distance(Foot, goal) > 25 && !hasDied;
            if (!player.IsDestroyed) next = wasLedOn ? next + 1 : Resume(way, next);
            hasDied = false;
        }

        return this;
    }

    /// <summary>
    /// Seeks out the enemies of these markers, which must be on ground that the player can walk to, until all are down.
    /// </summary>
    public Pilot Defeat(params string[] markers)
    {
        var imps = Stage.FindAll<EnemyHeath>(includeInactive: true).FindAll(imp => markers.Contains(imp.Node.Parent?.Name));
        Assert.Equal(markers.Length, imps.Count);
        for (var setbacks = 0; imps.Where(imp => imp.Alive).MinBy(imp => MathF.Abs(imp.Node.Position.X - Foot.X)) is { } imp;
             setbacks++)
        {
            var at = imp.Node.Position.XY();
            Assert.True(setbacks < MostSetbacks, $"Could not beat {imp.Node} at {at}: the player is at {Foot}.");
            breakOff = () => IsGrounded ? Opponent(at.X) is not null : SwingInPassing();
            WalkTo(at.X - MathF.CopySign(1.5f, at.X - Foot.X));
            if (imp.Node.Position.Y > Foot.Y + ReachUp)
                JumpTo(Foot with { X = Maths.Approach(Foot.X, imp.Node.Position.X, 0.5f) });
            breakOff = null;
            Skirmish(at.X);
        }

        return this;
    }

    private bool ShouldHeal =>
        Abilities.Heal.IsEnable && Items.OmamoriCharges.IsOwned
            && Combat.CurrentHealth.Int <= Math.Min(Combat.MaxHealth.Int - 2, 2);

    private bool FacesRight => player.Sprite.FlipX;

    /// <summary>Fights whatever is at hand, heals, and ends standing with the controls in hand.</summary>
    private void Skirmish(float goalX)
    {
        RegainControl();
        for (var until = Time.RealNow + 6; Time.RealNow < until && !player.IsDestroyed && Opponent(goalX) is { } foe;
             game.Frames(1))
        {
            Attack(foe.Bounds);
            if (!Combat.Alive.Bool || PlayerCheckPointManager.IsRespawning || DialogsHandler.inDialog) break;
        }

        RegainControl();
        if (player.IsDestroyed || !ShouldHeal) return;
        game.Press(Key.Q);
        RegainControl();
    }

    private void RegainControl()
    {
        game.Release(Key.Left, Key.Right, Key.Up, Key.Space, Key.J, Key.K, Key.L, Key.F).Frames(1);
        for (var waited = 0; !player.IsDestroyed && (IsHeldUp || !IsGrounded); waited++)
        {
            Assert.True(waited < 1200, $"The player never got control back in {Stage.SceneName}, at {Foot}.");
            hasDied |= !Combat.Alive.Bool;
            if (waited > 20) Settle?.Invoke();
            game.Frames(1);
        }
    }

    /// <summary>One frame of closing in on a box, turning to it, and swinging.</summary>
    private void Attack(Rect target)
    {
        var side = MathF.CopySign(1, target.Centre.X - Foot.X);
        var faces = FacesRight == side > 0;
        var isHigh = target.Min.Y > Foot.Y + 2.5f;
        var isInReach = GapTo(target) < (isHigh ? Reach - 0.3f : Reach);
        Steer(!faces || (!isInReach && HasGround(Foot + new Vector2(side * 2 * Stride, 0), out _)) ? side : 0, 0);
        Set(Key.Up, faces && isInReach && isHigh);
        Tap(Key.J, faces && isInReach);
    }

    /// <summary>The nearest enemy that can be fought from the ground here, or a breakable on the way to an x.</summary>
    private Collider? Opponent(float goalX) => Around(Foot, 6, Layers.Enemies, Layers.Breakables)
        .Where(thing => thing.Bounds.Min.Y < Foot.Y + ReachUp && thing.Bounds.Max.Y > Foot.Y + 0.1f)
        .Where(thing => thing.Node.Layer == Layers.Enemies || (thing.Bounds.Centre.X - Foot.X) * (goalX - thing.Bounds.Min.X) > 0)
        .Where(thing => GapTo(thing.Bounds) < Reach
            || (GapTo(thing.Bounds) < 4.5f && IsWalkable(Foot with { X = thing.Bounds.Centre.X })))
        .MinBy(thing => GapTo(thing.Bounds));

    /// <summary>Swings at what comes into reach during a jump, which is no reason to break the jump off.</summary>
    private bool SwingInPassing()
    {
        var ahead = Foot + new Vector2(FacesRight ? 2 : -2, 2);
        Tap(Key.J, Physics.FindInBox(ahead.WithZ(0), new(2.5f), LayerMask.Of(Layers.Enemies)) is not null);
        return false;
    }

    private void AwaitClearLanding(Vector2 goal)
    {
        for (var until = Time.RealNow + 3; Time.RealNow < until && Around(goal, 2.5f, Layers.Enemies).Length > 0; game.Frames(1))
            if (IsHeldUp || Opponent(Foot.X) is not null) return;
    }

    /// <summary>The point to make for: the latest so far that can be walked to, or failing that the nearest.</summary>
    private int Resume(IReadOnlyList<Vector2> way, int next) => Enumerable.Range(0, next + 1).LastOrDefault(
        index => IsWalkable(way[index]),
        Enumerable.Range(0, next + 1).MinBy(index => ((way[index] - Foot) * new Vector2(1, 2)).Length()));

    private Collider[] Around(Vector2 point, float radius, params ReadOnlySpan<int> layers) =>
        seen[..Physics.FindInCircle(point.WithZ(0), radius, LayerMask.Of(layers), seen)];

    private float GapTo(Rect box) => MathF.Abs(box.Centre.X - Foot.X) - box.Width / 2;

    /// <summary>Presses a key in every other frame for as long as it is wanted.</summary>
    private void Tap(Key key, bool wanted) => Set(key, wanted && !Input.IsHeld(key));
}
