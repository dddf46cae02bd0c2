/*
 * Turns a mesh into triangles in pixels. Draw passes each index to CornerAt, which has InWorld
 * apply blend shapes and the node's transform, then projects the point through the view. Bounds
 * shares InWorld, so it follows the blend weights too.
 */
using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>Shows a mesh, covered with its material's <see cref="Material.MainTexture"/> if it has one.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public const float FullWeight = 100;

    private readonly Dictionary<int, float> weights = [];
    private readonly List<Corner> corners = [];
    /// <summary>
    /// The copy that OwnMesh made last. Assigning a different Mesh makes the next OwnMesh copy that
    /// one instead.
    /// </summary>
    private Mesh? ownMesh;

    /// <summary>May be shared with other renderers.</summary>
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The mesh, which is first replaced by a copy if it may be shared.</summary>
    public Mesh? OwnMesh => Mesh = ownMesh == Mesh ? ownMesh : ownMesh = Mesh?.Copy();

    public override Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            for (var i = 0; i < Mesh?.Vertices.Count; i++)
            {
                var point = Rect.Around(InWorld(Mesh, i).XY(), Vector2.Zero);
                bounds = bounds?.Union(point) ?? point;
            }

            return bounds ?? Rect.Around(Node.Position.XY(), Vector2.Zero);
        }
    }

    public float GetBlendWeight(int shape) => weights.GetValueOrDefault(shape);

    /// <summary>Moves the mesh towards one of its blend shapes, from 0 to <see cref="FullWeight"/>.</summary>
    public void SetBlendWeight(int shape, float weight) => weights[shape] = weight;

    internal override void Draw(Painter painter, in View view)
    {
        if (Mesh is not { } shown) return;
        corners.Clear();
        // Leftover indexes are ignored: seven make two triangles.
        for (var first = 0; first + 3 <= shown.Triangles.Count; first += 3)
        {
            var a = CornerAt(shown, shown.Triangles[first], view);
            var b = CornerAt(shown, shown.Triangles[first + 1], view);
            var c = CornerAt(shown, shown.Triangles[first + 2], view);
            // With y upwards, a positive cross product means anticlockwise, and a mirrored view
            // reverses that. Corners (0, 0), (0, 1), (1, 0) give -1, so they are kept unless the
            // view is mirrored.
            var facesAway = Vector2.Cross(b.Position - a.Position, c.Position - a.Position) > 0 != view.IsMirrored;
            if (!shown.IsOneSided || !facesAway) corners.AddRange(a, b, c);
        }

        // Fill copies the corners into the painter's own list, so this one can be cleared and
        // reused by the next Draw.
        painter.Fill(CollectionsMarshal.AsSpan(corners), Paint, Material?.GetTexture(Material.MainTexture));
    }

    private Corner CornerAt(Mesh shown, int index, in View view)
    {
        var uv = index < shown.Uvs.Count ? shown.Uvs[index] : default;
        var colour = index < shown.Colors.Count ? shown.Colors[index] : Color.White;
        // Mesh uvs count up from the bottom and corners' from the top, so 0.25 becomes 0.75.
        return new Corner(view.Project(InWorld(shown, index)), uv with { Y = 1 - uv.Y }, colour);
    }

    private Vector3 InWorld(Mesh shown, int index)
    {
        var vertex = shown.Vertices[index];
        // Offsets are added before the node's transform, so they scale and turn with it. A weight
        // of 50 moves a vertex halfway, and 150 counts as 100.
        for (var shape = 0; shape < shown.BlendShapes.Count; shape++)
            vertex += shown.BlendShapes[shape][index] * Maths.Clamp01(GetBlendWeight(shape) / FullWeight);
        return Vector3.Transform(vertex, Node.ToWorld);
    }
}
