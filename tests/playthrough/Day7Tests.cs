namespace Orrwn.Tests;

public sealed class Day7Tests() : DayWalkthrough(7)
{
    protected internal override void Play(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor").Did(Day7.SeeObo).GoTo(Site.Town).TalkTo(Cast.Mayor).GoTo(Site.School);
        you.SaveAtShrine().WalkTo("Spot1").Did(Day7.GoToSchool).FightAlong("SchoolSave", "HallDoor");

        you.Use("HallDoor").WalkTo("HallSpot1").Did(Day7.FindTheJanitor);
        you.Use("ClassroomDoor").Use("Blackboard").Use("ClassroomExit");
        you.Use("MusicRoomDoor").Use("Organ").Use("MusicRoomExit").Did(Day7.FollowTheHumming);

        you.Use("WashroomDoor").WalkTo("GhostWatch");
        var watch = you.Game.Find<Trigger_SchoolBathroomGhost>();
        you.Game.Until(() => watch.interactObjet.Active);
        you.Use("Ghost").Did(Day7.WaitForHer).TalkTo(Cast.Ghost);
        Assert.True(SomethingToRead.Script.Quest.IsBegun);

        you.Use("WashroomExit").Use("HallExit").Did(Day7.GoOutside).WalkTo("Heap").RainUntil(Day7.WashTheYard);
        you.Use("Lamp2").Use("Lamp3").Use("Lamp1").Did(Day7.LightTheYard);
        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }
}
