namespace Orrwn.Benchmarks;

/// <summary>What the audio thread costs.</summary>
internal static class Mixing
{
    private const int Voices = 24;
    private const int BlockSamples = 256;

    /// <summary>The share of one core, in percent, that mixing takes with every voice at a pitch of its own.</summary>
    public static double CorePercent()
    {
        using var game = new Rehearsal(device: null);
        var channels = game.Listen().Channels;
        for (var i = 0; i < Voices; i++)
            Stage.Root.Child("Voice").AddSource(Sounds.Rain, playing: true).Pitch = 0.8f + 0.02f * i;
        game.Frame();

        var block = new float[2 * BlockSamples];
        var milliseconds = Measure.Repeat(5000, () => Measure.Milliseconds(() => channels.Mix(block))).Median();
        return 100 * milliseconds / (1000.0 * BlockSamples / AudioClip.SampleRate);
    }
}
