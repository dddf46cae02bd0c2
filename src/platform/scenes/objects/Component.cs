namespace Orrwn.Platform;

/// <summary>A part of a node. A fault in one of its callbacks is logged and ends only that callback.</summary>
public abstract class Component : Entity
{
    private bool created;
    private bool destroying;

    public Node Node { get; internal set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Whether this is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    public override void DestroyNow()
    {
        if (destroying) return;
        NotifyDestroyed();
        MarkDestroyed();
        Node.Remove(this);
    }

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Runs once, when the node is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks up to date with the switches.</summary>
    internal virtual void Refresh()
    {
        if (!created && Node.IsActive && !destroying)
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        if (IsRunning == (Enabled && Node.IsActive && !destroying)) return;
        IsRunning = !IsRunning;
        RunningChanged();
        Call(IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (destroying) return;
        destroying = true;
        Refresh();
        if (created) Call(static component => component.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private protected virtual void RunningChanged() { }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
