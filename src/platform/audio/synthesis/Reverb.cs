/*
 * Adds a decaying stereo tail to interleaved samples in place. Prime and AddTo both fold each pair
 * to mono for Next, which filters it, smears it through four delay lines in series and feeds it to
 * eight in parallel. The lines keep their contents between calls, so what Prime heard still rings
 * when AddTo begins.
 */
namespace Orrwn.Platform;

/// <summary>
/// The room that a score is played in: all-passes that smear each sound, then eight echoes that feed one another.
/// </summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.6f;

    /// <summary>Keeps a dying tail out of the denormal numbers, on which arithmetic is many times slower.</summary>
    private const float Hum = 1e-12f;

    private readonly DelayLine[] smears = [new(149), new(211), new(379), new(557)];
    private readonly DelayLine[] echoes =
        [new(1123), new(1361), new(1637), new(1931), new(2269), new(2633), new(3019), new(3467)];
    private readonly float amount;
    private ResonantFilter boomFilter = new(160, 0.7f);

    public Reverb(float amount, float seconds)
    {
        this.amount = amount * 0.5f / MathF.Sqrt(seconds);
        // Sound passes through an echo once per length, so this gain leaves 0.001 of it after the
        // given seconds. An echo a tenth of that long keeps about 0.5 a pass.
        foreach (var echo in echoes)
            echo.Gain = MathF.Pow(0.001f, echo.Length / (seconds * AudioClip.SampleRate));
    }

    /// <summary>Lets the room hear interleaved stereo samples without changing them.</summary>
    public void Prime(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
            Next(stereo[i] + stereo[i + 1]);
    }

    public void AddTo(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = Next(stereo[i] + stereo[i + 1]);
            stereo[i] += left * amount;
            stereo[i + 1] += right * amount;
        }
    }

    private (float Left, float Right) Next(float input)
    {
        input = boomFilter.Next(input + Hum).High + Hum;
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var stored = input + delayed * Smear;
            smear.Push(stored);
            input = delayed - stored * Smear;
        }

        var sum = 0f;
        // All eight outputs are renewed before any line is pushed, because the feedback needs
        // their sum. Moving only part of the way dulls each pass.
        foreach (var echo in echoes)
            sum += echo.Output += (echo.Oldest * echo.Gain - echo.Output) * Brightness;

        // Taking a quarter of the sum from each output mixes the echoes without changing their
        // energy: a lone 1 becomes 0.75 and seven times -0.25, whose squares still add up to 1.
        var shared = sum * 2 / echoes.Length;
        foreach (var echo in echoes)
        {
            echo.Push(echo.Output - shared + input);
            input = -input;
        }

        return (
            echoes[0].Output - echoes[3].Output + echoes[5].Output - echoes[6].Output,
            echoes[1].Output - echoes[2].Output + echoes[4].Output - echoes[7].Output);
    }

    private sealed class DelayLine(int length)
    {
        public float Gain;
        public float Output;
        private readonly float[] samples = new float[length];
        private int at;

        public int Length => samples.Length;
        public float Oldest => samples[at];

        /// <summary>
        /// Overwrites the oldest sample, so Oldest has to be read first.
        /// </summary>
        public void Push(float sample)
        {
            samples[at] = sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }
    }
}
