/*
 * Breaks into the player's moves with deaths, hazards and menus, and checks that controls,
 * gravity, camera and pause come back afterwards. Begin starts a move and proves that it took
 * hold, Suffer applies the mishap, and the tests then wait out the recovery and make her run. Game
 * state lives in statics that both helpers change, so they must be called in that order within an
 * open game. The later tests overlap a stun with a fall, or one mishap with another.
 */
namespace Orrwn.Tests;

/// <summary>Every move that takes the controls away, broken into at one moment after another, in a scene of the story.</summary>
public class InterruptionTests
{
    public enum Move { Dash, AirDash, Roll, Combo, Heal, Whirl, Door }

    /// <summary>
    /// The order matters: comparisons with FatalHazard below treat it and whatever stands before it
    /// as deadly.
    /// </summary>
    public enum Mishap { FatalBlow, FatalHazard, Hazard, Pause, Notebook }

    /// <summary>
    /// Seven moves times five mishaps make 35 cases, each of which tries nine moments.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from move in Enum.GetValues<Move>() from mishap in Enum.GetValues<Mishap>() select new object[] { move, mishap };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_move_that_is_broken_into_ends_with_everything_given_back(Move move, Mishap mishap)
    {
        using var game = Mornings.Of(5).Open("Day_5_Neighborhood");
        var you = new Walkthrough(game).Settle().SaveAtShrine();
        var player = game.Find<PlayerController>();
        var view = FollowCamera.Current!.Target;

        // One game serves the nine moments, so something left locked by one round can also show up
        // in the next.
        foreach (var frames in (int[])[0, 2, 5, 10, 19, 24, 34, 45, 60])
        {
            // A foot beyond 200 means the door took her through in the round before, so she has to
            // come back out first.
            if (you.Pilot.Foot.X > 200) you.Use("NetLoftExit");
            you.WalkTo(move == Move.Door ? you.Marker("NetLoftDoor").X : 22).Game.Wait(1.5f);
            Begin(game, move);
            Suffer(game.Frames(frames), mishap);

            // Long enough for a death on flat ground, the waking up, and the moment after it in which nothing can hurt her.
            game.Wait(10);

            AbilityTests.AssertUnhindered(game);
            Assert.True(you.Pilot.IsGrounded && player.Sprite.Enabled && !player.Rigidbody.IsKinematic, $"Adrift at {frames}.");
            Assert.True(Combat.Alive.Bool && MenuManager.PauseEnabled && !player.BlockNotebook, $"Shut out after {frames}.");
            Assert.Same(view, FollowCamera.Current.Target);
            if (mishap <= Mishap.FatalHazard) Assert.Equal(you.Marker("NeighborhoodSave").X, you.Pilot.Foot.X, 1f);
            var from = you.Pilot.Foot.X;
            game.Hold(Key.Right).Wait(0.5f).Release(Key.Right);
            // At the running pace of 14 units a second, half a second covers about 7. Falling
            // short would mean that something still holds her.
            Assert.InRange(you.Pilot.Foot.X - from, 5, 8);
        }
    }

    /// <summary>The hearts before the blow, and the seconds until she has her controls again.</summary>
    [Theory]
    [InlineData(4, 4f)]
    [InlineData(2, 10f)]
    public void The_end_of_a_stun_does_not_hand_back_a_player_who_has_since_fallen_in(int hearts, float recovery)
    {
        using var game = Mornings.Of(5).Open("Day_5_Neighborhood");
        new Walkthrough(game).Settle();

        Combat.CurrentHealth.Int = hearts;
        Combat.Hurt.Execute();
        game.Frames(3);
        Combat.Drown.Execute();
        game.Wait(0.6f);

        // By now the stun would have ended, but the fall still owns the controls, so both the flag
        // and the input map must stay off.
        Assert.True(PlayerVars.DisableInput.Bool && !Input.Player.IsMapEnabled("Player"));
        Assert.Equal(hearts > 2, Combat.Alive.Bool);
        AbilityTests.AssertUnhindered(game.Wait(recovery));
    }

