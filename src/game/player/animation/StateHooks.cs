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

public sealed class FlipRendererOnAnimatorStateExit : StateHook
{
    /// <summary>The animated object's own when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    public override void OnExit(Animator animator) => (spriteRenderer ??= animator.Node.Require<SpriteRenderer>()).FlipX ^= true;
}

/// <summary>Speeds a shared body up towards its target's side for as long as the state plays.</summary>
public sealed class SetRigidbodyVelocity : StateHook
{
    public required ScriptableRigidbody rigidbody;
    public required ScriptableBoolean TargetIsOnTheLeft;
    public required ScriptableFloat Speed;

    /// <summary>Its x is replaced by the speed.</summary>
    public Vector3 force;

    public override void OnUpdate(Animator animator)
    {
        force.X = TargetIsOnTheLeft.Bool ? -Speed.FloatField : Speed.FloatField;
        rigidbody.RigidbodyField?.Push(force * Time.Delta, PushKind.VelocityChange);
    }
}
