namespace Orrwn.Game;

/// <summary>Tiles a cube's texture once to the unit, however the cube is scaled.</summary>
public sealed class ReCalcCubeTexture : Behaviour
{
    private Vector3 _currentScale;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (AreAlike(Node.LocalScale, _currentScale)) return;
        var cube = Node.Require<MeshRenderer>();

        // A unit cube starts again from a fresh mesh, which is then tiled like any other.
        if (AreAlike(_currentScale, Vector3.One)) cube.Mesh = Mesh.Cube();
        _currentScale = Node.LocalScale;
        if (cube.OwnMesh is not { } mesh) return;

        var (x, y, z) = (_currentScale.X, _currentScale.Y, _currentScale.Z);
        mesh.Name = "Cube Instance";
        mesh.Uvs.Clear();
        mesh.Uvs.AddRange(
            new(0, 0), new(x, 0), new(0, y), new(x, y),
            new(x, 0), new(0, 0), new(x, 0), new(0, 0),
            new(x, z), new(0, z), new(x, y), new(0, y),
            new(x, z), new(x, 0), new(0, 0), new(0, z),
            new(0, 0), new(0, y), new(z, y), new(z, 0),
            new(0, 0), new(0, y), new(z, y), new(z, 0));
        cube.Material?.GetTexture(Material.MainTexture)?.Repeats = true;
    }

    private static bool AreAlike(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
