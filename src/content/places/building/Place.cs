namespace Orrwn.Content;

/// <summary>A map built into a scene, in one day's light. The day then furnishes it by the names of its markers.</summary>
public sealed class Place
{
    internal const string MarkerLayer = "Markers";

    private static readonly Vector2 HighestLeap = new(0, 8);

    private readonly IReadOnlyList<MapShape> markers;
    private readonly Scenery scenery;
    private readonly Node pictures;

    private Place(Node scene, Map map, Daylight light)
    {
        (Scene, Map, Light) = (scene, map, light);
        markers = map.Layer(MarkerLayer).Shapes;
        scenery = new Scenery(map, light);
        scenery.AddTo(pictures = scene.Child("Scenery"));
        Ground.AddTo(scene.Child("Ground"), map.Layer("Ground"));
        Crows.AddTo(this);
        if (light == Daylight.Rain) AddRain();
    }

    public Node Scene { get; }
    public Map Map { get; }
    public Daylight Light { get; }
    public string Name => Map.Name;

    /// <summary>Adds the scenery, ground and weather of a map to a scene.</summary>
    public static Place Build(Node scene, string name, Daylight light) => new(scene, Map.Of(name), light);

    /// <summary>A new, empty object at the foot of a marker, shifted by so many units.</summary>
    public Node At(string marker, float right = 0, float up = 0)
    {
        var foot = Marker(marker).Foot;
        return Scene.Child(marker, foot.X + right, foot.Y + up);
    }

    public bool Has(string marker) => markers.Any(each => each.Name == marker);

    public MapShape Marker(string name) =>
        markers.FirstOrDefault(each => each.Name == name) ?? throw new KeyNotFoundException($"{Name} has no marker {name}.");

    /// <summary>The numbered markers of a kind: for "Chest", Chest1, Chest2 and so on.</summary>
    public IEnumerable<MapShape> Markers(string kind) =>
        markers.Where(each => each.Name != kind && each.Name.AsSpan().TrimEnd("0123456789").SequenceEqual(kind));

    /// <summary>A named piece of scenery, to hide or to move.</summary>
    public Node Picture(string name) => pictures.Find(name) ?? throw new KeyNotFoundException($"{Name} has no picture {name}.");

    /// <summary>The flame of a named lamp. Lamps start unlit.</summary>
    public Glow Lamp(string name) =>
        scenery.Lamps.Find(lamp => lamp.Name == name).Glow ?? throw new KeyNotFoundException($"{Name} has no lamp {name}.");

    public void LightLamps() => scenery.Lamps.ForEach(lamp => lamp.Glow.Light());

    /// <summary>Rain in the open air. Switch the returned object off to hold it back until its moment.</summary>
    public Node AddRain(float dropsPerSecond = 240)
    {
        var sky = Scene.Child("Weather");
        return sky.With(new Weather
        {
            Rain = Effects.AddRain(sky.Child("Ground level", y: -4), dropsPerSecond),
            Shelters = [.. Bounds.Where(bounds => bounds.Properties.Flag("indoors")).Select(bounds => bounds.Area)],
        });
    }

    /// <summary>Whether a point lies where somebody could be: in a room or the air above it, and not within the ground.</summary>
    public bool IsOpenSpace(Vector3 point) =>
        MathF.Abs(point.Z) < 1
        && Bounds.Any(bounds => bounds.Area.Contains(point.XY()) || bounds.Area.Contains(point.XY() - HighestLeap))
        && !Map.Layer("Ground").Shapes.Any(shape => shape.Class != "oneway" && shape.Encloses(point.XY()));

    /// <summary>What the camera may show: the open air, and each room or section.</summary>
    public IEnumerable<MapShape> Bounds => markers.Where(each => each.Class == "bounds");
}
