/*
 * Plays a bamboo clump and a barricade in their own maps to check that they hold, break and stay
 * broken as they should. Each test looks up the marker's position, then has Field.At build the
 * place, and the furnish callback adds the breakable and hands its animator out to the test. From
 * there the pilot or an imp acts on it, and the outcome is read from animator states, sounds and
 * positions.
 */
namespace Orrwn.Tests;

public class BreakableTests
{
    /// <summary>A bamboo clump and a barricade, each with its map.</summary>
    public static TheoryData<string, string> Breakables => new() { { "Bamboo", "Breakable1" }, { "Caves", "Barricade1" } };

    [Theory]
    [MemberData(nameof(Breakables))]
    public void It_bars_the_way_until_the_third_hit_and_every_hit_is_seen_and_heard(string map, string marker)
    {
        var at = Pilot.Marker(map, marker);
        Animator picture = null!;
        using var game = Field.At(map, at - new Vector2(2, 0), place =>
            picture = Put(place, map, marker));
        string[] shown = map == "Bamboo" ? ["Hit", "Hit", "Fall"] : ["Hit1", "Hit2", "Fall"];
        var spark = game.Find("HitSpark").Require<Animator>();

        for (var hit = 0; hit < 3; hit++)
        {
            // The player starts 2 short of the marker, so holding Right presses them against it.
            // They must still be left of it before each of the three blows.
            game.Hold(Key.Right).Wait(0.4f).Release(Key.Right);
            Assert.True(game.Pilot.Foot.X < at.X);
            // Sounding starts as true so that a clip left over from the previous hit does not
            // count: a silent frame must come before the new sound.
            var (played, heard, sounding, sparked) = (false, false, true, false);
            game.AfterFrame = () =>
            {
                // Bamboo shows Hit twice running, so the name alone could be a leftover. Progress
                // below 1 asks for a state that is still playing.
                played |= picture.IsIn(shown[hit]) && picture.Progress < 1;
                sparked |= spark.IsIn("Hit") && MathF.Abs(spark.Node.Position.X - at.X) < 1.5f;
                var now = TestGame.Sounding.Contains(Sounds.WoodHit.clip);
                (heard, sounding) = (heard || (now && !sounding), now);
            };
            game.Press(Key.J).Wait(0.7f);
            Assert.True(played && heard && sparked, $"Hit {hit + 1} did not play {shown[hit]}, spark or sound.");
        }

        // The callback reads the loop's own hit, which is 3 by now, so another frame would index
        // past the end of shown.
        game.AfterFrame = null;
        Assert.True(picture.Node.IsActive, "What was broken is no longer to be seen.");

        game.Pilot.WalkTo(at.X + 2);
    }

    /// <summary>An imp's body is a box that overlaps what it runs up against, as the bat's does.</summary>
    [Theory]
    [MemberData(nameof(Breakables))]
    public void An_imp_that_runs_up_against_it_leaves_it_whole(string map, string marker)
    {
        var at = Pilot.Marker(map, marker);
        Animator picture = null!;
        Enemy chaser = null!;
        using var game = Field.At(map, at + new Vector2(3, 0), place =>
        {
            picture = Put(place, map, marker);
            chaser = place.AddEnemy(Field.Marker("Chaser1", at - new Vector2(3, 0)));
        });

        // The imp starts 3 to the left and the player 3 to the right, so the breakable lies
        // between them. The extra second keeps the imp pushing against it.
        game.Until(() => chaser.Node.Position.X > at.X - 1.7f, within: 3).Wait(1);

        Assert.True(picture.IsIn("Whole"), $"The imp that ran into it set it to {picture.StateName}.");
    }

    [Fact]
    public void A_barricade_stays_broken_and_in_sight_when_the_place_is_entered_again_and_is_recorded_once()
    {
        var (at, mark) = (Pilot.Marker("Caves", "Barricade1"), Marks.Of(Site.Caves, "Barricade1"));
        Animator planks = null!;
        using var game = Field.At("Caves", at - new Vector2(4, 0), place =>
        {
            DialogBox.AddTo(place.Scene, Marks.Container);
            planks = place.AddBarricade("Barricade1", mark.Dialog).animator;
        });
        game.Pilot.FightAlong(at + new Vector2(2, 0));
        // Taken after the breaking, so that a second record written on either of the two
        // re-entries would show as a difference.
        var recorded = SaveManager.Instance!.SaveString_Dialogs[SaveKeys.PickupDay - 1];

        game.Open(Stage.SceneName).Wait(1).Open(Stage.SceneName).Wait(1).Pilot.WalkTo(at.X + 2);

        Assert.True(mark.IsSet);
        Assert.True(planks.Node.IsActive && planks.IsIn("FallNoSound"), "The broken planks are not to be seen.");
        Assert.Equal(recorded, SaveManager.Instance.SaveString_Dialogs[SaveKeys.PickupDay - 1]);
    }

    private static Animator Put(Place place, string map, string marker) =>
        map == "Bamboo" ? place.AddBamboo(marker).animator : place.AddBarricade(marker).animator;
}
