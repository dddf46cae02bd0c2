/*
 * Passes time settings between the engine and shared floats. The two delta actions copy a length
 * out, and the copy stays as it was until the action runs again, so they must run before whatever
 * reads it. The other two write to the engine and so affect the whole game.
 */
namespace Quorl.FSMBase;

public sealed class DeltaTime_Action : Action
{
    public required ScriptableFloat DeltaTime;

    public override void Execute(StateController? controller) => DeltaTime.Float = Time.Delta;
}

public sealed class FixedDeltaTime_Action : Action
{
    public required ScriptableFloat FixedDeltaTime;

    public override void Execute(StateController? controller) => FixedDeltaTime.Float = Time.Step;
}

public sealed class SetTime_Action : Action
{
    public required ScriptableFloat TimeScale;

    public override void Execute(StateController? controller) => Time.Scale = TimeScale.Float;
}

/// <summary>Restores the one frame rate that the game is tuned for, whatever <see cref="targetFrameRate"/> says.</summary>
public sealed class SetTargetFrameRate_Action : Action
{
    public int targetFrameRate;

    public override void Execute(StateController? controller) => Time.TargetFrameRate = 30;
}
