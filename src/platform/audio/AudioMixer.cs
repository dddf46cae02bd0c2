namespace Orrwn.Platform;

/// <summary>A tree of groups, whose levels the game sets through named parameters, in decibels.</summary>
public sealed class AudioMixer : DataAsset
{
    private readonly List<MixerGroup> groups = [];

    /// <summary>The level behind a parameter. One that no group exposes reads as 0 and ignores writes.</summary>
    public float this[string parameter]
    {
        get => Exposing(parameter)?.Level ?? 0;
        set => Exposing(parameter)?.Level = float.IsNaN(value) ? Decibels.Silence : Math.Max(value, Decibels.Silence);
    }

    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string? parameter = null, float level = 0)
    {
        groups.Add(new MixerGroup(this, name, parent, parameter) { Level = level });
        return groups[^1];
    }

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    private MixerGroup? Exposing(string parameter)
    {
        foreach (var group in groups)
            if (group.Parameter == parameter) return group;
        return null;
    }
}

/// <summary>Sources that are turned up and down together.</summary>
public sealed class MixerGroup(AudioMixer mixer, string name, MixerGroup? parent, string? parameter)
{
    public AudioMixer Mixer => mixer;
    public string Name => name;

    internal string? Parameter => parameter;
    internal float Level { get; set; }
    internal float Gain => Decibels.ToGain(Level) * (parent?.Gain ?? 1);
}
