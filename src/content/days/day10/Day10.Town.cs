using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day10
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).WithLantern().Only(() => !SeeObo.IsCompleted);
        level.Cutscene().Wait(0.4f).Meet(obo).Say(Tonight).Do(Sounds.DoorOpen);
    }

    private static void Town(Level level)
    {
        level.Person(Deruri, "SchoolGate", right: -0.5f).Says(Team).Says(Stretching, () => AskDeruri.IsCompleted);
        SecondHelpings.Asks(level.Person(Catcher, "SchoolGate", right: -4)).Says(Supper);
        level.Person(Grocer).Says(Hips).Says(Shawl, () => AskPell.IsCompleted);
        level.Person(Child, "GeneralStore", right: -3.2f).Says(UpLate);
        level.Person(Mayor, "Spot4").Says(Motion).Says(Considering, () => AskTheMayor.IsCompleted);
        level.Cutscene(when: () => AskTheTown.IsCompleted).Wait(0.8f).Say(WellSee);
        level.Close(Site.Path, AskFirst, () => !AskTheTown.IsCompleted);
    }

    // The team is out in the street, and Little Nobody is out with the town: she walks at the back, as she did when alive.
    private static void School(Level level)
    {
        level.Person(Deruri, "Pitcher").Only(() => false);
        level.Person(Catcher).Only(() => false);
        level.Person(Ghost).Only(() => false);
    }
}
