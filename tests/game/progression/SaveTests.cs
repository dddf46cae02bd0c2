/*
 * Checks that save slots load, save, refuse damage and unlock achievements as they should. Most
 * tests take one handwritten save text, change fragments of it, write it to disk and open the
 * title, which reads it; they then load slot 3 and compare the running game, the working slot 0 or
 * the file. Records carry their slot number as a key prefix, while shared ones such as the last
 * saved slot and unlocked art have none. The order matters: the file has to be in place before the
 * title opens, and a started load has to finish before play goes on.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Orrwn.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Tests change this text by plain replacement, so its spacing and values must match the
    /// fragments they name; a fragment that is not found changes nothing and raises no error. Some
    /// values are irregular on purpose: a decimal comma in 66,5, an empty entry in 8__9_, and a
    /// leftover record of slot 0.
    /// </summary>
    private const string WrittenByHand = """
        {
          "StringData": [
            { "Key": "0_Checkpoints", "Value": "HouseSave_" },
            { "Key": "3_CurrentScene", "Value": "Day_1_Town" },
            { "Key": "3_CurrentPosition", "Value": "66,5_10.4_0" },
            { "Key": "3_Checkpoints", "Value": "EntranceSave_TownSave_" },
            { "Key": "3_Onsens", "Value": "2_0_" },
            { "Key": "3_InventoryEntries", "Value": "8__9_" },
            { "Key": "3_CollectibleEntries", "Value": "1_" },
            { "Key": "3_CharacterEntries", "Value": "3-1_17-0_" },
            { "Key": "3_Day1_Dialogs", "Value": "0_1_2_" },
            { "Key": "3_Day1_MainQuests", "Value": "_0-1-2222210000" },
            { "Key": "3_Pickup_Dialogs", "Value": "1560_" },
            { "Key": "UnlockedArt", "Value": "0_15_" }
          ],
          "IntData": [
            { "Key": "3_CurrentDay", "Value": 1 },
            { "Key": "3_Money", "Value": 248 },
            { "Key": "3_CheckpointIndex", "Value": 1 },
            { "Key": "3_Has_KeyItem_Bat", "Value": 1 },
            { "Key": "3_MaxDiaryEntry", "Value": 6 },
            { "Key": "LastSavedSlot", "Value": 3 }
          ],
          "FloatData": [{ "Key": "MusicVolume", "Value": 0.5 }],
          "BoolData": [{ "Key": "3_CurrentFlipX", "Value": true }, { "Key": "3_RetrogameCleared", "Value": true }]
        }
        """;

    /// <summary>
    /// The order must match the flags listed in KeyItemsHeld, which pairs the two by position, and
    /// it is also the order of the names in the expected texts.
    /// </summary>
    private static readonly string[] KeyItems =
        ["Notebook", "Bat", "Bracelet", "Omamori", "Flashlight", "GreenMagatama", "RedMagatama", "YellowMagatama"];

    /// <summary>
    /// No scene is opened yet, so that a test can put its save file into the data folder first.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    private static SaveManager Save => SaveManager.Instance!;
    private string SavePath => Path.Combine(game.DataFolder, "saveData.txt");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_written_by_hand_loads_from_the_title_and_is_saved_in_the_same_form()
    {
        StartWith();
        // The file held a checkpoint for slot 0, but the working slot starts empty whatever an
        // earlier session left in it.
        Assert.Equal("", Save.Slot(0).Text("Checkpoints"));

        Load(3);

        Assert.Equal(("Day_1_Town", 248, 1, true), (Stage.SceneName, Save.Money, Save.CheckpointIndex, Save.RetrogameCleared));
        Assert.Equal(0.5f, SaveManager.CurrentMusicVolume);
        Assert.Equal((66.5f, true), (game.Pilot.Foot.X, PlayerController.Instance!.Sprite.FlipX));
        // The saved digits 2222210000 mean five steps completed, the sixth active and four not yet
        // available.
        Assert.True(Day1.AskTheWay.IsCompleted && Day1.DeliverTheLetter.IsActive && Story.Day(1).HasBegun);
        // Inventory entries 8 and 9 are the taper and the letter. The snail comes from the
        // separate list of collectibles, where its entry is 1.
        Assert.True(Items.Taper.IsOwned && Items.Letter.IsOwned && Items.Snail.IsOwned && Site.Town.Shrines[0].Bool);
        Assert.Equal(["EntranceSave", "TownSave"], Site.AllShrines.Where(shrine => shrine.Bool).Select(shrine => shrine.AssetName).Order());
        Assert.Equal((true, false, 6), (Abilities.Bat.Bool, Abilities.Dash.Bool, Combat.MaxHealth.Int));
        Assert.True(Marks.Of(Site.Town, "Chest1").IsSet && !Marks.Of(Site.Town, "Chest2").IsSet);

        // Adds dialog 3 to the saved 0_1_2_, so that the new slot must hold 0_1_2_3_ and cannot be
        // a mere copy of slot 3.
        Save.SaveDialog(Save.Dialogs[0].Dialogs[3]);
        var culture = CultureInfo.CurrentCulture;
        // A culture with an unusual decimal separator shows that numbers are written the same way
        // on every machine: the position must still start with 66.5 and a point.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "٫" } };
        Assert.True(Save.SaveToDiskManually(4));
        CultureInfo.CurrentCulture = culture;

        var file = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        // Flattens the four tables into one lookup. ToDictionary throws on a repeated key, so this
        // also proves that no record was written twice or into two tables.
        var keys = file.SelectMany(table => table.Value!.AsArray())
            .ToDictionary(row => $"{row!["Key"]}", row => $"{row!["Value"]}");
        Assert.Equal(["StringData", "IntData", "FloatData", "BoolData"], file.Select(table => table.Key));
        string[] copied =
        [
            "CurrentScene", "Checkpoints", "Onsens", "Day1_MainQuests", "CharacterEntries", "CurrentFlipX", "RetrogameCleared",
            "Has_KeyItem_Bat", "CollectibleEntries", "Pickup_Dialogs",
        ];
        foreach (var key in copied) Assert.Equal(keys["3_" + key], keys["4_" + key]);
        Assert.StartsWith("66.5_", keys["4_CurrentPosition"]);
        // Saving tidies the inventory: the empty entry in 8__9_ is gone from the new slot.
        Assert.Equal(("8_9_", "2026", "4"), (keys["4_InventoryEntries"], keys["4_SaveDateYear"], keys["LastSavedSlot"]));
        Assert.Equal(("0_15_", "0_1_2_3_"), (keys["UnlockedArt"], keys["4_Day1_Dialogs"]));

        Assert.True(Save.Delete(4));
        // Slot 4 is looked for by the quote and prefix that open its keys, so a single record left
        // behind would fail the test.
        Assert.DoesNotContain("\"4_", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Each case swaps one sound fragment for one that parses as text but cannot be true: an
    /// unknown or unplayable scene, a position that is no number, an item, character or dialog that
    /// does not exist, more digits than the quest has steps, a status of 9, or day 2 together with
    /// a scene of day 1. Some lie just past a limit, such as character 34 or diary entry 18, where
    /// 33 and 17 still load.
    /// </summary>
    [Theory]
    [InlineData("Day_1_Town", "Day_1_Atlantis")]
    [InlineData("Day_1_Town", "MainMenu")]
    [InlineData("66,5_10.4_0", "66_NaN_0")]
    [InlineData("66,5_10.4_0", "")]
    [InlineData("2_0_", "2_x_")]
    [InlineData("8__9_", "8_999_")]
    [InlineData("3-1_17-0_", "3-1_170-0_")]
    [InlineData("3-1_17-0_", "3_")]
    [InlineData("3-1_17-0_", "3-1_34-0_")]
    [InlineData("0_1_2_", "0_500_")]
    [InlineData("_0-1-2222210000", "_99-1-1")]
    [InlineData("_0-1-2222210000", "_0-1")]
    [InlineData("_0-1-2222210000", "_0-1-222222222222222222221")]
    [InlineData("_0-1-2222210000", "_0-1-2292210000")]
    [InlineData("Day\", \"Value\": 1", "Day\", \"Value\": 12")]
    [InlineData("Day\", \"Value\": 1", "Day\", \"Value\": 2")]
    [InlineData("248", "-248")]
    [InlineData("CheckpointIndex\", \"Value\": 1", "CheckpointIndex\", \"Value\": 99")]
    [InlineData("MaxDiaryEntry\", \"Value\": 6", "MaxDiaryEntry\", \"Value\": -1")]
    [InlineData("MaxDiaryEntry\", \"Value\": 6", "MaxDiaryEntry\", \"Value\": 6 }, { \"Key\": \"3_MaxSeenDiaryEntry\", \"Value\": 18")]
    public void A_damaged_slot_is_refused_before_anything_changes_and_the_others_still_load(string sound, string damaged)
    {
        StartWith((sound, damaged));
        game.Open("Day_1").Frames(1);
        Items.Kite.GetItem();
        // Slot 2 is saved before the file is read for comparison, because saving rewrites it. It
        // also serves as the healthy neighbour that has to load after the refusal.
        Assert.True(Save.SaveToDiskManually(2));
        var before = File.ReadAllText(SavePath);

        Assert.False(Save.Load(3));

        Assert.Equal(before, File.ReadAllText(SavePath));
        // The kite was gained in the running game, so still owning it shows that the refused load
        // did not get as far as replacing progress.
        Assert.True(Items.Kite.IsOwned && !Save.IsLoading);
        Assert.True(Save.Load(2));
    }

    [Fact]
    public void A_file_read_back_after_damage_keeps_the_whole_slots_and_drops_every_one_that_lost_a_record()
    {
        StartWith();
        Load(3);
        // The game rewrites the file here in its own compact form, without spaces after colons,
        // which the search text below relies on.
        foreach (var slot in (int[])[1, 2, 3, 5, 8, 9]) Assert.True(Save.SaveToDiskManually(slot));

        // One record spoilt in each of three slots: a number, a flag and a text.
        var text = File.ReadAllText(SavePath);
        foreach (var key in (string[])["2_Day7_MainQuests", "5_Money", "9_CurrentFlipX"])
        {
            var record = $$"""{"Key":"{{key}}","Value":""";
            // Replace would quietly do nothing if the key were absent, and the slot would then
            // count as sound for the wrong reason.
            Assert.Contains(record, text);
            text = text.Replace(record, record + "#");
        }

        File.WriteAllText(SavePath, text);
        // The error has to be announced before the restart, since the damaged file is read while
        // the game starts.
        game.ExpectError("is unreadable").Restart("MainMenu");

        // Range takes a start and a count, so this covers the slots up to the last one as long as
        // the first is number 1.
        var kept = Enumerable.Range(SaveSlot.First, SaveSlot.Last).Where(slot => Save.Slot(slot).HoldsData);
        Assert.Equal([1, 3, 8], kept);
        Assert.Equal([1, 3, 8], kept.Where(Save.CanLoad));
    }

    /// <summary>
    /// Counterpart to the refused values: money of 9999, character 33 and diary entry 17 are the
    /// highest that must still be accepted, so a check tightened by one fails here.
    /// </summary>
    [Theory]
    [InlineData("248", "9999")]
    [InlineData("3-1_17-0_", "3-1_33-0_")]
    [InlineData("MaxDiaryEntry\", \"Value\": 6", "MaxDiaryEntry\", \"Value\": 17")]
    public void A_slot_at_the_limits_of_what_play_can_reach_loads(string sound, string edge)
    {
        StartWith((sound, edge));

        Load(3);
    }

    /// <summary>
    /// These positions are readable numbers, so the slot is not refused as it would be for NaN. The
    /// player is moved to the entrance marker instead: the first case lies far above the world, the
    /// second inside the ground and the third far out in depth.
    /// </summary>
    [Theory]
    [InlineData("66_3e38_0")]
    [InlineData("66_5_0")]
    [InlineData("66_10.4_900")]
    public void A_player_saved_outside_the_world_or_in_its_ground_is_put_where_the_place_begins(string position)
    {
        StartWith(("66,5_10.4_0", position));

        Load(3);

        Assert.Equal(Pilot.Marker("Town", "FromEntrance").X, game.Pilot.Foot.X, tolerance: 0.5f);
        Assert.True(game.Pilot.IsGrounded);
    }

    [Fact]
    public void A_save_that_cannot_be_made_says_so_and_leaves_no_trace()
    {
        StartWith();
        // At the title no game is under way, so there is nothing to save and the call returns
        // false.
        Assert.False(Save.SaveToDiskManually(2));

        Load(3);
        // A folder under this name blocks the new file that a save writes first, which makes both
        // saving and deleting fail on disk.
        Directory.CreateDirectory(SavePath + ".new");
        game.ExpectError("could not be written");

        Assert.False(Save.SaveToDiskManually(2));
        Assert.False(Save.Delete(3));
        // Memory must agree with the disk after the failures: slot 2 never came to be, and slot 3
        // keeps its data although its deletion was asked for.
        Assert.Equal((false, true), (Save.Slot(2).HoldsData, Save.Slot(3).HoldsData));
    }

    [Fact]
    public void The_main_quest_of_the_day_before_survives_load_save_and_load_and_old_days_bring_their_key_items()
    {
        // The slot now stands on day 6 while the quest record sits under day 5. The record names
        // its quest by number, and number 0 is the quest with the letter, whatever day its key
        // carries.
        StartWith(("Day_1_Town", "Day_6_Town"), ("Day\", \"Value\": 1", "Day\", \"Value\": 6"), ("Day1_Main", "Day5_Main"));

        Assert.True(Save.Load(3));
        // Load only starts the change of scene, so the test waits for its end before saving what
        // was loaded.
        game.Until(() => !Save.IsLoading);
        Assert.True(Save.SaveToDiskManually(4));
        Assert.True(Save.Load(4));

        Assert.True(Day1.DeliverTheLetter.IsActive);
        Assert.True(SaveManager.Has_KeyItem_Bracelet && SaveManager.Has_KeyItem_Omamori && SaveManager.Has_KeyItem_GreenMagatama);
        Assert.False(SaveManager.Has_KeyItem_RedMagatama);
    }

    /// <summary>
    /// Stored is written to all eight flags. With 0, only the day can bring an item: none on day 1,
    /// the notebook by day 2, bat and bracelet by day 3, nothing more by day 5, and three others by
    /// day 6. With 1, every stored item is held even on day 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(1, 1, "Notebook Bat Bracelet Omamori Flashlight GreenMagatama RedMagatama YellowMagatama")]
    [InlineData(2, 0, "Notebook")]
    [InlineData(3, 0, "Notebook Bat Bracelet")]
    [InlineData(5, 0, "Notebook Bat Bracelet")]
    [InlineData(6, 0, "Notebook Bat Bracelet Omamori Flashlight GreenMagatama")]
    public void A_load_brings_the_key_items_that_were_saved_and_those_that_the_day_implies(int day, int stored, string owned)
    {
        StartWith(("Day_1_Town", $"Day_{day}_Town"), ("Day\", \"Value\": 1", $"Day\", \"Value\": {day}"), KeyItemsStored(stored));

        Load(3);

        Assert.Equal(owned, KeyItemsHeld());
    }

    [Fact]
    public void A_load_shows_in_the_notebook_the_quests_under_way_and_the_diary_as_far_as_it_was_read()
    {
        var errand = Story.Errands.First().Quest;
        // Adds an errand whose only step is active and whose new icon is not hidden, and sets the
        // diary's seen entry equal to its highest, 6, so that no entry may appear as new.
        StartWith(
            KeyItemsStored(1),
            ("""{ "Key": "3_Onsens", """, """{ "Key": "3_SideQuests", "Value": "_0-1-1-0_" }, { "Key": "3_Onsens", """),
            ("""{ "Key": "3_MaxDiaryEntry", "Value": 6 }""", """{ "Key": "3_MaxDiaryEntry", "Value": 6 }, { "Key": "3_MaxSeenDiaryEntry", "Value": 6 }"""));

        Load(3);
        game.Press(Key.Tab).Wait(0.4f);

        var book = NotebookMenu.Instance!;
        Assert.Equal(Localisation.Translate(Story.Day(1).Quest.titleKey), book.mainQuestText.Text);
        Assert.Equal([Localisation.Translate(errand.titleKey)], book.sideQuestsContainer.Children.Where(line => line.Active)
            .Select(line => line.Require<Notebook_SideQuestButton>().title.Text));
        Assert.DoesNotContain(book.diaryEntries, entry => entry.IsNew);
        // Loading an errand already under way must not write it a second time or change its text.
        Assert.Equal("_0-1-1-0_", Save.Slot(0).Text("SideQuests"));
    }

    [Fact]
    public void A_load_takes_back_what_was_gained_since_the_save_and_a_save_made_after_it_does_not_bring_it_back()
    {
        StartWith();
        var (errand, talk) = (Story.Errands.First().Quest, Save.Dialogs[1].Dialogs[0]);
        // The snail is already in slot 3, so a load would rightly bring it back. The test needs a
        // charm which that save lacks.
        var charm = Items.Charms.First(each => each != Items.Snail);
        Load(3);
        errand.ActivateQuest();
        charm.GetItem();
        talk.SetPlayed();

        Load(3);
        game.Press(Key.Tab).Wait(0.4f);
        Assert.DoesNotContain(NotebookMenu.Instance!.sideQuestsContainer.Children, line => line.Active);
        Assert.False(charm.IsOwned || errand.IsBegun || talk.AlreadyPlayed());
        game.Press(Key.Tab).Wait(0.4f);
        // Saving after the second load shows that the dropped gains are gone from what gets
        // written too, and not only from view.
        Assert.True(Save.SaveToDiskManually(4));
        Load(4);
        Assert.False(charm.IsOwned || errand.IsBegun || talk.AlreadyPlayed());
    }

    [Fact]
    public void A_line_of_a_page_that_no_dialog_fills_marks_nothing_in_the_day_that_the_load_leaves()
    {
        // Such a line can only be played in a game whose script has grown since, but a save from one still loads.
        var script = Story.Lasting.First(each => each.Container.dialogs.Count < LastingScript.PageSize);
        // Lines of lasting scripts are numbered by page. The page's start plus its number of
        // dialogs gives the first number on that page with no dialog behind it.
        StartWith(("1560_", $"{script.Page * LastingScript.PageSize + script.Container.dialogs.Count}_1560_"));
        game.Open("Day_2").Frames(1);

        Load(3);

        // Else the second day would begin without its card and its quest.
        Assert.Empty(Story.Day(2).Container.dialogsToNotReplay);
    }

    [Fact]
    public void A_day_whose_quest_was_spoilt_away_begins_again_from_its_card()
    {
        // A lone underscore is a record without any quest. Unlike a quest cut off halfway, it does
        // not get the slot refused; the day starts over with exactly one active step.
        StartWith(("_0-1-2222210000", "_"));

        Load(3);

        Assert.True(Story.Day(1).IsUnderway && Day1.BorrowALight.IsActive);
        Assert.Equal(1, Story.Day(1).Quest.questEvents.Count(step => step.IsActive));
    }

    [Fact]
    public void Continue_takes_the_slot_saved_last_or_else_the_newest()
    {
        StartWith();
        Load(3);
        // The clock moves by 0, then 40, then minus 30 days, so slot 7 is dated day 0, slot 5 day
        // 40 and slot 6 day 10. The slot saved last is therefore not the one with the newest date.
        foreach (var (slot, days) in ((int, int)[])[(7, 0), (5, 40), (6, -30)])
        {
            game.Host.WallClock += TimeSpan.FromDays(days);
            Save.SaveToDiskManually(slot);
        }

        Assert.True(Save.Continue());
        Assert.Equal(6, Save.CurrentSlot);

        game.Until(() => !Save.IsLoading);
        // With the last saved slot gone, the choice falls back on the date, and slot 5 at day 40
        // beats slot 7 at day 0.
        Save.Delete(6);
        Assert.True(Save.Continue());
        Assert.Equal(5, Save.CurrentSlot);
    }

    [Fact]
    public void The_first_and_the_last_slot_take_a_save_and_give_it_back_and_there_is_none_beyond()
    {
        StartWith();
        Load(3);

        Assert.True(Save.SaveToDiskManually(SaveSlot.First) && Save.SaveToDiskManually(SaveSlot.Last));
        // Slot 0 is the working slot and cannot be saved to or loaded by hand, and the same holds
        // for the number after the last.
        Assert.False(Save.SaveToDiskManually(0) || Save.SaveToDiskManually(SaveSlot.Last + 1));
        Assert.False(Save.Load(0) || Save.Load(SaveSlot.Last + 1));
        Load(SaveSlot.First);
        Load(SaveSlot.Last);
        Assert.Equal((SaveSlot.Last, "Day_1_Town"), (Save.CurrentSlot, Stage.SceneName));
    }

    [Fact]
    public void A_new_game_after_play_starts_from_nothing()
    {
        // Storing all the key items gives the new game something to lose for each of them, so an
        // empty list at the end means that every flag was cleared.
        StartWith(KeyItemsStored(1));
        Load(3);
        game.Open("MainMenu");

        Story.NewGame();
        new Walkthrough(game.Until(() => Stage.SceneName == "Day_1")).Settle();

        Assert.True(Day1.BorrowALight.IsActive && !Day1.AskTheWay.IsCompleted);
        Assert.False(Items.Taper.IsOwned || Site.Town.Shrines[0].Bool || Abilities.Bat.Bool || Save.RetrogameCleared);
        Assert.Equal("", KeyItemsHeld());
        Assert.Equal((0, 4), (Save.Money, Combat.MaxHealth.Int));
        // A new game has written its own first records: two dialogs played and the letter, entry
        // 9, in the inventory.
        Assert.Equal(("0_1_", "9_"), (Save.Slot(0).Text("Day1_Dialogs"), Save.Slot(0).Text("InventoryEntries")));
    }

    [Fact]
    public void Achievements_follow_from_progress_are_recorded_once_and_the_last_brings_the_first()
    {
        StartWith();
        // Shrines of sites that open on 2 or earlier are left out, and the achievement for shrines
        // comes without them.
        var shrines = Site.All.Where(site => site.OpensOn > 2).SelectMany(site => site.Shrines).ToList();
        var errand = Story.Errands.First().Quest;
        for (var spring = 0; spring < 3; spring++) Save.SaveOnsen(spring);
        // A repeated spring must not count as a fourth one.
        Save.SaveOnsen(0);
        // Each collection stops one short of complete, so the errand's achievement, 32, is the
        // only one earned so far.
        foreach (var shrine in shrines.SkipLast(1)) Save.SaveCheckpoint(shrine.AssetName);
        foreach (var charm in Items.Charms.SkipLast(1)) charm.GetItem();
        foreach (var member in Cast.All.SkipLast(1)) Save.SaveCharacterAsNew(member.Index);
        for (var art = 1; art < 14; art++) Save.SaveGalleryArt(art);
        Save.CheckForAllGalleryArtAchievement();
        errand.ActivateQuest();
        foreach (var step in errand.questEvents) step.Execute();
        Assert.True(errand.Completed);
        Assert.Equal([32], Save.UnlockedAchivements);

        // Each group is completed in turn, and the list keeps the order of unlocking: springs 25,
        // shrines 24, charms 27, characters 28, gallery 31.
        for (var spring = 3; spring < 5; spring++) Save.SaveOnsen(spring);
        Save.SaveCheckpoint(shrines[^1].AssetName);
        Items.Charms[^1].GetItem();
        Save.SaveCharacterAsNew(Cast.All.Last().Index);
        Save.SaveGalleryArt(14);
        Save.CheckForAllGalleryArtAchievement();
        new IncreaseKilledEnemiesCounter_Action { Amount = 19 }.Execute();
        Assert.Equal([32, 25, 24, 27, 28, 31], Save.UnlockedAchivements);
        // Nineteen enemies were not enough. This one makes twenty and brings number 34, which must
        // then survive the restart.
        Save.SaveKilledEnemies(1);

        game.Restart("MainMenu");
        Assert.Equal([32, 25, 24, 27, 28, 31, 34], Save.UnlockedAchivements);
        // Unlocks 35 numbers, several of them again. The total of 36 shows that repeats add
        // nothing, and number 1 comes last because having all the others earns it.
        for (var number = 2; number <= 36; number++) AchievementManager.Unlock(number);

        Assert.Equal((36, 1), (Save.UnlockedAchivements.Count, Save.UnlockedAchivements[^1]));
        Assert.Single(game.Frames(1).Logged, entry => entry.Message == "ACHIEVEMENT 25 UNLOCKED");
        // Numbers outside 1 to 36 have no platform name and give an empty text.
        Assert.Equal(["", "ACH_ORRWN_36", ""], ((int[])[0, 36, 37]).Select(AchievementManager.GetSteamAchRef));
    }

    [Fact]
    public void Frequent_progress_waits_for_the_next_save_and_the_working_slot_is_no_saved_game()
    {
        game.Open("Day_1").Frames(1);
        Save.SaveMoney(12000);
        // Money is capped at 9999 and changed in memory at once, but alone it does not make a save
        // due, so this unforced call leaves it out of the file.
        Save.SaveToDiskAutoSlot(force: false);
        Assert.Equal((9999, false), (Save.Slot(0).Int("Money"), File.ReadAllText(SavePath).Contains("0_Money")));

        var played = Save.Slot(0).Text("Day1_Dialogs");
        // Dialog 999 does not exist in the script, so the played list stays the same, yet playing
        // it makes a save due. The next unforced call then takes the waiting money along.
        new Dialog { Container = Story.Day(1).Container, dialogID = 999 }.SetPlayed();
        Assert.Equal((played, true), (Save.Slot(0).Text("Day1_Dialogs"), Save.isSaveToDiskPending));

        Save.SaveToDiskAutoSlot(force: false);
        Assert.Contains("""{"Key":"0_Money","Value":9999}""", File.ReadAllText(SavePath));
        // Slot 0 is on disk by now and still does not count as a saved game.
        Assert.False(Save.isSaveToDiskPending || Save.HasSavedData());

        game.Restart("MainMenu");
        Assert.DoesNotContain("\"0_", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Returns an edit for StartWith that replaces the bat's single record with eight, one for each
    /// key item, all with the same value. It works only while the old text matches the handwritten
    /// file exactly.
    /// </summary>
    private static (string, string) KeyItemsStored(int stored) => ("""{ "Key": "3_Has_KeyItem_Bat", "Value": 1 }""",
        string.Join(", ", KeyItems.Select(item => $$"""{ "Key": "3_Has_KeyItem_{{item}}", "Value": {{stored}} }""")));

    private static string KeyItemsHeld()
    {
        bool[] held =
        [
            SaveManager.Has_KeyItem_Notebook, SaveManager.Has_KeyItem_Bat, SaveManager.Has_KeyItem_Bracelet,
            SaveManager.Has_KeyItem_Omamori, SaveManager.Has_KeyItem_Flashlight, SaveManager.Has_KeyItem_GreenMagatama,
            SaveManager.Has_KeyItem_RedMagatama, SaveManager.Has_KeyItem_YellowMagatama,
        ];
        return string.Join(" ", KeyItems.Where((_, at) => held[at]));
    }

    private void StartWith(params (string Old, string New)[] edits)
    {
        // Edits apply from left to right, each to the result of the one before, and each replaces
        // every occurrence of its old text.
        File.WriteAllText(SavePath, edits.Aggregate(WrittenByHand, (text, edit) => text.Replace(edit.Old, edit.New)));
        game.Open("MainMenu");
    }

    private void Load(int slot)
    {
        Assert.True(Save.Load(slot));
        // Load returns once the slot is accepted. Settling lets the game play on until the new
        // scene has come to rest, so callers can compare its state straight away.
        new Walkthrough(game).Settle();
    }
}
