/*
 * Carries the game from one level to the next through a chain of routines. ClearLevel stops play
 * and starts Celebrate, which leads to StartLevel for the next level, to Ending after the story's
 * last one, or to level 1 of a new loop. StartLevel swaps the scenery behind the fade, and only at
 * its very end sets up the waves and lets input through. Levels count from 1, so the arrays are
 * read at level - 1.
 */
namespace Orrwn.Game;

// Into a level and out of it, and the cutscenes at either end of the story.
public sealed partial class rg_GameManager
{
    public const int LevelCount = 5;
    public const int GalleryPicture = 15;
    public const float IntroSeconds = 16, EndingSeconds = 32;

    /// <summary>One for each level, as are the next three.</summary>
    public Node[] playerSpawnPositions = [];

    /// <summary>A level's ground and scenery. Only the one in play is active.</summary>
    public Node[] levelScreens = [];

    /// <summary>Names the level while it is set up.</summary>
    public Node[] levelCards = [];

    public ParticleEmitter[] fireworks = [];

    public bool levelStarted { get; private set; }
    public bool startingLevel { get; private set; }

    private rg_PlayerController Hero => player.Require<rg_PlayerController>();

    public void ClearLevel()
    {
        StopPlay();
        StartRoutine(Celebrate());
    }

    private IEnumerator<Wait> StartLevel(int loop, int level)
    {
        startingLevel = true;
        var beginsStory = CurrentLocation == Location.GameplayStory && level == 1;
        // The story's first card is held back here, and ShowLevel brings it up once the intro is
        // over.
        levelCards[level - 1].Active = !beginsStory;
        yield return Wait.RealSeconds(2);
        mainMenu.Active = false;
        if (beginsStory) yield return Wait.For(Intro());

        Time.Scale = 1;
        ShowLevel(level);
        Hero.StandAt(playerSpawnPositions[level - 1].Position);
        CallLater(PlayLevelMusic, 2);
        // Both clocks stand at 0 until the card is gone, so that neither the hero nor the world
        // moves during the setup.
        playerTimeMultiplier = worldTimeMultiplier = 0;
        yield return Wait.RealSeconds(2);

        // The nodes must be put away before the list is emptied, as the list is what leads to
        // them.
        spawnedEnemies.PutAway();
        spawnedEnemies.Clear();
        fadeAnimator.Play("Open");
        yield return Wait.RealSeconds(2);

        levelCards[level - 1].Active = false;
        gameplayOverlay.Active = true;
        if (level == 1) rg_UIGameplayOverlay.UpdateLives(Hero.remainingLives);
        playerTimeMultiplier = worldTimeMultiplier = 1;
        (Loop, Level) = (loop, level);
        // Needs the new Loop and Level already in place, because the wave table and the spawn
        // points are chosen by Level.
        PrepareWaves();
        levelStarted = GameplayInputEnabled = true;
        startingLevel = false;
    }

    /// <summary>
    /// Takes the level as an argument because the Level property still says 5 here when a new loop
    /// begins at 1.
    /// </summary>
    private void ShowLevel(int level)
    {
        for (var i = 0; i < levelScreens.Length; i++) levelScreens[i].Active = levelCards[i].Active = i == level - 1;

        // What lay on the last level's ledges would hang in the air of this one.
        chestPool.PutAway();
        itemsToSpawnPool.PutAway();
    }

    private void PlayLevelMusic()
    {
        Sound.FadeMusic(fadeIn: true, 0.01f);
        rg_AudioManager.PlayTune(rg_Song.LevelIntro, rg_Song.Level);
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.RealSeconds(1);
        Sound.FadeMusic(fadeIn: true, 0.01f);
        rg_AudioManager.PlaySongIntro(rg_Song.Story);
        cutsceneAnimator.Play("Intro");
        // Counts real time frame by frame instead of in one wait, so that the Back button can be
        // read on each frame and end the scene early.
        for (var left = IntroSeconds; left > 0; left -= Time.RealDelta)
        {
            yield return Wait.Frame;
            if (!ButtonsStateChecker.ButtonDownState.GetState("Back")) continue;
            cutsceneAnimator.Restart();
            rg_AudioManager.StopMusic();
            yield break;
        }
    }

    private IEnumerator<Wait> Celebrate()
    {
        fadeAnimator.Play("Clear");
        rg_AudioManager.StopMusic();
        rg_AudioManager.PlaySongIntro(rg_Song.Cleared);
        fireworks[Level - 1].Play();
        Hero.anim.Play("Win");
        yield return Wait.Seconds(2);
        fadeAnimator.Play("Close");
        yield return Wait.Seconds(2);

        if (Level < LevelCount)
        {
            // Level may rise only after the fireworks above have used it as their index.
            // StartLevel then sets it to the same value again.
            StartRoutine(StartLevel(Loop, ++Level));
            yield break;
        }

        SaveManager.Instance?.SaveRetrogameCleared(true);
        if (CurrentLocation == Location.GameplayStory)
        {
            StartRoutine(Ending());
            yield break;
        }

        // The raised loop also makes the waves larger, through each row's ExtraQuantityPerLoop.
        rg_UIGameplayOverlay.SetLoop(++Loop);
        StartRoutine(StartLevel(Loop, 1));
    }

    private IEnumerator<Wait> Ending()
    {
        const float FadeBeforeEnd = 4;
        gameplayOverlay.Active = false;
        Sound.songs[rg_Song.Ending].Preload();
        yield return Wait.RealSeconds(2);
        Sound.FadeMusic(fadeIn: true, 0.01f);
        rg_AudioManager.PlaySongLoop(rg_Song.Ending, delayed: false);
        cutsceneAnimator.Play("Ending");
        // The music starts to fade after 32 - 4 = 28 seconds, and the remaining 4 are waited out
        // below, so the two waits add up to the whole scene.
        yield return Wait.RealSeconds(EndingSeconds - FadeBeforeEnd);
        Sound.FadeMusic(fadeIn: false, 7);
        yield return Wait.RealSeconds(FadeBeforeEnd);
        fadeAnimator.Play("Close");
        yield return Wait.RealSeconds(2);

        achievementAction.Execute(null);
        SaveManager.Instance?.SaveGalleryArt(GalleryPicture);
        // A full collection can halt the game for a moment, so it is run here, after the closing
        // fade and before the title opens.
        GC.Collect();
        Hero.ResetVariables();
        OpenTitle();
    }
}
