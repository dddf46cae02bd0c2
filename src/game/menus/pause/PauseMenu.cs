namespace Orrwn.Game;

/// <summary>The menu manager stops the game and opens this; leaving it starts the game again.</summary>
public sealed class PauseMenu : SimpleMenu<PauseMenu>
{
    private const float DimmedAlpha = 0.25f;
    private const float DialogsDelay = 0.5f;

    public static bool InPauseMenu;

    public SceneEvent OnPauseClosed = [];
    public required Button saveButton;

    public void Resume() => OnBackPressed();

    public void Settings(Node clicked) => Descend<Settings>(clicked);

    public void MainMenu(Node clicked) => Descend<ReturnToMainMenu>(clicked);

    public void Save(Node clicked) => Descend<SaveLoadMenu>(clicked);

    public void Load(Node clicked) => Descend<SaveLoadMenu>(clicked);

    /// <summary>Withholds saving while a conversation runs.</summary>
    public void EnableDisableSave()
    {
        saveButton.Interactable = !DialogsHandler.inDialog;
        saveButton.Node.GetBelow<Label>()?.Alpha = saveButton.Interactable ? 1 : DimmedAlpha;
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        MenuManager.Required.onClosePauseMenu.Invoke();
        Time.Scale = 1;
        InPauseMenu = false;
        OnPauseClosed.Invoke();
        StartRoutine(GiveBackInput());
    }

    /// <summary>
    /// Switches on what pausing switched off. Dialogs wait a little, so that a spare press does not skip a line.
    /// </summary>
    public static IEnumerator<Wait> GiveBackInput()
    {
        Input.Player.SetMapEnabled("Player", true);
        yield return Wait.Seconds(DialogsDelay);
        Input.Player.SetMapEnabled("Dialogs", true);
    }

    protected override void OnFirstFrame() => Node.MoveToPlace(int.MaxValue);
}
