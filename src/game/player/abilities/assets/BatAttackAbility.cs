/*
 * Plays the swing that matches the direction, then activates the hit box that Initialize handed
 * over; before that call only the animation starts.
 */
namespace PlayerAbilitySystem;

public enum Direction { Up, Front, Down }

public sealed class BatAttackAbility : Ability
{
    public int damage = 1;
    public float hitForce = 100;
    public required Action animationAction;
    public required Action upAttack;
    public Action? downAttack;
    public Direction direction = Direction.Front;

    private Node? hitBox;

    public override void Initialize(Node sceneObject) => hitBox = sceneObject;

    public override void TriggerAbility()
    {
        var swing = direction switch
        {
            Direction.Up => upAttack,
            Direction.Front => animationAction,
            Direction.Down => downAttack,
            _ => throw new ArgumentOutOfRangeException(nameof(direction)),
        };
        // The downward swing is optional: without one no animation starts, yet the hit box is
        // still activated.
        swing?.Execute();
        hitBox.Live()?.Active = true;
    }
}
