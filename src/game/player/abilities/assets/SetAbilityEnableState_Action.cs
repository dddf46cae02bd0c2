/*
 * Grants or withdraws an ability by writing its shared flag.
 */
namespace Quorl.FSMBase;

public sealed class SetAbilityEnableState_Action : Action
{
    public bool enable;
    public required Ability ability;

    public override void Execute(StateController? controller) => ability.IsEnable = enable;
}
