namespace Orrwn.Tests;

/// <summary>What the notebook and the people say of where things are and who is where, against the maps and the story.</summary>
public sealed class WhereaboutsTests
{
    /// <summary>How far apart two landmarks may stand and still be one place, as "the crates by the maple".</summary>
    private const float Reach = 8;

    /// <summary>What a line may steer by, and where the map has each. A place is known by the first that the line names.</summary>
    private static readonly (string Word, Func<Map, IEnumerable<Vector2>> InMap)[] Landmarks =
    [
        ("shrine", map => map.Layer("Markers").Shapes.Where(shape => shape.Name.EndsWith("Save", StringComparison.Ordinal))
            .Select(shape => shape.Foot)),
        ("crate", map => Pictures(map, "town/crates")),
        ("maple", map => Pictures(map, "town/trunk")),
    ];

    /// <summary>Half the width of the view: somebody this near to where a line sends the player is seen on arriving.</summary>
    private const float InView = 16;

    /// <summary>
    /// Where the words of a line send the player: the doors on the way from where that place is entered, and last the marker
    /// that is the place, a point or the whole of a room.
    /// </summary>
    private static readonly (string Words, Site Site, string[] Way)[] Places =
    [
        ("school washroom", Site.School, ["HallDoor", "WashroomDoor", "WashroomBounds"]),
        ("flats' first shrine", Site.Susuki, ["SusukiSave"]),
        ("school yard", Site.School, ["Bounds"]),
        ("school gate", Site.Town, ["SchoolGate"]),
        ("the landing", Site.Entrance, ["Bounds"]),
        ("the square", Site.Town, ["Square"]),
        ("the school", Site.School, ["Bounds"]),
    ];

    /// <summary>Words that hold what a sentence says of where somebody is to some days only.</summary>
    private static readonly (string Words, Func<StoryDay, bool> Holds)[] Times =
    [
        ("by day", day => day.Light != Daylight.Night),
        ("except on Lamp Night", day => day != Day10.Script),
    ];

    /// <summary>
    /// Errands whose last step sends the player to somebody, each with a day on which it can be read, the step of the day's
    /// quest that is under way, and what the errand has the player bring.
    /// </summary>
    public static TheoryData<string, int, string, string> ErrandsEnds => new()
    {
        { nameof(NinisKite), 6, nameof(Day6.SeeObo), nameof(Items.Kite) },
        { nameof(NinisKite), 7, nameof(Day7.SeeObo), nameof(Items.Kite) },
        { nameof(NinisKite), 10, nameof(Day10.SeeObo), nameof(Items.Kite) },
        { nameof(SecondHelpings), 6, nameof(Day6.SeeObo), $"{nameof(Items.Taiyaki)} {nameof(Items.Croquette)}" },
        { nameof(SecondHelpings), 7, nameof(Day7.SeeObo), $"{nameof(Items.Taiyaki)} {nameof(Items.Croquette)}" },
        { nameof(SecondHelpings), 10, nameof(Day10.SeeObo), $"{nameof(Items.Taiyaki)} {nameof(Items.Croquette)}" },
        { nameof(PaintersBrush), 6, nameof(Day6.SeeObo), nameof(Items.Paintbrush) },
        { nameof(PaintersBrush), 5, nameof(Day5.PersuadeZaz), nameof(Items.Paintbrush) },
        { nameof(PaintersBrush), 5, nameof(Day5.TellObo), nameof(Items.Paintbrush) },
        { nameof(SomethingToRead), 8, nameof(Day8.SeeObo), nameof(Items.GhostStories) },
        { nameof(SomethingToRead), 10, nameof(Day10.SeeObo), nameof(Items.GhostStories) },
    };

    /// <summary>Lines that steer the player about one place, each with the map of that place.</summary>
    public static TheoryData<string, string> Directions => new()
    {
        { "Day1/Quest/LightTheShrine", "Entrance" },
        { "Day1/Quest/HearTheBell", "Town" },
        { "Day1/Hurry/0", "Town" },
        { "Day3/Quest/AskPell", "Town" },
        { "Day3/Quest/FetchTheParcel", "Town" },
        { "Day3/UpThere/0", "Town" },
    };

