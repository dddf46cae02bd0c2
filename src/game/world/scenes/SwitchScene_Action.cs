namespace Orrwn.Game;

/// <summary>A whole change of scene: input off, sound and picture out, the load, and all of that back in.</summary>
public sealed class SwitchScene_Action : Action
{
    public const string TitleScene = "MainMenu";

    private const float ExitDuration = 0.75f, EnterDuration = 0.5f;

    public SceneField scene = new();
    public string SceneName = "";
    public required ScriptableScene lastScene;
    public required ScriptableBoolean disableInput;

    /// <summary>Receives <see cref="teleportToPositionIndex"/>, which tells the next level which entry is meant.</summary>
    public ScriptableInteger? teleportPosition;

    public SceneEvent onStartFadeToBlack = [], onStartLoadScene = [], onSceneLoaded = [], onFinishFadeToScene = [];

    /// <summary>Seconds that the screen stays covered after the load, and before it.</summary>
    public float delayEnter, delayExit;

    /// <summary>Keep input off on arrival, and give it back once the screen is clear.</summary>
    public bool disableInputs = true, reenableInputs = true;

    /// <summary>Arrive without the enter transition.</summary>
    public bool dontFadeToScene;

    public bool dontFadeSounds, dontFadeInSoundsNextScene;

    /// <summary>Leave at once, without the exit transition and the loading screen.</summary>
    public bool dontShowScreenTransition;

    public float fadeSoundDelay;
    public int teleportToPositionIndex;
    public bool StopMusic = true;
    public string bundleGroup = "";

    /// <summary>The on-screen controls as the open scene had them, for a load that fails to give back.</summary>
    private (bool Shown, bool Locked) padBeforeLeaving;

    /// <summary>Whether the open scene is being left. Nothing else may use the screen's transitions then.</summary>
    public static bool IsLeaving { get; private set; }

    /// <summary>The one way in which the game loads a scene. A failure is logged, and leaves the open scene as it is.</summary>
    public static void LoadSceneByName(string sceneName, System.Action? onLoaded = null, System.Action? onFailed = null) =>
        Stage.Load(sceneName, onLoaded, onFailed);

    public override void Execute(StateController? controller)
    {
        padBeforeLeaving = TouchControllerInputManagerSetter.State;
        IsLeaving = true;
        disableInput.SetValueAndLock(true);

        if (StopMusic) RevisedAudioManager.StopMusic(1.5f);
        onStartFadeToBlack.Invoke();
        if (!dontFadeSounds) RevisedAudioManager.Instance?.FadeOutEnvironmentSFX(delayExit + ExitDuration, fadeSoundDelay);

        if (!dontShowScreenTransition && FollowCamera.Current?.Curtain is { } curtain)
        {
            curtain.ExitSurely(ExitDuration, delayExit, () =>
            {
                LoadingScreenManager.Instance?.EnableLoadingScreen();
                Load();
            });
        }
        else
        {
            Load();
        }

        TouchControllerInputManagerSetter.ResetShowTouchController();
        TouchControllerInputManagerSetter.HideTouchController();
        TouchControllerInputManagerSetter.locked = SceneName == TitleScene;
    }

    public void LoadSceneData() => SaveManager.Instance?.LoadDataRegardingPlayerPosition();

    private void Load()
    {
        onStartLoadScene.Invoke();
        lastScene.LastSceneName = Stage.SceneName;
        teleportPosition?.IntField = teleportToPositionIndex;
        GC.Collect();
        LoadSceneByName(SceneName, OnSceneLoaded, OnLoadFailed);
    }

    private void OnSceneLoaded()
    {
        EndLeaving();
        NotebookMenu.Instance?.UpdateMainQuest();
        NotebookMenu.Instance?.UpdateSideQuests();
        onSceneLoaded.Invoke();
        LoadingScreenManager.Instance?.DisableLoadingScreen();
        if (disableInputs) disableInput.BoolField = true;

        var soundFade = dontFadeInSoundsNextScene ? 0.1f : 0.95f + (dontFadeToScene ? 0 : delayEnter);
        RevisedAudioManager.Instance?.FadeInEnvironmentSFX(soundFade);
        if (dontFadeToScene)
        {
            ReleaseInput();
        }
        else if (FollowCamera.Current?.Curtain is { } curtain)
        {
            curtain.EnterEnded = OnUncovered;
            curtain.Enter(EnterDuration, delayEnter);
        }

        if (SceneName != TitleScene) TouchControllerInputManagerSetter.ResetShowTouchController();
    }

    private void OnLoadFailed()
    {
        EndLeaving();
        LoadingScreenManager.Instance?.DisableLoadingScreen();
        RevisedAudioManager.Instance?.FadeInEnvironmentSFX(EnterDuration);
        FollowCamera.Current?.Curtain.Enter(EnterDuration);
        TouchControllerInputManagerSetter.Restore(padBeforeLeaving);
        PlayerController.Instance?.EnableInput(true);
    }

    private void EndLeaving()
    {
        IsLeaving = false;
        disableInput.SetValueAndLock(false);
    }

    private void OnUncovered()
    {
        onFinishFadeToScene.Invoke();
        ReleaseInput();
        PlayerController.Instance?.RestrictAccessToNoteboook(false);
    }

    private void ReleaseInput()
    {
        if (disableInputs && reenableInputs) disableInput.BoolField = false;
    }
}
