/*
 * Owns the open scene's root and the kept root, and puts off loads and destructions until they can
 * be done together. Any thread may queue a delivery, and DeliverLoads runs what is waiting. A
 * scene load builds the new root first and swaps it in only if that succeeded. Doomed entities
 * wait in a plain queue until FinishDestruction empties it.
 */
using System.Collections.Concurrent;

namespace Orrwn.Platform;

/// <summary>The live objects of one run, with the loads and destructions that wait for their moment.</summary>
internal sealed class SceneGraph(Catalogue catalogue)
{
    private readonly ConcurrentQueue<Action> deliveries = new();
    private readonly Queue<Entity> doomed = new();

    public event Action? SceneLoaded;

    public Catalogue Catalogue => catalogue;

    public Node Open
    {
        // An empty root made on first use bypasses the setter, so it does not count as a stage
        // change.
        get => field ??= EmptyRoot("");
        private set
        {
            field = value;
            Stage.Changed();
        }
    }

    public Node Kept => field ??= EmptyRoot("Kept");

    /// <summary>A stack of components being switched on or off, shared so that switching allocates nothing.</summary>
    public List<Component> Scratch { get; } = [];

    public void Deliver(Action callback) => deliveries.Enqueue(callback);

    public void Load(string scene, Action? loaded, Action? failed) => Deliver(() =>
    {
        if (TryBuild(scene) is { } root)
        {
            Replace(root);
            loaded?.Invoke();
        }
        else
        {
            failed?.Invoke();
        }
    });

    public void LoadTemplate(string template, Action<Node> loaded) => Deliver(() => loaded(catalogue.Template(template).Build()));

    public void DeliverLoads()
    {
        // The count is taken once, so a delivery queued by another waits for the next call: with
        // three waiting, three run at most.
        for (var waiting = deliveries.Count; waiting > 0 && deliveries.TryDequeue(out var delivery); waiting--)
            Log.Guard(delivery);
    }

    public void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    public void FinishDestruction()
    {
        while (doomed.TryDequeue(out var entity)) entity.DestroyNow();
    }

    public void DestroyEverything()
    {
        Open.DestroyNow();
        Kept.DestroyNow();
    }

    public void Broadcast(Action<Behaviour> callback)
    {
        foreach (var behaviour in Stage.FindAll<Behaviour>()) Log.Guard(() => callback(behaviour), behaviour);
    }

    private static Node EmptyRoot(string name) => new(name) { IsRoot = true, Active = true };

    private Node? TryBuild(string scene)
    {
        try
        {
            return catalogue.BuildScene(scene);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"loading the scene {scene}");
            return null;
        }
    }

    /// <summary>
    /// The order matters: the new root is open and the load time set before activation, so whatever
    /// wakes up already sees both. Listeners follow, each guarded on its own so that one fault does
    /// not silence the rest.
    /// </summary>
    private void Replace(Node root)
    {
        Open.DestroyNow();
        Open = root;
        Runtime.Current.Clock.SceneLoadedAt = Runtime.Current.Clock.Now;
        root.Active = true;
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded)) Log.Guard(listener);
    }
}
