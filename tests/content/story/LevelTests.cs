/*
 * Opens the places of the game with their real maps and tries what their markers create: doors,
 * passages, shrines, water, checkpoints, chests, lamps and camera zones. Most tests enter through
 * In, which opens a place on the last day without enemies or cutscenes, and move the player with
 * Put or with the Walkthrough it hands out. Tests that depend on the state of the story start from
 * Mornings.Of with a day of their own. Expected positions come from the same markers by name, and
 * whatever happens between two steps is caught by a handler in AfterFrame.
 */
namespace Orrwn.Tests;

/// <summary>What every level gets from its map's markers, tried in the real places.</summary>
public sealed class LevelTests
{
    /// <summary>
    /// Carries names, which tell the cases apart in a test report; each test turns its name back
    /// into a site.
    /// </summary>
    public static TheoryData<string> Places => [.. Site.All.Select(site => site.Name)];

    /// <summary>
    /// Looked up at each use, so that it does not hold on to the player of a scene that has been
    /// left.
    /// </summary>
    private static Health Health => Combat.Health.Health!;

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_door_and_passage_leads_to_its_far_side_and_gives_control_back(string place)
    {
        using var game = In(Site.Named(place)!, out var you);
        var doors = Stage.FindAll<DoorTrigger>(includeInactive: true);

        // A room has a door on each side, and each lets her out a step past the other, facing the way she goes.
        var rooms = Map.Of(place).Layer("Markers").Shapes.Where(marker => marker.Name.EndsWith("Exit")).Select(marker => marker.Name[..^4]);
        // The marker HallExit gives the room Hall, which is tried from HallDoor to HallExit and
        // then back again.
        foreach (var (from, to) in rooms.SelectMany(room => new[] { (room + "Door", room + "Exit"), (room + "Exit", room + "Door") }))
        {
            Put(you, you.Marker(from)).Interact();
            // FlipX means that she faces right, so she has to stand one unit to the right of the
            // far marker when it is set and one to the left when it is not.
            Assert.Equal(you.Marker(to).X + (PlayerVars.Sprite.value!.FlipX ? 1 : -1), you.Pilot.Foot.X, tolerance: 0.2f);
        }

        // The same doors once more, now held to the target that each door itself carries rather
        // than to the marker's name.
        foreach (var door in doors)
        {
            Put(you, door.Node.Position.XY()).Interact();
            Assert.Equal(door.playerTeleportPosition.X, you.Pilot.Foot.X, tolerance: 0.2f);
        }

        // Out of a passage she comes into the stretch that it opens on facing away from its wall.
        var stretches = Map.Of(place).Layer("Markers").Shapes.Where(marker => marker.Class == "bounds").ToList();
        foreach (var passage in Stage.FindAll<SectionTeleporter>())
        {
            var landing = passage.TeleportTarget.Position.XY();
            // The sign points from the landing to the middle of its stretch: landing at 2 in a
            // stretch from 0 to 100 gives +1, to the right. Growing the bounds by 2 still finds
            // the stretch when the landing lies slightly outside it.
            var inward = MathF.Sign(stretches.First(bounds => bounds.Area.Grown(2).Contains(landing)).Area.Centre.X - landing.X);
            Put(you, passage.Node.Position.XY());
            // A passage takes her without a key press. She may end between 0.1 behind the landing
            // and 4.1 units further in, which allows for the steps she takes on coming out.
            Assert.Equal(landing.X + (2 * inward), you.Pilot.Foot.X, tolerance: 2.1f);
            Assert.Equal(inward > 0, PlayerVars.Sprite.value!.FlipX);
            Assert.True(Camera.Main!.VisibleArea().Contains(you.Pilot.Foot) && Camera.Main.Layers != LayerMask.None);
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_way_in_from_a_neighbouring_place_sets_the_player_down_at_its_own_marker(string place)
    {
        var day = Story.Day(SaveKeys.LastDay);
        using var game = Mornings.Of(SaveKeys.LastDay);
        // A marker FromTown names the site Town once its first four letters are cut off. OfType
        // drops the nulls, so a marker whose name matches no site is passed over.
        var neighbours = Map.Of(place).Layer("Markers").Shapes
            .Select(marker => marker.Name).Where(name => name.StartsWith("From")).Select(name => Site.Named(name[4..])).OfType<Site>();

        foreach (var from in neighbours)
        {
            var there = day.SceneOf(Site.Named(place)!);
            game.Open(day.SceneOf(from));
            Scenes.To(there).Execute();
            // The scene's name alone is not enough, as the change may still be running when it is
            // already the new one.
            game.Until(() => Stage.SceneName == there && !SwitchScene_Action.IsLeaving).Wait(0.5f);
            Assert.Equal(Pilot.Marker(place, "From" + from.Name).X, game.Pilot.Foot.X, tolerance: 0.5f);
        }
    }

    [Fact]
    public void A_door_prompts_at_hand_and_takes_the_player_through_behind_the_curtain_with_its_sounds()
    {
        using var game = In(Site.School, out var you);
        var (door, exit) = (you.Marker("HallDoor"), you.Marker("HallExit"));
        // The door is the one nearest to the marker, since doors are not looked up by name here.
        var prompt = Stage.FindAll<DoorTrigger>(includeInactive: true).MinBy(each => Vector2.Distance(each.Node.Position.XY(), door))!.prompt;
        var heard = game.SoundsFromNow();
        // Beside the door, out of its reach, and nearer to it than to anything else that answers "Interact".
        var aside = Put(you, door + new Vector2(4, 0)).Pilot.Foot.X;

        // Emptied before each step, so that a sound from an earlier one cannot satisfy the next
        // check.
        heard.Clear();
        you.WalkTo(door.X);
        Assert.Equal(("PromptOn", true), (prompt.StateName, heard.Contains(Sounds.PromptIn.clip)));

        heard.Clear();
        var away = you.WalkTo(aside).Game.Wait(0.5f).Pilot.Foot.X;
        Assert.Equal(("PromptOff", true), (prompt.StateName, heard.Contains(Sounds.PromptOut.clip)));
        // Out of reach, the key must leave her where she is, even after time enough for a door to
        // take her through.
        Assert.Equal(away, game.Press(Key.E).Wait(1.5f).Pilot.Foot.X, tolerance: 0.1f);

        you.WalkTo(door.X);
        game.Press(Key.E);
        // Checked directly after the press: the prompt goes, the screen starts to close and the
        // door is heard before she has been moved. The closing sound is due on arrival, hence the
        // two frames after she is near the exit.
        Assert.Equal(("HidePrompt", true, true), (prompt.StateName, FollowCamera.Current!.Curtain.Cover > 0, heard.Contains(Sounds.DoorOpen.clip)));
        game.Until(() => Vector2.Distance(you.Pilot.Foot, exit) < 2).Frames(2);
        Assert.Contains(Sounds.DoorClose.clip, heard);
    }

    /// <summary>A way to the next place answers as a door does: a prompt at hand, with a sound, gone a step off.</summary>
    [Fact]
    public void A_way_on_to_the_next_place_prompts_at_hand_and_not_a_step_away()
    {
        using var game = In(Site.House, out var you);
        var way = you.Marker("ToTown");
        var prompt = Stage.FindAll<InteractionSpot>().MinBy(each => Vector2.Distance(each.Node.Position.XY(), way))!.Prompt;
        var heard = game.SoundsFromNow();
        var aside = you.WalkTo(way.X + 3).Pilot.Foot.X; // nearer to it than to the shrine

        // Sounds from the walk to this spot must not count as the prompt's.
        heard.Clear();
        you.WalkTo(way.X).Game.Wait(0.5f);
        Assert.Equal(("PromptOn", true), (prompt.StateName, heard.Contains(Sounds.PromptIn.clip)));

        you.WalkTo(aside).Game.Wait(0.5f);
        Assert.Equal("PromptOff", prompt.StateName);
    }

    [Fact]
    public void At_a_shrine_she_kneels_in_a_glow_with_the_camera_close_and_no_pause_and_rises_with_all_given_back()
    {
        using var game = In(Site.Neighborhood, out var you);
        var hokora = Stage.FindAll<HokoraCheckPoint>(includeInactive: true).Single(each => each.hokoraName == "NeighborhoodSave");
        var (camera, glow, anim) = (FollowCamera.Current!, Stage.Find<Shrine>()!.canvasGroupFader.canvasGroup, game.Find<PlayerController>().anim);
        // The camera's depth before kneeling is the measure for both checks below, how close it
        // comes and whether it goes back.
        var (depth, shrine) = (camera.Node.Position.Z, you.Marker("NeighborhoodSave").X);
        Assert.Contains(Stage.FindAll<SpriteRenderer>(), picture =>
            picture.Sprite?.Name == "props/shrine#body" && MathF.Abs(picture.Node.Position.X - shrine) < 1);
        var flame = Stage.FindAll<Glow>().Single(each => each.Picture.Sprite?.Name == "props/shrine#light");
        HashSet<string> poses = [];
        // Kneeling down and rising are passing poses that may be over when the test looks, so the
        // state of each frame is collected.
        game.AfterFrame = () => poses.Add(anim.StateName);
        var heard = game.SoundsFromNow();

        // A step aside a press is not for the shrine. At hand its prompt comes with a sound, and goes with another.
        var aside = you.WalkTo(shrine + 4).Game.Wait(0.5f).Pilot.Foot.X;
        Assert.Equal(aside, game.Press(Key.E).Wait(1.5f).Pilot.Foot.X, tolerance: 0.1f);
        heard.Clear();
        you.WalkTo("NeighborhoodSave");
        Assert.Equal(("PromptOn", true), (hokora.prompt.StateName, heard.Contains(Sounds.PromptIn.clip)));
        heard.Clear();
        you.WalkTo(aside).Game.Wait(0.5f);
        Assert.Equal(("PromptOff", true), (hokora.prompt.StateName, heard.Contains(Sounds.PromptOut.clip)));
        Assert.False(flame.IsLit, "A shrine that no one has knelt at burns.");

        you.WalkTo("NeighborhoodSave").Game.Wait(0.7f).Press(Key.E).Frames(2);
        Assert.Equal("HidePrompt", hokora.prompt.StateName);
        // Kneeling ends in the save menu. The wait after it lets the glow and the camera arrive
        // before they are measured.
        game.Until(() => SaveLoadMenu.Instance is { IsShown: true }).Wait(0.4f);
        Assert.True(poses.Contains("PrayIn") && anim.IsIn("Pray"), string.Join(", ", poses));
        Assert.Equal((1, false, false, false), (glow.Alpha, camera.KeepsFocusOnStop, MenuManager.PauseEnabled, hokora.prompt.Node.IsActive));
        Assert.True(flame.IsLit, "The shrine knelt at does not burn.");
        Assert.NotNull(Stage.Find<Shrine>()!.canvasGroupFader.Node.Require<Image>().Sprite); // a glow, not a block of plain white
        Assert.True(glow.Node.GetAbove<Canvas>()!.Order < game.Find("Hud").Require<Canvas>().Order, "The glow darkens the hearts.");
        // A greater Z is closer to the scene: a camera that rested at -50 has to have come past
        // -35.
        Assert.True(camera.Node.Position.Z > depth + 15, $"The camera stays at {camera.Node.Position.Z} from {depth}.");

        game.Press(Key.Escape).Until(() => SaveLoadMenu.Instance is { IsShown: false }, within: 2).Wait(1.5f);
        Assert.True(poses.Contains("PrayOut") && anim.IsIn("Idle"), string.Join(", ", poses));
        Assert.Equal((0, true, true), (glow.Alpha, camera.KeepsFocusOnStop, MenuManager.PauseEnabled));
        Assert.Equal((true, "PromptOn"), (hokora.prompt.Node.IsActive, hokora.prompt.StateName));
        // While she kneels enemies may be kept from touching her; once she is up, the two layers
        // have to collide again.
        Assert.True(Physics.Matrix.Meet(Layers.Player, Layers.Enemies), "She rises out of harm's reach.");
        game.Until(() => MathF.Abs(camera.Node.Position.Z - depth) < 0.5f, within: 6);
        // Opening the pause menu for real proves more than the flag that allows it.
        Assert.IsType<PauseMenu>(game.Press(Key.Escape).Wait(0.5f).Find<MenuManager>().Top);

        // Where she rose she can kneel again at once, and out of the shrine's reach and back again too.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.E);
        game.Until(() => SaveLoadMenu.Instance is { IsShown: true }, within: 5);
        game.Press(Key.Escape).Until(() => SaveLoadMenu.Instance is { IsShown: false }, within: 2).Wait(1.5f);
        you.WalkTo(shrine + 8).WalkTo("NeighborhoodSave").Game.Wait(0.7f).Press(Key.E);
        game.Until(() => SaveLoadMenu.Instance is { IsShown: true }, within: 5);
    }

    /// <summary>
    /// The first shore of the stilt houses faces the water the way the shrine faces; the third, out in the water, faces
    /// back; in the caves the shore has water on both sides, the nearest on its left.
    /// </summary>
    [Theory]
    [InlineData("Neighborhood", "Safe1", "Hazard1", 1)]
    [InlineData("Neighborhood", "Safe3", "Hazard1", -1)]
    [InlineData("Caves", "Safe2", "Hazard1", -1)]
    public void A_hazard_costs_a_heart_holds_the_player_where_she_fell_in_and_returns_her_to_firm_ground_facing_the_water_or_to_the_start(
        string place, string firm, string hazard, int side)
    {
        using var game = In(Site.Named(place)!, out var you);
        var shore = you.Marker(firm);
        // The shore's own flag says which way she is turned on her return, and it has to agree
        // with the side on which the case puts the water.
        var faces = Stage.FindAll<CheckPointForSpecialDamage>().MinBy(each => Vector2.Distance(each.Node.Position.XY(), shore))!.flipX;
        Assert.Equal(side > 0, faces);

        // Just off the shore, on the side of the water, and nearer to it than a view is high: only the return itself cuts
        // the camera there.
        var pool = Map.Of(place).Layer("Markers").Shapes.First(shape => shape.Name == hazard).Area;
        // Four units off the shore on the water's side, and one above the bottom of the pool. With
        // the shore at 20 and a side of -1 that is an X of 16.
        var (start, water) = (you.Pilot.Foot, new Vector2(shore.X + (side * 4), pool.Min.Y + 1));

        Put(you, water);
        // Before she has touched firm ground, the water returns her to where she came in.
        Assert.Equal(0, Vector2.Distance(start, you.Pilot.Foot), tolerance: 0.5f);

        // Firm ground touched after a shrine is nearer to the water than the shrine is.
        you.SaveAtShrine();
        // She is turned away from the water first, so that facing it afterwards can only be the
        // work of the return.
        Put(you, shore).Game.Press(faces ? Key.Left : Key.Right).Wait(0.5f);
        // The highest possible offCentre stands for a view that has not been measured yet, and
        // fellIn is empty until the first frame of the return.
        var (fellIn, covered, drift, offCentre) = ((Vector2?)null, false, 0f, float.MaxValue);
        game.AfterFrame = () =>
        {
            var (foot, curtain) = (you.Pilot.Foot, FollowCamera.Current!.Curtain);
            // The first frame of the return fixes the spot where she fell in; until the screen is
            // fully closed, the greatest distance from it is kept. Once it has closed she may be
            // moved, so nothing is measured after that.
            if (PlayerCheckPointManager.IsRespawning && !covered) drift = MathF.Max(drift, Vector2.Distance(foot, fellIn ??= foot));
            covered |= curtain.Cover >= 1;
            // Runs once, in the first frame in which the closed screen opens again, because the
            // view has to be right from the start and not drift to her later.
            if (covered && curtain.Cover < 1 && offCentre == float.MaxValue)
                offCentre = MathF.Abs(Camera.Main!.VisibleArea().Centre.X - foot.X);
        };

        Put(you, water);
        game.AfterFrame = null;

        // Held where she fell in while the screen closes, and seen at once on the shore when it opens, facing the water.
        Assert.Equal(0, Vector2.Distance(shore, you.Pilot.Foot), tolerance: 0.5f);
        // She has fallen in twice but lacks one heart, as the stay at the shrine between has to
        // make up for the first.
        Assert.Equal(Health.MaxHealth - 1, Health.CurrentHealth);
        Assert.Equal(faces, PlayerVars.Sprite.value!.FlipX);
        Assert.True(drift < 0.3f, $"She sank {drift} while the screen closed.");
        Assert.True(offCentre < 0.5f, $"The view opened {offCentre} from her.");
    }

    [Fact]
    public void Water_met_before_any_shore_of_the_place_returns_the_player_to_the_passage_she_came_by_facing_its_way()
    {
        // The shore touched last, in another place, faced the other way.
        using var game = In(Site.Neighborhood, out var you);
        var shore = you.Marker("Safe1");
        var shoreFaces = Stage.FindAll<CheckPointForSpecialDamage>()
            .MinBy(each => Vector2.Distance(each.Node.Position.XY(), shore))!.flipX;
        Put(you, shore);
        // The same game goes on, so the shore touched in the other place may still be remembered;
        // that memory is what must not be used here.
        On(game, Site.Caves, out you);
        var passage = you.Marker("LakeEnd");
        var faces = Stage.FindAll<CheckPoint>().MinBy(each => Vector2.Distance(each.Node.Position.XY(), passage))!.flipX;
        // If both faced the same way, a direction left over from the old shore would pass for the
        // right one.
        Assert.NotEqual(shoreFaces, faces);

        // The potter's stair leads to the kiln, and its passage back to the ledge over the lake, past every shore.
        you.Use("StairDoor").Pilot.WalkTo(you.Marker("KilnReturn").X);
        you.Settle();
        Assert.Equal(0, Vector2.Distance(passage, you.Pilot.Foot), tolerance: 0.5f);

        // A leap from the ledge, by way of the caps, and down into the water while the raft waits at its far end.
        var ends = you.Way("Platform3");
        // The raft is the moving node nearest to the middle between the two ends of its way.
        var raft = Stage.FindAll<MoveTransform>().Select(leg => leg.Node)
            .MinBy(node => Vector2.Distance(node.Position.XY(), (ends[0] + ends[1]) / 2))!;
        you.WalkTo(passage.X - 11);
        // Waits for the raft to be away from this end and then to arrive there. If it happened to
        // be there already, it might set off again before she has landed in the water.
        game.Until(() => !IsAt(ends[0]), within: 12).Until(() => IsAt(ends[0]), within: 12);
        game.Hold(Key.Left).Hold(Key.Space).Frames(10).Release(Key.Space);
        game.Until(() => PlayerCheckPointManager.IsRespawning, within: 5).Release(Key.Left);
        game.Until(() => !PlayerCheckPointManager.IsRespawning, within: 10);

        Assert.Equal(0, Vector2.Distance(passage, you.Pilot.Foot), tolerance: 0.5f);
        // She came with four hearts and has lost one, and she faces as the passage says.
        Assert.Equal((3, faces), (Health.CurrentHealth, PlayerVars.Sprite.value!.FlipX));

        bool IsAt(Vector2 end) => Vector2.Distance(raft.Position.XY(), end) < 0.3f;
    }

    /// <summary>Over the lake, and over the path lower than the tops of its waters, which lie further on.</summary>
    [Theory]
    [InlineData("Neighborhood", "Hazard1", 6.5f, true)]
    [InlineData("Path", "PathSave", 10, false)]
    public void A_game_saved_in_mid_leap_over_water_can_go_on(string place, string under, float up, bool fromShore)
    {
        using var game = In(Site.Named(place)!, out var you);
        // Put would wait and let her come down, so her position is set directly and the game is
        // saved while she is still in the air.
        PlayerController.Instance!.Node.Position = you.Marker(under).WithZ(0) + Vector3.UnitY * up;
        Assert.True(SaveManager.Instance!.SaveToDiskManually(3));

        you.RestartAndContinue().Game.Wait(3);

        // She goes on from the shore nearest to where she was saved, not from another over the water; and where she
        // would have come down, when that is dry.
        var leap = you.Marker(under) + Vector2.UnitY * up;
        // Looks up Safe1 to Safe5 whichever place it is, and measures from the point of the leap,
        // not from the marker below it.
        var shore = Enumerable.Range(1, 5).Select(index => you.Marker($"Safe{index}")).MinBy(safe => Vector2.Distance(safe, leap));
        Assert.True(you.Settle().Pilot.IsGrounded && Health.CurrentHealth == 4);
        // Over the lake she has to stand on that shore, and over dry ground straight below where
        // she was saved. In both cases all four hearts are left.
        Assert.Equal(0, Vector2.Distance(fromShore ? shore : you.Marker(under), you.Pilot.Foot), tolerance: 1);
    }

    [Fact]
    public void A_fatal_hazard_is_a_death_after_which_the_player_wakes_whole_at_the_shrine()
    {
        using var game = In(Site.Neighborhood, out var you);
        // The shore is touched after the shrine. A fall that she survives would bring her back to
        // the shore, so waking at the shrine shows that this one was treated as a death.
        Put(you.SaveAtShrine(), you.Marker("Safe1"));
        // With one heart left, the one that water costs is fatal.
        Combat.CurrentHealth.Int = 1;

        Put(you, you.Marker("Hazard1") + Vector2.UnitY);

        Assert.Equal(0, Vector2.Distance(you.Marker("NeighborhoodSave"), you.Pilot.Foot), tolerance: 0.5f);
        Assert.Equal((true, 4, 1), (Health.Alive, Health.CurrentHealth, Time.Scale));
    }

    [Fact]
    public void A_death_before_any_shrine_brings_the_player_back_where_they_came_in()
    {
        using var game = Mornings.Of(5);
        var you = new Walkthrough(game).Settle().GoTo(Site.Town).Settle();
        // Taken once she has settled and stood for a second, so that it is not a point on her way
        // in.
        var cameIn = game.Wait(1).Pilot.Foot;

        Health.Die();
        game.Until(() => Health.Alive, within: 15).Wait(2);

        Assert.Equal(cameIn.X, you.Settle().Pilot.Foot.X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData("Susuki", "ArenaCheckpoint")]
    [InlineData("Path", "WhirlTop1")]
    [InlineData("Path", "WhirlTop2")]
    [InlineData("Bamboo", "Heap1")]
    public void A_death_after_passing_a_checkpoint_wakes_the_player_there_facing_its_way_and_lets_a_pause_hold_her_still(
        string place, string checkpoint)
    {
        using var game = In(Site.Named(place)!, out var you);
        var at = you.Marker(checkpoint);
        var faces = Stage.FindAll<CheckPoint>().MinBy(each => Vector2.Distance(each.Node.Position.XY(), at))!.flipX;
        // She walks six units against the checkpoint's direction, so that on waking neither her
        // place nor the way she faces can be left over from before. A checkpoint facing right
        // sends her to the left.
        Put(you, at).WalkTo(at.X + (faces ? -6 : 6));
        var figure = PlayerVars.Animator.Animator!;
        var shown = game.StatesFromNow(figure);

        Combat.CurrentHealth.Int = 1;
        Combat.Hurt.Execute();
        game.Until(() => Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning, within: 15);
        game.AfterFrame = null;

        Assert.Equal(0, Vector2.Distance(at, you.Pilot.Foot), tolerance: 0.5f);
        Assert.Equal(faces, PlayerVars.Sprite.value!.FlipX);
        // IndexOf gives -1 for a state that never came, and that would count as earlier than
        // WakeUp, so it is ruled out first.
        var woke = shown.IndexOf("PreWakeUp");
        Assert.True(woke >= 0 && shown.IndexOf("WakeUp") > woke, string.Join(", ", shown));
        Assert.Equal("Idle", figure.StateName);
        game.Press(Key.Escape).Wait(0.3f);
        // Half a second of real waiting must not move the animation on while the pause holds time
        // at zero.
        var pose = figure.Progress;
        game.Wait(0.5f);
        Assert.Equal((0, pose), (Time.Scale, figure.Progress));
    }

    [Fact]
    public void No_pause_opens_over_a_death_that_comes_just_after_arriving()
    {
        // In is not used here because it waits and settles after arriving, and the death has to
        // come within the first second.
        using var game = Mornings.Of(SaveKeys.LastDay).Open(Story.Day(SaveKeys.LastDay).SceneOf(Site.Neighborhood));
        foreach (var enemy in Stage.FindAll<EnemyHeath>(includeInactive: true)) enemy.Node.Destroy();
        foreach (var cutscene in Stage.FindAll<Cutscene>()) cutscene.StartsWhen = null;
        game.Wait(0.7f);
        Health.Die();
        game.Wait(0.5f).Press(Key.Escape).Wait(0.1f);
        Assert.Null(MenuManager.Required.Top);

        game.Until(() => Health.Alive).Wait(2);
        // The key pressed during the death must not open the menu late, once she is alive again.
        Assert.Equal((null, 1), (MenuManager.Required.Top, Time.Scale));
    }

    [Theory]
    [InlineData("House", "WorkshopDoor", 0.1f)]
    [InlineData("House", "WorkshopDoor", 0.9f)]
    [InlineData("House", "ToTown", 0.2f)]
    [InlineData("Caves", "GalleryPassage", 0.2f)]
    [InlineData("Caves", "GalleryPassage", 0.6f)]
    [InlineData("Caves", "GalleryPassage", 1.1f)]
    public void Dying_or_pausing_on_the_way_through_ends_with_control_back(string place, string way, float after)
    {
        foreach (var dies in (bool[])[true, false])
        {
            using var game = In(Site.Named(place)!, out var you);
            // Set directly instead of through Put, which would settle first and so be through the
            // passage before the test could interrupt it.
            PlayerController.Instance!.Node.Position = you.Marker(way).WithZ(0) + Vector3.UnitY * 1.4f;
            // The ways of the house wait for the key, while the passage in the caves takes her as
            // soon as she touches it. The wait that follows picks the moment of the crossing at
            // which she is interrupted.
            if (place == "House") game.Wait(1).Press(Key.E);
            game.Wait(after);

            if (dies) Health.Die();
            else game.Press(Key.Escape).Wait(2);
            you.Settle();

            var from = you.Pilot.Foot.X;
            // She must neither be carried on nor keep running by herself, and the three units
            // walked afterwards show that she obeys again.
            Assert.Equal(from, game.Wait(0.5f).Pilot.Foot.X, tolerance: 0.8f);
            you.WalkTo(from + 3);
            Assert.Equal((true, 1, 0), (Health.Alive, Time.Scale, FollowCamera.Current!.Curtain.Cover));
            Assert.True(MenuManager.PauseEnabled && Camera.Main!.Layers != LayerMask.None);
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void The_notebook_stays_shut_on_the_way_through_a_passage(float after)
    {
        using var game = In(Site.Caves, out var you);
        // The passage starts by itself from here, and the two waits press the notebook key early
        // and late in the crossing.
        PlayerController.Instance!.Node.Position = you.Marker("GalleryPassage").WithZ(0) + Vector3.UnitY * 1.4f;

        game.Wait(after).Press(Key.Tab).Wait(0.3f);

        Assert.Null(MenuManager.Required.Top);
    }

    /// <summary>
    /// The potter stands at her marker facing left, and talks of her pots once nothing else is to be said; planks bar every
    /// way that the map marks for them; the gallery is dark but for Ruzaz's flashlight, which clicks on there.
    /// </summary>
    [Fact]
    public void The_caves_have_the_potter_at_her_pots_a_barricade_at_each_mark_and_a_dark_gallery()
    {
        using var game = In(Site.Caves, out var you);
        var lines = new List<string?>();
        you.OnLine = () => lines.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term);

        var potter = Stage.FindAll<Actor>().Single(actor => actor.Node.Name == Cast.Potter.Name);
        Assert.Equal((false, you.Marker("Potter").X), (potter.FacesRight, potter.Node.Position.X));
        // Talks until a line about the pots turns up, at most four times, because other things may
        // be due first. With no lines yet LastOrDefault gives null, and comparing with true keeps
        // the loop going.
        for (var talks = 0; talks < 4 && lines.LastOrDefault()?.StartsWith("Caves/Pots/", StringComparison.Ordinal) != true; talks++)
            you.TalkTo(Cast.Potter);
        // The loop stops after the pots have come up; one more talk, recorded from empty, shows
        // that they are now what she always returns to, both lines in order.
        lines.Clear();
        you.TalkTo(Cast.Potter);
        Assert.Equal(["Caves/Pots/0", "Caves/Pots/1"], lines.Distinct());

        var planks = Stage.FindAll<BreakebleWoodPlanksEntrance>(includeInactive: true).Select(each => each.Node.Position.XY());
        var marked = Map.Of("Caves").Layer("Markers").Shapes.Where(marker => marker.Name.StartsWith("Barricade")).ToList();
        // The count is checked first because Assert.All passes on an empty list. Then each mark
        // has to have exactly one set of planks within half a unit.
        Assert.Equal(4, marked.Count);
        Assert.All(marked, marker => Assert.Single(planks, at => Vector2.Distance(at, marker.Foot) < 0.5f));

        var dark = Assert.Single(Stage.FindAll<SpriteRenderer>(includeInactive: true), sheet => sheet.Node.Name == "Darkness").Node;
        var flashlight = PlayerController.Instance!.Node.Find("Flashlight")!;
        // Both have to be off outside the gallery, or finding them on inside would prove nothing.
        Assert.Equal((false, false), (dark.IsActive, flashlight.IsActive));
        var heard = game.SoundsFromNow();
        Put(you, you.Marker("Dark1"));
        Assert.Equal((true, true, true), (dark.IsActive, flashlight.IsActive, heard.Contains(Sounds.Flashlight.clip)));
    }

    [Fact]
    public void The_grove_has_a_clump_of_bamboo_at_each_mark_and_the_basket_at_both_ends_drawn_over_her()
    {
        using var game = In(Site.Bamboo, out _);

        // Groups the drawing orders by picture name, so the count under a name is how often that
        // picture stands in the grove: two, one for each end.
        var basket = Stage.FindAll<SpriteRenderer>().Where(picture => picture.Sprite?.Name.StartsWith("bamboo/basket#") == true)
            .ToLookup(picture => picture.Sprite!.Name, picture => picture.SortingOrder);
        Assert.Equal(2, basket["bamboo/basket#derrick"].Count());
        Assert.Equal(2, basket["bamboo/basket#basket"].Count());
        Assert.All(basket["bamboo/basket#basket"], order => Assert.True(order > Ruzaz.SortingOrder));

        var clumps = Stage.FindAll<BreakebleTree>(includeInactive: true).Select(each => each.Node.Position.XY());
        var marked = Map.Of("Bamboo").Layer("Markers").Shapes.Where(marker => marker.Name.StartsWith("Breakable")).ToList();
        // The number of marks is fixed first, so that the check on each of them cannot pass for
        // want of marks.
        Assert.Equal(3, marked.Count);
        Assert.All(marked, marker => Assert.Single(clumps, at => Vector2.Distance(at, marker.Foot) < 0.5f));
    }

    [Fact]
    public void The_painter_on_the_flats_faces_his_easel()
    {
        using var game = In(Site.Susuki, out var you);

        var lio = Stage.FindAll<Actor>().Single(actor => actor.Node.Name == Cast.Painter.Name);
        Assert.Equal((false, you.Marker("Painter").X), (lio.FacesRight, lio.Node.Position.X));
    }

    /// <summary>Imps keep to the near end of the flats while the hermit is not yet met, and come out beyond him after.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_imps_beyond_the_hermit_come_out_once_he_is_met(int day, bool beyond)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Susuki)).Wait(1);

        // An imp hangs below a node named after its post, and that parent is switched on or off.
        // Inactive ones are included, so a post that is not out yet is still listed.
        var posts = Stage.FindAll<EnemyHeath>(includeInactive: true).Select(imp => imp.Node.Parent!).ToList();
        bool Out(string post) => posts.Exists(each => each.Name == post && each.IsActive);
        Assert.All((string[])["Walker1", "Walker2", "Flier1", "Flier2", "Chaser1"], post => Assert.True(Out(post), post));
        Assert.All((string[])["Walker3", "Chaser2"], post => Assert.Equal(beyond, Out(post)));
    }

    [Fact]
    public void Zaz_waits_at_the_foot_of_the_climb_for_a_player_who_goes_on_from_beyond_it()
    {
        using var game = In(Site.Susuki, out var you);
        // The shrine lies past the climb, so after the restart she stands beyond the point where
        // Zaz has to wait.
        Put(you, you.Marker("SusukiBossSave")).SaveAtShrine("SusukiBossSave").RestartAndContinue().Game.Wait(1);

        Assert.Equal(you.Marker("ZazWaits").X, game.Find<FollowingZaz>().Node.Position.X, tolerance: 1);
    }

    [Fact]
    public void A_chest_a_spring_and_a_charm_give_once_and_are_remembered()
    {
        using var game = In(Site.Neighborhood, out var you);
        var purse = SaveManager.Instance!.Money;

        // The charm hovers in turning rays until it is taken.
        var charm = Stage.FindAll<SpriteRenderer>().Single(picture => picture.Sprite == Items.Snail.Picture).Node;
        var rays = charm.Collect<AxisRotator>([]).Single().Node;
        var turned = rays.Rotation;
        game.Wait(0.2f);
        Assert.NotEqual(turned, rays.Rotation);

        // She stands 1.5 units to the left of the chest and is turned to the right, so that her
        // blows land on it.
        Put(you, you.Marker("Chest5") - new Vector2(1.5f, 0));
        PlayerController.LookAtX(1);
        var chest = Stage.FindAll<Chest>().MinBy(chest => Vector2.Distance(chest.Node.Position.XY(), you.Marker("Chest5")))!.Node;
        var (lid, leftmost, rightmost) = (chest.Find("Picture")!, 0f, 0f);
        // Both extremes start at zero, so the check below holds only if the lid has swung to each
        // side of its rest.
        void Rock() => (leftmost, rightmost) = (MathF.Min(leftmost, lid.LocalAngle), MathF.Max(rightmost, lid.LocalAngle));
        game.AfterFrame += Rock;
        // The first blow leaves the chest closed and the second opens it; its collider going off
        // is the sign that it is open.
        game.Press(Key.J).Wait(0.8f).Press(Key.J).Until(() => !chest.Require<Collider>().Enabled).Wait(0.1f);
        game.AfterFrame -= Rock;
        Assert.True(leftmost < 0 && rightmost > 0, $"A knocked chest rocked from {leftmost} to {rightmost} degrees.");
        Assert.Equal("props/chest#open", chest.Find("Picture")!.Get<SpriteRenderer>()!.Sprite!.Name);
        // A coin with a rigid body was thrown, while those that hang in the air have none. One has
        // to fly to the left and one to the right.
        var thrown = Stage.FindAll<Money>().FindAll(coin => coin.coinRigidbody is not null).Select(coin => coin.coinRigidbody!.Velocity.X).ToList();
        Assert.True(thrown.Count == 3 && thrown.Min() < 0 && thrown.Max() > 0, $"The chest threw coins at {string.Join(", ", thrown)} across.");
        // Gives the coins time to come to rest. She then walks to one after another until none is
        // left, and the three bring 30 in all.
        game.Wait(3);
        while (Stage.FindAll<Money>().Find(coin => coin.coinRigidbody is not null) is { } coin) you.WalkTo(coin.Node.Position.X);
        Assert.Equal(purse + 30, SaveManager.Instance.Money);

        var (heard, sparkled) = (game.SoundsFromNow(), false);
        // Watched in each frame because the burst is short. It has to play within 0.3 of a point
        // 1.2 above the marker, where the charm hovers.
        void Sparkle() => sparkled |= Stage.FindAll<ParticleEmitter>().Exists(burst => burst is { Node.Name: "Sparkle", IsPlaying: true }
            && Vector2.Distance(burst.Node.Position.XY(), you.Marker("Charm") + new Vector2(0, 1.2f)) < 0.3f);
        game.AfterFrame += Sparkle;
        Put(you, you.Marker("Charm"));
        game.Wait(0.5f);
        game.AfterFrame -= Sparkle;
        Assert.False(charm.IsActive, "The charm hovers on once it is taken.");
        Assert.True(sparkled && heard.Contains(Sounds.PickUp.clip), $"Taken in a sparkle: {sparkled}.");
        var spring = Stage.FindAll<OnsenCheck>().Single().Node;
        // Building the dictionary fails if two renderers of the spring share a picture, so each
        // name has to be there just once.
        var pictures = spring.Collect<SpriteRenderer>([]).ToDictionary(picture => picture.Sprite!.Name, picture => picture.SortingOrder);
        Assert.True(pictures["props/hot-spring#back"] < Ruzaz.SortingOrder, "The back of the spring is drawn over her.");
        Assert.True(pictures["props/hot-spring#front"] > Ruzaz.SortingOrder, "She is drawn over the front of the spring.");
        Assert.True(spring.Require<AudioSource>() is { IsPlaying: true, SpatialBlend: 1 }, "The spring is not heard where it is.");
        Assert.True(spring.Find("Gleam") is { IsActive: true } gleam && gleam.Collect<SpriteRenderer>([]).Count == 1);
        Put(you, you.Marker("HotSpring")).Interact().Interact();
        // The spring adds a fifth heart to the four and fills them all.
        Assert.Equal((5, 5), (Health.MaxHealth, Health.CurrentHealth));
        Assert.False(spring.Find("Gleam")!.IsActive, "A spring that has been soaked in still gleams.");

        // A game saved on firm ground goes on from where she knelt.
        var knelt = Put(you, you.Marker("NeighborhoodSave")).SaveAtShrine().Pilot.Foot;
        Assert.Equal(0, Vector2.Distance(knelt, you.RestartAndContinue().Pilot.Foot), tolerance: 0.5f);
        // Going back to the charm after the restart must not give it again, so its amount stays at
        // 1. The added heart, the ability, the lit shrine and the one open chest have to come back
        // from the saved game as well.
        Put(you, you.Marker("Charm"));
        var flame = Stage.FindAll<Glow>().Single(glow => glow.Picture.Sprite?.Name == "props/shrine#light");
        Assert.Equal((5, 1, true, true), (Health.MaxHealth, Items.Snail.amount, Abilities.Rain.Bool, flame.IsLit));
        Assert.Single(Stage.FindAll<Chest>(), chest => !chest.Node.Require<Collider>().Enabled);
    }

    [Fact]
    public void A_lost_thing_come_upon_before_anybody_asks_for_it_begins_its_errand()
    {
        using var game = In(Site.Susuki, out var you);
        var errand = PaintersBrush.Search.parentQuest!;
        // Unless the errand is still unbegun here, the brush could not be what begins it.
        Assert.False(errand.IsBegun);

        Put(you, you.Marker("Paintbrush"));
        Assert.True(Items.Paintbrush.IsOwned, "The brush was not taken.");
        Assert.Equal((true, true), (errand.IsBegun, PaintersBrush.Search.IsCompleted));
    }

    [Fact]
    public void A_prop_in_a_room_takes_half_of_the_dark_that_falls_on_one_outside()
    {
        using var game = Mornings.Of(7).Open(Story.Day(7).SceneOf(Site.Neighborhood)).Wait(1);
        var you = new Walkthrough(game);

        Assert.Equal(Daylight.Night.Indoors, TintAt("Chest5", "props/chest#closed"));
        Assert.Equal(Daylight.Night.Ambient, TintAt("NeighborhoodSave", "props/shrine#body"));
        // If the two tints were alike, both checks above would pass without telling indoors from
        // outdoors.
        Assert.NotEqual(Daylight.Night.Indoors, Daylight.Night.Ambient);

        // Several props share a picture, so the one nearest to the marker is meant.
        Color TintAt(string marker, string sprite) => Stage.FindAll<SpriteRenderer>().Where(picture => picture.Sprite?.Name == sprite)
            .MinBy(picture => Vector2.Distance(picture.Node.Position.XY(), you.Marker(marker)))!.Color;
    }

    [Fact]
    public void The_coins_in_the_air_hang_again_on_every_visit_so_an_empty_purse_can_always_pay_for_the_carrots()
    {
        using var game = Mornings.Of(3);
        var you = new Walkthrough(game).GoTo(Site.Town);

        for (var visit = 1; visit <= 2; visit++)
        {
            // Coins without a rigid body are those that hang; thrown ones would fall.
            var hanging = Stage.FindAll<Money>().FindAll(coin => coin.coinRigidbody is null);
            var tens = hanging.Count(coin => coin.denominativeValue == DenominativeValue.Ten_Yen);
            // At most one coin in three may be a ten: of nine coins, no more than three.
            Assert.True(tens > 0 && tens * 3 <= hanging.Count, $"{tens} of the {hanging.Count} coins are tens, not one a line.");
            Assert.All(hanging, coin => Assert.True(coin.Node.Require<Collider>().IsTrigger, "A coin in the air stops her."));
            Assert.All(hanging.Where(coin => coin.denominativeValue == DenominativeValue.Ten_Yen), ten =>
            {
                // The ten hangs in the middle of its line, or just past it.
                var line = hanging.Select(coin => coin.Node.Position).Where(at => MathF.Abs(at.Y - ten.Node.Position.Y) < 0.1f).ToList();
                // Coins to the left of the ten less those to its right: in a line of five the
                // third gives 2 - 2 = 0, in a line of four the third gives 2 - 1 = 1.
                Assert.InRange(line.Count(at => at.X < ten.Node.Position.X) - line.Count(at => at.X > ten.Node.Position.X), 0, 1);
            });
            // A coin without a picture yields the default pair, which matches neither expected one
            // and so fails the check.
            Assert.All(hanging, coin => Assert.Equal(
                (coin.denominativeValue == DenominativeValue.Ten_Yen ? "props/coin#gold" : "props/coin#copper", true),
                coin.Node.Find("Picture")!.Get<SpriteRenderer>() is { } picture
                    ? (picture.Sprite!.Name, picture.SortingOrder > Ruzaz.SortingOrder) : default));
            // The nearest neighbour of each coin has to be between 1.2 and 3.4 units away, so that
            // coins neither crowd together nor stand alone.
            Assert.All(hanging, coin => Assert.InRange(hanging.Where(other => other != coin)
                .Min(other => Vector2.Distance(other.Node.Position.XY(), coin.Node.Position.XY())), 1.2f, 3.4f));
            foreach (var coin in hanging) Put(you, coin.Node.Position.XY());
            Assert.True(SaveManager.Instance!.Money >= Shops.Oden.Goods[0].Price, $"Visit {visit} gave {SaveManager.Instance.Money}.");
            // Emptying the purse makes the second visit pay for the carrots out of its own coins.
            // Leaving the town and returning is what has to hang them up again.
            SaveManager.Instance.SaveMoney(0);
            you.GoTo(Site.Entrance, Site.Town);
        }
    }

    [Theory]
    [InlineData("Town", 3, false)]
    [InlineData("Town", 4, true)]
    [InlineData("Neighborhood", 3, true)]
    [InlineData("School", 8, true)]
    [InlineData("Path", 11, true)]
    [InlineData("Belfry", 11, true)]
    [InlineData("Susuki", 5, false)]
    [InlineData("Susuki", 6, true)]
    [InlineData("Bamboo", 6, false)]
    [InlineData("Bamboo", 9, true)]
    public void The_lamps_of_a_place_burn_from_the_morning_after_the_day_they_were_lit(string place, int day, bool lit)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Named(place)!)).Wait(1);

        // A lamp is known by the name two levels above its glow. The check that some were found
        // keeps the next one from passing on an empty list.
        var lamps = Stage.FindAll<Glow>().FindAll(glow => glow.Node.Parent?.Parent?.Name.StartsWith("Lamp") == true);
        Assert.NotEmpty(lamps);
        Assert.All(lamps, lamp => Assert.Equal(lit, lamp.IsLit));
    }

