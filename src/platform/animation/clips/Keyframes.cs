namespace Orrwn.Platform;

/// <summary>A number over time that glides through its keys and never overshoots one, so equal neighbours make a hold.</summary>
internal sealed class Keyframes
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <param name="keys">At least one, in order of time. Two at the same time make a jump.</param>
    /// <param name="steady">Go from key to key at an even pace instead of easing.</param>
    /// <param name="period">The length of the loop, when the last key leads back to the first.</param>
    public Keyframes((float Time, float Value)[] keys, bool steady, float? period)
    {
        if (period is { } length && keys[^1].Time < keys[0].Time + length)
        {
            keys = [(keys[^1].Time - length, keys[^1].Value), .. keys, (keys[0].Time + length, keys[0].Value)];
            (this.keys, slopes) = (keys, steady ? [] : Slopes(keys));
            if (!steady) (slopes[0], slopes[^1]) = (slopes[^2], slopes[1]);
        }
        else
        {
            (this.keys, slopes) = (keys, steady ? [] : Slopes(keys));
        }
    }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes.Length == 0) return float.Lerp(from.Value, to.Value, t);
        var bend = t * (1 - t) * span * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The harmonic mean of the two neighbouring gradients is flat enough to keep each span monotonic.</summary>
    private static float[] Slopes((float Time, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            slopes[i] = before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
        }

        return slopes;
    }
}
