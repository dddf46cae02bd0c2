/*
 * Writes shared variables, so that one state machine's actions can leave values for others to
 * read. The plain setters overwrite, while the counting ones test a limit before they step.
 */
namespace Quorl.FSMBase;

public sealed class SetBool_Action : Action
{
    public bool toSet;
    public required ScriptableBoolean boolean;

    public override void Execute(StateController? controller) => boolean.BoolField = toSet;
}

public sealed class SetFloat_Action : Action
{
    public float toSet;
    public required ScriptableFloat boolean;

    public override void Execute(StateController? controller) => boolean.Float = toSet;
}

public sealed class SetInteger_Action : Action
{
    public required ScriptableInteger integer;
    public required ScriptableInteger toSet;

    /// <summary>
    /// Read at the time of the call, so a later change to toSet does not carry over.
    /// </summary>
    public override void Execute(StateController? controller) => integer.IntField = toSet.IntField;
}

/// <summary>Adds unless the limit has been reached; the last step may overshoot it.</summary>
public sealed class IncreaseInteger_Action : Action
{
    public required ScriptableInteger integer;
    public ScriptableInteger? max;
    public int amount = 1;

    public override void Execute(StateController? controller)
    {
        // With max 10 and amount 3, 9 becomes 12, and further calls leave it there.
        if (max is null || integer.IntField < max.IntField) integer.IntField += amount;
    }
}

/// <summary>Subtracts unless the limit has been reached; the last step may overshoot it.</summary>
public sealed class DecreaseInteger_Action : Action
{
    public required ScriptableInteger integer;
    public ScriptableInteger? min;
    public int amount = 1;

    public override void Execute(StateController? controller)
    {
        // With min 0 and amount 2, 1 becomes -1 and then stays.
        if (min is null || integer.IntField > min.IntField) integer.IntField -= amount;
    }
}
