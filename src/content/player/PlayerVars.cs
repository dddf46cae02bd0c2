/*
 * Keeps the static variables by which the input, movement, ability, health, camera and cutscene
 * code share the player's state without holding references to one another. Components on the
 * player's node fill the object references when Ruzaz is built. The two Scene lists name what the
 * player's controller resets, and each value returns to the default it was created with.
 */
using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>The shared variables through which everything finds, reads and steers the player.</summary>
public static class PlayerVars
{
    /// <summary>
    /// This and the next three are empty until Ruzaz's constructor adds the matching reference
    /// components, so code that uses them must run after the player is made.
    /// </summary>
    public static readonly ScriptableTransform Transform = new ScriptableTransform().Named();
    public static readonly ScriptableRigidbody Body = new ScriptableRigidbody().Named();
    public static readonly ScriptableSpriteRenderer Sprite = new ScriptableSpriteRenderer().Named();
    public static readonly ScriptableAnimator Animator = new ScriptableAnimator().Named();

    // What the controls say.
    public static readonly ScriptableFloat Horizontal = Number(0), Vertical = Number(0), MoveAmount = Number(0);
    public static readonly ScriptableBoolean JumpDown = Flag(), WalkHeld = Flag();

    // What scripts say in their place.
    public static readonly ScriptableBoolean DisableInput = Flag(), DisableMovement = Flag(), ForceWalk = Flag();
    /// <summary>
    /// Scripted walks, the dash and the roll steer through these two, alongside DisableInput.
    /// </summary>
    public static readonly ScriptableFloat MoveAmountToOverride = Number(0), HorizontalToOverride = Number(0);

    // A jump rises 4.3 units and carries 9.8; with a double jump, 7.9 and 17.
    public static readonly ScriptableFloat WalkSpeed = Number(5), RunSpeed = Number(14);
    public static readonly ScriptableFloat JumpSpeed = Number(24), DoubleJumpSpeed = Number(22);
    /// <summary>
    /// These stand in for the physics engine's gravity, since the player's body has a gravity scale
    /// of 0.
    /// </summary>
    public static readonly ScriptableFloat RisingGravity = Number(6.5f), FallingGravity = Number(8);

    // How things stand.
    public static readonly ScriptableBoolean IsGrounded = Flag(true), IsCeiling = Flag();
    public static readonly ScriptableBoolean IsJumping = Flag(), IsDoubleJumping = Flag();
    public static readonly ScriptableBoolean IsAttacking = Flag(), RemoveGravity = Flag();
    /// <summary>
    /// KnockBack is set to 16 by a blow she survives, and both moves take it as their Force.
    /// </summary>
    public static readonly ScriptableFloat JumpBuffer = Number(0), CoyoteTime = Number(0), KnockBack = Number(0);
    public static readonly ScriptableVector3 SurfaceNormal = new ScriptableVector3().Named();
    public static readonly ScriptableRaycastHit GroundHit = new ScriptableRaycastHit().Named();

    public static readonly ScriptableBoolean LooksUpAndDown = Flag(true), LooksForward = Flag();

    // What lasts from scene to scene.
    public static readonly ScriptableInteger MoneyToAdd = new ScriptableInteger().Named();

    /// <summary>The numbers that each scene starts afresh.</summary>
    public static List<ScriptableFloat> SceneNumbers =>
    [
        Horizontal, Vertical, MoveAmount, MoveAmountToOverride, HorizontalToOverride,
        WalkSpeed, RunSpeed, JumpBuffer, CoyoteTime, KnockBack,
    ];

    /// <summary>
    /// Builds a new list at each read. AddHealth adds Alive to the controller's copy, and with one
    /// shared list that entry would pile up with every new player. A flag declared above is not
    /// reset unless it is named here.
    /// </summary>
    public static List<ScriptableBoolean> SceneFlags =>
        [ForceWalk, IsGrounded, IsCeiling, IsJumping, IsDoubleJumping, IsAttacking, RemoveGravity, LooksUpAndDown];

    /// <summary>
    /// Inside a field initialiser the caller's name is the field's own, so Number(5) on WalkSpeed
    /// yields a variable named WalkSpeed whose value and default are both 5.
    /// </summary>
    private static ScriptableFloat Number(float value, [CallerMemberName] string name = "") =>
        new ScriptableFloat { Float = value, DefaultValue = value }.Named(name);

    private static ScriptableBoolean Flag(bool value = false, [CallerMemberName] string name = "") =>
        new ScriptableBoolean { Bool = value, DefaultValue = value }.Named(name);
}
