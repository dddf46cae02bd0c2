namespace Orrwn.Game;

/// <summary>Turns its animator's cues into scene events and input switches. A cue named for an operation here calls it.</summary>
public sealed class AnimationEvents : Behaviour
{
    public bool keepAnimatorControllerStateOnDisable;
    public SceneEvent[] Events = [];
    public ScriptableBoolean? disableInput;
    public SpriteRenderer? spriteRenderer;

    private bool skipNextEvent;

    public bool SkipNextEvent { get => skipNextEvent; set => skipNextEvent = value; }

    public void CallEvent(int index)
    {
        if (skipNextEvent) skipNextEvent = false;
        else Events[index].Invoke();
    }

    /// <summary>For cues that both clips of a blend carry: only one that shows enough is heard.</summary>
    public void CallEventWithWeigth(Cue cue)
    {
        if (cue.Weight > cue.Threshold) CallEvent(cue.Index);
    }

    public void FlipRenderer() => spriteRenderer?.FlipX ^= true;

    public void DisableInputs() => disableInput?.BoolField = true;

    public void EnableInputs() => disableInput?.BoolField = false;

    public void DisableInputsDelayed(float delay) => CallLater(DisableInputs, delay);

    public void EnableInputsDelayed(float delay) => CallLater(EnableInputs, delay);

    protected override void OnCreate()
    {
        var animator = Node.Require<Animator>();
        animator.KeepsStateWhileInactive = keepAnimatorControllerStateOnDisable;
        animator
            .OnEvery(nameof(CallEvent), cue => CallEvent(cue.Index))
            .OnEvery(nameof(CallEventWithWeigth), CallEventWithWeigth)
            .On(nameof(FlipRenderer), FlipRenderer)
            .On(nameof(DisableInputs), DisableInputs)
            .On(nameof(EnableInputs), EnableInputs);
    }
}
