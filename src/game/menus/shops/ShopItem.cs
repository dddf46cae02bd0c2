namespace Orrwn.Game;

/// <summary>One row of a shop.</summary>
public sealed class ShopItem
{
    /// <summary>
    /// Shown while the row is on offer. It holds the selection, and its first child is what the pointer presses.
    /// </summary>
    public required Node HierarchyObject;

    public int Cost;

    /// <summary>Withdraws the row while it is owned.</summary>
    public Item? CheckItemForAvailability;

    /// <summary>Withdraws the row once <see cref="DialogsContainer"/> lists it as played.</summary>
    public Dialog? CheckDialogueForAvailability;

    public DialogsContainer? DialogsContainer;

    /// <summary>Withdraws the row until the story has reached it.</summary>
    public QuestEvent? CheckQuestEventForAvailability;

    public required GameEventTrigger OnBuy;
    public required Label ItemLabel, ItemPrice;
    public required Image ItemBackground, ItemCoin, ItemImage;
    public NormalItem? ItemToAdd;

    public bool IsShown => HierarchyObject.Active;

    public bool IsAffordable => SaveManager.Instance?.Money >= Cost;

    public bool IsWithdrawn =>
        CheckItemForAvailability is { amount: > 0 }
        || (CheckDialogueForAvailability is { } dialog && DialogsContainer?.dialogsToNotReplay.Contains(dialog.dialogID) == true)
        || CheckQuestEventForAvailability is { status: QuestEvent.EventStatus.Unavailable };

    public Button Button => HierarchyObject.Children[0].Get<Button>() ?? HierarchyObject.Children[0].Add(new Button());

    public void Tint(Color color) =>
        ItemImage.Color = ItemCoin.Color = ItemBackground.Color = ItemPrice.Color = ItemLabel.Color = color;
}
