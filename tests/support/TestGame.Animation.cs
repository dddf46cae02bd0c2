namespace Orrwn.Tests;

public sealed partial class TestGame
{
    /// <summary>Every state the animator enters from now on, in order, gathered after each frame.</summary>
    public List<string> StatesFromNow(Animator animator)
    {
        List<string> shown = [animator.StateName];
        AfterFrame += () =>
        {
            if (shown[^1] != animator.StateName) shown.Add(animator.StateName);
        };
        return shown;
    }
}
