/*
 * Exercises changes of scene: which entry a level applies, how a loaded game differs from a walk
 * through a door, what the screen and sound do meanwhile, and which content bundles stay in
 * memory. The tests set off a change through a scene switch, a load or the bundle manager, then
 * advance frames until a flag such as IsLeaving or IsAsyncSceneLoaded shows that it is over. Where
 * the course of a change matters, a hook on AfterFrame records values on every frame for later
 * checks. Other tests drive the room switcher and the scene record directly, with no change of
 * scene.
 */
using static Orrwn.Game.MixerNames;

namespace Orrwn.Tests;

public sealed class SceneEntryTests
{
    /// <summary>
    /// Each entry's mark stands at x equal to its index. From A by exit 2 both entries 1 and 2
    /// match and the later wins; exit 5 matches none, so the first for A, index 0, is used; from C
    /// nothing applies and the value stays at -1.
    /// </summary>
    [Theory]
    [InlineData("A", 2, 2)]
    [InlineData("A", 5, 0)]
    [InlineData("C", 2, -1)]
    public void The_last_entry_for_the_scene_and_exit_is_taken_or_else_the_first_for_the_scene(string from, int exit, int taken)
    {
        (string Scene, int Exit)[] entries = [("A", 1), ("A", 2), ("A", 2), ("B", 2)];
        // The events read the crate's place as they run, so the expected index also proves that
        // objects are set up before the events are raised.
        var seen = -1f;
        using var game = TestGame.Empty(all => all.AddScene(from, scene => scene.AddManagers()).AddScene("Level", scene =>
        {
            var crate = scene.Child("Crate", x: -1);
            scene.Add(new LevelSetUpManager
            {
                LastScene = Scenes.Last,
                TeleportPosition = Scenes.Entry,
                ScenesTransitionEvents = [.. entries.Select((entry, index) => new SceneTransitionEvents
                {
                    LastScene_Name = entry.Scene,
                    PositionIndex = entry.Exit,
                    ObjectToSetUp =
                        [new() { MyObject = crate, SetPosition = true, PositionToSet = scene.Child("Mark", x: index) }],
                    Events = [() => seen = crate.Position.X],
                })],
            });
        })).Open(from);
        var leave = Scenes.To("Level");
        // The exit has to be set before Execute, since the level picks its entry by it on arrival.
        leave.teleportToPositionIndex = exit;

        leave.Execute();
        game.Frames(6);

        Assert.Equal(taken, seen);
    }

    [Fact]
    public void A_level_opened_by_a_load_leaves_its_entries_to_the_saved_game()
    {
        const string yard = "Day_3_Yard";
        // The scene is built anew each time it opens, so the builder replaces this crate, and the
        // checks look at the one from the latest visit.
        var (entered, crate) = (0, (Node?)null);
        using var game = TestGame.Empty(all => all.AddScene(yard, scene =>
        {
            crate = scene.Child("Crate", x: -1);
            scene.Add(new LevelSetUpManager
            {
                LastScene = Scenes.Last,
                ScenesTransitionEvents =
                [
                    new()
                    {
                        LastScene_Name = yard,
                        ObjectToSetUp = [new() { MyObject = crate, SetPosition = true, PositionToSet = scene.Child("Mark", x: 4) }],
                        Events = [() => entered++],
                    },
                ],
            });
        }));
        // The keys carry the number of the save as a prefix, which is how Load(3) finds them. The
        // file is written before the title scene opens, so it is there from the start.
        File.WriteAllText(Path.Combine(game.DataFolder, "saveData.txt"), $$"""
            {
              "StringData": [{ "Key": "3_CurrentScene", "Value": "{{yard}}" }, { "Key": "3_CurrentPosition", "Value": "0_0_0" }],
              "IntData": [{ "Key": "3_CurrentDay", "Value": 3 }]
            }
            """);
        game.Open(SwitchScene_Action.TitleScene);

        // Stepping out and back in again is an entry from the yard itself.
        Scenes.To(yard).Execute();
        // The first arrival is from the title scene, which matches no entry. The change must be
        // over before the next one is asked for.
        game.Until(() => Stage.SceneName == yard && !SwitchScene_Action.IsLeaving);
        Scenes.To(yard).Execute();
        game.Until(() => entered == 1).Frames(2);
        Assert.Equal(4, crate!.Position.X);

        Assert.True(SaveManager.Instance!.Load(3));
        game.Until(() => Stage.SceneName == yard && !SaveManager.Instance.IsLoading).Wait(1);
        // The load arrives in the yard from the yard, which would match the entry by name, yet the
        // count stays at 1 and the new crate is still where it was built.
        Assert.Equal((1, -1f), (entered, crate.Position.X));
    }

