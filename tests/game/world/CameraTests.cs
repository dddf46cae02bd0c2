/*
 * Runs the camera over a flat course, moves the player by keys, stick or Pilot, and checks where
 * the view ends up. Depth is the camera's Z: it rests at -50, and nearer 0 is closer in.
 * Controller and Eye look up the camera at every use, so they work only after Course.On has built
 * the scene, and an earlier position must be copied to a local before it can be compared.
 */
namespace Orrwn.Tests;

public class CameraTests
{
    private static CameraController Controller => CameraController.Instance!;
    private static Vector3 Eye => Controller.Node.Position;

    [Fact]
    public void A_zoom_arrives_can_be_stopped_and_is_undone_unless_a_zone_has_the_camera()
    {
        using var game = Course.On(Course.Flat);

        CameraController.Zoom(zoomIn: true, 10);
        Assert.Equal(-40, game.Wait(6).Find<Camera>().Node.Position.Z);
        CameraController.Zoom(zoomIn: false, 10);
        game.Wait(0.5f);
        // A zoom by 0 takes the place of the one under way and so stops it; without this the eye
        // would be back at -50 after the wait.
        CameraController.Zoom(zoomIn: false, 0);
        game.Wait(6);
        Assert.InRange(Eye.Z, -45, -43);
        Controller.RestoreOriginalZoom();
        game.Wait(6);
        Assert.Equal(-50, Eye.Z);
        Controller.SlowZoomIn(10);
        game.Wait(1);
        Assert.InRange(Eye.Z, -48, -46);
        CameraController.Zoom(zoomIn: true, 0);

        Controller.Node.Add(new CameraSetZoom { targetCamSize = 27 }).SetScreenSize();
        // Size 27 is three times the usual 9, and three times -50 is -150. The zone now has the
        // camera, so the restore must change nothing.
        Controller.RestoreOriginalZoom();
        game.Wait(1);
        Assert.Equal(-150, Eye.Z, 0.01f);
    }

    [Fact]
    public void A_frozen_camera_lets_the_player_run_off_and_follows_again_when_thawed()
    {
        using var game = Course.On(Course.Flat);
        var frozen = Eye;

        Controller.FreezeCameraPosition(true);
        game.Pilot.WalkTo(10);
        Assert.Equal(frozen, Eye);
        Controller.FreezeCameraPosition(false);
        game.Wait(2);

        Assert.True(Eye.X > 9);
    }

    [Fact]
    public void An_orthographic_resize_is_linear_and_fixed_things_keep_their_size_on_screen()
    {
        var sign = new FixedSize { camerRefSize = 9, yMultiplier = 1 };
        using var game = Course.On(Course.Flat, scene => scene.Child("Sign", y: 5).Add(sign));

        Controller.ChangeCameraSize(18);
        // Halfway through a change from 9 to 18 that takes a second, a linear one stands at 13.5.
        Assert.Equal(13.5f, game.Wait(0.5f).Find<Camera>().OrthographicSize, 0.4f);
        game.Wait(0.6f);

        // 18 is twice the reference size of 9, so the sign doubles in x and y to look the same.
        Assert.Equal((new Vector3(2, 2, 1), 3), (sign.Node.LocalScale, sign.Node.LocalPosition.Y));
    }

    [Theory]
    [InlineData(true, -60)]
    [InlineData(false, -80)]
    public void A_zoom_zone_sets_the_depth_by_how_far_across_the_player_is(bool leftIsOriginal, float depth)
    {
        // The zone runs from 5 to 25, so at 10 the player is a quarter across. Of the 40 between
        // -50 and -90 that is 10, giving -60, or 30 when the original depth is on the right,
        // giving -80.
        var zone = new Trigger_CameraZoonBasedOnPlayerPosition { targetZoom = -90, leftIsOriginalZoom = leftIsOriginal };
        using var game = Course.On(Course.Flat, scene => scene.AddTestZone(x: 15, width: 20).Add(zone));

        game.Pilot.WalkTo(10);
        Assert.Equal(depth, Eye.Z, 0.5f);
        zone.CancelZoom(1);
        game.Wait(1.1f);

        Assert.Equal(-50, Eye.Z);
    }

