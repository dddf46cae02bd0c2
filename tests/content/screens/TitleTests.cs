/*
 * Tries the title screen and the menus behind it: settings and their storage, the controls page,
 * the gallery, quitting, and the change between keys, mouse and finger. Most tests start from
 * MenuGame.AtTitle and work the menus by button name, while some call the menu methods directly to
 * reach what no press in these tests does. Reopen stands for a restart, so what is read after it
 * has come back from storage. Progress saved for the gallery therefore has to be written before
 * Reopen for the gallery to take it up.
 */
namespace Orrwn.Tests;

public class TitleTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_are_still_there_after_a_restart()
    {
        using var game = MenuGame.AtTitle().Choose("Settings/title", "Settings/game");
        var changes = 0;
        GameSettings.onChangeLanguage += () => changes++;

        // Left and then Right twice end one step to the right of where the language began, by way
        // of three changes. The count below is still three after the restart, so loading a stored
        // language does not reach the handler as a change.
        Assert.Equal("Traditional Chinese", Language(game.Press(Key.Left)));
        Assert.Equal("Japanese", Language(game.Press(Key.Right).Press(Key.Right)));
        game.Choose("Settings/tutorials", "Menu/back", "Settings/video", "Settings/vSync", "Menu/back", "Settings/audio");
        // Two presses to the left take the music down to 0.8, which the slider has to show again
        // after the restart.
        game.MoveTo(game.Control("Settings/music")).Press(Key.Left).Press(Key.Left).Press(Key.Escape);
        game.Reopen().Choose("Settings/title", "Settings/video");

        Assert.Equal((3, "Japanese", false, 1), (changes, Localisation.Language, Display.VSync, GameSettings.tutorials));
        Assert.True(game.ShowsTerm("Settings/off"));
        Assert.Equal(0.8f, AudioSettings.Instance!.music.slider.Value, 3);

        game.Choose("Settings/reset", "Menu/back", "Settings/audio", "Settings/reset", "Menu/back");
        game.Choose("Settings/game", "Settings/reset");
        Assert.Equal(("English", true, 0), (Localisation.Language, Display.VSync, GameSettings.tutorials));
        Assert.Equal(1, SaveManager.CurrentMusicVolume);

        // Ignores its argument. Passing the game makes the key presses run before the language is
        // read.
        static string Language(TestGame _) => Localisation.Language;
    }

    [Theory]
    [InlineData(PadFamily.PlayStation, "playstation#PadWest", "keys#")]
    [InlineData(PadFamily.Switch, "switch#PadWest", "xbox#")]
    [InlineData(PadFamily.Switch, "switch#PadWest", "xbox#", PadFamily.Xbox)]
    public void The_controls_page_follows_the_device_while_it_is_open(
        PadFamily family, string shown, string gone, PadFamily? before = null)
    {
        using var game = MenuGame.AtTitle().Choose("Settings/title", "Settings/controls");
        Assert.True(game.Shows("keys#Space"));
        // In the third case another pad has been used and unplugged before. The page must then
        // show the pictures of the new pad and keep none of the old one's.
        if (before is { } earlier)
        {
            var pad = game.Runtime.Devices.ConnectPad(earlier);
            game.Press(Key.PadNorth).Frames(5).Runtime.Devices.DisconnectPad(pad);
        }

        game.Runtime.Devices.ConnectPad(family);
        // Plugging a pad in is followed by a press on it, so that it becomes the device in use,
        // and by a few frames for the page to change its pictures.
        game.Press(Key.PadNorth).Frames(5).AssertLegible();

        Assert.True(game.Shows(shown) && !game.Shows(gone));
    }

    [Fact]
    public void The_gallery_announces_a_new_picture_once_and_opens_only_what_is_unlocked()
    {
        using var game = MenuGame.AtTitle();
        SaveManager.Instance!.SaveGalleryArt(1);
        var gallery = game.Reopen().Find<Gallery>();
        Assert.True(game.ShowsTerm("Gallery/new") && gallery.newIconExtras.Enabled);

        // The first picture is still locked: its title and author stay hidden and choosing it
        // opens nothing. One step to the right lies picture 1, unlocked above, which does open.
        game.Choose("Title/extras", "Gallery/title", "Picture0");
        Assert.Equal(("???", "by ???", false), (gallery.artName.Text, gallery.artAuthor.Text, gallery.bigImagePanelOpen));
        game.ClickOn("Right").Press(Key.Enter).Wait(0.5f);
        Assert.Equal(("by Lio", true), (gallery.artAuthor.Text, gallery.bigImagePanelOpen));
        Assert.Equal(Display.Width / 2f, TestGame.PixelOf(game.Selected!).X, 0.5f);

        // Back first closes the large picture and leaves the gallery on top, and a second press
        // leaves the gallery. Having been there is enough to clear the mark for new pictures.
        Assert.Same(gallery, game.Press(Key.Escape).Wait(0.5f).Find<MenuManager>().Top);
        Assert.IsType<Extras>(game.Press(Key.Escape).Find<MenuManager>().Top);
        Assert.False(game.Reopen().ShowsTerm("Gallery/new") || Gallery.Instance!.newIconExtras.Enabled);
    }

    [Fact]
    public void The_gallery_dims_an_arrow_only_at_its_end_whichever_picture_was_last_looked_at()
    {
        using var game = MenuGame.AtTitle();
        SaveManager.Instance!.SaveGalleryArt(0);
        var gallery = game.Reopen().Find<Gallery>();
        game.Choose("Title/extras", "Gallery/title").MoveTo(game.Control($"Picture{gallery.bigImages.Length - 1}"));
        Assert.Equal((1, 0.5f), (gallery.leftArrow.Alpha, gallery.rightArrow.Alpha));

        // The gallery was left at its last picture but opens at the first again, so now the left
        // arrow is the dim one.
        game.Press(Key.Escape).Wait(0.5f).Choose("Gallery/title");
        Assert.Equal((0.5f, 1), (gallery.leftArrow.Alpha, gallery.rightArrow.Alpha));
    }

    [Fact]
    public void Every_painting_can_be_composed()
    {
        using var game = TestGame.Empty();

        // Assert.All goes through the whole list before it fails, so one run names each painting
        // with a fault.
        Assert.All(Paintings.All, painting => Assert.Null(painting.Fault));
    }

    [Fact]
    public void Back_never_closes_the_title_and_quitting_asks_first()
    {
        // Enter confirms whatever the question has selected at first, and that must not be the
        // answer that quits.
        using var game = MenuGame.AtTitle().Press(Key.Escape).Choose("Title/quit").Press(Key.Enter).Wait(0.5f);
        Assert.False(game.Runtime.QuitRequested);

        Assert.True(game.Choose("Title/quit", "Main_Menu_Start/6").Runtime.QuitRequested);
    }

    [Fact]
    public void The_pointer_appears_when_the_mouse_moves_and_goes_when_the_keys_take_over()
    {
        using var game = MenuGame.AtTitle();
        Assert.False(Input.Cursor.Visible);

        game.PointAt(TestGame.PixelOf(game.Control("Title/extras")));
        Assert.Equal((true, "Title/extras"), (Input.Cursor.Visible, game.Selected?.Name));
        // The keys go on from the row that the pointer selected, so Down leads from the extras to
        // the quit button.
        game.Press(Key.Down);
        Assert.Equal((false, "Title/quit"), (Input.Cursor.Visible, game.Selected?.Name));
    }

    [Fact]
    public void A_finger_on_the_title_brings_up_no_on_screen_pad()
    {
        using var game = MenuGame.AtTitle().Tap(new(5, 5)).Wait(0.5f);

        Assert.Equal((false, 0), (TouchControllerInputManagerSetter.IsShown, Group.Opacity(game.Find("PadSouth"))));
    }

    [Fact]
    public void A_setting_can_be_switched_outright_and_the_screens_mode_is_left_alone()
    {
        using var game = MenuGame.AtTitle();
        var (settings, video, size) = (GameSettings.Instance!, VideoSettings.Instance!, Display.Size);

        foreach (var call in (System.Action[])[settings.TutorialsOn, settings.AccessibilityFontOn, video.VSyncOn]) call();
        Assert.Equal([1, 1, 1], Stored());
        foreach (var call in (System.Action[])[settings.TutorialsOff, settings.AccessibilityFontOff, video.VSyncOff]) call();
        Assert.Equal([0, 0, 0], Stored());
        Assert.Equal((settings.off, video.off), (settings.accessibilityFontText.Term, video.vSyncText.Term));

        video.RightResolution();
        video.FullscreenOn();
        // Neither call may change the screen's size, which was noted before them.
        Assert.Equal(size, (Vector2)(VideoResolution)Display.Size);

        // The fallback of -1 tells a setting that was never stored from one stored as 0.
        static int[] Stored() =>
            Array.ConvertAll(["Tutorials", "AccessibilityFont", "VSync"], key => Preferences.GetInt(key, -1));
    }

    [Fact]
    public void A_menu_opened_straight_from_the_title_comes_back_to_the_button_that_was_recorded()
    {
        // The error has to be announced before it is logged, because the last call asks for a menu
        // that does not exist here.
        using var game = MenuGame.AtTitle().ExpectError("Trying to open menu StartDemo but Instance is null");
        var (title, extras, quit) = (MainMenu.Instance!, game.Control("Title/extras"), game.Control("Title/quit"));

        title.Credits(extras);
        Assert.IsType<Credits>(game.Wait(0.5f).Find<MenuManager>().Top);
        game.Press(Key.Escape).Wait(0.5f);
        title.AudioSettings(quit);
        Assert.IsType<AudioSettings>(game.Wait(0.5f).Find<MenuManager>().Top);
        // Although this call was given the quit button, the selection returns to the extras button
        // that the first call was given.
        Assert.Same(extras, game.Press(Key.Escape).Wait(0.5f).Selected);

        title.StartDemo(quit);
        Assert.Contains(game.Wait(0.5f).Logged, entry => entry.Level == LogLevel.Error);
        Assert.Same(title, MenuManager.Required.Top);
    }

    [Fact]
    public void A_boot_scene_goes_on_to_the_title_after_a_second()
    {
        using var game = TestGame.On(scene => scene.Child("Boot").Add(new GoToFirstScene()));
        var boot = Stage.SceneName;

        // Just short of a second the boot scene must still be there.
        game.Wait(0.9f);
        Assert.Equal(boot, Stage.SceneName);
        game.UntilTitle();
    }
}
