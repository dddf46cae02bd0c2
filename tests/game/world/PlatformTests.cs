/*
 * Exercises platforms and blocks that let the player through from some sides and bear her from
 * others. The tests lay out a flat course, put the player in place with the pilot or a teleport,
 * and read the height or reach of her foot after a short wait. Input comes either from the pilot,
 * which performs whole moves such as a climb or a drop, or from single keys and the stick when the
 * exact input is the point. Heights tell the outcomes apart, so the layouts keep ground, platforms
 * and jumps well separated.
 */
namespace Orrwn.Tests;

public class PlatformTests
{
    [Fact]
    public void One_way_platforms_are_climbed_from_below_and_dropped_through_one_at_a_time()
    {
        var climbs = 0;
        using var game = Course.On(Course.Flat, scene =>
        {
            scene.AddOneWay(new(0, 3), 6).onGoUp.Add(() => climbs++);
            scene.AddOneWay(new(0, 6.4f), 6);
        });

        Assert.Equal(6.4f, game.Pilot.Climb(new(0, 3), new(0, 6.4f)).Foot.Y, 0.05f);
        // Only the lower platform counts, and passing up through it must raise its event once, not
        // once for each frame of overlap.
        Assert.Equal(1, climbs);
        game.Pilot.DropThrough();
        Assert.Equal(3, game.Wait(0.2f).Pilot.Foot.Y, 0.05f);
        game.Pilot.DropThrough();
        Assert.Equal(0, game.Wait(0.2f).Pilot.Foot.Y, 0.05f);
    }

    [Fact]
    public void A_platform_that_was_walked_under_still_bears_a_fall_from_above()
    {
        using var game = Course.On(Course.Flat, scene => scene.AddOneWay(new(5, 3.3f), 4));

        game.Pilot.WalkTo(10);
        // The walk to 10 goes beneath the platform, which spans x = 3 to 7, and may leave it open
        // to the player. Falling on it from 30 shows that it has become solid again.
        PlayerController.Instance!.TeleportToPosition(new(5, 30, 0));

        Assert.Equal(3.3f, game.Wait(3).Pilot.Foot.Y, 0.05f);
    }

