/*
 * Plays the batting practice in the school scene from walking to the plate to the final verdict,
 * and checks its rules, its staging and its behaviour when interrupted. A practice starts with the
 * same steps throughout: walk to "Batter", wait, press E, then read the dialogue until the ball is
 * in play. From there a swing is timed by the distance between the ball and the player's foot, or
 * Walkthrough.Bat plays all the pitches and misses those it is given. Results are read from
 * DeruriBatMinigame, PitchedBall and the tally of images named "Pitch".
 */
namespace Orrwn.Tests;

public class BattingTests
{
    /// <summary>
    /// Pitches are numbered from 0, so 10 is the last of the eleven. One miss leaves ten hits and
    /// passes wherever it falls; two leave nine and fail.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, true)]
    [InlineData(new[] { 10 }, true)]
    [InlineData(new[] { 0, 10 }, false)]
    public void Ten_hits_of_the_eleven_pass(int[] missed, bool passes)
    {
        using var game = AtSchool();
        var heard = game.SoundsFromNow();
        // Taken before the practice moves the camera, so that the last check can tell whether the
        // view came back to the same depth.
        var depth = CameraController.Instance!.Node.Position.Z;

        new Walkthrough(game).Bat(missed);

        Assert.Equal(11 - missed.Length, game.Find<DeruriBatMinigame>().numberOfHits);
        Assert.Equal((passes, passes), (BattingPractice.Passed.IsSet, Items.Baseball.IsOwned));
        var (missMark, hitMark) = ((Sprite.Of("ui/ring"), Palette.Red), (Items.Baseball.Picture, Color.White));
        // The tally must match pitch by pitch, not just in number: a red ring stands where a pitch
        // was missed and a white baseball where it was hit.
        Assert.Equal(
            [.. Enumerable.Range(0, 11).Select(pitch => missed.Contains(pitch) ? missMark : hitMark)],
            Marks().ConvertAll(mark => (mark.Sprite, mark.Color)));
        Sound[] pitching = [Sounds.BallThrow, Sounds.Swing1, Sounds.BallHit, Sounds.BallBounce];
        Assert.All(pitching, sound => Assert.Contains(sound.clip, heard));
        AbilityTests.AssertUnhindered(game);
        Assert.Equal(depth, game.Wait(2).Find<CameraController>().Node.Position.Z, tolerance: 1);
    }

    /// <summary>
    /// Each case puts one obstacle in the way: no bat with the pitcher in place, or a bat with the
    /// pitcher moved three units off.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_plate_offers_no_practice_without_a_bat_or_with_the_pitcher_off_the_mound(bool withBat, bool pitcherAway)
    {
        using var game = AtSchool();
        if (!withBat) Items.Bat.ResetAmountToZero();
        if (pitcherAway) game.Find(Cast.Deruri.Name).Position += new Vector3(3, 0, 0);

        // The three seconds after the key give a practice that wrongly began time to show itself.
        new Walkthrough(game).WalkTo("Batter").Game.Wait(0.7f).Press(Key.E).Wait(3);

        Assert.Equal((false, false), (game.Find<PitchedBall>().IsInPlay, game.Find<DeruriBatMinigame>().Enabled));
        Assert.True(Group.Opacity(game.Find("Pitches")) < 0.5f, "The tally shows.");
    }

    [Fact]
    public void While_the_pitches_come_the_pitcher_faces_the_batter_the_camera_frames_the_ground_and_nobody_stops_between()
    {
        using var game = AtSchool();
        var (you, ball) = (new Walkthrough(game), game.Find<PitchedBall>());
        var pitcher = Assert.Single(Stage.FindAll<Actor>(), actor => actor.Node.Name == Cast.Deruri.Name);
        var (plate, mound) = (game.Find("Batter").Position.X, pitcher.Node.Position.X);
        // The lane is halfway between plate and mound, and the other spot lies half that distance
        // behind the pitcher. With the plate at 0 and the mound at 10 they are 5 and 15; the sums
        // also hold with the sides swapped.
        var (lane, beyond) = ((plate + mound) / 2, mound + (mound - plate) / 2);
        // IsClear is true where no area is being kept free, so the lane must give true now and
        // false once the pitches come.
        Assert.True(IsClear(lane), "The lane is kept clear before the practice.");
        pitcher.FacesRight = mound < plate;

        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);
        you.ReadUntil(() => ball.IsInPlay);

