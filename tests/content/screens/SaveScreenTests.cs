/*
 * Checks saving, loading and deleting through the menu of cards, both from a running game and from
 * the title. Some tests save through the game itself; others write a save file by hand and reopen
 * the game, so that the title and the cards are filled from what is on the disk. A load or a
 * reopening replaces the player, so objects kept from before it serve only to tell when the swap
 * happens. Several tests hang a recorder on AfterFrame to catch what shows for only a few frames,
 * such as a fade or a curtain.
 */
namespace Orrwn.Tests;

public class SaveScreenTests
{
    /// <summary>
    /// The array is indexed by the slot number itself. The menu is looked up at each call, so the
    /// card belongs to the game now open.
    /// </summary>
    private static Slot Card(int slot) => SaveLoadMenu.Instance!.slots[slot]!;

    [Fact]
    public void A_game_saved_while_paused_stays_paused_and_is_offered_at_the_next_start()
    {
        using var game = MenuGame.Playing();
        var place = game.Hold(Key.Right).Wait(0.3f).Release(Key.Right).Wait(0.5f).Find<PlayerController>().Node.Position;
        var screen = LoadingScreenManager.Instance!;
        List<float> shrine = [];
        game.AfterFrame += () => shrine.Add(screen.saveIcon.IsActive ? screen.saveIconImage.Alpha : -1);
        var (anim, poses) = (PlayerController.Instance!.anim, new HashSet<string>());
        game.AfterFrame += () => poses.Add(anim.StateName);

        // SaveInto ends in the pause menu, so the shrine and the notice below have to run their
        // course while Time.Scale is 0.
        game.SaveInto(4);
        Assert.True(MenuManager.Required.Top is PauseMenu && Time.Scale == 0 && game.ShowsTerm("Notices/saved"));
        Assert.DoesNotContain("PrayOut", poses); // nobody knelt at the shrine of the house to rise from it
        Assert.True(screen.saveIcon.IsActive && screen.loadingScreenCamera.Enabled);
        Assert.False(game.Wait(5.5f).ShowsTerm("Notices/saved"));

        // The shrine fades in over a second, stays for two and fades out over another.
        Assert.InRange(shrine.Count(alpha => alpha is > 0 and < 1), 1.8f * Time.TargetFrameRate, 2.1f * Time.TargetFrameRate);
        // Comparing with exactly 1 leaves the fading frames out. At 60 frames a second the shrine
        // must be full for 114 to 126 frames, and part faded for 108 to 126.
        Assert.InRange(shrine.Count(alpha => alpha == 1), 1.9f * Time.TargetFrameRate, 2.1f * Time.TargetFrameRate);
        Assert.Equal(-1, shrine[^1]);

        Assert.Equal("Title/continue", game.Reopen().Selected?.Name);
        game.Press(Key.Enter).UntilPlaying();
        Assert.Equal(place.X, PlayerController.Instance!.Node.Position.X, 0.2f);
        Assert.True(TouchControllerInputManagerSetter.IsShown && !TouchControllerInputManagerSetter.locked,
            "The touch buttons hidden on the title did not come back with the game.");
    }

    [Fact]
    public void Loading_from_the_pause_menu_gives_a_game_that_can_be_played_and_paused()
    {
        using var game = MenuGame.Playing().SaveInto(2);
        var before = game.Find<PlayerController>();

        game.ClickOn("Menu/load", "Slot5");
        Assert.IsType<SaveLoadMenu>(MenuManager.Required.Top);
        var cover = 0f;
        // The cover is read each frame until the old player is destroyed and then kept, so it ends
        // as the value from the last frame before the swap.
        game.AfterFrame += () => cover = before.IsDestroyed ? cover : FollowCamera.Current!.Curtain.Cover;
        game.ClickOn("Slot2").Until(() => before.IsDestroyed).UntilPlaying();

        // The curtain closes over the saved game before it is swapped for the loaded one.
        Assert.Equal(1, cover, 0.001);

        var start = PlayerController.Instance!.Node.Position.X;
        // More than one unit in 0.3 s shows that time and the Player map are running again after a
        // load made from a pause.
        Assert.True(game.Hold(Key.Right).Wait(0.3f).Find<PlayerController>().Node.Position.X > start + 1);

        // Pausing switched the talks' keys off; the load gives them back.
        game.Release(Key.Right).Pilot.WalkTo("Fisher");
        var said = game.Wait(0.5f).Press(Key.E).Until(() => DialogsHandler.inDialog).Wait(1).VisibleLabels.Find(IsLine)?.Text;
        Assert.NotNull(said);
        game.Press(Key.E).Wait(0.5f).Press(Key.E).Wait(1);
        Assert.True(!DialogsHandler.inDialog || game.VisibleLabels.Find(IsLine)?.Text != said, "The talk does not go on.");

        Assert.IsType<PauseMenu>(game.Press(Key.Escape).Find<MenuManager>().Top);

        static bool IsLine(Label label) => label.Node.Get<RollingTextFade>() is not null;
    }

