/*
 * Shows an item in the pop-up for key items or in the one for other items, at once or after a
 * delay, and can pass on a trigger to run at dismissal.
 */
namespace Quorl.FSMBase;

/// <summary>Opens one of the two item pop-ups.</summary>
public sealed class GetItem_Action : Action
{
    private const float LeastDelay = 0.001f;

    public required Item itemToGet;
    public float delay;
    public bool keyItem;

    public override void Execute(StateController? controller) => Open(null);

    /// <summary>Executes the trigger once the player has dismissed the pop-up.</summary>
    public void ExecuteWithCallback(GameEventTrigger trigger) => Open(trigger.Execute);

    private void Open(OnPressContinue? callback)
    {
        if (keyItem) Open(GetKeyItem.Instance, callback);
        else Open(GetItem.Instance, callback);
    }

    private void Open<T>(T? popUp, OnPressContinue? callback) where T : ItemPopUp<T>
    {
        if (popUp is null) throw new InvalidOperationException($"This scene has no {typeof(T).Name} to show {itemToGet} in.");
        // Set before opening, as the pop-up reads it on dismissal. Without a callback, one already
        // waiting stays.
        if (callback is not null) ItemPopUp<T>.OnContinueEvent = callback;
        if (delay > LeastDelay) popUp.GetWithDelay(itemToGet, delay);
        else popUp.Get(itemToGet);
    }
}
