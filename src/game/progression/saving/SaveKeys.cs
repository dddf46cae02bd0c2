/*
 * Names the values of the save file and groups those of a slot by the type they are stored as.
 * Integers, Booleans and Texts together cover every slot constant, while the keys shared by all
 * slots are in none of them. Keys that exist once per day are built by Dialogs and MainQuests,
 * which the lists call too, so both spell them alike.
 */
namespace Orrwn.Game;

/// <summary>Every key of the save file. Those of a slot are stored behind its number and an underscore.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Has to stay below PickupDay: a story day numbered 12 would get the pick-up key from Dialogs.
    /// </summary>
    public const int LastDay = 11;

    /// <summary>The "day" under which pick-ups and other one-shot flags that belong to no day are kept.</summary>
    public const int PickupDay = 12;

    // Shared by all slots.
    public const string MasterVolume = "MasterVolume", MusicVolume = "MusicVolume", SFXVolume = "SFXVolume";
    public const string UnlockedArt = "UnlockedArt";
    public const string UnlockedArtNotified = "UnlockedArtNotified", UnlockedArtChecked = "UnlockedArtChecked";
    public const string UnlockedAchievements = "UnlockedAchievements";
    public const string LastSavedSlot = "LastSavedSlot";

    // Of each slot.
    public const string CurrentScene = "CurrentScene", CurrentSceneIndex = "CurrentSceneIndex", CurrentDay = "CurrentDay";
    public const string CurrentPosition = "CurrentPosition", CurrentFlipX = "CurrentFlipX", CheckpointIndex = "CheckpointIndex";
    public const string SaveDateDay = "SaveDateDay", SaveDateMonth = "SaveDateMonth", SaveDateYear = "SaveDateYear";
    public const string SaveDateHour = "SaveDateHour", SaveDateMinute = "SaveDateMinute";
    public const string Money = "Money", KilledEnemies = "KilledEnemies";
    public const string RetrogameHighScore = "RetrogameHighScore", RetrogameCleared = "RetrogameCleared";
    public const string Notebook = "Has_KeyItem_Notebook", Bat = "Has_KeyItem_Bat", Bracelet = "Has_KeyItem_Bracelet";
    public const string Omamori = "Has_KeyItem_Omamori", Flashlight = "Has_KeyItem_Flashlight";
    public const string GreenMagatama = "Has_KeyItem_GreenMagatama", RedMagatama = "Has_KeyItem_RedMagatama";
    public const string YellowMagatama = "Has_KeyItem_YellowMagatama";
    public const string MaxDiaryEntry = "MaxDiaryEntry", MaxSeenDiaryEntry = "MaxSeenDiaryEntry";
    public const string CharacterEntries = "CharacterEntries", Checkpoints = "Checkpoints", Onsens = "Onsens";
    public const string InventoryEntries = "InventoryEntries", CollectibleEntries = "CollectibleEntries";
    public const string SideQuests = "SideQuests", LastLoadedBundleGroup = "LastLoadedBundleGroup";

    /// <summary>
    /// A new slot key must also go into the list of its type, or code that walks these lists will
    /// miss it. The key-item flags belong here, as integers, and not among the booleans.
    /// </summary>
    internal static readonly string[] Integers =
    [
        CurrentSceneIndex, CurrentDay, CheckpointIndex, SaveDateDay, SaveDateMonth, SaveDateYear, SaveDateHour, SaveDateMinute,
        Money, KilledEnemies, RetrogameHighScore, MaxDiaryEntry, MaxSeenDiaryEntry,
        Notebook, Bat, Bracelet, Omamori, Flashlight, GreenMagatama, RedMagatama, YellowMagatama,
    ];

    internal static readonly string[] Booleans = [CurrentFlipX, RetrogameCleared];

    /// <summary>
    /// The second argument of Range is a count, so starting from 1 the dialogs run over 1 to 12,
    /// the last giving Pickup_Dialogs, and the main quests over 1 to 11.
    /// </summary>
    internal static readonly string[] Texts =
    [
        CurrentScene, CurrentPosition, CharacterEntries, Checkpoints, Onsens, InventoryEntries, CollectibleEntries, SideQuests,
        LastLoadedBundleGroup, .. Enumerable.Range(1, PickupDay).Select(Dialogs),
        .. Enumerable.Range(1, LastDay).Select(MainQuests),
    ];

    /// <summary>Never copied into a slot, but removed with it.</summary>
    internal static readonly string[] Leftovers =
        ["Day", MainQuests(0), .. Enumerable.Range(0, LastDay + 1).Select(day => $"Day{day}_SideQuests")];

    /// <summary>
    /// Day 11 gives Day11_Dialogs; 12 and anything above give Pickup_Dialogs.
    /// </summary>
    public static string Dialogs(int day) => day < PickupDay ? $"Day{day}_Dialogs" : "Pickup_Dialogs";

    public static string MainQuests(int day) => $"Day{day}_MainQuests";
}
