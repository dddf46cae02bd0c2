namespace Orrwn.Game;

/// <summary>Something that the player can own, and how many of it are owned.</summary>
public class Item : DataAsset
{
    /// <summary>Its number in the save. A regular item's is its position in <see cref="SaveManager.RegularItems"/>.</summary>
    public int itemID;

    /// <summary>Terms of the language files.</summary>
    public string itemName = "", itemDescription = "";

    public Ability? ability;
    public int maxAmount, amount, power;
    public Sprite? Picture, NotebookSelectedPicture, BigPicture, KeyItemPopUpImage;
    public ScriptableEnum? category, subCategory;
    public bool IsCollectible;

    /// <summary>The key items that come with this one.</summary>
    public bool KeyItem_Bat, KeyItem_Bracelet, KeyItem_Omamori, KeyItem_Flashlight;
    public bool KeyItem_GreenMagatama, KeyItem_RedMagatama, KeyItem_YellowMagatama;

    public bool IsOwned => amount > 0;

    /// <summary>Spends so many, if there are enough.</summary>
    public virtual void Use(int count)
    {
        if (amount < count) return;
        amount -= count;
        QuickAccess_UI.Instance?.UpdateCurrentSelected();
    }

    public virtual void Equip()
    {
        if (ability is not null) SelectedItemAbilityHandler.Instance?.ChangeAbility(ability);
    }

    public virtual void Add(int count)
    {
        amount = Math.Max(0, Math.Min(amount + count, maxAmount));
        if (amount == 0) Unlist();
        QuickAccess_UI.Instance?.UpdateCurrentSelected();
    }

    public virtual void Refill() => amount = maxAmount;

    public virtual void ResetAmountToZero()
    {
        amount = 0;
        Unlist();
        NotebookMenu.Instance?.UpdateInventory();
    }

    // Collectibles are numbered apart, so theirs would be some other item's number in the inventory.
    private void Unlist()
    {
        if (!IsCollectible) SaveManager.Instance?.SaveRegularItem(itemID, add: false);
    }
}

/// <summary>The healing charm.</summary>
public sealed class OmamoriItem : Item
{
    public Sprite? imageWhenUsed;
}

/// <summary>The items that the quick slot can show.</summary>
public sealed class Inventory : DataAsset
{
    public List<Item> collectedItems = [];

    public void Collect(Item item)
    {
        if (!collectedItems.Contains(item)) collectedItems.Add(item);
    }
}

public sealed class Description : DataAsset
{
    public int descriptionID;
    public string description = "";
    public Sprite? sprite;
}
