namespace Orrwn.Game;

/// <summary>A day's title card, which holds the game still while it shows. Its object has the background and the group.</summary>
public sealed class UI_DayPanel : Behaviour
{
    public float timeBeforeTextFadeIn, timeAfterTextFadeOut, fadeDuration, showDuration;
    public required Label dayText;
    public bool dontStopTime;
    public SceneEvent OnCompleted = [];

    /// <summary>How long the text has been held. It is not reset, so a second showing is brief.</summary>
    private float currentDuration;

    public void Play() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        var (group, background) = (Node.Require<Group>(), Node.Require<Image>());
        var colour = background.Color;
        if (!dontStopTime) Time.Scale = 0;

        yield return Fade(0, 1, 1, k => background.Color = Color.Lerp(Color.Black, colour, k));
        if (timeBeforeTextFadeIn > 1) yield return Wait.RealSeconds(MathF.Min(timeBeforeTextFadeIn - 1, 10));
        yield return Fade(dayText.Alpha, 1, fadeDuration, alpha => dayText.Alpha = alpha);
        for (; currentDuration < showDuration; currentDuration += Time.RealDelta) yield return Wait.Frame;
        yield return Fade(1, 0, fadeDuration, alpha => dayText.Alpha = alpha);
        yield return Wait.RealSeconds(timeAfterTextFadeOut);
        yield return Fade(group.Alpha, 0, fadeDuration, alpha => group.Alpha = alpha);

        if (!dontStopTime) Time.Scale = 1;
        OnCompleted.Invoke();
    }

    /// <summary>Moves a value at a rate that would take it from 0 to 1 in so many real seconds.</summary>
    private static Wait Fade(float from, float to, float seconds, Action<float> apply)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            apply(from);
            while (from != to)
            {
                yield return Wait.Frame;
                apply(from = Maths.Approach(from, to, Time.RealDelta / seconds));
            }
        }
    }
}
