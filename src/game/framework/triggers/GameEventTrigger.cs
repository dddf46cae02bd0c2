namespace Orrwn.Game;

/// <summary>Invokes its scene events after a delay. Its subclasses choose the moment.</summary>
public class GameEventTrigger : Behaviour
{
    public bool useUnscaledDeltaTime;

    /// <summary>What the other object must be tagged, for the overlap and contact triggers.</summary>
    public string Tag = "Player";

    public float GameEventsDelay;
    public SceneEvent[] ToTrigger = [];

    /// <summary>
    /// Delays in game time add up. One begun while the game is paused or slowed counts real time instead, and replaces
    /// any other such.
    /// </summary>
    public void Execute()
    {
        if (useUnscaledDeltaTime || (Time.Scale <= 0.9f && GameEventsDelay > 0.00001f))
        {
            StopAllRoutines();
            if (GameEventsDelay > 0) StartRoutine(RaiseInRealTime());
            else RaiseAndInvoke();
        }
        else
        {
            CallLater(RaiseAndInvoke, GameEventsDelay);
        }
    }

    public void RaiseAndInvoke()
    {
        foreach (var response in ToTrigger) response.Invoke();
    }

    private IEnumerator<Wait> RaiseInRealTime()
    {
        yield return Wait.RealSeconds(GameEventsDelay);
        RaiseAndInvoke();
    }
}
