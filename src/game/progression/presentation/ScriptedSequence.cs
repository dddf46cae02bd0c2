namespace Orrwn.Game;

/// <param name="delay">Seconds of game time after the event before.</param>
public sealed record ScriptedSequenceEvent(float delay, SceneEvent scriptedEvent);

/// <summary>A list of scene events, each after its delay.</summary>
public sealed class ScriptedSequence : Behaviour
{
    public bool startAutomatically, onlyTriggerOnce, started;
    public List<ScriptedSequenceEvent> events = [];

    public void StartScriptedSequence()
    {
        if (onlyTriggerOnce && started) return;
        started = true;
        StartRoutine(Run());
    }

    protected override void OnFirstFrame()
    {
        if (startAutomatically) StartScriptedSequence();
    }

    private IEnumerator<Wait> Run()
    {
        foreach (var (delay, scriptedEvent) in events)
        {
            if (delay > 0) yield return Wait.Seconds(delay);
            scriptedEvent.Invoke();
        }
    }
}
