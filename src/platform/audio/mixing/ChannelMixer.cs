using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>
/// The sound device's side of the mixer: it sums the channels that the game last asked for. The device calls it from its own
/// thread at its own pace, and nothing that happens here reaches back into the game.
/// </summary>
public sealed class ChannelMixer
{
    private const float Ceiling = 0.97f;
    private const float RecoveryPerSample = 5f / AudioClip.SampleRate;
    private const int LongestLead = AudioClip.SampleRate / 15;

    private readonly List<AudioChannel> channels = [];
    private long mixed;
    private long clockToOutput;
    private float limiter = 1;

    internal Lock Gate { get; } = new();

    /// <summary>Fills interleaved stereo samples at <see cref="AudioClip.SampleRate"/>. Allocates nothing.</summary>
    public void Mix(Span<float> stereo)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(stereo);
        output.Clear();
        lock (Gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output, mixed);
            mixed += output.Length;
        }

        Limit(output);
    }

    /// <summary>
    /// Ties the game's audio clock to the output. The distance between them changes only when the game would be late or too far
    /// ahead, so that sounds started on different frames keep their spacing to the sample.
    /// </summary>
    internal void Align(long clock)
    {
        if (clock + clockToOutput - mixed is < 0 or > LongestLead)
            clockToOutput = mixed - clock;
    }

    internal AudioChannel Start(AudioClip clip, long clock, double position, Vector2 gain)
    {
        var channel = channels.Find(static channel => channel.IsFree);
        if (channel is null)
            channels.Add(channel = new AudioChannel());

        channel.IsClaimed = true;
        channel.Start(clip, clock + clockToOutput, position, gain);
        return channel;
    }

    /// <summary>Turns a pile-up of sounds down instead of letting it clip.</summary>
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var sample in output)
        {
            limiter += (1 - limiter) * RecoveryPerSample;
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            if (peak * limiter > Ceiling)
                limiter = Ceiling / peak;
            sample *= limiter;
        }
    }
}
