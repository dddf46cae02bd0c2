/*
 * Builds the page on which the player picks a slot to save into, load from or delete, with one
 * card for each number from SaveSlot.First to SaveSlot.Last. AddTo creates the SaveLoadMenu first,
 * and AddCard then fills its arrays, so that a slot, its button and its group share one index.
 * Clicks and answers go straight to the menu's own methods. One page serves both saving and
 * loading: the mode is set from outside, and Arrange fits the cards, the height, the title and the
 * first selection to it whenever the menu is shown.
 */
namespace Orrwn.Content;

/// <summary>The save and load menu: two columns of cards, each slot named after one of the clay charms.</summary>
public static class SaveScreen
{
    private const float CardWidth = 740, CardHeight = 150;

    /// <summary>
    /// Slot n takes entry n - 1, so slot 4 shows the owl. The list has to reach as far as
    /// SaveSlot.Last, or AddCard runs past its end, and a new order would give existing slots
    /// another charm.
    /// </summary>
    private static readonly string[] Emblems = ["minnow", "frog", "snail", "owl", "fox", "carp", "tanuki", "crab", "heron"];

    /// <summary>
    /// Japanese has a face of its own; the other six languages share one.
    /// </summary>
    private static readonly Scriptable_Localization_Font CardFont = new()
    {
        font_en = Fonts.Strong,
        font_spain = Fonts.Strong,
        font_fr = Fonts.Strong,
        font_ger = Fonts.Strong,
        font_jap = Font.Of("ZenMaruGothic-Bold"),
        font_simp_chm = Fonts.Strong,
        font_tra_chin = Fonts.Strong,
    };

    public static SaveLoadMenu AddTo(MenuStack menus)
    {
        var page = menus.Page("Saves");
        // The height is left at 0 here because Arrange sets it once it knows whether the first
        // card is shown.
        var sheet = page.Sheet("Menu/save", 1620, 0).At(Anchors.Centre, 0, 16);
        // The arrays are one longer than the last slot number, so that the number itself is the
        // index and index 0 stays null. The first painting stands twice in dayBGSprites to the
        // same effect: index 1 holds Paintings.All[0] and index 2 holds All[1]. The scene name is
        // read when a save fails, not when the menu is built.
        var menu = page.Add(new SaveLoadMenu
        {
            dayBGSprites = [Paintings.All[0], .. Paintings.All.Take(SaveKeys.LastDay)],
            slots = new Slot?[SaveSlot.Last + 1],
            slotCanvasGroups = new Group?[SaveSlot.Last + 1],
            slotButtons = new Button?[SaveSlot.Last + 1],
            localizedFont = CardFont,
            ResetBoolsOnLoad = [PlayerVars.DisableInput, PlayerVars.DisableMovement],
            ResetFloatsOnLoad = [PlayerVars.RunSpeed, PlayerVars.WalkSpeed],
            jumpAction = PlayerSteps.ReadInput,
            OnSaved = [Sounds.Save.Play, () => menus.Tell("Notices/saved")],
            OnSaveFailed = [() => menus.Refuse(SaveManager.IsDayScene(Stage.SceneName) ? "Notices/notSaved" : "Notices/notHere")],
            OnLoadRefused = [() => menus.Refuse("Notices/notLoaded")],
            OnDeleteFailed = [() => menus.Refuse("Notices/notDeleted")],
        });

        var cards = sheet.Element("Cards", 2 * CardWidth + 24).At(Anchors.Bottom, 0, 50);
        for (var slot = SaveSlot.First; slot <= SaveSlot.Last; slot++)
        {
            // The first slot sits alone in the middle of the top row, and the others fill rows of
            // two, counted from the bottom. Slot 2 gets column 0 of row 3, slot 3 column 1 of the
            // same row, and slots 8 and 9 come to row 0. Columns are 764 apart, which puts their
            // centres at 370 and 1134 and the lone card at 752, half the width of 1504.
            var (x, row) = slot == SaveSlot.First ? (0.5f, 4) : (slot % 2, 4 - slot / 2);
            AddCard(menu, cards.Element($"Slot{slot}", CardWidth, CardHeight), slot)
                .CentredAt(Anchors.BottomLeft, CardWidth / 2 + x * (CardWidth + 24), (row + 0.5f) * (CardHeight + 10));
        }

        // Arrange reads ContainsData, so it has to come after the slots are filled.
        menu.onShow = [menu.FillAllSlotsData, () => Arrange(menu, sheet)];
        AddHints(page, menu);
        return menu;
    }

