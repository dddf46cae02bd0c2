/*
 * Drives a running game with simulated keys and waits, and checks what pausing does to time,
 * input, sound and whatever else is on the screen. Each test builds a game of its own and disposes
 * of it at the end; those about a pause in mid conversation get there through one shared helper.
 * The checks read static state such as Time.Scale, the input maps and the top menu. The lengths of
 * the waits are part of what is tested, since menus fade and talk comes back late.
 */
namespace Orrwn.Tests;

public class PauseTests
{
    private static MenuManager Menus => MenuManager.Required;

    [Fact]
    public void Pausing_stops_the_world_and_the_pause_button_closes_every_menu_again()
    {
        // The pause comes right after a run, when the camera may still be catching up; the same
        // position half a second later shows that it stops with the world.
        using var game = MenuGame.Playing().Hold(Key.Right).Wait(0.4f).Release(Key.Right).Press(Key.PadStart);
        var view = FollowCamera.Current!.Node.Position;
        game.Wait(0.5f);
        Assert.Equal((0, false, false), State());
        Assert.Equal(view, FollowCamera.Current!.Node.Position);
        Assert.Equal(1, PauseMenu.Instance!.saveButton.Node.GetBelow<Label>()!.Alpha);

        // Start is pressed two menus deep. Time and the Player map are back at once, but the
        // Dialogs map stays off a little longer, which the 0.6 s below outlast.
        game.Choose("Settings/title", "Settings/audio").Press(Key.PadStart);
        Assert.Equal((null, null, (1, true, false)), (Menus.Top, game.Selected, State()));

        game.Wait(0.6f);
        Assert.Equal((1, true, true), State());

        // However soon a pause follows the last one, closing it holds talk back for the whole delay again.
        game.Press(Key.PadStart).Wait(0.5f).Press(Key.PadStart).Wait(0.2f).Press(Key.PadStart).Wait(0.5f).Press(Key.PadStart);
        // The 0.2 s between the two pauses must not count. If they did, 0.2 + 0.4 would make the
        // 0.6 s after which talk was back above, and the Dialogs map would be on already.
        game.Wait(0.4f);
        Assert.Equal((1, true, false), State());
        game.Wait(0.2f);
        Assert.Equal((1, true, true), State());

        static (float, bool, bool) State() =>
            (Time.Scale, Input.Player.IsMapEnabled("Player"), Input.Player.IsMapEnabled("Dialogs"));
    }

