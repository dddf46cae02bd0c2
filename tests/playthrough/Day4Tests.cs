/*
 * Plays the fourth day on the flats: over the boardwalk, past the crows, to the hermit and back to
 * the painter. The routes come from marker lines through Flats.Line, and the helpers slice or
 * reverse them so that one line serves both directions. Play checks that being seen sends the
 * player back before it sneaks through properly.
 */
namespace Orrwn.Tests;

public sealed class Day4Tests() : DayWalkthrough(4)
{
    /// <summary>From the first shrine into the field, by way of the brush and the fox.</summary>
    internal static Walkthrough CrossByTheStages(Walkthrough you)
    {
        // Drops the first and last points of Way1 and starts from the shrine instead. Of points 0
        // to 4, only 1 to 3 remain, and then the side way follows.
        you.FightAlong(Flats.Line("Way1")[1..^1].Prepend(you.Marker("SusukiSave")).Concat(Flats.Line("SideWay1")).ToArray());
        you.WalkTo("Charm").Did(PaintersBrush.Search);
        Assert.True(Items.Fox.IsOwned);
        return you.FightAlong([.. Flats.Line("SideWay1").Reverse(), you.Marker("BoardwalkEnd")]).Pass("FieldPassage");
    }

    /// <summary>
    /// Climbs the first three points to the spring and takes the same three in reverse to come
    /// down, so she ends where the climb began.
    /// </summary>
    internal static Walkthrough Soak(Walkthrough you) =>
        you.Climb(Flats.Line("SideWay3")[..3]).Use("HotSpring").Climb(Flats.Line("SideWay3")[..3].Reverse());

    internal static Walkthrough GoBackToLio(Walkthrough you) => you.FightAlong(
        [.. you.Way("SusukiBossSave", "KnollReturn", "FieldEnd", "FieldReturn"), .. Flats.Line("Way1")[1..].Reverse(),
            you.Marker("Painter")]);

    protected internal override void Play(Walkthrough you)
    {
        you.Did(Day4.SeeObo).GoTo(Site.Town, Site.Entrance, Site.Susuki);
        Assert.False(PaintersBrush.Search.parentQuest!.IsBegun, "The brush is sought before anybody has asked for it.");
        you.SaveAtShrine().Did(Day4.CrossTheBridge).TalkTo(Cast.Painter);
        CrossByTheStages(you).WalkTo("CrowStart").Did(Day4.ReachTheField);

        you.RunIntoView("CrowMiddle");
        // Having been caught, she must be back at the start, which is also where the sneaking
        // below has to begin.
        Assert.Equal(you.Marker("CrowStart").X, you.Pilot.Foot.X, tolerance: 0.5f);
        // The order is the path. Sneak treats each goal as the left end of its leg, so every
        // marker has to lie to the left of the one before.
        you.Sneak("Hide1", "Hide2", "Hide3", "CrowMiddle", "Hide4", "Hide5", "Hide6", "Stand3").Did(Day4.SlipPastTheCrows);

        you.Pass("KnollPassage").WalkTo("HermitGuest").Did(Day4.MeetTheHermit);
        // The hermit's scene leaves her one heart short, which gives the Q key below something to
        // heal.
        Assert.Equal(Combat.MaxHealth.Int - 1, Combat.CurrentHealth.Int);
        you.Game.Press(Key.Q).Until(() => Combat.CurrentHealth.Int == Combat.MaxHealth.Int, within: 3).Wait(1);
        you.Settle().Did(Day4.TryTheOmamori);

        GoBackToLio(Soak(you).SaveAtShrine("SusukiBossSave")).TalkTo(Cast.Painter).Did(PaintersBrush.Return);
        Assert.DoesNotContain(Stage.FindAll<SpriteRenderer>(), picture => picture.Sprite == Items.Paintbrush.Picture);
        you.GoTo(Site.Entrance, Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }
}
