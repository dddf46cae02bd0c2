namespace Orrwn.Game;

/// <summary>An entry that is hidden until it is unlocked, and then marked until it has been looked at.</summary>
public class NotebookCharacterEntry
{
    public required Node Entry;
    public required Image NewIcon;

    public bool IsNew { get => NewIcon.Node.Active; set => NewIcon.Node.Active = value; }
}

public sealed class NotebookDiaryEntry : NotebookCharacterEntry
{
    public required Sprite BigPicture;
}

public sealed class CharacterEntry : NotebookCharacterEntry
{
    public required Sprite BigPicture;
    public required string NameKey, DescriptionKey;
}

/// <summary>A pocket of the inventory. The owned items fill the pockets in the order in which they were received.</summary>
public sealed class InventoryEntry
{
    public bool Owned;
    public required Node Entry;
    public required Image ItemImage, Selected_ItemImage;
    public Sprite? SmallPicture, Selected_SmallPicture, BigPicture;
    public string ItemIndex = "", NameKey = "", DescriptionKey = "";

    /// <param name="item">Null empties the pocket.</param>
    public void Hold(Item? item, string index)
    {
        (Owned, ItemIndex) = (item is not null, index);
        (NameKey, DescriptionKey, BigPicture) = (item?.itemName ?? "", item?.itemDescription ?? "", item?.BigPicture);
        ItemImage.Sprite = SmallPicture = item?.Picture;
        Selected_ItemImage.Sprite = Selected_SmallPicture = item?.NotebookSelectedPicture;
        ItemImage.Node.Active = Owned;
        Selected_ItemImage.Node.Active = false;
    }
}

/// <summary>The place of one collectible, whether it has been found or not.</summary>
public sealed class CollectibleEntry
{
    /// <summary>The collectible's id, as it is saved.</summary>
    public required string ItemIndex;

    public required Image ItemImage, Selected_ItemImage, NotOwned_ItemImage, Selected_NotOwned_ItemImage;
    public Sprite? BigPicture;
    public required string NameKey, DescriptionKey;
    public bool Owned;

    public void Deselect() => Selected_ItemImage.Node.Active = Selected_NotOwned_ItemImage.Node.Active = false;
}
