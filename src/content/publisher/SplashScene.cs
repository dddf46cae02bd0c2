using TBVornaxDemo;

namespace Orrwn.Content;

/// <summary>The first scene: the publisher's mark, the services that last for the whole run, and the check for updates.</summary>
public static partial class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Node scene)
    {
        var settings = PublisherSettings.Current;
        scene.Child("Start").Add(new StoredSettings());
        scene.AddManagers();
        AddDeveloperTools(scene);

        // The launch event of the loading view needs the client, and then the controller's properties, so this order matters.
        var config = AddServices(scene, settings);
        var views = scene.AddCanvas("Views", CanvasOrder.Hud);
        views.Add(new TBVornaxDemo.Controller
        {
            config = config,
            LoadingView = AddLoadingView(views, settings.Site),
            UpdateGameView = AddUpdateView(views, settings.Store),
            FirebaseController = scene.Child("RemoteConfig").Add(new FirebaseController
            {
                client = new RemoteConfig(settings.RemoteConfigAddress),
                _dataDogSettings = new CrashOptions { ClientToken = settings.CrashClientToken },
            }),
        });

        SplashPicture.AddTo(scene);
        CogDropDown.AddTo(scene, settings.Site);
    }

    /// <summary>Only a debug build has these.</summary>
    static partial void AddDeveloperTools(Node scene);

    private static Configuration AddServices(Node scene, PublisherSettings settings)
    {
        var config = scene.Child("Configuration").Add(new Configuration
        {
            appConfig = new DemoAppConfig { segmentApiConfig = settings.Analytics, gameSceneName = TitleScenes.Preloaded },
        });
        scene.Child("SegmentAPI").Add(new SegmentAPI { config = config, analyticsEnabled = settings.AnalyticsWriteKey != "" });
        Publisher.AddRatingManager(scene);
        return config;
    }

    private static Node AddLoadingView(Node views, PublisherSite site)
    {
        var view = views.Child("Loading").Add(new LoadingView { site = site });
        var mark = view.Node.Element("Mark", 1100, 190).At(Anchors.Centre, 0, -236);
        mark.Add(new UIFader { _canvasGroup = mark.Add(new Group()), _fadeInDuration = 0.6f });
        var name = mark.Child("Name").Title(null, 148, Palette.Cream);
        (name.Text, name.Shadow) = ("Tidebloom", Palette.Ink);

        view.Node.Element("Spinner", 76, 76).CentredAt(Anchors.BottomRight, -92, 84)
            .With(new Spinner()).Picture("splash/spinner");
        var links = view.Node.Row("Links", 16).At(Anchors.BottomLeft, 48, 56);
        links.Hint("Publisher/terms", 28).Node.Parent!.ForPointer(view.OnTosClicked, Sounds.MenuConfirm);
        links.Hint("Publisher/privacy", 28).Node.Parent!.ForPointer(view.OnPrivacyPolicyClicked, Sounds.MenuConfirm);
        return view.Node;
    }

    private static Node AddUpdateView(Node views, AppUpdateSettings store)
    {
        var view = views.Child("Update").Add(new UpdateGameView { _appUpdateSettings = store });
        var screen = view.Node;
        screen.Active = false;
        screen.Add(new UIFader { _canvasGroup = screen.Add(new Group()), _fadeInDuration = 0.25f });

        var sheet = screen.Element("Sheet", 1060, 372).At(Anchors.Centre, 0, -300).SlidingIn().Paper().Node;
        sheet.Heading("Publisher/Update/title", 680);
        sheet.Element("Message", 940, 130).At(Anchors.Top, 0, -72).Text("Publisher/Update/message", 42);
        var answers = sheet.Row("Answers", 40).At(Anchors.Bottom, 0, 100);
        var update = MenuStack.Entry(answers, "Publisher/Update/go", _ => view.UpdateMyApp(), width: 420);
        MenuStack.Entry(answers, "Title/quit", _ => App.Quit(), Sounds.MenuBack, width: 340);
        screen.Add(new OnFirstFrameTrigger { ToTrigger = [[update.Select]] });
        screen.Hints(("Hints/select", null));
        return screen;
    }
}
