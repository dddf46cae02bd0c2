namespace Orrwn.Game;

/// <summary>Takes an object from a pool and sets it going.</summary>
public sealed class Instantiator : Behaviour
{
    public int id;

    /// <summary>The object taken last.</summary>
    public Node? obj { get => field.Live(); private set; }

    public void Instatiate() => Instatiate(Node);

    /// <summary>Takes an object that stands and turns as the reference does.</summary>
    public void Instatiate(Node reference) =>
        obj = ObjectPooler.Instance?.Place(id, reference.Position, reference.Rotation);
}

/// <summary>Caps how many objects of all that carry it are about, by switching off the oldest.</summary>
public sealed class PullLast : Behaviour
{
    public const int MAXCOUNT = 50;

    public static readonly List<Node> instances = [];

    // A pooled object that comes back counts as new, or its old entry would switch it off early.
    protected override void OnEnable()
    {
        instances.Remove(Node);
        instances.Add(Node);
        if (instances.Count <= MAXCOUNT) return;
        var oldest = instances[0];
        instances.RemoveAt(0);
        oldest.Live()?.Active = false;
    }
}
