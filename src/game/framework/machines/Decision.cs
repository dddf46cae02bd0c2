namespace Quorl.FSMBase;

/// <summary>A yes-or-no test that steers a transition.</summary>
public abstract class Decision : DataAsset
{
    public abstract bool Decide(StateController controller);
}
