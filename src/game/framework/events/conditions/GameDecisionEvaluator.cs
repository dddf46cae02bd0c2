/*
 * Runs its decisions at three moments: the first frame, each step and each frame. A decision
 * invokes its own response, so no result comes back here.
 */
namespace Orrwn.Game;

public sealed class GameDecisionEvaluator : Behaviour
{
    public GameDecision[]? startDecisions;
    public GameDecision[]? fixedUpdateDecisions;
    public GameDecision[]? updateDecisions;

    protected override void OnFirstFrame() => Evaluate(startDecisions);

    protected override void OnStep() => Evaluate(fixedUpdateDecisions);

    protected override void OnFrame() => Evaluate(updateDecisions);

    private static void Evaluate(GameDecision[]? decisions)
    {
        foreach (var decision in decisions ?? []) decision.Evaluate();
    }
}
