namespace Orrwn.Platform;

/// <summary>
/// One play of a clip as the game sees it. It keeps time by itself, and steers a channel only if there is a speaker.
/// </summary>
internal sealed class Voice
{
    private AudioSource source = null!;
    private AudioChannel? channel;
    private long startsAt;
    private bool stopped, moved;

    public AudioClip Clip { get; private set; } = null!;
    public double Position { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>
    /// Started since the last publishing. Time stands still for it until the next, so that its start is not lost.
    /// </summary>
    public bool IsNew { get; set; }

    private bool Loops => source.Loop && source.ClipVoice == this;

    public void Begin(AudioSource owner, AudioClip clip, long clock)
    {
        (source, Clip, startsAt, Position) = (owner, clip, clock, 0);
        IsOver = stopped = moved = false;
        IsNew = true;
        source.VoiceCount++;
    }

    public bool BelongsTo(AudioSource owner) => source == owner;

    public void Seek(int sample) => (Position, moved) = (Math.Max(sample, 0) % Clip.Samples, true);

    public void Stop()
    {
        End();
        stopped = true;
    }

    public void Advance(long from, long to)
    {
        if (IsOver) return;
        if (source.IsPaused || IsNew)
        {
            if (startsAt >= from) startsAt += to - from;
            return;
        }

        Position += Math.Max(to - Math.Max(from, startsAt), 0) * (double)source.Pitch;
        if (Loops) Position %= Clip.Samples;
        else if (Position >= Clip.Samples) End();
    }

    /// <summary>Brings the channel up to date. That of a voice which ran to its end is left to ring out.</summary>
    public void Publish(ChannelMixer mixer, long clock, Vector2? listener)
    {
        var cut = stopped || moved || source.IsPaused;
        moved = false;
        if (channel is not null && (cut || IsOver))
        {
            if (cut || channel.Loop) channel.Stop();
            channel.IsClaimed = false;
            channel = null;
        }

        if (IsOver || source.IsPaused) return;
        var gains = source.GainsHeardFrom(listener);
        channel ??= mixer.Start(Clip, Math.Max(startsAt, clock), Position, gains);
        channel.SetGain(gains);
        (channel.Pitch, channel.Loop) = (source.Pitch, Loops);
    }

    /// <summary>Lets go of the scene, which a spare voice would otherwise keep in memory.</summary>
    public void Retire() => source = null!;

    private void End()
    {
        if (IsOver) return;
        IsOver = true;
        source.VoiceCount--;
        if (source.ClipVoice == this) source.ClipVoice = null;
    }
}
