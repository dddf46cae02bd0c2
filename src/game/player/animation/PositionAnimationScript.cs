/*
 * Places its object after each frame at the start position plus an offset read from three curves
 * at one shared timer, which wraps at 1. Stop and Play ease the speed to zero and back to its
 * initial value, so a stopped object rests wherever the curves have brought it.
 */
namespace Orrwn.Game;

/// <summary>Bobs its object about where it started, along three curves that repeat.</summary>
public sealed class PositionAnimationScript : Behaviour
{
    private const float EasingSeconds = 0.5f;

    /// <summary>Rounds a second.</summary>
    public float speed = 1;

    public Curve xCurve = Curve.Zero, yCurve = Curve.Zero, zCurve = Curve.Zero;
    public bool updateOriginalPositionOnEnable;

    private Vector3 startPosition;
    private float timer;
    private float initialSpeed;
    private Tween? tween;

    public void Play() => EaseSpeedTo(initialSpeed);

    public void Stop() => EaseSpeedTo(0);

    protected override void OnCreate() => (initialSpeed, startPosition) = (speed, Node.LocalPosition);

    protected override void OnEnable()
    {
        if (updateOriginalPositionOnEnable) startPosition = Node.LocalPosition;
    }

    protected override void OnAfterFrame()
    {
        Node.LocalPosition = startPosition + new Vector3(xCurve.At(timer), yCurve.At(timer), zCurve.At(timer));
        timer = Maths.Wrap(timer + Time.Delta * speed, 1);
    }

    private void EaseSpeedTo(float target)
    {
        // Two tweens running at once would both write speed.
        tween?.Stop();
        tween = Tween.Start(this, speed, target, EasingSeconds, value => speed = value);
    }
}
