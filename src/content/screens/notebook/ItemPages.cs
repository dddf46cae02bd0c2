/*
 * Builds the inventory and the charm shelves of the notebook. Each method stores the images,
 * labels and entries it creates in the NotebookMenu, whose methods are called when an entry is
 * selected or a page is turned. The returned action is kept by the notebook and run whenever the
 * tab is opened, so it looks up the first entry at that moment.
 */
namespace Orrwn.Content;

/// <summary>The notebook's pages of things owned. Each method fills a spread and returns what selects its first entry.</summary>
internal static class ItemPages
{
    private const int PageSize = NotebookMenu.InventoryPageSize;

    public static System.Action Inventory(NotebookMenu menu, Spread spread)
    {
        (var ground, menu.inventoryName, menu.inventoryDescription) = spread.AddPlate(Color.Hex(0xd5d6a4));
        menu.inventoryBigPicture = Exhibit(ground);
        // Both pages are centred on the same spot of the left side, so they are meant to be shown
        // one at a time. They must exist before the pockets, which are divided between them by
        // index / PageSize: with 16 to a page, index 17 becomes cell 1 of the second page.
        Node[] pages = [menu.inventoryPage1 = Page("Page1"), menu.inventoryPage2 = Page("Page2")];
        menu.inventoryEntries =
            [.. Enumerable.Range(0, 2 * PageSize).Select(index => Pocket(menu, pages[index / PageSize], index))];
        // The fields are named after the page a button belongs to, not the one it opens:
        // InventoryPage1Button turns to page 2. The two buttons share one position as well.
        menu.InventoryPage1Button = PageButton(spread.Left, "Notebook/nextPage", () => menu.OpenInventoryPage(2));
        menu.InventoryPage2Button = PageButton(spread.Left, "Notebook/previousPage", () => menu.OpenInventoryPage(1));
        // This is the fourth entry from the end of the first page, index 12 if a page holds 16;
        // the second page uses its first entry.
        menu.InventoryPage1AutoSelect = menu.inventoryEntries[PageSize - 4].Entry;
        menu.InventoryPage2AutoSelect = menu.inventoryEntries[PageSize].Entry;
        return () => Selection.Current.Select(menu.inventoryEntries[0].Entry);

        Node Page(string name) => spread.Left.Element(name).At(Anchors.Centre, 0, 32);
    }

    public static System.Action Collectibles(NotebookMenu menu, Spread spread)
    {
        (var ground, menu.collectibleName, menu.collectibleDescription) = spread.AddPlate(Color.Hex(0xb9dfd2));
        menu.collectibleBigPicture = Exhibit(ground);
        menu.collectibleBigSprite_NotOwned = Sprite.Of("notebook/trimmings#unknown");
        var shelves = spread.Left.Element("Shelves", 660, 680).Picture("notebook/shelves").Node;
        menu.collectibleEntries = [.. Items.Charms.Select(charm => Niche(menu, shelves, charm))];
        // No cell is stored in a CollectibleEntry here, so it is reached as the parent of the item
        // image. That holds as long as Shown puts the image directly under the cell.
        return () => Selection.Current.Select(menu.collectibleEntries[0].ItemImage.Node.Parent);
    }

    private static InventoryEntry Pocket(NotebookMenu menu, Node page, int index)
    {
        // The cell is numbered within its page, but the handler below passes the index over both
        // pages.
        var cell = Spread.Cell(page, index % PageSize, 4, 4, new(140, 132), new(158, 150));
        var button = Spread.Entry(cell, () => menu.SelectInventoryEntry(index));
        // A pocket has no picture of its own yet: what it shows depends on what is owned, so both
        // images start without a sprite.
        var entry = new InventoryEntry { Entry = cell, ItemImage = Shown(cell, null), Selected_ItemImage = Lifted(cell, null) };
        button.OnDeselected.Add(() => entry.Selected_ItemImage.Node.Active = false);
        return entry;
    }

    /// <summary>
    /// Makes four images for one charm, plain and lifted, each for owned and not owned. The place
    /// on the shelf and the handler go by itemID, while the entry's place in the list follows
    /// Items.Charms, so a change to either order has to keep the other in mind.
    /// </summary>
    private static CollectibleEntry Niche(NotebookMenu menu, Node shelves, NormalItem charm)
    {
        var cell = Spread.Cell(shelves, charm.itemID, 4, 2, new(124, 140), new(140, 214));
        cell.LocalPosition += new Vector3(0, -62, 0);
        var button = Spread.Entry(cell, () => menu.SelectCollectibleEntry(charm.itemID));
        var entry = new CollectibleEntry
        {
            ItemIndex = $"{charm.itemID}",
            ItemImage = Shown(cell, charm.Picture),
            NotOwned_ItemImage = Shown(cell, charm.Picture),
            Selected_ItemImage = Lifted(cell, charm.NotebookSelectedPicture),
            Selected_NotOwned_ItemImage = Lifted(cell, charm.Picture),
            BigPicture = charm.BigPicture,
            NameKey = charm.itemName,
            DescriptionKey = charm.itemDescription,
        };
        // The charm's own picture in faint ink gives a silhouette for one not yet owned.
        entry.NotOwned_ItemImage.Color = entry.Selected_NotOwned_ItemImage.Color = Palette.Ink.WithAlpha(0.2f);
        button.OnDeselected.Add(entry.Deselect);
        return entry;
    }

    private static Node PageButton(Node page, string term, System.Action turn) =>
        page.Element(term, 340, 64).CentredAt(Anchors.Bottom, 0, 30).TextButton(term, turn, Sounds.PageRight).Node;

    private static Image Shown(Node cell, Sprite? picture) => cell.Inset("Item", 16, 16).Picture(picture);

    /// <summary>The same picture again, to lie over the first with a shadow while it is selected.</summary>
    private static Image Lifted(Node cell, Sprite? picture)
    {
        // It starts hidden and is hidden again by the handlers for OnDeselected; without them, an
        // entry once selected would stay lifted.
        var image = Shown(cell, picture);
        (image.Shadow, image.Node.Active) = (true, false);
        return image;
    }

    private static Image Exhibit(Node ground) =>
        ground.Element("Picture", 290, 290).With(new Dangle { Degrees = 2, Period = 3.5f })
            .Add(new Image { KeepsAspect = true, Shadow = true });
}
