/*
 * Builds a stall's menu once and runs it through callbacks on the menu, its rows and its buttons.
 * AddTo returns Open, which readies an errand, if the oden stall has one, before showing the menu.
 * Selecting a row calls Show, selecting the leave button calls ShowNothing, and a purchase comes
 * back through the row's OnBuy to Sold. Rows and goods are matched by index, and an errand
 * concerns the first good. Insist sets or lifts the errand's restrictions.
 */
namespace Orrwn.Content;

/// <summary>A stall seen from the front: the keeper behind the counter on the left, and the goods on the right.</summary>
internal sealed class ShopScreen<T> where T : ShopMenu<T>, new()
{
    /// <summary>
    /// The goods list is scaled as a whole, so a row measures 500 * 1.3 = 650 on the stall.
    /// </summary>
    private const float RowWidth = 500, RowScale = 1.3f, KeeperScale = 2.9f;

    private readonly Stall stall;
    private readonly T shop;
    private readonly Image sample;
    private readonly SizeAnimationScript till;
    private readonly Label leaveCaption;
    private readonly Node hints;

    private ShopScreen(MenuStack menus, Stall stall)
    {
        var page = menus.Page(stall.Name + " shop");
        (this.stall, shop) = (stall, page.Add(new T { disableBuy = true, playBuySound = Sounds.Purchase.AsAction() }));
        var front = page.Element("Stall", 1640, 940).At(Anchors.Centre, 0, 44).SlidingIn();
        sample = AddStall(front);
        shop.description = front.Element("Label", 660, 190).At(Anchors.Centre, -350, -346).Paper().Node
            .Inset("Description", 36, 24).At(Anchors.Centre, 0, 6).Text(null, 38);
        shop.currentMoney = front.Element("Purse").CentredAt(Anchors.Centre, 574, 150).Purse();
        till = shop.currentMoney.Node.Parent!.Add(new SizeAnimationScript { size = 1.2f, duration = 0.3f });
        shop.holdScript = front.Element("Hold").At(Anchors.Centre, 390, -346).HoldPrompt("Shop/buy", out var prompt);
        shop.holdScript.onHoldCompleted = [shop.Buy];
        shop.BuyButtons = [prompt];

        var list = front.Element("Goods").At(Anchors.Centre, 360, 50);
        list.LocalScale = new Vector3(RowScale);
        // Must keep the order of stall.Goods, since Show uses one index for both. The rows'
        // callbacks read shop.Items when they run, as it isn't assigned until all rows are made.
        shop.Items = [.. stall.Goods.Select((good, index) => Row(list, index, good.Item, good.Price))];
        var leave = front.Element("Shop/leave", 380, 76).CentredAt(Anchors.Centre, 230, 150)
            .TextButton("Shop/leave", shop.Back, Sounds.MenuBack, onScenery: true);
        leave.OnSelected.Add(ShowNothing);
        (shop.defaultSelection, leaveCaption) = (leave.Node, leave.Node.GetBelow<Label>()!);
        hints = page.Hints(("Hints/back", Sheets.GoBack));
        shop.HoldsThePlayer();
    }

    public static System.Action AddTo(MenuStack menus, Stall stall) => new ShopScreen<T>(menus, stall).Open;

    private void Open()
    {
        if (MenuManager.Required.Top is not null) return;
        SaveManager.Instance?.SaveCharacterAsNew(stall.Keeper.Index);
        if (shop is ShopOden oden && stall.Errand is { } errand) PrepareErrand(oden, errand);
        shop.Show();
    }

    /// <summary>Whoever was sent for carrots and can pay is shown nothing else, and stays until they have them.</summary>
    private void PrepareErrand(ShopOden oden, QuestEvent errand)
    {
        // Carrots have to be the stall's first good. The errand also decides their availability,
        // so it is set before the menu shows.
        var carrots = oden.Items[0];
        (oden.buyCarrots, carrots.CheckQuestEventForAvailability) = (errand, errand);
        // False for a player who can't pay, who would otherwise be shut in with nothing to buy.
        // The call is still made then, to set the rows and the way out as usual.
        Insist(oden, errand.IsActive && carrots is { IsAffordable: true, IsWithdrawn: false });
    }

    private void Insist(ShopOden oden, bool insists)
    {
        (oden.disableBuy, hints.Active, leaveCaption.Term) = (!insists, !insists, insists ? "Shop/carrotsFirst" : "Shop/leave");
        // The flag belongs to the manager, not to this shop, so Insist has to run again with false
        // to free it.
        MenuManager.Required.DisableBack = insists;
        foreach (var (index, row) in oden.Items.Index())
        {
            // A withdrawn good stays out either way. While insisting, the oden stall's Radish, at
            // index 1, goes too and Carrots, at 0, stay.
            if (row.IsWithdrawn || (insists && index > 0)) oden.RemoveItemFromShop(index);
            else oden.ReaddItemToShop(index);
        }

        oden.ResetItemPositions();
    }

