namespace Orrwn.Content;

public static class AudioTemplates
{
    /// <summary>Coins only borrow idle sources and never add any, so the pool starts with a few.</summary>
    private const int PooledSources = 8;

    public static readonly Template Manager = new("RevisedAudioManager", node => node.With(
        new RevisedAudioManager
        {
            MasterMixer = Mixers.Main,
            musicAudioSource = node.Add(new AudioSource { Group = Mixers.Music }),
            soundAudioSources =
                [.. Enumerable.Range(0, PooledSources).Select(_ => node.Add(new AudioSource { Group = Mixers.Effects }))],
        }));
}
