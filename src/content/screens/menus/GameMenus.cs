namespace Orrwn.Content;

/// <summary>The menus of every scene that is played in: pause, settings, saving and loading, and the way to the title.</summary>
public static class GameMenus
{
    /// <summary>Returns the stack, to which the scene's other menus are added.</summary>
    public static MenuStack AddTo(Node scene)
    {
        var menus = new MenuStack(scene);
        var saves = SaveScreen.AddTo(menus);
        SettingsScreens.AddTo(menus);
        AddReturnToTitle(menus);
        Notebook.AddTo(menus);
        ItemPopUps.AddTo(menus);
        Banner.AddTo(scene, menus.Manager);
        menus.Manager.pauseMenu = AddPause(menus, saves);
        menus.Manager.onPauseMenu.Add(Sounds.MenuOpen.Play);
        return menus;
    }

    private static PauseMenu AddPause(MenuStack menus, SaveLoadMenu saves)
    {
        var page = menus.Page("Pause");
        var list = MenuStack.List(page, "Pause/title", rows: 5);
        var pause = page.Add(new PauseMenu { saveButton = null! });
        pause.defaultSelection = MenuStack.Entry(list, "Pause/resume", _ => pause.Resume(), Sounds.MenuClose).Node;
        pause.saveButton = MenuStack.Entry(list, "Menu/save", pause.Save);
        pause.saveButton.OnClick.Add(() => saves.SetMode(SaveLoadMenu.MODE_SAVE));
        MenuStack.Entry(list, "Menu/load", pause.Load).OnClick.Add(() => saves.SetMode(SaveLoadMenu.MODE_LOAD));
        MenuStack.Entry(list, "Settings/title", pause.Settings);
        MenuStack.Entry(list, "Pause/leave", pause.MainMenu);
        pause.onShow.Add(pause.EnableDisableSave);
        page.SelectAndBackHints();
        return pause;
    }

    private static void AddReturnToTitle(MenuStack menus)
    {
        // The curtain closes during the menu's own wait, so the switch finds the screen covered already.
        var toTitle = Scenes.To(SwitchScene_Action.TitleScene);
        toTitle.dontShowScreenTransition = true;
        toTitle.StopMusic = false;

        var menu = menus.Page("ReturnToTitle").Add(new ReturnToMainMenu { loadMainMenu = toTitle });
        MenuStack.Ask(menu, "Pause/leave", "Pause/leaveQuestion", Leave, menu.No);

        void Leave()
        {
            menu.Yes();
            Selection.Current.Enabled = false;
            RevisedAudioManager.StopMusic(1.5f);
            FollowCamera.Current?.Curtain.Exit(1.4f, delay: 0.2f);
        }
    }
}
