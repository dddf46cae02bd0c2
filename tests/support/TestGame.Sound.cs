namespace Orrwn.Tests;

public sealed partial class TestGame
{
    /// <summary>Starts synthesising and mixing, and records all that is played from now on.</summary>
    public SoundRecorder Listen()
    {
        var recorder = new SoundRecorder();
        Host.Speaker = recorder;
        return recorder;
    }

    /// <summary>The sounds playing now.</summary>
    public static IEnumerable<AudioClip?> Sounding =>
        from source in Stage.FindAll<AudioSource>() where source.IsPlaying select source.Clip;

    /// <summary>Every sound that plays from now on, gathered after each frame.</summary>
    public HashSet<AudioClip?> SoundsFromNow()
    {
        var heard = new HashSet<AudioClip?>();
        AfterFrame += () => heard.UnionWith(Sounding);
        return heard;
    }
}
