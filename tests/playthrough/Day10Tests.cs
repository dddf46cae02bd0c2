namespace Orrwn.Tests;

public sealed class Day10Tests() : DayWalkthrough(10)
{
    protected internal override void Play(Walkthrough you)
    {
        // Obo has gone out to his lamps, and the town will not let the player onto the path before she has asked round.
        you.Game.Wait(0.5f);
        Assert.DoesNotContain(Stage.FindAll<Actor>(), actor => actor.Node.IsActive && actor.Node.Name == Cast.Lamplighter.Name);
        var (heard, reading, beside) = (new List<string>(), you.OnLine, new List<string>());
        you.OnLine = () =>
        {
            var talk = you.Game.Find<RollingTextFade>().Node.Require<Label>().Term?.Split('/')[1];
            if (talk is null || heard is [.., var last] && last == talk) return;
            heard.Add(talk);
            var post = talk switch { "NoStairs" => "Walker1", "Whirled" => "Walker2", _ => null };
            if (Stage.FindAll<EnemyHeath>().Exists(imp => imp.Alive && imp.Node.Parent?.Name == post)) beside.Add(post!);
            reading?.Invoke();
        };
        you.GoTo(Site.Town).Pilot.WalkTo(you.Marker("ToPath").X);
        you.Settle();
        Assert.Equal((Site.Town, "AskFirst"), (you.Site, heard.LastOrDefault()));
        you.TalkTo(Cast.Deruri, choices: 1).TalkTo(Cast.Mayor).TalkTo(Cast.Grocer).Did(Day10.AskTheTown);
        Assert.Equal("WellSee", heard[^1]);

        // Obo and Fen wait by the rest house, in the quiet, until the town comes up behind them.
        var town = new List<Actor>();
        var (waiting, music, turnedRound, zazFaces) = ((Obo: 0f, Fen: 0f), true, false, false);
        void Waiting()
        {
            if (heard is [.., "Everybody"]) turnedRound |= !town[0].FacesRight && !town[1].FacesRight;
            if (heard is not [.., "NobodyCame"] || town.Count > 0) return;
            town.AddRange(you.Game.Find<Procession>().Marchers);
            (waiting, music) = ((town[0].Node.Position.X, town[1].Node.Position.X), RevisedAudioManager.Instance!.musicAudioSource.IsPlaying);
            zazFaces = you.Game.Find<FollowingZaz>().sprite.FlipX;
        }

        you.Game.AfterFrame += Waiting;
        heard.Clear();
        you.GoTo(Site.Path).Did(Day10.MeetObo);
        you.Game.AfterFrame -= Waiting;
        Assert.Equal(you.Marker("Musician").X, waiting.Obo, tolerance: 0.5f);
        Assert.Equal(waiting.Obo - you.Game.Find<Procession>().Spacing, waiting.Fen, tolerance: 0.5f);
        Assert.False(music, "Music played while Obo and Fen waited alone.");
        Assert.True(turnedRound, "Obo and Fen did not turn round to see the town come.");

        // Zaz has gone on ahead to stand by the first lamp and see the town off. Her arrival does not bring him to her side.
        var zaz = you.Game.Find<FollowingZaz>();
        Assert.Equal(you.Marker("Lamp1").X + 1, zaz.Node.Position.X, tolerance: 0.5f);
        Assert.True(zazFaces, "Zaz turned his back on the path.");
        you.SaveAtShrine().Pilot.WalkTo(you.Marker("ToTown").X);
        Assert.Equal((Site.Path, "NoWayBack"), (you.Settle().Site, heard.LastOrDefault()));
        // The town's tail leaves a gap where the way comes in from the town.
        var wayIn = you.Marker("ToTown").X;
        Assert.DoesNotContain(Marchers(), marcher => MathF.Abs(marcher.Node.Position.X - wayIn) < 1.5f);
        you.SaveAtShrine();

        // The town keeps back from the next lamp while it is dark.
        // A restart at a shrine on the way builds the town anew.
        IReadOnlyList<Actor> Marchers() => you.Game.Find<Procession>().Marchers;
        QuestEvent[] lamps = [Day10.Lamp1, Day10.Lamp2, Day10.Lamp3, Day10.Lamp4, Day10.Lamp5, Day10.Lamp6, Day10.Lamp7, Day10.Lamp8];
        var farthest = Enumerable.Repeat(float.MinValue, lamps.Length).ToArray();
        void Follow()
        {
            var dark = Array.FindIndex(lamps, lamp => !lamp.IsCompleted);
            if (dark >= 0)
                farthest[dark] = MathF.Max(farthest[dark], Marchers()[0].Node.Position.X - you.Marker($"Lamp{dark + 1}").X);
        }

        you.Game.AfterFrame += Follow;
        Light(you, "Lamp1");

        // A death by a lit lamp wakes the player there, facing on up the path.
        Combat.CurrentHealth.Int = 1;
        Combat.Hurt.Execute();
        you.Game.Until(() => Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning, within: 15);
        Assert.Equal(you.Marker("Lamp1").X, you.Settle().Pilot.Foot.X, tolerance: 1);
        Assert.True(PlayerVars.Sprite.value!.FlipX, "The player woke facing back down the path.");

        // At a halt, as at the bridge, Ruzaz turns round to look back down the path, and the town waves as it catches up.
        var (turned, lookedBack, waved) = (true, true, false);
        void Halted()
        {
            if (heard[^1] != "Bridge" || !DialogsHandler.inDialog) return;
            var camera = FollowCamera.Current!.Target!.Position.X;
            turned &= !PlayerVars.Sprite.value!.FlipX;
            lookedBack &= camera < you.Pilot.Foot.X - 6;
            waved |= Marchers().Any(marcher => marcher.Animator.IsIn("Wave"));
        }

        you.Game.AfterFrame += Halted;
        Light(you, "Lamp2");
        you.Game.AfterFrame -= Halted;
        Assert.True(turned && lookedBack && waved, $"At the bridge: turned {turned}, looked back {lookedBack}, waved {waved}.");
        you.FightAlong("Whirl1").Interact();
        Assert.True(you.Pilot.Foot.Y < you.Marker("WhirlTop1").Y - 1, "The whirl rose with a lamp still dark.");
        Light(you, "Lamp3");
        // The ride holds her till a moment after the whirl lets her go, and only then counts.
        var (carried, ended, counted) = (float.NaN, float.NaN, false);
        void Ride()
        {
            if (PlayerController.Instance!.Node.Require<Body>().IsKinematic) carried = Time.Now;
            else if (!float.IsNaN(carried) && float.IsNaN(ended) && !Stage.FindAll<Cutscene>().Exists(each => each.IsPlaying))
                (ended, counted) = (Time.Now, SaveManager.Instance!.IsAchievementUnlocked(Achievements.RodeTheWhirl.achievementNumber));
        }
        you.Game.AfterFrame += Ride;
        you.FightAlong("Whirl1").Use("Whirl1").Game.Wait(1);
        you.Game.AfterFrame -= Ride;
        Assert.InRange(ended - carried, 0.55f, 0.75f);
        Assert.True(counted, "A whirl was ridden unsung.");
        you.FightAlong("SideWay1", "Charm");
        Assert.True(Items.Heron.IsOwned);

        you.FightAlong("Chest2", "WhirlTop1");
        Light(you, "Lamp4");
        you.Defeat("Walker2");
        Light(you, "Lamp5", along: "Way2");

        // The second whirl, and the way on at the top, turn her back while a lamp before them is dark.
        you.FightAlong([you.Pilot.Foot, .. Footholds("Way2", you.Pilot.Foot.X, you.Marker("Whirl2").X), you.Marker("Whirl2")]);
        you.Interact();
        Light(you, "Lamp6", along: "Way2");
        you.Use("Whirl2");
        Light(you, "Lamp7", along: "Way3");
        you.FightAlong([you.Pilot.Foot, .. Footholds("Way3", you.Pilot.Foot.X, you.Marker("ToBelfry").X)]);
        you.Pilot.WalkTo(you.Marker("ToBelfry").X);
        Assert.Equal((Site.Path, "MissedOne"), (you.Settle().Site, heard.LastOrDefault()));
        Light(you, "Lamp8", along: "Way3");
        // Who is in view while the goddess speaks, and which talks come, in order, from here to the end of the day; and, as each
        // talk begins, where the camera looks and how far back it stands, where Ruzaz stands and where the spirit is.
        var (belfryTalks, goddessAway, pathLine) = (new List<string?>(), new List<string?>(), you.OnLine);
        var views = new Dictionary<string, (Vector2 Look, float Depth, float Foot, Vector2 Spirit)>();
        void Listen()
        {
            var term = you.Game.Find<RollingTextFade>().Node.Require<Label>().Term;
            belfryTalks.Add(term);
            var camera = FollowCamera.Current!;
            if (term?.Split('/') is ["Day10", var talk, ..])
            {
                var spirit = FollowingRovaduva.Instance!.Node.Position.XY();
                views.TryAdd(talk, (camera.Target!.Position.XY(), camera.Node.Position.Z, you.Pilot.Foot.X, spirit));
            }

            var goddess = Stage.FindAll<Actor>(includeInactive: true).Find(actor => actor.Node.Name == Cast.Goddess.Name)!;
            if (term?.StartsWith("Day10/Counting/", StringComparison.Ordinal) == true && !goddess.Node.IsActive) goddessAway.Add(term);
        }

        you.OnLine = () =>
        {
            Listen();
            pathLine?.Invoke();
        };
        you.Did(Day10.LightTheRidge).GoTo(Site.Belfry);
        you.Game.AfterFrame -= Follow;
        you.OnLine = () =>
        {
            Listen();
            reading?.Invoke();
        };
        string[] halts = ["Bridge", "MissedOne", "NoStairs", "Whirled", "MissedOne", "Leapt", "MissedOne", "Summit", "Flew"];
        Assert.Equal(["NobodyCame", "Everybody", "NoWayBack", .. halts], heard);
        Assert.True(beside.Count == 0, $"The town halted beside an imp still up at {string.Join(", ", beside)}.");
        Assert.All(farthest, gap => Assert.True(gap < -5, $"The town came within {-gap} of a dark lamp."));
        Assert.All(farthest[..3], gap => Assert.InRange(gap, -6, -5));
        you.SaveAtShrine().Game.Wait(6);

        // Each lamp of the causeway takes fire as Ruzaz comes up to it, with a sparkle above it and the next note of the bells,
        // while the camera, come back from the shrine, draws back and leads the way.
        var causeway = Enumerable.Range(1, 6).Select(number => you.Game.Find("Lamp" + number)).ToArray();
        var flames = causeway.Select(lamp => lamp.Find("Light")!.Get<Glow>()!).ToArray();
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
            Assert.InRange(causeway[number].Position.X - at, 0.5f, 1.1f);
            Assert.Equal($"effects/bells/bell-{number % 4 + 1}", note);
            Assert.Equal(causeway[number].Position + new Vector3(0, 2.4f, 0), sparkle);
        }

