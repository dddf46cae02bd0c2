namespace Orrwn.Tests;

// Fighting a boss by what can be seen of it: marked ground, things coming, and the moments when it is open.
public sealed partial class Pilot
{
    /// <summary>The room to leave between the player's middle and marked ground.</summary>
    private const float Clearance = 1.3f;

    /// <summary>Walks into the arena from level ground beside it, and fights until the boss is beaten.</summary>
    /// <param name="comeBack">
    /// Gets from the place of a respawn to that level ground. Without it, the way is taken to be level.
    /// </param>
    public Pilot BeatBoss(System.Action? comeBack = null)
    {
        var fight = game.Find<BossFight>();
        for (var attempt = 0; fight.Phase is BossFight.Phases.Waiting or BossFight.Phases.Fighting; attempt++)
        {
            Assert.True(attempt < 6, $"Could not beat {fight.Node.Name}: the player is at {Foot}.");
            EnterArena(fight);
            if (fight.Phase == BossFight.Phases.Fighting) Duel(fight);
            var died = !Combat.Alive.Bool;
            RegainControl();
            if (died && fight.Phase == BossFight.Phases.Waiting) comeBack?.Invoke();
        }

        game.Until(() => fight.Phase == BossFight.Phases.Won);
        return this;
    }

    private void EnterArena(BossFight fight)
    {
        breakOff = () => fight.Phase != BossFight.Phases.Waiting;
        WalkTo(fight.Arena.Centre.X);
        breakOff = null;
        game.Frames(2);
    }

    private void Duel(BossFight fight)
    {
        var (body, harms) = (fight.Runner.References.Get<BossBody>(), Stage.FindAll<Harm>(includeInactive: true));
        var before = new Dictionary<Harm, Vector2>();
        for (var until = Time.RealNow + 400; fight.Phase == BossFight.Phases.Fighting && Combat.Alive.Bool; game.Frames(1))
        {
            Assert.True(Time.RealNow < until, $"{fight.Node.Name} still has {fight.Health.CurrentHealth} health.");
            var live =
                harms.FindAll(harm => harm.IsRunning).ToDictionary(harm => harm, harm => harm.Node.Require<Collider>().Bounds);
            var threats = live.Select(pair =>
                (Box: pair.Value, Speed: pair.Value.Centre.X - before.GetValueOrDefault(pair.Key, pair.Value.Centre).X));
            Answer(fight, body, [.. threats]);
            before = live.ToDictionary(pair => pair.Key, pair => pair.Value.Centre);
        }
    }

    /// <summary>Sets the keys for one frame.</summary>
    /// <param name="threats">Each with the distance that it moved in the last frame.</param>
    private void Answer(BossFight fight, BossBody body, List<(Rect Box, float Speed)> threats)
    {
        var marks = threats.Where(threat => threat.Speed == 0).Select(threat => threat.Box).ToList();
        var coming = threats.Where(threat => threat.Speed * (Foot.X - threat.Box.Centre.X) > 0
            && threat.Box.Min.Y < Foot.Y + 3.2f).ToList();
        var (boss, isOpen) = (body.Box.Bounds, body.Guard == Guard.Open);
        var isPressed = coming.Exists(threat => GapTo(threat.Box) < 2 + 14 * MathF.Abs(threat.Speed));
        var dodge = coming.Find(threat => GapTo(threat.Box) < 1.6f + 3 * MathF.Abs(threat.Speed) && threat.Box.Max.Y > Foot.Y);

        Set(Key.F, fight.Runner.CurrentState.AssetName == "Exposed");
        Tap(Key.L, dodge.Speed != 0 && IsGrounded);
        Tap(Key.K, dodge.Speed != 0 && !IsGrounded);
        Tap(Key.Q, ShouldHeal && threats.Count == 0 && !isOpen);
        if (dodge.Speed != 0) Move(-dodge.Speed);
        else if (!IsClear(Foot.X)) Move(Refuge() - Foot.X);
        else if (isPressed || !isOpen) Move(0);
        else if (GapTo(boss) > Reach - 0.5f)
            Move(IsClear(Maths.Approach(Foot.X, boss.Centre.X, 2 * Stride)) ? boss.Centre.X - Foot.X : 0);
        else if (boss.Min.Y < fight.Arena.Min.Y + ReachUp) Attack(boss);
        else if (IsGrounded && threats.Exists(threat => threat.Box.Min.Y > Foot.Y + 3)) Move(0);
        else LeapAt(boss);

        bool IsClear(float x) => marks.TrueForAll(mark => x < mark.Min.X - Clearance || x > mark.Max.X + Clearance);

        float Refuge() => Enumerable.Range(0, 112).Select(index => fight.Arena.Min.X + 1.1f + index / 4f).Where(IsClear)
            .DefaultIfEmpty(Foot.X).MinBy(x => MathF.Abs(x - Foot.X) + 10 * MarksOnTheWayTo(x));

        int MarksOnTheWayTo(float x) =>
            marks.Count(mark => GapTo(mark) > 0.5f && (mark.Centre.X - Foot.X) * (x - mark.Centre.X) > 0);

        void Move(float direction)
        {
            game.Release(Key.J, Key.Up, Key.Space);
            Steer(direction, 0);
        }
    }

    /// <summary>One frame of jumping, twice if need be, to swing at something overhead.</summary>
    private void LeapAt(Rect target)
    {
        var side = target.Centre.X - Foot.X;
        var isInReach = Foot.Y + ReachUp > target.Min.Y;
        Steer(FacesRight == side > 0 || MathF.Abs(side) < 1 ? 0 : side, 0);
        Tap(Key.Space, IsGrounded || (!isInReach && player.Rigidbody.Velocity.Y < 4 && !PlayerVars.IsDoubleJumping.Bool));
        Tap(Key.J, isInReach);
    }
}
