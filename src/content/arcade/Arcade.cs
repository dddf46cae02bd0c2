/*
 * Registers the arcade's templates and its scene, and wires that scene together. Build makes the
 * camera, the levels, the hero and the layers of the tube first, because the rg_GameManager
 * created last takes them all as references. Shots, enemies and items reach the manager by name
 * instead. Those names are read from the templates themselves, so they stay in step with what
 * AddArcade registers when a template is renamed.
 */
namespace Orrwn.Content;

/// <summary>
/// Moon Hare, the game in the market's cabinet: five dragons have a piece of the moon each, and a hare wants it back.
/// </summary>
public static class Arcade
{
    /// <summary>The tube's picture, in pixels. The world's origin is its bottom left corner.</summary>
    public static Vector2 Resolution => new(320, 224);

    public static Catalogue AddArcade(this Catalogue catalogue) => catalogue
        .Add([.. ArcadeShots.All, .. ArcadeEnemies.All, .. ArcadeItems.All, .. Dragons.All])
        .AddScene(rg_GameManager.SceneName, Build);

    private static void Build(Node scene)
    {
        scene.AddManagers();
        scene.Child("Sound").Add(ArcadeSounds.Chip());
        var camera = AddCamera(scene);
        // AddTo builds nodes in the scene, so ToArray is needed to run it once for each level. A
        // lazy sequence would add the levels again on each pass below.
        var levels = ArcadeLevels.All.Select(level => level.AddTo(scene)).ToArray();
        var hero = scene.Attach(Hare.Build());
        // The hero waits at the first level's start, which is also the first entry of
        // playerSpawnPositions.
        hero.Position = levels[0].Start.Position;

        // Behind the title the hare needs ground to wait on.
        levels[0].Node.Active = true;

        var tube = scene.Child("Tube").With(new Canvas { Camera = camera, ReferenceSize = Resolution });
        var (play, title) = (tube.Child("Play"), ArcadeTitle.AddTo(tube));
        tube.Add(ArcadeDisplay.Fill(play, title));
        var (doors, cards) = ArcadeDoors.AddTo(tube);
        var cutscenes = ArcadeCutscenes.AddTo(tube);
        // The cabinet's return value is kept for the manager, which takes it as quitMinigameFader.
        var cover = Cabinet.AddTo(scene, camera);

        // The four arrays made from levels share one order, so an index means the same level in
        // each. Waves and bosses are assigned by number instead, so a change to the order of
        // ArcadeLevels.All has to be matched in those ten lines.
        scene.Child("GameManager").Add(new rg_GameManager
        {
            previousScene = Scenes.Last,
            achievementAction = Achievements.ArcadeCleared,
            quitMinigameFader = cover,
            GameCamera = camera,
            player = hero,
            mainMenu = title,
            gameplayOverlay = play,
            fadeAnimator = doors,
            cutsceneAnimator = cutscenes,
            scoreForExtraLife = 3000,

            levelScreens = [.. levels.Select(level => level.Node)],
            levelCards = cards,
            playerSpawnPositions = [.. levels.Select(level => level.Start)],
            enemySpawnPositionsParent = [.. levels.Select(level => level.SpawnPoints)],
            fireworks = [.. levels.Select(level => level.Fireworks)],
            Level1Waves = ArcadeLevels.BlossomHill.Waves,
            Level2Waves = ArcadeLevels.BambooFalls.Waves,
            Level3Waves = ArcadeLevels.LanternRoofs.Waves,
            Level4Waves = ArcadeLevels.FrostPeak.Waves,
            Level5Waves = ArcadeLevels.DragonGate.Waves,
            level1Boss = Dragons.Jade,
            level2Boss = Dragons.Ember,
            level3Boss = Dragons.River,
            level4Boss = Dragons.Frost,
            level5Boss = Dragons.Gold,

            ninjaEnemyPrefabName = ArcadeEnemies.Ninja.Name,
            samuraiEnemyPrefabName = ArcadeEnemies.Samurai.Name,
            ghostEnemyPrefabName = ArcadeEnemies.Ghost.Name,
            enemyShurikenPrefabName = ArcadeShots.Shuriken.Name,
            enemySlashPrefabName = ArcadeShots.Slash.Name,
            enemyFireballPrefabName = ArcadeShots.Fireball.Name,
            enemyIceballPrefabName = ArcadeShots.Iceball.Name,
            explosionEffectName = ArcadeShots.Explosion.Name,
            hitEffectName = ArcadeShots.Spark.Name,
            chestName = ArcadeItems.Chest.Name,
            itemsToSpawnNames = [.. ArcadeItems.Prizes.Select(prize => prize.Name)],
            numberOfEnemyFireballsToPool = 6,
            numberOfExplosionEffectsToPool = 8,
        });
    }

    /// <summary>
    /// Puts the picture tube effect and the camera on one node, and returns the camera for the
    /// canvas, the cabinet and the manager.
    /// </summary>
    private static Camera AddCamera(Node scene)
    {
        // Half the picture in world units: (160, 112) pixels divided by PixelsPerUnit. As the
        // origin is the bottom left corner, this is the centre of the picture. Its Y also serves
        // as the orthographic size, which is half the visible height, so the view reaches from 0
        // to the full 224 pixels.
        var middle = Resolution / 2 / PixelArt.PixelsPerUnit;
        var node = scene.Child("Camera", middle.X, middle.Y, -10);
        node.Add(new CRTPostEffecter
        {
            material = Materials.PictureTube(),
            isLowResolution = false,
            ScanlineStrength = 0.022f,
            slippageStrength = 0.0012f,
            chromaticAberrationStrength = 0.002f,
            multipleGhostStrength = 0.004f,

            // Snow, or a leap of the whole picture, would cost the player a life.
            whiteNoiseFrequency = 0,
            screenJumpLength = 0.02f,
            screenJumpMinLevel = 0.004f,
            screenJumpMaxLevel = 0.01f,
        });
        return node.Add(new Camera { Orthographic = true, OrthographicSize = middle.Y, Resolution = Resolution });
    }
}
