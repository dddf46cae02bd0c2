namespace Orrwn.Tests;

/// <summary>The ways into the menus that several tests take.</summary>
internal static class MenuGame
{
    public static TestGame AtTitle() => TestGame.Empty().Open(TitleScenes.Preloaded).UntilTitle();

    /// <summary>A new game in which the player has been given control.</summary>
    public static TestGame Playing() => AtTitle().Choose("Title/start", "Title/new").UntilPlaying();

    public static TestGame UntilTitle(this TestGame game) => game.Until(() => MenuManager.Instance?.Top is MainMenu).Wait(2.5f);

    public static TestGame Reopen(this TestGame game) => game.Restart(TitleScenes.Preloaded).UntilTitle();

    public static TestGame UntilPlaying(this TestGame game)
    {
        game.Until(() => SaveManager.IsDayScene(Stage.SceneName));
        for (var calmSince = Time.RealNow; Time.RealNow < calmSince + 2; game.Frames(1))
        {
            if (DialogsHandler.inDialog) game.Press(Key.Enter);
            if (DialogsHandler.inDialog || Time.Scale == 0 || PlayerVars.DisableInput.Bool) calmSince = Time.RealNow;
            Assert.True(Time.RealNow < 300, "The player never gets control.");
        }

        return game;
    }

    /// <summary>Pauses, and saves into a slot. The pause menu is left open.</summary>
    public static TestGame SaveInto(this TestGame game, int slot) =>
        game.Press(Key.Escape).Wait(0.5f).Choose("Menu/save", $"Slot{slot}", "Yes");
}
