namespace Orrwn.Tests;

public class PauseTests
{
    private static MenuManager Menus => MenuManager.Required;

    [Fact]
    public void Pausing_stops_the_world_and_the_pause_button_closes_every_menu_again()
    {
        using var game = MenuGame.Playing().Press(Key.PadStart).Wait(0.5f);
        Assert.Equal((0, false, false), State());

        game.Choose("Settings/title", "Settings/audio").Press(Key.PadStart);
        Assert.Equal((null, null, (1, true, false)), (Menus.Top, game.Selected, State()));

        game.Wait(0.6f);
        Assert.Equal((1, true, true), State());

        static (float, bool, bool) State() =>
            (Time.Scale, Input.Player.IsMapEnabled("Player"), Input.Player.IsMapEnabled("Dialogs"));
    }

    [Fact]
    public void A_pause_opened_during_the_stop_of_a_blow_holds_until_it_is_closed()
    {
        using var game = MenuGame.Playing();
        Combat.Hurt.Execute();

        game.Frames(2).Press(Key.Escape).Wait(0.5f);
        Assert.Equal((0, true), (Time.Scale, Menus.Top is not null));

        game.Press(Key.Escape).Wait(0.6f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_button_that_resumes_does_not_also_jump()
    {
        using var game = MenuGame.Playing().Press(Key.Escape).Wait(0.5f);

        game.Hold(Key.Space).Wait(0.2f);

        Assert.True(Menus.Top is null && PlayerVars.IsGrounded.Bool);
    }

    [Fact]
    public void Back_pressed_between_two_menus_does_not_leave_one_open_over_a_running_game()
    {
        using var game = MenuGame.Playing().Press(Key.Escape).Wait(0.5f);

        game.MoveTo(game.Control("Settings/title")).Press(Key.Enter).Press(Key.Escape).Wait(0.5f);

        Assert.True(Menus.Top is Settings && Time.Scale == 0);
    }

    [Fact]
    public void Closing_all_menus_stops_at_one_that_refuses()
    {
        using var game = MenuGame.Playing();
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
    public void Leaving_in_mid_conversation_gives_a_title_with_only_its_own_music_and_a_new_game_that_works()
    {
        using var game = PausedWhileTalking().Choose("Pause/leave", "Main_Menu_Start/6");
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
    public void A_scene_can_lock_pausing_and_withhold_the_notebook()
    {
        using var game = MenuGame.Playing();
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
