namespace Orrwn.Platform;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> numbers = [];
    private readonly HashSet<string> triggers = [];

    /// <summary>Whether the graph gives it a default or waits for it as a trigger.</summary>
    public bool HasParameter(string name) => Graph.Defaults.ContainsKey(name) || Graph.Triggers.Contains(name);

    public float Number(string name) => numbers.TryGetValue(name, out var value) ? value : Graph.Defaults.GetValueOrDefault(name);

    public bool Flag(string name) => Number(name) != 0;

    public void Set(string name, float value) => numbers[name] = value;

    public void Set(string name, bool value) => numbers[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a change of state uses it or it is cleared.</summary>
    public void Fire(string trigger) => triggers.Add(trigger);

    public void Clear(string trigger) => triggers.Remove(trigger);

    private void ForgetParameters()
    {
        numbers.Clear();
        triggers.Clear();
    }
}
