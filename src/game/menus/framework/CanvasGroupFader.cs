namespace Orrwn.Game;

/// <summary>Fades the group on its object in and out. A new fade replaces the running one, which then never finishes.</summary>
public sealed class CanvasGroupFader : Behaviour
{
    private const float almostOne = 0.9999f;

    /// <summary>Whether the fade goes on while the game is paused.</summary>
    public bool useUnscaledDeltaTime;

    /// <summary>Whether the group stays non-interactable when it is faded in.</summary>
    public bool forceNonInteractable;

    public SceneEvent onFadeIn = [];
    public SceneEvent onFadeOut = [];
    public SceneEvent onFadeInFinish = [];
    public SceneEvent onFadeOutFinish = [];

    private Routine? currentRoutine;

    public Group canvasGroup => field ??= Node.Require<Group>();

    public void FadeIn(float duration) => FadeInWithCallback(duration, null);

    public void FadeOut(float duration) => FadeOutWithCallback(duration, null);

    public void FadeInWithCallback(float duration, System.Action? callback)
    {
        (canvasGroup.TakesPointer, canvasGroup.Interactable) = (true, !forceNonInteractable);
        Begin(onFadeIn, Fade(1, duration, onFadeInFinish, callback));
    }

    public void FadeOutWithCallback(float duration, System.Action? callback)
    {
        (canvasGroup.TakesPointer, canvasGroup.Interactable) = (false, false);
        Begin(onFadeOut, Fade(0, duration, onFadeOutFinish, callback));
    }

    private void Begin(SceneEvent begun, IEnumerator<Wait> fade)
    {
        currentRoutine?.Stop();
        begun.Invoke();
        if (Node.IsActive) Restart(ref currentRoutine, fade);
    }

    private IEnumerator<Wait> Fade(float alpha, float duration, SceneEvent finished, System.Action? callback)
    {
        var startingAlpha = canvasGroup.Alpha;
        for (var timer = 0f; timer <= almostOne;)
        {
            canvasGroup.Alpha = Maths.Lerp(startingAlpha, alpha, timer);
            timer += duration > 0 ? (useUnscaledDeltaTime ? Time.RealDelta : Time.Delta) / duration : 1;
            yield return Wait.Frame;
        }

        canvasGroup.Alpha = alpha;
        finished.Invoke();
        callback?.Invoke();
    }
}
