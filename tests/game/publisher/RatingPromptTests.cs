/*
 * Steps a game by pressed keys and game time, and checks what the rating prompt does to the
 * player, the menus, the saved flag and the events reported about it. Tests that read events start
 * their game through the service field, which xUnit builds anew for each case and Dispose
 * releases. IsShown searches the stage as it stands at that moment, so a game must be running when
 * it is asked.
 */
using TideBloom.RateMeExperience;

namespace Orrwn.Tests;

public sealed class RatingPromptTests : IDisposable
{
    /// <summary>
    /// The double space in Shown is left by an empty button text when event, button and screen name
    /// are joined with single spaces.
    /// </summary>
    private const string Store = "/store/apps/details", Shown = "Viewed  Custom";

    private readonly Service service = new();

    private static bool IsShown => Stage.Find<RateMeView>() is not null;

    public void Dispose() => service.Dispose();

    /// <summary>
    /// Return is the game getting its focus back: alone it closes the prompt and reports nothing
    /// beyond the viewing, and two of them after a visit to the store still give a single
    /// Submitted.
    /// </summary>
    [Theory]
    [InlineData("Enter Return Return", Store, Shown,
        "Clicked Leave Rating Custom", "Viewed Leave Rating Native", "Submitted  Custom")]
    [InlineData("Down Enter", "/help", Shown, "Clicked Contact Us Custom")]
    [InlineData("Up Enter", "", Shown, "Clicked Close Custom")]
    [InlineData("Escape", "", Shown, "Clicked Close Custom")]
    [InlineData("Return", "", Shown)]
    [InlineData("NoBrowser Enter", "", Shown, "Clicked Leave Rating Custom")]
    public void Every_way_through_the_prompt_closes_it_and_is_reported(string steps, string page, params string[] reported)
    {
        using (var game = service.Start().ExpectError("CouldNotOpen"))
        {
            game.Press(Key.Tab).Wait(0.3f).Press(Key.Up).Press(Key.Enter).Wait(5);

            foreach (var step in steps.Split(' '))
            {
                if (step == "NoBrowser") game.Host.HasBrowser = false;
                else if (step == "Return") game.Runtime.SetFocus(true);
                else game.Press(Enum.Parse<Key>(step)).Frames(3);
            }

            game.Frames(1);
            Assert.False(IsShown);
            // The paths are joined without a separator, so a page opened twice fails as surely as
            // a wrong one, and no page gives the empty string.
            Assert.Equal(page, string.Concat(game.Host.OpenedPages.Select(opened => opened.AbsolutePath)));
            Assert.Equal(1, Time.Scale);
            game.Await(() => service.Events.Count > 0);
        }

        Assert.Equal(
            reported.Select(line => $"InGame Review {line} Load Screen"),
            service.Events.Where(each => each["properties"]!["screenName"] is not null)
                .Select(each => $"{each["event"]} {each["properties"]!["buttonText"]} {each["properties"]!["screenName"]}"));
    }

    [Fact]
    public void It_comes_once_on_the_title_after_the_last_day_and_the_credits_and_gives_the_menu_back()
    {
        using var game = service.Start().Await(() => Stage.SceneName == "MainMenu");
        Stage.Root.AddRatingVisit();
        game.Wait(5);
        Assert.False(IsShown);

        Publisher.CompleteGame();
        game.Open("MainMenu").Wait(1);
        // Selection and cursor are noted before the prompt takes them, with the cursor hidden so
        // that showing it and hiding it again can both be seen.
        var selected = Selection.Current.Selected;
        Input.Cursor.Visible = false;
        game.Until(() => IsShown, within: 3).Wait(0.5f);
        Assert.True(Input.Cursor.Visible);
        game.Press(Key.Escape).Wait(0.5f);

        Assert.False(IsShown);
        Assert.False(Input.Cursor.Visible);
        Assert.Same(selected, Selection.Current.Selected);
        Assert.IsType<MainMenu>(MenuManager.Required.Top);
        game.Await(() => service.Names.Contains("Game Completed"));
        Assert.Contains("Game Onboarding", service.Names);

        game.Restart("MainMenu");
        // The game is complete by now, so only the memory of the earlier showing, kept over the
        // restart, holds the prompt back.
        Stage.Root.AddRatingVisit();
        game.Wait(5);
        Assert.False(IsShown);
    }

