namespace Orrwn.Game;

/// <summary>Switches a barrier off and on again just after the scene starts, so that it begins afresh.</summary>
public sealed class MagicalBarrierController : Behaviour
{
    public required Node magicalBarrier;

    protected override void OnFirstFrame() => StartRoutine(Renew());

    private IEnumerator<Wait> Renew()
    {
        yield return Wait.Frame;
        magicalBarrier.Active = false;
        yield return Wait.Frame;
        magicalBarrier.Active = true;
    }
}
