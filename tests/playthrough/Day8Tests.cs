/*
 * Plays the eighth day: heaps are washed off the grove's lamps, the bells are rung, the warden is
 * beaten and a book is lent to the ghost. ReachTheBells brings the player to the bell game and
 * RingTheBells solves it, so they run in that order. Play then takes up the boss and the errands
 * at home.
 */
namespace Orrwn.Tests;

public sealed class Day8Tests() : DayWalkthrough(8, coins: 70)
{
    internal static Walkthrough ReachTheBells(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor").Did(Day8.SeeObo).GoTo(Site.Town).TalkTo(Cast.Child).GoTo(Site.Entrance).Ferry(Site.Bamboo);

        you.SaveAtShrine().WalkTo("Woodcutter").Did(Day8.SailToTheGrove);
        // Each way leads to the next heap, and rain falls there until that lamp's quest is done.
        you.FightOn("Way1").FightAlong("Way2").RainUntil(Day8.GullyLamp, "Heap1");
        you.FightAlong("Way3").RainUntil(Day8.FallsLamp, "Heap2");
        you.FightAlong("Way4").RainUntil(Day8.PillarLamp, "Heap3");
        return you.FightAlong("Way5").SaveAtShrine("BambooBossSave").TalkTo(Cast.Novice).Did(Day8.ShowTheTune).WalkTo("BellGame");
    }

    internal static Walkthrough RingTheBells(Walkthrough you)
    {
        var bells = you.WalkTo("BellGame").Game.Find<BellsMinigame>();
        for (var row = 0; row < 3; row++)
        {
            // The sequence is read only once the game waits for an answer, so that it is the one
            // belonging to this row.
            you.Game.Until(() => bells.waitingForPlayer);
            // Before the first row the range is empty and no lantern may be lit; before the third
            // it is 1 and 2.
            Assert.Equal(Enumerable.Range(1, row), you.Game.LitLanterns()); // one for each row solved
            you.Game.Strike(bells.randomSequence);
        }

        Assert.Equal([1, 2, 3], you.Settle().Did(Day8.OpenTheGate).Game.LitLanterns());
        return you;
    }

    protected internal override void Play(Walkthrough you)
    {
        RingTheBells(ReachTheBells(you)).SaveAtShrine("BambooBossSave");
        // The tongue that the warden keeps shows only once he has fallen.
        Assert.DoesNotContain(Stage.FindAll<SpriteRenderer>(), picture => picture.Sprite == Items.RedMagatama.Picture);

        you.BeatBoss().Did(Day8.BeatTheWarden).WalkTo("Reward").Did(Day8.TakeTheTongue);
        you.TalkTo(Cast.Novice, choices: 1).RideDown().Ferry(Site.Entrance).GoTo(Site.Town);

        you.Buy(Cast.Bookseller, Items.GhostStories).GoTo(Site.School).Use("HallDoor").Use("WashroomDoor");
        // The ghost is spoken to twice before the loan is checked.
        you.TalkTo(Cast.Ghost).TalkTo(Cast.Ghost).Did(SomethingToRead.LendIt).Use("WashroomExit").Use("HallExit");
        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter, choices: 1).Sleep();
    }
}
