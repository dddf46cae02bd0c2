namespace Orrwn.Content;

/// <summary>
/// The achievements that the story hands out. The save manager awards the others by its own rules: 1 for all the rest,
/// 24 to 28 for every shrine, spring, side quest, charm and character, 31 for the gallery and 34 for twenty enemies.
/// </summary>
public static class Achievements
{
    public static readonly TriggerAchievement_Action Credits = Number(12);
    public static readonly TriggerAchievement_Action Mudback = Number(13), ReedWarden = Number(14);
    public static readonly TriggerAchievement_Action KilnCrab = Number(15), SiltKing = Number(16);
    public static readonly TriggerAchievement_Action BattingPractice = Number(17), PastTheCrow = Number(18);
    public static readonly TriggerAchievement_Action FourBells = Number(19), MetTheGhost = Number(20);
    public static readonly TriggerAchievement_Action FirstFerry = Number(21), FirstPurchase = Number(22), FirstChest = Number(23);
    public static readonly TriggerAchievement_Action ArcadeCleared = Number(29), CalledRain = Number(30);
    public static readonly TriggerAchievement_Action FirstSideQuest = Number(32), RodeTheWhirl = Number(33);
    public static readonly TriggerAchievement_Action BrokeABarricade = Number(35), RelitTheGrove = Number(36);

    /// <summary>For finishing one of the days from 1 to 10.</summary>
    public static TriggerAchievement_Action DayDone(int day) => Number(day + 1);

    private static TriggerAchievement_Action Number(int number) => new() { achievementNumber = number };
}
