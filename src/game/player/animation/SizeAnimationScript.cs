/*
 * Scales its object to an even size and back, each way taking half the duration along the curve.
 * PingPong stops a running pulse first, so two never write the scale together, and the way back
 * aims at the scale stored on the first frame, not at a half-swollen one.
 */
namespace Orrwn.Game;

/// <summary>Swells its object to a size and back.</summary>
public sealed class SizeAnimationScript : Behaviour
{
    /// <summary>Seconds there and back.</summary>
    public float duration = 1;

    public float size = 1;
    public Curve curve = Curve.SmoothRise;

    private Vector3 startSize = Vector3.One;

    public void PingPong()
    {
        StopAllRoutines();
        if (Node.IsActive) StartRoutine(Pulse());
    }

    public IEnumerator<Wait> SetSizeCR(Vector3 finalSize, float seconds)
    {
        var currentSize = Node.LocalScale;
        for (var timer = 0f; timer <= 1;)
        {
            timer += Time.Delta / seconds;
            Node.LocalScale = currentSize + (finalSize - currentSize) * curve.At(timer);
            yield return Wait.Frame;
        }

        // The timer is advanced before the curve is read, so the last pass reads it beyond 1. This
        // sets the exact size whatever the curve gave there.
        Node.LocalScale = finalSize;
    }

    protected override void OnFirstFrame() => startSize = Node.LocalScale;

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.For(SetSizeCR(new Vector3(size), duration / 2));
        yield return Wait.For(SetSizeCR(startSize, duration / 2));
    }
}
