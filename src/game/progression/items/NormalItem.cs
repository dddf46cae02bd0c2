/*
 * Adds one to an item's own count and records the gain in the save file, the key-item flags and
 * the notebook. GetItem goes through Give with the item's own banner setting. OnGetItem comes
 * last, so its listeners find the count and flags already up to date.
 */
namespace Orrwn.Game;

/// <summary>An item that is given, found or bought, and listed in the save file.</summary>
public sealed class NormalItem : Item
{
    public bool showGetUI = true;
    public SceneEvent OnGetItem = [];

    public void GetItem() => Give(showGetUI);

    public void Give(bool withBanner)
    {
        amount++;
        if (IsCollectible) SaveManager.Instance?.SaveCollectibleItem(itemID, add: true);
        else SaveManager.Instance?.SaveRegularItem(itemID, add: true);
        if (withBanner) MenuManager.Instance?.GetNewQuestItem(MenuManager.ItemBanner, Localisation.Translate(itemName));

        // Or-ing only ever raises a flag: an item without the mark leaves what an earlier one set,
        // where plain assignment would clear it.
        SaveManager.Has_KeyItem_Bat |= KeyItem_Bat;
        SaveManager.Has_KeyItem_Bracelet |= KeyItem_Bracelet;
        SaveManager.Has_KeyItem_Omamori |= KeyItem_Omamori;
        SaveManager.Has_KeyItem_Flashlight |= KeyItem_Flashlight;
        SaveManager.Has_KeyItem_GreenMagatama |= KeyItem_GreenMagatama;
        SaveManager.Has_KeyItem_RedMagatama |= KeyItem_RedMagatama;
        SaveManager.Has_KeyItem_YellowMagatama |= KeyItem_YellowMagatama;
        NotebookMenu.Instance?.UpdateKeyItems();
        OnGetItem.Invoke();
    }
}