    [Fact]
    public void A_boundary_trigger_eases_only_its_own_sides_and_stops_the_change_before_it()
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            scene.AddTestZone(x: 3, width: 1).Add(Trigger(top: true, duration: 10));
            scene.AddTestZone(x: 8, width: 1).Add(Trigger(top: false, duration: 0));
        });

        game.Pilot.WalkTo(9);
        // Eleven seconds outlast the first trigger's 10, so a top still at 13.3 to 15 shows that
        // the second trigger ended its change.
        var limits = game.Wait(11).Find<FollowCamera>().Boundaries;

        Assert.Equal((-10, float.PositiveInfinity), (limits.Left, limits.Right));
        Assert.InRange(limits.Top, 13.3f, 15);

        // Each trigger moves one side: top or, without it, left. The right limit stays infinite as
        // neither uses it.
        static BoundariesTrigger Trigger(bool top, float duration) => new()
        {
            useTopBoundary = top,
            topBoundary = 40,
            useLeftBoundary = !top,
            useRightBoundary = false,
            useBottomBoundary = false,
            width = 32,
            height = 18,
            duration = duration,
        };
    }

    [Fact]
    public void Holding_a_direction_looks_that_way_after_a_moment_and_a_path_bends_the_view()
    {
        using var game = Course.On(Course.Flat);
        var target = game.Find<PlayerCameraTarget>();
        Assert.Equal(1.7f, target.rayCastOffsetPosition.Y, 0.05f);

        // 0.1 seconds short of the needed hold nothing may move yet; the later wait of 0.5 passes
        // that point by 0.4.
        game.Hold(Key.Down).Wait(target.timePressed - 0.1f);
        Assert.Equal(0, target.offsetPosition.Y);
        game.Wait(0.5f);
        Assert.Equal(-target.lookUpAndDownOffsetAmount, target.offsetPosition.Y);
        Assert.True(PlayerVars.Animator.Animator!.IsIn("LookDown"));
        game.Release(Key.Down).Frames(1);
        Assert.Equal(0, target.offsetPosition.Y);
        // A second hold waits its own moment before the figure looks again.
        Assert.False(game.Hold(Key.Down).Wait(0.2f).Find<PlayerController>().anim.Flag("LookDown"));
        game.Release(Key.Down).Frames(1);
        game.Hold(Key.Up).Wait(0.8f);
        Assert.Equal(target.lookUpAndDownOffsetAmount, target.offsetPosition.Y);
        // The view itself rises above her by as much, on top of its usual lift.
        var feet = PlayerVars.Transform.Transform!.Position.Y;
        Assert.Equal(feet + target.lookUpAndDownOffsetAmount + target.rayCastOffsetPosition.Y, target.Node.Position.Y, 0.05f);
        game.Release(Key.Up).Frames(1);
        Assert.Equal(0, target.offsetPosition.Y);

        // Turning round eases the view over from the side it was on.
        PlayerVars.LooksForward.Bool = true;
        game.Hold(Key.Left).Wait(0.7f).Release(Key.Left).Wait(1);
        Assert.Equal(-3, target.offsetPosition.X);
        game.Hold(Key.Right).Frames(2);
        // Two frames after turning, the view is still near -3: it must travel over to 3 and not
        // jump.
        Assert.InRange(target.offsetPosition.X, -3, -2.8f);
        game.Wait(0.6f).Release(Key.Right).Wait(0.5f);
        Assert.Equal(3, target.offsetPosition.X);
        // Let go halfway, a second hold eases on from where the view stopped.
        var stopped = game.Hold(Key.Left).Wait(0.2f).Release(Key.Left).Frames(1).Find<PlayerCameraTarget>().offsetPosition.X;
        game.Hold(Key.Left).Frames(2);
        Assert.InRange(target.offsetPosition.X, stopped - 0.2f, stopped);
        game.Release(Key.Left).Wait(0.5f);

        // Short of the path the view keeps its height; on it, it takes the line's height a quarter of the way along.
        var player = PlayerVars.Transform.Transform!;
        Stage.Root.Child("Path", x: player.Position.X + 12).Add(new CameraPath
        {
            playerCameraTarget = target,
            target = player,
            path = Curve.Linear((0, 0), (1, 8)),
        });
        game.Wait(1);
        Assert.Equal(0, target.offsetPosition.Y);
        player.Position += new Vector3(9.5f, 0, 0);
        game.Wait(2);
        // A quarter of the line's rise of 8 is 2.
        Assert.Equal(2, target.offsetPosition.Y, 0.01f);

        // Out of reach of the ground the target takes no lift.
        player.Position += new Vector3(0, 10, 0);
        Assert.Equal(0, game.Frames(1).Find<PlayerCameraTarget>().rayCastOffsetPosition.Y);
    }

    /// <summary>
    /// A diagonal push has as much y as the straight one, so the angle and not the amount of y
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "LookDown")]
    [InlineData(0, 1, "LookUp")]
    [InlineData(1, -1, "")]
    [InlineData(1, 1, "")]
    public void The_figure_looks_up_or_down_only_for_a_stick_pushed_near_straight_that_way(float x, float y, string pose)
    {
        using var game = Course.On(Course.Flat);
        var figure = PlayerVars.Animator.Animator!;

        game.Pad.SetStick(new(x, y));
        game.Wait(0.6f);

        Assert.Equal((pose == "LookUp", pose == "LookDown"), (figure.Flag("LookUp"), figure.Flag("LookDown")));
    }

    /// <summary>
    /// The first two rows share a destination, so the scene she comes from decides too.
    /// </summary>
    [Theory]
    [InlineData("Day_6_Entrance", "Day_6_Bamboo", true)]
    [InlineData("Day_6_Susuki", "Day_6_Bamboo", false)]
    [InlineData("Day_11_Entrance", "Day_11_Caves", false)]
    public void A_crossing_is_seen_mirrored_when_the_ferry_heads_left_on_the_chart(string from, string to, bool mirrored)
    {
        using var game = Course.On(Course.Flat, scene => scene.Add(new ForestTransitionInvertCamera
        {
            lastScene = new ScriptableScene { LastSceneName = from },
            destinationSceneSwitcher = Scenes.To(to),
        }));

        Assert.Equal(mirrored, Camera.Main!.Mirrored);
    }

    [Fact]
    public void Parallax_layers_follow_the_camera_by_their_depth_or_their_multiplier()
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            // Far lies at 75 of a greatest distance of 100 and so moves 0.75 as far as the eye.
            var eye =
                scene.Find("Camera")!.With(new ParallaxCamera { FollowOnX = true, useZdistanceOnX = true, maxDistance = 100 });
            scene.Child("Far", z: 75).Add(new Parallax { playerCamera = eye });
            scene.AddTestZone(x: 10, width: 40).Add(new Trigger_OrthographicParallaxArea
            {
                mainCamera = eye,
                layers = [new() { LayerParent = scene.Child("Hills"), MovementMultiplier = 0.5f }],
            });
        });

        game.Pilot.WalkTo(20);
        game.Wait(4);

        Assert.Equal(Eye.X * 0.75f, game.Find("Far").Position.X, 0.01f);
        // The zone runs from -10 to 30, and Hills moves half as far as the eye has come from its
        // left edge: an eye at 20 gives 15.
        Assert.Equal((Eye.X + 10) / 2, game.Find("Hills").Position.X, 0.01f);
    }

    [Fact]
    public void A_reverse_area_moves_its_object_against_the_player_within_limits_and_puts_it_back()
    {
        using var game = Course.On(Course.Flat, scene => scene.AddTestZone(x: 10, width: 16).Add(new ParallaxArea
        {
            Player = PlayerVars.Transform,
            ObjectToMove = scene.Child("Moon"),
            MinX = -8,
            MaxX = 8,
        }));

        game.Pilot.WalkTo(15);
        // The zone runs from 2 to 18; 13 units in, the moon has gone the other way and is held at
        // MinX, -8, or just short of it.
        Assert.InRange(game.Find("Moon").Position.X, -8, -7);
        game.Pilot.WalkTo(25);

        // x 25 is beyond the zone's edge, and leaving puts the moon back where it began.
        Assert.Equal(0, game.Find("Moon").Position.X);
    }
}
