namespace Orrwn.Content;

/// <summary>A view of a place with some of the cast standing in it, to be made into a still picture.</summary>
/// <param name="Marker">What the view is measured from; it also gives the ground that people stand on.</param>
/// <param name="Height">How many units of the actors' plane the picture is tall.</param>
public sealed record Painting(string Place, Daylight Light, string Marker, float Right = 0, float Up = 3.4f, float Height = 13)
{
    /// <summary>How far the game's camera stands back to see one unit of height.</summary>
    private const float DistancePerUnit = 50 / 18f;

    /// <summary>1440 by 810 units on a canvas.</summary>
    private static readonly Rect Frame = Rect.Around(Vector2.Zero, new Vector2(1440, 810) / Sprite.PixelsPerUnit);

    private IReadOnlyList<(Sprite Sprite, Vector2 Offset, bool Mirrored)> Sitters { get; init; } = [];

    /// <summary>Adds someone, so far from the marker.</summary>
    public Painting With(CastMember member, float right, float up = 0, bool mirrored = false) => With(member.Portrait, right, up, mirrored);

    /// <summary>Adds a thing, so far from the marker.</summary>
    public Painting With(Sprite sprite, float right, float up = 0, bool mirrored = false) =>
        this with { Sitters = [.. Sitters, (sprite, new Vector2(right, up), mirrored)] };

    public Sprite ToSprite() => Sprite.From($"{Place} at {Marker}", Frame, Compose);

    private IEnumerable<Scrap> Compose()
    {
        var scene = new Node(Place);
        var foot = Content.Place.Build(scene, Place, Light).Marker(Marker).Foot;
        foreach (var (sprite, offset, mirrored) in Sitters)
        {
            var sitter = scene.Child(sprite.Name, foot.X + offset.X, foot.Y + offset.Y).With(new SpriteRenderer(sprite));
            sitter.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
        }

        return scene.Collect<SpriteRenderer>([])
            .Where(renderer => renderer.Sprite is not null)
            .OrderBy(renderer => renderer.SortingLayer)
            .Select(renderer => Seen(renderer, foot + new Vector2(Right, Up)))
            .Where(scrap => scrap.Sprite.Bounds.Transformed(scrap.Transform).Overlaps(Frame));
    }

    private Scrap Seen(SpriteRenderer renderer, Vector2 centre)
    {
        var (pose, distance) = (renderer.Node.ToWorld, Height * DistancePerUnit);
        var flat = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41 - centre.X, pose.M42 - centre.Y);
        var scale = Frame.Height / Height * distance / (distance + pose.M43);
        return new Scrap(renderer.Sprite!, flat * scale, new Paint(renderer.Color, Blend: renderer.Blend, Shadow: renderer.CastsShadow));
    }
}
