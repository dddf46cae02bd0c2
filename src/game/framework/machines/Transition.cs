namespace Quorl.FSMBase;

/// <summary>A decision, with where each of its answers leads and what is done on the way.</summary>
public sealed class Transition
{
    public int id;
    public required Decision MyDecision;
    public Action[]? OnTrueStateExitActions;
    public State TrueState = State.Remain;
    public Action[]? OnFalseStateExitActions;
    public State FalseState = State.Remain;
}
