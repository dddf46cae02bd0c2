namespace Orrwn.Game;

/// <summary>
/// A zone that draws the camera from its usual depth at one edge to another at the far edge, as the player crosses.
/// </summary>
public sealed class Trigger_CameraZoonBasedOnPlayerPosition : Behaviour
{
    public float targetZoom = -100;
    public bool leftIsOriginalZoom = true;

    /// <summary>What is moved; the main camera if unset.</summary>
    public Node? cam;

    public bool isActive = true;

    private float baseZoom;
    private Collider col = null!;

    /// <summary>Switches the zone off for good, and brings the camera back from <see cref="targetZoom"/>.</summary>
    public void CancelZoom(float time)
    {
        isActive = false;
        StartRoutine(Return(time));
    }

    protected override void OnCreate()
    {
        col = Node.Require<Collider>();
        cam ??= Camera.Main!.Node;
        baseZoom = cam.Position.Z;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!isActive || !other.HasTag("Player")) return;
        var edge = leftIsOriginalZoom ? col.Bounds.Max.X : col.Bounds.Min.X;
        SetZoom(1 - MathF.Abs(edge - other.Node.Position.X) / col.Bounds.Width);
    }

    private void SetZoom(float fraction) => cam!.Position = cam.Position with { Z = Maths.Lerp(baseZoom, targetZoom, fraction) };

    private IEnumerator<Wait> Return(float time)
    {
        for (var remaining = time; remaining > 0;)
        {
            remaining -= Time.Delta;
            SetZoom(remaining / time);
            yield return Wait.Frame;
        }
    }
}
