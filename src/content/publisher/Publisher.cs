using TBVornaxDemo;
using TideBloom.RateMeExperience;
using TideBloom.RateMeExperience.Internal;

namespace Orrwn.Content;

/// <summary>Where the game meets its publisher's services: at the start, on the last day, and after the credits.</summary>
public static class Publisher
{
    /// <summary>Long enough for a scene's curtain to open.</summary>
    private const float SecondsBeforeAsking = 2.5f;

    public static readonly Product Product =
        new("com.tidebloom.orrwn", "Orrwn", typeof(Publisher).Assembly.GetName().Version!.ToString(3));

    /// <summary>Comes before all other scenes, since the game starts with the first.</summary>
    public static Catalogue AddPublisher(this Catalogue catalogue)
    {
        catalogue.Product = Product;
        return catalogue.AddScene(SplashScene.Name, SplashScene.Build).Add(RatingPrompt.Template);
    }

    /// <summary>Counts this scene towards the rating prompt, which comes up in the second such scene ever played.</summary>
    public static void AddRatingVisit(this Node scene)
    {
        var once = scene.Attach(new Node("RateMeOnce") { Active = false }).With(new TBRateMeOnce());
        scene.Child("RatingVisit").Add(new OnFirstFrameTrigger { GameEventsDelay = SecondsBeforeAsking, ToTrigger = [[Visit]] });

        void Visit()
        {
            if (RateMeManager.Instance is null) AddRatingManager(scene);
            once.Active = true;
        }
    }

    /// <summary>For the end of the credits: the next scene reports the game finished, and is a rating visit.</summary>
    public static void CompleteGame()
    {
        Stage.SceneLoaded -= Arrive;
        Stage.SceneLoaded += Arrive;

        static void Arrive()
        {
            Stage.SceneLoaded -= Arrive;
            Stage.Root.Child("Completion").Add(new GameStub());
            Stage.Root.AddRatingVisit();
        }
    }

    internal static void AddRatingManager(Node scene) => scene.Child("RateMeManager").Add(new RateMeManager
    {
        _rateMeSettings = new RateMeSettings
        {
            GooglePlayBundleID = Product.Identifier,
            ShowRateMeAfterMinutes = PublisherSettings.Current.RateMeAfterMinutes,
        },
    });
}
