namespace Orrwn.Platform;

/// <summary>A shader and values for its uniforms, by name. A uniform with no value here keeps the shader's own.</summary>
public sealed class Material(Shader shader)
{
    /// <summary>The property that holds what a mesh is covered with.</summary>
    public const string MainTexture = "covering";

    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <summary>A material that draws the picture times its tint, and no more.</summary>
    public Material()
        : this(Shader.Plain)
    {
    }

    public Shader Shader { get; set; } = shader;

    public Material Set(string property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public Material Set(string property, bool value) => Set(property, value ? 1 : 0);

    public Material Set(string property, Vector2 value) => Set(property, new Vector4(value, 0, 0));

    public Material Set(string property, Color value) => Set(property, new Vector4(value.R, value.G, value.B, value.A));

    public Material Set(string property, Vector4 value)
    {
        numbers[property] = value;
        return this;
    }

    public Material Set(string property, Texture? value)
    {
        textures[property] = value;
        return this;
    }

    public float GetFloat(string property) => GetVector(property).X;

    public Vector4 GetVector(string property) => numbers.GetValueOrDefault(property);

    public Color GetColor(string property) =>
        numbers.TryGetValue(property, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public Material Copy()
    {
        var copy = new Material(Shader);
        foreach (var (property, value) in numbers) copy.numbers[property] = value;

        foreach (var (property, value) in textures) copy.textures[property] = value;

        return copy;
    }

    internal Vector4 GetVector(string property, Vector4 otherwise) => numbers.GetValueOrDefault(property, otherwise);
}
