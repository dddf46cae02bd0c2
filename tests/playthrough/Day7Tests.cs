namespace Orrwn.Tests;

public sealed class Day7Tests() : DayWalkthrough(7)
{
    internal static Walkthrough ReachTheWashroom(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor").Did(Day7.SeeObo).GoTo(Site.Town).TalkTo(Cast.Mayor).GoTo(Site.School);
        you.SaveAtShrine().WalkTo("Spot1").Did(Day7.GoToSchool).FightAlong("Spot1", "HallDoor");

        you.Use("HallDoor").WalkTo("HallSpot1").Did(Day7.FindTheJanitor);
        you.Use("ClassroomDoor").Use("Blackboard").Use("ClassroomExit");
        return you.Use("MusicRoomDoor").Use("Organ").Use("MusicRoomExit").Did(Day7.FollowTheHumming).Use("WashroomDoor");
    }

    internal static Walkthrough MeetTheGhost(Walkthrough you)
    {
        var watch = you.WalkTo("GhostWatch").Game.Find<Trigger_SchoolBathroomGhost>();
        you.Game.Until(() => watch.interactObjet.Active);
        return you.Use("Ghost").Did(Day7.WaitForHer);
    }

    protected internal override void Play(Walkthrough you)
    {
        MeetTheGhost(ReachTheWashroom(you));
        you.Use("WashroomExit").Use("HallExit").Did(Day7.GoOutside).WalkTo("Heap").RainUntil(Day7.WashTheYard);
        you.Use("Lamp2").Use("Lamp3").Use("Lamp1").Did(Day7.LightTheYard);
        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }
}
