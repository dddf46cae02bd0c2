namespace Orrwn.Game;

/// <summary>Unlocks achievements, which are numbered from 1 to 36.</summary>
public sealed class AchievementManager : Behaviour
{
    public const int Count = 36;

    // The ones that follow from saved progress. The story names the others through TriggerAchievement_Action.
    public const int AllOthers = 1, AllShrines = 24, AllHotSprings = 25, AllSideQuests = 26, AllCollectibles = 27;
    public const int AllCharacters = 28, AllGalleryArt = 31, TwentyEnemies = 34;

    /// <summary>The storefront's key for an achievement, or nothing if there is no such achievement.</summary>
    public static string GetSteamAchRef(int number) => number is >= 1 and <= Count ? $"ACH_ORRWN_{number}" : "";

    public static void Unlock(int number)
    {
        if (SaveManager.Instance is not { } save || save.IsAchievementUnlocked(number)) return;
        Log.Info("ACHIEVEMENT " + number + " UNLOCKED");
        save.SaveAchievement(number);
        if (save.UnlockedAchivements.Count == Count - 1) Unlock(AllOthers);
    }

    /// <summary>The shrines in town do not count towards <see cref="AllShrines"/>.</summary>
    internal static bool IsTownShrine(string code) =>
        code is "EntranceSave" or "HouseSave" or "SchoolSave" or "TownSave" or "NeighborhoodSave";
}

/// <summary>The storefront layer. No storefront is connected, so achievements live in the save file alone.</summary>
public sealed class SteamManager : Behaviour
{
    public static bool Initialized => false;
}