    /// <summary>The first mishap, the seconds until the second, and the second.</summary>
    [Theory]
    [InlineData(Mishap.FatalBlow, 0, Mishap.Hazard)]
    [InlineData(Mishap.FatalBlow, 0.1f, Mishap.Hazard)]
    [InlineData(Mishap.FatalBlow, 1.2f, Mishap.Hazard)]
    [InlineData(Mishap.Hazard, 0.5f, Mishap.Hazard)]
    [InlineData(Mishap.FatalBlow, 1, Mishap.FatalBlow)]
    [InlineData(Mishap.FatalBlow, 3, Mishap.FatalBlow)]
    public void Mishaps_that_come_together_darken_the_screen_once_and_give_everything_back(Mishap first, float gap, Mishap second)
    {
        using var game = Mornings.Of(5).Open("Day_5_Neighborhood");
        var you = new Walkthrough(game).Settle().SaveAtShrine();
        you.WalkTo(22).Game.Wait(1.5f);
        var (player, curtain) = (game.Find<PlayerController>(), FollowCamera.Current!.Curtain);
        var (darkenings, wasDark) = (0, false);
        // Counts only the step into full darkness, so a curtain that stays closed for many frames
        // adds one.
        game.AfterFrame = () =>
        {
            if (curtain.Cover >= 1 && !wasDark) darkenings++;
            wasDark = curtain.Cover >= 1;
        };

        Combat.CurrentHealth.Int = 3;
        Suffer(game, first);
        // After a death on flat ground the curtain first moves at about 1.8 seconds, so gaps up to
        // 1.2 strike before it and a gap of 3 strikes once it has begun.
        game.Wait(gap);
        Suffer(game, second);
        // Read at once, because she is alive again by the end of the wait.
        var died = !Combat.Alive.Bool;
        game.Wait(12);
        game.AfterFrame = null;

        Assert.Equal(1, darkenings);
        AbilityTests.AssertUnhindered(game);
        Assert.True(you.Pilot.IsGrounded && player.Sprite.Enabled && !player.Rigidbody.IsKinematic, "Adrift.");
        Assert.True(Combat.Alive.Bool && Combat.CurrentHealth.Int > 0 && MenuManager.PauseEnabled, "Shut out.");
        Assert.Equal((0, 1), (curtain.Cover, Time.Scale));
        if (died) Assert.Equal(you.Marker("NeighborhoodSave").X, you.Pilot.Foot.X, 1f);
        var from = you.Pilot.Foot.X;
        game.Hold(Key.Right).Wait(0.5f).Release(Key.Right);
        Assert.InRange(you.Pilot.Foot.X - from, 5, 8);
    }

    private static void Begin(TestGame game, Move move)
    {
        Items.OmamoriCharges.Refill();
        // Two hearts leave room for a heal and let her outlive a plain hazard. Suffer lowers them
        // to one for the deadly mishaps.
        Combat.CurrentHealth.Int = 2;
        switch (move)
        {
            case Move.Dash: game.Press(Key.K); break;
            // The five frames let her leave the ground, so that the dash starts in the air.
            case Move.AirDash: game.Press(Key.Space).Frames(5).Press(Key.K); break;
            case Move.Roll: game.Press(Key.L); break;
            case Move.Combo: game.Press(Key.J).Press(Key.J).Frames(4).Press(Key.J); break;
            case Move.Heal: game.Press(Key.Q); break;
            case Move.Whirl: FollowingRovaduva.Instance!.Whirl(10); break;
            case Move.Door: game.Press(Key.E); break;
        }

        // A move has begun if it took the input away or switched gravity off; either one is
        // enough.
        Assert.False(game.Find<PlayerController>().IsInputEnabled() && !PlayerVars.RemoveGravity.Bool, $"No {move} began.");
    }

    private static void Suffer(TestGame game, Mishap mishap)
    {
        if (mishap is Mishap.Pause or Mishap.Notebook)
        {
            game.Press(mishap == Mishap.Pause ? Key.Escape : Key.Tab).Wait(1);
            // A menu may or may not have opened in the middle of the move. Escape is pressed only
            // if one is up, since otherwise it could open the pause menu.
            if (MenuManager.Required.Top is not null) game.Press(Key.Escape);
            return;
        }

        if (mishap <= Mishap.FatalHazard) Combat.CurrentHealth.Int = 1;
        // Both hazards go through Drown and differ only in the hearts left beforehand.
        if (mishap == Mishap.FatalBlow) Combat.Hurt.Execute();
        else Combat.Drown.Execute();
        Assert.True(PlayerCheckPointManager.IsRespawning);
    }
}
