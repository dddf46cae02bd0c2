namespace Orrwn.Platform;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Chance
{
    /// <summary>A value from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static bool Coin => Value < 0.5f;

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> to just below <paramref name="limit"/>, or min if there is none.
    /// </summary>
    public static int Whole(int min, int limit) => limit > min ? Runtime.Current.Random.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];
}
