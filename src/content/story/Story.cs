using System.Reflection;

namespace Orrwn.Content;

/// <summary>All that has been written for the game: every <see cref="Script"/> that a static field holds.</summary>
public static class Story
{
    private static readonly Script[] Scripts =
    [
        .. typeof(Story).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Script)))
            .Select(field => (Script)field.GetValue(null)!)
            .Distinct()
            .OrderBy(script => script.Number),
    ];

    public static IEnumerable<StoryDay> Days => Scripts.OfType<StoryDay>();

    public static IEnumerable<Errand> Errands => Scripts.OfType<Errand>();

    /// <summary>What belongs to no one day: the places' fittings, and then the side quests.</summary>
    public static IEnumerable<LastingScript> Lasting => [.. Scripts.OfType<Fittings>(), .. Errands];

    public static IEnumerable<Script> All => Scripts;

    public static StoryDay Day(int number) => Days.Single(day => day.Number == number);

    /// <summary>Forgets all progress, and leaves for the first day.</summary>
    public static void NewGame()
    {
        MenuManager.Required.PrepareDataForNewGame();
        new ResetPermaReferences_Action().Execute();
        Scenes.To(Day(1).FirstScene).Execute();
    }

    /// <summary>Adds a scene for each place that is open on each day, and one for that day's ferry.</summary>
    public static Catalogue AddDays(this Catalogue catalogue)
    {
        foreach (var day in Days)
            foreach (var site in Site.All.Where(day.Opens))
                catalogue.AddScene(day.SceneOf(site), scene => Level.Build(scene, day, site));
        foreach (var day in Days.Where(day => day.Number >= FerryFittings.FirstDay))
            catalogue.AddScene(Crossing.SceneOf(day), scene => Crossing.Build(scene, day));
        return catalogue;
    }
}
