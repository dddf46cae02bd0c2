namespace Quorl.FSMBase;

public sealed class Condition : Clause
{
    public required Decision decision;

    protected override bool Read(StateController? controller) => decision.Decide(controller!);
}

/// <summary>A sentence of decisions. One that cannot change the answer is not asked, and so has no side effect.</summary>
public sealed class Combined_Decision : Decision
{
    public required List<Condition> conditions;

    public bool result { get; private set; }

    public override bool Decide(StateController controller) => result = Clause.Fold(conditions, controller);
}
