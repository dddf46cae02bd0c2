/*
 * Runs an errand in two steps across two sites. The potter's Order starts it in the caves, where
 * finding the bowl completes FindTheBowl, and the hermit's Delivery at Susuki takes the bowl, pays
 * 120 and completes Deliver.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>A bowl for the hermit: ordered seven years ago, and still in the kiln.</summary>
public static class BowlErrand
{
    /// <summary>
    /// The name is a literal that differs from the class name, so nameof would change it.
    /// </summary>
    public static readonly Errand Script = new("Bowl", number: 6, fromDay: 9) { [Site.Caves] = Caves, [Site.Susuki] = Susuki };

    public static readonly QuestEvent FindTheBowl = Script.Step(), Deliver = Script.Step();

    private static readonly Talk Order = Script.Talk([Potter, You, Potter, Potter, Script.Quest]);
    private static readonly Talk Mended = Script.Once([Potter, Rovaduva, Potter]);
    private static readonly Talk Delivery = Script.Talk(
        [Take(Items.TeaBowl), Hermit, You, Hermit, Ask([Hermit], [Hermit]), Hermit, Reward(120), Deliver]);

    private static void Caves(Level level)
    {
        // Mended is offered only while the bowl is still to be delivered.
        level.Person(Potter).Says(Order).Says(Mended, () => Deliver.IsActive);
        level.Find(Items.TeaBowl, "TeaBowl", FindTheBowl);
    }

    private static void Susuki(Level level) => level.Person(Hermit).Says(Delivery);
}
