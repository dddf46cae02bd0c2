namespace Orrwn.Platform;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Stage.Changed();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this node, to go on building.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>The first component of this kind on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first component of this kind on this node, which must have one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of this kind on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The first component of this kind on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !IsActive) return null;
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Appends every component of this kind on this node and below it, in the scene's order.</summary>
    public List<T> Collect<T>(List<T> found, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !IsActive) return found;
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children) child.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls the public method of this name on every behaviour here that has one. Nobody need be listening.</summary>
    public void Send(string message, object? argument = null)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour receiver) BehaviourKind.Of(receiver).Deliver(receiver, message, argument);
    }

    internal void Remove(Component component) => components.Remove(component);
}
