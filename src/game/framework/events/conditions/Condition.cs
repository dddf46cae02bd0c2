namespace Orrwn.Game;

public enum ConditionalOperator { Or, And }

/// <summary>One operand of a sentence that is read from left to right, with no precedence.</summary>
public abstract class Clause
{
    public ConditionalOperator conditionalOperator;
    public bool notOperator;

    /// <summary>Folds a sentence. An operand that cannot change the value so far is not read.</summary>
    public static bool Fold<T>(List<T> sentence, StateController? controller = null) where T : Clause
    {
        var value = sentence[0].Read(controller) != sentence[0].notOperator;
        for (var i = 1; i < sentence.Count; i++)
        {
            var clause = sentence[i];
            if (value == (clause.conditionalOperator == ConditionalOperator.And))
                value = clause.Read(controller) != clause.notOperator;
        }

        return value;
    }

    protected abstract bool Read(StateController? controller);
}

public sealed class Condition : Clause
{
    public required ScriptableBoolean boolean;

    protected override bool Read(StateController? controller) => boolean.Bool;
}

/// <summary>Notices each time that a value turns true.</summary>
public struct RisingEdge
{
    private bool invoked;

    public bool Rises(bool value)
    {
        var rises = value && !invoked;
        invoked = value;
        return rises;
    }
}
