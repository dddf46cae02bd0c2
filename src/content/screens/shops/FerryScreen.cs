/*
 * Builds the ferry's menu for one day and one jetty, and returns the call that shows it. The stops
 * are the jetties open that day other than the present one. The scene switchers, description keys
 * and pins are all made from that one array, so an index means the same stop in each. Selecting a
 * pin passes its index to the menu, and holding the confirm button sets off.
 */
namespace Orrwn.Content;

/// <summary>The chart of the river, with a pin at each jetty that Zaz will go to today.</summary>
internal static class FerryScreen
{
    /// <summary>From left to right, with where each lies on the chart.</summary>
    public static readonly (Site Site, Vector2 OnChart)[] Jetties =
    [
        (Site.Susuki, new(-520, -84)), (Site.Bamboo, new(-250, 230)), (Site.Entrance, new(20, -10)), (Site.Caves, new(500, -120)),
    ];

    /// <summary>Returns the call that opens it.</summary>
    public static System.Action AddTo(MenuStack menus, StoryDay day, Site here)
    {
        var stops = Array.FindAll(Jetties, jetty => jetty.Site != here && day.Opens(jetty.Site));
        var page = menus.Page("FastTravel");
        var menu = page.Add(new FastTravel
        {
            transitionSceneSwitcher = Scenes.To(Crossing.SceneOf(day)),
            destinationSceneSwitcher = Crossing.Destination,
            sceneSwitchers = [.. stops.Select(stop => Scenes.To(day.SceneOf(stop.Site)))],
            locationDescriptionLocKeys = [.. stops.Select(stop => $"Ferry/{stop.Site}/Description")],
        });

        var chart = page.Element("Chart", 1560, 860).At(Anchors.Centre, 0, 30).SlidingIn().Picture("shops/chart").Node;
        chart.Heading("Ferry/title", 640);
        // Expects here to be among the Jetties: Array.Find gives a default entry otherwise, and
        // the boat would lie at the chart's centre.
        var boat = Array.Find(Jetties, jetty => jetty.Site == here).OnChart;
        chart.Element("Boat", 190, 70).At(Anchors.Centre, boat.X, boat.Y - 10).With(new Dangle { Degrees = 4 })
            .Picture("props/ferry");
        menu.description = chart.Element("Label", 940, 140).At(Anchors.BottomLeft, 50, -24).Paper().Node
            .Inset("Description", 36, 18).At(Anchors.Centre, 0, 6).Text(null, 38);
        menu.holdScript = chart.Element("Hold").At(Anchors.BottomRight, 0, 8).HoldPrompt("Ferry/travel", out _);
        menu.holdScript.onHoldCompleted = [Sounds.Ferry.Play, menu.Travel, CastOff];

        Button[] pins = [.. stops.Select((stop, index) => Pin(menu, chart, index, stop.Site, stop.OnChart))];
        foreach (var (index, pin) in pins.Index())
        {
            // Joins the pins in a ring through the remainder. Of three, the last leads on to (2 +
            // 1) % 3 = 0 and the first leads back to (0 + 2) % 3 = 2. A lone pin leads to itself.
            pin.Right = pin.Down = pins[(index + 1) % pins.Length];
            pin.Left = pin.Up = pins[(index + pins.Length - 1) % pins.Length];
        }

        // The leftmost open stop, as FindAll keeps the order of Jetties, or null if no stop is
        // open.
        menu.defaultSelection = pins.FirstOrDefault()?.Node;
        page.Hints(("Hints/back", Sheets.GoBack));
        menu.HoldsThePlayer();
        return menu.Show;

        // Runs last when the hold completes, and bars going back or selecting another pin while
        // the screen fades.
        void CastOff()
        {
            (menus.Manager.DisableBack, Selection.Current.Enabled) = (true, false);
            menu.target.FadeOut(0.8f);
        }
    }

    private static Button Pin(FastTravel menu, Node chart, int index, Site site, Vector2 place)
    {
        var element = chart.Element(site.Name, 330, 170).At(Anchors.Centre, place.X, place.Y);
        var face = element.Choice(Select);
        var pin = element.Require<Button>();
        face.OnClick = [() => menu.TouchScreenSelect(index), pin.Select];

        var plate = face.Node.Element("Name", 330, 68).At(Anchors.Bottom).Plate(default);
        plate.Node.Inset("Text", 28, 6).At(Anchors.Centre, 0, 3).Caption($"Ferry/{site}/Name", 34, Palette.Cream);
        face.Node.Element("Post", 34, 34).Picture("ui/knob").Node.LocalPosition = new(0, 4, 0);
        var lantern = face.Node.Element("Lantern", 110, 110).At(Anchors.Centre, 0, 50);
        lantern.With(new Dangle { Degrees = 7, Period = 1.6f }).Picture("ui/lantern");
        element.Require<Highlight>().Tint(plate, Palette.Plum, Palette.Red).Mark(lantern);
        return pin;

        void Select()
        {
            menu.Select(index);
            menu.ChangeDescription(index);
            // A hold begun for one pin mustn't count towards the next.
            menu.holdScript?.Reset();
        }
    }
}
