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
