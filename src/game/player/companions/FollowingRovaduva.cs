/*
 * Moves the spirit after each frame towards a point beside the player, faster the further it has
 * to go, and picks its clips by that distance. Beyond FlyingDistance Fly runs each frame; on
 * coming back within it Settle runs once. The turning clips call FaceAsPlayer, which ends a swap
 * of sides by making the flips differ. disableMovement halts all of this, and isDashing keeps the
 * dash's own clips from being replaced. Scene code steers through the public setters, which mostly
 * change fields read on the next frame.
 */
namespace Orrwn.Game;

/// <summary>
/// The spirit that floats behind the player's shoulder and lends the dash and the rain. Its sprite faces right unless it is
/// flipped and the player's only when it is, so they face the same way when their flips differ.
/// </summary>
public sealed partial class FollowingRovaduva : Behaviour
{
    private const float FlyingDistance = 3;
    private const float CatchUpDistance = 15;
    private const float FlyingBobFactor = 5;
    private const float Beat = 0.5f;

    public bool initiateRovaduvaInPlayerPosition;
    public required Node playerTransform;

    /// <summary>Its x is mirrored to the side that the spirit keeps to.</summary>
    public Vector3 followingOffset;

    public required SpriteRenderer playerSprite, rovaduvaSprite;
    public required Animator anim;
    public bool cantSwapSides;
    public required PositionAnimationScript floatingScript;

    /// <summary>The scene's follow camera when unset.</summary>
    public FollowCamera? camera;

    public float speedMultiplier = 1;
    public bool IsDashEnabled = true;
    public bool IsRainEnabled;
    public bool disableMovement;
    public bool canChangeAnimation = true;

    private float moveDirection = 1;
    private float distanceToTarget;
    private float originalFloatingSpeed;
    private bool swappingSides, isFlyingAnimation, isDashing;
    /// <summary>
    /// -1 for left, 1 for right, 0 for no forced side.
    /// </summary>
    private int forcePosition;
    private bool blockFlipX;
    private Routine? dash;

    public static FollowingRovaduva? Instance { get => field.Live(); private set; }

    public SpriteRenderer GetRovaduvaSprite => rovaduvaSprite;

    public void Dash()
    {
        if (IsDashEnabled && !DialogsHandler.inDialog) Restart(ref dash, BlinkAway());
    }

    public void EnableDash(bool value) => IsDashEnabled = value;

    public void EnableDisableRainAbility(bool value) => IsRainEnabled = value;

    public void CanSwapSide(bool value) => cantSwapSides = !value;

    public void CanSwapSideAndFlipSprite(bool value) => CanSwapSide(value);

    public void ForceLeftPosition(bool value) => ForceSide(-1, value);

    public void ForceRightPosition(bool value) => ForceSide(1, value);

    public void ForceLookLeft(bool value) => LockFacing(flip: true, value);

    public void ForceLookRight(bool value) => LockFacing(flip: false, value);

    public void SetTarget(Node target) => playerTransform = target;

    public void ChangeTarget(Node target) => SetTarget(target);

    public void SetXOffset(float x) => followingOffset.X = x;

    public void SetYOffset(float y) => followingOffset.Y = y;

    public void CanChangeAnimation(bool value) => canChangeAnimation = value;

    public void ChangeSpeedMultiplier(float value) => speedMultiplier = value;

    public void EnableMovement(bool value) => disableMovement = !value;

    public void Disappear()
    {
        // A return still pending from Appear would otherwise set the spirit moving again after it
        // has vanished.
        CancelCalls(ResumeMovement);
        disableMovement = true;
        anim.Play("Disappear");
    }

    public void Appear()
    {
        anim.Play("Appear");
        CallLater(ResumeMovement, 1);
    }

    /// <summary>Unless the facing is locked. The turning clips call this when the spirit is edge-on.</summary>
    public void FaceAsPlayer()
    {
        if (!blockFlipX) rovaduvaSprite.FlipX = !playerSprite.FlipX;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (initiateRovaduvaInPlayerPosition) Node.Position = playerTransform.Position;
        rovaduvaSprite.FlipX = !playerSprite.FlipX;
        // Fly and Settle both set the bobbing speed from this value, so the factor of 5 does not
        // pile up from frame to frame.
        originalFloatingSpeed = floatingScript.speed;
    }

