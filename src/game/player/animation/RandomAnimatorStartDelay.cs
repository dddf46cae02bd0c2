namespace Orrwn.Game;

/// <summary>Holds an animator back for a moment, so that identical props do not move in step.</summary>
public sealed class RandomAnimatorStartDelay : Behaviour
{
    public float minDelay;
    public float maxDelay = 1;
    public required Animator anim;

    protected override void OnEnable() => StartRoutine(Delay());

    private IEnumerator<Wait> Delay()
    {
        anim.Enabled = false;
        yield return Wait.Seconds(Chance.Between(minDelay, maxDelay));
        anim.Enabled = true;
    }
}
