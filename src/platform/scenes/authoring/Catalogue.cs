namespace Orrwn.Platform;

/// <summary>Every scene and template that can be asked for by name. A name never becomes a path.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Action<Node>> scenes = [];
    private readonly OrderedDictionary<string, Template> templates = [];

    /// <summary>The scenes in the order added. The game starts with the first.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    public IReadOnlyList<Template> Templates => templates.Values;

    public Product Product { get; set; } = new("", "", "0");

    /// <summary>The mixers that a content bundle may name.</summary>
    public List<AudioMixer> Mixers { get; } = [];

    /// <summary>Which keys give which actions.</summary>
    public IReadOnlyList<InputMap> Controls { get; init; } = [];

    /// <summary>Which layers meet when the game starts.</summary>
    public LayerMatrix Collisions { get; set; } = new(allMeet: true);

    /// <summary>Adds a scene, built by filling the node that stands for it.</summary>
    public Catalogue AddScene(string name, Action<Node> build)
    {
        scenes.Add(name, build);
        return this;
    }

    public Catalogue Add(params ReadOnlySpan<Template> added)
    {
        foreach (var template in added) templates.Add(template.Name, template);
        return this;
    }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public Template Template(string name) =>
        templates.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no template \"{name}\".");

    /// <summary>Builds a scene without starting it.</summary>
    public Node BuildScene(string name)
    {
        var build = scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var root = new Node(name) { Active = false, IsRoot = true };
        build(root);
        return root;
    }
}