    /// <summary>A street lamp that the day asks for prompts over its own marker, high on its post.</summary>
    [Fact]
    public void A_lamp_to_be_lit_prompts_high_over_its_marker()
    {
        using var game = Mornings.Of(3);
        game.Open(Story.Day(3).SceneOf(Site.Town)).Wait(1);

        var lamp = Stage.FindAll<InteractionSpot>().Single(spot => spot.Node.Name == "Lamp2").Node;
        var prompt = lamp.Find("Prompt")!.Position.XY();
        Assert.Equal(0, Vector2.Distance(Pilot.Marker("Town", "Lamp2") + new Vector2(0, 5.5f), prompt), tolerance: 0.1f);
    }

    [Fact]
    public void The_omamori_spent_in_one_place_is_charged_full_in_the_next()
    {
        using var game = Mornings.Of(5);
        // Uses up whatever charges there are, so that the full amount afterwards must come from
        // the change of place.
        Items.OmamoriCharges.Use(Items.OmamoriCharges.amount);

        game.Open(Story.Day(5).SceneOf(Site.Town)).Wait(1);

        // With a maximum of zero the comparison below would hold even if nothing had been charged.
        Assert.True(Items.OmamoriCharges.maxAmount > 0);
        Assert.Equal(Items.OmamoriCharges.maxAmount, Items.OmamoriCharges.amount);
    }

