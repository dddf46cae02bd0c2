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
        // The tongues show only once they are hung, each as it floats up before the hanging is done.
        string[] Hung() => [.. you.Game.Find("TideBell").Find("Yoke")!.Children.Where(part => part.IsActive)
            .Select(part => part.Get<SpriteRenderer>()!.Sprite!.Name.Split('#')[1])];
        Assert.Equal(["rope", "bell"], Hung());
        var floating = 0;
        void Float() => floating = Day10.HangTheTongues.IsCompleted ? floating : Math.Max(floating, Hung().Length - 2);
        you.Game.AfterFrame += Float;
        you.Did(Day10.BeatTheKing).Use("BellRope").Did(Day10.HangTheTongues);
        you.Game.AfterFrame -= Float;
        Assert.Equal(3, floating);
        Assert.Equal(["rope", "bell", "green", "red", "yellow"], Hung());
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
        var (storm, heard) = (new StormWatch(you.Marker("BellRope")), you.Game.SoundsFromNow());
        storm.Begin();
        you.Game.AfterFrame += storm.Look;
        you.Interact().Interact().Interact();
        you.Game.AfterFrame -= Watch;
        you.Game.AfterFrame -= storm.Look;
        storm.AssertCame(heard);

        // Two strokes, and then the peal swings the bell both ways, a stroke at each end.
        Assert.Equal(["Toll", "Toll", "Peal", "Peal"], strokes.Take(4).Select(stroke => stroke.Swing));
        Assert.InRange(strokes[3].At - strokes[2].At, 0.85f, 0.95f);
        Assert.True(lowest < -5 && highest > 5, $"The peal swung the bell from {lowest} to {highest} degrees.");
        Assert.True(rippled, "No ripple spread from the bell's mouth.");
        Assert.Equal("Day_11", Stage.SceneName);
    }

    /// <summary>
    /// What shows of the storm that the last stroke calls, frame by frame while the belfry lasts. Lanterns rise behind the
    /// bell and clouds sail in from both sides; then lightning, thunder, a quake and the rain, which washes the silt away.
    /// </summary>
    /// <param name="rope">Where the bell rope hangs.</param>
    private sealed class StormWatch(Vector2 rope) : IListener
    {
        private readonly string belfry = Stage.SceneName;
        private readonly Node weather = Stage.Find("Weather")!;
        private readonly Image flash = Stage.Find("Lightning")!.Find("Flash")!.Get<Image>()!;
        private readonly ParticleEmitter lanterns = Emitter("belfry/sky-lantern"), splashes = Emitter("belfry/rain-splash");
        private readonly SpriteRenderer bell = Pictures("props/tide-bell#bell").Single();
        private readonly Node[] heaps = [.. Enumerable.Range(1, 4).Select(number => Stage.Find("Silt" + number)!)];
        private readonly Dictionary<SpriteRenderer, (Vector3 At, float Alpha)> cloudsFirst = [], cloudsLast = [];
        private readonly HashSet<float> debris = [];
        private (bool Raining, bool Splashing, bool Rising, float Flash)? before;
        private float heapHeight, rumble, crack, tallest;
        private bool splashed, rose;
        private int quakes;

        public void Begin()
        {
            heapHeight = heaps.Max(heap => heap.LocalScale.Y);
            Combat.Quake.ResgisterListener(this);
        }

        public void OnEventRaised(GameEvent raised) => quakes++;

        public void Look()
        {
            if (Stage.SceneName != belfry) return;
            before ??= (weather.IsActive, splashes.IsEmitting, lanterns.IsEmitting, flash.Alpha);
            (splashed, rose) = (splashed || splashes.Count > 0, rose || lanterns.Count > 0);
            if (rose) crack = MathF.Max(crack, flash.Alpha);
            else rumble = MathF.Max(rumble, flash.Alpha);
            foreach (var cloud in Pictures("belfry/rain-cloud"))
            {
                var at = cloud.Node.Position - new Vector3(rope, 0);
                cloudsFirst.TryAdd(cloud, (at, cloud.Alpha));
                cloudsLast[cloud] = (at, cloud.Alpha);
            }

            tallest = heaps.Where(heap => heap.IsActive).Select(heap => heap.LocalScale.Y).Append(tallest).Max();
            debris.UnionWith(Stage.FindAll<ParticleEmitter>()
                .Where(burst => burst.Node.Name == nameof(Bursts.SiltDebris) && burst.IsPlaying)
                .Select(burst => burst.Node.Position.X));
        }

        public void AssertCame(HashSet<AudioClip?> heard)
        {
            Combat.Quake.UnresgisterListener(this);
            Assert.Multiple(
                () => Assert.Equal((false, false, false, 0f), before),
                () => Assert.True(rose && splashed, $"Lanterns rose: {rose}. Rain splashed: {splashed}."),
                () => Assert.InRange(rumble, 0.1f, 0.15f), // the first frame of a flash may already have dimmed it
                () => Assert.InRange(crack, 0.6f, 0.75f),
                () => Assert.Equal(1, quakes),
                () => Assert.All([Sounds.Thunder1, Sounds.Thunder3, Sounds.Rain], sound => Assert.Contains(sound.clip, heard)),

                // The clouds fade in as they come, each from its own side, and come to rest above the tower, behind the bell.
                () => Assert.Equal(
                    [(-20, 15.5f), (12, 16), (-5, 17.5f)],
                    cloudsLast.Values.Select(cloud => (MathF.Round(cloud.At.X, 1), MathF.Round(cloud.At.Y, 1)))),
                () => Assert.All(cloudsLast, cloud =>
                {
                    var (first, last) = (cloudsFirst[cloud.Key], cloud.Value);
                    Assert.Equal((true, 1f), (first.Alpha < 0.1f, last.Alpha));
                    Assert.Equal(MathF.CopySign(24, last.At.X), first.At.X - last.At.X, tolerance: 1);
                }),
                () => Assert.All<Renderer>([lanterns, .. cloudsLast.Keys], behind => Assert.Equal(
                    (bell.SortingLayer, true), (behind.SortingLayer, behind.SortingOrder < bell.SortingOrder))),

                // The silt sinks as it is washed away, and breaks up where it lay.
                () => Assert.Equal(heapHeight, tallest, tolerance: 0.01f),
                () => Assert.All(heaps, heap => Assert.Contains(debris, x => MathF.Abs(x - heap.Position.X) < 0.5f)));
        }

        private static ParticleEmitter Emitter(string sprite) =>
            Stage.FindAll<ParticleEmitter>().Single(emitter => emitter.Style.Sprites[0].Name == sprite);

        private static IEnumerable<SpriteRenderer> Pictures(string sprite) =>
            Stage.FindAll<SpriteRenderer>().Where(picture => picture.Sprite?.Name == sprite);
    }

    /// <summary>Fights up to a lamp, by the footholds of a way if it takes jumps, and lights it.</summary>
    private static void Light(Walkthrough you, string lamp, string? along = null)
    {
        var (start, foot) = (you.Pilot.Foot, you.Marker(lamp));
        var footholds = Map.Of("Path").Layer("Markers").Shapes.Where(way => way.Name == along).SelectMany(way => way.Points);
        you.FightAlong([start, .. footholds.Where(point => point.X > start.X && point.X < foot.X), foot]).Use(lamp);
    }
}
