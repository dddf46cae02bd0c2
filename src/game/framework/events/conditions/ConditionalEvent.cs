namespace Orrwn.Game;

/// <summary>Responds once each time that its sentence turns true.</summary>
public sealed class ConditionalEvent : Behaviour
{
    public required List<Condition> conditions;
    public SceneEvent OnSentenceAchieved = [];

    private RisingEdge edge;

    public bool result { get; private set; }

    protected override void OnFrame()
    {
        result = Clause.Fold(conditions);
        if (edge.Rises(result)) OnSentenceAchieved.Invoke();
    }
}
