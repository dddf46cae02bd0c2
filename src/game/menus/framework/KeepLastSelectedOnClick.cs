namespace Orrwn.Game;

/// <summary>Brings the selection back when it is lost, so that keys and pads always have somewhere to start from.</summary>
public sealed class KeepLastSelectedOnClick : Behaviour
{
    private Node? lastSelectedObject;
    private Node? currentSelectedObject_Recent;

    /// <summary>Whether bringing the selection back makes no sound.</summary>
    public bool SkipNextSound { get; set; }

    private static Selection eventSystem => Selection.Current;

    public void ForceSelection(Node? element)
    {
        lastSelectedObject = currentSelectedObject_Recent = element;
        eventSystem.Select(element);
    }

    protected override void OnFrame()
    {
        if (eventSystem.Selected != currentSelectedObject_Recent)
            (lastSelectedObject, currentSelectedObject_Recent) = (currentSelectedObject_Recent, eventSystem.Selected);
        if (currentSelectedObject_Recent is not null || lastSelectedObject.Live() is null) return;

        if (SkipNextSound) SceneAudioManager.SceneAudioManagerInstance?.skipNextSound = true;
        eventSystem.Select(lastSelectedObject);
    }
}