        // Drawn back, the camera led the way and came back to Ruzaz at the far end.
        Assert.Equal(depth - 14, camera.Position.Z, tolerance: 0.5f);
        Assert.Equal((-11, 0), (lead, FollowCamera.Current!.Offset.X));
        you.Settle(1).Did(Day10.CrossTheLake).SaveAtShrine("BelfryBossSave");
        if (you.Pilgrimage is null) you.RestartAndContinue();
        Assert.Empty(goddessAway);

        // Come back to, the causeway is still alight, and the goddess waits at the island to be talked to.
        Assert.All(causeway, lamp => Assert.True(you.Game.Find(lamp.Name).Find("Light")!.Get<Glow>()!.IsLit, lamp.Name));
        Actor Goddess() => Stage.FindAll<Actor>().Find(actor => actor.Node.Name == Cast.Goddess.Name)!;
        Assert.Equal("Idle", Goddess().Animator.StateName);
        you.TalkTo(Cast.Goddess).WalkTo("Gate");

        // Watched from the gate on, since a rest at the shrine on the way there builds the belfry anew. The ghost walks with the
        // town, holding out a sky lantern.
        var (goddess, procession) = (Goddess(), Stage.Find<Procession>()!);
        var (cheering, appearing) = (you.Game.StatesFromNow(procession.Marchers[0].Animator), you.Game.StatesFromNow(goddess.Animator));
        var waited = you.Marker("GoddessGuest").X - procession.Marchers[0].Node.Position.X;
        var ghost = procession.Marchers[^1].Node;
        Assert.Contains(Stage.FindAll<SpriteRenderer>(), lantern =>
            lantern.Sprite?.Name == "belfry/sky-lantern" && Vector3.Distance(lantern.Node.Position, ghost.Position) < 2);
        var (sounds, sparkled) = (you.Game.SoundsFromNow(), false);
        void Sparkle() => sparkled |= Day10.BeatTheKing.IsCompleted && Stage.FindAll<ParticleEmitter>().Exists(burst =>
            burst is { Node.Name: "Sparkle", IsPlaying: true } && MathF.Abs(burst.Node.Position.X - goddess.Node.Position.X) < 0.5f
            && burst.Node.Position.Y > goddess.Node.Position.Y);
        var purse = SaveManager.Instance!.Money;
        you.Game.AfterFrame += Sparkle;
        you.BeatBoss().Did(Day10.BeatTheKing);
        you.Game.AfterFrame -= Sparkle;

