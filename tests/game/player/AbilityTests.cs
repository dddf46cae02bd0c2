/*
 * Drives the player's swings, dashes, rolls, healing and rain with simulated key presses, and
 * checks health, position, pose and sound. Most tests begin with Start, which unlocks the moves
 * and lays out the ground, with a dummy on it if the test asks for one. Many end with
 * AssertUnhindered, which checks that the move has given back everything it took, such as input,
 * speed and gravity. Much of the state is static, in PlayerVars, Combat, Abilities and Items, and
 * is set by a test only after Start has run.
 */
namespace Orrwn.Tests;

public class AbilityTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the dummy begins with 9 every
    /// time, and 9 less its current health is the number of hits.
    /// </summary>
    private readonly EnemyHeath dummy = new() { maxHealth = 9, currentHealth = 9 };

    [Fact]
    public void Three_presses_chain_three_swings_that_each_hit_once_and_a_fourth_does_not_chain()
    {
        using var game = Start(dummyAt: new(2, 1));
        var (figure, whoosh) = (game.Find<PlayerController>().anim, game.Find<BatCoolDown>().abilitySource);
        var (spark, tilts) = (game.Find("HitSpark"), new List<float>());
        HashSet<string> swings = [], whooshing = [];
        game.AfterFrame = () =>
        {
            whooshing.UnionWith(whoosh.IsPlaying ? [figure.StateName] : []);
            // Adds one tilt for each hit. At 8 health one hit stands against no tilts, so a tilt
            // is added, and later frames add none until the next hit.
            if (9 - dummy.CurrentHealth > tilts.Count) tilts.Add(MathF.Round(spark.LocalAngle));
        };

        // Twelve presses are far more than the chain can use. The set keeps each pose once, so a
        // fourth kind of swing would show up in it.
        for (var i = 0; i < 12; i++) swings.Add(game.Press(Key.J).Find<PlayerController>().anim.StateName);
        game.Until(() => !PlayerController.Attacking, within: 1);

        Assert.Equal(["Attack", "Attack2", "Attack3"], swings);
        Assert.True(swings.IsSubsetOf(whooshing), $"Only {string.Join(", ", whooshing)} whooshed.");
        // Three swings at one point each take 9 down to 6, although the bat overlaps the dummy for
        // several frames of each swing.
        Assert.Equal(6, dummy.CurrentHealth);
        // Each spark is tilted at random one of three ways.
        Assert.True(tilts.All(tilt => tilt is -45 or 0 or 45) && tilts.Distinct().Count() > 1, string.Join(", ", tilts));
        AssertUnhindered(game);
    }

    [Theory]
    [InlineData(1, new[] { "Attack" })]
    [InlineData(2, new[] { "Attack", "Attack2" })]
    public void Fewer_presses_chain_only_as_many_swings_and_each_begins_with_none_to_follow(int presses, string[] chained)
    {
        using var game = Start(dummyAt: new(2, 1));
        HashSet<string> swings = [];
        game.AfterFrame = () => swings.Add(game.Find<PlayerController>().anim.StateName);

        // The 0.3 seconds put the second press within the first swing, where it chains.
        for (var i = 0; i < presses; i++) game.Press(Key.J).Wait(0.3f);
        // The extra half second would show a swing that was still queued after the last one asked
        // for.
        game.Until(() => !PlayerController.Attacking, within: 3).Wait(0.5f);

        // The watcher also records standing and other poses, which are dropped so that only the
        // swings are compared.
        swings.RemoveWhere(state => !state.StartsWith("Attack", StringComparison.Ordinal));
        Assert.Equal(chained, swings);
        Assert.Equal(9 - presses, dummy.CurrentHealth);
        AssertUnhindered(game);
    }

    /// <summary>
    /// The rows are a dummy ahead, one behind, one overhead without and with Up held, and one high
    /// up that is reached from a jump without Up.
    /// </summary>
    [Theory]
    [InlineData(Key.None, 2, 1, true)]
    [InlineData(Key.None, -2, 1, false)]
    [InlineData(Key.None, 0, 4.2f, false)]
    [InlineData(Key.Up, 0, 4.2f, true)]
    [InlineData(Key.Space, 0, 6.5f, true)]
    public void A_swing_goes_ahead_or_overhead(Key held, float x, float y, bool hits)
    {
        using var game = Start(dummyAt: new(x, y));
        var (boxes, struckFrom) = (new[] { game.Find("Front"), game.Find("Overhead") }, Vector2.Zero);
        // Remembers where the active box was last seen. Once the swing is over neither box is
        // active, and the old value is kept for the check of the spark.
        game.AfterFrame = () => struckFrom = boxes.FirstOrDefault(box => box.Active)?.Position.XY() ?? struckFrom;

        game.Hold(held).Frames(4).Press(Key.J).Release(held).Wait(1.5f);

        Assert.Equal(hits ? 8 : 9, dummy.CurrentHealth);
        // The spark shows on the side of the thing that the bat met.
        var spark = game.Find("HitSpark").Position.XY();
        // The spark must be nearer to the bat's box than the middle of the dummy is, which puts it
        // on the side that was struck.
        if (hits) Assert.True(Vector2.Distance(spark, struckFrom) < Vector2.Distance(new(x, y), struckFrom), $"Spark at {spark}");
        AssertUnhindered(game);
    }

    [Fact]
    public void A_thing_that_both_boxes_of_a_swing_reached_can_be_hit_by_either_again()
    {
        using var game = Start(dummyAt: new(2, 1));
        var (front, overhead) = (game.Find("Front"), game.Find("Overhead"));

        game.Hold(Key.J).Until(() => front.Active, within: 1).Release(Key.J);
        // Switches the second box on by hand during a forward swing, so that both reach the dummy
        // in the same swing.
        overhead.Active = true;
        game.Wait(1);
        // Each box has hit once, which leaves 7, and the box switched on by hand is off again
        // after the swing. The next swing must then hit as usual, for 6.
        Assert.Equal((7, false), (dummy.CurrentHealth, overhead.Active));

        game.Press(Key.J).Wait(1);
        Assert.Equal(6, dummy.CurrentHealth);
        AssertUnhindered(game);
    }

    [Fact]
    public void A_thing_that_leaves_a_swing_and_comes_back_into_it_is_hit_once()
    {
        using var game = Start(dummyAt: new(2, 1));
        var (front, target) = (game.Find("Front"), game.Find("Dummy"));

        // A hit slows time for a moment. Waiting for normal speed lets the frames below be of
        // usual length.
        game.Hold(Key.J).Until(() => dummy.CurrentHealth < 9, within: 1).Release(Key.J).Until(() => Time.Scale == 1, within: 1);
        // The dummy is out of reach for one frame and back for another, so that both the leaving
        // and the return are noticed.
        target.Position = new(9, 1, 0);
        game.Frames(1);
        target.Position = new(2, 1, 0);
        game.Frames(1);
        // Guards the test itself: had the swing ended already, a single hit would prove nothing.
        Assert.True(front.Active, "The swing ended before the thing came back.");
        game.Wait(1);
        Assert.Equal(8, dummy.CurrentHealth);
        AssertUnhindered(game);
    }

    [Theory]
    [InlineData(Key.K)]
    [InlineData(Key.L)]
    public void A_dash_or_a_roll_carries_through_an_enemy_unhurt(Key dodge)
    {
        using var game = Start(dummyAt: new(3, 1));

        game.Press(dodge).Wait(1);

        // She starts at 0 and the dummy is at 3, so even the nearest end allowed is well past it.
        Assert.InRange(game.Pilot.Foot.X, 6, 9.5f);
        Assert.Equal(Combat.StartingHearts, Combat.CurrentHealth.Int);
        AssertUnhindered(game);
    }

    [Theory]
    [InlineData(Key.K)]
    [InlineData(Key.L)]
    public void A_dash_or_a_roll_goes_the_way_the_stick_leans_as_it_starts_rather_than_the_way_she_faced(Key dodge)
    {
        using var game = Start();

        // Left is held only around the press. The distance below is therefore covered by the dodge
        // itself, and not by running.
        game.Hold(Key.Left).Press(dodge).Release(Key.Left).Wait(1);

        Assert.InRange(game.Pilot.Foot.X, -9.5f, -3);
        AssertUnhindered(game);
    }

    [Theory]
    [InlineData(Key.K, Key.None, "Idle")]
    [InlineData(Key.K, Key.Right, "Run")]
    [InlineData(Key.L, Key.None, "Idle")]
    [InlineData(Key.L, Key.Right, "Run")]
    public void A_dash_or_a_roll_on_the_ground_ends_running_while_the_stick_is_held_and_else_standing(
        Key dodge, Key held, string after)
    {
        using var game = Start();
        var figure = game.Find<PlayerController>().anim;
        // The list grows as the poses change, so a pose shown only briefly between the dodge and
        // the run is caught as well.
        var shown = game.StatesFromNow(figure);

        game.Press(dodge).Hold(held).Wait(1.5f);

        var dodged = shown.FindIndex(state => state is "Dash" or "Roll");
        // Makes sure that there was a dodge, and a pose after it, before the next entry is read.
        Assert.True(dodged >= 0 && dodged + 1 < shown.Count, string.Join(", ", shown));
        Assert.Equal(after, shown[dodged + 1]);
        AssertUnhindered(game.Release(held));
    }

    [Fact]
    public void A_dash_needs_the_spirit_holds_its_height_and_remembers_a_late_press()
    {
        using var game = Start();
        FollowingRovaduva.Instance!.EnableDash(false);
        game.Press(Key.K).Wait(0.5f);
        Assert.Equal(0, game.Pilot.Foot.X, 0.01f);

        FollowingRovaduva.Instance.EnableDash(true);
        // Six frames into a jump she is still rising. The height stays the same for the next six
        // frames only if the dash stops both the rise and the fall.
        var height = game.Press(Key.Space).Frames(6).Press(Key.K).Pilot.Foot.Y;
        for (var frame = 0; frame < 6; frame++) Assert.Equal(height, game.Frames(1).Pilot.Foot.Y, 0.05f);

        // This press comes before another dash is possible. One dash ends at 9.5 at most in the
        // test above, so 13 or more takes a second one.
        game.Press(Key.K).Wait(2);
        Assert.InRange(game.Pilot.Foot.X, 13, 18);
    }

    [Fact]
    public void A_jump_pressed_during_a_roll_is_made_as_the_roll_ends()
    {
        using var game = Start();

        game.Press(Key.L).Frames(3).Press(Key.Space);
        // The roll goes on and she is still on the ground, so the jump has been put off and not
        // made at once.
        Assert.Equal(0, game.Pilot.Foot.Y, 0.05f);

        Assert.True(game.Wait(0.4f).Pilot.Foot.Y > 1, "The press was lost.");
    }

    [Theory]
    [InlineData(Key.K, Key.Up)]
    [InlineData(Key.K, Key.Down)]
    [InlineData(Key.L, Key.Up)]
    [InlineData(Key.L, Key.Down)]
    public void A_dash_or_a_roll_through_the_air_goes_as_far_whichever_way_the_stick_leans(Key dodge, Key lean)
    {
        // Reach plays a whole game of its own for each call, so the two distances share nothing
        // but the ground and the move.
        Assert.Equal(Reach(Key.None), Reach(lean), 0.05f);

        // A dash is made from a jump, and a roll off a ledge.
        float Reach(Key held)
        {
            // The ground drops by 6 at 4, close enough for a roll from 0 to carry her over the
            // edge.
            using var game = Start(ground: [new(-100, 0), new(4, 0), new(4, -6), new(100, -6)]);
            game.Hold(held);
            if (dodge == Key.K) game.Press(Key.Space).Frames(6);
            return game.Press(dodge).Wait(1.5f).Release(held).Pilot.Foot.X;
        }
    }

    [Fact]
    public void A_swing_at_the_top_of_a_jump_is_not_cut_short_by_the_fall()
    {
        using var game = Start();
        var (figure, body) = (game.Find<PlayerController>().anim, game.Find<PlayerController>().Rigidbody);

        // Below 4 the rise is nearly over, so most of the swing falls into the way down.
        game.Press(Key.Space).Until(() => body.Velocity.Y < 4).Press(Key.J);
        // Overhead, in the pose for the air rather than the one for standing.
        Assert.Equal(("AttackUp", 2), (figure.StateName, figure.Number("BatAttack")));

        game.Until(() => body.Velocity.Y < -10);
        Assert.StartsWith("Attack", figure.StateName);
    }

    /// <summary>
    /// With a triple jump speed she is still rising as the swing ends, and with the usual one she
    /// is already falling.
    /// </summary>
    [Theory]
    [InlineData(3, "JumpLoop")]
    [InlineData(1, "Fall")]
    public void A_swing_in_the_air_ends_in_the_rising_or_the_falling_pose_as_she_goes(float leap, string after)
    {
        using var game = Start();
        var (figure, body) = (game.Find<PlayerController>().anim, game.Find<PlayerController>().Rigidbody);
        // A high enough leap that the swing is over before the top.
        PlayerVars.JumpSpeed.Float *= leap;

        game.Press(Key.Space).Frames(2).Press(Key.J).Until(() => figure.StateName == "AttackUp", within: 1);
        game.Until(() => figure.StateName != "AttackUp", within: 2).Frames(3);

        Assert.Equal((after, leap > 1), (figure.StateName, body.Velocity.Y > 0));
    }

    [Fact]
    public void A_fatal_blow_during_a_swing_in_the_air_is_shown_as_a_death()
    {
        using var game = Start();
        // With one heart left, the next blow is fatal.
        Combat.CurrentHealth.Int = 1;
        var figure = game.Find<PlayerController>().anim;

        game.Press(Key.Space).Frames(4).Press(Key.J).Until(() => figure.StateName.StartsWith("Attack", StringComparison.Ordinal));
        Combat.Hurt.Execute();
        game.Frames(3);

        Assert.Equal("DieInAir", figure.StateName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swing_or_a_blow_in_a_long_fall_settles_into_the_falling_pose_and_on_the_ground_into_standing(bool hurt)
    {
        // The drop of 60 at 2 is deep enough that she is still falling after the 1.2 seconds that
        // the first half takes.
        using var game = Start(ground: [new(-100, 0), new(2, 0), new(2, -60), new(100, -60)]);
        var figure = game.Find<PlayerController>().anim;

        game.Hold(Key.Right).Until(() => !game.Pilot.IsGrounded).Release(Key.Right);
        if (hurt) Combat.Hurt.Execute();
        else game.Press(Key.J);
        // The two poses are looked at after different times, and the second wait makes up the
        // difference, so both cases are checked 1.2 seconds after the blow or press.
        var shownFor = hurt ? 0.4f : 0.2f;
        Assert.Equal(hurt ? "Hurt" : "AttackUp", game.Wait(shownFor).Find<PlayerController>().anim.StateName);
        game.Wait(1.2f - shownFor);
        Assert.False(game.Pilot.IsGrounded);
        Assert.Equal("Fall", figure.StateName);

        game.Until(() => game.Pilot.IsGrounded).Wait(1);
        // The same is done again on the ground, where Up has to be held for an overhead swing that
        // came without it in the air.
        if (hurt) Combat.Hurt.Execute();
        else game.Hold(Key.Up).Frames(4).Press(Key.J).Release(Key.Up);
        game.Wait(2.5f);
        Assert.Equal("Idle", figure.StateName);
    }

    [Fact]
    public void A_dash_that_ends_in_a_long_fall_ends_in_the_falling_pose()
    {
        using var game = Start(ground: [new(-100, 0), new(2, 0), new(2, -60), new(100, -60)]);
        var figure = game.Find<PlayerController>().anim;

        game.Hold(Key.Right).Until(() => !game.Pilot.IsGrounded).Release(Key.Right).Press(Key.K);
        game.Wait(1.2f);

        Assert.False(game.Pilot.IsGrounded);
        Assert.Equal("Fall", figure.StateName);
    }

    [Fact]
    public void Healing_spends_a_charge_only_when_it_can_help()
    {
        using var game = Start();
        // At full health the press must cost nothing, so both charges are still there.
        game.Press(Key.Q).Wait(1.2f);
        Assert.Equal(2, Items.OmamoriCharges.amount);

        for (var hearts = 0; hearts < 3; hearts++)
        {
            Combat.CurrentHealth.Int = 1;
            game.Press(Key.Q).Wait(2);
            // The two charges each bring one heart up to three. The third press finds none left
            // and the health stays at 1.
            Assert.Equal(hearts < 2 ? 3 : 1, Combat.CurrentHealth.Int);
        }

        AssertUnhindered(game);
    }

    [Fact]
    public void Rain_swells_lingers_after_its_release_and_dies_away()
    {
        using var game = Start();
        var rain = RainAbilityHandler.Instance!;

        // Halfway through its swell the rain falls and sounds at half strength.
        game.Hold(Key.F).Wait(1.25f);
        Assert.InRange(rain.rainParticles.Rate, 90, 160);
        Assert.InRange(rain.rainSound.Volume, 0.35f, 0.65f);
        // The rain has had 5 seconds to reach full strength. It is let go, called again while it
        // lingers, and let go once more.
        game.Wait(3.75f).Release(Key.F).Wait(1).Hold(Key.F).Wait(1).Release(Key.F);
        // The key is up and she no longer calls the rain, yet it still falls at its full rate of
        // 250. The swell reached half of that after 1.25 seconds.
        Assert.Equal((false, 250, 1), (rain.isRaining, rain.rainParticles.Rate, rain.rainSound.Volume));

        game.Wait(4);
        Assert.False(rain.rainParticles.IsEmitting || rain.rainSound.IsPlaying);
    }

    [Fact]
    public void A_blow_costs_one_heart_knocks_back_and_shields_for_two_seconds()
    {
        using var game = Start(dummyAt: new(3, 1));

        game.Hold(Key.Right).Until(() => Combat.CurrentHealth.Int == 3).Release(Key.Right).Frames(1);
        var struckAt = game.Pilot.Foot.X;
        // Time almost stands still at the moment of the blow, so the knock back is measured only
        // after the wait.
        Assert.True(Time.Scale < 0.1f);
        game.Wait(0.8f);
        Assert.True(game.Pilot.Foot.X < struckAt - 0.8f);

        // Walks through the dummy at 3 while the shield lasts, so a second touch must cost
        // nothing. The wait below lets the shield run out, as AssertUnhindered requires.
        game.Pilot.WalkTo(6);
        Assert.Equal(3, Combat.CurrentHealth.Int);
        AssertUnhindered(game.Wait(1));
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.K)]
    [InlineData(Key.L)]
    [InlineData(Key.Q)]
    public void A_move_cut_short_by_a_blow_leaves_no_trace(Key move)
    {
        using var game = Start();
        // Leaves room to heal, since healing does nothing at full health, and enough hearts to
        // survive the blow.
        Combat.CurrentHealth.Int = 3;

        game.Press(move).Frames(2);
        Combat.Hurt.Execute();

        // Three seconds outlast the two of the shield.
        AssertUnhindered(game.Wait(3));
    }

    [Fact]
    public void Mashing_every_button_never_takes_the_controls_for_good()
    {
        using var game = Start();
        // The fixed seed gives the same presses on every run, so a failure can be repeated.
        var masher = new Random(7);
        // J is listed twice and so is drawn twice as often. The draws below use the number 10,
        // which has to match the length of this list.
        Key[] keys = [Key.Left, Key.Right, Key.Up, Key.Space, Key.J, Key.J, Key.K, Key.L, Key.Q, Key.F];

        for (var round = 0; round < 60; round++)
        {
            // Each round starts from the same place, so that she does not wander farther off with
            // every round.
            PlayerController.Instance!.TeleportToPosition(new(0, 1.4f, 0));
            for (var frame = 0; frame < 40; frame++) game.Release(keys[masher.Next(10)]).Hold(keys[masher.Next(10)]).Frames(1);
            // All keys are released first, and the wait lets a move begun in the last frames come
            // to its end.
            AssertUnhindered(game.Release(keys).Wait(2.5f));
        }
    }

    [Fact]
    public void A_skid_slows_along_its_curve_and_gives_the_run_speed_back()
    {
        using var game = Start();
        // Attaches the two behaviours to the skid's state by hand. One takes the roll away while
        // it lasts, and the other sets the run speed from a curve that falls from 1 to 0, times 4.
        var figure = game.Find<PlayerController>().anim
            .Hook("StopRun", new SetAbilityOnAnimator { disableAbility = [Abilities.Roll] })
            .Hook("StopRun", new OnAnimatorStopRunState
            {
                MoveAmountMultiplier = 4,
                curve = Curve.Linear((0, 1), (1, 0)),
                PlayerSpriteRenderer = PlayerVars.Sprite,
                MoveAmountToOverride = PlayerVars.MoveAmountToOverride,
                HorizontalToOverride = PlayerVars.HorizontalToOverride,
                HorizontalAxis = PlayerVars.Horizontal,
                RunSpeed = PlayerVars.RunSpeed,
            });

        game.Hold(Key.Left).Wait(1).Release(Key.Left).Until(() => figure.IsIn("StopRun")).Frames(2);

        // Two frames into the skid the speed is already below 4 but not yet at 0.
        Assert.InRange(PlayerVars.RunSpeed.Float, 0.1f, 3.9f);
        // The override of -1 keeps her sliding left after the key is released.
        Assert.Equal((-1, false), (PlayerVars.MoveAmountToOverride.Float, Abilities.Roll.IsEnable));
        AssertUnhindered(game.Wait(1));
    }

    [Fact]
    public void A_cool_down_button_counts_down_and_refuses_presses_meanwhile()
    {
        // Counts how often the ability is used: the button's roll is replaced by an action that
        // adds one.
        var uses = new ScriptableInteger();
        var button = new AbilityCoolDown
        {
            ability = new RollAbility { animationRoll = new IncreaseInteger_Action { integer = uses }, baseCoolDown = 4 },
            darkMask = new Image(),
            coolDownTextDisplay = new Label(),
            weaponHolder = new Node("Holder"),
        };
        using var game = TestGame.On(scene => scene.AddCanvas("Hud", 0).Child("Button")
            .With(button.darkMask, button.coolDownTextDisplay, button));

        game.Press(Key.J).Wait(0.9f).Press(Key.J);

        // About one of the four seconds has gone. The label shows the 3 that are left, and the
        // mask covers three quarters, or 0.75. The second press added no use.
        Assert.Equal((1, "3"), (uses.Int, button.coolDownTextDisplay.Text));
        Assert.Equal(0.75f, button.darkMask.Fill, 0.02f);
        Assert.False(game.Wait(3.1f).Find<AbilityCoolDown>().darkMask.Enabled);
    }

    [Fact]
    public void A_handler_that_is_switched_off_or_an_ability_taken_away_does_nothing()
    {
        using var game = Start();

        // Two ways of losing a move are tried together: the dash loses its handler, and the roll
        // its ability. Then only the dash is given back.
        DashAbllityHandler.Instance!.Disable();
        new SetAbilityEnableState_Action { ability = Abilities.Roll, enable = false }.Execute();
        Assert.Equal(0, game.Press(Key.K).Press(Key.L).Wait(1).Pilot.Foot.X, 0.01f);

        DashAbllityHandler.Instance.Enable();
        Assert.True(game.Press(Key.K).Wait(1).Pilot.Foot.X > 3);

        // With nothing equipped the item button is simply ignored.
        var charges = Items.OmamoriCharges.amount;
        SelectedItemAbilityHandler.Instance!.current = null;
        game.Press(Key.Q).Wait(1);
        Assert.Equal(charges, Items.OmamoriCharges.amount);
    }

    [Fact]
    public void A_newly_equipped_ability_waits_out_the_old_cool_down_and_answers_a_press_just_before_its_end()
    {
        using var game = Start();
        var (handler, uses) = (SelectedItemAbilityHandler.Instance!, 0);
        // The duration is set before the change of ability, so it stands for the cool down left by
        // the old one.
        handler.coolDownDuration = 1;

        handler.ChangeAbility(new RainAbility { Bool = true, animationRain = new Call_Action(() => uses++) });
        // The first press comes far too early and is dropped. The second comes shortly before the
        // end and has done nothing one frame later.
        game.Press(Key.Q).Frames(26).Hold(Key.Q).Frames(1);
        Assert.Equal(0, uses);

        game.Frames(3);
        // Exactly one use shows that the late press was kept and that the first one was not.
        Assert.Equal(1, uses);
    }

    /// <summary>The player has the controls, her usual speed and weight, and can be hurt.</summary>
    internal static void AssertUnhindered(TestGame game)
    {
        // Input can be switched off in two places, the player's own check and the input map, so
        // both are looked at.
        Assert.True(game.Find<PlayerController>().IsInputEnabled() && Input.Player.IsMapEnabled("Player"), "Input is off.");
        Assert.False(
            PlayerController.Attacking || PlayerVars.IsAttacking.Bool || PlayAnimation_Action.Ignore || PlayerVars.RemoveGravity.Bool,
            "A move has not ended.");
        // Time is slowed by a hit and the run speed is changed by a skid. Both must be back at
        // their usual values.
        Assert.Equal((1, PlayerVars.RunSpeed.DefaultValue), (Time.Scale, PlayerVars.RunSpeed.Float));
        // While she is shielded the layers of player and enemies do not meet, so callers have to
        // wait until a shield has run out.
        Assert.True(Physics.Matrix.Meet(Layers.Player, Layers.Enemies), "The player is still invincible.");
    }

    /// <summary>
    /// Without a ground of its own a test gets the flat course. The wait at the end lets the scene
    /// settle before the first key, so a test's own times start after it.
    /// </summary>
    private TestGame Start(Vector2? dummyAt = null, Vector2[]? ground = null) => Course.On(ground ?? Course.Flat, scene =>
    {
        Abilities.Bat.IsEnable = Abilities.Roll.IsEnable = Abilities.Heal.IsEnable = true;
        // Fills the healing charges up, which gives the two that the healing test counts on.
        Items.OmamoriCharges.Refill();
        scene.Child("Input")
            .Add(new InputManager { disableInputs = PlayerVars.DisableInput, disableMovement = PlayerVars.DisableMovement });
        scene.AddRovaduva(lendsRain: true);
        // Without a place for the dummy the scene is complete here, and the dummy field stays
        // unused.
        if (dummyAt is not { } spot) return;
        // The dummy loses one point when the bat's box enters it. Placed below 2 it also hurts the
        // player on touch, while one placed higher, as for overhead swings, does not.
        scene.Attach(new Node("Dummy") { Layer = Layers.Enemies, LocalPosition = spot.WithZ(0) }).With(
            dummy,
            new CircleCollider { IsTrigger = true },
            new OnOverlapEnterTrigger { Tag = Combat.BatTag, ToTrigger = [[() => dummy.TakeDamage(1)]] },
            new OnOverlapEnterTrigger { Tag = spot.Y < 2 ? "Player" : "Nobody", ToTrigger = [[Combat.Hurt.Execute]] });
    }).Wait(1.1f);
}
