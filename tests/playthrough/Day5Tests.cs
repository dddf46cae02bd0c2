/*
 * Plays the fifth day, in which four lamps are lit across the flats, the boss is beaten and a
 * passenger is ferried home. Light handles each lamp, and Play strings the lamps together with
 * marker routes. For the first lamp Play also listens to the dialog lines, then puts the earlier
 * line handler back.
 */
namespace Orrwn.Tests;

public sealed class Day5Tests() : DayWalkthrough(5)
{
    protected internal override void Play(Walkthrough you)
    {
        you.Did(Day5.SeeObo).GoTo(Site.Town, Site.Entrance).TalkTo(Cast.Carpenter).GoTo(Site.Susuki).Did(Day5.MeetKessa);
        var (heard, reading) = (new List<string?>(), you.OnLine);
        // Wraps the handler that was there instead of replacing it. The term is noted first and
        // the earlier handler then runs, so the lines are still dealt with as before.
        you.OnLine = () =>
        {
            heard.Add(you.Game.Find<RollingTextFade>().Node.Require<Label>().Term);
            reading?.Invoke();
        };
        Light(you, "Lamp1").Did(Day5.LightTheBank).SaveAtShrine();
        you.OnLine = reading;
        Assert.Contains(heard, term => term?.Contains("/LosingTheLight/", StringComparison.Ordinal) == true);
        Vector2[] toTheTree =
            [you.Marker("SusukiSave"), .. Flats.Line("Way1")[1..], you.Marker("FieldPassage"), you.Marker("Crow")];
        Light(you.FightAlong(toTheTree), "Lamp2").Did(Day5.LightTheField).TalkTo(Cast.Crow);
        you.FightAlong("FieldStart", "KnollPassage", "SusukiBossSave").SaveAtShrine("SusukiBossSave");
        Light(you, "Lamp3").Did(Day5.LightTheKnoll).Pass("MirePassage");
        // Stops one point short of the end of Way4.
        you.FightAlong(Flats.Line("Way4")[..^1]).Did(DornsMallet.Search);
        Light(you, "Lamp4").Did(Day5.LightTheSluice);

        you.BeatBoss().Did(Day5.BeatTheMudback);
        you.Pilot.WalkTo(you.Marker("Reward").X);
        you.Settle().Did(Day5.LookAround);
        // She must stand to the left of the ferry, one to three units off. With the ferry at x
        // 100, that is from 97 to 99.
        Assert.InRange(you.Marker("Ferry").X - you.Pilot.Foot.X, 1, 3);

        you.GoTo(Site.Entrance).WalkTo("Start", 1, 1).Did(Day5.PersuadeZaz);
        you.Ferry(Site.Susuki).Did(Day5.FetchLio).Ferry(Site.Entrance).Did(Day5.BringLioHome);
        you.TalkTo(Cast.Carpenter).Did(DornsMallet.Return);
        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }

    /// <summary>
    /// Goes by the lamp's own position in the stage, not by a marker.
    /// </summary>
    private static Walkthrough Light(Walkthrough you, string lamp) => you.WalkTo(you.Game.Find(lamp).Position.X).Interact();
}
