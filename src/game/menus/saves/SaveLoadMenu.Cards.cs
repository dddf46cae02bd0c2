namespace Orrwn.Game;

// The cards, and the confirmations that they turn into.
public sealed partial class SaveLoadMenu
{
    /// <summary>The alpha of the day's picture on a card that is not selected.</summary>
    public const float RestingAlpha = 0.078f;

    /// <summary>By day, from 0 to 11.</summary>
    public required Sprite[] dayBGSprites;

    /// <summary>These three go by slot number. The working slot, 0, has no card.</summary>
    public required Slot?[] slots;

    public required Group?[] slotCanvasGroups;
    public required Button?[] slotButtons;
    public required Scriptable_Localization_Font localizedFont;

    private int lastClickedSlot = 1;
    private int selectedSlot = 1;

    public bool inConfirmationMenu { get; private set; }

    private Slot Clicked => slots[lastClickedSlot]!;

    /// <summary>The slot whose card holds the selection, or 0 when none does.</summary>
    public int CardOfSelection => Math.Max(0, Array.FindIndex(slotCanvasGroups, IsSelectedCard));

    /// <summary>Whether the selected card holds a save that could be deleted now.</summary>
    public bool OffersDelete => !inConfirmationMenu && CardOfSelection > 0 && slots[CardOfSelection]!.ContainsData;

    public void FillAllSlotsData()
    {
        for (var slot = SaveSlot.First; slot < slots.Length; slot++) FillSlotData(slot);
    }

    public void FillSlotData(int slot)
    {
        var (card, font) = (slots[slot]!, localizedFont.GetCurrentLanguageFontFont());
        var saved = SaveManager.Instance?.Slot(slot);
        var day = saved?.Int(SaveKeys.CurrentDay) ?? 0;
        card.WriteCaptions(slot, font);
        card.ContainsData = day >= 1;
        if (!card.ContainsData) return;
        card.DayBackground.Sprite = dayBGSprites[Math.Min(day, dayBGSprites.Length - 1)];
        card.WriteSummary(saved!.Value, font);
        card.Show(null);
    }

    public void SelectSlot(int slot)
    {
        if (inConfirmationMenu) return;
        if (slot != selectedSlot)
        {
            var previouslySelectedSlot = selectedSlot;
            selectedSlot = slot;
            DeselectSlot(previouslySelectedSlot);
        }

        slots[slot]!.DayBackground.Color = Color.White;
    }

    public void DeselectSlot(int slot)
    {
        if (inConfirmationMenu) return;
        PointerOut(slot);
        slots[slot]!.DayBackground.Color = Color.White.WithAlpha(RestingAlpha);
    }

    public void PointerOut(int slot)
    {
        if (!inConfirmationMenu) slotButtons[slot]!.OnDeselected.Invoke();
    }

    public void ClickSlot(int slot)
    {
        if (!Choose(slot)) return;
        if (mode == MODE_SAVE) Confirm(Clicked.ContainsData ? Clicked.OverwritePanel : Clicked.SavePanel);
        else if (Clicked.ContainsData) LoadSlot();
    }

    /// <summary>Asks whether to delete a slot, in either mode.</summary>
    public void ClickDelete(int slot)
    {
        if (Choose(slot) && Clicked.ContainsData) ShowDeletePanel();
    }

    /// <summary>Asks whether to delete the slot whose card is selected: how keys and pads reach the bin, which they pass by.</summary>
    public void DeleteSelected()
    {
        if (OffersDelete) ClickDelete(CardOfSelection);
    }

    public void ShowLoadPanel() =>
        Confirm(Clicked.LoadPanel ?? throw new InvalidOperationException("The card has no load panel."));

    public void ShowDeletePanel() => Confirm(Clicked.DeletePanel);

    public void CloseConfirmationMenu()
    {
        EndConfirmation();
        Selection.Current.Select(Clicked.FullPanel.Parent);
    }

    /// <summary>Closes an open confirmation a frame from now, and gives the selected card its selected look back.</summary>
    public void ClosePreviousSlotConfirmationMenu()
    {
        if (inConfirmationMenu) StartRoutine(CloseNextFrame());
    }

    private static bool IsSelectedCard(Group? card) =>
        card is not null && Selection.Current.Selected?.GetAbove<Group>() == card;

    private bool Choose(int slot)
    {
        if (inConfirmationMenu) return false;
        var previouslyClickedSlot = lastClickedSlot;
        lastClickedSlot = slot;
        if (previouslyClickedSlot != slot) slots[previouslyClickedSlot]!.Show(null);
        return true;
    }

    private void Confirm(Node panel)
    {
        inConfirmationMenu = Menus.DisableBack = true;
        AllowOtherCards(false);
        Clicked.Show(panel);
        Clicked.DayBackground.Color = Color.White;
        Selection.Current.Select(panel.Children[2]);
    }

    private void EndConfirmation()
    {
        inConfirmationMenu = false;
        AllowOtherCards(true);
        Clicked.Show(null);
        StartRoutine(ReturnBackNextFrame());
    }

    private void AllowOtherCards(bool allowed)
    {
        foreach (var (slot, group) in slotCanvasGroups.Index())
            if (group is not null) group.TakesPointer = group.Interactable = allowed || slot == lastClickedSlot;
    }

    private IEnumerator<Wait> CloseNextFrame()
    {
        yield return Wait.Frame;
        CloseConfirmationMenu();
        slotButtons[selectedSlot]!.OnSelected.Invoke();
    }

    // The manager must not take the press that closed the confirmation for one that closes the menu.
    private IEnumerator<Wait> ReturnBackNextFrame()
    {
        yield return Wait.Frame;
        Menus.DisableBack = false;
    }
}