    /// <summary>The level ground goes on from the shrine to the right in one place and to the left in the other.</summary>
    [Theory]
    [InlineData("School")]
    [InlineData("Susuki")]
    public void Zaz_goes_with_the_player_to_the_end_of_the_level_ground_and_waits_there_until_she_is_back(string place)
    {
        using var game = In(Site.Named(place)!, out var you);
        var zaz = game.Find<FollowingZaz>();
        var (edge, shrine) = (you.Marker("ZazWaits").X, you.Marker(place + "Save").X);
        // +1 where the ground runs to the right from the shrine, -1 where it runs to the left.
        // With the shrine at 40 and the edge at 100 she walks to 110, where Zaz must stay behind
        // at 100, and then back to 94, where he has to join her.
        var ahead = MathF.Sign(edge - shrine);

        you.WalkTo(edge + 10 * ahead).Game.Wait(3);
        Assert.Equal(edge, zaz.Node.Position.X, tolerance: 0.2f);

        you.WalkTo(edge - 6 * ahead).Game.Wait(3);
        // He may stand on either side of her, but no further off than the distance he keeps by his
        // own setting.
        Assert.InRange(MathF.Abs(zaz.Node.Position.X - you.Pilot.Foot.X), 0, zaz.distanceToPlayer);
    }