    [Fact]
    public void A_pause_opened_during_the_stop_of_a_blow_holds_until_it_is_closed()
    {
        using var game = MenuGame.Playing();
        Combat.Hurt.Execute();

        // The pause opens two frames into the blow, so the blow's stop ends under it. If that end
        // set Time.Scale back by itself, the check after 0.5 s would read 1.
        game.Frames(2).Press(Key.Escape).Wait(0.5f);
        Assert.Equal((0, true), (Time.Scale, Menus.Top is not null));

        game.Press(Key.Escape).Wait(0.6f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_button_that_resumes_does_not_also_jump()
    {
        using var game = MenuGame.Playing().Press(Key.Escape).Wait(0.5f);

        // The key is held and not tapped, so it is still down when the Player map comes back; a
        // jump taken from it would show as a player off the ground.
        game.Hold(Key.Space).Wait(0.2f);

        Assert.True(Menus.Top is null && PlayerVars.IsGrounded.Bool);
    }

    [Fact]
    public void Back_leaves_one_menu_and_pause_closes_them_all_even_while_the_next_arrives()
    {
        using var game = MenuGame.Playing();
        var heard = game.SoundsFromNow();
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Contains(Sounds.MenuOpen.clip, heard);

        game.MoveTo(game.Control("Settings/title")).Press(Key.Enter).Wait(0.5f).Press(Key.Backspace).Wait(0.5f);
        Assert.True(Menus.Top is PauseMenu && Time.Scale == 0);
        Assert.Contains(Sounds.MenuBack.clip, heard);
        game.Press(Key.Enter).Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        Assert.True(Menus.Top is null && Time.Scale == 1 && Input.Player.IsMapEnabled("Player"));

        // No wait stands between Enter and Escape, so the pause key arrives while the settings are
        // still fading in. They must not stay behind half shown.
        game.Press(Key.Escape).Wait(0.5f).MoveTo(game.Control("Settings/title")).Press(Key.Enter).Press(Key.Escape).Wait(0.5f);
        Assert.True(Menus.Top is null && Time.Scale == 1);
        Assert.Equal(0, Settings.Instance!.target.canvasGroup.Alpha);
    }

    [Fact]
    public void Closing_all_menus_stops_at_one_that_refuses()
    {
        using var game = MenuGame.Playing();
        // Stubborn sits on top and ignores being sent back. Closing that repeated until no menu
        // was left would never end here, so it has to stop at this one.
        Menus.Node.Screen("Stubborn").Add(new Stubborn()).Show();

        game.Press(Key.PadStart).Wait(0.5f);

        Assert.IsType<Stubborn>(Menus.Top);
    }

    [Fact]
    public void Saving_is_withheld_during_a_conversation()
    {
        using var game = PausedWhileTalking().Press(Key.Down).Wait(0.5f);

        Assert.Equal(("Menu/load", 0.25f), (game.Selected?.Name, PauseMenu.Instance!.saveButton.Node.GetBelow<Label>()!.Alpha));
    }

    [Fact]
    public void A_conversation_left_open_steps_aside_for_the_menus_over_it_and_comes_back_with_them_closed()
    {
        using var game = PausedWhileTalking().Resize(1280, 720);
        game.AssertLayersApart().Choose("Settings/title").AssertLayersApart();
        Assert.Null(Line());

        // The full second outlasts the delay that holds the Dialogs map off after a pause; an E
        // pressed sooner might not reach the talk.
        game.Press(Key.Escape).Wait(1);
        var said = Assert.IsType<Label>(Line()).Text;
        game.AssertLayersApart().Press(Key.E).Wait(1);
        Assert.True(!DialogsHandler.inDialog || Line()?.Text != said, "The talk does not go on.");

        Label? Line() => game.VisibleLabels.Find(label => label.Node.Get<RollingTextFade>() is not null);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Tab)]
    public void A_word_about_a_save_makes_room_for_whoever_speaks_next_and_for_the_notebook(Key next)
    {
        using var game = MenuGame.Playing().Resize(1280, 720);
        Menus.EnableNotebook(true);
        game.Pilot.WalkTo("Fisher");
        game.SaveInto(2).Press(Key.Escape).Wait(0.2f);
        Assert.True(game.ShowsTerm("Notices/saved"));

        Localisation.Language = "German";
        game.Press(next).Until(() => DialogsHandler.inDialog || Menus.Top is NotebookMenu).Wait(0.8f).AssertLayersApart();
        Assert.False(game.ShowsTerm("Notices/saved"));
    }

    [Fact]
    public void A_tip_steps_aside_for_a_banner_that_drops_over_it()
    {
        using var game = MenuGame.Playing().Resize(1280, 720);
        game.Until(ShowsTip, within: 5);

        Menus.GetNewQuestItem(MenuManager.QuestUpdatedBanner, "The longest of all the news that the river has ever brought in");
        game.Wait(0.6f).AssertLayersApart();
        game.Wait(4);
        Assert.True(ShowsTip());

        bool ShowsTip() => game.VisibleLabels.Exists(label => label.Term == "Tips/Move");
    }

    [Fact]
    public void Leaving_in_mid_conversation_gives_a_title_with_only_its_own_music_and_a_new_game_that_works()
    {
        using var game = PausedWhileTalking().Choose("Pause/leave", "Main_Menu_Start/6");
        // The leave is already under way, and a No this late must not call it back: the title
        // still has to be reached.
        ReturnToMainMenu.Instance!.No();

        var audio = game.UntilTitle().Find<RevisedAudioManager>();
        Assert.Equal((false, audio.MusicBaseVolume), (audio.musicAudioSource.IsPlaying, audio.MasterMixer[MixerNames.MusicVol]));
        game.Choose("Title/start", "Title/new").UntilPlaying().Press(Key.Escape);

        Assert.IsType<PauseMenu>(Menus.Top);
    }

    [Fact]
    public void Quest_updates_in_quick_succession_show_the_latest_and_sound_once()
    {
        using var game = MenuGame.Playing().Wait(5);
        var sounded = 0;
        Menus.OnQuestUpdate.Add(() => sounded++);

        Menus.GetNewQuestItem(MenuManager.QuestUpdatedBanner, "First");
        Menus.GetNewQuestItem(MenuManager.QuestUpdatedBanner, "Second");

        Assert.True(game.Wait(1).AssertLegible().Shows("Second") && game.ShowsTerm("Banners/updated") && sounded == 1);
        Assert.False(game.Wait(4).Shows("Second"));
    }

    [Fact]
    public void A_scene_that_is_only_watched_cannot_be_paused()
    {
        using var game = MenuGame.AtTitle().Choose("Title/start", "Title/new").Until(() => DialogsHandler.inDialog);

        game.Wait(1).Press(Key.Escape).Wait(0.5f);

        Assert.Equal((null, 1), (Menus.Top, Time.Scale));
    }

    [Fact]
    public void A_scene_can_lock_pausing_and_withhold_the_notebook()
    {
        using var game = MenuGame.Playing();
        // The lock is set while pausing is off, and enabling pausing afterwards must not lift it.
        // It is never released in this test, yet the notebook opens at the end, so the two are
        // barred separately.
        Menus.EnablePause(false);
        Menus.SetPauseLockState(true);
        Menus.EnablePause(true);
        game.Press(Key.Escape).Press(Key.Tab);
        Assert.Null(Menus.Top);

        Menus.EnableNotebook(true);
        Menus.DisableNotebookMenu(true);
        game.Press(Key.Tab);
        Assert.Null(Menus.Top);

        Menus.DisableNotebookMenu(false);
        game.Press(Key.Tab);
        Assert.IsType<NotebookMenu>(Menus.Top);
    }

    /// <summary>
    /// The waits let the talk settle before the pause and the menu arrive after it. The caller owns
    /// the game returned and disposes of it.
    /// </summary>
    private static TestGame PausedWhileTalking()
    {
        var game = MenuGame.Playing();
        game.Pilot.WalkTo("Fisher");
        return game.Wait(0.5f).Press(Key.E).Until(() => DialogsHandler.inDialog).Wait(1).Press(Key.Escape).Wait(0.5f);
    }

    private sealed class Stubborn : SimpleMenu<Stubborn>
    {
        public override void OnBackPressed() { }
    }
}
