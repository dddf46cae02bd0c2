namespace Orrwn.Game;

/// <summary>When asked, waits for its sentence to be true and responds once.</summary>
public sealed class WaitForCondition : Behaviour
{
    public required List<Condition> conditions;
    public SceneEvent OnSentenceAchieved = [];

    public void StartCheck()
    {
        StopAllRoutines();
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        while (!Clause.Fold(conditions)) yield return Wait.Frame;
        OnSentenceAchieved.Invoke();
    }
}
