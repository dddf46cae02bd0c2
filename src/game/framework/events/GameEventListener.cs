/*
 * Registers with each event in its list on enable and unregisters on disable; a raise comes back
 * through OnEventRaised, which looks up the response paired with that event.
 */
namespace Orrwn.Game;

public sealed record EventAndResponse(GameEvent Event, SceneEvent Response);

/// <summary>Answers game events with scene events while it is enabled.</summary>
public sealed class GameEventListener : Behaviour, IListener
{
    public List<EventAndResponse> Events = [];

    public void OnEventRaised(GameEvent raised)
    {
        foreach (var entry in Events)
        {
            if (entry.Event != raised) continue;
            entry.Response.Invoke();
            // Only the first entry for an event responds.
            return;
        }
    }

    protected override void OnEnable()
    {
        foreach (var entry in Events) entry.Event.ResgisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (var entry in Events) entry.Event.UnresgisterListener(this);
    }
}
