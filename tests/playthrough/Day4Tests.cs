namespace Orrwn.Tests;

public sealed class Day4Tests() : DayWalkthrough(4)
{
    protected internal override void Play(Walkthrough you)
    {
        you.Did(Day4.SeeObo).GoTo(Site.Town, Site.Entrance, Site.Susuki);
        you.SaveAtShrine().Did(Day4.CrossTheBridge).TalkTo(Cast.Painter);
        you.FightAlong(Flats.Line("Way1")[1..^1].Prepend(you.Marker("SusukiSave")).Concat(Flats.Line("SideWay1")).ToArray());
        you.WalkTo("Charm").Did(PaintersBrush.Search);
        Assert.True(Items.Fox.IsOwned);
        you.FightAlong([.. Flats.Line("SideWay1").Reverse(), you.Marker("BoardwalkEnd")]).Pass("FieldPassage");
        you.WalkTo("CrowStart").Did(Day4.ReachTheField);

        you.RunIntoView("CrowMiddle");
        Assert.Equal(you.Marker("CrowStart").X, you.Pilot.Foot.X, tolerance: 0.5f);
        you.Sneak("Hide1", "Hide2", "Hide3", "CrowMiddle", "Hide4", "Hide5", "Hide6", "Stand3").Did(Day4.SlipPastTheCrows);

        you.Pass("KnollPassage").WalkTo("HermitGuest").Did(Day4.MeetTheHermit);
        Assert.Equal(Combat.MaxHealth.Int - 1, Combat.CurrentHealth.Int);
        you.Game.Press(Key.Q).Until(() => Combat.CurrentHealth.Int == Combat.MaxHealth.Int, within: 3).Wait(1);
        you.Settle().Did(Day4.TryTheOmamori);

        you.Climb(Flats.Line("SideWay3")[..3]).Use("HotSpring").Climb(Flats.Line("SideWay3")[..3].Reverse());
        you.SaveAtShrine("SusukiBossSave");
        you.FightAlong(
        [
            you.Marker("SusukiBossSave"), you.Marker("KnollReturn"), you.Marker("FieldEnd"), you.Marker("FieldReturn"),
            .. Flats.Line("Way1")[1..].Reverse(), you.Marker("Painter"),
        ]);
        you.TalkTo(Cast.Painter).Did(PaintersBrush.Return);
        you.GoTo(Site.Entrance, Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }
}
