using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>A speaker for the headless host: it keeps all that would have been heard, in step with the manual clock.</summary>
public sealed class SoundRecorder : ISpeaker
{
    private readonly List<float> recorded = [];

    public ChannelMixer Channels { get; } = new();

    /// <summary>Interleaved stereo, from when the recorder was attached.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(recorded);

    /// <summary>The highest sample of the last so many seconds.</summary>
    public float Peak(double seconds = 0.02)
    {
        var peak = 0f;
        foreach (var sample in Samples[Math.Max(0, recorded.Count - 2 * AudioClip.SamplesIn(seconds))..])
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public void Prepare(AudioClip clip) => clip.Render();

    public void Elapse(int samples)
    {
        var start = recorded.Count;
        CollectionsMarshal.SetCount(recorded, start + 2 * samples);
        Channels.Mix(CollectionsMarshal.AsSpan(recorded)[start..]);
    }
}
