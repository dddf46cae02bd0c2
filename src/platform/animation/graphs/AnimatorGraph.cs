namespace Orrwn.Platform;

/// <summary>
/// The states that an <see cref="Animator"/> moves among; it begins in the first. A graph is shared by all who play it, so
/// hooks and cue listeners, which know scene objects, go on the animator.
/// </summary>
[Media]
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> byName;

    public AnimatorGraph(params AnimatorState[] states)
    {
        States = states;
        byName = states.ToDictionary(state => state.Name);
        Entries = [.. states.SelectMany(state => state.Entries)];
        var links = states.SelectMany(state => state.Exits).Concat(Entries).ToArray();
        if (links.FirstOrDefault(link => !byName.ContainsKey(link.Target)) is { } broken)
            throw new ArgumentException($"A state leads to {broken.Target}, which the graph lacks.", nameof(states));
        Triggers = [.. links.Select(link => link.Trigger).OfType<string>()];
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Parameters that start at something other than 0; a flag is 1 when set.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    internal AnimatorState.Link[] Entries { get; }

    internal HashSet<string> Triggers { get; }

    internal AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