    protected override void OnAfterFrame()
    {
        if (disableMovement) return;
        // A forced side wins even over cantSwapSides. Otherwise a flipped player, who faces right,
        // gives -1: an offset of 2 puts the spirit 2 to her left, behind her.
        if (forcePosition != 0) moveDirection = forcePosition;
        else if (!cantSwapSides) moveDirection = playerSprite.FlipX ? -1 : 1;

        // Read before the distance is replaced, so it still holds the last frame's value and
        // Settle can catch the moment of arrival.
        var wasFar = distanceToTarget > FlyingDistance;
        var targetPosition = playerTransform.Position + followingOffset with { X = followingOffset.X * moveDirection };
        distanceToTarget = Vector3.Distance(Node.Position, targetPosition);
        // Equal flips mean opposite facings. A swap already begun goes on even if cantSwapSides is
        // set midway.
        swappingSides = rovaduvaSprite.FlipX == playerSprite.FlipX && (swappingSides || !cantSwapSides);

        var catchesUp = distanceToTarget > CatchUpDistance && speedMultiplier >= 1;
        // With multiplier 1 and a frame of 0.02 s, a distance of 10 gives a pull of 4 and a step
        // of 0.8, or half that during a swap. At 20 the pull is 20 and the step 8. A multiplier
        // below 1 rules out this catching up.
        var pull = catchesUp ? distanceToTarget : Math.Min(distanceToTarget, swappingSides ? 2 : 4);
        Node.Position = Maths.Lerp(Node.Position, targetPosition, speedMultiplier * Time.Delta * pull);

        if (distanceToTarget > FlyingDistance) Fly();
        else if (wasFar) Settle();
    }

    private void Fly()
    {
        floatingScript.speed = FlyingBobFactor * originalFloatingSpeed;
        if (isDashing) return;
        if (swappingSides)
        {
            if (!blockFlipX) Play("QuickTurn");
            // Clearing the flag lets IdleToFly play once the turn is over, if the spirit is still
            // far off.
            isFlyingAnimation = false;
        }
        else if (!isFlyingAnimation && anim.ClipName != "Rovaduva_Appear")
        {
            Play("IdleToFly");
            isFlyingAnimation = true;
        }
    }

    private void Settle()
    {
        isFlyingAnimation = false;
        floatingScript.speed = originalFloatingSpeed;
        if (isDashing) return;
        if (canChangeAnimation) anim.Play(swappingSides ? "FlyToIdleSlowSpeed" : "FlyToIdle");
        else if (!cantSwapSides) rovaduvaSprite.FlipX = !playerSprite.FlipX;
    }

    private void Play(string state)
    {
        if (canChangeAnimation) anim.Play(state);
    }

    private void ResumeMovement() => disableMovement = false;

    private void ForceSide(int side, bool forced)
    {
        forcePosition = forced ? side : 0;
        // Half a second later the sprite looks inwards, towards the player: on the right it is
        // flipped to face left. The lock is read at that moment, not now, and letting go of a side
        // turns the sprite as well.
        CallLater(() => rovaduvaSprite.FlipX = blockFlipX ? rovaduvaSprite.FlipX : side > 0, Beat);
    }

    private void LockFacing(bool flip, bool locked)
    {
        if (locked) rovaduvaSprite.FlipX = flip;
        if (canChangeAnimation) anim.Set("isBlockedTurn", locked);
        // Unlocking leaves the facing as it is until something next turns the sprite.
        blockFlipX = locked;
    }

    private IEnumerator<Wait> BlinkAway()
    {
        isDashing = true;
        Play("SuperFastDisappear");
        yield return Wait.Seconds(Beat);
        // Turned between the two clips, while the spirit is out of sight.
        FaceAsPlayer();
        Play("Appear");
        yield return Wait.Seconds(Beat);
        isFlyingAnimation = isDashing = false;
    }
}
