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
}
