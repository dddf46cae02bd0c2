/*
 * Sets up a batting game at the school. Furnish builds the ball, the tally, the music and the
 * answers, then queues the whole run as a staging that starts from the batter's spot. In each
 * round WindUp plays the pitcher's animation, the Release cue throws the ball, and the ball
 * reports a hit or a catch to the practice and the tally before the answer is spoken. The throw
 * and the mark both take the pitch's index from practice.current.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Eleven pitches from Deruri, for whoever steps up to the plate with a bat while the mound is taken.</summary>
public static class BattingPractice
{
    private const float Zoom = 10;

    /// <summary>
    /// Static fields are set in the order they are written, so Script must stay above the flag and
    /// talks it makes, and Pitches above Hits and Misses, which are built from it.
    /// </summary>
    private static readonly Fittings Script = new("Batting", number: 20, fromDay: 2) { [Site.School] = Furnish };

    private static readonly Pitch Easy = new(1.35f, 1.1f), Brisk = new(1.05f, 0.6f), Fast = new(0.85f, 0.2f), Lob = new(1.9f, 4);

    /// <summary>Each answer gives the next pitch away, so the texts count on this order.</summary>
    private static readonly Pitch[] Pitches = [Easy, Easy, Easy, Brisk, Brisk, Lob, Brisk, Fast, Easy, Lob, Fast];

    public static readonly Flag Passed = Script.Flag();
    public static readonly Talk FirstClosing = Script.Once([Deruri, Catcher, Deruri, Deruri]);

    private static readonly Talk Closing = Script.Talk([Deruri]);
    private static readonly Talk WhyABat = Script.Once([Deruri, You, Deruri]), TheBell = Script.Once([Catcher, Deruri, Zaz]);
    private static readonly Talk Signed = Script.Once(
        [Pose(Catcher, "Cheer"), Catcher, Deruri, Items.Baseball, Achievements.BattingPractice, Deruri]);

    private static readonly Dialog[] Hits = Answers(nameof(Hits)), Misses = Answers(nameof(Misses));

    /// <summary>
    /// Makes one talk for each pitch, keyed from Hits/0 to Hits/10, so another pitch needs a text
    /// under both names.
    /// </summary>
    private static Dialog[] Answers(string name) =>
        [.. Pitches.Select((_, pitch) => FromTheStands(Script.Talk([Deruri], $"{name}/{pitch}")))];

    /// <summary>Leaves the camera on the whole ground.</summary>
    private static Dialog FromTheStands(Talk talk)
    {
        (talk.Dialog.ZoomAmount, talk.Dialog.DontRevertBackZoom, talk.Dialog.CenterCameraOnRuzaz) = (Zoom, true, false);
        return talk.Dialog;
    }

    private static void Furnish(Level level)
    {
        var deruri = level.Person(Deruri);
        var bun = level.Person(Catcher);
        var mound = deruri.Node.Position;
        var tally = new BattingTally(level.Scene, Pitches.Length);
        var practice = AddAnswers(level.Scene.Child("Practice"));
        // The index is still that of the pitch just thrown, as the run calls PlayNex only once the
        // ball has left play.
        var ball = AddBall(level, bun, hit =>
        {
            practice.Hit = hit;
            tally.Mark(practice.current, hit);
        });
        deruri.Actor.Animator.On("Release", () =>
        {
            // The handler stays on the animator when no game is on, so a throw needs the practice
            // to be enabled.
            if (!practice.Enabled) return;
            Sounds.BallThrow.Play();
            ball.Throw(Pitches[practice.current]);
        });

        var layer = level.Scene.Child("Batting music");
        var drums = new AudioSource { Clip = Music.BattingLayer, Loop = true, Volume = Music.Volume, Group = Mixers.Music };
        var music = layer.With(drums).Add(new PlayBaseballMusicLayer { audioSource = drums });

        var run = level.Staging().Played().Walk("Batter").Face(deruri.Node).Do(TakePlaces).Do(music.Play).Do(tally.Show)
            .Do(() => CameraController.Zoom(true, Zoom)).Look("BattingGround", right: -3.5f, up: 2.6f);
        // Queues eleven rounds while the level is built; nothing is thrown until the run plays.
        foreach (var _ in Pitches)
        {
            // The first wait lasts until Release throws the ball, the second until its flight is
            // over. Without the first, the second would pass at once, as the ball is not yet in
            // play during the wind-up. The lock set by WindUp is lifted before the answer.
            run.Pose("BattingStance").Do(WindUp).Until(() => ball.IsInPlay).Until(() => !ball.IsInPlay)
                .Do(() => TouchControllerInputManagerSetter.locked = false).Speak(practice.PlayNex);
        }

        // Disabling the practice also stops further throws and lets people stand in the lane
        // again.
        run.Do(() => practice.Enabled = false).Do(music.Stop).Do(tally.Hide)
            .Do(() => CameraController.Zoom(false, Zoom)).LookBack();
        level.Spot("Batter", height: 3.6f, caption: "Batting/Name").Plays(run, () => Items.Bat.IsOwned && IsOnTheMound());
        KeepTheLaneClear(level, mound, () => practice.Enabled);
        level.Cutscene(at: "BattingGround", when: () => Passed.IsSet && IsOnTheMound()).Meet(deruri).Say(Signed);

        // Measured from where the pitcher stood when the level was built: with the mound at 20,
        // standing at 20.9 counts but 21 does not.
        bool IsOnTheMound() => deruri.Node.Active && MathF.Abs(deruri.Node.Position.X - mound.X) < 1;

        void TakePlaces() => practice.Enabled = bun.Actor.FacesRight = true;

        // The on-screen pad would otherwise stay hidden, as it does whenever the player is led along.
        void WindUp()
        {
            TouchControllerInputManagerSetter.ShowTouchController();
            TouchControllerInputManagerSetter.locked = true;
            deruri.Actor.FacePlayer();
            deruri.Actor.Play("Pitch");
        }
    }

    /// <summary>While the pitches come, nobody stands between the plate and the mound, in the way of the ball.</summary>
    private static void KeepTheLaneClear(Level level, Vector3 mound, Func<bool> whilePitching)
    {
        var plate = level.At("Batter");
        // The sign is kept for the offset. With the plate at 10 and the mound at 24 it is 7, and
        // the zone runs from 10 to 24; with the mound at -4 it is -7, and the zone lies to the
        // left.
        var half = (mound.X - plate.Position.X) / 2;
        plate.Add(new KeepClear { HalfWidth = MathF.Abs(half), Offset = half, While = whilePitching });
    }

    private static DeruriBatMinigame AddAnswers(Node node)
    {
        // Indexes 1 and 6 get an aside; the other slots stay null.
        var asides = new Dialog?[Pitches.Length - 1];
        (asides[1], asides[6]) = (FromTheStands(WhyABat), FromTheStands(TheBell));
        return node.Add(new DeruriBatMinigame
        {
            Enabled = false,
            numberOfDialogs = Pitches.Length - 1,
            hitDialogs = Hits,
            missDialogs = Misses,
            firstDialogs = asides,
            endDialog = FromTheStands(Closing),
            endDialogFirstTime = FromTheStands(FirstClosing),
            dialogToMarkIfAllHits = Passed.Dialog,
        });
    }

    private static PitchedBall AddBall(Level level, Person catcher, Action<bool> outcome)
    {
        var node = level.Scene.Child("Ball");
        var picture = node.AddPicture("items/story-items#baseball", Color.White, Ruzaz.SortingOrder + 2);
        picture.Node.With(new AxisRotator { Axis = new(0, 0, 720) }).LocalScale = new(0.42f);
        var mitt = level.At("Catcher", right: 0.7f, up: 1.1f);
        var sparks = Bursts.HitSparks.AddTo(level.At("Batter", right: 2, up: 2));
        // Both endings list the outcome first. The bursts are made once here, and their Play is
        // what runs at a hit or a catch.
        return node.Add(new PitchedBall
        {
            Picture = picture,
            Hand = level.At("Pitcher", right: -1, up: 1.9f),
            Mitt = mitt,
            Batter = level.Player.Node,
            OnSwing = [() => level.Player.Figure.Play("Attack"), Sounds.Swing1.Play],
            OnHit =
            [
                () => outcome(true), Sounds.BallHit.Play, Combat.Jolt.Raise, sparks.Play,
                () => catcher.Actor.Play("Startle"),
            ],
            OnCaught = [() => outcome(false), Sounds.BallBounce.Play, Bursts.Dust.AddTo(mitt).Play],
        });
    }
}
