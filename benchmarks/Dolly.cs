/*
 * Swaps the follow camera's target for a node of its own, which Advance moves along the track with
 * the camera brought after it at once. A place with a FollowCamera must be open before one is
 * created.
 */
namespace Orrwn.Benchmarks;

/// <summary>Takes the camera from the player and runs it to and fro between the place's boundaries.</summary>
internal sealed class Dolly
{
    private const float OpenReach = 100;

    private readonly float left;
    private float travelled;

    public Dolly()
    {
        var camera = FollowCamera.Current!;
        var (x, y) = (camera.Node.Position.X, camera.Node.Position.Y);
        left = float.IsFinite(camera.Boundaries.Left) ? camera.Boundaries.Left : x - OpenReach;
        TrackLength = (float.IsFinite(camera.Boundaries.Right) ? camera.Boundaries.Right : x + OpenReach) - left;
        travelled = x - left;
        camera.Target = Node = Stage.Root.Child("Dolly", x, y - camera.Offset.Y);
    }

    public Node Node { get; }

    public float TrackLength { get; }

    public void Advance(float distance)
    {
        travelled += distance;
        // Folds the distance into a to-and-fro path. With a track of 100, travelled = 100 gives
        // the right end, 150 the middle on the way back, and 200 the left end again.
        Node.Position = Node.Position with { X = left + TrackLength - MathF.Abs(travelled % (2 * TrackLength) - TrackLength) };
        FollowCamera.Current?.MoveInstantly(Node.Position.XY());
    }
}