    /// <summary>The bins are for the pointer, so that moving from card to card never stops on one: keys and pads have a button.</summary>
    private static void AddHints(Node page, SaveLoadMenu menu)
    {
        var hints = page.Hints(("Hints/select", null), ("Hints/delete", menu.DeleteSelected), ("Hints/back", Sheets.GoBack));
        // Index 1 is the second pair passed to Hints, so the delete hint has to keep that place in
        // the call.
        var delete = hints.Children[1];
        delete.Active = false;
        page.Add(new Watcher
        {
            Condition = () => menu.OffersDelete,
            OnTrue = [() => delete.Active = true],
            OnFalse = [() => delete.Active = false],
        });
    }

    /// <summary>
    /// Nothing in the game saves into the first slot, so its card has room only if a file has brought something in it.
    /// </summary>
    private static void Arrange(SaveLoadMenu menu, Node sheet)
    {
        var isLoading = menu.mode == SaveLoadMenu.MODE_LOAD;
        var first = menu.slots[SaveSlot.First]!;
        // This is settled before the shown cards are gathered below, since that list goes by which
        // buttons are active.
        first.button.Node.Active = isLoading && first.ContainsData;
        // The cards are anchored to the sheet's lower edge, so the smaller height takes away the
        // room above the rows of two.
        sheet.Require<Box>().Size.Y = first.button.Node.Active ? 916 : 776;
        sheet.GetBelow<Label>()!.Term = isLoading ? "Menu/load" : "Menu/save";

        var shown = menu.slots.OfType<Slot>().Where(slot => slot.button.Node.Active).ToList();
        // Loading starts on the first shown card with data, saving on the first one without: if
        // slots 2 and 3 are in use, saving starts on slot 4. When no card fits, as when saving
        // with all slots full, the first shown card is taken.
        menu.defaultSelection = (shown.Find(slot => slot.ContainsData == isLoading) ?? shown[0]).button.Node;
    }

