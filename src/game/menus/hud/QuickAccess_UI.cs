namespace Orrwn.Game;

/// <summary>The slot that shows the item in hand and how many are left. Using it is the item's own affair.</summary>
public sealed class QuickAccess_UI : ComponentSingleton<QuickAccess_UI>
{
    private const int LastSlot = 3;

    public required Inventory playerInventory;
    public required Image currentSelectedUI;
    public required Label currentSelectedAmount;
    public int currentSelectedSlot;
    public List<Item> items = [];
    public SizeAnimationScript? animationScript;
    public Action? accteptAudio;

    /// <summary>Ids of input actions.</summary>
    public int cycleItems, useItem;

    private Item? Selected => items.ElementAtOrDefault(currentSelectedSlot);

    public void Init() => Input.Player.Listen(useItem, InputMoment.Pressed, OnInputUseItem);

    /// <summary>The player does not choose the slot, so there is nothing to do.</summary>
    public void Cycle() { }

    /// <summary>An item that has run out gives way to the one before it, except the omamori, which can be filled again.</summary>
    public void UpdateCurrentSelected()
    {
        if (Selected is { amount: <= 0 } spent and not OmamoriItem)
        {
            playerInventory.collectedItems.Remove(spent);
            items.RemoveAt(currentSelectedSlot);
            currentSelectedSlot = Math.Clamp(currentSelectedSlot - 1, 0, LastSlot);
        }

        currentSelectedUI.Sprite = Selected is OmamoriItem { amount: <= 0 } used ? used.imageWhenUsed : Selected?.Picture;
        currentSelectedUI.Enabled = Selected is not null;
        currentSelectedAmount.Text = $"{Selected?.amount}";
    }

    protected override void OnFirstFrame()
    {
        Init();
        UpdateCurrentSelected();
    }

    protected override void OnDestroy() => Input.Player.StopListening(OnInputUseItem);

    private void OnInputUseItem()
    {
        if (InputManager.Instance is { disableInputs.Bool: true }) return;
        animationScript?.PingPong();
        accteptAudio?.Execute();
    }
}
