namespace Orrwn.Platform;

/// <summary>Something in a scene that can be destroyed: a node or a component.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.DestroyLater(this);

    /// <summary>Destroys this at once. Not for use on something whose callback is running.</summary>
    public abstract void DestroyNow();
}

public static class Liveness
{
    /// <summary>The reference itself, or null once what it refers to has been destroyed.</summary>
    public static T? Live<T>(this T? reference) where T : class => reference is Entity { IsDestroyed: true } ? null : reference;
}
