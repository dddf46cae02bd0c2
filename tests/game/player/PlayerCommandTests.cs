/*
 * Exercises the commands by which scripts steer the player: poses, teleports, scripted walks,
 * facing, forced jumps and gains. A test opens a flat course or a story morning, calls the command
 * on the current player or on a scripted walk, and advances time before looking at the outcome.
 * Commands that take effect through the animator or over several frames show nothing until that
 * time has passed.
 */
namespace Orrwn.Tests;

public class PlayerCommandTests
{
    private static PlayerController Player => PlayerController.Instance!;

    [Fact]
    public void The_figure_has_the_poses_that_the_commands_ask_for()
    {
        using var game = Course.On(Course.Flat);
        // Runs the command, lets one frame pass so the animator can change state, and drops the
        // prefix from the state's name.
        string Pose(Action<bool> command, bool value)
        {
            command(value);
            return game.Frames(1).Find<PlayerController>().anim.StateName.Replace("Cutscenes.", "");
        }

        // The calls run in the order written, so a stop follows its own start.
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
        Assert.Equal(7, game.Wait(1).Pilot.Foot.X, 0.01f);
        // Only the depth changes. The walk afterwards shows that she still meets the ground, which
        // lies in the plane of x and y.
        Player.SetZValue(2);
        Assert.Equal(7, game.Wait(0.2f).Pilot.Foot.X, 0.01f);
        game.Pilot.WalkTo(12);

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

    /// <summary>
    /// Facing 1 is right and -1 is left. Facing left with the object 3 to the right, she flips and
    /// the turn plays; facing right already, she does neither. An object exactly at her own
    /// position leaves her as she is.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, false)]
    [InlineData(-1, 3, true, true)]
    [InlineData(1, -3, false, true)]
    [InlineData(-1, -3, false, false)]
    [InlineData(-1, 0, false, false)]
    public void Facing_something_turns_the_player_round_only_when_it_is_behind_her(
        int facing, float right, bool facesRight, bool turns)
    {
        using var game = Course.On(Course.Flat);
        game.Pilot.WalkTo(4);
        PlayerController.LookAtX(facing);
        // Makes sure that the starting direction took hold, so that a turn seen later comes from
        // the second command.
        Assert.Equal(facing == 1, game.Frames(1).Find<PlayerController>().Sprite.FlipX);

        Player.LookAtTransform(Stage.Root.Child("Other", x: Player.Node.Position.X + right));

        Assert.Equal((facesRight, turns), (Player.Sprite.FlipX, game.Frames(1).Find<PlayerController>().anim.IsIn("Turn")));
    }

    [Fact]
    public void A_forced_jump_needs_no_press_and_happens_even_while_jumping_is_disabled()
    {
        using var game = Course.On(Course.Flat);
        // Takes the decision out of the ground state's own transitions. Single throws unless there
        // is exactly one.
        var jump = PlayerStates.OnGround.Transitions.Select(each => each.MyDecision).OfType<Jump_Decision>().Single();
        InputManager_Action.inputManager!.DisableJump = true;
        // Shows that an ordinary press really is refused, or the forced jump would prove nothing.
        Assert.True(game.Press(Key.Space).Frames(3).Pilot.IsGrounded);

        jump.ForceJump = true;

        Assert.True(game.Frames(5).Pilot.Foot.Y > 1);
        // The request is used up by the jump; left set, it would throw her up again on landing.
        Assert.False(jump.ForceJump);
    }

    [Fact]
    public void Gains_go_to_the_save_and_the_bat_is_gained_whatever_the_argument()
    {
        using var game = Mornings.Of(1);

        // Passing false still gains the bat, as the check below shows.
        Player.SaveBat(false);
        Player.UnlockArt(5);
        Player.PlayMusic(Music.NightSchool);

        Assert.True(SaveManager.Has_KeyItem_Bat);
        Assert.Contains(5, SaveManager.Instance!.UnlockedGalleryArt);
        Assert.Contains(game.Wait(4).Logged, entry => entry.Message.StartsWith("Player PlayMusic", StringComparison.Ordinal));
    }

    [Fact]
    public void A_delayed_walk_goes_its_distance_and_a_walk_to_an_object_ends_on_it()
    {
        using var game = Course.On(Course.Flat);
        var walk = Stage.Root.Child("Walk").AddScriptedWalk();
        (walk.inputDirection, walk.minDistance) = (1, 2);

        walk.MovePlayerDelayed(1);
        // Just short of the one-second delay she must not have moved.
        Assert.Equal(0, game.Wait(0.9f).Pilot.Foot.X, 0.01f);
        Assert.InRange(game.Wait(1.5f).Pilot.Foot.X, 2, 2.6f);

        walk.MovePlayerToPosition(Stage.Root.Child("Gate", x: 6));
        // Unlike the walk by distance, a walk to an object has to end on its x.
        Assert.Equal(6, game.Wait(2).Pilot.Foot.X, 0.01f);
    }
}
