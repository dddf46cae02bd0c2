/*
 * Shares a scene's animator through a data asset, which SetAnimatorReference fills from its own
 * object when it is enabled.
 */
namespace Orrwn.Game;

public sealed class ScriptableAnimator : DataAsset
{
    public Animator? Animator { get => field.Live(); set; }
    public Animator? AnimatorField { get => Animator; set => Animator = value; }
}

public sealed class SetAnimatorReference : Binder
{
    public required ScriptableAnimator Animator;

    protected override void Bind() => Animator.Animator = Node.Get<Animator>();
}
