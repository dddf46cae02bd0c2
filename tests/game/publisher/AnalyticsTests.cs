using System.Globalization;
using System.Text.Json.Nodes;
using TBVornaxDemo;

namespace Orrwn.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private const string Opened = "Application Opened", Installed = "Application Installed", Closed = "Application Closed";

    /// <summary>
    /// Kept apart from any one game, so it goes on collecting events over restarts and can be read
    /// after the game has been disposed.
    /// </summary>
    private readonly Service service = new();

    private static SegmentAPI Analytics => SegmentAPI.Instance!;

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_first_run_reports_itself_from_opening_to_closing_with_properties_and_context()
    {
        // The block ends before the comparison because disposing the game is what sends the
        // closing event, the sixth. Only five can be awaited inside.
        using (var game = service.Start())
        {
            game.Await(() => Stage.SceneName == TitleScenes.Preloaded);
            game.Runtime.SetFocus(false);
            game.Runtime.SetFocus(true);
            game.Frames(2).Await(() => service.Events.Count == 5);
        }

        Assert.Equal([Opened, Installed, "Game Started", "Application Backgrounded", Opened, Closed], service.Names);
        Assert.All(service.Batches, batch => Assert.Equal(Service.WriteKey, $"{batch["writeKey"]}"));
        var (launch, context) = (service.Events[0], service.Events[0]["context"]!);
        // The timestamp differs from run to run and is left out, so the rest can be compared as
        // one exact text.
        Assert.Equal(
            "{'fromBackground':false,'version':'1.0.0','userName':'','gameName':'Orrwn','gameId':'com.tidebloom.orrwn',"
            + "'eventSource':'orrwn_desktop'}",
            Service.PropertiesOf(launch, except: "timestamp"));
        Assert.True((bool)service.Events[4]["properties"]!["fromBackground"]!);
        Assert.Equal(["locale", "timezone", "app", "device", "os", "screen"], context.AsObject().Select(entry => entry.Key));
        Assert.Equal(
            "track headless-1 com.tidebloom.orrwn 1280",
            $"{launch["type"]} {launch["anonymousId"]} {context["app"]!["namespace"]} {context["screen"]!["width"]}");
    }

    [Fact]
    public void Later_starts_report_an_update_only_when_the_version_has_changed()
    {
        // The first restart keeps the version and must report neither an install nor an update.
        using var game = service.Start().Frames(2).Restart().Frames(2);
        // The stored version is compared at the next start, so it has to be changed before the
        // restart below.
        Preferences.Set("AppVersion", "0.9");

        game.Restart().Await(() => service.Events.Count == 7);

        Assert.Equal([Opened, Installed, Closed, Opened, Closed, Opened, "Application Updated"], service.Names);
        Assert.Null(service.Events[^1]["properties"]!["version"]);
    }

    /// <summary>
    /// Focus arriving before the first frame adds a second opening event, but the install must
    /// still be reported once.
    /// </summary>
    [Fact]
    public void Focus_that_comes_with_the_first_frame_reports_the_install_once()
    {
        using (var game = service.Start())
        {
            game.Runtime.SetFocus(true);
            game.Frames(3).Await(() => service.Events.Count >= 4);
        }

        Assert.Equal([Opened, Opened, Installed, "Game Started", Closed], service.Names);
    }

    [Fact]
    public void Events_made_offline_survive_a_quit_and_arrive_once_and_in_order()
    {
        using var game = service.Start(online: false).Wait(2);
        // Taken when the event is made. The later comparison proves that the timestamp tells when
        // it happened and not when it was finally uploaded.
        var madeAt = Time.WallClock.DateTime.ToString(CultureInfo.CurrentCulture);
        Analytics.Track(Actions.HeartBeat);
        game.Runtime.SetFocus(false);
        Assert.Empty(service.Events);

        // The first restart delivers the five stored events and a new opening, six in all. The
        // second adds only a closing and an opening, which shows that delivered events have left
        // the queue.
        game.Restart().Await(() => service.Events.Count >= 6).Restart().Await(() => service.Events.Count >= 8);

        string[] madeOffline = [Opened, Installed, "Heart Beat", "Application Backgrounded", Closed];
        Assert.Equal([.. madeOffline, Opened, Closed, Opened], service.Names);
        Assert.Equal(madeAt, $"{service.Events[2]["properties"]!["timestamp"]}");
    }

    [Fact]
    public void A_second_start_scene_keeps_the_first_service_and_its_queue()
    {
        using var game = service.Start(online: false).Frames(2);
        var first = Analytics;

        game.Open(SplashScene.Name).Frames(2);
        Assert.Same(first, Assert.Single(Stage.FindAll<SegmentAPI>()));

        game.Restart().Await(() => service.Events.Count >= 5);
        // The third event comes from the start scene being opened again, reported by the first
        // service, and it waits in the same queue as the two before it.
        Assert.Equal([Opened, Installed, Opened, Closed, Opened], service.Names);
    }

    /// <summary>
    /// The first text is not JSON at all. The second is, but its properties are a bare number where
    /// an object is needed.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""[{"ActionKey": "Error", "PropertiesString": "7"}]""")]
    public void A_stored_queue_that_makes_no_sense_is_reported_and_left_behind(string stored)
    {
        using var game = service.Start().Frames(2).ExpectError("[Offline]");
        Preferences.Set("OfflineSegmentQueue", stored);

        game.Restart().Await(() => service.Events.Count >= 4);

        Assert.Equal([Opened, Installed, Closed, Opened], service.Names);
        Assert.Equal(2, game.Logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void A_refused_upload_is_tried_again()
    {
        service.Status = 500;
        using var game = service.Start().Await(() => service.Refusals > 0);

        service.Status = 200;
        game.Await(() => service.Events.Count >= 2);

        // Only the first two names are compared, since more events may have arrived by the time
        // the retry succeeds.
        Assert.Equal([Opened, Installed], service.Names.Take(2));
    }

    /// <summary>
    /// A null status means that the service never answers. The middle run opens a later scene and
    /// reports nothing itself, so the unsent events must outlast a whole run before the third
    /// delivers them.
    /// </summary>
    [Fact]
    public void A_service_that_hangs_does_not_hold_up_quitting_and_gets_everything_at_the_next_start()
    {
        service.Status = null;
        using var game = service.Start().Frames(2).Restart(TitleScenes.Preloaded);

        service.Status = 200;
        game.Restart().Await(() => service.Events.Count >= 4);

        Assert.Equal([Opened, Installed, Closed, Opened], service.Names);
    }

    /// <summary>
    /// In the first case the third event reaches the limit long before 600 is over; in the second
    /// the limit of 50 is out of reach and the interval of 2 has to send them.
    /// </summary>
    [Theory]
    [InlineData(3, 600)]
    [InlineData(50, 2)]
    public void Events_wait_until_there_are_enough_or_the_interval_is_over(int flushAt, int flushInterval)
    {
        using var game = service.Start(settings => (settings.FlushAt, settings.FlushInterval) = (flushAt, flushInterval));
        // Stopping game time shows that the interval runs on real time, as it must when the game
        // is paused.
        Time.Scale = 0;
        game.Frames(2);
        Analytics.Track(Actions.Click);

        game.Await(() => service.Events.Count == 3);

        // A single batch proves that the three events waited for each other.
        Assert.Single(service.Batches);
    }

    [Fact]
    public void Every_kind_of_call_arrives_and_a_property_is_never_added_twice()
    {
        using var game = service.Start().Frames(2);

        Analytics.SetGlobalMetaData(MetaDataKeyNames.GameId, 7);
        Analytics.Track(Actions.Show, new JsonObject { ["gameName"] = "Mine", ["timestamp"] = "then" });
        Analytics.Group("ferry", []);
        // This call is delayed, so it arrives after the capture component's event although it was
        // made before it.
        Analytics.StartRoutine(Analytics.IdentifyDelayed("ruzaz", new JsonObject { ["coat"] = "mustard" }));
        Stage.Root.Child("Capture").Add(new SegmentCapture { callOnStart = true, segmentAction = Actions.Register });
        Analytics.StartRoutine(Analytics.TrackDelayed(Actions.DeepLinkClicked));
        game.Await(() => service.Events.Count >= 7);

        Assert.Equal(["Player.Show", "group", "Player.Register", "identify", "Deep Link Clicked"], service.Names[2..7]);
        // Values given by the caller win over the automatic ones, and the global game ID set to 7
        // replaces the usual text.
        Assert.Equal(
            "{'gameName':'Mine','timestamp':'then','gameId':7,'eventSource':'orrwn_desktop'}",
            Service.PropertiesOf(service.Events[2]));
        Assert.Equal("com.tidebloom.orrwn", $"{service.Events[4]["properties"]!["packageName"]}");
        Assert.Equal("ruzaz mustard", $"{service.Events[5]["userId"]} {service.Events[5]["traits"]!["coat"]}");
    }
}
