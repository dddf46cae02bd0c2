/*
 * Runs an errand in which the ghost's Bored starts the quest, owning the book completes
 * BuyTheBook, and Lent takes the book and completes LendIt.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The ghost has read everything in the washroom.</summary>
public static class SomethingToRead
{
    public static readonly Errand Script = new(nameof(SomethingToRead), number: 5, fromDay: 7)
    {
        [Site.Town] = NoticePurchase,
        [Site.School] = School,
    };

    public static readonly QuestEvent BuyTheBook = Script.Step(), LendIt = Script.Step();

    private static readonly Talk Bored = Script.Talk([Ghost, Ghost, Ask([Ghost], [Ghost]), Script.Quest]);
    private static readonly Talk Waiting = Script.Talk([Ghost]), Reading = Script.Talk([Ghost]);
    private static readonly Talk Lent = Script.Talk(
        [Take(Items.GhostStories), Pose(Ghost, "Cheer"), Ghost, Narrator, Ghost, Reward(80), Ghost, LendIt]);

    /// <summary>
    /// Tests ownership and not the act of buying, so it needs no link to the shop.
    /// </summary>
    private static void NoticePurchase(Level level) => level.Complete(BuyTheBook, once: () => Items.GhostStories.IsOwned);

    private static void School(Level level)
    {
        // Watched here as well as in town, so that a book already in hand counts at the school.
        NoticePurchase(level);
        // Waiting covers the search for the book, and Reading the time after it is lent.
        level.Person(Ghost).Says(Bored).Says(Lent)
            .Says(Waiting, () => BuyTheBook.IsActive)
            .Says(Reading, () => LendIt.IsCompleted);
    }
}
