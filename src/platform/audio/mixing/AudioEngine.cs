namespace Orrwn.Platform;

/// <summary>
/// The game's side of the mixer. Its clock follows the frames and not the device, so the game's timing is the same with any
/// speaker or none. Once a frame it tells the speaker what should be sounding.
/// </summary>
internal sealed class AudioEngine(IHost host)
{
    private const long KeptWhileUnheard = 10 * AudioClip.SampleRate;

    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = [];
    private readonly Dictionary<AudioClip, long> lastHeard = [];
    private double seconds;

    /// <summary>Samples since the start of the run.</summary>
    public long Clock { get; private set; }

    public MixerGroup? DefaultGroup { get; set; }

    public Voice Start(AudioSource source, AudioClip clip, long at)
    {
        var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(source, clip, at);
        voices.Add(voice);
        return voice;
    }

    public void Stop(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.BelongsTo(source)) voice.Stop();
    }

    /// <summary>Whether a clip started now would be heard from its first sample. Without a speaker every clip is.</summary>
    public bool IsReady(AudioClip clip) => host.Speaker is null || clip.IsRendered;

    /// <summary>Has a clip synthesised if there is a speaker, and puts off the time when it is freed.</summary>
    public void Keep(AudioClip clip)
    {
        if (host.Speaker is not { } speaker) return;
        if (!clip.IsRendered) speaker.Prepare(clip);
        lastHeard[clip] = Clock;
    }

    public void Advance(double elapsed)
    {
        var before = Clock;
        seconds += Math.Max(elapsed, 0);
        Clock = (long)Math.Round(seconds * AudioClip.SampleRate);
        host.Speaker?.Elapse((int)(Clock - before));
        foreach (var voice in voices) voice.Advance(before, Clock);
    }

    /// <param name="listener">The middle of the view, if anything is being viewed.</param>
    public void Publish(Vector2? listener)
    {
        if (host.Speaker is { } speaker)
        {
            foreach (var voice in voices)
                if (!voice.IsOver) Keep(voice.Clip);

            lock (speaker.Channels.Gate)
            {
                speaker.Channels.Align(Clock);
                foreach (var voice in voices) voice.Publish(speaker.Channels, Clock, listener);
            }

            FreeUnheardClips();
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].IsNew = false;
            if (!voices[i].IsOver) continue;
            voices[i].Retire();
            spareVoices.Push(voices[i]);
            voices.RemoveAt(i);
        }
    }

    private void FreeUnheardClips()
    {
        foreach (var (clip, heard) in lastHeard)
        {
            if (Clock - heard < KeptWhileUnheard || !clip.IsRendered) continue;
            clip.Unload();
            lastHeard.Remove(clip);
        }
    }
}