    [Fact]
    public void A_pause_pressed_behind_the_curtain_of_a_load_opens_nothing_and_holds_nothing_up()
    {
        using var game = MenuGame.Playing().SaveInto(2).ClickOn("Menu/load");
        var before = game.Find<PlayerController>();
        game.Click(TestGame.PixelOf(game.Control("Slot2")));

        // Escape is pressed on every pass until the old player goes, so it meets the curtain at
        // each stage of its closing. The limit of 30 passes ends the loop with a failure if the
        // presses keep the load from finishing.
        for (var frame = 0; !before.IsDestroyed; frame++)
        {
            game.Press(Key.Escape);
            Assert.False(SaveManager.Instance!.IsLoading && PauseMenu.InPauseMenu, "The pause menu opened over the load.");
            Assert.True(frame < 30, "The load was held up.");
        }
    }

    [Fact]
    public void Continue_pressed_again_and_again_behind_the_curtain_loads_the_game_once()
    {
        using var game = MenuGame.Playing().SaveInto(2).Reopen();
        var scenes = 0;
        Stage.SceneLoaded += () => scenes++;

        game.MoveTo(game.Control("Title/continue"));
        for (var press = 0; press < 4; press++) game.Press(Key.Enter);
        // The two seconds after arrival give a second load, started by one of the later presses,
        // time to show in the count.
        game.Until(() => SaveManager.IsDayScene(Stage.SceneName)).Wait(2);

        Assert.Equal((1, 2), (scenes, SaveManager.Instance!.CurrentSlot));
    }

    [Fact]
    public void At_a_save_point_back_closes_the_question_first_and_then_the_menu()
    {
        using var game = MenuGame.Playing();
        var (menu, declined) = (SaveLoadMenu.Instance!, 0);
        menu.OnClosedWithoutSaving.Add(() => declined++);

        menu.ShowSaveMenu();
        Assert.Equal("Slot2", game.Wait(0.5f).Selected?.Name);
        // The slot is empty, so its question starts on Yes, unlike the one about overwriting; Down
        // and Up go to the other answer and back.
        game.Choose("Slot2").Press(Key.Down).Press(Key.Up);
        Assert.Equal("Yes", game.Selected?.Name);
        game.Press(Key.Escape).Wait(0.5f);
        // The first Escape takes back only the question: the menu still holds time at 0 and the
        // callback has not run. The second closes the menu and runs the callback once.
        Assert.Equal(("Slot2", 0, 0), (game.Selected?.Name, Time.Scale, declined));
        game.Press(Key.Escape).Wait(0.5f);

        Assert.Equal((null, 1, 1), (MenuManager.Required.Top, Time.Scale, declined));
        Assert.False(SaveManager.Instance!.HasSavedData());
    }

    [Fact]
    public void Overwriting_and_deleting_ask_first_with_no_selected()
    {
        using var game = MenuGame.Playing().SaveInto(3).Choose("Menu/save", "Slot3");
        Assert.True(game.ShowsTerm("Main_Menu/overwrite") && game.Selected?.Name == "No");

        game.Choose("No").Press(Key.Delete).Wait(0.6f);
        Assert.True(game.ShowsTerm("Main_Menu/delete") && game.Selected?.Name == "No" && SaveManager.Instance!.HasSavedData());
        game.Choose("Yes");

        Assert.True(game.Selected?.Name == "Slot3" && Card(3).EmptyPanel.IsActive);
        Assert.False(game.Reopen().Find("Title/continue").Active);
    }

    [Fact]
    public void A_save_or_deletion_that_does_not_reach_the_disk_says_so_and_changes_no_card()
    {
        using var game = MenuGame.Playing().SaveInto(2).ExpectError(SaveManager.FileName);
        var file = Path.Combine(game.DataFolder, SaveManager.FileName);
        File.Delete(file);
        // A folder under the name of the save file makes the later writes fail, while the game
        // still holds slot 2 in memory.
        Directory.CreateDirectory(file);

        // The wait outlasts the notice of the first save, so the one checked next belongs to this
        // attempt.
        game.Wait(6).Choose("Menu/save", "Slot3", "Yes");
        Assert.True(game.AssertLegible().AssertLayersApart().ShowsTerm("Notices/notSaved") && Card(3).EmptyPanel.IsActive);
        Assert.False(LoadingScreenManager.Instance!.saveIcon.IsActive);

        game.ClickOn("Bin").Choose("Yes");
        Assert.True(game.ShowsTerm("Notices/notDeleted") && Card(2).FullPanel.IsActive);
    }

