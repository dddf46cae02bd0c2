/*
 * Furnishes the lamplighter's home with a bed that ends the day, a diary that depends on owning
 * the notebook, and the lamplighter himself.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The lamplighter's home, on any day.</summary>
public static class HouseFittings
{
    private static readonly Fittings Script = new("House", number: 2) { [Site.House] = Furnish };

    private static readonly Talk Knees = Script.Talk([Lamplighter]);
    private static readonly Talk NotSleepy = Script.Talk([Narrator]), Diary = Script.Talk([Narrator]);

    private static void Furnish(Level level)
    {
        // Ending the day comes last, after waits of 0.6 and 2.2 seconds that leave room for the
        // pose and the jingle.
        var sleep = level.Staging().Walk("Bed").Do(GetIn).Pose("Sleep").Do(() => RevisedAudioManager.StopMusic(1)).Wait(0.6f)
            .Do(Sounds.SleepJingle).Wait(2.2f).Do(level.Day.End);
        level.Spot("Bed", height: 3).Plays(sleep, () => level.Day.IsBedtime).Says(NotSleepy);
        level.Spot("Diary", height: 3).Says(Diary, () => Items.Notebook.IsOwned);
        level.Person(Lamplighter).FacingLeft().Says(Knees);

        void GetIn()
        {
            // The figure normally sits half a body below the player's node, so the tween starts
            // there and lifts only the figure by 1.1 units.
            var (figure, floor) = (level.Player.Figure.Node, -Content.Ruzaz.HalfHeight);
            level.Player.Sprite.FlipX = level.Player.Shadow.Node.Active = false;
            Tween.Start(figure, floor, floor + 1.1f, 0.4f, y => figure.LocalPosition = new(0, y, 0));
        }
    }
}
