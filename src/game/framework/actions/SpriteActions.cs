/*
 * Changes how sprites look or face. One action overwrites flips and tint together on a shared
 * renderer, if there is one; the other only compares and hands the turn to a nested action.
 */
namespace Quorl.FSMBase;

public sealed class SetSpriteSpriteRenderer_Action : Action
{
    public required ScriptableSpriteRenderer targetSpriteRenderer;
    public bool flipX;
    public bool flipY;
    public Color color = Color.White;

    public override void Execute(StateController? controller)
    {
        if (targetSpriteRenderer.value is { } sprite) (sprite.FlipX, sprite.FlipY, sprite.Color) = (flipX, flipY, color);
    }
}

/// <summary>Has the runner turn round when its sprite does not face its target.</summary>
public sealed class FlipRenderer_Action : Action
{
    public required ScriptableBoolean TargetIsOnTheLeft;
    public required Action Rotate;

    public override void Execute(StateController? controller)
    {
        // A set FlipX counts as facing left, so equal values need no turn.
        if (TargetIsOnTheLeft.Bool != Needed(controller).References.Get<SpriteRenderer>().FlipX) Rotate.Execute(controller);
    }
}
