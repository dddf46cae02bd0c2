namespace Orrwn.Game;

public interface IListener
{
    void OnEventRaised(GameEvent raised);
}

/// <summary>Something that happens, which listeners can follow without knowing who raises it.</summary>
public sealed class GameEvent : DataAsset
{
    public bool debugOnRaise;

    // Replaced rather than changed, so that a raise walks the list as it was whatever the listeners do to it.
    private IListener[] Listeners = [];

    /// <summary>Tells the listeners, last registered first, passing over any that an earlier one has unregistered.</summary>
    public void Raise()
    {
        if (debugOnRaise) Log.Info("GameEvent Raise <color=yellow> " + AssetName + " </color>");
        var walked = Listeners;
        for (var i = walked.Length - 1; i >= 0; i--)
            if (Array.IndexOf(Listeners, walked[i]) >= 0) walked[i].OnEventRaised(this);
    }

    public void ResgisterListener(IListener listener) => Listeners = [.. Listeners, listener];

    public void UnresgisterListener(IListener listener)
    {
        var index = Array.IndexOf(Listeners, listener);
        if (index >= 0) Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }
}

/// <summary>A folder of events, for keeping them in order.</summary>
public sealed class GameEventsListWrap : DataAsset
{
    public List<DataAsset> events = [];
}
