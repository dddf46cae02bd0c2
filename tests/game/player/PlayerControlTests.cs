/*
 * Runs the player through short simulated scenes and checks who holds the controls, where the body
 * ends up and what is handed back afterwards. Each test builds its own scene, sends keys and waits
 * through a chain of calls that moves the game clock on, then reads the foot position or the
 * shared state. That state sits in static places such as PlayerVars and MenuManager, so the order
 * of calls and waits inside a test is part of what it checks.
 */
namespace Orrwn.Tests;

public class PlayerControlTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the controller of the scene the running test has
    /// built.
    /// </summary>
    private static PlayerController Player => PlayerController.Instance!;

    [Fact]
    public void Input_can_be_taken_away_unless_it_is_frozen()
    {
        using var game = Course.On(Course.Flat, TouchControls.AddTo);
        var pad = game.Find("Switch");

        Player.EnableInput(false);
        Player.FreezeInputAndNotebookAccess(true);
        // The freeze outranks this call: enabling while frozen must leave movement, pause and
        // touch pad off, which the next checks confirm.
        Player.EnableInput(true);
        var foot = game.Hold(Key.Right).Press(Key.Space).Wait(0.2f).Pilot.Foot;
        Assert.Equal(0, foot.Length(), 0.03f);
        Assert.False(MenuManager.PauseEnabled || pad.Active);

        Player.FreezeInputAndNotebookAccess(false);
        // With the freeze lifted, the plain switch has to work in both directions again.
        Player.EnableInput(false);
        Assert.False(pad.Active);
        Player.EnableInput(true);
        Assert.True(pad.Active);
        // Right is still held from the frozen stretch, so she sets off without a new key press.
        // Being grounded shows that the earlier Space did not turn into a late jump.
        Assert.True(game.Wait(0.2f).Pilot is { Foot.X: > 1, IsGrounded: true });
    }

    [Fact]
    public void A_scene_that_opens_with_the_controls_taken_can_be_paused_after_a_second()
    {
        using var game = Course.On(Course.Flat);

        Player.EnableInput(false);
        // 0.8 and then 0.3 seconds bracket the one-second mark: pause is still off before it and
        // on after it, while input stays off.
        game.Wait(0.8f);
        Assert.False(MenuManager.PauseEnabled);

        game.Wait(0.3f);
        Assert.True(MenuManager.PauseEnabled && !Player.IsInputEnabled());
    }

    [Fact]
    public void Teleports_asked_for_together_run_in_turn_and_leave_the_body_free()
    {
        using var game = Course.On(Course.Flat);

        // The relative jumps must count from where the one before landed: 20 + 5 + 5 = 30.
        // Measured from the start at the moment of asking, they would end near 5.
        Player.TeleportToPosition(new(20, 1.32f, 0));
        Player.TeleportRelativeX(5);
        Player.TeleportRelativeX(5);

        Assert.Equal(30, game.Wait(1).Pilot.Foot.X, 0.01f);
        Assert.False(Player.Rigidbody.IsKinematic);
    }

    [Fact]
    public void Caffeine_wears_off_over_five_seconds()
    {
        using var game = Course.On(Course.Flat);

        Player.SetCaffeineSpeedMultiplier(2);
        // The run speed of 14 is doubled to 28. The bonus fades evenly, so half way through the
        // five seconds the factor is 1.5 and the speed 21; at 5.1 seconds it is 14 again.
        Assert.Equal(28, PlayerVars.RunSpeed.Float);
        game.Wait(2.5f);
        Assert.Equal(21, PlayerVars.RunSpeed.Float, 0.2f);
        game.Wait(2.6f);
        Assert.Equal(14, PlayerVars.RunSpeed.Float);
    }

    /// <summary>
    /// She starts at 0. A mark 0.05 away counts as reached, so she stays put; "nearest" picks 3
    /// over -4; "distance" goes 3 units in direction -1. The final facing does not depend on the
    /// way walked: left marks at -4 and at 2 both end flipped.
    /// </summary>
    [Theory]
    [InlineData("left", -4, -4, true)]
    [InlineData("left", 2, 2, true)]
    [InlineData("left", 0.05f, 0, true)]
    [InlineData("right", -4, 3, false)]
    [InlineData("nearest", -4, 3, false)]
    [InlineData("distance", -4, -3, false)]
    public void A_scripted_walk_ignores_the_stick_ends_on_its_mark_and_gives_control_back(
        string how, float leftMarker, float end, bool facesRight)
    {
        using var game = Course.On(Course.Flat, TouchControls.AddTo);
        var walk =
            Stage.Root.Child("Cutscene").AddScriptedWalk(Stage.Root.Child("Left", leftMarker), Stage.Root.Child("Right", 3));
        (walk.inputDirection, walk.minDistance, walk.maxDistance, walk.useMaxDistance) = (-1, 3, 3, how == "distance");
        walk.LOCK_DISABLE_INPUT_VALUE = true;
        var finishes = 0;
        walk.onMovementFinish.Add(() => finishes++);

        if (how == "left") walk.MovePlayerToLeftPosition(snap: true);
        if (how == "right") walk.MovePlayerToRightPosition(snap: true);
        if (how == "nearest") walk.MovePlayerToNearestPosition(snap: true);
        if (how == "distance") walk.MovePlayer();
        // Skipped for the mark that is already reached, because control is back at once there and
        // the keys would carry her off it.
        if (end != 0) game.Hold(Key.Right).Press(Key.Space).Wait(0.2f).Release(Key.Right);
        // During a real walk both pause and pad are off; with nothing to walk, both stay on.
        Assert.Equal((end == 0, end == 0), (MenuManager.PauseEnabled, game.Find("Switch").Active));
        game.Wait(2);

        Assert.Equal(end, game.Pilot.Foot.X, 0.01f);
        Assert.Equal((facesRight, 1), (Player.Sprite.FlipX, finishes));
        Assert.True(Player.IsInputEnabled() && MenuManager.PauseEnabled && !Player.Rigidbody.IsKinematic);
        Assert.True(game.Find("Switch").Active, "The touch pad stayed hidden.");
    }

    [Fact]
    public void A_slow_walk_goes_one_way_only_and_restores_the_pace()
    {
        using var game = Course.On(Course.Flat, TouchControls.AddTo);
        var walk = Stage.Root.Child("Vigil").AddSlowWalk(pace: 2);

        walk.StartOneDirentionMovement();
        Assert.Equal(0, game.Hold(Key.Left).Wait(1).Release(Key.Left).Pilot.Foot.X, 0.01f);
        // Two seconds at pace 2 make 4 units, while the second spent holding Left before it added
        // nothing.
        Assert.Equal(4, game.Hold(Key.Right).Wait(2).Pilot.Foot.X, 0.2f);
        Assert.True(game.Find("Switch").Active, "The touch pad went away while it alone could steer the walk.");
        walk.StopOneDirentionMovement();

        Assert.Equal(5, PlayerVars.WalkSpeed.Float);
        Assert.True(Player.IsInputEnabled());
        // From about 4, one second at pace 2 would only reach about 2, so getting below zero shows
        // the normal speed as well as the freed direction.
        Assert.True(game.Release(Key.Right).Hold(Key.Left).Wait(1).Pilot.Foot.X < 0, "The walk still held the player to one way.");
        Player.EnableInput(false);
        Assert.False(game.Frames(1).Find("Switch").Active, "The touch pad stayed locked on after the walk.");
    }

    [Fact]
    public void A_collider_can_ignore_the_player_and_recognise_them_again()
    {
        // The gate is 1 wide around x = 3, so its faces are at 2.5 and 3.5, across her path.
        using var game = Course.On(Course.Flat, scene => scene.Child("Gate", 3, 5)
            .With(new BoxCollider { Size = new(1, 10) }, new IgnorePlayerCollider { player = PlayerVars.Transform }));

        Assert.True(game.Hold(Key.Right).Wait(0.5f).Release(Key.Right).Pilot.Foot.X > 5);
        game.Find<IgnorePlayerCollider>().Recognise();

        // Coming back, she is stopped by the right face at 3.5, with her foot half a unit further
        // out.
        Assert.Equal(4, game.Hold(Key.Left).Wait(1).Pilot.Foot.X, 0.05f);
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(60, true)]
    public void The_box_cast_walker_climbs_a_steep_slope_but_not_a_wall(float degrees, bool climbs)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        using var game = TestGame.On(scene =>
        {
            // The ground is flat up to x = 5 and then rises 50 units along the given angle; at 90
            // degrees the cosine is 0 and the rise is a vertical wall.
            scene.AddGround(new(-9, 0), new(5, 0), new(5 + 50 * cos, 50 * sin), new(60, -5), new(-9, -5));
            var walker = scene.Child("Walker", y: 0.52f).With(new Body(), new CircleCollider { Friction = 0 });
            walker.Add(new CharacterController2D
            {
                spriteRenderer = walker.Add(new SpriteRenderer()),
                disableInput = new(),
                collisionMask = Layers.Walls,
                belowCast = new(0.9f, new(0.4f, 0.05f, 0), -Vector3.UnitY),
                rightCast = new(0.4f, new(0.2f), Vector3.UnitX),
            });
        });

        var at = game.Hold(Key.Right).Wait(3).Find("Walker").Position;

        // Both cases must reach the foot of the rise, or a walker that never moved would pass as
        // one that cannot climb.
        Assert.True(at.X > 4.3f);
        Assert.Equal(climbs, at.Y > 3);
    }
}