    [Fact]
    public void A_continued_game_holds_the_player_for_a_second_under_the_cover_and_lets_her_go_as_it_lifts()
    {
        using var game = MenuGame.Playing().SaveInto(2);
        // Right stays held from here to the end, so the player would move on the first frame on
        // which she was not held.
        game.Reopen().Press(Key.Enter).Hold(Key.Right).Until(() => LevelSetUpManager.Instance is { accessedViaLoadSave: true });
        var placed = PlayerController.Instance!.Node.Position.X;
        // The list starts with the cover as it is now, because the hook adds a value only after
        // the next frame, and a glimpse of the place in this one would be missed.
        var covers = new List<float> { FollowCamera.Current!.Curtain.Cover };
        game.AfterFrame += () => covers.Add(FollowCamera.Current!.Curtain.Cover);

        // The place is not glimpsed before the cover is there.
        game.Wait(0.7f);
        var player = PlayerController.Instance;
        Assert.All(covers, cover => Assert.Equal(1, cover));
        Assert.Equal((placed, true), (player.Node.Position.X, player.BlockNotebook));
        game.Wait(1);
        Assert.Equal(0, FollowCamera.Current.Curtain.Cover);
        Assert.True(player.Node.Position.X > placed + 1 && !player.BlockNotebook);
    }

    [Fact]
    public void A_door_out_sounds_fades_the_music_and_ambience_under_the_curtain_and_holds_the_player_until_the_view_is_clear()
    {
        using var game = Mornings.Of(5);
        var you = new Walkthrough(game).Settle();
        you.Pilot.WalkTo(you.Marker("ToTown").X);
        Assert.True(game.Wait(0.5f).ShowsTerm("Places/Town"), "The door does not name where it leads.");
        // Listening starts after the player has walked to the door, so sounds from the walk do not
        // count.
        var heard = game.SoundsFromNow();
        var (music, ambience) = (Mixers.Main[MusicVol], Mixers.Main[EnvironmentSFXVol]);
        // One row for each frame, taken together, so that sound, cover and control can be compared
        // at the same moment.
        List<(bool Leaving, float Cover, float Music, float Ambience, bool Held)> frames = [];
        game.AfterFrame += () => frames.Add((SwitchScene_Action.IsLeaving, FollowCamera.Current!.Curtain.Cover,
            Mixers.Main[MusicVol], Mixers.Main[EnvironmentSFXVol], PlayerVars.DisableInput.Bool));

        you.GoTo(Site.Town);
        game.Wait(2.5f);

        Assert.Contains(Sounds.DoorOpen.clip, heard);
        Assert.Contains(PlaceAudio.Of(Site.Town.Name).Ambience.clip, heard);
        // The span runs from the first frame of leaving to the one after the last. Without such a
        // frame the first index would be -1, and taking the slice below would throw rather than
        // pass on an empty list.
        var (left, arrived) = (frames.FindIndex(frame => frame.Leaving), frames.FindLastIndex(frame => frame.Leaving) + 1);
        var closing = frames[left..arrived];
        Assert.All(closing, frame => Assert.True(frame.Held));
        Assert.True(closing[^1].Music < music - 20, $"The music is still at {closing[^1].Music} from {music}.");
        // Halfway through the closing the ambience must be somewhere between its full and its
        // final level, which rules out both a sudden cut and a fade that starts late.
        Assert.All(closing.Where(frame => frame.Cover is > 0.2f and < 0.8f),
            frame => Assert.InRange(frame.Ambience, ambience - 56, ambience - 5));
        Assert.True(closing[^1].Ambience < ambience - 50, $"The ambience is still at {closing[^1].Ambience}.");

        // The view clears after a second, and the ambience takes longer than that to be whole again.
        var cleared = frames.FindIndex(arrived, frame => frame.Cover == 0);
        // Control returns only with a clear view, so the player is held on every frame from
        // arrival until the cover reaches 0.
        Assert.All(frames[arrived..cleared], frame => Assert.True(frame.Held));
        Assert.False(frames[^1].Held);
        // One second's worth of frames after arrival, the ambience must still be rising.
        Assert.True(frames[arrived + Time.TargetFrameRate].Ambience < ambience - 5, "The ambience is back at once.");
        Assert.Equal(ambience, frames[^1].Ambience, tolerance: 0.1f);
    }

