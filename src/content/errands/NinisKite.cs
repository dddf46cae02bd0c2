/*
 * Runs an errand between two sites: Lost starts it in town, the kite found in the neighborhood
 * completes FetchIt, and Returned completes ReturnIt back in town.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Nini's kite has gone to live at the top of the Stilts.</summary>
public static class NinisKite
{
    public static readonly Errand Script = new(nameof(NinisKite), number: 0, fromDay: 2)
    {
        [Site.Town] = Town,
        [Site.Neighborhood] = Neighborhood,
    };

    public static readonly QuestEvent FetchIt = Script.Step(), ReturnIt = Script.Step();

    private static readonly Talk Lost = Script.Talk([Child, You, Child, Child, Script.Quest]);
    private static readonly Talk Waiting = Script.Talk([Child]);
    /// <summary>
    /// Takes the kite first and completes the step last. Both replies to the Ask lead to the reward
    /// of 40.
    /// </summary>
    private static readonly Talk Returned = Script.Talk(
        [Take(Items.Kite), Pose(Child, "Cheer"), Child, Ask([Child], [Child]), Reward(40), Child, ReturnIt]);

    /// <summary>
    /// Waiting is limited to the time when the kite is still to be fetched.
    /// </summary>
    private static void Town(Level level) => level.Person(Child).Says(Lost).Says(Returned).Says(Waiting, () => FetchIt.IsActive);

    private static void Neighborhood(Level level) => level.Find(Items.Kite, "Kite", FetchIt);
}
