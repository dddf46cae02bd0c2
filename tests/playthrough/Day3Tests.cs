/*
 * Plays the third day, a round of errands through the town, the school and the entrance that ends
 * with sleep at the house. FetchTheFrog is a climb of its own that Play calls once the grocer has
 * been spoken to. Purchases and talks are chained in the order in which the quests checked by Did
 * are completed.
 */
namespace Orrwn.Tests;

public sealed class Day3Tests() : DayWalkthrough(3)
{
    internal static Walkthrough FetchTheFrog(Walkthrough you) =>
        you.WalkTo(39.2f).Climb(new(39.2f, 11.2f), new(42, 14.3f), new(41.2f, 16.2f), you.Marker("Charm")).WalkTo(54);

    protected internal override void Play(Walkthrough you)
    {
        you.GoTo(Site.Town, Site.School).TalkTo(Cast.Catcher).GoTo(Site.Town).TalkTo(Cast.Grocer).Did(Day3.AskPell);
        FetchTheFrog(you);

        you.TalkTo(Cast.Postman).WalkTo(73.8f).Climb(new(73.8f, 11.2f), new(77, 13.7f), new(88, 17.9f), you.Marker("Parcel"));
        you.Did(Day3.FetchTheParcel).WalkTo(100).TalkTo(Cast.Postman);
        // The roll is looked for two frames after the key, before Settle lets the game run on and
        // the animation has time to end.
        you.Game.Press(Key.L).Frames(2);
        Assert.True(you.Game.Find<PlayerController>().anim.IsIn("Roll"));
        you.Settle().Defeat("BridgeImp1", "BridgeImp2").Did(Day3.ClearTheBridge).TalkTo(Cast.Bookseller, 1);

        you.TalkTo(Cast.Butcher).Buy(Cast.Cook, Items.Carrots, holding: true, presses: 1).Did(Day3.BuyCarrots);
        you.TalkTo(Cast.Butcher).Use("Lamp2").Did(Day3.HearTheMarket).SaveAtShrine();

        you.TalkTo(Cast.Cat).Buy(Cast.Fishmonger, Items.Sardine, holding: false).TalkTo(Cast.Cat).Did(TheInspector.SubmitIt);
        you.Buy(Cast.Baker, Items.Taiyaki, holding: false).Buy(Cast.Butcher, Items.Croquette);
        you.WalkTo("Arcade").Did(Day3.MeetPix).ClearArcade();
        you.GoTo(Site.School).TalkTo(Cast.Catcher).Did(SecondHelpings.FeedBun);
        you.GoTo(Site.Town, Site.Entrance).Buy(Cast.Tollkeeper, Items.Carp);
        // The frog was picked up near the start, so this also shows that none of the errands since
        // has taken it away.
        Assert.True(Items.Frog.IsOwned);

        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }
}
