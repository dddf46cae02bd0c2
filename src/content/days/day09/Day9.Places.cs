/*
 * Fills the four sites of the day with people, cutscenes, a boss and a find. The conditions are
 * passed as lambdas, so they are judged against the quest steps while the site is played, not once
 * while it is set up. In the caves the talks carry the story as far as the kiln, then the boss and
 * the find complete the two steps that follow.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day9
{
    private static void House(Level level)
    {
        // By the order of the steps the two conditions don't overlap: LowTide holds until the
        // tongue is taken, GoodNight once it is bedtime. Evening, which holds TellObo, belongs to
        // the time between them.
        var obo = level.Person(Lamplighter).Says(Evening)
            .Says(GoodNight, () => GoToBed.IsActive).Says(LowTide, () => !TakeTheTongue.IsCompleted);
        level.Cutscene().Wait(0.4f).Meet(obo).Say(Morning);
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Sandbags);
        level.Person(Child).Says(Stilts);
        level.Person(Grocer).Says(Paper);
    }

    private static void Entrance(Level level)
    {
        var tam = level.Person(Fisher).Says(Mud, () => TellObo.IsActive);
        level.Cutscene(at: "Start").Meet(tam).Say(Chart);
    }

    private static void Caves(Level level)
    {
        var vash = level.Person(Potter).Says(Claws, () => !BeatTheCrab.IsCompleted && BowlErrand.Script.Quest.IsBegun);
        level.Cutscene().Wait(0.4f).Meet(vash).Say(Ashore);
        var planks = Marks.Of(Site.Caves, "Barricade1");
        level.Tip("Day9/Tips/Planks", InputActions.Attack, () => !planks.IsSet, at: "Barricade1");

        level.Cutscene(at: "Dark1").Say(Dark);
        // Rafts holds CrossTheGallery and Warm holds CrossTheLake, so renaming or moving these two
        // markers would hold up BeatTheCrab, and the boss with it.
        level.Cutscene(at: "LakeBounds").Look("Safe6", up: 3).Wait(2.2f).LookBack().Say(Rafts);
        level.Cutscene(at: "KilnBounds").Say(Warm);

        level.AddBoss(Bosses.KilnCrab, BeatTheCrab.Execute, when: () => BeatTheCrab.IsActive);
        level.Find(Items.YellowMagatama, "Reward", TakeTheTongue);
        level.Cutscene(when: () => TakeTheTongue.IsCompleted).Wait(0.6f).Say(Tag);
        level.Cutscene(at: "CavesSave", when: () => TakeTheTongue.IsCompleted).Meet(vash).Say(Evicted);
    }
}
