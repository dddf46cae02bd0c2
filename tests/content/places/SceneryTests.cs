namespace Orrwn.Tests;

public class SceneryTests
{
    /// <summary>How far the resting camera is from the actors' plane.</summary>
    private const float CameraDistance = 50;

    /// <summary>What may be seen under the floor of a room that stands on each kind of ground.</summary>
    private static readonly Dictionary<string, string[]> Underfoot = new()
    {
        ["water"] = ["inside/under#water", "inside/end-wall#water", "inside/moored-tub", "inside/cellar"],
        ["earth"] = ["inside/under#earth", "inside/end-wall#earth"],
    };

    /// <summary>Every room of the town, with what it stands on.</summary>
    public static TheoryData<string, string, string> Rooms => new()
    {
        { "House", "Bounds", "water" },
        { "House", "WorkshopBounds", "water" },
        { "Neighborhood", "NetLoftBounds", "water" },
        { "Neighborhood", "TeaRoomBounds", "water" },
        { "School", "HallBounds", "earth" },
        { "School", "ClassroomBounds", "earth" },
        { "School", "MusicRoomBounds", "earth" },
        { "School", "WashroomBounds", "earth" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_shows_under_its_floor_what_it_stands_on_and_nothing_of_another_ground(
        string map, string room, string footing)
    {
        Place place = null!;
        using var game = TestGame.On(scene => place = Place.Build(scene, map, Daylight.Day));
        var area = place.Bounds.Single(bounds => bounds.Name == room).Area.Grown(2);

        var shown = Stage.Root.Collect<SpriteRenderer>([])
            .Where(picture => area.Contains(picture.Node.Position.XY()))
            .Select(picture => picture.Sprite?.ToString())
            .ToHashSet();

        var others = Underfoot.Where(ground => ground.Key != footing).SelectMany(ground => ground.Value);
        Assert.Equal([], others.Intersect(shown));
        Assert.Contains(Underfoot[footing][0], shown);

        // Under each room on stilts a tub is moored or a cellar is dug.
        if (footing == "water") Assert.Contains(shown, sprite => sprite is "inside/moored-tub" or "inside/cellar");
    }

    /// <summary>
    /// The moon rises and shines only by night, the creeper on the school is green in spring and bare in any other light, and
    /// the sky is drawn as each light has it.
    /// </summary>
    [Theory]
    [InlineData("School", "day", "school/creeper", "school/creeper-green")]
    [InlineData("School", "spring", "school/creeper-green", "school/creeper")]
    [InlineData("Belfry", "night", "belfry/moon#body", null)]
    [InlineData("Belfry", "day", null, "belfry/moon#body")]
    [InlineData("Belfry", "night", "belfry/moon#light", null)]
    [InlineData("Town", "night", "sky/sky#night", "sky/sky#day")]
    public void A_picture_drawn_for_some_lights_is_there_in_those_alone(string map, string light, string? shown, string? hidden)
    {
        using var game = TestGame.On(scene => Place.Build(scene, map, Daylight.All.Single(each => each.Name == light)));

        var sprites = Stage.Root.Collect<SpriteRenderer>([]).Select(picture => picture.Sprite?.ToString()).ToHashSet();

        if (shown is not null) Assert.Contains(shown, sprites);
        if (hidden is not null) Assert.DoesNotContain(hidden, sprites);
    }

    /// <summary>
    /// What stands out casts a shadow; what is flat or far off in the haze does not, nor does the light of a lantern, which
    /// flickers. Each other is as clear as the map makes it.
    /// </summary>
    [Theory]
    [InlineData("town/bench", true, 1f)]
    [InlineData("town/lantern-red#body", true, 1f)]
    [InlineData("town/lantern-red#light", false, null)]
    [InlineData("town/quay", false, 1f)]
    [InlineData("sky/birds", false, 1f)]
    [InlineData("sky/mist#dusk", false, 0.8f)]
    public void A_picture_casts_a_shadow_unless_flat_hazy_or_a_light_and_is_as_clear_as_drawn(
        string sprite, bool castsShadow, float? alpha)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Town", Daylight.Dusk));

        var pictures = Stage.Root.Collect<SpriteRenderer>([]).Where(picture => picture.Sprite?.ToString() == sprite).ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal(castsShadow, picture.CastsShadow));
        if (alpha is { } clear) Assert.All(pictures, picture => Assert.Equal(clear, picture.Alpha, 0.001f));
    }

