namespace Orrwn.Platform;

/// <summary>
/// An object of a scene: a place in the tree, a pose, and the components that give it a look and a life.
/// A new node is in no scene, so a whole tree can be built and wired before any of it runs.
/// </summary>
public sealed partial class Node(string name) : Entity
{
    private readonly List<Node> children = [];
    private Node? parent;
    private bool destroying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: decides what this collides with and which cameras draw it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>This node's own switch. It runs only if <see cref="IsActive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this is in a running scene with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The node above this one, or null at the top of a scene.</summary>
    public Node? Parent => parent is { IsRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The template that this node was made from, if any.</summary>
    public Template? Template { get; internal set; }

    internal bool IsRoot { get; init; }

    private Node Top => parent?.Top ?? this;

    /// <summary>Adds a new, empty child.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0) =>
        Attach(new Node(name) { LocalPosition = new(x, y, z) });

    /// <summary>Makes a node the last child of this one, keeping its local pose.</summary>
    public Node Attach(Node child)
    {
        child.parent?.children.Remove(child);
        child.parent = this;
        children.Add(child);
        Stage.Changed();
        child.InvalidatePose();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves this under another node, or to the top of its scene, staying where it is in the world.</summary>
    public void Reparent(Node? newParent)
    {
        newParent ??= Top;
        if (newParent == this || newParent == parent) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        newParent.Attach(this);
        (Position, Rotation, WorldScale) = (position, rotation, scale);
    }

    /// <summary>Moves this to the given place among its siblings.</summary>
    public void MoveToPlace(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    public override void DestroyNow()
    {
        if (destroying) return;
        destroying = true;
        RefreshActivity();
        var doomed = Collect<Component>([], includeInactive: true);
        foreach (var component in doomed) component.NotifyDestroyed();
        parent?.children.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    private void MarkDestroyed()
    {
        IsDestroyed = destroying = true;
        foreach (var component in components) component.MarkDestroyed();
        foreach (var child in children) child.MarkDestroyed();
    }

    // The whole subtree changes before any callback runs, so that a creation step finds its neighbours active.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive()) return;
        var affected = Runtime.Current.Scenes.Scratch;
        var first = affected.Count;
        SpreadActivity(affected);
        for (int i = first, end = affected.Count; i < end; i++) affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    private bool ShouldBeActive() => Active && !destroying && (IsRoot || parent is { IsActive: true });

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive()) return;
        IsActive = !IsActive;
        if (IsActive) Stage.Changed();
        affected.AddRange(components);
        foreach (var child in children) child.SpreadActivity(affected);
    }
}
