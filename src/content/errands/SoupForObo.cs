/*
 * Runs an errand from the pot in the house. EmptyPot starts it, three ingredients complete the
 * parts of Shop, and a staged scene at the hearth then completes Cook.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The lamplighter has been living on crackers.</summary>
public static class SoupForObo
{
    public static readonly Errand Script = new(nameof(SoupForObo), number: 7, fromDay: 6)
    {
        [Site.Town] = NoticePurchases,
        [Site.House] = House,
    };

    public static readonly QuestEvent Shop = Script.Step(), Bone = Script.Part(), Kelp = Script.Part(), Radish = Script.Part();
    /// <summary>
    /// Within this class, Cook means this event, since a member hides a name brought in by "using
    /// static".
    /// </summary>
    public static readonly QuestEvent Cook = Script.Step();

    private static readonly Talk EmptyPot = Script.Talk([Narrator, Lamplighter, Zaz, Lamplighter, Script.Quest]);
    private static readonly Talk Makings = Script.Talk(
        [Take(Items.SoupBone), Take(Items.DriedKelp), Take(Items.Radish), Sounds.Splash, Narrator, Rovaduva]);
    private static readonly Talk Supper = Script.Talk(
        [Lamplighter, Ask([Lamplighter], [Lamplighter]), Zaz, Reward(120), Lamplighter, Cook]);
    private static readonly Talk StillEmpty = Script.Talk([Narrator]), Simmering = Script.Talk([Narrator]);
    private static readonly Talk NotTonight = Script.Talk([Narrator]);

    private static void NoticePurchases(Level level)
    {
        // Pairs by position, so the items must follow the order in which Bone, Kelp and Radish are
        // declared. Zip stops at the shorter list, and a part without an item would go unwatched.
        foreach (var (step, item) in Shop.SubEvents.Zip([Items.SoupBone, Items.DriedKelp, Items.Radish]))
            level.Complete(step, once: () => item.IsOwned);
    }

    private static void House(Level level)
    {
        NoticePurchases(level);
        var pot = level.Spot("Hearth", height: 3, caption: "SoupForObo/Pot");
        var obo = level.Person(Lamplighter);
        // AddTo creates the emitter now, and only its Play waits for the scene. Makings takes the
        // ingredients before the cover, and Supper completes Cook.
        var cooking = level.Staging().Meet(pot).Say(Makings).Cover().Do(Sounds.Soak).Wait(1.2f).Uncover()
            .Do(Bursts.Sparkle.AddTo(pot.Node, y: 1.5f).Play).Meet(obo).Say(Supper);
        // StillEmpty has no condition and comes last, as the fallback.
        pot.Says(NotTonight, () => !obo.Node.Active).Says(EmptyPot).Plays(cooking, () => Cook.IsActive)
            .Says(Simmering, () => Cook.IsCompleted).Says(StillEmpty);
    }
}