        // The town waited short of the goddess, and comes on up to the bell once the king is out. The goddess appears beside it,
        // in a sparkle and to a chime, with what is left of the king in the corner, and Ruzaz stands under the bell and turns
        // to the town, by the rope that says what it is for.
        var king = Stage.Find<BossFight>()!.Runner.Node;
        var (rope, facesRight) = (you.Marker("BellRope").X, PlayerController.Instance!.Sprite.FlipX);
        Assert.Equal(6.2f, waited, tolerance: 0.3f);
        Assert.Equal(6.2f, rope - procession.Marchers[0].Node.Position.X, tolerance: 1);
        Assert.Equal(rope + 5.5f, goddess.Node.Position.X, tolerance: 0.3f);
        Assert.Equal(goddess.Node.Position.X + 4, king.Position.X, tolerance: 0.3f);
        Assert.Contains("Appear", appearing);
        var chimed = sounds.Contains(Sounds.Shrine.clip);
        Assert.True(sparkled && chimed, $"The goddess appeared in a sparkle: {sparkled}. To a chime: {chimed}.");
        Assert.Equal(rope - 0.6f, you.Pilot.Foot.X, tolerance: 0.1f);
        Assert.False(facesRight, "Ruzaz turned away from the town.");
        Assert.True(you.Game.ShowsTerm("Belfry/Rope"), "The rope does not say what it is for.");

