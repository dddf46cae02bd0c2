namespace Orrwn.Content;

/// <summary>Stands a map's pictures at their depths, in the colours of a light and as fits the room that each is in.</summary>
internal sealed class Scenery(Map map, Daylight light)
{
    /// <summary>How far the resting camera is from the actors' plane.</summary>
    private const float CameraDistance = 50;

    /// <summary>A layer fixed to the view is merely so far off that it never seems to move.</summary>
    private const float LeastParallax = 0.001f;

    private readonly IReadOnlyList<MapShape> rooms =
        [.. map.Layer(Place.MarkerLayer).Shapes.Where(marker => marker.Class == "bounds")];

    private SortingLayer band = SortingLayer.Background;
    private int order;

    /// <summary>The lights that are left for a day to light, by the name of their picture.</summary>
    public List<(string Name, Glow Glow)> Lamps { get; } = [];

    public void AddTo(Node parent)
    {
        var pause = parent.Add(new PauseOutOfSight());
        foreach (var layer in map.Layers)
        {
            if (layer.Name == Place.MarkerLayer) band = SortingLayer.Foreground;
            if (layer.Pictures.Count == 0) continue;
            var plane = AddPlane(parent, layer);
            foreach (var picture in layer.Pictures.Where(IsThere)) AddPicture(plane, picture, layer, pause);
        }
    }

    /// <summary>A plane as far off as makes it pass at the layer's rate, and enlarged so that it still looks as drawn.</summary>
    private Node AddPlane(Node parent, MapLayer layer)
    {
        var scale = 1 / MathF.Max(layer.Parallax, LeastParallax);
        var plane = parent.Child(layer.Name);
        plane.LocalPosition = (map.ParallaxOrigin * (1 - scale)).WithZ(CameraDistance * (scale - 1));
        plane.LocalScale = new Vector3(scale, scale, 1);
        return plane;
    }

    private bool IsThere(MapPicture picture) =>
        NamesTheLight(picture.Properties.Text("only") ?? light.Name) && !NamesTheLight(picture.Properties.Text("except") ?? "")
        && FitsItsRoom(picture);

    /// <summary>What belongs under one kind of floor, as a boat moored among stilts, is left out of any other room.</summary>
    private bool FitsItsRoom(MapPicture picture) =>
        picture.Properties.Text("footing") is not { } footing || footing == FootingOf(picture);

    /// <summary>What the room that a picture is in stands on: a house on stilts over water, a school on earth.</summary>
    private string? FootingOf(MapPicture picture) =>
        rooms.FirstOrDefault(room => room.Area.Grown(2).Contains(picture.Position))?.Properties.Text("footing");

    private bool NamesTheLight(string lights) => lights.Split(' ').Contains(light.Name);

    private void AddPicture(Node plane, MapPicture picture, MapLayer layer, PauseOutOfSight pause)
    {
        var properties = picture.Properties;
        var stand = plane.Child(picture.Name is "" ? picture.Art : picture.Name, picture.Position.X, picture.Position.Y);
        (stand.LocalAngle, stand.LocalScale) = (picture.Angle, picture.Scale.WithZ(1));

        var glow = properties.Text("glow");
        var group = glow is not null ? "#body"
            : properties.Flag("perLight") ? "#" + light.Name
            : properties.Flag("perFooting") ? "#" + (FootingOf(picture) ?? throw new InvalidDataException(
                $"{picture.Art} at {picture.Position} in {map.Name} is in no room that says what it stands on."))
            : "";
        var opacity = Color.White.WithAlpha(properties.Number("alpha") ?? 1);
        var body = Show(stand.Child("Picture"), picture.Art + group, Tone(properties) * layer.Tint * opacity);
        body.CastsShadow = !properties.Flag("flat") && properties.Text("haze") is null;
        if (properties.Flag("keepClear") && layer.Parallax == 1) body.KeptClear();

        if (glow is not null) AddLight(body.Node, picture, glow, opacity);
        SceneryMotion.Add(stand, body, picture, light, pause);
    }

    private void AddLight(Node body, MapPicture picture, string when, Color opacity)
    {
        if (when == "dark" && !light.IsDark) return;
        var flame = Show(body.Child("Light"), picture.Art + "#light", opacity);
        flame.CastsShadow = false;
        var glow = flame.Node.Add(new Glow { Picture = flame, IsLit = when != "lamp" });
        if (when == "lamp") Lamps.Add((picture.Name, glow));
    }

    private Color Tone(MapProperties properties) =>
        properties.Flag("perLight") ? Color.White
        : properties.Number("haze") is { } distance ? light.Haze(distance)
        : properties.Flag("indoors") ? light.Indoors
        : light.Ambient;

    private SpriteRenderer Show(Node node, string art, Color colour) =>
        node.Add(new SpriteRenderer(Sprite.Of(art)) { Color = colour, SortingLayer = band, SortingOrder = order++ });
}
