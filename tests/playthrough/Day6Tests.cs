/*
 * Plays the sixth day: by ferry to the grove, five lamps along its ways, then shopping and cooking
 * at home. The soup quest frames the day, begun at the hearth in the morning and finished there at
 * night. The lamps are lit in order as the fighting moves along the ways.
 */
namespace Orrwn.Tests;

public sealed class Day6Tests() : DayWalkthrough(6, coins: 50)
{
    protected internal override void Play(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor", choices: 1).Did(Day6.SeeObo).Use("Hearth");
        Assert.True(SoupForObo.Script.Quest.IsBegun);
        you.GoTo(Site.Town).TalkTo(Cast.Postman).TalkTo(Cast.Mayor).GoTo(Site.Entrance);
        you.TalkTo(Cast.Boatwright).Ferry(Site.Bamboo);

        // She leaves the woodcutter partway along, so Way1 is joined where she stands.
        you.SaveAtShrine().WalkTo("Woodcutter").Did(Day6.SailToTheGrove).FightOn("Way1").Did(Day6.ReachTheTree);
        you.LightLamp(1).FightAlong("Way2").LightLamp(2).FightAlong("Way3").LightLamp(3);

        you.VisitTheSpring();
        Assert.True(Items.Tanuki.IsOwned && SaveManager.Instance!.Onsens.Contains(2));

        you.FightAlong("Way4").LightLamp(4).FightAlong("Way5").SaveAtShrine("BambooBossSave");
        you.LightLamp(5).Did(Day6.LightTheGrove);
        you.TalkTo(Cast.Novice, choices: 1).Did(Day6.MeetTheKeeper).RideDown().TalkTo(Cast.Woodcutter);
        you.Ferry(Site.Entrance).GoTo(Site.Town);

        // All three ingredients are bought before the shopping step is checked, and cooking comes
        // only after that.
        you.Buy(Cast.Fishmonger, Items.DriedKelp).Buy(Cast.Butcher, Items.SoupBone).Buy(Cast.Cook, Items.Radish);
        you.Did(SoupForObo.Shop).GoTo(Site.House).TalkTo(Cast.Lamplighter).Use("Hearth").Did(SoupForObo.Cook).Sleep();
    }
}
