namespace Orrwn.Platform;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override int CornerCount => 4;

    private protected override Vector2 Corner(int index) => Size / 2 * new Vector2(index is 1 or 2 ? 1 : -1, index < 2 ? -1 : 1);
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override bool IsClosed => false;

    private protected override int CornerCount => 1;

    private protected override float WorldRadius =>
        Radius * MathF.Max(MathF.Abs(Node.WorldScale.X), MathF.Abs(Node.WorldScale.Y));

    private protected override Vector2 Corner(int index) => Vector2.Zero;
}

/// <summary>A convex shape of three to eight corners.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    private protected override int CornerCount => points.Length;

    /// <summary>A box with its corners cut off, which rides over small steps and stands well on slopes.</summary>
    public static PolygonCollider Octagon(Vector2 size, Vector2 cut)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return new(
            new(-x + cut.X, -y), new(x - cut.X, -y), new(x, -y + cut.Y), new(x, y - cut.Y),
            new(x - cut.X, y), new(-x + cut.X, y), new(-x, y - cut.Y), new(-x, -y + cut.Y));
    }

    private protected override Vector2 Corner(int index) => points[index];
}

/// <summary>Ground of any shape: a line of edges that things slide along without snagging, or a filled loop of them.</summary>
public sealed class ChainCollider(Vector2[] points, bool loop = false) : Collider
{
    internal bool IsLoop => loop;

    private protected override bool IsClosed => loop;

    private protected override int CornerCount => points.Length;

    private protected override Vector2 Corner(int index) => points[index];
}
