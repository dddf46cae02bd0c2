/*
 * Extends Random with an even pick from a list, which must not be empty, and a one-in-n chance.
 */
namespace Orrwn.Tests;

internal static class Dice
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int chances) => random.Next(chances) == 0;
}
