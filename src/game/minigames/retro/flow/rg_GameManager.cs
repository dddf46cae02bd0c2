namespace Orrwn.Game;

/// <summary>
/// Runs the arcade game: its title, the five levels of story mode, the endless loops of arcade mode, and the way back out.
/// </summary>
public sealed partial class rg_GameManager : Behaviour
{
    public const string SceneName = "Retrogame";

    private const float QuitSeconds = 0.5f;

    /// <summary>The gate on the hero's moves, pick-ups and wounds.</summary>
    public static bool GameplayInputEnabled;

    /// <summary>Both are 0 while a level is set up, and 1 in play.</summary>
    public static float playerTimeMultiplier = 1, worldTimeMultiplier = 1;

    public required ScriptableScene previousScene;
    public required CanvasGroupFader quitMinigameFader;
    public float splashScreenTime = 2.5f;
    public int Loop = 1, Level = 1;
    public Location CurrentLocation;
    public required Node player;
    public required Camera GameCamera;
    public required Animator cutsceneAnimator, fadeAnimator;
    public required Node mainMenu, gameplayOverlay;

    /// <summary>Executed after the story's ending.</summary>
    public required Action achievementAction;

    public delegate void RestartDelegate();

    /// <summary>Raised at the end of a game over, for whatever must not be there in the next game.</summary>
    public event RestartDelegate? OnRestart;

    public enum Location { MainMenu, GameplayStory, GameplayArcade }

    public static rg_GameManager? Instance { get => field.Live(); private set; }

    public bool isPaused { get; private set; }

    /// <summary>The frame time of enemies and of most timers.</summary>
    internal static float WorldDelta => Time.Delta * worldTimeMultiplier;

    public Vector3 GetPlayerPosition() => player.Position;

    /// <param name="mode">0 for the story, 1 for endless play.</param>
    public void StartGameplay(int mode)
    {
        if (startingLevel) return;
        fadeAnimator.Play("Close");
        CurrentLocation = mode switch { 0 => Location.GameplayStory, 1 => Location.GameplayArcade, _ => CurrentLocation };
        rg_UIGameplayOverlay.ShowLoop(mode == 1);
        StartRoutine(StartLevel(1, 1));
    }

    public void Pause()
    {
        if (!(GameplayInputEnabled || isPaused) || CurrentLocation == Location.MainMenu) return;
        isPaused = !isPaused;
        GameplayInputEnabled = !isPaused;
        Time.Scale = isPaused ? 0 : 1;
        rg_UIGameplayOverlay.ShowPause(isPaused);
    }

    /// <summary>The game is over: everything freezes, and stays so until the next game's first level is set up.</summary>
    public void Restart()
    {
        Time.Scale = 0;
        (remainingScoreForExtraLife, multiplier) = (scoreForExtraLife, 1);
        rg_UIGameplayOverlay.SetScore(0);
        rg_UIGameplayOverlay.SetScoreMainMenu(highScore);
        StopPlay();
        StartRoutine(GameOver());
    }

    public void QuitMinigame()
    {
        // A game that is left from its pause has had no other chance to hand in its score.
        if (isPaused) StopPlay();

        Selection.Current.Enabled = false;
        quitMinigameFader.FadeIn(QuitSeconds);
        Sound.FadeMusic(fadeIn: false, QuitSeconds);
        StartRoutine(Leave());
    }

    protected override void OnCreate()
    {
        Instance = this;
        InitializePools();
    }

    protected override void OnFirstFrame()
    {
        RevisedAudioManager.Instance?.StopMusicAndRemoveTrack();
        quitMinigameFader.FadeOut(QuitSeconds);
        rg_AudioManager.StopMusic();
        Selection.Current.Enabled = false;
        CallLater(InitialSetup, splashScreenTime);
    }

    protected override void OnFrame()
    {
        if (levelStarted) RunWaves();
        RunCombo();
    }

    protected override void OnDestroy() => ReleasePools();

    private static rg_AudioManager Sound => rg_AudioManager.Instance!;

    private void InitialSetup()
    {
        RevisedAudioManager.Instance?.FadeInMusic(0.01f);
        highScore = SaveManager.Instance?.RetrogameHighScore ?? 0;
        rg_UIGameplayOverlay.SetHighScore(highScore);
        OpenTitle();
        Selection.Current.Enabled = true;
    }

    private void OpenTitle()
    {
        ResetScore();
        rg_UIGameplayOverlay.SetScoreMainMenu(highScore);
        gameplayOverlay.Active = false;
        mainMenu.Active = true;
        Sound.ResetMusicMixerVolume();
        rg_AudioManager.PlayTune(rg_Song.TitleIntro, rg_Song.Title);
        fadeAnimator.Play("OpenMainMenu");
    }

    private void StopPlay()
    {
        levelStarted = GameplayInputEnabled = false;
        SaveManager.Instance?.SaveRetrogameHighScore(highScore);
    }

    private IEnumerator<Wait> GameOver()
    {
        // A boss that was on its way would otherwise arrive in the next game.
        CancelCalls(SpawnBoss);
        yield return Wait.RealSeconds(2);
        fadeAnimator.Play("GameOver");
        yield return Wait.RealSeconds(5);
        Sound.FadeMusic(fadeIn: false, 5);
        yield return Wait.RealSeconds(2);
        GC.Collect();
        OnRestart?.Invoke();
        OpenTitle();
    }

    private IEnumerator<Wait> Leave()
    {
        Time.Scale = 1;
        yield return Wait.Seconds(QuitSeconds);
        rg_AudioManager.StopMusic();
        Sound.ResetMusicMixerVolume();
        (var wayBack, previousScene.LastSceneName) = (previousScene.LastSceneName, SceneName);
        SwitchScene_Action.LoadSceneByName(wayBack);
    }
}
