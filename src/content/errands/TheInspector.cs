/*
 * Runs an errand wholly in town: the cat's Summons starts it, owning a sardine completes
 * BuyASardine, and Verdict completes SubmitIt.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The cat at the fishmonger's requires a sample.</summary>
public static class TheInspector
{
    public static readonly Errand Script = new(nameof(TheInspector), number: 1, fromDay: 3) { [Site.Town] = Town };

    public static readonly QuestEvent BuyASardine = Script.Step(), SubmitIt = Script.Step();

    private static readonly Talk Summons = Script.Talk([Cat, Rovaduva, Fishmonger, Fishmonger, Cat, Script.Quest]);
    private static readonly Talk Waiting = Script.Talk([Narrator]);
    /// <summary>
    /// The sardine is taken before the cat cheers, and SubmitIt comes last, after the reward of 60.
    /// </summary>
    private static readonly Talk Verdict = Script.Talk(
        [Take(Items.Sardine), Narrator, Pose(Cat, "Cheer"), Cat, Fishmonger, Reward(60), Narrator, Zaz, SubmitIt]);

    private static void Town(Level level)
    {
        level.Complete(BuyASardine, once: () => Items.Sardine.IsOwned);
        // Waiting is offered only until a sardine is owned, since that ends BuyASardine.
        level.Person(Cat).Says(Summons).Says(Verdict).Says(Waiting, () => BuyASardine.IsActive);
    }
}