    [Fact]
    public void Of_two_talks_that_somebody_has_due_the_days_own_comes_before_an_errands()
    {
        using var game = Mornings.Of(5);
        var lines = new HashSet<string?>();
        var you = new Walkthrough(game) { OnLine = () => lines.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term) };

        you.Settle().GoTo(Site.Town).TalkTo(Cast.Child);

        // Both talks are due on this morning, so the day's line has to be heard and none of the
        // errand's.
        Assert.Contains("Day5/Pet/0", lines);
        Assert.DoesNotContain(lines, term => term?.StartsWith(nameof(NinisKite), StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_closed_way_says_why_and_turns_the_player_back_each_time()
    {
        using var game = Mornings.Of(1);
        var lines = new HashSet<string?>();
        var you = new Walkthrough(game) { OnLine = () => lines.Add(game.Find<RollingTextFade>().Node.Require<Label>().Term) };

        // The first way is tried twice, so that a refusal that works just once is noticed. Each
        // time she ends about four units from the marker.
        foreach (var way in (string[])["ToTown", "ToTown", "ToSusuki"])
        {
            you.Pilot.WalkTo(you.Marker(way).X);
            you.Settle();
            Assert.Equal(4, MathF.Abs(you.Pilot.Foot.X - you.Marker(way).X), tolerance: 0.6f);
        }

        // The lines are kept in a set, so the refusal heard twice stands in it once.
        Assert.Equal(["Day1/NoLight/0", "Everywhere/NotSusuki/0"], lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_shows_in_its_zone_until_it_has_been_followed(bool byATapBetweenFrames)
    {
        using var game = Mornings.Of(1);
        // 76 lies in the tip's zone and 70 outside it; the walks between the two make her leave
        // the zone and enter it anew.
        var you = new Walkthrough(game).WalkTo(76);

        // It keeps out of sight until the step it helps with is under way.
        Assert.False(game.Until(() => !Banner.IsShowing).Wait(1).Shows("Jump"));
        you.TalkTo(Cast.Fisher).WalkTo(76);

        // The talk's news drops over where the tip is written, and the tip waits for it.
        Assert.True(game.Until(() => !Banner.IsShowing).Wait(1).Shows("Jump"));

        you.WalkTo(70);
        Assert.False(game.Wait(1).Shows("Jump"));

        you.WalkTo(76);
        game.Wait(1);
        // Key down and key up come with no frame between them, so a tip that looked only at which
        // keys are held in a frame would miss the jump.
        if (byATapBetweenFrames) game.Hold(Key.Space).Release(Key.Space).Frames(1).Wait(1);
        else game.Press(Key.Space).Wait(1);
        you.WalkTo(70).WalkTo(76);
        Assert.False(game.Wait(1).Shows("Jump"));
    }

    /// <summary>Along the cliff path the camera draws back by a zone's units as the player crosses it, toward its far side.</summary>
    [Theory]
    [InlineData("Zoom1", 16, true)]
    [InlineData("Zoom2", 16, false)]
    [InlineData("Zoom3", 18, true)]
    public void On_the_path_the_camera_draws_back_across_each_zoom_zone_the_further_the_player_goes(
        string marker, float units, bool rightwards)
    {
        using var game = In(Site.Path, out var you);
        var zone = Stage.FindAll<Trigger_CameraZoonBasedOnPlayerPosition>().SingleOrDefault(each => each.Node.Name == marker);
        Assert.NotNull(zone);
        // Where the resting camera stands, in front of the actors' plane.
        const float near = -50;
        var eye = CameraController.Instance!.Node;
        var width = zone.Node.Require<BoxCollider>().Size.X;
        // Passing this deck makes it the checkpoint at which she wakes later in the test, clear of
        // the zones.
        Put(you, you.Marker("WhirlTop1"));

        // A quarter of the width past the middle, toward the far side, is three quarters of the
        // way across. The camera has then drawn back by three quarters of the units: 16 give -50 -
        // 12 = -62.
        Put(you, zone.Node.Position.XY() + new Vector2((rightwards ? 1 : -1) * width / 4, 0));
        game.Wait(1);

        Assert.Equal(near - units * 0.75f, eye.Position.Z, tolerance: 1);

        // Woken again after a fall, at the deck outside every zone, she sees from the usual distance.
        Combat.CurrentHealth.Int = 1;
        Combat.Hurt.Execute();
        // Waits for the return to begin before waiting for it to end; otherwise the second
        // condition could be met before the death has taken effect.
        game.Until(() => PlayerCheckPointManager.IsRespawning, within: 5);
        game.Until(() => Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning, within: 15).Wait(1.5f);
        Assert.Equal(near, eye.Position.Z, tolerance: 0.5f);
    }

    /// <summary>Along the cliff path the view rises with each camera line, by as much as the line rises where it is highest.</summary>
    [Theory]
    [InlineData("CameraPath1")]
    [InlineData("CameraPath2")]
    public void On_the_path_the_view_lifts_as_high_as_each_camera_line_rises(string marker)
    {
        using var game = In(Site.Path, out var you);
        var line = Map.Of("Path").Layer("Markers").Shapes.First(shape => shape.Name == marker).Points;
        // The point that lies furthest in height from the start of the line, whether above or
        // below it.
        var peak = line.MaxBy(point => MathF.Abs(point.Y - line[0].Y));
        var view = game.Find<PlayerCameraTarget>();

        // She is placed at the X of that point but at the height of the line's start, so the lift
        // comes from the line and not from her standing higher.
        PlayerController.Instance!.Node.Position = new(peak.X, line[0].Y + 1.4f, 0);
        game.Wait(2);

        Assert.Equal(MathF.Abs(peak.Y - line[0].Y), view.pathOffsetPosition.Y, tolerance: 0.05f);
    }

    /// <summary>A place on the last day, with none of its enemies or scenes.</summary>
    private static TestGame In(Site site, out Walkthrough you) => On(Mornings.Of(SaveKeys.LastDay), site, out you);

    /// <summary>Goes on to another place of the last day, with none of its enemies or scenes.</summary>
    private static TestGame On(TestGame game, Site site, out Walkthrough you)
    {
        game.Open(Story.Day(SaveKeys.LastDay).SceneOf(site));
        // Inactive enemies go too, since they could be switched on later and disturb a test.
        foreach (var enemy in Stage.FindAll<EnemyHeath>(includeInactive: true)) enemy.Node.Destroy();
        // Without its condition a cutscene does not start by itself, so the player stays under the
        // test's control.
        foreach (var cutscene in Stage.FindAll<Cutscene>()) cutscene.StartsWhen = null;
        // Opens the potter's stair, which a test takes to reach the kiln.
        CavesFittings.StairUnbolted.Set();
        you = new Walkthrough(game.Wait(1.2f)).Settle();
        return game;
    }

    /// <summary>
    /// Sets the player down with her feet at a point. Her node is placed 1.4 above it, so a foot at
    /// (10, 5) puts the node at (10, 6.4, 0). The short wait lets whatever she touches there begin,
    /// a fall into water or a passage for example, and Settle then sees it through, so callers find
    /// her where it has left her and not always at the point given.
    /// </summary>
    private static Walkthrough Put(Walkthrough you, Vector2 foot)
    {
        PlayerController.Instance!.Node.Position = foot.WithZ(0) + Vector3.UnitY * 1.4f;
        you.Game.Wait(0.3f);
        return you.Settle();
    }
}
