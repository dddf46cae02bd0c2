/*
 * Furnishes the cliff path with lamps, a charm, camera paths, zooms and two whirls. Each whirl
 * joins a stone marker to a deck marker above it, and its deck becomes a checkpoint.
 */
namespace Orrwn.Content;

/// <summary>The cliff path, on any day.</summary>
public static class PathFittings
{
    /// <summary>A whirl lets go this far above the deck that it leads to.</summary>
    private const float Overshoot = 1.8f;

    private static readonly Fittings Script = new("Path", number: 8) { [Site.Path] = Furnish };

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 10);
        level.Find(Items.Heron, "Charm");
        foreach (var line in level.Place.Markers("CameraPath")) level.CameraPath(line);
        level.ZoomOut("Zoom1", units: 16);
        level.ZoomOut("Zoom2", units: 16, rightwards: false);
        level.ZoomOut("Zoom3", units: 18);
        AddWhirl(level, "Whirl1", "WhirlTop1");
        AddWhirl(level, "Whirl2", "WhirlTop2");
    }

    private static void AddWhirl(Level level, string stone, string deck)
    {
        // With the stone's foot at 2 and the deck's at 12, the whirl rises 10 + 1.8 = 11.8 units.
        var height = level.Place.Marker(deck).Foot.Y - level.Place.Marker(stone).Foot.Y + Overshoot;
        // The ride counts as over when the player's body is no longer kinematic, which is first
        // asked after 1.5 seconds.
        var ride = level.Staging().Walk(stone).Do(() => level.Rovaduva.Whirl(height))
            .Wait(1.5f).Until(() => !level.Player.Body.IsKinematic).Wait(0.6f).Do(Achievements.RodeTheWhirl);
        level.Spot(stone, height: 4.4f, caption: "Path/Whirl").Plays(ride);
        level.AddCheckpoint(deck);
    }
}
