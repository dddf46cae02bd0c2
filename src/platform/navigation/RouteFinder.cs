namespace Orrwn.Platform;

/// <summary>The points to pass, in order, on the way to somewhere.</summary>
public sealed class Route
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Why there is no route, or null if there is one.</summary>
    public string? Error { get; internal set; }
}

/// <summary>
/// Finds routes for its object, one at a time. The answer comes late in the frame of the asking, or in the next.
/// </summary>
public sealed class RouteFinder : Behaviour
{
    public required NavigationGrid Grid;

    // Two routes take turns, so that the last good one can still be followed when a search fails.
    private Route delivered = new(), spare = new();
    private (Vector3 From, Vector3 To, Action<Route> Found)? request;

    public bool IsBusy => request is not null;

    /// <summary>Asks for a route, which stays as it is until another has been found.</summary>
    public void Request(Vector3 from, Vector3 to, Action<Route> found) => request = (from, to, found);

    protected override void OnDisable() => request = null;

    protected internal override void OnAfterFrame()
    {
        if (request is not var (from, to, found)) return;
        request = null;
        var route = spare;
        Grid.Find(from, to, route);
        if (route.Error is null) (delivered, spare) = (route, delivered);
        found(route);
    }
}
