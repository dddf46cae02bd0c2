namespace Orrwn.Platform;

/// <summary>Plays its clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// How far from the middle of the view a positional sound is at full strength, and where it is no longer heard.
    /// </summary>
    private const float NearDistance = 14, FarDistance = 30;

    private const float WidestPositionalPan = 0.7f;

    public bool Loop;
    public bool PlayOnEnable;
    public MixerGroup? Group;

    private int nextStart;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) ClipVoice?.Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>How fast the clips run: 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0 ? Math.Min(value, 4) : 0; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1); }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the node is.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>Whether the clip or a one-shot is sounding, or waiting for its start.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    /// <summary>The place in the clip, in samples. Set while the clip is stopped, it is where the next play begins.</summary>
    public int Position
    {
        get => (int)(ClipVoice?.Position ?? nextStart);
        set
        {
            if (ClipVoice is { } voice) voice.Seek(value);
            else nextStart = value;
        }
    }

    internal Voice? ClipVoice { get; set; }
    internal int VoiceCount { get; set; }
    internal bool IsPaused { get; private set; }

    private static AudioEngine Engine => Runtime.Current.Audio;
    private bool CanPlay => Enabled && Node is { IsActive: true } && !IsDestroyed;

    /// <summary>Starts the clip over. This and the other ways of starting it each replace an earlier request.</summary>
    public void Play() => PlayAt(Audio.Now);

    public void PlayAfter(double seconds) => PlayAt(Audio.Now + seconds);

    /// <summary>Starts the clip at a time of <see cref="Audio.Now"/>, to the sample.</summary>
    public void PlayAt(double time)
    {
        if (Clip is null || !CanPlay) return;
        ClipVoice?.Stop();
        IsPaused = false;
        ClipVoice = Engine.Start(this, Clip, (long)Math.Round(time * AudioClip.SampleRate));
        ClipVoice.Seek(nextStart);
        nextStart = 0;
    }

    /// <summary>Plays a clip once over whatever else is playing, at the source's volume and pitch.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null || !CanPlay) return;
        IsPaused = false;
        Engine.Start(this, clip, Engine.Clock);
    }

    public void Stop()
    {
        IsPaused = false;
        if (VoiceCount > 0) Engine.Stop(this);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>The gains of the left and the right channel.</summary>
    internal Vector2 GainsHeardFrom(Vector2? listener)
    {
        var (gain, pan) = (Volume * ((Group ?? Engine.DefaultGroup)?.Gain ?? 1), Pan);
        if (SpatialBlend > 0 && listener is { } ear)
        {
            var offset = Node.Position.XY() - ear;
            gain *= 1 - SpatialBlend * Maths.Fraction(NearDistance, FarDistance, offset.Length());
            pan += SpatialBlend * WidestPositionalPan * (2 * Maths.Fraction(-NearDistance, NearDistance, offset.X) - 1);
        }

        return new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan)) * gain;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
