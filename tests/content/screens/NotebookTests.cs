/*
 * Opens the notebook in a running game and checks what its tabs show: leafing and closing, legible
 * entries, quest steps and stamps, pages of items and marks for what is new. Tests that need a
 * certain state write it through the save, the quests or the items before they press the key that
 * opens the book, and then read the menu's own fields. The game stands still while the book is
 * open, so whatever the book does by itself must not depend on game time.
 */
using System.Text.RegularExpressions;

namespace Orrwn.Tests;

public sealed class NotebookTests
{
    /// <summary>
    /// Read from the instance on each use and not kept in a field, because each test makes its own
    /// game. Neither this nor Save can be used before that game exists.
    /// </summary>
    private static NotebookMenu Book => NotebookMenu.Instance!;
    private static SaveManager Save => SaveManager.Instance!;

    [Theory]
    [InlineData(Key.Tab, Key.R, Key.Q, Key.Tab)]
    [InlineData(Key.PadSelect, Key.PadRightShoulder, Key.PadLeftShoulder, Key.PadEast)]
    public void It_stops_the_game_is_leafed_from_cover_to_cover_and_gives_control_back(Key open, Key on, Key back, Key close)
    {
        using var game = Mornings.Of(2).Press(open).Wait(0.4f);
        Assert.Equal(0, Time.Scale);

        // The book opens on tab 0. Six presses for five steps show that leafing stops at the last
        // tab and does not wrap round; the way back does the same at the cover.
        Assert.Equal([1, 2, 3, 4, 5, 5], Leaf(on));
        Assert.Equal([4, 3, 2, 1, 0, 0], Leaf(back));

        game.Press(close);
        Assert.Equal((true, false), (TestGame.Sounding.Contains(Sounds.MenuClose.clip), TestGame.Sounding.Contains(Sounds.MenuBack.clip)));
        game.Wait(1);
        Assert.True(Interaction.PlayerIsFree && MenuManager.PauseEnabled && Input.Player.IsMapEnabled("Dialogs"));

        // The query is lazy, so each press is followed by its own reading. If all presses were
        // carried out first, the last tab would be read six times.
        int[] Leaf(Key key) => [.. Enumerable.Repeat(key, 6).Select(game.Press).Select(_ => Lifted())];

        // The open tab stands a little above the others.
        int Lifted()
        {
            var heights = Book.tabIcons.Select(tab => tab.Position.Y).ToList();
            var top = heights.IndexOf(heights.Max());
            // All other tabs must be exactly 10 lower than the highest. If two were raised, the
            // first would count as the top and the second would fail here.
            Assert.All(heights.Where((_, tab) => tab != top), y => Assert.Equal(heights[top] - 10, y, 0.01f));
            Assert.Equal(Book.OpenTabIndex, top);
            return top;
        }
    }

    [Theory]
    [MemberData(nameof(Screens.Kinds), MemberType = typeof(Screens))]
    public void Every_entry_of_a_full_book_is_legible_and_can_be_pointed_at(string language, int width, int height, bool byTouch)
    {
        // The book is filled as far as it goes, with items, charms, people, errands and the last
        // diary entry, since crowded pages are where text is most likely to collide.
        using var game = Mornings.Of(11, coins: 9999).Resize(width, height);
        foreach (var item in Items.Regular.Concat(Items.Charms).Where(item => !item.IsOwned)) item.Give(withBanner: false);
        foreach (var member in Cast.All) Save.SaveCharacterAsNew(member.Index);
        foreach (var errand in Story.Errands) errand.Quest.ActivateQuest();
        Book.SaveNewDiaryEntry(SaveManager.DiaryEntryCount - 1);
        Localisation.Language = language;
        game.Wait(6).Press(Key.Tab).Wait(0.4f);

        // Headers and tabs are paired by position, so both lists have to keep the same order.
        foreach (var (tab, header) in Book.tabs.Zip(Book.tabIcons))
        {
            game.Touch(header.Node, byTouch).Wait(0.3f).AssertLegible();
            Assert.True(tab.Active && game.Selected?.Require<Control>().IsUsable == true);
            // Buttons without a click action are entries that are only selected. Those with one,
            // such as a page turner, would change the page under the loop and are left out.
            foreach (var entry in tab.Collect<Button>([], includeInactive: false).Where(button => button.OnClick.Count == 0))
                Assert.Same(entry.Node, game.Touch(entry.Node, byTouch).AssertLegible().Selected);
        }

        // The loop has looked at the entries one by one, so no mark for something new may be left.
        Assert.DoesNotContain(Book.Node.Collect<Image>([], includeInactive: false), image => image.Node.Name == "New");
        Assert.All(Book.collectibleEntries, entry => Assert.True(entry.ItemImage.Node.Active));
        Assert.Equal(Story.Errands.Count(), Book.sideQuestsContainer.Children.Count(line => line.Active));
        game.Touch(game.BackHint(), byTouch).Wait(0.5f);
        Assert.True(Interaction.PlayerIsFree);
    }

