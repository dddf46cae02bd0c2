namespace Orrwn.Platform;

/// <summary>Triangles in a node's own space. The lists may be refilled at any time.</summary>
public sealed class Mesh(string name)
{
    public string Name { get; set; } = name;
    public List<Vector3> Vertices { get; init; } = [];

    /// <summary>One for each vertex, with (0, 0) at the texture's bottom left, or none.</summary>
    public List<Vector2> Uvs { get; init; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public List<Color> Colors { get; init; } = [];

    /// <summary>Three vertex indexes each.</summary>
    public List<int> Triangles { get; init; } = [];

    /// <summary>For each shape, how far every vertex moves at its full weight.</summary>
    public List<Vector3[]> BlendShapes { get; init; } = [];

    /// <summary>Hides triangles whose corners run anticlockwise on the screen, such as the far side of a solid.</summary>
    public bool IsOneSided { get; set; }

    /// <summary>A cube of side 1 about the origin, with four vertices and the whole texture on each face.</summary>
    public static Mesh Cube()
    {
        // Each face's vertices at its bottom left, top left, top right and bottom right, with the way it faces and its up.
        (int[] Corners, Vector3 Outward, Vector3 Up)[] faces =
        [
            ([0, 2, 3, 1], Vector3.UnitZ, Vector3.UnitY),
            ([5, 9, 8, 4], Vector3.UnitY, Vector3.UnitZ),
            ([7, 11, 10, 6], -Vector3.UnitZ, Vector3.UnitY),
            ([14, 15, 12, 13], -Vector3.UnitY, -Vector3.UnitZ),
            ([16, 17, 18, 19], -Vector3.UnitX, Vector3.UnitY),
            ([20, 21, 22, 23], Vector3.UnitX, Vector3.UnitY),
        ];
        Vector2[] square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var cube = new Mesh("Cube") { Vertices = [.. new Vector3[24]], Uvs = [.. new Vector2[24]], IsOneSided = true };
        foreach (var (corners, outward, up) in faces)
        {
            var right = Vector3.Cross(outward, up);
            foreach (var (index, uv) in corners.Zip(square))
                (cube.Vertices[index], cube.Uvs[index]) = (outward / 2 + right * (uv.X - 0.5f) + up * (uv.Y - 0.5f), uv);
            cube.Triangles.AddRange(corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]);
        }

        return cube;
    }

    public Mesh Copy() => new(Name)
    {
        Vertices = [.. Vertices],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Triangles = [.. Triangles],
        BlendShapes = [.. BlendShapes],
        IsOneSided = IsOneSided,
    };
}
