namespace Orrwn.Game;

/// <summary>Asks whether to leave the game for the title. Once the answer is yes, nothing takes it back.</summary>
public sealed class ReturnToMainMenu : SimpleMenu<ReturnToMainMenu>
{
    private const float LeavingTime = 2;

    public required SwitchScene_Action loadMainMenu;

    private bool goingToMainMenu;

    public void Yes()
    {
        if (goingToMainMenu) return;
        goingToMainMenu = true;
        Input.Player.SetAllMapsEnabled(false);
        StartRoutine(Leave());
    }

    public void No() => OnBackPressed();

    public override void OnBackPressed()
    {
        if (!goingToMainMenu) base.OnBackPressed();
    }

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(LeavingTime);
        loadMainMenu.Execute();
        Input.Player.SetAllMapsEnabled(true);
        PauseMenu.InPauseMenu = false;
        Time.Scale = 1;
        FollowCamera.Current?.IgnoresTimeScale = true;
    }
}
