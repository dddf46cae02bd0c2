/*
 * Pins down how the player runs, climbs, jumps, falls and turns, on ground outlines drawn for each
 * case. A test builds a course from corner points, with her starting at x = 0, holds or presses
 * keys, advances time, and compares her foot position, body velocity and animation. Where
 * something passes too quickly to be caught at the end, an AfterFrame callback records it frame by
 * frame. The last test replays a seeded random walk twice to show that the simulation is
 * deterministic.
 */
namespace Orrwn.Tests;

public class LocomotionTests
{
    /// <summary>
    /// Floor up to x = 3, then a drop of 40, deep enough for her to reach her greatest falling
    /// speed.
    /// </summary>
    private static readonly Vector2[] Ledge = [new(-50, 0), new(3, 0), new(3, -40), new(60, -40)];

    /// <summary>
    /// Looked up afresh at each use, so these follow the player of the current game and need one to
    /// be open.
    /// </summary>
    private static Animator Figure => PlayerVars.Animator.Animator!;
    private static Body Body => PlayerVars.Body.Rigidbody!;

    [Theory]
    [InlineData(14, "Run", Key.Right)]
    [InlineData(-5, "Walk", Key.A, Key.LeftShift)]
    [InlineData(-14, "Run", Key.PadLeft)]
    [InlineData(14, "Run", Key.Right, Key.Up)]
    public void The_player_moves_at_a_steady_pace_and_stops_dead(float speed, string animation, params Key[] keys)
    {
        using var game = Course.On(Course.Flat);
        // The first half second gets her up to pace. The distance over the following second then
        // equals her speed.
        var from = game.Hold(keys).Wait(0.5f).Pilot.Foot;

        game.Wait(1);

        Assert.Equal(speed, game.Pilot.Foot.X - from.X, 0.01f);
        Assert.Equal(speed > 0, PlayerVars.Sprite.value!.FlipX);
        Assert.True(Figure.IsIn(animation));
        // One frame is allowed for the release to take effect; after that she may not drift for
        // two seconds.
        var stop = game.Release(keys).Frames(1).Pilot.Foot;
        Assert.Equal(0, Vector2.Distance(stop, game.Wait(2).Pilot.Foot), 0.002f);
        Assert.True(Figure.IsIn("Idle"));
    }

    /// <summary>
    /// A push of 0.15 is too slight, and 0.4 across with 0.9 up points mostly upwards, so neither
    /// moves her.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.1f, true)]
    [InlineData(0.15f, 0, false)]
    [InlineData(0.4f, 0.9f, false)]
    public void A_stick_moves_the_player_unless_it_is_slack_or_mostly_upright(float x, float y, bool moves)
    {
        using var game = Course.On(Course.Flat);

        game.Pad.SetStick(new(x, y));

        Assert.Equal(moves, game.Wait(0.5f).Pilot.Foot.X > 0.01f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(35)]
    public void Hills_are_crossed_both_ways_without_snagging_or_leaving_the_ground(float degrees)
    {
        // The faces are six units wide, so 35 degrees gives a top about 4.2 high.
        var top = 6 * MathF.Tan(float.DegreesToRadians(degrees));
        using var game =
            Course.On([new(-9, 0), new(2, 0), new(8, top), new(14, 0), new(20, top), new(23, top), new(29, 0), new(50, 0)]);

        foreach (var (key, way) in new[] { (Key.Right, 1), (Key.Left, -1) })
        {
            game.Hold(key).Frames(1);
            while (way > 0 ? game.Pilot.Foot.X < 31 : game.Pilot.Foot.X > 0)
            {
                var before = game.Pilot.Foot;
                Assert.True(game.Frames(1).Pilot.IsGrounded, $"In the air after {before}");
                // The lower bound catches a snag and the upper one a leap, in a single frame's
                // progress along the way she runs.
                Assert.InRange((game.Pilot.Foot.X - before.X) * way, 0.25f, 0.5f);
            }

            game.Release(key);
        }

        // She comes to rest up the near face, down the far face and back up it.
        foreach (var x in new[] { 5, 11, 9 })
        {
            var rest = game.Pilot.WalkTo(x).Foot;
            Assert.Equal(0, Vector2.Distance(rest, game.Wait(5).Pilot.Foot), 0.01f);
        }

        var standing = game.Pilot.Foot.Y;
        Assert.True(game.Press(Key.Space).Wait(0.3f).Pilot.Foot.Y > standing + 2, "The slope held the jump down.");
    }

    [Theory]
    [InlineData(50)]
    [InlineData(60)]
    public void A_slope_too_steep_to_climb_stops_the_player_at_its_foot(float degrees)
    {
        // At 50 degrees the top is about 3.6 high. Hills of 35 degrees are crossed above, so the
        // climbing limit lies between the two.
        var top = 3 * MathF.Tan(float.DegreesToRadians(degrees));
        using var game = Course.On([new(-9, 0), new(3, 0), new(6, top), new(12, top)]);

        var stop = game.Hold(Key.Right).Wait(1.2f).Pilot.Foot;

        Assert.InRange(stop.X, 2.3f, 3);
        Assert.Equal(0, Vector2.Distance(stop, game.Wait(1).Pilot.Foot), 0.002f);
    }

    [Fact]
    public void A_kerb_is_run_over_and_a_wall_stops_the_player_without_jitter()
    {
        using var game = Course.On([new(-9, 0), new(3, 0), new(3, 0.25f), new(10, 0.25f), new(10, 20), new(12, 20)]);

        // At 14 units a second, 1.2 seconds would carry her past x = 10, so she has met the wall
        // by then even after the kerb.
        var atWall = game.Hold(Key.Right).Wait(1.2f).Pilot.Foot;

        Assert.InRange(atWall.X, 9.3f, 9.5f);
        Assert.Equal(0, Vector2.Distance(atWall, game.Wait(1).Pilot.Foot), 0.002f);
        // Right is still held here, so she jumps while pressing against the wall.
        Assert.True(game.Press(Key.Space).Wait(0.3f).Pilot.Foot.Y > 4, "The wall gripped the jump.");
    }

    /// <summary>
    /// She starts at x = 0. With the lip at 0.12 the ledge begins just right of her middle and
    /// still holds her; at 0.22 it is too far off and she falls. The negative cases mirror this.
    /// </summary>
    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(-0.12f, true)]
    [InlineData(0.22f, false)]
    [InlineData(-0.22f, false)]
    public void At_the_lip_of_a_drop_she_stands_only_while_the_ledge_is_under_her_middle(float lip, bool stands)
    {
        // The ledge lies on the lip's side of her, and its corner alone never holds her up as a narrow gap's walls would.
        var (left, right) = lip > 0 ? (-40f, 0f) : (0f, -40f);
        using var game = Course.On([new(-60, left), new(lip, left), new(lip, right), new(60, right)]);

        // One second is ample to fall more than one unit towards the floor 40 below.
        Assert.Equal(stands, game.Wait(1).Pilot.Foot.Y > -1);
    }