    [Fact]
    public void The_lantern_swings_over_the_covered_screen_of_a_change_of_scene_and_is_gone_after()
    {
        using var game = Mornings.Of(1);
        var screen = LoadingScreenManager.Instance!;

        Scenes.To("Day_1_Town").Execute();
        game.Until(() => screen.loadIcon.Active, within: 2);
        // The lantern may show only once the curtain hides the whole screen, and it needs its own
        // camera to be drawn over it.
        Assert.Equal((1, true), (FollowCamera.Current!.Curtain.Cover, screen.loadingScreenCamera.Enabled));
        game.Until(() => Stage.SceneName == "Day_1_Town" && !SwitchScene_Action.IsLeaving).Wait(1);

        Assert.False(screen.loadIcon.Active);
    }

    [Fact]
    public void A_scene_that_fails_to_load_is_logged_and_play_goes_on()
    {
        using var game = Mornings.Of(1).ExpectError("Nowhere");
        var ambience = Mixers.Main[EnvironmentSFXVol];

        Scenes.To("Nowhere").Execute();
        // The key press and the settling that follows try out ordinary play after the failure.
        game.Press(Key.Escape);
        new Walkthrough(game).Settle();

        // Everything that leaving had changed must be undone: the old scene is still there,
        // uncovered, with time running and the touch controls shown.
        Assert.Equal(("Day_1", 0, 1, true), (Stage.SceneName, FollowCamera.Current!.Curtain.Cover, Time.Scale, TouchControllerInputManagerSetter.IsShown));
        Assert.False(game.Wait(1).Find<LoadingScreenManager>().loadIcon.Active);
        Assert.Equal(ambience, Mixers.Main[EnvironmentSFXVol], tolerance: 0.1f);
    }

    [Fact]
    public void One_room_is_open_at_a_time_even_after_a_step_past_the_end()
    {
        using var game = TestGame.On(scene => scene.Add(new ScreenHandler { Screens = [scene.Child("a"), scene.Child("b")] }));
        var rooms = game.Find<ScreenHandler>();
        // Joins the names of the open rooms, so two open at once would read "ab" and fail the
        // comparison.
        string Open() => string.Concat(rooms.Screens.Where(room => room.Active).Select(room => room.Name));
        Assert.Equal("a", Open());

        rooms.NextScreen();
        rooms.NextScreen();
        // The second step moves the index to 2, past the last room, but b stays open rather than
        // leaving no room at all.
        Assert.Equal(("b", 2), (Open(), rooms.CurrentScreen));

        rooms.CancelNextRoomOpening = true;
        // The cancel flag swallows one opening and is then spent, so the same call works the
        // second time.
        rooms.OpenScreenAtIndex(0);
        Assert.Equal("b", Open());
        rooms.OpenScreenAtIndex(0);
        Assert.Equal("a", Open());
        rooms.OpenScreen("b");
        Assert.Equal(("b", 1), (Open(), rooms.CurrentScreen));
    }