    [Fact]
    public void A_damaged_slot_is_refused_with_a_word_and_the_menu_goes_on_working()
    {
        // The save is complete but names a scene that cannot be opened, so the title still offers
        // it and the refusal comes only when it is loaded.
        using var game = WithSlot(1, day: 1, scene: "Day_99").ExpectError("lot 1");

        game.Choose("Title/continue");
        Assert.True(game.AssertLayersApart().ShowsTerm("Notices/notLoaded"));
        game.Wait(6).Choose("Title/start", "Menu/load", "Slot1");
        Assert.True(game.AssertLegible().AssertLayersApart().ShowsTerm("Notices/notLoaded"));

        game.Press(Key.Escape).Wait(0.5f).Choose("Title/new").UntilPlaying();
    }

    /// <summary>
    /// The texts run prefix, day, chapter, date and time. In Japanese the number sits inside the
    /// prefix, so the day label is empty, and in German day 11 shows a name in place of a number.
    /// </summary>
    [Theory]
    [InlineData("English", 2, "Day|2|Prologue|07/03/2025|09:05")]
    [InlineData("English", 5, "Day|5|Chapter 1|07/03/2025|09:05")]
    [InlineData("English", 6, "Day|6|Chapter 2|07/03/2025|09:05")]
    [InlineData("Japanese", 10, "10 日目||3 章|2025/03/07|09:05")]
    [InlineData("German", 11, "Frühling||Epilog|07/03/2025|09:05")]
    public void A_card_tells_the_day_the_chapter_and_the_date(string language, int day, string texts)
    {
        using var game = WithSlot(7, day, $"Day_{day}");
        Localisation.Language = language;

        game.Choose("Title/start", "Menu/load").AssertLegible();

        Label[] labels = [Card(7).DayPrefix, Card(7).Day, Card(7).Chapter, Card(7).SaveDate, Card(7).SaveTime];
        Assert.Equal(texts, string.Join('|', labels.Select(label => label.Text)));
        Assert.Equal("Slot7", game.Selected?.Name);
    }

    [Fact]
    public void Moving_from_card_to_card_never_stops_on_a_bin_and_lights_only_the_picture_of_the_card_reached()
    {
        using var game = WithSlots([2, 3, 4, 5, 6, 7]).Choose("Title/start", "Menu/load");
        List<string?> passed = [];
        List<(string Reached, string Lit)> pictures = [];
        game.AfterFrame = () =>
        {
            passed.Add(game.Selected?.Name);
            // FindIndex gives -1 when the selection is no card. An empty card counts as reaching
            // nothing, so on Slot9 no picture may be lit, while on Slot3 that of Slot3 must be,
            // and no other.
            var reached = Array.FindIndex(SaveLoadMenu.Instance!.slotButtons, button => button?.Node == game.Selected);
            pictures.Add((reached > 0 && Card(reached).ContainsData ? $"Slot{reached}" : "", LitPictures()));
        };

        foreach (var way in (Key[])[Key.Right, Key.Down, Key.Left, Key.Up, Key.PadRight, Key.PadDown, Key.PadLeft, Key.PadUp])
            game.Press(way).Press(way).Hold(way).Wait(1.5f).Release(way);
        // Slots 9 and 8 are empty and the others filled, so the pointer moves between cards that
        // light up and cards that do not.
        foreach (var slot in (int[])[9, 2, 8, 3, 7]) game.PointAt(TestGame.PixelOf(Card(slot).button.Node)).Wait(0.2f);

        Assert.All(passed, name => Assert.StartsWith("Slot", name));
        Assert.Equal(8, passed.Distinct().Count());
        Assert.All(pictures, seen => Assert.Equal(seen.Reached, seen.Lit));
        Assert.Equal("Slot7", passed[^1]);
    }

