using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Bun may not leave the plate, and his lunch was over by nine.</summary>
public static class SecondHelpings
{
    public static readonly Errand Script = new(nameof(SecondHelpings), number: 2, fromDay: 3)
    {
        [Site.Town] = NoticePurchases,
        [Site.School] = School,
    };

    public static readonly QuestEvent Shop = Script.Step(), Taiyaki = Script.Part(), Croquette = Script.Part();
    public static readonly QuestEvent FeedBun = Script.Step();

    private static readonly Talk Hungry = Script.Talk([Catcher, You, Catcher, Catcher, Script.Quest]);
    private static readonly Talk Fading = Script.Talk([Catcher]);
    private static readonly Talk Fed = Script.Talk(
    [
        Take(Items.Taiyaki), Take(Items.Croquette), Pose(Catcher, "Cheer"),
        Catcher, Rovaduva, Catcher, Reward(80), Catcher, FeedBun,
    ]);

    private static void NoticePurchases(Level level)
    {
        level.Complete(Taiyaki, once: () => Items.Taiyaki.IsOwned);
        level.Complete(Croquette, once: () => Items.Croquette.IsOwned);
    }

    private static void School(Level level)
    {
        NoticePurchases(level);
        Asks(level.Person(Catcher));
    }

    /// <summary>Has Bun ask for his lunch and take it, wherever the day has him stand.</summary>
    internal static Spot Asks(Person bun) => bun.Says(Hungry).Says(Fed).Says(Fading, () => Shop.IsActive);
}
