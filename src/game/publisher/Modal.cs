namespace Orrwn.Game;

/// <summary>
/// Stops the game and keeps the player's input to its own object for as long as it is enabled. It can come up in any scene, at
/// any moment, so it takes nothing for granted: it claims the clock and the selection again whenever something else sets them.
/// </summary>
public sealed class Modal : Behaviour
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Only the last one acts.</summary>
    private static readonly List<Modal> Shown = [];

    /// <summary>Fades the object in, and must count real time.</summary>
    public required CanvasGroupFader Fader;

    public required Control FirstSelected;
    public SceneEvent OnBack = [];

    private float? timeScaleTaken;
    private Node? selectionTaken;
    private MenuManager? menusHeld;
    private bool cursorWasVisible;

    protected override void OnEnable()
    {
        Shown.Add(this);
        Input.Player.HearOnly("Menus");
        (cursorWasVisible, Input.Cursor.Visible) = (Input.Cursor.Visible, true);
        Fader.canvasGroup.Alpha = 0;
        Fader.FadeIn(FadeSeconds);
        Claim();
    }

    protected override void OnAfterFrame()
    {
        if (Shown[^1] != this) return;
        Claim();
        if (Input.Player.WasPressed("Back")) OnBack.Invoke();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        if (Shown.Count == 0) Input.Player.HearOnly(null);
        if (timeScaleTaken is { } scale) Time.Scale = scale;
        menusHeld?.DisableBack = false;
        Input.Cursor.Visible = cursorWasVisible;
        Selection.Current.Select(selectionTaken.Live());
        (timeScaleTaken, selectionTaken, menusHeld) = (null, null, null);
    }

    private void Claim()
    {
        if (Time.Scale > 0) (timeScaleTaken, Time.Scale) = (Time.Scale, 0);
        if (MenuManager.Instance is { DisableBack: false } menus) (menusHeld, menus.DisableBack) = (menus, true);

        var selected = Selection.Current.Selected;
        if (selected?.GetAbove<Modal>() == this) return;
        selectionTaken = selected;
        FirstSelected.Select();
    }
}
