namespace Orrwn.Game;

/// <summary>Sets a level up for the way in which it was entered, and sees to its music.</summary>
public sealed class LevelSetUpManager : Behaviour
{
    private const int FRAMES_TO_WAIT_SETUP_ROUTINE = 1, FRAMES_TO_WAIT_EVENTS_ROUTINE = 4;

    public List<SceneTransitionEvents> ScenesTransitionEvents = [];
    public List<LoadTransitionEvent> LoadTransitionEvents = [];
    public required ScriptableScene LastScene;
    public ScriptableInteger? TeleportPosition;

    /// <summary>The level has rooms, so a saved game's entry ends with the enter transition.</summary>
    public bool LevelHasScreensSystem;

    public AudioClip? LevelMusic;
    public float DefaultMusicVolume = 0.22f;
    public bool KeepPlayingMusicFromPreviousScene, PlayMusicOnStart, AutoFadeMusicOverTime = true;

    /// <summary>Apply the entry at <see cref="DebugIndex"/>, wherever the player came from.</summary>
    public bool Debug;

    public int DebugIndex;

    public static LevelSetUpManager? Instance { get => field.Live(); private set; }

    public bool accessedViaLoadSave { get; private set; }

    /// <summary>The entry of a saved game, once the player has been placed.</summary>
    public void LoadTransition(int checkpointIndex)
    {
        accessedViaLoadSave = true;
        foreach (var entry in LoadTransitionEvents)
            if (entry.CheckpointIndex == checkpointIndex) entry.Events.Invoke();
        GiveControl(false);
        StartRoutine(FadeInTransition());
    }

    public void ChangeLevelMusic(AudioClip clip) => RevisedAudioManager.SetLevelMusic(LevelMusic = clip, false, false);

    public void ChangeAutoFadeMusicOverTime(bool value) => AutoFadeMusicOverTime = value;

    public void StopLevelMusic() => RevisedAudioManager.Instance?.StopMusicAndRemoveTrack();

    protected override void OnCreate()
    {
        Instance = this;
        GC.Collect();
        if (SaveManager.Instance is not { IsLoading: false } || ChooseEntry() is not { } entry) return;
        foreach (var placed in entry.ObjectToSetUp)
            StartRoutine(placed.SetUpObject(WaitFramesRoutine(FRAMES_TO_WAIT_SETUP_ROUTINE)));
        StartRoutine(WaitAndInvokeEvents(entry.Events, WaitFramesRoutine(FRAMES_TO_WAIT_EVENTS_ROUTINE)));
    }

    protected override void OnFirstFrame()
    {
        if (LevelMusic is not null)
        {
            RevisedAudioManager.SetLevelMusic(LevelMusic, PlayMusicOnStart, AutoFadeMusicOverTime);
            RevisedAudioManager.Instance?.DefaultMusicAudioSourceVolume = DefaultMusicVolume;
        }
        else if (!KeepPlayingMusicFromPreviousScene && LastScene.LastSceneName != "Retrogame")
        {
            CallLater(StopLevelMusic, 0.1f);
        }
    }

    private static void GiveControl(bool given)
    {
        PlayerController.Instance?.RestrictAccessToNoteboook(!given);
        PlayerController.Instance?.EnableInput(given);
    }

    private static IEnumerator<Wait> WaitFramesRoutine(int framesToWait)
    {
        for (var i = 0; i < framesToWait; i++) yield return Wait.Frame;
    }

    private static IEnumerator<Wait> WaitAndInvokeEvents(SceneEvent events, IEnumerator<Wait> waiting)
    {
        yield return Wait.For(waiting);
        events.Invoke();
    }

    /// <summary>The last entry that matches both the scene and the exit, or else the first that matches the scene.</summary>
    private SceneTransitionEvents? ChooseEntry()
    {
        if (Debug) return ScenesTransitionEvents[DebugIndex];
        var fromThere = ScenesTransitionEvents.FindAll(entry => entry.LastScene_Name == LastScene.LastSceneName);
        return fromThere.FindLast(entry => entry.PositionIndex == TeleportPosition?.IntField) ?? fromThere.FirstOrDefault();
    }

    private IEnumerator<Wait> FadeInTransition()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => PlayerController.Instance is not null);
        GiveControl(true);
        if (LevelHasScreensSystem) FollowCamera.Current?.Curtain.Enter();
    }
}
