namespace Orrwn.Platform;

/// <summary>Code that runs with one state of one animator; see <see cref="Animator.Hook"/>.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator) { }

    /// <summary>Every frame of the state but the one that entered it.</summary>
    public virtual void OnUpdate(Animator animator) { }

    /// <summary>Before the next state's <see cref="OnEnter"/>; the animator already gives that state as its own.</summary>
    public virtual void OnExit(Animator animator) { }
}