        // What the king let fall is in her purse, and none of it lies about the floor once she walks to the rope.
        var strewn = Stage.FindAll<Money>().Count(coin => coin is { IsRunning: true, coinRigidbody: not null });
        Assert.Equal((purse + 50, 0), (SaveManager.Instance.Money, strewn));

        // The tongues show only once they are hung, each as it floats up from her raised hands before the hanging is done, and
        // sounds its note in its place, with a sparkle under the bell's mouth.
        var tower = you.Game.Find("TideBell");
        var (yoke, ripple) = (tower.Find("Yoke")!, tower.Find("Ripple")!);
        var tongues = yoke.Children.Where(part => part.Get<SpriteRenderer>()!.Sprite!.Name.Split('#')[1] is not ("rope" or "bell"));
        string[] Hung() => [.. yoke.Children.Where(part => part.IsActive)
            .Select(part => part.Get<SpriteRenderer>()!.Sprite!.Name.Split('#')[1])];
        Assert.Equal(["rope", "bell"], Hung());
        var (floating, setOff, sparkles, notes) = (0, new Dictionary<Node, Vector3>(), new HashSet<Vector2>(), you.Game.SoundsFromNow());
        void Float()
        {
            if (Day10.HangTheTongues.IsCompleted) return;
            floating = Math.Max(floating, Hung().Length - 2);
            foreach (var tongue in tongues.Where(tongue => tongue.IsActive))
                setOff.TryAdd(tongue, tongue.Position - PlayerController.Instance!.Node.Position);
            sparkles.UnionWith(tower.Children.Where(burst => burst.Get<ParticleEmitter>() is { Node.Name: "Sparkle", IsPlaying: true })
                .Select(burst => new Vector2(MathF.Round(burst.LocalPosition.X, 1), MathF.Round(burst.LocalPosition.Y, 1))));
        }

