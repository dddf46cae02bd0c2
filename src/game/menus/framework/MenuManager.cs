namespace Orrwn.Game;

/// <summary>Keeps a scene's open menus on a stack, of which only the top is seen. It sits on the menus' canvas.</summary>
public sealed partial class MenuManager : Behaviour
{
    private const float fadeDuration = 0.2f;

    public static bool inNotebookMenu;
    public static bool InKeyItemMenu;

    private static bool lockPauseState;
    private static bool pauseEnable = true;

    /// <summary>Whether this is the title scene, which opens <see cref="mainMenu"/> and cannot be paused.</summary>
    public bool isMainMenu;

    public Menu? pauseMenu, notebookMenu, mainMenu;
    public KeepLastSelectedOnClick? keepLastSelectedOnClick;

    /// <summary>Executed when the last menu closes.</summary>
    public SetMouse_Action? setMouseNotVisible;

    /// <summary>For telling the player that the last save cannot be loaded.</summary>
    public SceneEvent onContinueRefused = [];

    private readonly Stack<Menu> menuStack = new();

    public static MenuManager? Instance { get => field.Live(); private set; }

    /// <summary>The scene's manager, for callers that cannot be in a scene without one.</summary>
    public static MenuManager Required => Instance ?? throw new InvalidOperationException("This scene has no menu manager.");

    /// <summary>Whether the pause action may open the pause menu. Writes are ignored while the state is locked.</summary>
    public static bool PauseEnabled
    {
        get => pauseEnable;
        set => pauseEnable = lockPauseState ? pauseEnable : value;
    }

    public bool IsMainMenu { get => isMainMenu; set => isMainMenu = value; }

    /// <summary>The visible menu, if any is open.</summary>
    public Menu? Top => menuStack.TryPeek(out var top) ? top : null;

    private Canvas? raycaster => Node.Get<Canvas>();

    private static Selection eventSystem => Selection.Current;

    public void OpenMenu(Menu menu)
    {
        mouseMoveDecision?.Reset();
        if (raycaster is { TakesPointer: false }) TakeOverPointer();
        if (Top is not { } covered)
        {
            Push(menu);
            return;
        }

        covered.onHide.Invoke();
        covered.target.FadeOutWithCallback(fadeDuration, () => Push(menu));
    }

    /// <summary>Closes a menu if it is the top one.</summary>
    public void CloseMenu(Menu menu)
    {
        if (Top == menu) CloseTopMenu();
    }

    public void CloseTopMenu()
    {
        if (!menuStack.TryPop(out var closing)) return;
        closing.onHide.Invoke();
        closing.target.FadeOut(fadeDuration);
        if (Top is { } uncovered)
        {
            Reveal(uncovered);
            eventSystem.Select(uncovered.lastClicked);
            return;
        }

        setMouseNotVisible?.Execute();
        keepLastSelectedOnClick?.SkipNextSound = false;
        keepLastSelectedOnClick?.ForceSelection(null);
        raycaster?.TakesPointer = false;
        TouchControllerInputManagerSetter.ResetShowTouchController();
    }

    public void DisableNotebookMenu(bool disabled) => disableNotebookInThisScene = disabled;

    public void EnablePause(bool enabled) => PauseEnabled = enabled;

    public void SetPauseLockState(bool locked) => lockPauseState = locked;

    public void EnableNotebook(bool owned) => SaveManager.Has_KeyItem_Notebook = owned;

    public void LoadLastSave()
    {
        if (SaveManager.Instance?.Continue() != true) onContinueRefused.Invoke();
    }

    public void PrepareDataForNewGame()
    {
        SaveManager.Instance?.Delete(0);
        SaveManager.Instance?.ResetSaveStrings();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (isMainMenu && mainMenu is not null) OpenMenu(mainMenu);
        else raycaster?.TakesPointer = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static void Reveal(Menu menu)
    {
        menu.onShow.Invoke();
        menu.target.FadeIn(fadeDuration);
    }

    private void Push(Menu menu)
    {
        Reveal(menu);
        if (menu.defaultSelection is not null) eventSystem.Select(menu.defaultSelection);
        menuStack.Push(menu);
    }

    private void TakeOverPointer()
    {
        raycaster?.TakesPointer = true;
        TouchControllerInputManagerSetter.locked = false;
        TouchControllerInputManagerSetter.HideTouchController();
        TouchControllerInputManagerSetter.locked = true;
    }
}
