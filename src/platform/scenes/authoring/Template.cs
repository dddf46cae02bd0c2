namespace Orrwn.Platform;

/// <summary>The recipe for an object that is made while the game runs.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is in no scene yet, so nothing of it has run.</summary>
    public Node Build()
    {
        var node = new Node(name) { Template = this };
        build(node);
        return node;
    }

    /// <summary>Builds a copy and brings it to life, under a parent or at the top of the open scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? Stage.Root).Attach(Build());

    /// <summary>Builds a copy and brings it to life at a position in the open scene.</summary>
    public Node Spawn(Vector3 position)
    {
        var node = Build();
        node.LocalPosition = position;
        return Stage.Root.Attach(node);
    }

    public override string ToString() => name;
}