    [Fact]
    public void While_a_card_asks_the_other_cards_are_out_of_reach_and_back_takes_back_only_the_question()
    {
        using var game = MenuGame.Playing().SaveInto(2).Choose("Menu/save", "Slot3", "Yes", "Menu/save", "Slot3");
        Assert.True(game.ShowsTerm("Main_Menu/overwrite"));

        // Two steps left, one up and a click on another card must all leave the selection inside
        // the panel of card 3, and card 2 must not even light up.
        game.Press(Key.Left).Press(Key.Left).Press(Key.Up).Click(TestGame.PixelOf(Card(2).button.Node)).Wait(0.2f);
        Assert.True(game.ShowsTerm("Main_Menu/overwrite") && game.Selected?.Parent == Card(3).OverwritePanel);
        Assert.Equal(SaveLoadMenu.RestingAlpha, Card(2).DayBackground.Color.A);

        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal(("Slot3", 0), (game.Selected?.Name, Time.Scale));
        Assert.IsType<SaveLoadMenu>(MenuManager.Required.Top);
        Assert.False(game.ShowsTerm("Main_Menu/overwrite"));
    }

    [Fact]
    public void The_card_saved_into_shows_the_new_save_as_the_menu_fades_away()
    {
        using var game = MenuGame.Playing().Press(Key.Escape).Wait(0.5f).Choose("Menu/save", "Slot3");
        var card = Card(3);
        Assert.Equal("Yes", game.Selected?.Name);
        List<string> looks = [];
        // Recording starts with the question already open, so an empty look can only come from the
        // card turning back before it shows the save.
        game.AfterFrame = () =>
        {
            if (Group.Opacity(card.button.Node) < 0.2f) return;
            looks.Add(card.FullPanel.IsActive ? "full" : card.EmptyPanel.IsActive ? "empty" : "asking");
        };

        game.Press(Key.Enter).Wait(0.5f);

        Assert.Contains("full", looks);
        Assert.DoesNotContain("empty", looks);
        Assert.IsType<PauseMenu>(MenuManager.Required.Top);
    }

    [Theory]
    [InlineData("Slot2", Key.Right, "Slot3")]
    [InlineData("Slot3", Key.Left, "Slot2")]
    [InlineData("Slot6", Key.PadRight, "Slot7")]
    public void A_card_beside_comes_before_one_in_another_row(string from, Key way, string to)
    {
        using var game = WithSlots([1, 2, 3, 6, 7]).Choose("Title/start", "Menu/load");
        game.MoveTo(game.Control(from));

        Assert.Equal(to, game.Press(way).Wait(0.2f).Selected?.Name);
    }

    [Theory]
    [InlineData("Delete key")]
    [InlineData("pad")]
    [InlineData("hint")]
    [InlineData("pointer")]
    [InlineData("finger")]
    public void A_bin_is_easy_to_reach_on_purpose(string how)
    {
        using var game = WithSlots([4, 5]).Choose("Title/start", "Menu/load");
        game.MoveTo(game.Control("Slot5"));
        var hint = game.VisibleLabels.Single(label => label.Term == "Hints/delete").Node;
        var bin = Card(5).FullPanel.Find("Bin")!;

        _ = how switch
        {
            "Delete key" => game.Press(Key.Delete),
            "pad" => game.Press(Key.PadWest),
            "hint" => game.Click(TestGame.PixelOf(hint)),
            "pointer" => game.Click(TestGame.PixelOf(bin)),
            _ => game.Tap(TestGame.PixelOf(bin)),
        };

        Assert.True(game.Wait(0.5f).AssertLegible().ShowsTerm("Main_Menu/delete") && Card(5).DeletePanel.Active, how);
        Assert.Equal("No", game.Selected?.Name);
        // Slot4 still has a save and Slot6 has none, so the hint must be gone once the selection
        // rests on an empty card.
        game.Choose("Yes").MoveTo(game.Control("Slot4")).MoveTo(game.Control("Slot6"));
        Assert.DoesNotContain(game.VisibleLabels, label => label.Term == "Hints/delete");
    }

    [Fact]
    public void Every_card_has_a_charm_and_a_day_picture_of_its_own()
    {
        using var game = TestGame.Empty();
        // Each slot gets a day of its own, slot 1 day 3 and slot 2 day 4, since the pictures are
        // compared for being different.
        for (var slot = SaveSlot.First; slot <= SaveSlot.Last; slot++) WriteSlot(slot, day: slot + 2, $"Day_{slot + 2}");
        game.Reopen().Choose("Title/start", "Menu/load");

        // The second argument of Range is a count, so this runs from First to Last only while
        // First is 1.
        var cards = Enumerable.Range(SaveSlot.First, SaveSlot.Last).Select(slot => game.Control($"Slot{slot}")).ToList();
        var emblems = cards.ConvertAll(card => card.Find("Emblem")!.Require<Image>().Sprite!);
        Assert.All(emblems, emblem => Assert.Null(emblem.Fault));
        Assert.Equal(cards.Count, emblems.Distinct().Count());
        Assert.Equal(cards.Count, cards.Select(card => card.Find("Day")!.Require<Image>().Sprite).Distinct().Count());
    }

