/*
 * Plays the bell-memory game in its real scene, with a bat in hand and the player placed at the
 * bells. Enabling BellsMinigame shows a random row of bells and then sets waitingForPlayer; the
 * row is answered by striking, after which the same row or a longer one follows. The constructor
 * hooks two counters into the game: starts rises each time a row is shown and wins when the game
 * is completed. Tests wait for the turn before striking, since strikes at other times are ignored.
 * The later tests look at a single bell's touch and motion and at how a row is shown.
 */
namespace Orrwn.Tests;

/// <summary>The real bells and the real bat, in the grove's pavilion.</summary>
public sealed class BellGameTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty().Open("Day_9_Bamboo");
    private readonly BellsMinigame bells;
    private int starts, wins;

    public BellGameTests()
    {
        // The bat is owned before the scene settles and before any test presses the swing key.
        Items.Bat.GetItem();
        new Walkthrough(game).Settle();
        PlayerController.Instance!.Node.Position = (Pilot.Marker("Bamboo", "BellGame") + Vector2.UnitY * 1.4f).WithZ(0);
        bells = Stage.Root.GetBelow<BellsMinigame>()!;
        (bells.ToTriggerOnStart, bells.ToTriggerOnComplete) = ([[() => starts++]], [[() => wins++]]);
        game.Wait(0.5f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An overwrite of 0 leaves the usual three rows; any other number is the number of rows.
    /// Lengths start at 3 and grow by one, so 4 gives 3, 4, 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 4, 5 })]
    [InlineData(1, new[] { 3 })]
    [InlineData(4, new[] { 3, 4, 5, 6 })]
    public void Each_row_is_one_bell_longer_and_the_last_ends_the_game(int overwrite, int[] lengths)
    {
        bells.overwriteNumberOfSequences = overwrite;
        bells.Enabled = true;
        var heard = game.SoundsFromNow();
        var flames = Stage.FindAll<Glow>().FindAll(flame => flame.Node.Name.StartsWith("BellLantern", StringComparison.Ordinal));
        Sprite?[] lamp = [Sprite.Of("inside/lamp#body"), Sprite.Of("inside/lamp#light")];
        Assert.Equal((3, 3), (flames.Count, flames.Count(flame => flame.IsLit)));
        Assert.All(flames, flame => Assert.Equal(lamp, flame.Node.Collect<SpriteRenderer>([]).ConvertAll(part => part.Sprite)));
        // The fireworks are paired with the lanterns by position in the two lists, and each must
        // sit 1.5 below its flame.
        Assert.All(bells.successSequenceParticles.Zip(flames),
            pair => Assert.Equal(pair.Second.Node.Position.Y - 1.5f, pair.First.Node.Position.Y, 0.01f));

        foreach (var (row, length) in lengths.Index())
        {
            AwaitTurn();
            Assert.Equal((length, 0), (bells.randomSequence.Count, wins));
            game.Strike(bells.randomSequence);
            game.Frames(2);
            // A row with no fireworks of its own gives null here and passes; only fireworks that
            // exist and have no particles fail.
            Assert.True(bells.successSequenceParticles.ElementAtOrDefault(row) is not { Count: 0 }, $"No fireworks after row {row + 1}.");
        }

        game.Wait(10);
        Assert.Equal((1, lengths.Length, false, false), (wins, starts, bells.Enabled, bells.waitingForPlayer));
        // The round sound belongs to rows that are followed by another, so a game of one row must
        // end without it.
        Assert.Equal((lengths.Length > 1, true), (heard.Contains(Sounds.RoundWon.clip), heard.Contains(Sounds.TideTrue.clip)));
    }

    [Fact]
    public void A_wrong_bell_brings_the_same_row_again_from_its_start()
    {
        bells.Enabled = true;
        AwaitTurn();
        int[] row = [.. bells.randomSequence];

        var heard = game.SoundsFromNow();
        // Bells are numbered 1 to 4, and the remainder plus one always gives a different one: 2
        // becomes 3 and 4 becomes 1. The mistake comes on the third bell, so two right answers
        // must be forgotten too.
        game.Strike(row[0], row[1], row[2] % 4 + 1);
        Assert.False(bells.waitingForPlayer);
        AwaitTurn();
        Assert.Contains(Sounds.WrongBell.clip, heard);

        Assert.Equal(row, bells.randomSequence);
        Assert.Equal((2, 0), (starts, bells.currentSequence));
        game.Strike(row);
        Assert.Equal(1, bells.currentSequence);
    }

    [Fact]
    public void Strikes_out_of_turn_answer_nothing()
    {
        bells.Enabled = true;
        AwaitTurn();
        var wrong = bells.randomSequence[0] % 4 + 1;

        // On every frame, so also on the one between the result and the end of the turn.
        for (var frame = 0; starts < 2 || !bells.waitingForPlayer; frame++, game.Frames(1))
        {
            // Twenty seconds of frames is the limit, so a row that never returns fails the test
            // and does not hang it.
            Assert.True(frame < 20 * Time.TargetFrameRate, "The row never came again.");
            bells.BellHit(wrong);
        }

        // Had any of the strikes out of turn been kept for later, it would bring a third start
        // within these seconds.
        game.Wait(3);

        Assert.Equal((2, true), (starts, bells.waitingForPlayer));
    }

    [Fact]
    public void A_touch_rings_a_bell_and_answers_only_during_a_swing_and_only_the_bat_swings_it()
    {
        bells.Enabled = true;
        AwaitTurn();
        // A bell other than the first of the row, so that a ring accepted as an answer is wrong
        // and shows as a second start.
        var bell = game.Find($"Bell{bells.randomSequence[0] % 4 + 1}").Require<env_BellHit>();
        var rings = 0;
        bell.TriggerEvent.Add(() => rings++);
        var (away, onBell) = (bell.Node.Position + new Vector3(0, 20, 0), bell.Node.Position - new Vector3(0, 3.3f, 0));
        var stick = Stage.Root.Child("Stick");
        (stick.Layer, stick.Position) = (Layers.Bat, away);
        stick.With(new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true, Size = new(1, 1) });
        // The player stands eight units off, so that the ring counted below comes from the stick
        // and not from the bat.
        game.Pilot.WalkTo(bell.Node.Position.X + (bell.Node.Position.X < game.Find("Bell3").Position.X ? 8 : -8));

        stick.Position = onBell;
        game.Frames(3);
        // The stick has to leave the bell first, so that putting it back during the swing is a new
        // touch.
        stick.Position = away;
        game.Wait(3);
        Assert.Equal((0, 1, true), (rings, starts, bells.waitingForPlayer));

        game.Press(Key.J).Until(() => PlayerController.Attacking);
        stick.Position = onBell;
        game.Frames(2);
        // The touch counts as a ring, yet the bell stays out of both swing states, because a stick
        // on the bat's layer is still not the bat.
        Assert.Equal((1, false), (rings, bell.anim.IsIn("Right") || bell.anim.IsIn("Left")));
        game.Wait(3);
        Assert.Equal(2, starts);
    }

    /// <summary>
    /// Degrees anticlockwise: hanging, a bell sways a little either way and never jerks; batted, it swings away hard, back
    /// past the middle and to and fro, and comes smoothly to hang again.
    /// </summary>
    [Theory]
    [InlineData(-2, Key.Right, "Right")]
    [InlineData(2, Key.Left, "Left")]
    public void A_bell_sways_as_it_hangs_swings_away_from_the_bat_and_back_and_rings_once_a_swing(
        float side, Key towards, string swing)
    {
        var bell = game.Find("Bell2").Require<env_BellHit>();
        var rings = 0;
        bell.TriggerEvent.Add(() => rings++);
        List<float> angles = [];
        game.AfterFrame += () => angles.Add(bell.anim.Node.LocalAngle);
        game.Wait(4.2f).Pilot.WalkTo(bell.Node.Position.X + side);
        // Marks where hanging ends in the list of angles: entries before it are the bell at rest,
        // those from it on include the blow.
        var hung = angles.Count;

        var heard = game.SoundsFromNow();
        game.Press(towards).Wait(0.3f).Press(Key.J).Until(() => rings > 0, within: 1).Frames(2);

        Assert.True(bell.anim.IsIn(swing) && bell.rippleEffect.Active && !bell.available);
        Assert.Contains(bell.audioSource.Clip, heard);
        Assert.Equal(Sprite.Of("props/grove-bells#bell2"), bell.anim.Node.Require<SpriteRenderer>().Sprite);
        Assert.True(bell.rippleEffect.Position.Y < bell.Node.Position.Y - 3, "The ripple is not at the middle of the bell.");
        game.Wait(1);
        Assert.Equal((1, true), (rings, bell.available));
        game.Wait(1);

        var turns = angles.Zip(angles.Skip(1), (before, after) => MathF.Abs(after - before)).ToList();
        Assert.True(angles[..hung] is var hanging && hanging.Min() < -0.7f && hanging.Max() > 0.7f, "The bell hangs still.");
        // A turn lies between two angles, so the hanging part has one turn fewer. The lower bound
        // proves movement and the upper one rules out jerks.
        Assert.InRange(turns[..(hung - 1)].Max(), 0.001f, 0.1f);
        var away = -MathF.Sign(side);
        // The sign makes angles away from the player positive. From the left, side is -2 and the
        // factor 1; from the right the factor is -1, so both cases share the peaks of 18 and -11.
        var swung = angles[hung..].Select(angle => away * angle).ToList();
        Assert.Equal((18, -11), (MathF.Round(swung.Max()), MathF.Round(swung.Min())));
        var settling = hung + swung.IndexOf(swung.Min()) + (int)(0.7f * Time.TargetFrameRate);
        Assert.InRange(turns[settling..].Max(), 0.001f, 1);
    }

    [Fact]
    public void Every_bell_takes_part_and_each_bell_of_a_row_is_seen_to_swing()
    {
        bells.overwriteNumberOfSequences = 6;
        bells.Enabled = true;
        HashSet<int> drawn = [];

        for (var row = 1; row <= 6; row++)
        {
            game.Until(() => starts == row);
            var swinging = Swinging();
            HashSet<int> rung = [], rippled = [];
            HashSet<AudioClip?> sounded = [];
            // The window allows 0.75 seconds a bell and half a second over, so a row of three is
            // watched for 2.75 seconds.
            for (var shown = 0f; shown < 0.75f * bells.randomSequence.Count + 0.5f; shown += Time.Delta)
            {
                game.Frames(1);
                var now = Swinging();
                // Only bells that begin to swing in this frame are added. One still moving from
                // the player's last strike is not mistaken for part of the new row.
                rung.UnionWith(now.Except(swinging));
                swinging = now;
                rippled.UnionWith(Enumerable.Range(1, bells.mainBells.Length).Where(bell => bells.bellRippleEffects[bell - 1].Active));
                sounded.UnionWith(TestGame.Sounding);
            }

            // Each bell of the row is seen to swing and ripple, and is heard.
            Assert.Equal(bells.randomSequence.ToHashSet(), rung);
            // Assert.Subset takes the larger set first: all bells that swung must have rippled,
            // while further ripples are allowed.
            Assert.Subset(rippled, rung);
            Assert.Subset(sounded, bells.randomSequence.Select(bell => bells.bellSounds[bell - 1].clip).ToHashSet());
            drawn.UnionWith(bells.randomSequence);
            game.Strike(bells.randomSequence);
        }

        Assert.Equal([1, 2, 3, 4], drawn.Order());
    }

    /// <summary>The bells, numbered from 1, that are swinging now.</summary>
    private int[] Swinging() =>
        [.. Enumerable.Range(1, bells.mainBells.Length).Where(bell => bells.mainBells[bell - 1].IsIn("Right") || bells.mainBells[bell - 1].IsIn("Left"))];

    /// <summary>
    /// Returns at once if the turn is already open, so after a strike it is of use only once the
    /// game has closed that turn.
    /// </summary>
    private void AwaitTurn() => game.Until(() => bells.waitingForPlayer);
}
