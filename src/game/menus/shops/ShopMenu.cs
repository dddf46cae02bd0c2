namespace Orrwn.Game;

/// <summary>What all shops do. A row is bought by pressing it while it is selected, or by holding the confirm action.</summary>
public abstract class ShopMenu<T> : CounterMenu<T> where T : ShopMenu<T>
{
    public const float RowPitch = 80;

    private const float RecheckDelay = 0.025f;
    private const float TooDearAlpha = 0.5f, SoldOutAlpha = 0.6f;

    /// <summary>Unless this is set, the back action is ignored while the shop is open.</summary>
    public bool disableBuy;

    public List<ShopItem> Items = [];

    /// <summary>The confirm prompts, which are dim while the selected row is.</summary>
    public List<Image> BuyButtons = [];

    public Action? playBuySound;
    public TopButton? buy, sell;
    public Node? buySection, sellSection;
    public int currentSelectedItem;
    public Label currentMoney = null!;

    /// <summary>The vendor's interaction volume.</summary>
    public Collider? shopTrigger;

    /// <summary>Set once nothing is left to sell; the shop then no longer opens.</summary>
    public bool blockShop;

    public bool confirm;

    /// <summary>A purchase has been made, and the rows have yet to be checked again.</summary>
    private bool settling;

    private static int Money => SaveManager.Instance?.Money ?? 0;

    private bool CanBuy =>
        !settling && Items.ElementAtOrDefault(currentSelectedItem) is { IsShown: true, IsWithdrawn: false, IsAffordable: true };

    public override void Show()
    {
        if (blockShop) return;
        currentMoney.Text = $"{Money}";
        base.Show();
        MenuManager.Required.DisableBack = !disableBuy;
        CheckItemAvailability();
    }

    public void AfterFade() { }

    public void ReenableTrigger()
    {
        shopTrigger?.Enabled = true;
        CheckItemAvailability();
    }

    public void ResetItemPositions()
    {
        foreach (var (position, row) in Items.Where(row => row.IsShown).Index())
            row.HierarchyObject.Require<Box>().Position = new Vector2(0, -RowPitch * position);
    }

    public void CheckItemAvailability()
    {
        settling = false;
        foreach (var (index, row) in Items.Index())
        {
            row.ItemPrice.Text = $"{row.Cost}";
            row.Button.OnClick = row.IsAffordable && !row.IsWithdrawn ? [() => Press(index)] : [];
            if (row.IsWithdrawn) row.HierarchyObject.Active = false;
            else row.Tint(Color.White.WithAlpha(row.IsAffordable ? 1 : TooDearAlpha));
        }

        if (Items.TrueForAll(row => !row.IsShown))
        {
            holdScript?.HoldAllowed = false;
            TintPrompts(Color.White.WithAlpha(SoldOutAlpha));
        }

        ResetItemPositions();
        SelectFirstShown();
        CheckIfTriggerShouldBeDisabled();
    }

    public void SelectItem(int index)
    {
        var row = Items[currentSelectedItem = index];
        if (row is { IsShown: true, ItemToAdd: { } item }) description?.Text = Localisation.Translate(item.itemDescription);
        TintPrompts(row.ItemLabel.Color);
        holdScript?.HoldAllowed = row.IsAffordable;
        if (!row.IsAffordable) return;
        holdScript?.Reset();
        holdScript?.AddInputDelegates();
    }

    /// <summary>Buys the selected row, provided that it is still on offer and the money is there.</summary>
    public void Confirm()
    {
        if (!CanBuy) return;
        var row = Items[currentSelectedItem];
        settling = true;
        row.OnBuy.Execute();
        SaveManager.Instance?.SaveMoney(Money - row.Cost);
        CallLater(CheckItemAvailability, RecheckDelay);
        currentMoney.Text = $"{Money}";
        if (row.ItemToAdd is { amount: 0 } item) item.GetItem();
        description?.Text = "";
    }

    /// <summary>Confirms, with the sound of a purchase if there is one.</summary>
    public void Buy()
    {
        var buys = CanBuy;
        Confirm();
        if (buys) playBuySound?.Execute();
    }

    public void CheckIfTriggerShouldBeDisabled()
    {
        if (shopTrigger is null || Items.Exists(row => row.IsShown)) return;
        (shopTrigger.Enabled, blockShop) = (false, true);
    }

    protected override void OnFirstFrame() => CheckItemAvailability();

    protected void SelectFirstShown()
    {
        var first = Items.FindIndex(row => row.IsShown);
        if (first >= 0) Choose(first);
        else TakeSelection(defaultSelection);
    }

    private void Press(int index)
    {
        if (currentSelectedItem == index) Buy();
        else Choose(index);
    }

    private void Choose(int index)
    {
        TakeSelection(Items[index].HierarchyObject);
        SelectItem(index);
    }

    private static void TakeSelection(Node? element) => Selection.Current.Select(element);

    private void TintPrompts(Color color) => BuyButtons.ForEach(prompt => prompt.Color = color);
}