    /// <summary>The step that is under way, each with the line that the player meets on turning back to the path.</summary>
    public static TheoryData<string, string> WaysBackFromTheBelfry => new()
    {
        { nameof(Day10.CrossTheLake), "Day10/NoWayBack/0" },
        { nameof(Day10.HangTheTongues), "Day10/AtTheBell/0" },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_direction_names_a_place_that_there_is_only_one_of(string term, string map)
    {
        var places = PlacesNamedBy(LanguageTable.All[0].Texts[term], Map.Of(map));

        Assert.Single(places);
    }

    [Fact]
    public void The_bell_is_heard_at_the_first_place_that_fits_the_notebook_on_the_way_down_from_the_house()
    {
        using var game = Mornings.Of(1);
        foreach (var step in Day1.Script.Quest.questEvents.TakeWhile(step => step != Day1.HearTheBell)) step.Execute();
        var you = new Walkthrough(game.Open("Day_1_House").Wait(1)).Settle().GoTo(Site.Town);
        var line = LanguageTable.All[0].Texts[Day1.HearTheBell.DescriptionKey];

        var nearest = PlacesNamedBy(line, Map.Of("Town")).MinBy(place => MathF.Abs(place.X - you.Pilot.Foot.X));
        you.WalkTo(nearest.X);

        Assert.True(Day1.HearTheBell.IsCompleted, $"Nothing happened at {nearest}, which fits \"{line}\".");
    }

    [Theory]
    [MemberData(nameof(WaysBackFromTheBelfry))]
    public void Turning_back_from_the_belfry_is_answered_by_where_the_town_stands(string underWay, string answer)
    {
        using var game = Mornings.Of(10);
        foreach (var step in Day10.Script.Quest.questEvents.TakeWhile(step => step.AssetName != "Day10/Quest/" + underWay)) step.Execute();
        var lines = new List<string?>();
        var you = new Walkthrough(game.Open("Day_10_Belfry").Wait(1)).Settle();
        you.OnLine = () => lines.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term);

        you.Pilot.WalkTo(you.Marker("ToPath").X);
        you.Settle();

        Assert.Equal(("Day_10_Belfry", answer), (Stage.SceneName, lines.Distinct().Single()));
    }

    [Theory]
    [MemberData(nameof(ErrandsEnds))]
    public void Whoever_an_errand_sends_the_player_to_is_where_the_notebook_says_and_finishes_it(
        string errand, int day, string underWay, string brought)
    {
        using var game = Mornings.Of(day);
        var today = Story.Day(day);
        foreach (var step in today.Quest.questEvents.TakeWhile(step => step.AssetName != $"Day{day}/Quest/{underWay}")) step.Execute();
        var quest = Story.Errands.Single(script => script.Name == errand).Quest;
        quest.ActivateQuest();
        var end = quest.questEvents[^1];
        foreach (var step in quest.questEvents.TakeWhile(step => step != end)) step.Execute();
        foreach (var item in Items.Regular.Where(item => brought.Split(' ').Contains(item.AssetName))) item.GetItem();

        var line = LanguageTable.All[0].Texts[end.DescriptionKey];
        var (who, name) = Cast.All.Select(member => (member, LanguageTable.All[0].Texts[$"Cast/{member.Name}/Name"]))
            .Single(each => line.Contains($"<em>{each.Item2}</em>", StringComparison.Ordinal));
        var sentences = line.Split(". ").Select(sentence => (Places: PlacesIn(sentence),
            HoldsToday: Times.Where(time => sentence.Contains(time.Words, StringComparison.OrdinalIgnoreCase))
                .All(time => time.Holds(today)))).ToList();
        foreach (var place in sentences.SelectMany(sentence => sentence.Places))
        {
            var you = Visit(game, today, place);
            if (!IsAt(who, place)) continue;
            for (var talks = 0; talks < 3 && !end.IsCompleted; talks++) you.TalkTo(who);
            Assert.True(end.IsCompleted, $"{name} is at {place.Words} on day {day}, and does not finish the errand.");
            return;
        }

        // Nobody is where the line sends the player, which it may say only of a time that today is not.
        var claimed = sentences.Where(sentence => sentence.HoldsToday).SelectMany(sentence => sentence.Places);
        Assert.False(claimed.Any(), $"On day {day}, {name} is nowhere that \"{line}\" sends the player.");
    }