        you.Game.AfterFrame += Float;
        you.Use("BellRope").Did(Day10.HangTheTongues);
        you.Game.AfterFrame -= Float;
        Assert.Equal(3, floating);
        Assert.Equal(["rope", "bell", "green", "red", "yellow"], Hung());
        Assert.All(setOff.Values, offset => Assert.True(Vector2.Distance(offset.XY(), new(0, 7.6f)) < 0.3f, $"A tongue set off {offset} from her."));
        Assert.All(tongues, tongue => Assert.Equal(Vector3.Zero, tongue.LocalPosition));
        Assert.Equal([new(-1.5f, -6.1f), new(0, -6.1f), new(1.5f, -6.1f)], sparkles.OrderBy(sparkle => sparkle.X));
        Assert.All([Sounds.Spirit, Sounds.Bell1, Sounds.Bell2, Sounds.Bell3], sound => Assert.Contains(sound.clip, notes));
        var bell = yoke.Get<Animator>()!;
        var mouth = Stage.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "props/tide-bell#bell").Bounds;
        Assert.InRange(ripple.Position.Y, mouth.Min.Y, mouth.Centre.Y);

        // Whole again, it sways gently both ways until it is rung.
        var (leftmost, rightmost) = (0f, 0f);
        void Sway() => (leftmost, rightmost) = (MathF.Min(leftmost, yoke.LocalAngle), MathF.Max(rightmost, yoke.LocalAngle));
        you.Game.AfterFrame += Sway;
        you.Game.Wait(4);
        you.Game.AfterFrame -= Sway;
        Assert.True(leftmost < 0 && rightmost > 0, $"The hanging bell swayed from {leftmost} to {rightmost} degrees.");

        var strokes = new List<(string Swing, float At)>();
        bell.On("Stroke", () => strokes.Add((bell.StateName, Time.Now)));
        var (rippled, lowest, highest, stilled) = (false, 0f, 0f, 0f);
        // The hearts leave the screen before the peal's first stroke, for the rest of the day.
        var (hud, hudInPeal) = (you.Game.Find("Hud"), false);
        void Watch()
        {
            hudInPeal |= strokes.Count > 2 && hud.Active;
            rippled |= ripple.Active;
            if (ripple.Active) stilled = Time.Now;
            if (bell.StateName == "Peal") (lowest, highest) = (MathF.Min(lowest, yoke.LocalAngle), MathF.Max(highest, yoke.LocalAngle));
        }

        you.Game.AfterFrame += Watch;
        var (storm, sounded) = (new StormWatch(you.Marker("BellRope")), you.Game.SoundsFromNow());
        storm.Begin();
        you.Game.AfterFrame += storm.Look;
        you.Interact().Interact().Interact();
        you.Game.AfterFrame -= Watch;
        you.Game.AfterFrame -= storm.Look;
        storm.AssertCame(sounded);

        // Two strokes, and then the peal swings the bell both ways, a stroke at each end.
        Assert.Equal(["Toll", "Toll", "Peal", "Peal"], strokes.Take(4).Select(stroke => stroke.Swing));
        Assert.InRange(strokes[3].At - strokes[2].At, 0.85f, 0.95f);
        Assert.True(lowest < -5 && highest > 5, $"The peal swung the bell from {lowest} to {highest} degrees.");
        Assert.True(rippled, "No ripple spread from the bell's mouth.");
        Assert.False(hudInPeal, "The hearts showed through the peal.");

        // Each pull is heard, and then the tune. The peal goes on for some fourteen seconds, and one last stroke settles the bell.
        Assert.All([Sounds.TideToll, Sounds.TideTrue], sound => Assert.Contains(sound.clip, sounded));
        Assert.Equal(["Toll"], strokes.Skip(2).SkipWhile(stroke => stroke.Swing == "Peal").Select(stroke => stroke.Swing));
        Assert.InRange(strokes[^1].At - strokes[2].At, 14, 14.5f);

        // That stroke comes before the ring of the one before has spread out, and starts a ring of its own.
        Assert.InRange(stilled - strokes[^1].At, 0.7f, 1);
        Assert.Equal("Day_11", Stage.SceneName);
        you.OnLine = reading;
        Assert.Equal(["Cheer", "Wave", "Startle", "Cheer", "Cheer"], cheering.Where(state => state is "Bow" or "Cheer" or "Wave" or "Startle"));
        string[] talks = ["Flew", "Counting", "Audience", "Regret", "Throne", "Cleared", "Home", "FirstStroke", "SecondStroke", "Nothing", "Rain"];
        Assert.Equal(talks, belfryTalks.Select(term => term!.Split('/')).Where(term => term[0] == "Day10").Select(term => term[1]).Distinct());

        // The camera looks back down the causeway at the goddess's count, and along the floor from the rope at the king's
        // throne, and up at the bell from beside Ruzaz as she stands under it, left of the rope. There it draws far back at
        // the last stroke, while the spirit flies up to perch by the bell's shoulder, and stays back through the rain.
        var (cord, guest, crown) = (InTheBelfry("BellRope"), InTheBelfry("GoddessGuest"), InTheBelfry("TideBell"));
        string[] underTheBell = ["Home", "FirstStroke", "SecondStroke", "Nothing", "Rain"];
        (string Talk, Vector2 Look)[] looks =
        [
            ("Counting", guest + new Vector2(-10, 3)), ("Audience", guest + new Vector2(0, 3)),
            ("Throne", cord + new Vector2(-6, 3)), ("Cleared", cord + new Vector2(-6, 3)),
            .. underTheBell.Select(talk => (talk, cord + new Vector2(-3, 4.6f))),
        ];
        Assert.Equal(looks.Select(Rounded), looks.Select(look => Rounded((look.Talk, views[look.Talk].Look))));
        Assert.All(underTheBell, talk => Assert.InRange(views[talk].Foot, cord.X - 1.1f, cord.X));
        var (home, perched) = (views["Home"].Depth, views["Nothing"].Spirit - crown);
        Assert.All(underTheBell[3..], talk => Assert.InRange(views[talk].Depth, home - 18, home - 10));
        Assert.True(perched is { X: > 3 and < 4.5f, Y: > -3 and < -1.5f }, $"The spirit perched {perched} from the bell's crown.");

        static Vector2 InTheBelfry(string marker) => Pilot.Marker(Site.Belfry.Name, marker);

        static (string, float, float) Rounded((string Talk, Vector2 At) look) =>
            (look.Talk, MathF.Round(look.At.X, 1), MathF.Round(look.At.Y, 1));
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
                () => Assert.True(lanterns.Style.Angle is { Least: < 0, Most: > 0 }, "The lanterns all lean the same way."),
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

    /// <summary>The town's halt past the imp on the cliff is for the moment between the fourth lamp and the fifth.</summary>
    [Fact]
    public void Beating_the_imp_on_the_cliff_once_the_fifth_lamp_is_lit_brings_no_halt()
    {
        using var game = Morning();
        foreach (var step in Day10.Script.Quest.questEvents.TakeWhile(step => step != Day10.LightTheCliff)) step.Execute();
        Day10.Lamp4.Execute();
        Day10.Lamp5.Execute();
        var heard = new List<string?>();
        var you = new Walkthrough(game.Open("Day_10_Path").Wait(1)).Settle();
        you.OnLine = () => heard.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term);
        PlayerController.Instance!.Node.Position = you.Marker("Lamp4").WithZ(0) + Vector3.UnitY * 1.4f;
        you.Game.Wait(0.3f);

        you.Settle().Defeat("Walker2").WalkTo("Walker2");

        Assert.DoesNotContain(heard, term => term?.Contains("/Whirled/", StringComparison.Ordinal) == true);
    }

    /// <summary>
    /// A halt past an imp's post waits for the imp: while it still stands, nobody comes up to talk, and once it is beaten the
    /// town catches up with Ruzaz there.
    /// </summary>
    [Theory]
    [InlineData("Whirl1", "Walker1", new string[0], "NoStairs")]
    [InlineData("Walker2", "Walker2", new[] { "Lamp4" }, "Whirled")]
    public void A_halt_past_an_imp_waits_until_the_imp_is_beaten(string halt, string imp, string[] lit, string talk)
    {
        using var game = Morning();
        var steps = Day10.Script.Quest.questEvents;
        foreach (var step in steps.TakeWhile(step => step != Day10.LightTheCliff)) step.Execute();
        foreach (var lamp in lit) steps.Single(step => step.AssetName == "Day10/Quest/" + lamp).Execute();
        var heard = new List<string?>();
        var you = new Walkthrough(game.Open("Day_10_Path").Wait(1)).Settle();
        you.OnLine = () => heard.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term?.Split('/')[1]);

        PlayerController.Instance!.Node.Position = you.Marker(halt).WithZ(0) + Vector3.UnitY * 1.4f;
        you.Game.Wait(6);
        var standing = game.Find(imp).GetBelow<EnemyHeath>()!.Alive;
        you.Settle();
        Assert.Equal((true, ""), (standing, string.Join(", ", heard)));

        you.Defeat(imp).WalkTo(halt);
        Assert.Contains(talk, heard);
    }

    /// <summary>
    /// On lamp night the team waits out in the street short of the school gate, and Nini short of the store. With their
    /// errands done, what each says first is a word of the night.
    /// </summary>
    [Fact]
    public void On_lamp_night_the_team_and_nini_stand_in_the_street_with_a_word_of_their_own()
    {
        using var game = Morning();
        foreach (var errand in new[] { NinisKite.Script.Quest, SecondHelpings.Script.Quest })
        {
            errand.ActivateQuest();
            foreach (var step in errand.questEvents) step.Execute();
        }

        var heard = new List<string?>();
        var you = new Walkthrough(game.Open("Day_10_Town").Wait(1)).Settle();
        you.OnLine = () => heard.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term?.Split('/')[1]);
        (CastMember Who, string Marker, float Right, string? First)[] expected =
        [
            (Cast.Deruri, "SchoolGate", -0.5f, null), (Cast.Catcher, "SchoolGate", -4, "Supper"),
            (Cast.Child, "GeneralStore", -3.2f, "UpLate"),
        ];

        var found = expected.Select(each =>
        {
            var at = Stage.FindAll<Actor>().Find(actor => actor.Node.Name == each.Who.Name)?.Node.Position.X;
            heard.Clear();
            if (at is not null && each.First is not null) you.TalkTo(each.Who);
            var right = MathF.Round((at ?? float.NaN) - you.Marker(each.Marker).X, 1);
            return (each.Who.Name, each.Marker, right, heard.FirstOrDefault());
        }).ToList();
        Assert.Equal(expected.Select(each => (each.Who.Name, each.Marker, each.Right, each.First)), found);
    }

    /// <summary>
    /// Wherever in his arena the king falls, what is left of him is sent to stand in the corner beyond the goddess. Here he
    /// falls where he rose, well short of it.
    /// </summary>
    [Fact]
    public void The_king_is_sent_to_the_corner_from_wherever_he_falls()
    {
        using var game = Morning();
        foreach (var step in Day10.Script.Quest.questEvents.TakeWhile(step => step != Day10.BeatTheKing)) step.Execute();
        var you = new Walkthrough(game.Open(Day10.Script.SceneOf(Site.Belfry)).Wait(1)).Settle();
        var fight = game.Find<BossFight>();
        PhysicsManager.Instance!.StartInvincibility();
        PlayerController.Instance!.Node.Position = you.Marker("Gate").WithZ(0) + Vector3.UnitY * 1.4f;
        you.Settle().Pilot.WalkTo(fight.Arena.Centre.X);

        fight.Health.Die();
        game.Until(() => Day10.BeatTheKing.IsCompleted, within: 15);
        you.Settle();

        var goddess = Stage.FindAll<Actor>().Find(actor => actor.Node.Name == Cast.Goddess.Name)!.Node;
        Assert.Equal(goddess.Position.X + 4, fight.Runner.Node.Position.X, tolerance: 0.3f);
    }

    /// <summary>Fights up to a lamp, by the footholds of a way if it takes jumps, and lights it.</summary>
    private static void Light(Walkthrough you, string lamp, string? along = null)
    {
        var (start, foot) = (you.Pilot.Foot, you.Marker(lamp));
        you.FightAlong([start, .. Footholds(along, start.X, foot.X), foot]).Use(lamp);
    }

    /// <summary>The footholds of a way that lie between two points along it.</summary>
    private static IEnumerable<Vector2> Footholds(string? way, float from, float to) =>
        Map.Of("Path").Layer("Markers").Shapes.Where(shape => shape.Name == way).SelectMany(shape => shape.Points)
            .Where(point => point.X > from && point.X < to);
}
