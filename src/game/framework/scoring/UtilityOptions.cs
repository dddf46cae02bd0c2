namespace IAUS;

// The outline of a way of deciding by scores instead of by transitions. No character uses it.

public sealed class AIBrain : Behaviour;

public abstract class ActionBase : DataAsset
{
    public abstract void Execute(object? data);

    public void Execute() => Execute(null);
}

/// <summary>Scores one aspect of a situation.</summary>
public abstract class ConsiderationBase : DataAsset
{
    public abstract float Evaluate(object? data);
}

/// <summary>Something that a character might do, scored by its considerations.</summary>
public abstract class OptionBase : DataAsset
{
    public List<ConsiderationBase> considerations = [];
    public float multiplier = 1;

    public float Eveluate(object? data) => (considerations.Sum(each => each.Evaluate(data)) - 1) / considerations.Count;

    public abstract void OnEnter(object? data);

    public abstract void OnFrame(object? data);

    public abstract void OnStep(object? data);

    public abstract void OnExit(object? data);
}

/// <summary>An option that can be scored, but not carried out.</summary>
public sealed class Option : OptionBase
{
    public override void OnEnter(object? data) => throw new NotImplementedException();

    public override void OnFrame(object? data) => throw new NotImplementedException();

    public override void OnStep(object? data) => throw new NotImplementedException();

    public override void OnExit(object? data) => throw new NotImplementedException();
}