    /// <summary>Returns the place on the counter where the selected good lies.</summary>
    private Image AddStall(Node front)
    {
        // Added from back to front: the keeper has to come before the counter to stand behind it.
        front.Child("Booth").Picture("shops/booth");
        front.Child("Wares").Picture("shops/wares/" + stall.Name.ToLowerInvariant());
        var keeper = front.Element("Keeper").At(Anchors.Centre, -500, -276).With(new Dangle { Travel = new(0, 4), Period = 3 });
        keeper.Add(new Image { Sprite = stall.Keeper.Portrait, Shadow = true }).TakeNativeSize();
        keeper.LocalScale = new Vector3(KeeperScale);
        keeper.Require<Box>().Pivot = Anchors.Bottom;
        front.Child("Counter").Picture("shops/counter");
        front.Element("Curtain", 1440, 130).At(Anchors.Centre, 0, 282).Picture("shops/curtain", stall.Curtain);
        front.Child("Roof").Picture("shops/roof");
        front.Element("Sign", 760, 100).CentredAt(Anchors.Top, 0, -70).Paper().Node
            .Inset("Name", 40, 12).At(Anchors.Centre, 0, 4).Title("Shop/names/" + stall.Name, 58);
        return front.Element("Sample", 200, 200).At(Anchors.Centre, -170, -96)
            .Add(new Image { KeepsAspect = true, Shadow = true });
    }

    private ShopItem Row(Node list, int index, NormalItem item, int price)
    {
        var element = list.Element(item.AssetName, RowWidth, ShopMenu<T>.RowPitch - 8);
        // A finger coming down selects only a row that the player can't afford.
        var face = element.Choice(() => Show(index), selectsOnTouch: () => !shop.Items[index].IsAffordable).Node;
        element.Require<Highlight>().Tint(face.Inset("Frame", -4, -4).Card(default), Palette.Lamp.WithAlpha(0), Palette.Lamp);
        face.Child("Backing").Card(Palette.Ink);
        element.Require<Button>().OnClick.Add(() => { if (!shop.Items[index].IsAffordable) Sounds.Refusal.Play(); });
        return new ShopItem
        {
            HierarchyObject = element,
            Cost = price,
            CheckItemForAvailability = item,
            ItemToAdd = item,
            OnBuy = element.Add(new GameEventTrigger { ToTrigger = [[() => Sold(index)]] }),
            ItemBackground = face.Child("Tag").Add(new Image { Sprite = Sprite.Of("shops/tag") }),
            ItemImage = face.Element("Picture", 56, 56).At(Anchors.Left, 12).Picture(item.Picture),
            ItemLabel = face.Element("Name", 290, 56).At(Anchors.Left, 88, 1).Caption(item.itemName, 30, align: Anchors.Left),
            ItemCoin = face.Element("Coin", 28, 28).At(Anchors.Right, -78).Picture("ui/coin"),
            ItemPrice = face.Element("Price", 58, 50).At(Anchors.Right, -16, 1).Caption(null, 32, align: Anchors.Right),
        };
    }

    private void Show(int index)
    {
        shop.SelectItem(index);
        (sample.Sprite, sample.Enabled) = (stall.Goods[index].Item.BigPicture, true);
    }

    /// <summary>
    /// Runs when the leave button is selected, which is also the menu's default selection. Index -1
    /// stands for no good, and the hold is barred so that nothing can be bought.
    /// </summary>
    private void ShowNothing()
    {
        (sample.Enabled, shop.holdScript!.HoldAllowed, shop.currentSelectedItem) = (false, false, -1);
        // HasGoods skips the first good while its errand is unavailable, so an oden stall with
        // only Carrots unowned then says it is sold out.
        shop.description!.Text = Localisation.Translate(stall.HasGoods ? "Shop/farewell" : "Shop/soldOut");
    }

    private void Sold(int index)
    {
        till.PingPong();
        Achievements.FirstPurchase.Execute();
        // Goes on only for the first good with an active errand. The pattern also fails if
        // buyCarrots is null, as on a day without an errand.
        if (index != 0 || shop is not ShopOden { buyCarrots.IsActive: true } oden) return;
        oden.buyCarrots.Execute();
        Insist(oden, false);
    }
}