    /// <summary>
    /// Out of doors a picture takes the colour of the hour, or of the haze as far off as it is; in a room lamps make up for
    /// half of the dark; and the sky is drawn in the colours of its own light.
    /// </summary>
    [Theory]
    [InlineData("Town", "town/bench", "hour")]
    [InlineData("Town", "town/hills", "haze")]
    [InlineData("House", "inside/desk", "room")]
    [InlineData("House", "sky/sky#dusk", "own")]
    public void A_picture_is_tinted_by_the_hour_the_haze_or_the_lamps_of_its_room(string map, string sprite, string tone)
    {
        using var game = TestGame.On(scene => Place.Build(scene, map, Daylight.Dusk));
        var expected = tone switch
        {
            "hour" => Daylight.Dusk.Ambient,
            "haze" => Daylight.Dusk.Haze(0.95f),
            "room" => Color.Lerp(Daylight.Dusk.Ambient, Color.White, 0.5f),
            _ => Color.White,
        };

        var pictures = Stage.Root.Collect<SpriteRenderer>([]).Where(picture => picture.Sprite?.ToString() == sprite).ToList();

        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.Equal(Rounded(expected), Rounded(picture.Color)));

        static (float, float, float, float) Rounded(Color colour) =>
            (MathF.Round(colour.R, 3), MathF.Round(colour.G, 3), MathF.Round(colour.B, 3), MathF.Round(colour.A, 3));
    }

    /// <summary>
    /// A silhouette takes the near tone close by, the middle one halfway out and the horizon's at the far end, and shades
    /// evenly between them, so that each layer of hills stands a little paler than the one before it.
    /// </summary>
    [Theory]
    [InlineData(0f, "near", "near", 0f)]
    [InlineData(0.25f, "near", "middle", 0.5f)]
    [InlineData(0.5f, "middle", "middle", 0f)]
    [InlineData(0.75f, "middle", "far", 0.5f)]
    [InlineData(1f, "far", "far", 0f)]
    public void The_haze_shades_from_the_near_tone_through_the_middle_one_to_the_horizon(
        float distance, string from, string to, float share)
    {
        var light = Daylight.Dusk;
        Color Tone(string name) => name switch { "near" => light.Near, "middle" => light.Middle, _ => light.Far };
        var expected = Color.Lerp(Tone(from), Tone(to), share);

        var haze = light.Haze(distance);

        Assert.Equal(Rounded(expected), Rounded(haze));

        static (float, float, float) Rounded(Color colour) =>
            (MathF.Round(colour.R, 3), MathF.Round(colour.G, 3), MathF.Round(colour.B, 3));
    }

    /// <summary>Nobody comes to stand in front of the arcade cabinet, which is kept clear; anywhere else in the street they may.</summary>
    [Fact]
    public void Only_what_the_map_keeps_clear_is_kept_clear_of_those_who_come_by()
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Town", Daylight.Day));

        var kept = Assert.Single(Stage.Root.Collect<KeepClear>([]));

        Assert.Equal("town/arcade-cabinet#body", kept.Node.Find("Picture")?.Get<SpriteRenderer>()?.Sprite?.ToString());
    }

    /// <summary>
    /// As the player sees it, at both ends of the room, where its walls meet the floor: the river shows below a room on
    /// stilts, and nowhere below one on earth.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Rooms))]
    public void The_river_shows_below_a_room_only_where_the_room_stands_over_it(string map, string room, string footing)
    {
        Place place = null!;
        var camera = new Camera();
        using var game = TestGame.On(scene =>
        {
            place = Place.Build(scene, map, Daylight.Day);
            scene.Child("Camera", z: -CameraDistance).Add(camera);
        }).Resize(640, 360);
        var area = place.Bounds.Single(bounds => bounds.Name == room).Area;
        Assert.True(Physics.CastRay(area.Centre.WithZ(0), -Vector3.UnitY, area.Height, Layers.Walls, out var floor));

        foreach (var end in (float[])[area.Min.X, area.Max.X])
        {
            var corner = ((Boundaries)area).Confine(new(end, area.Min.Y), camera.VisibleArea().Size);
            camera.Node.Position = corner.WithZ(-CameraDistance);
            var picture = game.Picture();
            var below = (int)MathF.Ceiling(picture.Height - camera.WorldToScreen(floor.Point).Y);
            var river = Enumerable.Range(0, picture.Width * (picture.Height - below))
                .Count(i => IsRiver(picture[i % picture.Width, below + i / picture.Width]));
            if (footing == "water") Assert.True(river > 0, $"No river shows below {room} at {end}.");
            else Assert.True(river == 0, $"{river} pixels of river show below {room} at {end}.");
        }
    }

    [Fact]
    public void Bamboo_out_of_sight_holds_still_and_sways_once_the_player_walks_up_to_it()
    {
        using var game = InTheBamboo(out _).Wait(1);

        var stalks = Stalks();
        var inSight = stalks.Where(IsInSight).ToList();
        var ahead = stalks.Where(stalk => !IsInSight(stalk) && MathF.Abs(stalk.Position.Z) < 1)
            .MinBy(stalk => MathF.Abs(stalk.Position.X - game.Pilot.Foot.X))!;
        var outOfSight = stalks.Where(IsWellOutOfSight).ToList();

        var (before, beforeInSight) = (Angles(outOfSight), Angles(inSight));
        game.Wait(1);
        Assert.Equal(before, Angles(outOfSight));
        Assert.NotEqual(beforeInSight, Angles(inSight));

        game.Pilot.WalkTo(ahead.Position.X);
        var arrived = ahead.LocalAngle;
        game.Wait(1);
        Assert.NotEqual(arrived, ahead.LocalAngle);
    }

    /// <summary>
    /// A stalk starts leant back as far as the map says it sways, and in a second and a half to two and a half swings past
    /// upright to the other side, by one and a half to 2.2 times its lean, each stalk by its own share of that.
    /// </summary>
    [Fact]
    public void A_stalk_sways_from_its_lean_past_upright_by_its_own_share_in_its_own_time()
    {
        using var game = InTheBamboo(out var place);
        var leans = place.Map.Layers
            .SelectMany(layer => layer.Pictures.Select(picture => (Key: (layer.Name, picture.Position), picture.Properties)))
            .Where(each => each.Properties.Number("sway") > 0)
            .ToLookup(each => each.Key, each => each.Properties.Number("sway")!.Value);
        var stalks = Stalks();
        var angles = stalks.Select(stalk => new List<float> { stalk.LocalAngle }).ToList();
        for (var frame = 0; frame < 3 * Time.TargetFrameRate; frame++)
        {
            game.Frames(1);
            for (var i = 0; i < stalks.Count; i++) angles[i].Add(stalks[i].LocalAngle);
        }

        var shares = new List<float>();
        for (var i = 0; i < stalks.Count; i++)
        {
            if (!IsInSight(stalks[i])) continue;
            var stand = stalks[i].Parent!;
            var lean = leans[(stand.Parent!.Name, stand.LocalPosition.XY())].Single();
            var seen = angles[i];
            Assert.Equal(-lean, seen[0], 0.01f);
            Assert.Equal(-lean, seen.Min(), 0.01f);
            var share = (seen.Max() + lean) / lean;
            Assert.InRange(share, 1.45f, 2.25f);
            Assert.InRange(seen.IndexOf(seen.Max()) / (float)Time.TargetFrameRate, 1.45f, 2.55f);
            shares.Add(share);
        }

        Assert.True(shares.Count > 10, $"Only {shares.Count} stalks are in sight.");
        Assert.InRange(shares.Min(), 1.45f, 1.75f);
        Assert.InRange(shares.Max(), 1.95f, 2.25f);
    }

    /// <summary>A wheel turns its way, so many degrees a second, as the map has it.</summary>
    [Theory]
    [InlineData("Town", "town/mill-wheel", -14)]
    [InlineData("Susuki", "susuki/wheel", 5)]
    [InlineData("Path", "path/pinwheel", 220)]
    public void A_wheel_turns_its_way_at_its_pace(string map, string sprite, float degreesPerSecond)
    {
        using var game = TestGame.On(scene => Place.Build(scene, map, Daylight.Day)).Frames(2);
        var wheels = Stage.Root.Collect<SpriteRenderer>([])
            .Where(picture => picture.Sprite?.ToString() == sprite)
            .Select(picture => picture.Node)
            .ToList();
        Assert.NotEmpty(wheels);

        var before = wheels.Select(wheel => wheel.LocalAngle).ToList();
        game.Wait(1);

        var turns = wheels.Zip(before, (wheel, angle) => Maths.Wrap(wheel.LocalAngle - angle + 180, 360) - 180);
        Assert.All(turns, turn => Assert.Equal(Maths.Wrap(degreesPerSecond + 180, 360) - 180, turn, 1f));
    }

    /// <summary>Things afloat in the bamboo grove, with how far above and below its place each rises and sinks.</summary>
    public static TheoryData<string, float> Afloat => new()
    {
        { "bamboo/foam", 5 / Sprite.PixelsPerUnit },
        { "bamboo/firefly", 18 / Sprite.PixelsPerUnit },
    };

    /// <summary>Over seven seconds each rises and sinks by its own height, twice, and stays over its place.</summary>
    [Theory]
    [MemberData(nameof(Afloat))]
    public void A_thing_afloat_rises_and_sinks_by_its_height_every_few_seconds(string sprite, float height)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Bamboo", Daylight.Day)).Frames(2);
        var floats = Stage.Root.Collect<SpriteRenderer>([])
            .Where(picture => picture.Sprite?.ToString() == sprite)
            .Select(picture => picture.Node)
            .ToList();
        Assert.NotEmpty(floats);

        var rests = floats.Select(node => node.LocalPosition).ToList();
        var heights = floats.Select(_ => new List<float>()).ToList();
        for (var frame = 0; frame < 7 * Time.TargetFrameRate; frame++)
        {
            game.Frames(1);
            for (var i = 0; i < floats.Count; i++)
            {
                heights[i].Add(floats[i].LocalPosition.Y);
                Assert.Equal(rests[i].X, floats[i].LocalPosition.X);
                Assert.Equal(rests[i].Z, floats[i].LocalPosition.Z);
            }
        }

        foreach (var seen in heights)
        {
            var (low, high) = (seen.Min(), seen.Max());
            Assert.InRange(high - low, 1.9f * height, 2 * height + 0.001f);
            var middle = (low + high) / 2;
            var turns = seen.Zip(seen.Skip(1)).Count(pair => pair.First < middle != pair.Second < middle);
            Assert.InRange(turns, 3, 5);
        }
    }

    /// <summary>
    /// Things that drift across the bamboo grove, with the way and speed each goes, in units a second, and the seconds it
    /// takes to cross its stretch.
    /// </summary>
    public static TheoryData<string, float, float, float> Drifters => new()
    {
        { "props/steam", 0, 60 / Sprite.PixelsPerUnit / 2.6f, 2.6f },
        { "bamboo/spray", 0, -260 / Sprite.PixelsPerUnit / 2.6f, 2.6f },
        { "bamboo/firefly", 9 / Sprite.PixelsPerUnit, 0, 160 / 9f },
    };

    /// <summary>
    /// Over one lap each goes its way at its speed and leaps back to where it starts only once, unseen: it fades in over the
    /// first fifth of its way and out over the last, and is drawn in full between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drifters))]
    public void A_drifting_thing_goes_its_way_at_its_speed_and_fades_at_both_ends(
        string sprite, float right, float up, float lap)
    {
        using var game = TestGame.On(scene => Place.Build(scene, "Bamboo", Daylight.Day)).Frames(2);
        var pictures = Stage.Root.Collect<SpriteRenderer>([]).Where(picture => picture.Sprite?.ToString() == sprite).ToList();
        var stands = pictures.Select(picture => picture.Node.Parent!).ToList();
        Assert.NotEmpty(stands);

        var step = new Vector2(right, up) / Time.TargetFrameRate;
        var frames = (int)MathF.Round(lap * Time.TargetFrameRate);
        var last = stands.Select(stand => stand.LocalPosition.XY()).ToList();
        var steady = stands.Select(_ => 0).ToList();
        var alphas = stands.Select(_ => new List<float>()).ToList();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frames(1);
            for (var i = 0; i < stands.Count; i++)
            {
                var now = stands[i].LocalPosition.XY();
                if (Vector2.Distance(now - last[i], step) < 0.02f * step.Length()) steady[i]++;
                last[i] = now;
                alphas[i].Add(pictures[i].Alpha);
            }
        }

        Assert.All(steady, count => Assert.InRange(count, frames - 2, frames));
        foreach (var seen in alphas)
        {
            var full = seen.Max();
            Assert.InRange(seen.Min(), 0, 0.05f * full);
            Assert.InRange(seen.Count(alpha => alpha >= 0.99f * full) / (float)frames, 0.55f, 0.65f);
        }
    }

    /// <summary>
    /// Blue with a touch of green: unlike the dusk of a room's backdrop, its stilts or the earth, which lean to red, and unlike
    /// teal, which is as green as it is blue.
    /// </summary>
    private static bool IsRiver(Color pixel) => pixel.B - pixel.G > 0.1f && pixel.G > pixel.R;

    private static bool IsInSight(Node stalk) => stalk.Get<SpriteRenderer>()!.IsVisible;

    private static bool IsWellOutOfSight(Node stalk)
    {
        var bounds = stalk.Get<SpriteRenderer>()!.Bounds;
        return !Camera.AnyShows(bounds.Grown(MathF.Max(bounds.Width, bounds.Height)), stalk.Position.Z, stalk.Layer);
    }

    private static float[] Angles(List<Node> stalks) => [.. stalks.Select(stalk => stalk.LocalAngle)];

    /// <summary>The bamboo grove by day, with Ruzaz at its way in from the crossing and the camera on her.</summary>
    private static TestGame InTheBamboo(out Place place)
    {
        Place built = null!;
        var game = TestGame.On(scene =>
        {
            built = Place.Build(scene, "Bamboo", Daylight.Day);
            CameraRig.AddTo(scene, Ruzaz.AddTo(scene, built.Marker("FromCrossing").Foot, facesRight: true));
        });
        place = built;
        return game;
    }

    /// <summary>Every swaying stalk of the scene, as the figure that turns.</summary>
    private static List<Node> Stalks() => [.. Stage.Root.Collect<Env_MovingSusuki>([]).Select(sway => sway.Node.Children[0])];
}