        Assert.Equal(plate > mound, pitcher.FacesRight);
        Node[] framed = [game.Find("Batter"), pitcher.Node, game.Find("Catcher")];
        // Viewport positions run from 0 to 1 across the screen, so all three must stand at least a
        // twentieth of its width inside the edges.
        Assert.All(framed, one => Assert.InRange(Camera.Main!.WorldToViewport(one.Position).X, 0.05f, 0.95f));
        Assert.False(IsClear(lane), "The lane is not kept clear.");
        Assert.True(IsClear(beyond), "Past the mound is kept clear.");

        bool IsClear(float x) => KeepClear.IsClear(new(x, pitcher.Node.Position.Y), 0.5f, []);
    }

    [Fact]
    public void A_second_practice_starts_afresh_and_skips_what_was_said_in_the_first()
    {
        using var game = AtSchool();
        var (you, practice, dialogs) = (new Walkthrough(game), game.Find<DeruriBatMinigame>(), game.Find<DialogsHandler>());
        List<Dialog> heard = [];
        // The callback uses the variable and not the list it holds now, so after heard is replaced
        // below, the second practice is recorded in the new list.
        dialogs.onDialogFinished.Add(() => heard.Add(dialogs.currentDialog!));
        var plainAnswers = 0;
        practice.afterHitDialog.Add(() => plainAnswers++);
        // Misses count in hundreds and hits in ones, so one number holds both: 206 is two plain
        // answers to misses and six to hits.
        practice.afterMissDialog.Add(() => plainAnswers += 100);

        you.Bat(0, 1, 2);
        Assert.Equal((206, practice.endDialogFirstTime), (plainAnswers, heard[^1]));
        Assert.Contains(practice.firstDialogs[1], heard);

        (plainAnswers, heard) = (0, []);
        you.Bat(0, 1);
        Assert.Equal((208, practice.endDialog), (plainAnswers, heard[^1]));
        // Dialogs are picked by pitch number: pitches 0 and 1 are missed and pitch 2 is hit, which
        // gives the third entry of the hit list. The opening talk of the first practice must not
        // come before them.
        Assert.Equal([practice.missDialogs[0], practice.missDialogs[1], practice.hitDialogs[2]], heard[..3]);
    }

    [Fact]
    public void Hammering_the_button_spends_the_one_swing_too_early()
    {
        using var game = AtSchool();
        var ball = game.Find<PitchedBall>();
        new Walkthrough(game).WalkTo("Batter").Game.Wait(0.7f).Press(Key.E).Until(() => ball.IsInPlay);

        while (ball.IsInPlay) game.Press(Key.J);

        // The first press uses up the swing while the ball is still far off, and later presses add
        // none. Two frames let the result be counted before it is read.
        Assert.Equal((1, 0), (game.Frames(2).Find<DeruriBatMinigame>().current, game.Find<DeruriBatMinigame>().numberOfHits));
    }

    [Fact]
    public void The_on_screen_pad_is_there_to_swing_with()
    {
        using var game = AtSchool();
        var (you, ball) = (new Walkthrough(game), game.Find<PitchedBall>());
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);

        for (var pitch = 0; pitch < 2; pitch++)
        {
            you.ReadUntil(() => ball.IsInPlay).Game.Tap(new Vector2(600, 400));
            // The pad button is looked up only after the wait, so the tap goes to where it is at
            // the moment of the swing.
            game.Until(() => ball.Node.Position.X - you.Pilot.Foot.X < 4).Tap(TestGame.PixelOf(game.Find("PadWest")));
            game.Until(() => !ball.IsInPlay);
        }

        Assert.Equal(2, game.Frames(2).Find<DeruriBatMinigame>().numberOfHits);
    }

    [Fact]
    public void A_ball_leaves_the_pitchers_hand_spinning_and_once_hit_flies_away_from_the_batter_on_an_arc_that_bends_down()
    {
        using var game = AtSchool();
        var (you, ball) = (new Walkthrough(game), game.Find<PitchedBall>());
        var hit = false;
        ball.OnHit.Add(() => hit = true);
        Assert.False(ball.Picture.Enabled, "A ball is drawn before any pitch.");
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);
        you.ReadUntil(() => ball.IsInPlay);
        // The ball must start between batter and pitcher, which also fixes the side from which the
        // distance to the foot is measured.
        Assert.InRange(ball.Node.Position.X, you.Pilot.Foot.X, game.Find(Cast.Deruri.Name).Position.X);
        Assert.True(ball.Picture.SortingOrder > PlayerController.Instance!.ReturnSpriteRenderer().SortingOrder);
        game.Until(() => ball.Node.Position.X - you.Pilot.Foot.X < 4).Press(Key.J);

        List<Vector3> flight = [];
        List<float> turns = [];
        // Sampling begins on the frame where the hit is known and ends when the ball leaves play,
        // so the approach to the batter is not part of the flight.
        for (game.Until(() => hit); ball.IsInPlay; game.Frames(1))
        {
            flight.Add(ball.Node.Position);
            turns.Add(ball.Picture.Node.LocalAngle);
        }

        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.True(pair.First != pair.Second, "The ball does not spin."));

        var steps = flight.Zip(flight.Skip(1), (from, to) => to - from).ToList();
        Assert.True(steps.Count > 20, $"The ball flew for only {steps.Count} frames.");
        Assert.All(steps, step => Assert.True(step.X > 0 && step.Length() < 5, "The hit ball flies back towards the batter or jumps."));
        Assert.True(flight[^1].Y > flight[0].Y, "The hit ball does not rise.");
        // Comparing the height gained in neighbouring frames shows the arc: gains of 0.5, 0.4, 0.3
        // pass, while a straight line, whose gains stay equal, fails.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second.Y < pair.First.Y, "The hit ball's climb does not slow."));
    }

    [Fact]
    public void The_camera_holds_still_on_the_whole_ground_through_the_pitches_and_their_answers()
    {
        using var game = AtSchool();
        var (you, ball, camera) = (new Walkthrough(game), game.Find<PitchedBall>(), FollowCamera.Current!.Node);
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);

        List<(string Moment, Vector3 View)> views = [];
        for (var pitch = 0; pitch < 3; pitch++)
        {
            you.ReadUntil(() => ball.IsInPlay).Game.Until(() => ball.Node.Position.X - you.Pilot.Foot.X < 4);
            // The first pitch is not sampled, so the view during its answer is the one the later
            // pitches and answers are compared with.
            if (pitch > 0) views.Add(($"pitch {pitch}", camera.Position));
            game.Press(Key.J).Until(() => !ball.IsInPlay).Until(() => DialogsHandler.inDialog).Wait(1.2f);
            views.Add(($"answer {pitch}", camera.Position));
        }

        var (_, first) = views[0];
        Assert.All(views, view => Assert.True(Vector3.Distance(first, view.View) < 0.05f, $"The camera moved by {view.Moment}."));
    }

    /// <summary>Moments of the third pitch, by where the ball is, or of its answer.</summary>
    public enum Moment { LeavingTheHand, HalfWay, WithinReach, FlyingOff, Answer }

    /// <summary>
    /// Each case pauses once, during the third pitch, at its own moment. Both ways out of the pause
    /// menu are covered: Escape closes it, and Enter presses the selected resume button.
    /// </summary>
    [Theory]
    [InlineData(Moment.LeavingTheHand, Key.Escape)]
    [InlineData(Moment.HalfWay, Key.Enter)]
    [InlineData(Moment.WithinReach, Key.Enter)]
    [InlineData(Moment.FlyingOff, Key.Escape)]
    [InlineData(Moment.Answer, Key.Enter)]
    public void The_practice_pauses_at_any_moment_of_a_pitch_and_goes_on_with_that_pitch(Moment moment, Key resume)
    {
        using var game = AtSchool();
        var (you, ball, practice) = (new Walkthrough(game), game.Find<PitchedBall>(), game.Find<DeruriBatMinigame>());
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);

        // The upper bound is included, so play goes one pitch beyond the dialogs. All pitches are
        // hit, which the total of 11 after the loop relies on.
        for (var pitch = 0; pitch <= practice.numberOfDialogs; pitch++)
        {
            var isPaused = pitch == 2;
            you.ReadUntil(() => ball.IsInPlay);
            Assert.True(TallyShows(), $"The tally is not there for pitch {pitch}.");
            // Checked on the first pitch only, because the marks are expected to be untouched
            // mauve rings, and results change them.
            if (pitch == 0) AssertTheTallyIsLaidOut();
            PauseAt(Moment.LeavingTheHand);
            // The steps follow the ball's path: 8 units ahead, then 4, then the swing. A pause
            // must leave the ball where it was, or the next wait would end at the wrong time.
            game.Until(() => Ahead() < 8);
            PauseAt(Moment.HalfWay);
            game.Until(() => Ahead() < 4);
            PauseAt(Moment.WithinReach);
            game.Press(Key.J);
            PauseAt(Moment.FlyingOff);
            game.Until(() => !ball.IsInPlay);
            // Waiting for the dialog first puts the pause in the middle of the spoken answer and
            // not in the gap before it.
            if (isPaused && moment == Moment.Answer) game.Until(() => DialogsHandler.inDialog).Wait(0.5f);
            PauseAt(Moment.Answer);

            void PauseAt(Moment now)
            {
                if (isPaused && now == moment) PauseAndResume();
            }
        }

        you.Settle();
        Assert.Equal((11, 11), (practice.numberOfHits, Stage.FindAll<Image>().Count(IsABall)));
        AbilityTests.AssertUnhindered(game);

        float Ahead() => ball.Node.Position.X - you.Pilot.Foot.X;

        bool TallyShows() => Group.Opacity(game.Find("Pitches")) > 0.5f;

        void AssertTheTallyIsLaidOut()
        {
            var marks = Marks().ConvertAll(mark => TestGame.PixelOf(mark.Node).X);
            // The middle between the first and the last mark must fall on the middle of the tally,
            // to within a pixel.
            Assert.Equal(TestGame.PixelOf(game.Find("Pitches")).X, (marks[0] + marks[^1]) / 2, tolerance: 1);
            Assert.Contains(game.AssertLegible().VisibleLabels, label => label.Term == "Batting/Swing");

            var plate = Placement.Of(game.Find("Pitches")).OnScreen;
            var spots = Marks().ConvertAll(mark => Placement.Of(mark.Node).OnScreen);
            Assert.True(plate.Min.Y >= 0 && plate.Max.Y <= Display.Height, $"The tally is off the screen at {plate}.");
            Assert.All(spots, spot => Assert.True(plate.Contains(spot.Min) && plate.Contains(spot.Max), "A mark sticks out."));
            // Neighbours are compared in list order, so this also requires the marks to run from
            // left to right.
            Assert.All(spots.Zip(spots.Skip(1)), pair => Assert.True(pair.Second.Min.X > pair.First.Max.X, "Two marks overlap."));
            Assert.All(Marks(), mark => Assert.Equal((Sprite.Of("ui/ring"), Palette.Mauve), (mark.Sprite, mark.Color)));
        }

        void PauseAndResume()
        {
            var (current, hits) = (practice.current, practice.numberOfHits);
            // The position is read after Escape has been handled, so any movement found a second
            // later happened during the pause.
            var position = game.Press(Key.Escape).Find<PitchedBall>().Node.Position;
            game.Wait(1);
            Assert.True(MenuManager.Required.Top is PauseMenu && Time.Scale == 0, "The practice does not pause.");
            Assert.Equal((position, current, hits), (ball.Node.Position, practice.current, practice.numberOfHits));
            Assert.False(TallyShows());

            Assert.Equal("Pause/resume", game.Selected?.Name);
            game.Press(resume);
            // An empty menu stack and a time scale of 1 show that the game runs again; the
            // counters must not have changed on the way out.
            Assert.Equal((null, 1), (MenuManager.Required.Top, Time.Scale));
            Assert.Equal((current, hits), (practice.current, practice.numberOfHits));
        }

        static bool IsABall(Image mark) => mark.Node.Name == "Pitch" && mark.Sprite == Items.Baseball.Picture;
    }

    [Fact]
    public void A_game_saved_in_mid_pitch_loads_with_the_practice_to_play_afresh()
    {
        using var game = AtSchool();
        var (you, ball) = (new Walkthrough(game), game.Find<PitchedBall>());
        you.WalkTo("Batter").Game.Wait(0.7f).Press(Key.E);
        you.ReadUntil(() => ball.IsInPlay);

        game.Press(Key.Escape).Wait(1).Choose("Menu/save", "Slot3", "Yes").Press(Key.Escape).Wait(0.5f);
        // The old ball being destroyed shows that the old scene is gone. Waiting only for play
        // could be met by the scene still on screen, so this comes first.
        game.Press(Key.Escape).Wait(1).Choose("Menu/load", "Slot3").Until(() => ball.IsDestroyed).UntilPlaying();

        // A new walkthrough and a new lookup are needed because the earlier ones belong to the
        // scene before the load. Eleven hits show that the broken-off practice left nothing
        // behind.
        new Walkthrough(game).Bat();
        Assert.Equal(11, game.Find<DeruriBatMinigame>().numberOfHits);
    }

    [Fact]
    public void The_music_layer_joins_the_song_where_it_is_and_fades_by_a_fifteenth_a_second()
    {
        // Three seconds in, the song has moved on, so a layer that started from its own beginning
        // would lag behind.
        using var game = AtSchool().Wait(3);
        var layer = game.Find<PlayBaseballMusicLayer>();
        var source = layer.audioSource;

        layer.CallLater(layer.Play, 0);
        game.Wait(1.5f);
        Assert.True(source.Position > 0);
        Assert.Equal(RevisedAudioManager.GetCurrentLevelSongTime(), source.Position, tolerance: 2f);
        // At a fifteenth a second, 1.5 seconds bring the volume to 0.1. After 5.5 seconds it has
        // stopped at Music.Volume and risen no further.
        Assert.Equal(0.1f, source.Volume, 0.01f);
        game.Wait(4);
        Assert.Equal(Music.Volume, source.Volume, 0.01f);
        // Waiting for the full length of the clip takes playback past its end, so the source must
        // loop to be still playing.
        game.Wait((float)source.Clip!.Seconds);
        Assert.True(source.IsPlaying, "The layer stops at the end of its clip.");

        layer.Stop();
        game.Wait(3);
        // Stop fades at the same rate and ends playback only at silence. Sound at 3 seconds and
        // none at 3.5 fits a Music.Volume between 0.2 and about 0.23.
        Assert.True(source.IsPlaying);
        game.Wait(0.5f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>The tally's marks, one a pitch, in order.</summary>
    private static List<Image> Marks() => Stage.FindAll<Image>().FindAll(mark => mark.Node.Name == "Pitch");

    /// <summary>
    /// The scene is settled before a test gets it, and only the game is handed on; tests that need
    /// a walkthrough make their own.
    /// </summary>
    private static TestGame AtSchool() => new Walkthrough(Mornings.Of(3).Open("Day_3_School")).Settle().Game;
}
