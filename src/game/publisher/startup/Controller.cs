/*
 * Takes the player from the splash to the game. OnCreate fills the view map and shows the splash;
 * the Splash routine then waits for the minimum time and for FirebaseController, whose version
 * check picks the update view or the game scene. Only ProceedToGame loads another scene, so with
 * the update view the routine simply ends.
 */
namespace TBVornaxDemo;

/// <summary>Runs the start scene: shows the splash, and then either asks for an update or hands over to the game.</summary>
public sealed class Controller : Behaviour
{
    private const float SplashSeconds = 3;

    public required Configuration config;
    public required Node LoadingView;
    public required Node UpdateGameView;
    public required FirebaseController FirebaseController;

    private DemoAppConfig appConfig = null!;
    private Dictionary<ViewIds, Node> views = [];
    private Node? currentView;

    public void DisplayView(ViewIds id)
    {
        // Looked up before anything is hidden, so an id that is not in the map throws with the
        // current view still showing.
        var view = views[id];
        currentView?.Active = false;
        currentView = view;
        view.Active = true;
    }

    public void ProceedToGame()
    {
        SegmentAPI.Instance?.Track(Actions.GameStarted);
        SwitchScene_Action.LoadSceneByName(appConfig.gameSceneName);
    }

    protected override void OnCreate()
    {
        appConfig = config.appConfig;
        views = new() { [ViewIds.Loading] = LoadingView, [ViewIds.UpdateGame] = UpdateGameView };
        // DisplayView hides only the view it showed before, and at first there is none, so this
        // one must be hidden here.
        UpdateGameView.Active = false;
        DisplayView(ViewIds.Loading);
        StartRoutine(Splash());
        CrashReporting.Consent = TrackingConsent.Granted;
    }

    protected override void OnFirstFrame()
    {
        if (SegmentAPI.Instance is not { } analytics) return;
        analytics.SetGlobalMetaData(MetaDataKeyNames.GameId, App.Product.Identifier);
        analytics.SetGlobalMetaData(MetaDataKeyNames.GameName, App.Product.Name);
        analytics.SetGlobalMetaData(MetaDataKeyNames.EventSource, appConfig.segmentApiConfig.eventSource);
    }

    private IEnumerator<Wait> Splash()
    {
        yield return Wait.Seconds(SplashSeconds);
        // The waits run one after the other: a fetch done after 1 second still leaves the splash
        // up for 3, and one that takes 5 holds it for about 5.
        yield return Wait.Until(FirebaseController.IsReady);
        if (FirebaseController.AppUpdateRequired()) DisplayView(ViewIds.UpdateGame);
        else ProceedToGame();
    }
}
