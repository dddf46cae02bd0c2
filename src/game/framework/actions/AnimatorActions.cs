namespace Quorl.FSMBase;

/// <summary>Plays a state on the runner's animator and on a shared one.</summary>
public sealed class PlayAnimation_Action : Action
{
    /// <summary>While set, the actions that are <see cref="Ignorable"/> do nothing, so that a dash is not cut short.</summary>
    public static bool Ignore;

    public ScriptableAnimator? TargetAnimator;
    public required string AnimationName;
    public int layer;
    public bool forcePlayFromBegin;
    public bool Ignorable;

    public override void Execute(StateController? controller)
    {
        if (Ignorable && Ignore) return;
        if (forcePlayFromBegin)
        {
            (controller?.Animator ?? TargetAnimator?.Animator)?.Layer(layer).Play(AnimationName, from: 0);
            return;
        }

        controller?.Animator?.Layer(layer).Play(AnimationName);
        TargetAnimator?.Animator?.Layer(layer).Play(AnimationName);
    }
}

/// <summary>Sets a parameter of a shared animator, or of the runner's when none is named.</summary>
public sealed class SetAnimatorParameter_Action : Action
{
    public bool random;
    public bool debug;
    public ScriptableAnimator? TargetAnimator;
    public ValueType Type;
    public required string Name;
    public bool BoolToSet = true;
    public int IntToSet = 1;
    public float FloatToSet = 1;
    public float MinRand;
    public float MaxRand = 6;

    public enum ValueType { Floating, Integer, Boolean, Trigger }

    public override void Execute(StateController? controller)
    {
        if (debug) BreakInDebugBuild();
        if ((TargetAnimator is null ? controller?.Animator : TargetAnimator.Animator) is not { } target) return;
        SetAnimatorParameter.Set(
            target, (SetAnimatorParameter.ValueType)Type, Name, random, BoolToSet, IntToSet, FloatToSet, MinRand, MaxRand);
    }

    [System.Diagnostics.Conditional("DEBUG")]
    private static void BreakInDebugBuild() => System.Diagnostics.Debugger.Break();
}
