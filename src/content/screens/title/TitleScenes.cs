namespace Orrwn.Content;

/// <summary>The two scenes before play: one that brings in what lasts for the whole run, and the title.</summary>
public static class TitleScenes
{
    public const string Preloaded = "PreloadedScene";

    private const int CursorSize = 32;

    public static Catalogue AddTitle(this Catalogue catalogue) =>
        catalogue.AddScene(Preloaded, BuildPreloaded).AddScene(SwitchScene_Action.TitleScene, BuildTitle);

    private static void BuildPreloaded(Node scene)
    {
        scene.AddManagers();
        TouchControls.AddTo(scene);
        scene.AddCanvas("Backdrop", CanvasOrder.World).Veil(1);

        var start = scene.Child("Start").With(new StoredSettings());
        var cursor = Sprite.Of("ui/cursor").ToTexture(CursorSize, CursorSize);
        start.Add(new OnFirstFrameTrigger
        {
            ToTrigger = [[() => new SetMouse_Action().SetTexture(cursor), start.Add(new LoadMainMenu()).Load]],
        });
    }

    private static void BuildTitle(Node scene)
    {
        scene.AddManagers();
        var camera = TitlePicture.AddTo(scene);
        scene.AddSoundSet(PlaceAudio.Of(TitlePicture.Map).Ambience);
        var music = scene.Child("Music").AddMusicWithIntro(Music.TitleIntro, Music.Title, playOnStart: true);
        scene.Child("Arrival").With(
            new SetInputCanvasActive { setInactiveOnStart = true, setLockedStateAfterwards = true, lockedStateToSetIfSo = true },
            new OnFirstFrameTrigger { ToTrigger = [[() => camera.Curtain.Enter(1.1f, style: CurtainStyle.Tide), RestoreSound]] });
        TitleMenus.AddTo(scene, leaving: music.FadeOutAndDestroy);
    }

    // The title's tune shares the mixer's music level, which the scene that was left has faded down with its own.
    private static void RestoreSound()
    {
        RevisedAudioManager.Instance?.StopMusicAndRemoveTrack();
        RevisedAudioManager.Instance?.FadeInMusic(0);
    }
}
