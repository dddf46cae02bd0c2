namespace Orrwn.Game;

/// <summary>A chord of keys, and one of pad buttons, that invoke a response.</summary>
public sealed class InputEvent
{
    public string description = "";
    public List<Key> keyCombination = [];
    public List<Key> joystickInputCombination = [];
    public SceneEvent response = [];

    public void Evaluate()
    {
        if (IsStruck(keyCombination)) response.Invoke();
        if (IsStruck(joystickInputCombination)) response.Invoke();
    }

    /// <summary>Whether the last key has just gone down with all the others held.</summary>
    private static bool IsStruck(List<Key> chord)
    {
        for (var i = 0; i < chord.Count - 1; i++)
            if (!Input.IsHeld(chord[i])) return false;
        return chord.Count > 0 && Input.WasPressed(chord[^1]);
    }
}

/// <summary>Listens for chords, wherever the player is.</summary>
public sealed class InputTrigger : Behaviour
{
    public List<InputEvent> inputsEvents = [];

    public bool isOnTrigger { get; private set; }

    protected override void OnOverlapEnter(Collider other) => isOnTrigger = true;

    protected override void OnOverlapExit(Collider other) => isOnTrigger = false;

    protected override void OnFrame()
    {
        if (InputEventTrigger.WorldIsBusy) return;
        foreach (var chord in inputsEvents) chord.Evaluate();
    }
}