    [Fact]
    public void Back_on_a_prompt_over_a_menu_closes_the_prompt_alone()
    {
        using var game = service.Start().Await(() => Stage.SceneName == "MainMenu").Wait(1).Choose("Title/extras");
        var extras = MenuManager.Required.Top;

        Stage.Root.Add(new TBVornaxDemo.GameStub()).OpenRateUs();
        game.Until(() => IsShown, within: 3).Wait(0.5f).Press(Key.Escape).Wait(0.5f);

        Assert.False(IsShown);
        // Same would also pass for two nulls, so the menu must be shown to have been there.
        Assert.NotNull(extras);
        Assert.Same(extras, MenuManager.Required.Top);
    }

    [Fact]
    public void A_visit_that_finds_no_manager_does_not_use_up_the_prompt()
    {
        using var game = TestGame.On(_ => { }).ExpectError("RateMeManager is null!");
        Preferences.Set(TBRateMeOnce.ShownKey, 0);

        Stage.Root.Child("Visit").Add(new TBRateMeOnce());
        game.Frames(2);

        Assert.Equal((false, 0), (IsShown, Preferences.GetInt(TBRateMeOnce.ShownKey)));
        Assert.Single(game.Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void The_timed_prompt_stops_the_game_wherever_it_finds_the_player()
    {
        using var game = Course.On(Course.Flat, scene => scene.Child("Rating").Add(new RateMeManager
        {
            _rateMeSettings = new() { ShowRateMeAfterMinutes = 0.26f },
        }));
        var player = PlayerController.Instance!.Node;

        game.Until(() => IsShown);
        // 0.26 minutes are 15.6 seconds, yet the prompt is due at 15, the part of a second not
        // counting.
        Assert.InRange(Time.Now, 15, 15.2f);
        var stood = player.Position;

        // Space is both the jump and the menus' press.
        game.Wait(0.5f).Hold(Key.Right).Wait(0.5f).Release(Key.Right).Press(Key.Up).Press(Key.Space).Wait(0.2f);
        Assert.False(IsShown);
        Assert.Equal(0, Vector3.Distance(stood, player.Position), tolerance: 0.01f);

        game.Hold(Key.Right).Wait(0.5f);
        Assert.True(player.Position.X > stood.X + 1);
    }

    [Fact]
    public void Nothing_reaches_the_player_while_the_prompt_holds_her_controls()
    {
        var start = Pilot.Marker("Susuki", "Reward");
        using var game = Field.At("Susuki", start, furnish: place => place.AddEnemy(Field.Marker("Walker1", start)));
        Stage.Root.Child("Rating").Add(new RateMeManager { _rateMeSettings = new() { ShowRateMeAfterMinutes = 0.02f } });

        game.Until(() => IsShown, within: 3);
        // Health is read only once the prompt is up, as the walker may land a blow in the 1.2
        // seconds (0.02 minutes) before it.
        var hearts = Combat.CurrentHealth.Int;
        game.Wait(8);
        Assert.Equal(hearts, Combat.CurrentHealth.Int);

        // Losing health once the prompt is closed shows that the enemy can reach her, without
        // which the eight quiet seconds would prove nothing.
        game.Press(Key.Escape).Until(() => Combat.CurrentHealth.Int < hearts, within: 10);
    }

    [Fact]
    public void The_prompt_and_the_start_scene_fit_every_language()
    {
        using var game = TestGame.Start().Press(Key.Tab);
        // With the drop-down open, the update view switched on and the prompt on top, one pass
        // over the labels takes in all three.
        game.Find("Update").Active = true;
        Stage.Root.Add(new TBVornaxDemo.GameStub()).OpenRateUs();
        game.Until(() => IsShown);

        foreach (var language in Localisation.Languages)
        {
            Localisation.Language = language;
            game.Frames(3);
            Assert.All(Stage.Root.Collect<Label>([]), label => Assert.True(label.Fits && label.MissingGlyphs == "", label.Text));
        }
    }
}
