/*
 * Creates the shared ability objects, with the cooldowns, animations and sounds they use. Ruzaz
 * hands them to the handlers and figure on the player's node. PlayerSteps reads DoubleJump when it
 * decides on a second leap.
 */
namespace Orrwn.Content;

/// <summary>What Ruzaz can learn. The dash and the rain are Rovaduva's to allow; the others go by their own flags.</summary>
public static class Abilities
{
    public static readonly BatAttackAbility Bat = new BatAttackAbility
    {
        animationAction = Start("Attack"),
        upAttack = Start("AttackUp"),
        sound = Sounds.Swing1.Varied(Sounds.Swing2, Sounds.Swing3),
    }.Named();

    public static readonly DashAbility Dash = new DashAbility { animationDash = Start("Dash"), baseCoolDown = 0.7f }.Named();

    public static readonly RollAbility Roll =
        new RollAbility { animationRoll = Start("Roll"), sound = Sounds.Roll.Varied(), baseCoolDown = 0.6f }.Named();

    public static readonly RainAbility Rain = new RainAbility { animationRain = Start("Rain"), baseCoolDown = 0.1f }.Named();

    public static readonly DoubleJumpAbility DoubleJump = new DoubleJumpAbility().Named();

    public static readonly HealAbility Heal = new HealAbility
    {
        omamori = Items.OmamoriCharges,
        animationHeal = Start("Heal"),
        scriptableHealth = Combat.Health,
    }.Named();

    /// <summary>
    /// The target is the shared variable, which Ruzaz's constructor wires to the figure, so these
    /// actions can be built before a player exists. The state name must match the one that Ruzaz
    /// hooks.
    /// </summary>
    private static PlayAnimation_Action Start(string state) =>
        new() { TargetAnimator = PlayerVars.Animator, AnimationName = state, Ignorable = true };
}
