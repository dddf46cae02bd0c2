/*
 * Plays the last day end to end with one Walkthrough that is handed from place to place. The
 * goodbyes come first, then each private method does the errands of one place, starting where its
 * caller has just brought her. Their order matters, since errands span places: the bowl found in
 * Caves is delivered in Flats. The achievements are checked before the closing talk moves the game
 * to the ending.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Tests;

/// <summary>A player who has hurried through ten days, and comes to the last with no money and all else to do.</summary>
public sealed class LeftoversTests
{
    [Fact]
    public void Everything_optional_can_still_be_done_after_the_goodbyes()
    {
        // No coins are passed, so the purse opens at 0, and the first purchase, the carp, comes
        // only after four places have been played.
        using var game = Mornings.Of(11);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.School).TalkTo(Deruri).GoTo(Site.Town);
        you.TalkTo(Child).TalkTo(Child).TalkTo(Grocer).TalkTo(Mayor).Did(Day11.SayGoodbye);

        Stilts(you.GoTo(Site.Neighborhood));
        Caves(you.GoTo(Site.Town, Site.Entrance).Ferry(Site.Caves));
        Grove(you.Ferry(Site.Bamboo));
        Flats(you.Ferry(Site.Susuki));
        you.GoTo(Site.Entrance).TalkTo(Fisher).TalkTo(Boatwright).Buy(Tollkeeper, Items.Carp);
        Market(you.GoTo(Site.Town));
        School(you.GoTo(Site.School));
        you.GoTo(Site.Town, Site.Neighborhood).TalkTo(Carpenter).GoTo(Site.Town, Site.House).Use("Hearth").Use("Hearth");
        Cliff(you.GoTo(Site.Town, Site.Path));

        int[] collections =
        [
            AchievementManager.AllShrines, AchievementManager.AllHotSprings, AchievementManager.AllSideQuests,
            AchievementManager.AllCollectibles, AchievementManager.AllCharacters, Achievements.BattingPractice.achievementNumber,
        ];
        // Except leaves the achievements that are still locked, so one missing number fails the
        // test while extra unlocked ones do no harm.
        Assert.Empty(collections.Except(SaveManager.Instance!.UnlockedAchivements));
        you.GoTo(Site.Town, Site.Entrance).TalkTo(Lamplighter, choices: 1);
        Assert.Equal(Ending.Name, Stage.SceneName);
    }

    private static void Stilts(Walkthrough you)
    {
        you.TalkTo(Washerwoman).TalkTo(Carpenter).FightOn(Day2Tests.ToTheIslet).Use("HotSpring").TalkTo(Bathkeeper);
        Day2Tests.ComeBackByTheRoofs(you);
    }

    private static void Caves(Walkthrough you)
    {
        // The argument is evaluated first, so both talks and the save come before the way to the
        // kiln.
        Day9Tests.GoThroughToTheKiln(you.TalkTo(Potter).TalkTo(Potter).SaveAtShrine());
        you.SaveAtShrine("CavesBossSave").WalkTo("StairExit").FightAlong("ArenaLeft");
        you.Did(BowlErrand.FindTheBowl).Use("StairExit");
    }

    private static void Grove(Walkthrough you)
    {
        // The spring is a detour that returns along its own points to Heap2, from where Way4 is
        // taken up.
        you.SaveAtShrine().TalkTo(Woodcutter).FightOn("Way1").FightAlong("Way2", "Way3").VisitTheSpring();
        you.FightAlong("Way4", "Way5").SaveAtShrine("BambooBossSave").TalkTo(Novice).RideDown();
    }

    private static void Flats(Walkthrough you)
    {
        Day4Tests.CrossByTheStages(you.SaveAtShrine()).FightAlong("FieldStart", "Crow").TalkTo(Crow);
        you.FightAlong("FieldStart", "KnollPassage").TalkTo(Hermit).TalkTo(Hermit).Did(BowlErrand.Deliver);
        Day4Tests.Soak(you).SaveAtShrine("SusukiBossSave").Pass("MirePassage");
        // Takes the points of Way4 up to the first that is not right of the mallet, then ends on
        // the mallet itself: with points at 30, 20 and 10 and the mallet at 15, the route is 30,
        // 20, 15.
        Vector2[] toTheMallet = [.. you.Way("Way4").TakeWhile(point => point.X > you.Marker("Mallet").X), you.Marker("Mallet")];
        you.FightAlong(toTheMallet).FightAlong([.. toTheMallet.Reverse(), you.Marker("MireReturn")]);
        Day4Tests.GoBackToLio(you).TalkTo(Cast.Painter).TalkTo(Cast.Painter).Did(PaintersBrush.Return);
    }

    /// <summary>Buys first, and is asked afterwards.</summary>
    private static void Market(Walkthrough you)
    {
        you.Buy(Fishmonger, Items.Sardine).Buy(Fishmonger, Items.DriedKelp).TalkTo(Cat).TalkTo(Cat).TalkTo(Cat);
        Day3Tests.FetchTheFrog(you).TalkTo(Child).Did(NinisKite.ReturnIt).Did(TheInspector.SubmitIt);
        you.Buy(Baker, Items.Taiyaki).Buy(Butcher, Items.Croquette).Buy(Butcher, Items.SoupBone).TalkTo(Postman);
        you.Buy(Cook, Items.Radish).Buy(Bookseller, Items.GhostStories).TalkTo(Champion);
    }

    private static void School(Walkthrough you)
    {
        you.TalkTo(Catcher).TalkTo(Catcher).TalkTo(Catcher).Did(SecondHelpings.FeedBun).Bat();
        Day2Tests.FetchTheOwl(you.TalkTo(Teacher)).Use("HallDoor").TalkTo(Janitor).Use("WashroomDoor");
        you.TalkTo(Ghost).TalkTo(Ghost).TalkTo(Ghost).Did(SomethingToRead.LendIt).Use("WashroomExit").Use("HallExit");
    }

    /// <summary>Up by the whirls, and down by stepping off the decks.</summary>
    private static void Cliff(Walkthrough you)
    {
        you.SaveAtShrine().TalkTo(Musician).FightOn("Way1").Use("Whirl1").FightAlong("SideWay1", "Charm", "Chest2", "WhirlTop1");
        you.FightAlong("Way2").Use("Whirl2").FightAlong("Way3").GoTo(Site.Belfry);
        you.SaveAtShrine().TalkTo(Goddess).SaveAtShrine("BelfryBossSave").GoTo(Site.Path);
        // She climbed by Way1 to Way3, so the descent starts with Way3; each way is walked
        // backwards to its first point, where she drops through the deck.
        foreach (var terrace in (string[])["Way3", "Way2"])
            you.FightAlong([.. you.Way(terrace).Reverse()]).Pilot.DropThrough();
    }
}
