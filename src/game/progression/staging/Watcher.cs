namespace Orrwn.Game;

/// <summary>Keeps a scene in step with progress: it answers a condition at the start, and each time it turns.</summary>
public sealed class Watcher : Behaviour
{
    public required Func<bool> Condition;
    public SceneEvent OnTrue = [], OnFalse = [];

    private bool? last;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var holds = Condition();
        if (holds == last) return;
        last = holds;
        (holds ? OnTrue : OnFalse).Invoke();
    }
}
