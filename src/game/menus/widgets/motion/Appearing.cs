/*
 * Two effects share one pattern: enabling the object restarts a coroutine that waits out an
 * optional delay, advances by frame time and finishes by setting the exact end value.
 */
namespace Orrwn.Game;

/// <summary>Fades a group in from nothing whenever it is enabled.</summary>
public sealed class UIFader : Behaviour
{
    public required Group _canvasGroup;
    public float _fadeInDuration = 1;
    public float _delayBeforeStart;

    private Routine? fade;

    /// <summary>
    /// Called on its own, it fades from the present alpha, so a group at 0.4 goes from 0.4 to 1;
    /// OnEnable sets zero first.
    /// </summary>
    public void FadeIn() => Restart(ref fade, Fade(_canvasGroup.Alpha));

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        FadeIn();
    }

    private IEnumerator<Wait> Fade(float start)
    {
        if (_delayBeforeStart > 0) yield return Wait.Seconds(_delayBeforeStart);
        for (var counter = 0f; counter < _fadeInDuration;)
        {
            counter += Time.Delta;
            _canvasGroup.Alpha = Maths.Lerp(start, 1, counter / _fadeInDuration);
            yield return Wait.Frame;
        }

        // With a duration of zero the loop is skipped, and this alone makes the group visible.
        _canvasGroup.Alpha = 1;
    }
}

/// <summary>Eases its object from one local position to another whenever it is enabled.</summary>
public sealed class UIObjectMover : Behaviour
{
    public Vector3 _startPoint, _endPoint;
    public float _movementDuration = 2;
    public float _delayBeforeStart;

    private Routine? movement;

    public void StartMoving() => Restart(ref movement, Move());

    protected override void OnEnable() => StartMoving();

    private IEnumerator<Wait> Move()
    {
        if (_delayBeforeStart > 0) yield return Wait.Seconds(_delayBeforeStart);
        for (var elapsed = 0f; elapsed < _movementDuration;)
        {
            // Placed before the time advances, so the first pass starts from _startPoint; during a
            // delay the object stays where it was.
            Node.LocalPosition = Maths.Lerp(_startPoint, _endPoint, Ease.Out.At(elapsed / _movementDuration));
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        Node.LocalPosition = _endPoint;
    }
}