    /// <summary>Japanese sets no space between the bullet and the words.</summary>
    [Theory]
    [InlineData("English", " ")]
    [InlineData("Japanese", "")]
    public void Steps_are_listed_as_they_are_reached_and_struck_through_without_their_tags(string language, string space)
    {
        using var game = Mornings.Of(1);
        Localisation.Language = language;
        var lamp = Day1.LightTheLanding.SubEvents[0];

        // Carrying out the first step makes the next one, LightTheLanding, appear; then its first
        // part is done too. That gives a finished step, an open one and a finished part below it.
        Day1.BorrowALight.Execute();
        lamp.Execute();
        game.Press(Key.Tab);

        // Cuts off the two pieces before the steps and the empty one after the last break. Of the
        // four lines left, the fourth is counted but not compared.
        var lines = Book.mainQuestDescription.Text.Split("<br>")[2..^1];
        Assert.Equal(4, lines.Length);
        // Tags inside the translation are dropped from a finished step: "a <b>lamp</b>" is
        // expected as "a lamp".
        var borrowed = Regex.Replace(Localisation.Translate(Day1.BorrowALight.DescriptionKey), "<[^>]*>", "");
        Assert.Equal($"<color=#b09e98><size=32>•</size><s>{space}{borrowed}</s></color>", lines[0]);
        // The open step has a space after its bullet in both languages. Only the struck lines
        // follow the language.
        Assert.Equal($"<size=32>•</size> {Localisation.Translate(Day1.LightTheLanding.DescriptionKey)} ", lines[1]);
        // The first character of the words may be neither a space nor a tag, so the gap after the
        // bullet is exactly the one given: one space in English, none in Japanese.
        Assert.Matches($"^    <color=#b09e98><s><size=32>•</size>{space}[^< ][^<]*</s></color>$", lines[2]);
    }

    [Fact]
    public void A_stamp_stays_with_its_side_quest_when_an_earlier_one_is_begun()
    {
        using var game = Mornings.Of(2);
        // The early one's second step is not reached yet, and has no line.
        Quest early = SideQuest(0, nameof(Day1.LightTheLanding)), late = SideQuest(1);
        // The save lists the early quest first, but the late one is begun and finished first. A
        // stamp kept by line number and not by quest would therefore end up on the wrong line.
        Save.SideQuests = [new() { Quest = early, QuestEvents = [] }, new() { Quest = late, QuestEvents = [] }];
        late.ActivateQuest();
        late.questEvents[0].Execute();

        early.ActivateQuest();
        game.Press(Key.Tab).Wait(0.4f).Press(Key.R);

        var lines = Book.sideQuestsContainer.Collect<Notebook_SideQuestButton>([], includeInactive: false);
        // Each pair is stamp and new mark, in the order of the lines: the early quest is
        // unstamped, the late one stamped, and both are new.
        Assert.Equal([(false, false), (true, true)], lines.Select(line => (line.stamp.Node.Active, line.newIcon.Node.Active)));
        Assert.True(Book.sideQuestTabNewIcon1.Active && Book.sideQuestTabNewIcon2.Active);
        var step = Localisation.Translate(early.questEvents[0].DescriptionKey);
        Assert.EndsWith($"<size=32>•</size> {step}<br>", lines[0].p2_Description.Text);

        // Moves on to the second line. With both quests looked at, the mark on the tab has to go.
        game.Press(Key.Down);
        Assert.False(Book.sideQuestTabNewIcon2.Active);
        Assert.EndsWith($"<size=32>•</size> <s>{step.TrimStart()}</s></color><br>", lines[1].p2_Description.Text);

        static Quest SideQuest(int id, params string[] later)
        {
            var errand = new Errand(nameof(Day1), id, fromDay: 1);
            errand.Step(nameof(Day1.BorrowALight));
            foreach (var step in later) errand.Step(step);
            errand.Quest.id = id;
            return errand.Quest;
        }
    }