    [Fact]
    public void On_lamp_night_little_nobody_walks_at_the_back_of_the_town_and_leaves_the_washroom_empty()
    {
        using var game = Mornings.Of(10);
        var washroom = Places.Single(place => place.Words == "school washroom");

        Visit(game, Day10.Script, washroom);
        Assert.False(IsAt(Cast.Ghost, washroom));

        // The team is out in the street too, and nobody is left at the school.
        CastMember[] outside = [Cast.Deruri, Cast.Catcher, Cast.Ghost];
        Assert.DoesNotContain(Stage.FindAll<Actor>(), actor => actor.Node.IsActive && outside.Any(who => who.Name == actor.Node.Name));

        foreach (var step in Day10.Script.Quest.questEvents.TakeWhile(step => step != Day10.CrossTheLake)) step.Execute();
        var you = new Walkthrough(game.Open("Day_10_Belfry").Wait(1)).Settle();
        Assert.Equal(Cast.Ghost.Name, you.Game.Find<Procession>().Marchers[^1].Node.Name);
    }

    /// <summary>The market's keepers are setting up on the second morning, and they and its regulars are there after.</summary>
    [Fact]
    public void The_keepers_and_regulars_of_the_market_are_at_it_every_morning_from_the_second()
    {
        CastMember[] market =
        [
            Cast.Fishmonger, Cast.Grocer, Cast.Baker, Cast.Butcher, Cast.Cook, Cast.Bookseller,
            Cast.Cat, Cast.Postman, Cast.Champion,
        ];
        var missing = new List<string>();
        foreach (var day in Story.Days.Skip(1))
        {
            using var game = Mornings.Of(day.Number);
            game.Open(day.SceneOf(Site.Town)).Wait(1);
            var there = Stage.FindAll<Actor>().Where(actor => actor.Node.IsActive).Select(actor => actor.Node.Name).ToList();
            missing.AddRange(market.Where(who => !there.Contains(who.Name)).Select(who => $"{who.Name} on day {day.Number}"));
        }

        Assert.Empty(missing);
    }

    /// <summary>The places that a sentence names, the longest words first, so that "the school gate" is not also the school.</summary>
    private static List<(string Words, Site Site, string[] Way)> PlacesIn(string sentence)
    {
        var found = new List<(string Words, Site Site, string[] Way)>();
        foreach (var place in Places.OrderByDescending(place => place.Words.Length))
        {
            if (!sentence.Contains(place.Words, StringComparison.Ordinal)) continue;
            found.Add(place);
            sentence = sentence.Replace(place.Words, "", StringComparison.Ordinal);
        }

        return found;
    }

    /// <summary>Goes the way to a place of the day, as from the door by which it is entered.</summary>
    private static Walkthrough Visit(TestGame game, StoryDay day, (string Words, Site Site, string[] Way) place)
    {
        var you = new Walkthrough(game.Open(day.SceneOf(place.Site)).Wait(1)).Settle();
        foreach (var door in place.Way[..^1]) you.Use(door);
        return you.WalkTo(place.Way[^1]);
    }

    /// <summary>Whether one of the cast stands in the scene where a player who has come to the place sees them.</summary>
    private static bool IsAt(CastMember who, (string Words, Site Site, string[] Way) place)
    {
        var area = Map.Of(place.Site.Name).Layer("Markers").Shapes.First(shape => shape.Name == place.Way[^1]).Area;
        return Stage.FindAll<Actor>().Exists(actor => actor.Node.Name == who.Name
            && actor.Node.Position.X > area.Min.X - InView && actor.Node.Position.X < area.Max.X + InView);
    }

    /// <summary>Where the map has everything that the line steers by together, each at the first landmark named.</summary>
    private static List<Vector2> PlacesNamedBy(string line, Map map)
    {
        var named = Landmarks.Where(landmark => line.Contains(landmark.Word, StringComparison.OrdinalIgnoreCase))
            .Select(landmark => landmark.InMap(map).ToList()).ToList();
        Assert.NotEmpty(named);
        return named[0].FindAll(place => named.TrueForAll(others => others.Exists(other => Vector2.Distance(place, other) < Reach)));
    }

    private static IEnumerable<Vector2> Pictures(Map map, string art) =>
        map.Layers.Where(layer => layer.Parallax == 1).SelectMany(layer => layer.Pictures)
            .Where(picture => picture.Art == art).Select(picture => picture.Position);
}
