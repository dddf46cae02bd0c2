namespace Orrwn.Tests;

/// <summary>A behaviour that writes each callback it gets into a shared diary, and can be given something to do in it.</summary>
public sealed class Probe(string name, List<string> diary) : Behaviour
{
    public Dictionary<string, System.Action> Does { get; } = [];

    public void Poke(int amount) => Note($"poke{amount}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        diary.Add($"{name}.{callback}");
        Does.GetValueOrDefault(callback)?.Invoke();
    }
}