    [Fact]
    public void The_seventeenth_item_is_on_a_second_page_until_an_earlier_one_goes_and_the_page_with_it()
    {
        using var game = Mornings.Of(2);
        foreach (var item in Items.Regular[^15..]) item.Give(withBanner: false);
        Items.Regular[^1].Give(withBanner: false);

        // Two presses of R lead from the cover to the inventory on tab 2.
        game.Press(Key.Tab).Wait(0.4f).Press(Key.R).Press(Key.R).Choose("Notebook/nextPage");
        Assert.True(game.ShowsTerm(Items.StrawHat.itemName));

        // Closed and opened again, the book shows the inventory from its first page.
        game.Press(Key.Tab).Wait(1).Press(Key.Tab).Wait(0.4f);
        Assert.False(game.ShowsTerm(Items.StrawHat.itemName));
        game.Choose("Notebook/nextPage");

        // Taken away while the second page is open. The items behind it move up by one, so the hat
        // goes from index 16, the first of page two, to 15, the last of page one, and entry 16 is
        // left empty.
        Items.Taper.ResetAmountToZero();
        Assert.Equal((Items.StrawHat.itemName, false), (Book.inventoryEntries[15].NameKey, Book.inventoryEntries[16].Owned));
        Assert.False(Book.inventoryEntries[16].ItemImage.Node.Active);
        // The way back must still work from the emptied page, and the selection must not stay on
        // something that has been hidden.
        Assert.True(game.Choose("Notebook/previousPage").Selected!.IsActive);
        Assert.False(Book.InventoryPage1Button.Active);
    }

    [Fact]
    public void Only_what_has_not_been_looked_at_is_marked_as_new()
    {
        using var game = Mornings.Of(2);
        // Entries are parted by underscores, each an index and a flag for having been looked at.
        // Here 0 and 5 have been seen and 3 has not, so only 3 is new; opening it turns "3-0" into
        // "3-1".
        Save.SaveString_CharacterEntries = "0-1_3-0_5-1";

        game.Press(Key.Tab).Wait(0.4f);
        Assert.Equal([3], Book.characterEntries.Index().Where(each => each.Item.IsNew).Select(each => each.Index));
        Assert.True(Book.characterTabNewIcon1.Active);

        game.ClickOn("people", "About Tollkeeper", "diary", "leaving-6", "leaving-3");
        Assert.Contains("3-1", Save.SaveString_CharacterEntries);
        // The diary keeps the furthest entry seen, so going back from leaving-6 to leaving-3 does
        // not lower it.
        Assert.Equal((false, 5), (Book.characterTabNewIcon1.Active, SaveManager.MaxSeenDiaryEntry));
    }

    [Fact]
    public void A_scene_can_append_a_step_and_select_an_entry_while_the_game_stands_still()
    {
        using var game = Mornings.Of(2).Press(Key.Tab).Wait(0.4f);
        var header = Book.tabIcons[NotebookMenu.DiaryTab].Node;

        // The book is already open, so the step has to be added to the text on show. It follows
        // its bullet without a space here.
        Book.AddMainQuestEvent(Day1.AskTheWay);
        Book.SetSelectedObjectWithDelay(header);

        var step = Localisation.Translate(Day1.AskTheWay.DescriptionKey);
        Assert.EndsWith($"<size=32>•</size>{step}<br>", Book.mainQuestDescription.Text);
        // Time stands still while the book is open, so a delay measured in game time would never
        // end. One frame has to be enough.
        Assert.Same(header, game.Frames(1).Selected);
    }
}
