namespace Orrwn.Game;

// The pause, notebook and back actions.
public sealed partial class MenuManager
{
    public SceneEvent onBackPressed = [];
    public SceneEvent onPauseMenu = [], onClosePauseMenu = [];
    public SceneEvent OnNotebookMenu = [], OnCloseNotebookMenu = [];
    public bool disableNotebookInThisScene;

    /// <summary>These two show the pointer when the mouse moves, and hide it when the stick does.</summary>
    public MouseMove_Decision? mouseMoveDecision;

    public JoystickMove_Decision? joystickMoveDecision;

    /// <summary>Watches mouse and stick even while no menu is open.</summary>
    public bool ForceMouseEvaluetions { get; set; }

    /// <summary>Hands the back action to the open menu, which is showing something within itself.</summary>
    public bool DisableBack { get; set; }

    public bool DisableMenu
    {
        get;
        set
        {
            Log.Info($"Disable menu set to {value}");
            field = value;
        }
    }

    private bool MayOpenNotebook =>
        !disableNotebookInThisScene && !PauseMenu.InPauseMenu && !inNotebookMenu
        && (SaveManager.Has_KeyItem_Notebook || SaveManager.Instance is not { StartedFromPreloadedScene: true })
        && PlayerController.Instance is not { BlockNotebook: true }
        && InputManager.Instance?.disableInputs.BoolField != true;

    public void PressedBackInMenu()
    {
        if (Top is not { } top) return;
        if (!inNotebookMenu && top is not MainMenu) onBackPressed.Invoke();
        top.OnBackPressed();
        inNotebookMenu = false;
        PauseEnabled = true;
    }

    /// <summary>
    /// Keeps the player out of the menus while the scene is being left. The hold ends with the scene or, if leaving fails,
    /// when the condition does.
    /// </summary>
    public void HoldWhile(Func<bool> isLeaving) => StartRoutine(Hold(isLeaving));

    protected override void OnFrame()
    {
        if (questUpdateCooldown > 0) questUpdateCooldown -= Time.Delta;
        if (Top is not null || ForceMouseEvaluetions)
        {
            mouseMoveDecision?.Evaluate();
            joystickMoveDecision?.Evaluate();
        }

        if (DisableBack || DisableMenu || SaveLoadMenu.Instance is { IsShown: true }) return;
        if (!isMainMenu && (TryPause() || TryOpenNotebook())) return;
        if ((Top is not null && Pressed("Back")) || (inNotebookMenu && Pressed("NotebookMenu"))) PressedBackInMenu();
    }

    private IEnumerator<Wait> Hold(Func<bool> isLeaving)
    {
        (DisableBack, eventSystem.Enabled) = (true, false);
        while (isLeaving()) yield return Wait.Frame;
        (DisableBack, eventSystem.Enabled) = (false, true);
    }

    private static bool Pressed(string action) => ButtonsStateChecker.ButtonDownState.GetState(action);

    /// <summary>Pauses, or closes all menus down to the first that refuses. Tells whether it paused.</summary>
    private bool TryPause()
    {
        if (pauseMenu is null || !PauseEnabled || inNotebookMenu || !Pressed("PauseMenu")) return false;
        if (SwitchScene_Action.IsLeaving) return false;
        if (Top is not null)
        {
            for (Menu? asked = null; Top is { } top && top != asked; asked = top) top.OnBackPressed();
            return false;
        }

        onPauseMenu.Invoke();
        PauseMenu.InPauseMenu = true;
        pauseMenu.StopAllRoutines();
        keepLastSelectedOnClick?.SkipNextSound = true;
        StopTheWorldFor(pauseMenu);
        return true;
    }

    private bool TryOpenNotebook()
    {
        if (notebookMenu is null || !Pressed("NotebookMenu") || !MayOpenNotebook) return false;
        Log.Info("Open Notebook");
        OnNotebookMenu.Invoke();
        inNotebookMenu = true;
        StopTheWorldFor(notebookMenu);
        return true;
    }

    private void StopTheWorldFor(Menu menu)
    {
        TakeOverPointer();
        FollowCamera.Current?.IgnoresTimeScale = false;
        Time.Scale = 0;
        Input.Player.SetMapEnabled("Player", false);
        Input.Player.SetMapEnabled("Dialogs", false);
        OpenMenu(menu);
    }
}
