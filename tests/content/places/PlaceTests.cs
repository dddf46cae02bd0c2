/*
 * Builds the places of the game and checks what stands in them against the map and the hour. A
 * test gets its stage in one of two ways: TestGame.On with Place.Build sets up a bare map in a
 * chosen light, while Mornings.Of with Open enters a site as the story has it on a given day. The
 * tests then read the result from the static Stage, or from the Place that the build returned. As
 * that stage is shared, each test holds its game in a using declaration, so that it is gone before
 * the next one begins.
 */
namespace Orrwn.Tests;

public class PlaceTests
{
    /// <summary>
    /// The camera's background in the test for gaps: a pixel of exactly this colour is one that
    /// nothing was drawn over, so no picture may use the colour itself.
    /// </summary>
    private static readonly Color Gap = Color.Hex(0xff00ff);

    public static TheoryData<string> Maps => [.. MapNames];

    /// <summary>
    /// Read from the folder, so that a new map is tested without being listed here. Only the folder
    /// itself is searched, not those within it. The names also serve to tell which markers lead to
    /// another map.
    /// </summary>
    private static IEnumerable<string> MapNames =>
        Directory.GetFiles(Path.Combine(App.AssetFolder, "maps"), "*.tmx").Select(file => Path.GetFileNameWithoutExtension(file));

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_picture_can_be_drawn_in_every_light(string map)
    {
        // The map is built once for each light, all into the same scene, so that one search finds
        // the pictures of every light.
        using var game = TestGame.On(scene => Daylight.All.ToList().ForEach(light => Place.Build(scene, map, light)));

        var sprites = Stage.Root.Collect<SpriteRenderer>([]).Select(renderer => renderer.Sprite).OfType<Sprite>().Distinct();

        // Faults are turned into text before the check, so that a failure names each broken sprite
        // and what ails it.
        Assert.Empty(sprites.Where(sprite => sprite.Fault is not null).Select(sprite => $"{sprite}: {sprite.Fault}"));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Ways_in_lie_on_the_ground_within_the_camera_bounds_and_ways_out_lead_to_one(string map)
    {
        // Set inside the lambda below, which has to run before On returns, as the loop reads it at
        // once.
        Place place = null!;
        using var game = TestGame.On(scene => place = Place.Build(scene, map, Daylight.Day));

        foreach (var marker in place.Map.Layer("Markers").Shapes)
        {
            // Only the markers where somebody may be set down or leave are held to the ground;
            // others, such as lamps or crows, may hang anywhere.
            if (marker.Name.StartsWith("From") || marker.Name.EndsWith("Save") || marker.Name.EndsWith("Exit"))
            {
                Assert.True(GroundIsAt(marker.Foot), $"{marker.Name} is off the ground");
                Assert.Contains(place.Bounds, bounds => bounds.Area.Contains(marker.Foot));
            }

            // The whole name has to match: on the map House, a marker ToTown asks for a marker
            // FromHouse on the map Town. A name that is "To" and no known map is passed over.
            if (MapNames.FirstOrDefault(other => marker.Name == "To" + other) is { } destination)
                Assert.Contains(Map.Of(destination).Layer("Markers").Shapes, entry => entry.Name == "From" + map);
        }
    }

    /// <summary>The grove's two platforms of grass and eight of wood, each plank with its ledge, so that steps sound of them.</summary>
    [Fact]
    public void Platforms_are_of_the_surface_that_the_map_gives_and_of_wood_where_it_gives_none()
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Bamboo", Daylight.Day));

        // A plank is known by its one-way collider and a ledge by its layer among the plank's
        // children. Both lists are counted by tag below, so a ledge that is missing or of another
        // surface than its plank upsets the second count.
        var planks = Stage.Root.Collect<OneWayCollider>([]).Select(platform => platform.Node).ToList();
        var ledges = planks.SelectMany(plank => plank.Children).Where(ledge => ledge.Layer == Layers.Ledge).ToList();

        foreach (var nodes in (List<Node>[])[planks, ledges])
        {
            var surfaces = nodes.GroupBy(node => node.Tag).ToDictionary(group => group.Key, group => group.Count());
            Assert.Equal(new Dictionary<string, int> { ["grass"] = 2, ["wood"] = 8 }, surfaces);
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Maps))]
    public void No_gap_shows_in_the_corners_of_a_wide_view_drawn_back(string map)
    {
        Place place = null!;
        var camera = new Camera { Background = Gap };
        using var game = TestGame.On(scene =>
        {
            place = Place.Build(scene, map, Daylight.Day);
            // The camera has to stand at its distance from the start, since the size of its view
            // is read below before it is first moved.
            scene.Child("Camera", z: -70).Add(camera);
        }).Resize(210, 90);

        foreach (var bounds in place.Bounds)
        {
            foreach (var corner in bounds.Points)
            {
                // Confine is given the size of the view as well as the corner, so that the camera
                // stops where its view still fits the bounds, as near to the corner as it may
                // come.
                camera.Node.Position = ((Boundaries)bounds.Area).Confine(corner, camera.VisibleArea().Size).WithZ(-70);
                var picture = game.Picture();
                // Walks the picture row by row under a single index: 430 is column 10 of row 2, as
                // 430 = 2 * 210 + 10.
                var gaps = Enumerable.Range(0, 210 * 90).Count(i => picture[i % 210, i / 210] == Gap);
                Assert.True(gaps == 0, $"{gaps} pixels are bare at {corner} of {bounds.Name}");
            }
        }
    }

    [Fact]
    public void Layers_line_up_as_drawn_from_the_parallax_origin_and_pass_at_their_own_rates()
    {
        Place town = null!;
        var camera = new Camera();
        using var game = TestGame.On(scene => town = Place.Build(scene, "Town", Daylight.Dusk));
        Stage.Root.Child("Camera").Add(camera);
        var layer = town.Map.Layer("Near town");
        // The first picture as the map places it, and the node built from it. They are paired by
        // order alone, so the nodes have to be built in the order of the map.
        var (drawnAt, house) = (layer.Pictures[0].Position, town.Picture("Near town").Children[0]);

        foreach (var shift in new Vector2[] { new(0, 0), new(-30, 4) })
        {
            camera.Node.Position = (town.Map.ParallaxOrigin + shift).WithZ(-50);
            // Going to the screen and back takes the house from its own depth to the plane on
            // which the map is drawn, where the two places can be compared.
            var seenAt = camera.ScreenToWorld(camera.WorldToScreen(house.Position)).XY();
            // A layer of parallax 1 stays put and one of 0 goes along with the camera. At 0.5, a
            // shift of (-30, 4) has the house seen 15 to the left of where it is drawn and 2
            // above.
            Assert.Equal(0, Vector2.Distance(drawnAt + shift * (1 - layer.Parallax), seenAt), 0.01f);
        }
    }

    /// <summary>The layers under the markers are drawn behind the actors and those over them in front, each over the one before.</summary>
    [Fact]
    public void Layers_are_drawn_behind_the_actors_or_in_front_as_they_lie_under_or_over_the_markers()
    {
        Place town = null!;
        using var game = TestGame.On(scene => town = Place.Build(scene, "Town", Daylight.Day));
        // Names are taken from all layers, since Markers is needed for its rank even if it has no
        // pictures. The order starts at the least integer so that the first body passes.
        var (names, order) = (town.Map.Layers.Select(layer => layer.Name).ToList(), int.MinValue);

        foreach (var layer in town.Map.Layers.Where(layer => layer.Pictures.Count > 0))
        {
            var band = names.IndexOf(layer.Name) < names.IndexOf("Markers") ? SortingLayer.Background : SortingLayer.Foreground;
            var bodies = town.Picture(layer.Name).Collect<SpriteRenderer>([]).Where(body => body.Node.Name == "Picture").ToList();
            Assert.NotEmpty(bodies);
            foreach (var body in bodies)
            {
                // The layer's name stands on both sides only so that a failure tells which layer
                // it was.
                Assert.Equal((layer.Name, band), (layer.Name, body.SortingLayer));
                Assert.True(body.SortingOrder > order, $"{body.Sprite} in {layer.Name} is drawn under what came before it.");
                // Carried on from layer to layer and across both bands, so the order has to rise
                // through the whole map, not just within one layer.
                order = body.SortingOrder;
            }
        }
    }

    [Fact]
    public void A_lamp_stays_dark_at_night_until_it_is_lit()
    {
        Place town = null!;
        using var game = TestGame.On(scene => town = Place.Build(scene, "Town", Daylight.Night));

        town.Lamp("Lamp1").Light();
        game.Wait(1);

        Assert.True(town.Lamp("Lamp1").Picture is { IsRunning: true, Alpha: > 0.8f });
        Assert.False(town.Lamp("Lamp2").Picture.IsRunning);
        // The lamp's name is on the node two above the glow. Glows of other things are dropped by
        // the check of the name below, as are those with no such node.
        var burning = Stage.FindAll<Glow>().Where(glow => glow.Picture.IsRunning).Select(glow => glow.Node.Parent?.Parent?.Name);
        Assert.Equal(["Lamp1"], burning.Where(name => name?.StartsWith("Lamp") == true));
    }

    /// <summary>The lamps of the landing, lit on the first evening, and of the street, lit on the third day, burn on.</summary>
    [Theory]
    [InlineData(1, "Entrance", false)]
    [InlineData(2, "Entrance", true)]
    [InlineData(7, "Entrance", true)]
    [InlineData(3, "Town", false)]
    [InlineData(4, "Town", true)]
    public void The_lamps_that_the_player_has_lit_burn_on_every_day_after(int day, string site, bool isLit)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Named(site)!)).Wait(1);

        var flames = Stage.FindAll<Glow>().Where(glow => glow.Node.Parent?.Parent?.Name.StartsWith("Lamp") == true).ToList();
        // Needed because a check of all passes on an empty list, which would let a site without
        // lamps through.
        Assert.NotEmpty(flames);
        Assert.All(flames, flame => Assert.Equal(isLit, flame.Picture.Enabled));
    }

    /// <summary>
    /// What is there to be looked at answers only while it has something to say: the diary once the notebook is had, and the
    /// notices on the board, the egret's nest and the tea room until the rain. The nets in the loft have a word on any day.
    /// </summary>
    [Theory]
    [InlineData(1, "House", "Diary", false)]
    [InlineData(2, "House", "Diary", true)]
    [InlineData(1, "Town", "Notice", true)]
    [InlineData(11, "Town", "Notice", false)]
    [InlineData(4, "Susuki", "Nest", true)]
    [InlineData(11, "Susuki", "Nest", false)]
    [InlineData(2, "Neighborhood", "TeaRoomSpot", true)]
    [InlineData(11, "Neighborhood", "TeaRoomSpot", false)]
    [InlineData(11, "Neighborhood", "NetLoftSpot", true)]
    public void What_is_there_to_be_looked_at_answers_only_while_it_has_a_word(int day, string site, string marker, bool answers)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Named(site)!)).Wait(1);

        var spot = Stage.FindAll<InteractionSpot>().Find(spot => spot.Node.Name == marker);
        // A spot that is not there counts the same as one with no offer due; a single due offer is
        // enough for an answer.
        Assert.Equal(answers, spot?.Offers.Exists(offer => offer.IsDue()) == true);
    }

    /// <summary>Asked with her back to what she reads, from either side of it, Ruzaz turns to it.</summary>
    [Theory]
    [InlineData(2, "TeaRoomSpot", -1)]
    [InlineData(2, "TeaRoomSpot", 1)]
    [InlineData(11, "NetLoftSpot", -1)]
    [InlineData(11, "NetLoftSpot", 1)]
    public void Ruzaz_turns_to_what_she_reads(int day, string marker, int side)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Neighborhood)).Wait(1);
        var spot = game.Find(marker);
        PlayerController.Instance!.Node.Position = spot.Position + new Vector3(side, 0.5f, 0);
        game.Wait(1);
        // Turns her away: at side 1 she stands to the right of the spot and is flipped to face
        // right. Once she has turned to it, the flip has to be the opposite. It is set after the
        // wait, when she has come to rest.
        PlayerVars.Sprite.value!.FlipX = side > 0;

        game.Wait(0.5f).Press(Key.E).Wait(0.5f);

        Assert.True(DialogsHandler.inDialog);
        Assert.Equal(side < 0, PlayerVars.Sprite.value!.FlipX);
    }

    [Theory]
    [InlineData("morning", false)]
    [InlineData("day", false)]
    [InlineData("dusk", true)]
    [InlineData("night", true)]
    [InlineData("rain", true)]
    [InlineData("spring", false)]
    public void Windows_are_lit_in_the_dark_hours_and_the_rain_and_not_in_daylight(string hour, bool lit)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Town", Daylight.All.Single(light => light.Name == hour)));

        var lights = Stage.Root.Collect<SpriteRenderer>([]).Select(picture => picture.Sprite?.ToString()).ToHashSet();

        // This light is there at every hour tested, which shows that lights are found at all, so
        // that the absence of the one on the roofs means something.
        Assert.Contains("props/street-lamp#light", lights);
        Assert.Equal(lit, lights.Contains("town/back-roofs#light"));
    }

    /// <summary>By day each crow of the town strolls across its spot, neighbours setting off opposite ways; at night none is out.</summary>
    [Theory]
    [InlineData("day", 3)]
    [InlineData("rain", 3)]
    [InlineData("night", 0)]
    public void Crows_stroll_the_town_by_day_neighbours_setting_off_opposite_ways(string hour, int count)
    {
        Place town = null!;
        using var game = TestGame.On(scene => town = Place.Build(scene, "Town", Daylight.All.Single(light => light.Name == hour)));
        var crows = Stage.FindAll<NPC_Crow>();
        Assert.Equal(count, crows.Count);

        // The join keeps the order of the markers, and the signs below rely on it: even places are
        // to go right and odd ones left.
        var starts = town.Markers("Crow").Join(crows, marker => marker.Name, crow => crow.Node.Name, (_, crow) => crow.Node).ToList();
        var before = starts.Select(crow => crow.Position.X).ToList();
        game.Wait(3);
        // The sign makes the expected way positive: a crow at place 1 that goes from 10 to 7.5
        // gives -2.5 * -1 = 2.5, which is in range. At night the list is empty and only the count
        // above is checked.
        for (var i = 0; i < starts.Count; i++)
            Assert.InRange((starts[i].Position.X - before[i]) * (i % 2 == 0 ? 1 : -1), 2, 3.2f);
    }

    /// <summary>The boughs of the town shed petals in spring, thicker than the leaves they shed on other days.</summary>
    [Theory]
    [InlineData("spring", "town/petal", 0.9f)]
    [InlineData("day", "town/leaf", 0.4f)]
    [InlineData("night", "town/leaf", 0.4f)]
    public void Boughs_shed_petals_in_spring_and_leaves_on_other_days(string hour, string sprite, float perSecond)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Town", Daylight.All.Single(light => light.Name == hour))).Frames(2);

        var shedding = Stage.FindAll<ParticleEmitter>().FindAll(emitter => emitter.Style.Sprites[0].Name.StartsWith("town/"));
        Assert.NotEmpty(shedding);
        Assert.All(shedding, emitter =>
        {
            Assert.Equal(sprite, emitter.Style.Sprites[0].Name);
            Assert.Equal(perSecond, emitter.Rate);
            Assert.True(emitter.Style.Spin is { Least: < 0, Most: > 0 }, "What falls all turns the same way.");
            // Only two frames have passed, while at 0.4 a second one leaf takes 2.5 seconds, so
            // some have to be in the air from the start.
            Assert.True(emitter.Count > 0, "A bough starts bare.");
            Assert.Matches("^town/(bough|blossom)", emitter.Node.Children[0].Get<SpriteRenderer>()?.Sprite?.ToString() ?? "");
        });
    }

    /// <summary>
    /// Where a continued game may set her down in the house: over its floor, or in the air up to a leap above the room, but
    /// not within the floor, beside the room, or off the actors' plane.
    /// </summary>
    [Theory]
    [InlineData("floor", 0, 1, 0, true)]
    [InlineData("floor", 0, 1, 1, false)]
    [InlineData("floor", 0, 1, -3, false)]
    [InlineData("floor", 0, -0.5f, 0, false)]
    [InlineData("ceiling", 0, 4, 0, true)]
    [InlineData("ceiling", 0, 12, 0, false)]
    [InlineData("wall", -5, 1, 0, false)]
    public void Open_space_is_the_room_and_the_air_a_leap_above_it_and_not_the_ground(
        string from, float right, float up, float depth, bool open)
    {
        Place place = null!;
        using var game = TestGame.On(scene => place = Place.Build(scene, "House", Daylight.Day));
        var (room, foot) = (place.Bounds.Single(bounds => bounds.Name == "Bounds").Area, place.Marker("FromTown").Foot);
        // The offsets are measured from these points: the ground at the way in, the top of the
        // room straight above it, or the room's left edge at the height of the ground.
        var start = from switch
        {
            "floor" => foot,
            "ceiling" => new Vector2(foot.X, room.Max.Y),
            _ => new Vector2(room.Min.X, foot.Y),
        };

        Assert.Equal(open, place.IsOpenSpace((start + new Vector2(right, up)).WithZ(depth)));
    }

    [Theory]
    [InlineData("Pitcher", true)]
    [InlineData("ClassroomSpot", false)]
    public void Rain_falls_in_the_yard_but_not_in_the_rooms(string marker, bool rains)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "School", Daylight.Rain).At(marker, up: 4).Add(new Camera()));

        Assert.Equal(rains, game.Wait(1).Find<Weather>().Rain.Count > 0);
    }

    /// <summary>
    /// Out of doors the rain falls over the whole view, from above its top and on past its foot, so that drops are not fading
    /// out already at the foot.
    /// </summary>
    [Fact]
    public void Rain_falls_over_the_whole_view()
    {
        var camera = new Camera();
        using var game = TestGame.On(scene =>
        {
            var place = Place.Build(scene, "School", Daylight.Rain);
            place.At("Pitcher", up: 4).Child("Camera", z: -50).Add(camera);
        }).Resize(640, 360).Wait(1);

        var (view, rain) = (camera.VisibleArea(), game.Find<Weather>().Rain.Bounds);

        // Y grows upward, so Min is the foot. In a view from 0 to 20, rain has to reach below -5
        // and start above 20.
        Assert.True(rain.Min.Y < view.Min.Y - view.Height / 4 && rain.Max.Y > view.Max.Y,
            $"Rain over {rain.Min.Y}..{rain.Max.Y} in a view of {view.Min.Y}..{view.Max.Y}");
    }

    /// <summary>
    /// The ray starts one unit above the foot, so ground exactly at the foot is hit at 1. Its
    /// length of 1.3 allows ground up to 0.3 below, and the least distance of 0.7 rejects ground
    /// 0.3 or more above, where the foot would be buried.
    /// </summary>
    private static bool GroundIsAt(Vector2 foot) =>
        Physics.CastRay(foot.WithZ(0) + Vector3.UnitY, -Vector3.UnitY, 1.3f, Layers.Terrain, out var hit) && hit.Distance > 0.7f;
}
