/*
 * Runs the game from its splash scene towards the title and checks what start-up makes of the
 * publisher's service, whether it answers well, badly or not at all. A test sets Status and Body
 * on the service field before it calls service.Start, since the fetch is part of start-up. IsReady
 * marks the end of that fetch, and leaving the splash scene shows that the player was let in.
 */
using System.Text.Json.Nodes;
using TBVornaxDemo;

namespace Orrwn.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly Service service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void As_shipped_the_splash_gives_way_to_the_title_and_nothing_reaches_for_the_network()
    {
        using var game = TestGame.Start();

        var spinner = game.Wait(1).Find<Spinner>().Node;
        var before = spinner.LocalRotation;
        game.Wait(0.125f);
        // The turn since the first reading is a rotation about Z, whose quaternion holds the sine
        // and cosine of half the angle in Z and W; doubling the arctangent gives about -45 degrees
        // for 0.125 seconds, one full turn a second.
        var turn = Quaternion.Inverse(before) * spinner.LocalRotation;
        Assert.InRange(2 * MathF.Atan2(turn.Z, turn.W) * 180 / MathF.PI, -50, -40);
        Assert.False(game.Find<TBVornaxDemo.Controller>().UpdateGameView.Active);
        game.Wait(1.675f);
        Assert.Equal(SplashScene.Name, Stage.SceneName);
        game.Until(() => Stage.SceneName == TitleScenes.Preloaded, within: 0.4f).Until(() => Stage.SceneName == "MainMenu");

        Assert.Contains(game.Logged, line => line.Message.Contains("to fire SegmentAPI.Track() with name: GameStarted"));
        Assert.Equal(0, game.Host.NetworkOpenings);
        Assert.Equal(TrackingConsent.Granted, CrashReporting.Consent);
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is above 1.2, and a missing last part equals 0, so
    /// 1.0 meets 1.0.0. A minimum that does not read as a version stops nobody.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("1.0", "1.0.0", false)]
    [InlineData("1.0.1", "1.0", false)]
    [InlineData("2.0", "1.9.9", false)]
    [InlineData("1.0", "1.5-beta", false)]
    [InlineData("1.0", "", false)]
    public void A_version_below_the_minimum_stops_at_the_update_view(string installed, string minimum, bool stops)
    {
        service.Body = $$$"""{"entries": {"MinAppVersion": "{{{minimum}}}"}}""";
        using var game = service.Start(version: installed);

        game.Await(game.Find<FirebaseController>().IsReady).Wait(3.5f);

        Assert.Equal(stops, Stage.SceneName == SplashScene.Name);
        if (!stops) return;
        Assert.Null(Stage.Find<LoadingView>());
        game.Wait(20).Press(Key.Enter).Press(Key.Right).Press(Key.Enter);
        Assert.Equal("https://play.example/store/apps/details?id=com.tidebloom.orrwn", $"{Assert.Single(game.Host.OpenedPages)}");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_other_store_knows_the_game_by_an_id_of_its_own() =>
        Assert.Equal("https://apps.example/app/id42", new AppUpdateSettings { appStoreId = "42" }.GetAppStoreUrl());

    [Fact]
    public void Remote_values_reach_the_options_file_and_no_secret_reaches_that_or_the_log()
    {
        // 4294967346 is 2 to the 32nd plus 50, and the file gets 50, what 32 bits keep of it.
        // BatchSize is no number and comes out as 1; the telemetry rate is not sent and comes out
        // as 20.
        service.Body = """
            {"entries": {"Env": "staging", "EnableRUM": "false", "BatchSize": "many", "SessionSampleRate": "4294967346",
                         "ClientToken": "remote-token", "CountryCodes": "IN,,BR"}}
            """;
        using var game = service.Start();
        var remote = game.Find<FirebaseController>();

        game.Await(remote.IsReady).Frames(1);

        var file = File.ReadAllText(CrashReporting.CachedOptionsPath);
        var options = JsonNode.Parse(file)!;
        string[] keys = ["environment", "monitorsUsers", "batchSize", "sessionSampleRate", "telemetrySampleRate"];
        Assert.Equal(["staging", "false", "1", "50", "20"], keys.Select(key => $"{options[key]}"));
        Assert.Equal(["IN", "", "BR"], (List<string>)remote.RemoteConfigDictionary()["CountryCodes"]);
        Assert.Equal(Service.ClientToken, remote._dataDogSettings.ClientToken);
        Assert.DoesNotMatch($"{Service.ClientToken}|{Service.WriteKey}|remote-token", file + string.Concat(game.Logged));
    }

    /// <summary>
    /// A null status is a service that never answers. The row with status 500 carries a body that
    /// would demand version 9, to show that the body of a failed answer is not obeyed.
    /// </summary>
    [Theory]
    [InlineData(null, "", "TimedOut")]
    [InlineData(500, """{"entries": {"MinAppVersion": "9"}}""", "Failure")]
    [InlineData(200, "<html>\u0001", "Failure")]
    [InlineData(200, """{"entries": {"MinAppVersion": [9]}}""", "Failure")]
    [InlineData(200, "null", "Failure")]
    public void A_service_that_hangs_fails_or_talks_rubbish_cannot_keep_the_player_out(int? status, string body, string outcome)
    {
        (service.Status, service.Body) = (status, body);
        using var game = service.Start();

        // Still waiting at 14.5 seconds and past the splash at most 3.2 later, the game must give
        // up the fetch between 14.5 and 17.7 seconds.
        if (status is null) Assert.False(game.Wait(14.5f).Find<FirebaseController>().IsReady());
        else game.Await(game.Find<FirebaseController>().IsReady);
        game.Until(() => Stage.SceneName == TitleScenes.Preloaded, within: 3.2f);

        Assert.Contains(game.Logged, line => line.Message.EndsWith($"Unsuccessful fetch - LastFetchStatus: {outcome}."));
        Assert.False(File.Exists(CrashReporting.CachedOptionsPath));
        Assert.DoesNotContain(Service.WriteKey, string.Concat(game.Logged));
    }

    [Theory]
    [InlineData("https://tidebloom.example/", "/games/terms/ /games/privacy /tos /privacy/index.html")]
    [InlineData("file:///bin", "")]
    [InlineData("https://tidebloom.example/", "/games/terms/ /games/privacy /tos /privacy/index.html", Key.PadSelect)]
    public void The_splash_waits_for_its_drop_down_and_opens_only_web_pages(string site, string opened, Key opener = Key.Tab)
    {
        using var game = TestGame.Empty(_ => PublisherSettings.Current.PublisherSite = site).Open(SplashScene.Name);

        // Ten seconds are well past the splash's usual three, so these keys find the links only if
        // the open drop-down holds the scene back.
        game.Press(opener).Wait(10).Press(Key.Enter).Press(Key.Down).Press(Key.Enter).Press(Key.Escape);
        // Screen centres count y the other way from clicks: negated and added to the height, a y
        // of 200 on a display 1080 high becomes 880.
        foreach (var link in game.Find("Links").Children)
            game.Click(Placement.Of(link).OnScreen.Centre * new Vector2(1, -1) + new Vector2(0, Display.Height));

        Assert.Equal(opened, string.Join(' ', game.Host.OpenedPages.Select(page => page.AbsolutePath)));
        game.Until(() => Stage.SceneName == TitleScenes.Preloaded, within: 3);
    }
}
