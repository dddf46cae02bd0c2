/*
 * Turns a press of the attack button into a swing: OnFrame picks the direction, Ready places the
 * hit boxes on the side the sprite faces, and the ability is triggered. Later swings of a combo
 * come from the attack state through ExecuteCombo, which readies the boxes without triggering the
 * ability. Ready raises PlayerController.Attacking and TurnOffHitBoxes lowers it, so a swing has
 * to end in that call.
 */
namespace PlayerAbilitySystem;

/// <summary>Swings the bat, with no cool-down. It sits on the object that carries the front hit boxes.</summary>
public sealed class BatCoolDown : AbilityHandler<BatCoolDown>
{
    private const float FrontScale = 1.514f;

    public required BatAttackAbility batAbility;
    public required Node weaponHolder;
    public required AudioSource abilitySource;
    public required Node[] frontHitBoxes;
    public required Node upHitBox;
    public required ScriptableSpriteRenderer sprite;
    public float xOffSet = 1.7f;
    public float upXOffSet = 1.7f;

    /// <summary>Whether the attack button went down in this frame, which chains a running swing into the next.</summary>
    public bool buttonDown { get; private set; }

    private static bool AimsUp =>
        InputManager_Action.inputManager is { } input
        && input.Vertical.Value.Float > 0.1f
        && input.leftStickAngle < input.attackUpAngleAmplitude / 2;

    public void ExecuteCombo() => Ready(Direction.Front);

    public void TurnOffHitBoxes()
    {
        upHitBox.Active = false;
        foreach (var box in frontHitBoxes) box.Active = false;
        PlayerController.Attacking = false;
    }

    protected override void OnFirstFrame()
    {
        Adopt(batAbility, weaponHolder);
        TurnOffHitBoxes();
    }

    protected override void OnFrame()
    {
        // Stored before the early returns, so that the attack state can read a press even in a
        // frame where no new swing may start here.
        buttonDown = ButtonWentDown;
        if (!buttonDown || !isActive || !batAbility.IsEnable || InputsDisabled) return;
        if (PlayerController.Instance?.IsInputEnabled() != true) return;
        Ready(stateController.IsInAir() || AimsUp ? Direction.Up : Direction.Front);
        batAbility.TriggerAbility();
    }

    private void Ready(Direction direction)
    {
        PlayerController.Attacking = true;
        // A flipped sprite faces right. With an offset of 1.7 the object then sits at x 1.7,
        // otherwise at -1.7, and the negative x scale mirrors its boxes.
        var side = sprite.value is { FlipX: true } ? 1 : -1;
        Node.LocalPosition = Node.LocalPosition with { X = side * xOffSet };
        Node.LocalScale = new Vector3(side, 1, 1) * FrontScale;
        upHitBox.LocalPosition = upHitBox.LocalPosition with { X = side * upXOffSet };
        upHitBox.LocalScale = new Vector3(side, 1, 1);
        batAbility.direction = direction;
        batAbility.sound?.Play(abilitySource);
    }
}
