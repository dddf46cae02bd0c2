using TideBloom.RateMeExperience;

namespace Orrwn.Tests;

public sealed class Day11Tests() : DayWalkthrough(11)
{
    [Fact]
    public void Everybody_can_be_met_in_spring()
    {
        using var game = Mornings.Of(11);
        HashSet<string> met = [Cast.Ruzaz.Name, Cast.Zaz.Name, Cast.Rovaduva.Name];
        HashSet<Dialog> offered = [];

        foreach (var site in Site.All)
        {
            game.Open(Day11.Script.SceneOf(site)).Wait(1);
            var spots = Stage.FindAll<InteractionSpot>().Where(spot => spot.Offers.Exists(offer => offer.IsDue())).ToList();
            met.UnionWith(spots.Select(spot => spot.Node.Name));
            offered.UnionWith(spots.Select(spot => spot.Offers.Find(offer => offer.IsDue())!.Zone.Get<DialogTrigger>()?.toPlay)
                .OfType<Dialog>());
        }

        Assert.Empty(Cast.All.Select(member => member.Name).Except(met));

        // What each has to say since the rain comes before their shop or their small talk. The bell answers only its rope.
        var unsaid = Day11.Script.Talks.Where(talk => talk.IsDue && !talk.Dialog.isReplayable && !offered.Contains(talk.Dialog));
        Assert.Equal(["Day11/Doorbell"], unsaid.Select(talk => talk.Dialog.AssetName));

        // Nobody waits at the landing yet, and the diary's last page waits with them.
        Assert.Equal(SaveManager.OpeningDiaryEntry + 10, SaveManager.MaxDiaryEntry);
    }

    [Fact]
    public void The_bell_hangs_whole_over_a_swept_floor_and_rings_at_its_rope()
    {
        using var game = Mornings.Of(11);
        var you = new Walkthrough(game.Open(Day11.Script.SceneOf(Site.Belfry)).Wait(1));
        var yoke = game.Find("TideBell").Find("Yoke")!;
        var parts = yoke.Children.Where(part => part.IsActive).Select(part => part.Get<SpriteRenderer>()!).ToList();
        Assert.Equal(["rope", "bell", "green", "red", "yellow"], parts.Select(part => part.Sprite!.Name.Split('#')[1]));
        // The rope hangs behind the bell, and the tongues in its mouth are drawn between them.
        Assert.Equal(["rope", "green", "red", "yellow", "bell"],
            parts.OrderBy(part => part.SortingOrder).Select(part => part.Sprite!.Name.Split('#')[1]));
        Assert.All(Enumerable.Range(1, 4), number => Assert.False(game.Find("Silt" + number).IsActive));

        // Each pull rings it once, from beside the rope; Rovaduva has something to say about the first.
        var bell = yoke.Get<Animator>()!;
        List<float> pulledFrom = [];
        bell.On("Stroke", () => pulledFrom.Add(you.Pilot.Foot.X));
        you.Use("BellRope").Use("BellRope");
        Assert.All(pulledFrom, x => Assert.Equal(you.Marker("BellRope").X - 0.6f, x, tolerance: 0.2f));
        Assert.Equal(2, pulledFrom.Count);
        Assert.True(Day11.Script.Talks.Single(talk => talk.Dialog.AssetName == "Day11/Doorbell").IsPlayed);
    }

    protected internal override void Play(Walkthrough you)
    {
        you.Did(Day11.SeeObo).GoTo(Site.Town, Site.School).TalkTo(Cast.Deruri).GoTo(Site.Town);
        you.TalkTo(Cast.Child).TalkTo(Cast.Grocer).TalkTo(Cast.Mayor).Did(Day11.SayGoodbye);
        // Putting him off leaves both replies open for the next time.
        you.GoTo(Site.Entrance).TalkTo(Cast.Lamplighter, choices: 0).TalkTo(Cast.Lamplighter, choices: 0);
        Assert.Equal(Day11.Script.SceneOf(Site.Entrance), Stage.SceneName);
        you.SaveAtShrine();
        Assert.Equal(17, SaveManager.MaxDiaryEntry);

        // Those who see her off stand in a row beyond Obo, facing him, and close in as she boards.
        var (start, game) = (you.Marker("Start").X, you.Game);
        var crowd = Stage.FindAll<Actor>().Where(actor => actor.Node.Name == "Start")
            .OrderBy(actor => actor.Node.Position.X).ToList();
        Assert.Equal(["Child", "Deruri", "Mayor", "Grocer", "Catcher"], crowd.Select(actor => actor.Sprite.Node.Name));
        Assert.All(crowd.Zip(crowd.Skip(1)), pair =>
            Assert.InRange(pair.Second.Node.Position.X - pair.First.Node.Position.X, 1.5f, 2));
        Assert.All(crowd, actor => Assert.False(actor.FacesRight));
        var places = crowd.Select(actor => actor.Node.Position.X - 6.7f).ToList();
        var (zaz, landing) = (game.Find<FollowingZaz>(), Stage.SceneName);
        (float[] Crowd, float Zaz) last = ([], 0);
        void Watch()
        {
            if (Stage.SceneName == landing) last = ([.. crowd.Select(actor => actor.Node.Position.X)], zaz.Node.Position.X);
        }

        game.AfterFrame += Watch;
        you.TalkTo(Cast.Lamplighter, choices: 1);
        game.AfterFrame -= Watch;
        Assert.All(places.Zip(last.Crowd), place => Assert.Equal(place.First, place.Second, tolerance: 0.1f));
        Assert.Equal(start - 3, last.Zaz, tolerance: 1.5f); // on the boat
        Assert.Equal(Ending.Name, Stage.SceneName);
        game.Wait(8).Hold(Key.Enter).Until(() => !game.Find<CreditsRoll>().Enabled, within: 15).Release(Key.Enter);
        game.Until(() => Stage.SceneName == SwitchScene_Action.TitleScene, within: 10);
        Assert.Contains(Achievements.Credits.achievementNumber, SaveManager.Instance!.UnlockedAchivements);

        // The rating prompt comes first, as the morning was the first visit. A full gallery counts once it has been looked at.
        game.Wait(4);
        Assert.NotNull(Stage.Find<RateMeView>());
        game.Press(Key.Escape).Wait(1).Choose("Title/extras", "Gallery/title");
    }
}
