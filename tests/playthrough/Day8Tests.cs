namespace Orrwn.Tests;

public sealed class Day8Tests() : DayWalkthrough(8)
{
    protected internal override void Play(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor").Did(Day8.SeeObo).GoTo(Site.Town).TalkTo(Cast.Child).GoTo(Site.Entrance).Ferry(Site.Bamboo);

        you.SaveAtShrine().WalkTo("Woodcutter").Did(Day8.SailToTheGrove);
        you.FightAlong("Way1", "Way2").RainUntil(Day8.GullyLamp, "Heap1");
        you.FightAlong("Way3").RainUntil(Day8.FallsLamp, "Heap2");
        you.FightAlong("Way4").RainUntil(Day8.PillarLamp, "Heap3");
        you.FightAlong("Way5").SaveAtShrine("BambooBossSave").TalkTo(Cast.Novice).Did(Day8.ShowTheTune).WalkTo("BellGame");

        var bells = you.Game.Find<BellsMinigame>();
        for (var row = 0; row < 3; row++) you.Game.Until(() => bells.waitingForPlayer).Strike(bells.randomSequence);
        you.Settle().Did(Day8.OpenTheGate).SaveAtShrine("BambooBossSave");

        // BOSS
    }
}
