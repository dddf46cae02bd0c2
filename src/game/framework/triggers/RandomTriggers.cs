namespace Orrwn.Game;

/// <summary>Perhaps fires, after a random wait.</summary>
public sealed class RandomEventTrigger : GameEventTrigger
{
    public RangedFloat startRandomRange;

    /// <summary>The part of 0 to 100 in which a draw must fall; a maximum of 0 means always.</summary>
    public RangedFloat chanceOfHappening;

    public void StartRandomEevent()
    {
        var draw = Chance.Between(0, 100);
        if (chanceOfHappening.maxValue == 0 || (draw > chanceOfHappening.minValue && draw < chanceOfHappening.maxValue))
            CallLater(Execute, startRandomRange.Draw());
    }
}

/// <summary>Invokes one of its scene events, picked at random.</summary>
public sealed class EventRandomTrigger : Behaviour
{
    public SceneEvent[] randomEvents = [];

    public void StartRandomEevent() => Chance.Pick(randomEvents).Invoke();
}
