/*
 * Fills the inventory and the collectibles from their saved strings and shows the selected entry
 * on the facing page. Inventory pockets are refilled by position at each load, while a collectible
 * keeps its place and is looked up by its id. Both loads end by selecting entry 0, so each array
 * needs at least one entry. The inventory spreads over two pages, one of them shown at a time.
 */
namespace Orrwn.Game;

// The inventory and the collectibles.
public sealed partial class NotebookMenu
{
    public const int InventoryPageSize = 16;

    public Image inventoryBigPicture = null!;
    public Label inventoryName = null!, inventoryDescription = null!;
    public InventoryEntry[] inventoryEntries = [];
    public Node inventoryPage1 = null!, inventoryPage2 = null!;

    /// <summary>The button on each page that leads to the other.</summary>
    public Node InventoryPage1Button = null!, InventoryPage2Button = null!;

    /// <summary>What is selected on turning to each page.</summary>
    public Node InventoryPage1AutoSelect = null!, InventoryPage2AutoSelect = null!;

    public bool inventoryHasToPages;
    public Image collectibleBigPicture = null!;
    public Sprite? collectibleBigSprite_NotOwned;
    public Label collectibleName = null!, collectibleDescription = null!;
    public CollectibleEntry[] collectibleEntries = [];

    public void LoadInventoryEntries()
    {
        if (SaveManager.Instance is not { } save) return;
        // Counts the pieces as saved, before spent items are left out: 16 fit on one page, 17
        // bring the second.
        inventoryHasToPages = SaveFormat.Pieces(save.SaveString_InventoryEntries).Length > InventoryPageSize;
        // Drops numbers with no item behind them or with none left, and the rest close up: of 4, 7
        // and 9 with 7 spent, pockets 0 and 1 hold 4 and 9.
        var owned = SaveFormat.SoundNumbers(save.SaveString_InventoryEntries)
            .FindAll(index => save.RegularItems.ElementAtOrDefault(index) is { amount: >= 1 });
        foreach (var (position, entry) in inventoryEntries.Index())
        {
            if (position < owned.Count) entry.Hold(save.RegularItems[owned[position]], $"{owned[position]}");
            else entry.Hold(null, "");
        }

        SelectInventoryEntry(0);
    }

    /// <summary>For when an item has gone. Loading leaves no pocket as it was, so it is all that is needed.</summary>
    public void UpdateInventory() => LoadInventoryEntries();

    /// <summary>
    /// Highlights this pocket if it is owned and leaves the others as they are; Hold and
    /// RewindInventory take highlights off.
    /// </summary>
    public void SelectInventoryEntry(int index)
    {
        var entry = inventoryEntries[index];
        inventoryBigPicture.Sprite = entry.BigPicture;
        inventoryBigPicture.Node.Active = entry.Selected_ItemImage.Node.Active = entry.Owned;
        inventoryName.Text = Localisation.Translate(entry.NameKey);
        inventoryDescription.Text = Localisation.Translate(entry.DescriptionKey);
    }

    public void OpenInventoryPage(int page)
    {
        ShowInventoryPage(first: page == 1);
        // The page is switched on first, and its element is selected one frame later.
        StartRoutine(page == 1 ? SelectBottomOptionInventoryPage1() : SelectTopOptionInventoryPage2());
    }

    public void LoadCollectibleEntries()
    {
        var found = SaveFormat.Pieces(SaveManager.Instance?.SaveString_CollectibleEntries ?? "");
        foreach (var entry in collectibleEntries)
        {
            entry.ItemImage.Node.Active = entry.Owned = found.Contains(entry.ItemIndex);
            entry.NotOwned_ItemImage.Node.Active = !entry.Owned;
        }

        SelectCollectibleEntry(0);
    }

    public void SelectCollectibleEntry(int index)
    {
        var entry = collectibleEntries[index];
        (entry.Selected_ItemImage.Node.Active, entry.Selected_NotOwned_ItemImage.Node.Active) = (entry.Owned, !entry.Owned);
        // A collectible not yet found shows the common picture and no texts, so its name is not
        // given away.
        collectibleBigPicture.Sprite = entry.Owned ? entry.BigPicture : collectibleBigSprite_NotOwned;
        collectibleName.Text = entry.Owned ? Localisation.Translate(entry.NameKey) : "";
        collectibleDescription.Text = entry.Owned ? Localisation.Translate(entry.DescriptionKey) : "";
    }

    private IEnumerator<Wait> SelectBottomOptionInventoryPage1() => SelectAfter(Wait.Frame, InventoryPage1AutoSelect);

    private IEnumerator<Wait> SelectTopOptionInventoryPage2() => SelectAfter(Wait.Frame, InventoryPage2AutoSelect);

    private void RewindInventory()
    {
        ShowInventoryPage(first: true);
        SelectInventoryEntry(0);
        // Must follow the selection, which has just highlighted pocket 0. The page then opens with
        // the first item described but no pocket highlighted.
        foreach (var entry in inventoryEntries) entry.Selected_ItemImage.Node.Active = false;
    }

    /// <summary>
    /// The button to page 2 appears only when there are two pages; the one back is there whenever
    /// page 2 is.
    /// </summary>
    private void ShowInventoryPage(bool first)
    {
        (inventoryPage1.Active, inventoryPage2.Active) = (first, !first);
        (InventoryPage1Button.Active, InventoryPage2Button.Active) = (first && inventoryHasToPages, !first);
    }
}
