namespace Orrwn.Platform;

/// <summary>One clip on its way to the speaker. Touched only under the <see cref="ChannelMixer"/>'s lock.</summary>
internal sealed class AudioChannel
{
    /// <summary>Changes of gain take this many samples, so that none of them clicks.</summary>
    private const int RampSamples = 256;

    private AudioClip? clip;
    private long startsAt;
    private double position;
    private Vector2 gain, target;
    private int rampLeft;
    private bool stopping;

    /// <summary>Whether a voice still steers the channel.</summary>
    public bool IsClaimed { get; set; }

    public bool IsFree => !IsClaimed && clip is null;
    public float Pitch { get; set; }
    public bool Loop { get; set; }

    public void Start(AudioClip played, long outputSample, double from, Vector2 startGain)
    {
        (clip, startsAt, position, target, stopping) = (played, outputSample, from, startGain, false);
        if (from == 0 && !played.IsSeamless)
            (gain, rampLeft) = (startGain, 0);
        else
            EaseIn();
    }

    public void SetGain(Vector2 value)
    {
        if (value != target)
            (target, rampLeft) = (value, RampSamples);
    }

    public void Stop()
    {
        SetGain(Vector2.Zero);
        stopping = true;
    }

    /// <summary>
    /// Adds the channel's sound to stereo samples of which the first is number <paramref name="now"/> of the output.
    /// </summary>
    public void AddTo(Span<Vector2> output, long now)
    {
        if (clip is null)
            return;

        if (stopping && (rampLeft == 0 || startsAt >= now))
        {
            clip = null;
            return;
        }

        output = output[(int)Math.Clamp(startsAt - now, 0, output.Length)..];
        if (clip.Rendered is { } samples)
            Resample(samples, clip.Samples, output);
        else
            AwaitSamples(clip.Samples, output.Length);
    }

    private void EaseIn() => (gain, rampLeft) = (Vector2.Zero, RampSamples);

    /// <summary>
    /// While its clip is being synthesised, a loop runs on in silence to stay in step, and anything else waits.
    /// </summary>
    private void AwaitSamples(int length, int elapsed)
    {
        if (!IsClaimed)
        {
            clip = null;
        }
        else if (Loop && elapsed > 0)
        {
            position = (position + elapsed * (double)Pitch) % length;
            EaseIn();
        }
    }

    private void Resample(short[] samples, int loopLength, Span<Vector2> output)
    {
        var end = Loop ? loopLength : samples.Length / 2;
        foreach (ref var sum in output)
        {
            if (position >= end)
            {
                if (!Loop)
                {
                    clip = null;
                    return;
                }

                position %= end;
            }

            if (rampLeft > 0)
                gain += (target - gain) / rampLeft--;

            var index = (int)position;
            var next = index + 1 < end ? index + 1 : Loop ? 0 : index;
            var before = new Vector2(samples[2 * index], samples[2 * index + 1]);
            var after = new Vector2(samples[2 * next], samples[2 * next + 1]);
            sum += Vector2.Lerp(before, after, (float)(position - index)) * gain * (1f / short.MaxValue);
            position += Pitch;
        }
    }
}
