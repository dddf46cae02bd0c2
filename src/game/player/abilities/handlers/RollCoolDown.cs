/*
 * Answers a button press with a roll and its sound, and starts the cool-down, provided the ability
 * is enabled, the last cool-down is over and the player is in the locomotion state.
 */
namespace PlayerAbilitySystem;

/// <summary>Rolls, on the ground only.</summary>
public sealed class RollCoolDown : AbilityHandler<RollCoolDown>
{
    public required RollAbility rollAbility;

    protected override void OnFirstFrame() => Adopt(rollAbility, Node);

    protected override void OnFrame()
    {
        if (!isActive || !rollAbility.IsEnable || IsCoolingDown || InputsDisabled) return;
        if (!stateController.IsOnFoot() || !ButtonWentDown) return;
        StartCoolDown();
        rollAbility.TriggerAbility();
        rollAbility.sound?.Play(SceneAudioManager.SceneAudioManagerInstance?.extraAudioSources[0]);
    }
}