    private static Node AddCard(SaveLoadMenu menu, Node card, int number)
    {
        menu.slotCanvasGroups[number] = card.Add(new Group());
        var button = menu.slotButtons[number] = card.Pressable(() => menu.ClickSlot(number), growth: 0.02f);
        button.OnSelected.Add(() => menu.SelectSlot(number));
        var glow = card.Require<Highlight>();
        // The card's group marks it as a whole: the nearest group above the selected node tells
        // which card that node is in. So the card stays lit while its bin or an answer button is
        // selected, and a further Group in between would put the light out.
        glow.IsLit = () => Selection.Current.Selected?.GetAbove<Group>()?.Node == card;
        glow.Tint(card.Card(default), Palette.Sand, Palette.Red)
            .Tint(card.Inset("Face", 7, 7).Card(default), Palette.Sand, Color.Hex(0xfff8ea));

        var frame = card.Element("Picture", 208, 117).At(Anchors.Left, 18);
        frame.Inset("Emblem", 8, 8).Picture("items/charms#" + Emblems[number - 1]);
        var text = card.Element("Text", 480, CardHeight).At(Anchors.Right, -16);
        var (full, empty) = (card.Child("Full"), text.Child("Empty"));
        var day = full.Row("Day", 12).At(Anchors.Left, 246, -4);

        // Saving and overwriting both end in SaveData. They differ in the panel and in the answer
        // selected first, which is no for overwriting and for deleting.
        menu.slots[number] = new Slot
        {
            button = button,
            Title = Line(text, "Title", 0, 42, 300, 30, Palette.Mauve),
            empty = Line(empty, "Empty", 0, -12, 440, 38, Palette.Mauve.WithAlpha(0.7f)),
            DayBackground = frame.Child("Day").Add(new Image { Color = Color.White.WithAlpha(SaveLoadMenu.RestingAlpha) }),
            DayPrefix = Word(day, "Prefix"),
            Day = Word(day, "Number"),
            Chapter = Line(full, "Chapter", 246, -46, 190, 28, Palette.Teal),
            SaveDate = Line(full, "Date", 440, -46, 170, 28, Palette.Wood),
            SaveTime = Line(full, "Time", 622, -46, 100, 28, Palette.Wood),
            FullPanel = full,
            EmptyPanel = empty,
            SavePanel = Question(text, "Save", null, menu.SaveData, menu, offersYes: true),
            OverwritePanel = Question(text, "Overwrite", null, menu.SaveData, menu),
            DeletePanel = Question(text, "Delete", "Main_Menu/delete", menu.DeleteSlot, menu),
        };
        // Child 1 of the frame is the day picture, which the initializer above adds after the
        // emblem. With it and Full hidden, the card looks empty until the menu fills it.
        full.Active = frame.Children[1].Active = false;
        AddBin(full.Element("Bin", 72, 72).CentredAt(Anchors.TopRight, -56, -52), menu, number);
        return card;
    }

    /// <summary>
    /// The bin hangs under Full and so is hidden along with it. Like the card, it reports its slot
    /// when selected, so the menu learns the slot even if the pointer goes straight to the bin.
    /// </summary>
    private static void AddBin(Node bin, SaveLoadMenu menu, int number)
    {
        var button = bin.Pressable(() => menu.ClickDelete(number), growth: 0.15f);
        button.Reachable = false;
        button.OnSelected.Add(() => menu.SelectSlot(number));
        bin.Require<Highlight>()
            .Tint(bin.Picture("ui/disc"), Palette.Clay.WithAlpha(0.25f), Palette.Red)
            .Tint(bin.Inset("Icon", 16, 16).Picture("ui/bin"), Palette.Wood, Palette.Cream);
    }

    private static Label Line(Node parent, string name, float x, float y, float width, float size, Color color) =>
        parent.Element(name, width, size * 1.4f).At(Anchors.Left, x, y).Caption(null, size, color, Anchors.Left);

    /// <summary>
    /// The element is made without a size and takes it from its label, so that the row can set the
    /// prefix and the number side by side at any length.
    /// </summary>
    private static Label Word(Node row, string name)
    {
        var label = row.Element(name).Caption(null, 44);
        label.Node.Add(new Hug { Label = label });
        return label;
    }

    /// <param name="offersYes">Whether yes is the answer selected first, which is the panel's third child.</param>
    private static Node Question(
        Node parent, string name, string? term, System.Action yes, SaveLoadMenu menu, bool offersYes = false)
    {
        var panel = parent.Child(name);
        panel.Active = false;
        panel.Element("Title", 460, 50).At(Anchors.Top, 0, -12).Caption(term, 34);
        var accept = panel.Element("Yes", 200, 68).CentredAt(Anchors.Bottom, -116, 48).TextButton("Main_Menu_Start/6", yes);
        panel.Element("No", 200, 68).CentredAt(Anchors.Bottom, 116, 48)
            .TextButton("Main_Menu_Start/7", menu.CloseConfirmationMenu, Sounds.MenuBack);
        // Title, yes and no are children 0, 1 and 2, and this makes the order title, no, yes. The
        // buttons stay where they are on the screen, since both are placed from the panel's lower
        // edge.
        if (offersYes) accept.Node.MoveToPlace(2);
        return panel;
    }
}