    [Fact]
    public void Her_steps_sound_of_the_ground_underfoot_each_time_it_changes()
    {
        using var game = Course.On([new(-100, 0), new(4, 0)], scene =>
        {
            scene.AddGround(new(4, 0), new(30, 0), new(30, -100), new(4, -100)).Tag = "grass";
            scene.AddGround(new(30, 0), new(100, 0), new(100, -100), new(30, -100)).Tag = "stone";
        });
        var heard = new HashSet<AudioClip?>();
        // Sounds are gathered on every frame, since a short step could start and end between two
        // checks.
        game.AfterFrame = () => heard.UnionWith(TestGame.Sounding);
        static List<AudioClip?> Steps(Footsteps ground) => ((AdvanceRandomAudioEvent)ground.Step).clips;

        // Each stretch is heard from a few paces in, once the last step on the ground behind has died away.
        foreach (var (key, from, to, ground, other) in new[]
                 {
                     (Key.Right, 10f, 28f, Footsteps.Grass, Footsteps.Stone),
                     (Key.Right, 36f, 50f, Footsteps.Stone, Footsteps.Grass),
                     (Key.Left, 24f, 8f, Footsteps.Grass, Footsteps.Stone),
                 })
        {
            // Multiplying by the direction of travel makes one test serve both ways. Going left
            // from 24 to 8, a foot at 23 gives -1 times -16, which is positive, so she has passed
            // the start.
            game.Hold(key).Until(() => (game.Pilot.Foot.X - from) * (to - from) > 0);
            heard.Clear();
            game.Until(() => (game.Pilot.Foot.X - to) * (to - from) > 0).Release(key);
            Assert.Contains(heard, Steps(ground).Contains);
            Assert.DoesNotContain(heard, Steps(other).Contains);
        }
    }

