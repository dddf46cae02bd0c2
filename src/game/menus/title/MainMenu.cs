namespace Orrwn.Game;

/// <summary>The title menu. Back never closes it.</summary>
public sealed class MainMenu : SimpleMenu<MainMenu>
{
    public override void OnBackPressed() { }
}
