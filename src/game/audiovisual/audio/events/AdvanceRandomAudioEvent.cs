namespace Orrwn.Game;

/// <summary>A random clip that can be kept from repeating. Given no source, it borrows one from the scene sound set.</summary>
public sealed class AdvanceRandomAudioEvent : AudioEvent
{
    public List<AudioClip?> clips = [];
    [MinMaxRange(0, 1)] public RangedFloat volume = new(1, 1);
    [MinMaxRange(0, 2)] public RangedFloat pitch = new(1, 1);
    public bool playOneShot;
    public bool checkRepetitions;

    /// <summary>How many times a clip may follow itself.</summary>
    public int maxAllowedRepetitions;

    // One history for everything that holds this asset.
    private int lastPlayed, repetitionsCount;

    public int currentPlayed { get; private set; }

    public override void Play(AudioSource? source)
    {
        source = source.Live() ?? SceneAudioManager.SceneAudioManagerInstance?.GetAviableExtraAudioScource();
        if (clips.Count == 0 || source is null) return;

        currentPlayed = Chance.Whole(0, clips.Count);
        if (checkRepetitions) AvoidRepeating();
        source.Volume = volume.Draw();
        source.Pitch = pitch.Draw();
        if (playOneShot)
        {
            source.PlayOneShot(clips[currentPlayed]);
            return;
        }

        source.Clip = clips[currentPlayed];
        source.Play();
    }

    private void AvoidRepeating()
    {
        repetitionsCount = currentPlayed == lastPlayed ? repetitionsCount + 1 : 0;
        if (repetitionsCount > maxAllowedRepetitions)
        {
            currentPlayed = (currentPlayed + 1) % clips.Count;
            repetitionsCount = 0;
        }

        lastPlayed = currentPlayed;
    }
}