    [Theory]
    [InlineData(false, 4.3f, 9.8f)]
    [InlineData(true, 7.9f, 17)]
    public void A_jump_is_as_high_and_as_long_as_the_maps_assume(bool ownsDoubleJump, float height, float length)
    {
        using var game = Course.On(Course.Flat);
        Abilities.DoubleJump.IsEnable = ownsDoubleJump;
        // NaN marks that no fall has been seen yet, so only the first frame of the Fall animation
        // sets the height.
        var (highest, fallsFrom) = (0f, float.NaN);
        game.AfterFrame = () =>
        {
            if (float.IsNaN(fallsFrom) && Figure.IsIn("Fall")) fallsFrom = game.Pilot.Foot.Y;
        };

        // Waits until the rise has almost run out, so that a second jump adds nearly its whole
        // height to the first.
        game.Hold(Key.Right).Press(Key.Space).Until(() => Body.Velocity.Y < 2);
        // The last press comes when the double jump has already been spent, and the expected
        // height leaves no room for a third.
        if (ownsDoubleJump) game.Press(Key.Space).Frames(2).Press(Key.Space);
        // The condition also updates the highest point on each check. She started at x = 0, so her
        // foot's x on landing is the length of the jump.
        game.Until(() => (highest = MathF.Max(highest, game.Pilot.Foot.Y)) > 0 && game.Pilot.IsGrounded);

        Assert.Equal(height, highest, 0.35f);
        Assert.Equal(length, game.Pilot.Foot.X, 1f);
        // The Fall animation has to begin at the top of the arc, not somewhere on the way down.
        Assert.Equal(highest, fallsFrom, 0.1f);
    }

