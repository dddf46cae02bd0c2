/*
 * Wraps two progress calls as actions that a dialog step can run: one unlocks an achievement, the
 * other hands Amount to the save manager.
 */
namespace Quorl.FSMBase;

public sealed class TriggerAchievement_Action : Action
{
    public int achievementNumber;

    public override void Execute(StateController? controller) => AchievementManager.Unlock(achievementNumber);
}

public sealed class IncreaseKilledEnemiesCounter_Action : Action
{
    public int Amount;

    public override void Execute(StateController? controller) => SaveManager.Instance?.SaveKilledEnemies(Amount);
}
