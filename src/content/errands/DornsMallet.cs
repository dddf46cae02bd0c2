/*
 * Runs an errand whose giver moves house: the carpenter stands at the entrance on the errand's
 * first day and in the neighborhood on other days. Both places attach the same talks through Asks,
 * so the errand can be begun or finished at either, while the mallet lies at Susuki.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The carpenter's mallet has floated out to the mire. He spends that day at the landing, and the rest at home.</summary>
public static class DornsMallet
{
    public static readonly Errand Script = new(nameof(DornsMallet), number: 4, fromDay: 5)
    {
        [Site.Entrance] = Entrance,
        [Site.Neighborhood] = Neighborhood,
        [Site.Susuki] = Susuki,
    };

    public static readonly QuestEvent Search = Script.Step(), Return = Script.Step();

    private static readonly Talk Lost = Script.Talk([Carpenter, Rovaduva, Carpenter, Carpenter, Script.Quest]);
    private static readonly Talk Boot = Script.Talk([Carpenter]), Pegging = Script.Talk([Carpenter]);
    private static readonly Talk Found = Script.Talk(
        [Take(Items.Mallet), Carpenter, Sounds.WoodHit, Narrator, Reward(80), Carpenter, Return]);

    /// <summary>
    /// Compares with FromDay and not a literal 5, so the move follows if the errand is rescheduled.
    /// </summary>
    private static bool IsAtTheLanding(Level level) => level.Day.Number == Script.FromDay;

    private static void Entrance(Level level)
    {
        if (IsAtTheLanding(level)) Asks(level.Person(Carpenter, "Boatwright")).Says(Pegging);
    }

    /// <summary>
    /// The opposite of the test in Entrance, which keeps him from standing in both places: day 5
    /// there, day 6 here.
    /// </summary>
    private static void Neighborhood(Level level) => Asks(level.Person(Carpenter).Only(() => !IsAtTheLanding(level)));

    private static void Susuki(Level level) => level.Lose(Items.Mallet, "Mallet", Search);

    private static Spot Asks(Person dorn) => dorn.Says(Found).Says(Lost).Says(Boot, () => Search.IsActive);
}
