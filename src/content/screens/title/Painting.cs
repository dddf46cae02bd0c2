namespace Orrwn.Content;

/// <summary>A view of a place with some of the cast standing in it, to be made into a still picture.</summary>
/// <param name="Marker">What the view is measured from; it also gives the ground that people stand on.</param>
/// <param name="Height">How many units of the actors' plane the picture is tall.</param>
public sealed record Painting(string Place, Daylight Light, string Marker, float Right = 0, float Up = 3.6f, float Height = 11)
{
    /// <summary>How far the game's camera stands back to see one unit of height.</summary>
    private const float DistancePerUnit = 50 / 18f;

    /// <summary>1440 by 810 units on a canvas.</summary>
    private static readonly Rect Frame = Rect.Around(Vector2.Zero, new Vector2(1440, 810) / Sprite.PixelsPerUnit);

    /// <summary>Each puts someone or something on a node that stands at the marker.</summary>
    private IReadOnlyList<Action<Node>> Sitters { get; init; } = [];

    /// <summary>Adds someone, so far from the marker, halfway through what they are doing.</summary>
    public Painting With(
        CastMember member, float right, float up = 0, bool left = false, string doing = "Idle", bool lantern = false) =>
        With(marker => marker.Child(member.Name, right, up).Add(member, left, lantern).Animator.Pose(doing, 0.5f));

    /// <summary>Adds a boss, who faces left unless turned, so far through one of its moves.</summary>
    public Painting With(BossKind boss, float right, string doing, float progress = 0.5f, bool turned = false) => With(marker =>
    {
        var figure = marker.Child(boss.Name, right).AddFigure(boss.Rig, boss.Graph, sortingOrder: -8);
        figure.Node.Require<SpriteRenderer>().FlipX = turned;
        figure.Pose(doing, progress);
    });

    /// <summary>Adds a thing, so far from the marker, behind everyone.</summary>
    public Painting With(string sprite, float right, float up = 0) =>
        With(marker => marker.Child(sprite, right, up).Add(new SpriteRenderer(Sprite.Of(sprite)) { SortingOrder = -10 }));

    public Sprite ToSprite() => Sprite.From($"{Place} at {Marker}", Frame, Compose);

    private Painting With(Action<Node> sitter) => this with { Sitters = [.. Sitters, sitter] };

    private IEnumerable<Scrap> Compose()
    {
        var scene = new Node(Place);
        var marker = Content.Place.Build(scene, Place, Light).At(Marker);
        foreach (var sitter in Sitters) sitter(marker);
        return scene.Collect<SpriteRenderer>([], includeInactive: true)
            .OrderBy(renderer => (renderer.SortingLayer, renderer.SortingOrder))
            .SelectMany(renderer => Seen(renderer, marker.Position.XY() + new Vector2(Right, Up)))
            .Where(scrap => scrap.Sprite.Bounds.Transformed(scrap.Transform).Overlaps(Frame));
    }

    private IEnumerable<Scrap> Seen(SpriteRenderer renderer, Vector2 centre)
    {
        var (pose, distance) = (renderer.Node.ToWorld, Height * DistancePerUnit);
        var toFrame = Matrix3x2.CreateScale(renderer.FlipX ? -1 : 1, 1)
            * new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41 - centre.X, pose.M42 - centre.Y)
            * Matrix3x2.CreateScale(Frame.Height / Height * distance / (distance + pose.M43));
        var paint = new Paint(renderer.Color, Blend: renderer.Blend);
        if (renderer.Sprite is { } sprite) return [new Scrap(sprite, toFrame, paint with { Shadow = renderer.CastsShadow })];
        return (renderer.Figure?.Pieces.ToArray() ?? [])
            .Select(piece => new Scrap(piece.Sprite, piece.Transform * toFrame, paint with { Tint = paint.Tint * piece.Tint }));
    }
}