    [Fact]
    public void A_saved_scene_that_fails_to_open_leaves_the_title_working()
    {
        // The name is registered and only the building of the scene throws, so the failure comes
        // from opening the scene and not from an unknown name.
        using var game = TestGame.Empty(catalogue => catalogue.AddScene("Day_1_Ruin", _ => throw new IOException("Ruined")));
        WriteSlot(2, day: 1, "Day_1_Ruin");

        game.ExpectError("Ruin").Reopen().Choose("Title/continue").Wait(2);

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal(("MainMenu", false, 0f), (Stage.SceneName, SaveManager.Instance!.IsLoading, FollowCamera.Current?.Curtain.Cover));
        // The tuple is evaluated from left to right, so IsShown is read before the tap and the
        // opacity half a second after it; touching the title must not bring the pad up.
        Assert.Equal((false, 0), (TouchControllerInputManagerSetter.IsShown, Group.Opacity(game.Tap(new(5, 5)).Wait(0.5f).Find("PadSouth"))));

        // A scene that fails to open from the title, as a new game's first would, leaves it just as bare.
        game.ExpectError("Nowhere");
        Scenes.To("Nowhere").Execute();
        game.Wait(2).Tap(new(5, 5)).Wait(0.5f);
        Assert.Equal(("MainMenu", false, 0), (Stage.SceneName, TouchControllerInputManagerSetter.IsShown, Group.Opacity(game.Find("PadSouth"))));
        game.Choose("Title/start", "Title/new").UntilPlaying();
    }

    [Fact]
    public void A_card_can_ask_before_it_loads_and_its_question_can_be_taken_back()
    {
        using var game = MenuGame.Playing().SaveInto(2).Choose("Menu/load");
        var (menu, card) = (SaveLoadMenu.Instance!, Card(2));
        // Elsewhere in these tests a card loads without asking; lending it the overwrite panel as
        // its LoadPanel gives it a question to show.
        card.LoadPanel = card.OverwritePanel;

        menu.ShowLoadPanel();
        Assert.Same(card.LoadPanel.Children[2], game.Selected);
        Assert.True(MenuManager.Required.DisableBack && !card.FullPanel.Active);

        menu.ClosePreviousSlotConfirmationMenu();
        Assert.Equal(("Slot2", true), (game.Frames(3).Selected?.Name, card.FullPanel.Active));
        Assert.False(MenuManager.Required.DisableBack || card.LoadPanel.Active);
    }

    /// <summary>The cards whose day picture is lit, by name.</summary>
    private static string LitPictures() => string.Join(' ', Enumerable.Range(SaveSlot.First, SaveSlot.Last)
        .Where(slot => Card(slot).DayBackground is { IsRunning: true } picture && picture.Color.A > SaveLoadMenu.RestingAlpha)
        .Select(slot => $"Slot{slot}"));

    /// <summary>
    /// The order matters: the empty game comes first, the slot is written into its save file, and
    /// only the reopened game reads it. The caller disposes of the game returned.
    /// </summary>
    private static TestGame WithSlot(int slot, int day, string scene)
    {
        var game = TestGame.Empty();
        WriteSlot(slot, day, scene);
        return game.Reopen();
    }

    private static TestGame WithSlots(int[] slots)
    {
        var game = TestGame.Empty();
        foreach (var slot in slots) WriteSlot(slot, day: slot, $"Day_{slot}");
        return game.Reopen();
    }

    /// <summary>
    /// Writes each key with the slot number in front: slot 7 on day 2 gives 7_CurrentScene as Day_2
    /// and 7_CurrentDay as 2.
    /// </summary>
    private static void WriteSlot(int slot, int day, string scene)
    {
        var store = new SaveFileStore(SaveManager.FileName);
        store.Set($"{slot}_CurrentScene", scene);
        store.Set($"{slot}_CurrentDay", day);
        store.Set($"{slot}_CurrentPosition", "0_0_0");
        // The texts expected of a card are made from this date and time, so a change here needs
        // the same change there.
        foreach (var (key, value) in ((string, int)[])[("Day", 7), ("Month", 3), ("Year", 2025), ("Hour", 9), ("Minute", 5)])
            store.Set($"{slot}_SaveDate{key}", value);
        store.Save();
    }
}
