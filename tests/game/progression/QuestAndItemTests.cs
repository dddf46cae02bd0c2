/*
 * Checks how quests, items, scene checks and breakable chests change state, and what of that
 * reaches the save. Each test gets a fresh game opened on the first day, acts on the live story
 * and item objects, runs frames where a result needs them, then compares those objects and the
 * text in save slot 0, the working record. In quest text the quest's number and status come first,
 * followed by one digit per step: 0 unavailable, 1 active, 2 completed, 3 cancelled.
 */
using static Quests.QuestEvent.EventStatus;

namespace Orrwn.Tests;

public sealed class QuestAndItemTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this initialiser runs again every
    /// time and no test inherits another's progress.
    /// </summary>
    private readonly TestGame game = TestGame.Empty().Open("Day_1").Frames(1);

    private static SaveManager Save => SaveManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_side_quest_runs_through_its_parts_cancels_what_is_left_and_comes_back_from_a_save()
    {
        var errand = new Errand("Day1", number: 0, fromDay: 1);
        // The two TellObo parts belong to AskTheWay and are open at the same time. AskTheWay is
        // never executed here: it completes by itself once both parts are done, in whichever
        // order.
        QuestEvent whole = errand.Step("AskTheWay"), left = errand.Part("TellObo"), right = errand.Part("TellObo");
        QuestEvent last = errand.Step("GoToBed"), spare = new() { parentQuest = errand.Quest };
        // The spare step must join the list before the save records are built from it, or it would
        // have no digit in the saved text.
        errand.Quest.questEvents.Add(spare);
        SaveQuestEvent[] steps = [.. errand.Quest.questEvents.Select(step => new SaveQuestEvent(step))];
        Save.SideQuests = [new() { Quest = errand.Quest, QuestEvents = steps }];

        errand.Quest.Execute();
        right.Execute();
        // Quest 0 is active (1). Its digits 11200 read: AskTheWay active, left active, right
        // completed, last and spare unavailable. The final 0 means that the new icon is not
        // hidden.
        Assert.Equal("_0-1-11200-0", Save.Slot(0).Text("SideQuests"));

        left.Execute();
        // Activating the spare leaves one step open that nobody executes, so the end of the quest
        // has something to cancel.
        spare.Activate();
        // AskTheWay alone is completed here, but its tree is not, because the step that follows it
        // is still active.
        Assert.Equal((Completed, Active, false), (whole.status, last.status, whole.IsTreeCompleted()));

        game.Frames(2);
        last.Execute();
        game.Frames(1);
        var banner = MenuManager.Instance!;
        Assert.True(banner.questItemCanvas!.Node.Require<Animator>().IsIn("SetQuestCleared"));
        Assert.Equal(Localisation.Translate(errand.Quest.titleKey), banner.questItemText!.Text);
        Save.SaveSideQuestWithoutNewIcon(errand.Quest);
        // The quest is now completed (2), its four real steps are 2, the spare went from active to
        // 3, and the final 1 records the hidden icon.
        Assert.Equal("_0-2-22223-1", Save.Slot(0).Text("SideQuests"));
        Assert.True(whole.IsTreeCompleted() && Save.IsAchievementUnlocked(26) && Save.IsAchievementUnlocked(32));

        Save.SaveToDiskManually(2);
        Save.ResetSaveStrings();
        Save.Load(2);
        Assert.Equal((true, Cancelled, true), (errand.Quest.Completed, spare.status, Save.SideQuests[0].HideNewIcon));
    }

    /// <summary>
    /// Executing the steps in list order completes the quest in memory, yet the text keeps quest
    /// status 1 and a last digit of 1: nine steps are saved as completed and the tenth still as
    /// active.
    /// </summary>
    [Fact]
    public void The_step_that_ends_a_main_quest_is_not_saved_and_earns_nothing_meant_for_a_side_quest()
    {
        Story.Day(1).Quest.Execute();
        foreach (var step in Story.Day(1).Quest.questEvents) step.Execute();

        Assert.True(Story.Day(1).Quest.Completed);
        Assert.Equal("_0-1-2222222221", Save.Slot(0).Text("Day1_MainQuests"));
        Assert.False(Save.IsAchievementUnlocked(Achievements.FirstSideQuest.achievementNumber));
    }

    [Fact]
    public void An_item_is_announced_spent_to_the_last_but_never_below_nothing_and_a_collectible_never_unlists_another()
    {
        Items.Bat.GetItem();
        Items.Bracelet.GetItem();
        Items.Bracelet.GetItem();
        Items.Snail.GetItem();
        // The bat and the snail share one item ID. The snail is a collectible listed apart from
        // the inventory, which is why emptying it below must leave the bat's entry alone.
        Assert.Equal((Items.Bat.itemID, 2, true), (Items.Snail.itemID, Items.Bracelet.amount, SaveManager.Has_KeyItem_Bat));
        Assert.True(game.Wait(1).ShowsTerm("Banners/item") && game.ShowsTerm(Items.Snail.itemName));

        Items.Snail.ResetAmountToZero();
        // Asking for more than is held spends nothing: one bat minus two stays 1, while two
        // bracelets minus two gives 0.
        Items.Bat.Use(2);
        Items.Bracelet.Use(2);
        Assert.Equal((1, 0), (Items.Bat.amount, Items.Bracelet.amount));
        Items.Bracelet.Add(-5);

        // The bat's entry 1 survives. The spent bracelet leaves an empty entry behind, hence the
        // second underscore.
        Assert.Equal((1, 0, "1__"), (Items.Bat.amount, Items.Bracelet.amount, Save.Slot(0).Text("InventoryEntries")));
    }

    [Fact]
    public void Each_key_item_once_given_is_held_for_the_notebook()
    {
        // Without this first look the test could pass on flags that were set from the start.
        Assert.Equal([false, false, false, false, false, false, false], KeyItemsHeld());

        foreach (var item in (NormalItem[])[Items.Bat, Items.Bracelet, Items.Omamori, Items.Flashlight, Items.GreenMagatama,
            Items.RedMagatama, Items.YellowMagatama]) item.Give(withBanner: false);

        Assert.Equal([true, true, true, true, true, true, true], KeyItemsHeld());

        static bool[] KeyItemsHeld() =>
        [
            SaveManager.Has_KeyItem_Bat, SaveManager.Has_KeyItem_Bracelet, SaveManager.Has_KeyItem_Omamori,
            SaveManager.Has_KeyItem_Flashlight, SaveManager.Has_KeyItem_GreenMagatama, SaveManager.Has_KeyItem_RedMagatama,
            SaveManager.Has_KeyItem_YellowMagatama,
        ];
    }

    [Fact]
    public void Every_item_is_drawn_named_and_described()
    {
        Assert.All([.. Items.Regular, .. Items.Charms], item =>
        {
            // A missing picture would make Fault null as well and slip through, so that case is
            // turned into a text that fails the assertion.
            Assert.Null(item.Picture?.Fault ?? (item.Picture is null ? "no picture" : null));
            Assert.All([item.itemName, item.itemDescription], term => Assert.NotEqual("", Localisation.Translate(term)));
        });
    }

    /// <summary>
    /// The six checks share one pair of events, so the counters tell how many took each branch.
    /// Every condition starts unmet or half met: one item of two, one option of two, one dialog of
    /// two.
    /// </summary>
    [Fact]
    public void Each_check_takes_the_branch_that_progress_calls_for()
    {
        var (yes, no) = (0, 0);
        SceneEvent pass = [() => yes++], fail = [() => no++];
        var choice = new MultipleChoice { options = [new() { chosenCount = 1 }, new()] };
        var chapter = new DialogsContainer();
        chapter.dialogsToNotReplay.Add(1);
        var checks = Stage.Root.Child("Checks").With(
            new ItemCheck { items = [Items.Kite, Items.Taper], onAllItemsOwned = pass, onCheckFail = fail },
            new QuestEventCheck { questEvent = Day1.AskTheWay, onQuestEventCompleted = pass, onCheckFail = fail },
            new OnsenCheck { onsen = 2, onOnsenVisited = pass, onOnsenNotVisited = fail },
            new RetrogameClearedCheck { onCleared = pass, onNotCleared = fail },
            new MultipleChoiceCheck { choice = choice, onAllChoicesTaken = pass, onCheckFail = fail },
            new DialogCheck
            {
                chapter = chapter,
                dialogsToCheck = [new Dialog { dialogID = 1 }, new Dialog { dialogID = 2 }],
                onAllDialoguesCompleted = pass,
                onCheckFail = fail,
            });
        Items.Kite.GetItem();
        game.Frames(2);
        Assert.Equal((0, 6), (yes, no));

        // These lines supply the missing half of each condition. Switching the parent off and on,
        // assigned left to right, then makes the checks ask again, and the six new answers are all
        // passes.
        Items.Taper.GetItem();
        Day1.AskTheWay.Execute();
        Save.SaveOnsen(2);
        Save.SaveRetrogameCleared(true);
        choice.options[1].chosenCount++;
        chapter.dialogsToNotReplay.Add(2);
        (checks.Active, checks.Active) = (false, true);
        game.Frames(2);

        Assert.Equal((6, 6), (yes, no));
    }

    [Fact]
    public void A_quest_and_its_steps_let_a_trigger_through_only_once_they_are_completed()
    {
        var (quest, passed) = (Story.Day(1).Quest, 0);
        var trigger = Stage.Root.Child("Reward").Add(new GameEventTrigger { ToTrigger = [[() => passed++]] });
        // With two initial events the quest opens its first two steps together and leaves the
        // third unavailable.
        quest.ActivateInitialEvents = 2;
        quest.Execute();
        Assert.Equal([Active, Active, Unavailable], quest.questEvents.Take(3).Select(step => step.status));

        Assert.Equal(0, Ask());
        quest.questEvents[0].Execute();
        Assert.Equal(1, Ask());
        quest.CompleteQuest();
        Assert.Equal(2, Ask());
        SaveManager.DebugResetData();
        Assert.Equal(0, Ask());

        // Puts the same trigger to the quest and to its first step, and returns how many let it
        // through: 0 before either is completed, 1 after the step, 2 after both. The count
        // restarts on each call, so answers do not add up.
        int Ask()
        {
            passed = 0;
            quest.QuestCheck(trigger);
            quest.questEvents[0].QuestEventCheck(trigger);
            game.Frames(1);
            return passed;
        }
    }

    [Fact]
    public void A_chest_counts_hits_whatever_their_force_is_remembered_as_open_where_it_is_kept_and_cannot_be_mended()
    {
        var (heard, marks) = ("", new DialogsContainer());
        var chest = new Chest { maxHealth = 3, currentHealth = 3, saveInDialog = new() { Container = marks } };
        (chest.OnTakeDamageNoDie, chest.OnDie) = ([() => heard += "crack "], [() => heard += "open"]);

        // A force of 50 takes one point each time, so health goes 3, 2, 1, 0. The fourth hit finds
        // the chest open and raises neither event.
        for (var hit = 0; hit < 4; hit++) chest.TakeDamage(50);

        Assert.Equal(("crack crack open", false, 0), (heard, chest.Alive, chest.CurrentHealth));
        Assert.True(chest.saveInDialog.AlreadyPlayed());
        // The dialog number was left at its default, so opening the chest marks number 0, and
        // marks it once.
        Assert.Equal([0], marks.dialogsToNotReplay);
        Assert.Throws<NotImplementedException>(chest.Restore);
    }

    [Fact]
    public void An_item_is_collected_once_and_equips_its_ability()
    {
        var (inventory, item) = (new Inventory(), new Item { ability = Abilities.Dash });
        inventory.Collect(item);
        inventory.Collect(item);
        // Single fails if the second Collect added a duplicate, and otherwise hands over the one
        // item to equip.
        Assert.Single(inventory.collectedItems).Equip();
        Assert.Same(Abilities.Dash, SelectedItemAbilityHandler.Instance!.current);
    }

    [Fact]
    public void A_cancelled_step_is_saved_as_such()
    {
        Story.Day(1).Quest.Execute();
        Story.Day(1).Quest.questEvents[1].Cancel();
        // The first step is active, the second cancelled and the third still unavailable. The
        // remaining digits are left out of the comparison.
        Assert.StartsWith("_0-1-130", Save.Slot(0).Text("Day1_MainQuests"));
    }
}
