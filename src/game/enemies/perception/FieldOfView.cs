/*
 * Looks round an object about ten times a second and lists the targets in view. A routine started
 * on the first frame repeats the search for as long as it runs. A search narrows the colliders in
 * a circle to those inside the cone, then to those with no obstacle between.
 */
namespace Orrwn.Game;

public readonly record struct VisibleTarget(Node MyTransform, Vector3 Direction, float Distance);

public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

/// <summary>Keeps a list of what an object could see in a cone about its forward axis.</summary>
public sealed class FieldOfView : Behaviour
{
    private const float LookInterval = 0.1f;

    public required Node RelativeTransform;
    public float ViewRadius;

    /// <summary>In degrees, from one edge of the cone to the other.</summary>
    public float ViewAngle;

    public LayerMask TargetMask, ObstacleMask;
    public List<VisibleTarget> VisibleTargets = [];
    public float MeshResolution;
    public int EdgeResolveIterations;
    public float EdgeDstThreshold;
    public bool DebugRays, DrowMesh;
    public MeshRenderer? ViewMeshFilter;

    private readonly Collider[] near = new Collider[64];

    protected override void OnFirstFrame()
    {
        ViewMeshFilter?.Mesh = new Mesh("View Mesh");
        StartRoutine(KeepLooking());
    }

    private IEnumerator<Wait> KeepLooking()
    {
        while (true)
        {
            yield return Wait.Seconds(LookInterval);
            FindVisibleTargets();
        }
    }

    private void FindVisibleTargets()
    {
        // The same list is refilled, so a reader that keeps it sees its contents change with the
        // next look.
        VisibleTargets.Clear();
        var eye = RelativeTransform.Position;
        // The buffer is reused between looks and holds 64 colliders; the span stops before
        // leftovers from an earlier look.
        foreach (var collider in near.AsSpan(0, Physics.FindInCircle(eye, ViewRadius, TargetMask, near)))
        {
            var gap = collider.Node.Position - eye;
            // A ViewAngle of 90 accepts up to 45 degrees either side.
            if (Maths.AngleBetween(RelativeTransform.Forward, gap) > ViewAngle / 2) continue;
            if (!Physics.CastRay(eye, gap, gap.Length(), ObstacleMask, out _))
                VisibleTargets.Add(new(collider.Node, gap.Normalised(), gap.Length()));
        }
    }
}
