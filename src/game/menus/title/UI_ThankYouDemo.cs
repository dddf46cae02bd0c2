/*
 * One coroutine runs the sequence from the first frame, waiting on each nested fade before the
 * next step starts.
 */
namespace Orrwn.Game;

/// <summary>Uncovers the closing picture of a demo, covers it again, and returns to the title.</summary>
public sealed class UI_ThankYouDemo : Behaviour
{
    public required Image fadeImage;
    public float timeBeforeFade, fadeTime, thankYouTime;

    /// <summary>
    /// Black from creation, so the picture stays covered until the first fade.
    /// </summary>
    protected override void OnCreate() => fadeImage.Color = Color.Black;

    protected override void OnFirstFrame() => StartRoutine(Thank());

    private IEnumerator<Wait> Thank()
    {
        yield return Wait.Seconds(timeBeforeFade);
        yield return Wait.For(Fade(1, 0));
        yield return Wait.Seconds(thankYouTime);
        yield return Wait.For(Fade(0, 1));
        yield return Wait.Seconds(timeBeforeFade);
        Stage.Load(SwitchScene_Action.TitleScene);
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        for (var timer = 0f; timer < 1;)
        {
            // The timer counts the share of fadeTime gone by: a 0.5 second frame in a 2 second
            // fade adds 0.25.
            timer += Time.Delta / fadeTime;
            fadeImage.Alpha = Maths.Lerp(from, to, timer);
            yield return Wait.Frame;
        }
    }
}
