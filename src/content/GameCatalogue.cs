/*
 * Builds a new catalogue on each call by passing it to the parts of the game in turn, each of
 * which adds its own scenes or templates.
 */
namespace Orrwn.Content;

/// <summary>Every scene and named template of Orrwn.</summary>
public static class GameCatalogue
{
    public static Catalogue Create()
    {
        var catalogue = new Catalogue { Controls = KeyBindings.Maps, Collisions = Layers.Matrix() };
        catalogue.Mixers.Add(Mixers.Main);
        catalogue.Add(Managers.Templates).Add(Coins.One, Coins.Ten);
        catalogue.AddPublisher();
        catalogue.AddTitle();
        catalogue.AddDays().AddScene(Ending.Name, Ending.Build);
        catalogue.AddArcade();
        return catalogue;
    }
}
