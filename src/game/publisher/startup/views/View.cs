namespace TBVornaxDemo;

public enum ViewIds { Loading, UpdateGame }

/// <summary>A view of the start scene, on a child of its <see cref="Controller"/>.</summary>
public class View : Behaviour
{
    public required PublisherSite site;

    protected Controller? controller;
    protected ViewIds viewId;

    public ViewIds ViewId => viewId;

    public void OnTosClicked() => site.Open("/tos");

    public void OnPrivacyPolicyClicked() => site.Open("/privacy/index.html");

    protected override void OnCreate() => controller = Node.Parent?.Get<Controller>();
}

/// <summary>The splash, whose showing is the game's launch event.</summary>
public sealed class LoadingView : View
{
    protected override void OnCreate()
    {
        base.OnCreate();
        viewId = ViewIds.Loading;
    }

    protected override void OnFirstFrame() => SegmentAPI.TrackOpened(fromBackground: false);
}

/// <summary>Where a version that is too old stops.</summary>
public sealed class UpdateGameView : Behaviour
{
    public required AppUpdateSettings _appUpdateSettings;

    public void UpdateMyApp() => App.OpenPage(_appUpdateSettings.GetGooglePlayUrl());
}
