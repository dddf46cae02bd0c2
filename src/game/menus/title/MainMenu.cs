namespace Orrwn.Game;

/// <summary>The title menu. Back never closes it.</summary>
public sealed class MainMenu : SimpleMenu<MainMenu>
{
    private const float ResumeDelay = 2;

    /// <summary>The button that continues the last saved game.</summary>
    public required Node resumeButton;

    private static Selection ev => Selection.Current;

    public void StartGame(Node clicked) => Descend<StartGame>(clicked);

    public void StartDemo(Node clicked) => Descend<StartDemo>(clicked);

    public void Settings(Node clicked) => Descend<Settings>(clicked);

    public void AudioSettings(Node clicked) => Descend<AudioSettings>(lastClicked);

    public void Controls(Node clicked) => Descend<Controls>(clicked);

    public void Extras(Node clicked) => Descend<Extras>(clicked);

    public void Credits(Node clicked) => Descend<Credits>(clicked);

    public void Quit(Node clicked) => Descend<QuitMenu>(clicked);

    /// <summary>Offers to continue if there is a saved game, and selects where the player is likeliest to begin.</summary>
    public void SelectFirstButton()
    {
        resumeButton.Active = SaveManager.Instance?.HasSavedData() == true;
        ev.Select(resumeButton.Active ? null : lastClicked);
        if (resumeButton.Active) CallLater(SelectResumeButton, ResumeDelay);
    }

    public override void OnBackPressed() { }

    // A player who has moved on meanwhile, perhaps into another menu, keeps the selection.
    private void SelectResumeButton()
    {
        if (ev.Selected is null) ev.Select(resumeButton);
    }
}