    /// <summary>
    /// An angle of 180 points the stick straight down and drops the player. At 140 it is (0.64,
    /// -0.77), still downwards but too far aslant, so she jumps.
    /// </summary>
    [Theory]
    [InlineData(180, "drops")]
    [InlineData(140, "jumps")]
    [InlineData(180, "jumps", "forced")]
    [InlineData(180, "stays", "talking")]
    [InlineData(180, "stays", "unpressed")]
    [InlineData(180, "jumps", "drooping")]
    public void What_the_jump_button_does_on_a_platform_depends_on_the_stick(
        float degreesFromUp, string result, string? how = null)
    {
        using var game = Course.On(Course.Flat, scene => scene.AddOneWay(new(0, 3), 30));
        if (how == "forced") Stage.Root.AddTestZone(0, 30).Add(new ForceAllowJump());
        game.Pilot.JumpTo(new Vector2(0, 3));
        // Input is cut only after the jump up, since the pilot needs it to get there.
        if (how == "talking") PlayerController.Instance!.EnableInput(false);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesFromUp));
        // A stick that droops by 0.22 points straight down but too weakly to count as a wish to
        // drop.
        game.Pad.SetStick(new Vector2(sin, cos) * (how == "drooping" ? 0.22f : 1));
        if (how != "unpressed") game.Press(Key.PadSouth);
        var height = game.Wait(0.25f).Pilot.Foot.Y;

        // The platform is at 3, so a quarter of a second after the press a foot above 4 has
        // jumped, one below 2 has dropped, and anything between has stayed.
        Assert.Equal(result, height > 4 ? "jumps" : height < 2 ? "drops" : "stays");
    }

    [Fact]
    public void Down_and_jump_on_firm_ground_jump_once_the_player_has_walked_off_a_platform()
    {
        using var game = Course.On(Course.Flat, scene => scene.AddOneWay(new(0, 3), 6));
        // The platform ends at x = 3, so at 8 the player is on the ground and nothing of the
        // platform may linger to turn her jump into a drop.
        game.Pilot.JumpTo(new Vector2(0, 3)).WalkTo(8);

        game.Pad.SetStick(new(0, -1));

        Assert.True(game.Press(Key.PadSouth).Wait(0.25f).Pilot.Foot.Y > 1);
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(0, 12)]
    public void A_moving_platform_carries_the_player_there_and_back_and_lets_go(float x, float y)
    {
        using var game = Course.On(Course.Flat, scene => scene.AddMovingPlatform(new(0, 3), new(x, y), rest: 1.5f));
        var raft = game.Find("MovingPlatform");
        // Where the foot stands relative to the raft. It must hold on every frame of both legs,
        // which a check at the stops alone would not show.
        var stance = game.Pilot.JumpTo(raft).Foot - raft.Position.XY();

        foreach (var stop in new Vector2[] { new(x, y), new(0, 3) })
        {
            var (from, moving) = (raft.Position.XY(), 0);
            while (raft.Position.XY() != stop)
            {
                var was = raft.Position;
                Assert.Equal(0, Vector2.Distance(stance, game.Frames(1).Pilot.Foot - raft.Position.XY()), 0.02f);
                // Frames at rest are left out, so the count covers travel alone: 12 units should
                // take 3 seconds and 9 units 2.25.
                if (raft.Position != was) moving++;
            }

            // It goes at 4 units a second on the whole, easing in and out.
            Assert.Equal(Vector2.Distance(from, stop) / 4, moving / (float)Time.TargetFrameRate, 0.05f);
        }

        var off = game.Pilot.DropThrough().WalkTo(-5).Foot;
        // Once off, the player must stay put while the raft goes on moving for 3 seconds.
        Assert.Equal(off.X, game.Wait(3).Pilot.Foot.X, 0.01f);
    }

    /// <summary>
    /// The block's left side is at x = 4. Shut out, the player stops with her centre half a unit
    /// before it, at 3.5; let in, she walks on through to about 12.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 3.5f)]
    public void A_block_lets_the_player_in_only_from_an_allowed_side(bool allowed, float reached)
    {
        using var game = Course.On(Course.Flat, scene => scene.Child("Block", 5, 2)
            .With(new BoxCollider { Size = new(2, 3) }, new TriggerExtension { allowEnterFromLeft = allowed })
            .Layer = Layers.Ground);

        Assert.Equal(reached, game.Hold(Key.Right).Wait(0.9f).Pilot.Foot.X, 0.3f);
    }

    [Fact]
    public void A_switched_platform_returns_once_the_player_is_above_it_and_its_zone_asks_for_the_drop()
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            // The plank's top is at 2.9 + 0.1 = 3. The lower zone covers heights 2 to 3 and the
            // upper one 3 to 4, so the player passes from one to the other just as she clears the
            // plank.
            var plank = scene.Child("Plank", y: 2.9f).Add(new BoxCollider { Size = new(6, 0.2f) });
            plank.Node.Layer = Layers.OneWay;
            Zone(y: 2.5f).Add(new OneWayPlatform_Tavik { platform = plank });
            Zone(y: 3.5f).Add(
                new OneWayTrigger { onGoDown = [() => plank.Enabled = false, PlayerSteps.ForgetJumpPress.Execute] });

            Node Zone(float y) => scene.Attach(new Node("Zone") { Layer = Layers.Triggers, LocalPosition = new(0, y, 0) })
                .With(new BoxCollider { Size = new(6, 1), IsTrigger = true });
        });

        Assert.Equal(3, game.Pilot.JumpTo(new Vector2(0, 3)).Foot.Y, 0.05f);
        Assert.Equal(0, game.Pilot.DropThrough().Foot.Y, 0.05f);
    }

    [Fact]
    public void A_block_bears_the_player_who_lands_on_it_until_they_ask_to_drop()
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            scene.Child("Block", 4, 3).With(new BoxCollider { Size = new(4, 0.5f) }, new TriggerExtension())
                .Layer = Layers.Ground;
            scene.AddTestZone(x: 4, width: 4).Add(new OneWayTrigger { onGoDown = [PlayerSteps.ForgetJumpPress.Execute] });
        });
        PlayerController.Instance!.TeleportToPosition(new(4, 8, 0));
        Assert.Equal(3.25f, game.Wait(1).Pilot.Foot.Y, 0.05f);

        // Down is held for a frame before the jump key so that both are seen together, and is let
        // go at once, as a brief request must be enough. The block's top is at 3 + 0.25 = 3.25.
        game.Hold(Key.Down).Frames(1).Press(Key.Space).Release(Key.Down).Wait(2);

        Assert.Equal(0, game.Pilot.Foot.Y, 0.05f);
    }

    [Fact]
    public void A_listed_collider_is_passed_through()
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            // The post reaches a height of 4.5 and stands in the way, so only the ignored
            // collision lets the player get beyond 10.
            var post = scene.Child("Post", x: 3).Add(new BoxCollider { Size = new(1, 9) });
            post.Node.Add(new IgnoreCollider { target = post, listToIgnore = [scene.Find("Player")!.Require<Collider>()] });
        });

        Assert.True(game.Hold(Key.Right).Wait(1).Pilot.Foot.X > 10);
    }
}
