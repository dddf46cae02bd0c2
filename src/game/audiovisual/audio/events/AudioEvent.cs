namespace Orrwn.Game;

/// <summary>A sound that comes out a little differently each time.</summary>
public abstract class AudioEvent : DataAsset
{
    public abstract void Play(AudioSource? source);
}

/// <summary>One of several clips, at a random volume and pitch.</summary>
public sealed class SimpleAudioEvent : AudioEvent
{
    public List<AudioClip?> clips = [];
    [MinMaxRange(0, 1)] public RangedFloat volume = new(1, 1);
    [MinMaxRange(0, 2)] public RangedFloat pitch = new(1, 1);

    public override void Play(AudioSource? source)
    {
        if (clips.Count == 0 || source is null) return;
        source.Clip = Chance.Pick(clips);
        source.Volume = volume.Draw();
        source.Pitch = pitch.Draw();
        source.Play();
    }
}

/// <summary>One of several events, chosen by weight.</summary>
public sealed class CompositeAudioEvent : AudioEvent
{
    public List<CompositeEntry> Entries = [];

    public override void Play(AudioSource? source)
    {
        var total = 0f;
        foreach (var entry in Entries) total += entry.Weight;

        var drawn = Chance.Between(0, total);
        foreach (var entry in Entries)
        {
            if (drawn <= entry.Weight)
            {
                entry.Event?.Play(source);
                return;
            }

            drawn -= entry.Weight;
        }
    }
}

public record struct CompositeEntry(AudioEvent? Event, float Weight);
