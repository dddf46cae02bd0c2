/*
 * Plays the ninth day in the caves: from the jetty through gallery and lake to the kiln, then the
 * boss, and a bowl delivered across the flats. GoThroughToTheKiln covers the way in and hands the
 * water to CrossTheLake, which picks one stage at a time and calls Ride for each raft. Play also
 * checks the back stair, which must stay shut from below and is unbolted only once from above.
 */
namespace Orrwn.Tests;

public sealed class Day9Tests() : DayWalkthrough(9)
{
    /// <summary>From the jetty, by way of the crab and the spring.</summary>
    internal static void GoThroughToTheKiln(Walkthrough you)
    {
        you.FightOn("Way1").FightAlong("GalleryPassage");
        var (gallery, loft) = (you.Way("Way2"), you.Way("SideWay1"));
        // Leaves the gallery at its fifth point, goes through the loft to the charm, and comes
        // back the same way. Index 4 ends the first slice and begins the last, so the route
        // rejoins the gallery where it left it.
        you.FightAlong(
            [.. gallery[..5], .. loft, you.Marker("Charm"), .. loft.Reverse(), .. gallery[4..], you.Marker("LakePassage")]);
        Assert.True(Items.Crab.IsOwned);

        CrossTheLake(you);
        you.Use("SpringDoor").Use("HotSpring").Use("SpringExit").WalkTo("LakeEnd").FightAlong("KilnPassage");
        Assert.Contains(3, SaveManager.Instance!.Onsens);
    }

    protected internal override void Play(Walkthrough you)
    {
        you.Did(Day9.SeeObo).GoTo(Site.Town, Site.Entrance).WalkTo(you.Marker("Start").X).Did(Day9.AskTam);
        you.Ferry(Site.Caves).Did(Day9.SailToTheCaves).TalkTo(Cast.Potter).SaveAtShrine();
        you.Use("StairDoor");
        // Still being left of this marker shows that using the door did not take her up the stair.
        Assert.True(you.Pilot.Foot.X < you.Marker("MouthEnd").X, "The back stair opened from below.");

        GoThroughToTheKiln(you);
        // At the top of the stair she steps back from its door while the bolt is drawn.
        var (stood, reading) = ((float?)null, you.OnLine);
        you.OnLine = () =>
        {
            var term = you.Game.Find<RollingTextFade>().Node.Require<Label>().Term;
            // Only the first line of this talk sets the position, so later movement does not
            // change it.
            if (term?.StartsWith("Caves/Unbolting/", StringComparison.Ordinal) == true) stood ??= you.Pilot.Foot.X;
            reading?.Invoke();
        };
        you.Did(Day9.CrossTheLake).SaveAtShrine("CavesBossSave").WalkTo("StairExit");
        you.OnLine = reading;
        // If the talk never came, NaN stands in for the position and equals nothing, so the check
        // fails.
        Assert.Equal(you.Marker("StairExit").X - 1.5f, stood ?? float.NaN, tolerance: 0.3f);
        you.FightAlong("ArenaLeft");
        you.BeatBoss().Did(Day9.BeatTheCrab).WalkTo("Reward").Did(Day9.TakeTheTongue).Did(BowlErrand.FindTheBowl);

        // The stair is unbolted once, and passed in silence after that.
        var talked = false;
        you.Game.AfterFrame += () => talked |= DialogsHandler.inDialog;
        you.Use("StairExit");
        Assert.False(talked, "The stair was unbolted again.");
        you.Ferry(Site.Susuki);
        Vector2[] boardwalk = [you.Marker("Ferry"), .. Flats.Line("Way1")[1..]];
        you.FightAlong([.. boardwalk, you.Marker("FieldPassage"), you.Marker("FieldEnd"), you.Marker("KnollPassage")]);
        you.TalkTo(Cast.Hermit).Did(BowlErrand.Deliver);
        you.FightAlong([you.Marker("KnollReturn"), you.Marker("FieldEnd"), you.Marker("FieldReturn"), .. boardwalk.Reverse()]);
        you.Ferry(Site.Entrance).GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }

    /// <summary>Takes the next stage from wherever the last one ended, be that the water or the start of the room.</summary>
    private static void CrossTheLake(Walkthrough you)
    {
        // Each pass tries one stage and then looks again at where she is. A missed raft therefore
        // costs a pass, not the test, until thirty are used up. The loop ends once her foot is no
        // more than half a unit below the spring's door.
        for (var stages = 0; you.Pilot.Foot.Y < you.Marker("SpringDoor").Y - 0.5f; stages++)
        {
            Assert.True(stages < 30, $"The lake cannot be crossed from {you.Pilot.Foot}.");
            var x = you.Pilot.Foot.X;
            // The stages are told apart by x alone and tested from left to right, so the order of
            // these branches matters.
            if (x < you.Marker("Safe5").X - 1) you.FightAlong("Way3");
            else if (x < you.Marker("Hazard3").X) Ride(you, "Platform2", you.Marker("Safe6"));
            else if (x < you.Marker("Hazard4").X) Ride(you, "Platform3", you.Marker("Safe7"));
            else Ride(you.Defeat("Walker3").WalkTo("Walker3"), "Platform4", you.Marker("SpringDoor"));
        }
    }

    private static void Ride(Walkthrough you, string path, Vector2 landing)
    {
        var (game, ends) = (you.Game, you.Way(path));
        // The raft is the moving node nearest the middle of its path. For ends at (10, 4) and (20,
        // 4), that is the one closest to (15, 4).
        var raft = Stage.FindAll<MoveTransform>().Select(leg => leg.Node)
            .MinBy(node => Vector2.Distance(node.Position.XY(), (ends[0] + ends[1]) / 2))!;
        // Waits for the raft to be away from the near end and then to arrive. If it is already
        // there, she lets it go and takes the next arrival, and so has its whole stop for the
        // jump.
        game.Until(() => !IsAt(ends[0]), within: 12).Until(() => IsAt(ends[0]), within: 12);
        you.Pilot.JumpTo(raft);
        // Rides for as long as she is attached to the raft and it has not reached the far end.
        // Every eighth frame she strikes upwards, and on the others the game just moves on by one.
        // The discard only lets the conditional stand as a statement.
        for (var frame = 0; PlayerController.Instance!.Node.Parent == raft && !IsAt(ends[1]); frame++)
            _ = frame % 8 == 0 ? game.Hold(Key.Up).Press(Key.J).Release(Key.Up) : game.Frames(1);
        // Climbs off only if the raft got there. If she fell on the way, this is skipped, and
        // CrossTheLake chooses again from where she lands.
        if (IsAt(ends[1])) you.Settle().Pilot.Climb(landing);
        game.Until(() => you.Pilot.IsGrounded, within: 12);
        you.Settle();

        bool IsAt(Vector2 end) => Vector2.Distance(raft.Position.XY(), end) < 0.3f;
    }
}
