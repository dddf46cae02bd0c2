namespace Orrwn.Game;

/// <summary>Invokes its scene events in turn, one for each call.</summary>
public sealed class ToggleEvent : Behaviour
{
    public int toggle;
    public SceneEvent[] events = [];

    public void Toggle()
    {
        events[toggle].Invoke();
        SetNextToggleIndex(toggle + 1);
    }

    public void SetNextToggleIndex(int index) => toggle = events.Length == 0 ? index : index % events.Length;
}