    [Fact]
    public void A_jump_comes_down_faster_than_it_went_up()
    {
        using var game = Course.On(Course.Flat);
        var (takeOff, landing) = (0f, 0f);
        // Keeps the first upward speed and the fastest downward one. The latter is taken only in
        // the air, because contact with the ground stops the fall.
        game.AfterFrame = () =>
        {
            if (takeOff == 0 && Body.Velocity.Y > 0) takeOff = Body.Velocity.Y;
            if (takeOff > 0 && !game.Pilot.IsGrounded) landing = MathF.Min(landing, Body.Velocity.Y);
        };

        game.Press(Key.Space).Until(() => takeOff > 0 && game.Pilot.IsGrounded);

        // The fall pulls harder than the rise, so she lands faster than she took off.
        Assert.True(-landing > takeOff, $"She took off at {takeOff} and landed at {-landing}.");
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void A_jump_still_works_just_after_leaving_a_ledge(float secondsLate, bool jumps)
    {
        using var game = Course.On(Ledge);
        // The delay is counted from the first frame off the ledge, with Right still held.
        game.Hold(Key.Right).Until(() => !game.Pilot.IsGrounded).Wait(secondsLate);

        game.Press(Key.Space);

        Assert.Equal(jumps, Body.Velocity.Y > 0);
    }

    /// <summary>
    /// The floor is at -40 and she falls at 30 units a second. Pressed at -32, the jump has about
    /// 0.27 seconds to wait and is kept; at -15 it has about 0.83 and is forgotten.
    /// </summary>
    [Theory]
    [InlineData(-32, true)]
    [InlineData(-15, false)]
    public void A_jump_pressed_shortly_before_landing_is_remembered(float pressedAtHeight, bool jumps)
    {
        using var game = Course.On(Ledge);
        game.Hold(Key.Right).Until(() => game.Pilot.Foot.Y < pressedAtHeight);
        Assert.Equal(-30, Body.Velocity.Y, 0.01f);

        // The three extra frames give her time to touch down and for a remembered jump to lift her
        // again.
        game.Press(Key.Space).Until(() => game.Pilot.Foot.Y < -39.9f).Frames(3);

        Assert.Equal(jumps, Body.Velocity.Y > 1);
    }

    [Fact]
    public void Running_off_a_ledge_loses_no_speed()
    {
        using var game = Course.On(Ledge);

        game.Hold(Key.Right).Frames(1).Wait(0.5f);

        // Half a second at 14 covers 7 units, and the last four of them lie beyond the ledge, so a
        // loss of speed in the air would show.
        Assert.Equal(7, game.Pilot.Foot.X, 0.02f);
        Assert.True(Figure.IsIn("Fall"));
    }

    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.LeftShift)]
    public void Going_over_the_brow_of_a_slope_too_steep_to_stand_on_is_a_fall(Key walk)
    {
        var foot = -3 * MathF.Tan(float.DegreesToRadians(60));
        using var game = Course.On([new(-9, 0), new(3, 0), new(6, foot), new(50, foot)]);
        var fell = false;
        // Once true it stays true, so a brief fall still counts after she has landed.
        game.AfterFrame = () => fell |= Figure.IsIn("Fall");

        game.Hold(walk).Hold(Key.Right).Until(() => game.Pilot.Foot.X > 7 && game.Pilot.IsGrounded);

        Assert.True(fell, "She ran down the face.");
        Assert.Equal(foot, game.Pilot.Foot.Y, 0.05f);
    }

    [Theory]
    [InlineData(Key.Up, "LookUp")]
    [InlineData(Key.Down, "LookDown")]
    public void Holding_the_stick_up_or_down_for_a_while_makes_the_player_look_that_way_until_it_is_let_go(Key held, string pose)
    {
        using var game = Course.On(Course.Flat);

        // The look must start between 0.3 and 0.7 seconds of holding; the second wait adds to the
        // first.
        game.Hold(held).Wait(0.3f);
        Assert.False(Figure.IsIn(pose));
        game.Wait(0.4f);
        Assert.True(Figure.IsIn(pose));

        game.Release(held).Wait(0.5f);
        Assert.True(Figure.IsIn("Idle"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_ceiling_ends_a_jump_at_once_and_the_player_is_seen_to_fall(float height)
    {
        using var game = Course.On(
            Course.Flat, scene => scene.AddGround(new(-5, height), new(5, height), new(5, height + 2), new(-5, height + 2)));
        var fell = false;
        game.AfterFrame = () => fell |= Figure.IsIn("Fall");

        // A free jump lasts about 0.7 seconds (9.8 units at 14 a second), so landing within 0.35
        // shows that the ceiling cut it short.
        game.Press(Key.Space).Until(() => game.Pilot.IsGrounded, within: 0.35f);

        Assert.True(fell && Figure.IsIn("Land"));
    }

    /// <summary>
    /// The first two are upright shafts four deep. The third is a V whose walls stand at about 70
    /// degrees, too steep to climb.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.9f, 0.9f)]
    [InlineData(3, 0.02f)]
    public void A_narrow_gap_or_a_steep_pit_can_be_jumped_out_of(float mouth, float bottom)
    {
        using var game = Course.On(
            [new(-9, -5), new(-mouth / 2, 0), new(-bottom / 2, -4), new(bottom / 2, -4), new(mouth / 2, 0), new(9, 0)]);

        // She starts over the opening, so the wait lets her drop in before she tries for the
        // ground on the right.
        game.Wait(1).Pilot.JumpTo(new Vector2(3, 0));

        Assert.Equal(3, game.Pilot.Foot.X, 0.3f);
    }

    [Fact]
    public void A_knock_back_pushes_the_player_backwards_and_fades()
    {
        using var game = Course.On(Course.Flat);

        PlayerVars.KnockBack.Float = 10;

        Assert.Equal(-10, game.Frames(1).Find<Body>().Velocity.X, 0.01f);
        Assert.Equal(0, game.Wait(0.4f).Find<Body>().Velocity.X);
        // Undiminished, a push of 10 would carry her 4 units in 0.4 seconds. Ending within 1.5
        // shows that it fades.
        Assert.InRange(game.Pilot.Foot.X, -1.5f, -0.8f);
        Assert.Equal(0, game.Find<StateController>().FreeTimer);
    }

    /// <summary>
    /// A pause of 0.07 seconds still counts as coming out of the run, while 0.4 does not. At a walk
    /// the pause makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0.07f, Key.None, true)]
    [InlineData(0.4f, Key.None, false)]
    [InlineData(0.4f, Key.LeftShift, true)]
    public void Turning_is_animated_only_straight_out_of_a_run_or_at_a_walk(float pause, Key walk, bool animated)
    {
        using var game = Course.On(Course.Flat);

        game.Hold(walk).Hold(Key.Right).Wait(0.5f).Release(Key.Right).Wait(pause).Hold(Key.Left).Frames(2);

        Assert.Equal(animated, Figure.IsIn("Turn"));
        Assert.False(PlayerVars.Sprite.value!.FlipX);
    }

    [Fact]
    public void The_same_input_gives_the_same_positions_for_ten_thousand_frames()
    {
        var first = Roam();

        // Compared exactly, without tolerance, so the smallest difference between the runs fails
        // the test.
        Assert.Equal(first, Roam());
        Assert.All(first, at => Assert.True(at.Y > 0, $"Fell out of the world at {at}."));
        // Guards against an empty success: a player who never got going would repeat her positions
        // too.
        Assert.True(first.Max(at => at.X) - first.Min(at => at.X) > 30);
    }

    private static List<Vector3> Roam()
    {
        // The game's seed and the one for the keys are both fixed, so a difference between runs
        // can only come from the simulation.
        using var game = TestGame.On(scene => Place.Build(scene, "Town", Daylight.Dusk).AddPlayer("TownSave"), seed: 7);
        var (hands, trail) = (new Random(3), new List<Vector3>());
        Key[] keys = [Key.Left, Key.Right, Key.Space, Key.Down, Key.LeftShift];
        // Relies on the frame count starting anew with each game; otherwise the second run would
        // end at once with an empty trail.
        while (Time.Frame < 10_000)
        {
            // Each key is held with a chance of two in five, for 1 to 29 frames. The keys are
            // drawn before the duration, and that order is part of what makes a run repeatable.
            game.Release(keys).Hold([.. keys.Where(_ => hands.Next(5) < 2)]).Frames(hands.Next(1, 30));
            // The camera's position is recorded beside the player's, so its movement must repeat
            // as well.
            trail.AddRange(Body.Node.Position, Camera.Main!.Node.Position);
        }

        return trail;
    }
}
