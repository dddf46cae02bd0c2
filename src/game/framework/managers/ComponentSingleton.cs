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

    /// <summary>The one there is, searched for if need be. Nothing is created on access.</summary>
    public static T? Instance => instance = instance.Live() ?? Stage.FindSole<T>();

    /// <summary>Whether an instance is known, without searching.</summary>
    public static bool IsInstance => instance.Live() is not null;

    /// <summary>Whether this is a second copy, on its way out.</summary>
    protected bool IsDuplicate => IsInstance && instance != this;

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
