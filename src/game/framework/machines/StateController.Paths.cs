namespace Quorl.FSMBase;

public sealed partial class StateController
{
    public Route? CurrentPath;
    public Vector3 PathTarget;

    /// <summary>The least seconds between two requests for a path.</summary>
    public float PathUpdateRate = 0.5f;

    /// <summary>The point of <see cref="CurrentPath"/> that is being made for.</summary>
    public int CurrentWayPoint;

    private float lastPathUpdate;
    private Action<Route>? onPathComplete;

    public RouteFinder? PathSeeker => field ??= Node.Get<RouteFinder>();

    /// <summary>Asks for a new path to <see cref="PathTarget"/>, if it is time for one.</summary>
    public void UpdatePath()
    {
        if (PathSeeker is not { IsBusy: false } seeker || Time.Now - lastPathUpdate <= PathUpdateRate) return;
        seeker.Request(Node.Position, PathTarget, onPathComplete ??= TakePath);
        lastPathUpdate = Time.Now;
    }

    private void TakePath(Route path)
    {
        if (path.Error is { } error) Log.Error(error, this);
        else (CurrentPath, CurrentWayPoint) = (path, 0);
    }
}
