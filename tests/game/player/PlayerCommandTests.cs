namespace Orrwn.Tests;

public class PlayerCommandTests
{
    private static PlayerController Player => PlayerController.Instance!;

    [Fact]
    public void The_figure_has_the_poses_that_the_commands_ask_for()
    {
        using var game = Course.On(Course.Flat);
        string Pose(Action<bool> command, bool value)
        {
            command(value);
            return game.Frames(1).Find<PlayerController>().anim.StateName.Replace("Cutscenes.", "");
        }

        Assert.Equal(
            ["ForceLookUp", "StopLookUp", "ForceLookDown", "StopLookDown"],
            [Pose(Player.LookUp, true), Pose(Player.LookUp, false), Pose(Player.LookDown, true), Pose(Player.LookDown, false)]);
        Assert.Equal("Idle", game.Wait(1).Find<PlayerController>().anim.StateName);
    }

    [Fact]
    public void A_change_of_depth_keeps_the_player_walking_on_the_same_ground()
    {
        using var game = Course.On(Course.Flat);

        Player.TeleportToTransformPosition(new ScriptableTransform { Transform = Stage.Root.Child("Mark", x: 7, y: 3) });
        game.Wait(1);
        Player.SetZValue(2);
        game.Wait(0.2f).Pilot.WalkTo(12);

        Assert.Equal((2, true), (Player.Node.Position.Z, game.Pilot.IsGrounded));
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(3, true)]
    public void A_walk_to_a_marker_snaps_there_and_ends_facing_as_asked(float x, bool facesRight)
    {
        using var game = Course.On(Course.Flat);
        var walk = Stage.Root.Child("Walk").AddScriptedWalk(Stage.Root.Child("Left", x: -3), Stage.Root.Child("Right", x: 3));

        if (x < 0) walk.MovePlayerToLeftPositionAndSetFlip(facesRight);
        else walk.MovePlayerToRightPositionAndSetFlip(facesRight);
        game.Wait(2);

        Assert.Equal(x, game.Pilot.Foot.X, 0.01f);
        Assert.Equal((facesRight, true), (Player.Sprite.FlipX, Player.IsInputEnabled()));
    }

    [Fact]
    public void A_forced_jump_needs_no_press_and_happens_even_while_jumping_is_disabled()
    {
        using var game = Course.On(Course.Flat);
        var jump = PlayerStates.OnGround.Transitions.Select(each => each.MyDecision).OfType<Jump_Decision>().Single();
        InputManager_Action.inputManager!.DisableJump = true;
        Assert.True(game.Press(Key.Space).Frames(3).Pilot.IsGrounded);

        jump.ForceJump = true;

        Assert.True(game.Frames(5).Pilot.Foot.Y > 1);
        Assert.False(jump.ForceJump);
    }
}
