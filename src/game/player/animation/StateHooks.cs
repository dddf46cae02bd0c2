namespace Orrwn.Game;

public sealed class EventOnAnimatorStateEnter : StateHook
{
    public SceneEvent onStateEnter = [];

    public override void OnEnter(Animator animator) => onStateEnter.Invoke();
}

public sealed class EventOnAnimatorStateExit : StateHook
{
    public SceneEvent onStateExit = [];

    public override void OnExit(Animator animator) => onStateExit.Invoke();
}

public sealed class OnAnimatorStateEnter : StateHook
{
    public required Action onStateEnter;

    public override void OnEnter(Animator animator) => onStateEnter.Execute();
}

public sealed class OnAnimatorStateExit : StateHook
{
    /// <summary>Executed on leaving the state, despite its name.</summary>
    public required Action onStateEnter;

    public override void OnExit(Animator animator) => onStateEnter.Execute();
}

public sealed class FlipScaleOnAnimatorStateExit : StateHook
{
    public override void OnExit(Animator animator) => animator.Node.LocalScale *= new Vector3(-1, 1, 1);
}

/// <summary>Moves on to another state after a random stay in this one.</summary>
public sealed class OnAnimatorWaitRandomAndPlay : StateHook
{
    public required string animation;
    public float minValue, maxValue;

    private float wait;
    private float onStateEnterTime;

    public override void OnEnter(Animator animator) => (onStateEnterTime, wait) = (Time.Now, Chance.Between(minValue, maxValue));

    public override void OnUpdate(Animator animator)
    {
        if (Time.Now - onStateEnterTime > wait) animator.Play(animation);
    }
}
