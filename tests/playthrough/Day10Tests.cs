namespace Orrwn.Tests;

public sealed class Day10Tests() : DayWalkthrough(10)
{
    protected internal override void Play(Walkthrough you)
    {
        you.GoTo(Site.Town).TalkTo(Cast.Deruri, choices: 1).TalkTo(Cast.Mayor).TalkTo(Cast.Grocer).Did(Day10.AskTheTown);
        you.GoTo(Site.Path).Did(Day10.MeetObo);

        // Zaz has gone on ahead to stand by the first lamp and see the town off. Her arrival does not bring him to her side.
        Assert.Equal(you.Marker("Lamp1").X + 1, you.Game.Find<FollowingZaz>().Node.Position.X, tolerance: 0.5f);
        you.SaveAtShrine();

        Light(you, "Lamp1");
        Light(you, "Lamp2");
        you.FightAlong("Whirl1").Interact();
        Assert.True(you.Pilot.Foot.Y < you.Marker("WhirlTop1").Y - 1, "The whirl rose with a lamp still dark.");
        Light(you, "Lamp3");
        you.FightAlong("Whirl1").Use("Whirl1").FightAlong("SideWay1", "Charm");
        Assert.True(Items.Heron.IsOwned);

        you.FightAlong("Chest2", "WhirlTop1");
        Light(you, "Lamp4");
        you.Defeat("Walker2");
        Light(you, "Lamp5", along: "Way2");
        Light(you, "Lamp6", along: "Way2");
        you.Use("Whirl2");
        Light(you, "Lamp7", along: "Way3");
        Light(you, "Lamp8", along: "Way3");
        you.Did(Day10.LightTheRidge).GoTo(Site.Belfry).SaveAtShrine();

        // The causeway leaves only one way to go, also after a pause.
        you.Game.Hold(Key.Right).Until(() => you.Pilot.Foot.X > you.Marker("SlowWalk").X);
        var halfWay = you.Pilot.Foot.X;
        you.Game.Release(Key.Right).Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1).Hold(Key.Left).Wait(1).Release(Key.Left);
        Assert.InRange(you.Pilot.Foot.X, halfWay, halfWay + 1);
        you.Game.Hold(Key.Right).Until(() => DialogsHandler.inDialog, within: 40).Release(Key.Right);

        you.Settle(1).Did(Day10.CrossTheLake).SaveAtShrine("BelfryBossSave").WalkTo("Gate").BeatBoss();
        you.Did(Day10.BeatTheKing).Use("BellRope").Did(Day10.HangTheTongues);
        var tower = you.Game.Find("TideBell");
        var (yoke, ripple) = (tower.Find("Yoke")!, tower.Find("Ripple")!);
        var bell = yoke.Get<Animator>()!;

        // Whole again, it sways gently both ways until it is rung.
        var (leftmost, rightmost) = (0f, 0f);
        void Sway() => (leftmost, rightmost) = (MathF.Min(leftmost, yoke.LocalAngle), MathF.Max(rightmost, yoke.LocalAngle));
        you.Game.AfterFrame += Sway;
        you.Game.Wait(4);
        you.Game.AfterFrame -= Sway;
        Assert.True(leftmost < 0 && rightmost > 0, $"The hanging bell swayed from {leftmost} to {rightmost} degrees.");

        var strokes = new List<(string Swing, float At)>();
        bell.On("Stroke", () => strokes.Add((bell.StateName, Time.Now)));
        var (rippled, lowest, highest) = (false, 0f, 0f);
        void Watch()
        {
            rippled |= ripple.Active;
            if (bell.StateName == "Peal") (lowest, highest) = (MathF.Min(lowest, yoke.LocalAngle), MathF.Max(highest, yoke.LocalAngle));
        }

        you.Game.AfterFrame += Watch;
        you.Interact().Interact().Interact();
        you.Game.AfterFrame -= Watch;

        // Two strokes, and then the peal swings the bell both ways, a stroke at each end.
        Assert.Equal(["Toll", "Toll", "Peal", "Peal"], strokes.Take(4).Select(stroke => stroke.Swing));
        Assert.InRange(strokes[3].At - strokes[2].At, 0.85f, 0.95f);
        Assert.True(lowest < -5 && highest > 5, $"The peal swung the bell from {lowest} to {highest} degrees.");
        Assert.True(rippled, "No ripple spread from the bell's mouth.");
        Assert.Equal("Day_11", Stage.SceneName);
    }

    /// <summary>Fights up to a lamp, by the footholds of a way if it takes jumps, and lights it.</summary>
    private static void Light(Walkthrough you, string lamp, string? along = null)
    {
        var (start, foot) = (you.Pilot.Foot, you.Marker(lamp));
        var footholds = Map.Of("Path").Layer("Markers").Shapes.Where(way => way.Name == along).SelectMany(way => way.Points);
        you.FightAlong([start, .. footholds.Where(point => point.X > start.X && point.X < foot.X), foot]).Use(lamp);
    }
}
