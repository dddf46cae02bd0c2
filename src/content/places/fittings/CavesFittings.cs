/*
 * Furnishes the tide caves: the potter, spring, charm, enemies, barricades, moving platforms, one
 * dark room and a stair that is locked until its flag is set. Furnish places these by marker name
 * and leaves the dark room to Darken, which ties the darkness and the glows to that room and the
 * flashlight to the player. The lock and the cutscene at "StairExit" meet only through
 * StairUnbolted.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The tide caves, on any day.</summary>
public static class CavesFittings
{
    private static readonly Fittings Script = new("Caves", number: 7) { [Site.Caves] = Furnish };

    public static readonly Flag StairUnbolted = Script.Flag();

    private static readonly Talk Pots = Script.Talk([Potter, Potter]), Bolted = Script.Talk([Narrator]);
    /// <summary>
    /// The flag stands last in the talk, after the sound and the lines, and it is what opens the
    /// lock on the stair.
    /// </summary>
    private static readonly Talk Unbolting = Script.Talk([Sounds.Mechanism, Narrator, Rovaduva, StairUnbolted]);

    private static void Furnish(Level level)
    {
        var place = level.Place;
        level.Person(Potter).FacingLeft().Says(Pots);
        level.HotSpring(3);
        level.Find(Items.Crab, "Charm");
        place.AddEnemies();
        foreach (var planks in place.Markers("Barricade"))
            place.AddBarricade(planks.Name, Marks.Of(Site.Caves, planks.Name).Dialog);
        foreach (var path in place.Markers("Platform")) place.AddMovingPlatform(path);
        Darken(level, "Dark1");

        level.Lock("Stair", Bolted, () => !StairUnbolted.IsSet);
        level.Cutscene(at: "StairExit").Walk("StairExit", right: -1.5f).Say(Unbolting);
    }

    /// <summary>Leaves a room to the flashlight, to Rovaduva, and to whatever glows there by itself.</summary>
    private static void Darken(Level level, string marker)
    {
        var area = level.Place.Marker(marker).Area;
        // The room's node is raised by half the area's height, from the marker's foot to its
        // middle, and the glows below are placed relative to it.
        var room = level.InRoom(level.At(marker, up: area.Height / 2));
        Darkness.AddTo(room, depth: 0.9f);
        // Only planes of parallax 1 are unshifted and unscaled, so only there do map positions
        // match positions in the scene.
        foreach (var picture in level.Place.Map.Layers.Where(layer => layer.Parallax == 1).SelectMany(layer => layer.Pictures))
        {
            // The area is grown by 6 units, so that a glowing picture just outside the room still
            // lights its edge.
            if (picture.Properties.Length("shines") is not { } radius || !area.Grown(6).Contains(picture.Position)) continue;
            var middle = picture.Position + Sprite.Of(picture.Art).Bounds.Centre * picture.Scale - room.Position.XY();
            Darkness.AddLight(room.Child("Glow", middle.X, middle.Y), radius * picture.Scale.Y);
        }

        Darkness.AddLight(level.Rovaduva.Node, radius: 2.2f);
        level.Only(Darkness.AddFlashlight(level.Player.Node, level.Player.Sprite), () => room.IsActive);
        level.When(level.PlayerAt(marker), Sounds.Flashlight.Play);
    }
}
