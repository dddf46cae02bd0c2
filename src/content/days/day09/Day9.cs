/*
 * Declares a day that leads from the house through the town and the landing to the caves and home
 * again. Script ties sites to the methods that fill them, the steps give the order of the quest,
 * and the talks list speakers, poses, pauses and sounds, with no wording. As static fields are set
 * from top to bottom, Script must stay above the steps, and the steps above the talks that hold
 * them.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 9: down into the caves at low tide, for the last tongue and what is written on it.</summary>
public static partial class Day9
{
    public static readonly StoryDay Script = new(9, Daylight.Morning)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Caves] = Caves,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), AskTam = Script.Step(), SailToTheCaves = Script.Step();
    public static readonly QuestEvent CrossTheGallery = Script.Step(), CrossTheLake = Script.Step();
    /// <summary>
    /// No talk holds these two: the boss of the caves is given BeatTheCrab.Execute, and the
    /// magatama found there is given TakeTheTongue.
    /// </summary>
    public static readonly QuestEvent BeatTheCrab = Script.Step(), TakeTheTongue = Script.Step();
    public static readonly QuestEvent TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Morning = Script.Talk([Lamplighter, Rovaduva, Lamplighter, Lamplighter, Zaz, SeeObo]);
    private static readonly Talk LowTide = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Evening = Script.Talk(
    [
        Lamplighter, Lamplighter, Ask([Lamplighter], [Lamplighter]), Zaz, Rovaduva, Pause(0.8f), Pose(Lamplighter, "Startle"),
        Lamplighter, TellObo,
    ]);

    // The street and the landing.
    private static readonly Talk Sandbags = Script.Once([Mayor, Zaz, Mayor]), Stilts = Script.Once([Child, Rovaduva, Child]);
    private static readonly Talk Paper = Script.Once([Grocer, You, Grocer]);
    /// <summary>
    /// The chart is a beat of the talk like any other, so its place in the list sets the moment it
    /// is handed over: after the second beat, and before the question. AskTam comes last, when the
    /// chart has been given.
    /// </summary>
    private static readonly Talk Chart = Script.Talk(
        [Pose(Fisher, "Wave"), Fisher, Items.TideChart, Fisher, Ask([Fisher], [Fisher]), Zaz, AskTam]);
    private static readonly Talk Mud = Script.Once([Fisher, Fisher]);

    // The caves.
    private static readonly Talk Ashore = Script.Talk(
    [
        Potter, You, Potter, Rovaduva, Potter, Ask([Potter], [Potter]), Potter, Potter, Pose(Zaz, "Ruffle"), Zaz, SailToTheCaves,
    ]);
    private static readonly Talk Dark = Script.Once([Rovaduva, You, Rovaduva]);
    /// <summary>
    /// Rafts and Warm are made with Script.Talk, as are the other talks here that hold a step.
    /// Those made with Script.Once hold none, so nothing in the quest hangs on them.
    /// </summary>
    private static readonly Talk Rafts = Script.Talk([Rovaduva, You, Rovaduva, CrossTheGallery]);
    private static readonly Talk Warm = Script.Talk([Rovaduva, Sounds.BossRoar, Pose(You, "Startle"), You, CrossTheLake]);
    private static readonly Talk Tag = Script.Once([Narrator, Narrator, Rovaduva, You, Rovaduva]);
    private static readonly Talk Evicted = Script.Once([Pose(Potter, "Cheer"), Potter, You, Potter, Zaz]);
    private static readonly Talk Claws = Script.Talk([Potter]);
}
