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
        // Who is in view while the goddess speaks, and which talks come, in order, from here to the end of the day.
        var (heard, reading) = (new List<string?>(), you.OnLine);
        var goddessAway = new List<string?>();
        you.OnLine = () =>
        {
            var term = you.Game.Find<RollingTextFade>().Node.Require<Label>().Term;
            heard.Add(term);
            var goddess = Stage.FindAll<Actor>(includeInactive: true).Find(actor => actor.Node.Name == Cast.Goddess.Name)!;
            if (term?.StartsWith("Day10/Counting/", StringComparison.Ordinal) == true && !goddess.Node.IsActive) goddessAway.Add(term);
            reading?.Invoke();
        };
        you.Did(Day10.LightTheRidge).GoTo(Site.Belfry).SaveAtShrine();

        // Each lamp of the causeway takes fire as Ruzaz comes up to it, with a sparkle above it and the next note of the bells,
        // while the camera draws back and leads the way.
        var lamps = Enumerable.Range(1, 6).Select(number => you.Game.Find("Lamp" + number)).ToArray();
        var flames = lamps.Select(lamp => lamp.Find("Light")!.Get<Glow>()!).ToArray();
        var lit = new List<(int Lamp, float At, string? Note, Vector3? Sparkle)>();
        var camera = Stage.Find<CameraController>()!.Node;
        var (depth, lead) = (camera.Position.Z, 0f);
        void Cross()
        {
            lead = MathF.Min(lead, FollowCamera.Current!.Offset.X);
            foreach (var number in Enumerable.Range(0, flames.Length).Where(number => flames[number].IsLit))
            {
                if (lit.Exists(each => each.Lamp == number)) continue;
                var bell = TestGame.Sounding.FirstOrDefault(clip => clip?.Name.Contains("bells/") == true);
                var sparkle = Stage.FindAll<ParticleEmitter>().Find(burst => burst.Node.Name == "Sparkle" && burst.IsPlaying);
                lit.Add((number, you.Pilot.Foot.X, bell?.Name, sparkle?.Node.Position));
            }
        }

        you.Game.AfterFrame += Cross;

        // The causeway leaves only one way to go, also after a pause.
        you.Game.Hold(Key.Right).Until(() => you.Pilot.Foot.X > you.Marker("SlowWalk").X);
        var halfWay = you.Pilot.Foot.X;
        you.Game.Release(Key.Right).Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1).Hold(Key.Left).Wait(1).Release(Key.Left);
        Assert.InRange(you.Pilot.Foot.X, halfWay, halfWay + 1);
        you.Game.Hold(Key.Right).Until(() => DialogsHandler.inDialog, within: 40).Release(Key.Right);
        you.Game.AfterFrame -= Cross;

        Assert.Equal([0, 1, 2, 3, 4, 5], lit.Select(each => each.Lamp));
        foreach (var (number, at, note, sparkle) in lit)
        {
            Assert.InRange(lamps[number].Position.X - at, 0.5f, 1.1f);
            Assert.Equal($"effects/bells/bell-{number % 4 + 1}", note);
            Assert.Equal(lamps[number].Position + new Vector3(0, 2.4f, 0), sparkle);
        }

        // Drawn back, the camera led the way and came back to Ruzaz at the far end.
        Assert.True(camera.Position.Z < depth - 14, $"The camera went from {depth} to {camera.Position.Z} in depth.");
        Assert.Equal((-11, 0), (lead, FollowCamera.Current!.Offset.X));
        you.Settle(1).Did(Day10.CrossTheLake).SaveAtShrine("BelfryBossSave").RestartAndContinue();
        Assert.Empty(goddessAway);

        // Come back to, the causeway is still alight, and the goddess waits at the island to be talked to.
        Assert.All(lamps, lamp => Assert.True(you.Game.Find(lamp.Name).Find("Light")!.Get<Glow>()!.IsLit, lamp.Name));
        var goddess = Stage.FindAll<Actor>().Find(actor => actor.Node.Name == Cast.Goddess.Name)!;
        Assert.Equal("Idle", goddess.Animator.StateName);
        var town = Stage.Find<Procession>()!;
        var (cheering, appearing) = (you.Game.StatesFromNow(town.Marchers[0].Animator), you.Game.StatesFromNow(goddess.Animator));
        you.TalkTo(Cast.Goddess).WalkTo("Gate");
        var waited = you.Marker("GoddessGuest").X - town.Marchers[0].Node.Position.X;
        you.BeatBoss().Did(Day10.BeatTheKing);

        // The town waited short of the goddess, and comes on up to the bell once the king is out. The goddess appears beside it,
        // with what is left of the king in the corner, and Ruzaz stands under the bell and turns to the town.
        var king = Stage.Find<BossFight>()!.Runner.Node;
        var (rope, facesRight) = (you.Marker("BellRope").X, PlayerController.Instance!.Sprite.FlipX);
        Assert.Equal(6.2f, waited, tolerance: 0.3f);
        Assert.Equal(6.2f, rope - town.Marchers[0].Node.Position.X, tolerance: 0.3f);
        Assert.Equal(rope + 5.5f, goddess.Node.Position.X, tolerance: 0.3f);
        Assert.Equal(goddess.Node.Position.X + 4, king.Position.X, tolerance: 0.3f);
        Assert.Contains("Appear", appearing);
        Assert.Equal(rope - 0.6f, you.Pilot.Foot.X, tolerance: 0.1f);
        Assert.False(facesRight, "Ruzaz turned away from the town.");
        you.Use("BellRope").Did(Day10.HangTheTongues);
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
        you.OnLine = reading;
        Assert.Equal(["Cheer", "Wave", "Startle", "Cheer", "Cheer"], cheering.Where(state => state is "Bow" or "Cheer" or "Wave" or "Startle"));
        string[] talks = ["Flew", "Counting", "Audience", "Regret", "Throne", "Cleared", "Home", "FirstStroke", "SecondStroke", "Nothing", "Rain"];
        Assert.Equal(talks, heard.Select(term => term!.Split('/')).Where(term => term[0] == "Day10").Select(term => term[1]).Distinct());
    }

    /// <summary>Fights up to a lamp, by the footholds of a way if it takes jumps, and lights it.</summary>
    private static void Light(Walkthrough you, string lamp, string? along = null)
    {
        var (start, foot) = (you.Pilot.Foot, you.Marker(lamp));
        var footholds = Map.Of("Path").Layer("Markers").Shapes.Where(way => way.Name == along).SelectMany(way => way.Points);
        you.FightAlong([start, .. footholds.Where(point => point.X > start.X && point.X < foot.X), foot]).Use(lamp);
    }
}
