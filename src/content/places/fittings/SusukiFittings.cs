/*
 * Furnishes the pampas flats with lamps, a spring, a charm, clumps, a checkpoint, three people and
 * the enemies. Some of it is decided once while furnishing, as the nest is, and some hangs on
 * conditions handed to the level, as the ferry's picture, the crow and two of the imps do.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The pampas flats, on any day.</summary>
public static class SusukiFittings
{
    private static readonly Fittings Script = new("Susuki", number: 5) { [Site.Susuki] = Furnish };

    private static readonly Talk Painting = Script.Talk([Cast.Painter, Cast.Painter]), Watching = Script.Talk([Crow, Crow]);
    private static readonly Talk Alone = Script.Talk([Hermit, Hermit]), Nest = Script.Talk([Narrator, Narrator]);

    private static void Furnish(Level level)
    {
        level.LampsBurnAfter(day: 5);
        level.HotSpring(1);
        level.Find(Items.Fox, "Charm");
        level.AddClumps();
        level.AddCheckpoint("ArenaCheckpoint");
        if (level.IsBeforeTheRain) level.Spot("Nest", height: 3).Says(Nest);
        // Picture throws when the name is missing, so the map must show a "Ferry" in every light
        // that this place is built in.
        level.Only(level.Place.Picture("Ferry"), () => Gifts.Ferry.IsSet);

        level.At("Painter", right: -2).AddPicture("props/easel", level.TintAt("Painter")).KeptClear();
        level.Person(Cast.Painter).FacingLeft().Says(Painting);
        level.Person(Crow).Only(level.Since(Day4.SlipPastTheCrows)).Says(Watching);
        level.Person(Hermit).Says(Alone);

        // Imps keep out of the field for as long as it is watched.
        level.Place.AddEnemies("Walker1", "Walker2", "Flier1", "Flier2", "Chaser1");
        // These two wait for the meeting with the hermit, and the condition is put on each imp's
        // post.
        foreach (var imp in level.Place.AddEnemies("Walker3", "Chaser2")) level.Only(imp.Post, level.Since(Day4.MeetTheHermit));
    }
}
