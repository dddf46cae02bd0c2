namespace Orrwn.Game;

public abstract class ComponentSingletonBase : Behaviour
{
    /// <summary>Keep the object across scene changes.</summary>
    public bool dontDestroyOnLoad;

    public bool detachFromParent;
}

/// <summary>A behaviour of which there is one at a time. A second copy destroys its object on creation.</summary>
public abstract class ComponentSingleton<T> : ComponentSingletonBase where T : ComponentSingleton<T>
{
    private static T? instance;

    // Many ask every frame for a singleton that the scene lacks, and each search walks the whole scene.
    private static int missedAt = -1;

    /// <summary>The one there is, searched for if need be. Nothing is created on access.</summary>
    public static T? Instance => instance = instance.Live() ?? Search();

    /// <summary>Whether an instance is known, without searching.</summary>
    public static bool IsInstance => instance.Live() is not null;

    /// <summary>Whether this is a second copy, on its way out.</summary>
    protected bool IsDuplicate => IsInstance && instance != this;

    // A search that found nothing stands until the scene changes in a way that could let it find something.
    private static T? Search()
    {
        if (missedAt == Stage.Changes) return null;
        var found = Stage.Find<T>();
        if (found is null) missedAt = Stage.Changes;
        return found;
    }

    protected override void OnCreate()
    {
        if (IsDuplicate)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (detachFromParent) Node.Reparent(null);
        if (dontDestroyOnLoad) Stage.Keep(Node);
    }
}
