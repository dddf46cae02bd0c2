namespace Orrwn.Game;

// Each vendor has a type of their own, and so an instance of their own in a street that has them all.

public sealed class Shop : ShopMenu<Shop>
{
    public void SetAllItemPricesToZero()
    {
        foreach (var row in Items) (row.Cost, row.ItemPrice.Text) = (0, "0");
    }
}

public sealed class ShopBook : ShopMenu<ShopBook>;

public sealed class ShopBridge : ShopMenu<ShopBridge>;

public sealed class ShopButcher : ShopMenu<ShopButcher>;

public sealed class ShopFishmonger : ShopMenu<ShopFishmonger>;

public sealed class ShopTaiyaki : ShopMenu<ShopTaiyaki>;

/// <summary>The stall with an errand, which can keep a customer until the errand is done.</summary>
public sealed class ShopOden : ShopMenu<ShopOden>
{
    public QuestEvent? buyCarrots;

    public override void Back()
    {
        if (disableBuy || buyCarrots is { IsCompleted: true }) OnBackPressed();
    }

    public override void Hide() => Close();

    public void RemoveItemFromShop(int index) => Offer(index, false);

    public void ReaddItemToShop(int index) => Offer(index, true);

    private void Offer(int index, bool offered)
    {
        Items[index].HierarchyObject.Active = offered;
        SelectFirstShown();
    }
}