    [Fact]
    public void A_group_brings_its_bundles_keeps_those_that_the_next_shares_and_frees_the_rest()
    {
        using var game = TestGame.Empty(catalogue => catalogue.AddScene("First", _ => { }).AddScene("Second", _ => { }))
            .Open("MainMenu");
        // The groups share Coins. The path "../base" leads out of the misc folder to a bundle that
        // is already loaded, and "Missing" names one that does not exist.
        ContentBundleManager.Instance!.ContentBundleParameters.BundleGroups =
        [
            new() { Name = "one", SceneName = "First", RelatedMusicBundles = ["Street"],
                RelatedMiscBundles = ["Coins", "../base"] },
            new() { Name = "two", SceneName = "Second", RelatedMiscBundles = ["Coins", "Missing"] },
        ];

        ContentBundleManager.LoadBundlesAndScene("one");
        game.Until(() => ContentBundleManager.IsAsyncSceneLoaded);
        // Base appears once although the group asks for it again, and the names are lower case
        // whatever the group's spelling.
        Assert.Equal(["base", "music/street", "misc/coins", "scenes/first"], ContentBundle.Loaded.Select(bundle => bundle.Name));
        Assert.Same(Music.Town, ContentBundleManager.RetrieveSongFromBundle("music/town"));
        Assert.Same(Mixers.Main, ContentBundleManager.RetrieveAudioMixer("Main"));

        ContentBundleManager.LoadBundlesAndScene("two");
        game.Until(() => ContentBundleManager.IsAsyncSceneLoaded);
        // Coins is kept, the street music and the first scene are freed, and the missing bundle
        // neither appears nor stops the scene from loading.
        Assert.Equal(["base", "misc/coins", "scenes/second"], ContentBundle.Loaded.Select(bundle => bundle.Name));
        Assert.Equal(("Second", "two"), (Stage.SceneName, ContentBundleManager.LastLoadedBundleGroup));
        // The song could be found while the first group's music was loaded, and is gone with it.
        Assert.Null(ContentBundleManager.RetrieveSongFromBundle("music/town"));
    }

    [Fact]
    public void Writing_a_scene_reference_remembers_the_one_before_by_name_and_number()
    {
        using var game = TestGame.Empty();
        var record = new ScriptableScene { Scene = new(sceneBuildIndex: 1) };

        record.SceneField = new(new ScriptableEnum().Named("Cellar"));
        // The old reference was by number, and its name is looked up in the catalogue.
        Assert.Equal((1, Stage.Catalogue.SceneNames[1]), (record.LastScene, record.LastSceneName));
        record.SceneField = new();

        // A reference made by name has no number, so -1 is remembered beside "Cellar".
        Assert.Equal((-1, "Cellar", ""), (record.LastScene, record.LastSceneName, record.SceneField.SceneName));
    }

    [Fact]
    public void Single_bundles_are_loaded_and_freed_without_a_change_of_scene()
    {
        using var game = TestGame.Empty().Open("MainMenu");
        ContentBundleManager.Instance!.ContentBundleParameters.BundleGroups = [new() { Name = "one", SceneName = "first" }];

        ContentBundleManager.LoadBundleAndAllAssets("/bundles/misc/coins");
        ContentBundleManager.LoadSceneWithoutSubBundles("one");
        // The bundle was loaded as "/bundles/misc/coins" and is freed as "misc/coins", so both
        // forms must lead to the same one.
        ContentBundleManager.UnloadBundle("misc/coins");
        game.Frames(2);

        Assert.Equal(["base", "scenes/first"], ContentBundle.Loaded.Select(bundle => bundle.Name));
        // Loading the scene's bundle only makes the scene available, and the menu stays open.
        Assert.Equal("MainMenu", Stage.SceneName);
    }
}
