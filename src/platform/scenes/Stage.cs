namespace Orrwn.Platform;

/// <summary>The open scene, the objects that outlive it, and the way to the next one.</summary>
public static class Stage
{
    /// <summary>Raised after a new scene's creation steps and before its first frames.</summary>
    public static event Action SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static Catalogue Catalogue => Scenes.Catalogue;

    /// <summary>The node that holds the open scene's objects.</summary>
    public static Node Root => Scenes.Open;

    /// <summary>The node that holds the objects kept across scenes.</summary>
    public static Node Kept => Scenes.Kept;

    public static string SceneName => Root.Name;

    private static SceneGraph Scenes => Runtime.Current.Scenes;

    /// <summary>Replaces the open scene at the start of the next frame. A failure is logged and leaves it as it is.</summary>
    public static void Load(string scene, Action? loaded = null, Action? failed = null) => Scenes.Load(scene, loaded, failed);

    /// <summary>Hands over a copy of a named template at the start of the next frame, not yet in any scene.</summary>
    public static void LoadTemplate(string template, Action<Node> loaded) => Scenes.LoadTemplate(template, loaded);

    /// <summary>Runs a callback on the main thread at the start of the next frame. Any thread may ask.</summary>
    public static void Deliver(this Runtime runtime, Action callback) => runtime.Scenes.Deliver(callback);

    /// <summary>Lets a node outlive its scene.</summary>
    public static void Keep(Node node) => node.Reparent(Kept);

    /// <summary>
    /// Counts the changes that could let <see cref="Find{T}"/> find what it did not before: a component added, a node
    /// attached or switched on, another scene opened. It only grows, across runs too, so that a count is never met twice.
    /// </summary>
    public static int Changes { get; private set; }

    internal static void Changed() => Changes++;

    /// <summary>The first component of this kind on an active node, the kept ones first.</summary>
    public static T? Find<T>() where T : class =>
        Kept.GetBelow<T>(includeInactive: false) ?? Root.GetBelow<T>(includeInactive: false);

    /// <summary>
    /// The same as <see cref="Find{T}"/>, for a kind of which a scene holds one or none. Many ask every frame for one that
    /// the scene lacks, so a search that found nothing is not made again until the scene has changed.
    /// </summary>
    public static T? FindSole<T>() where T : class
    {
        if (Missed<T>.At == Changes) return null;
        var found = Find<T>();
        if (found is null) Missed<T>.At = Changes;
        return found;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Root.Collect(Kept.Collect<T>([], includeInactive), includeInactive);

    /// <summary>The first node of this name, active or not.</summary>
    public static Node? Find(string name) => Root.Find(name) ?? Kept.Find(name);

    private static class Missed<T>
    {
        public static int At = -1;
    }
}
