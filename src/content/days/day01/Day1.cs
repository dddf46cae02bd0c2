/*
 * Declares the first day's quest events and conversations, which the place methods in the other
 * half of the class attach to people and spots. Static fields are initialised from top to bottom,
 * so Script has to come first, then the events made from it, then the talks that list those
 * events. A talk is a list of speakers, poses, items and choices, and a quest event at its end
 * moves the story on.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 1: off the ferry, up the street to the lamplighter, and a bell that does not ring.</summary>
public static partial class Day1
{
    /// <summary>
    /// The method groups only point at the place methods, so nothing here reads the events and
    /// talks below, which are still null at this moment.
    /// </summary>
    public static readonly StoryDay Script = new(1, Daylight.Dusk)
    {
        [Site.Entrance] = Entrance,
        [Site.Town] = Town,
        [Site.House] = House,
    };

    /// <summary>
    /// The Step, Part and Bedtime calls run in the order written, so moving a field changes the
    /// order in which Script receives them.
    /// </summary>
    public static readonly QuestEvent BorrowALight = Script.Step();
    public static readonly QuestEvent LightTheLanding = Script.Step();
    /// <summary>
    /// Parts made straight after LightTheLanding. The lamp and the shrine complete them separately,
    /// and the place code reads LightTheLanding for the whole.
    /// </summary>
    public static readonly QuestEvent LightTheLamp = Script.Part(), LightTheShrine = Script.Part();
    public static readonly QuestEvent AskTheWay = Script.Step(), DeliverTheLetter = Script.Step();
    public static readonly QuestEvent FetchTheNotebook = Script.Step(), HearTheBell = Script.Step();
    public static readonly QuestEvent TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The landing.
    private static readonly Talk Arrival = Script.Once([Zaz, You, Pose(Zaz, "Ruffle"), Zaz, Items.Letter, Zaz, Zaz]);
    /// <summary>
    /// The taper is handed over after the choice, on either answer, and before BorrowALight.
    /// </summary>
    private static readonly Talk Taper = Script.Talk(
        [Fisher, Ask([Fisher], [Pose(Fisher, "Startle"), Fisher]), Items.Taper, Fisher, BorrowALight]);
    private static readonly Talk LandingLit = Script.Once([Zaz, Pose(You, "Nod"), Zaz]);
    private static readonly Talk NoLight = Script.Talk([Zaz]), StillDark = Script.Talk([Zaz]), GoOn = Script.Talk([Fisher]);
    private static readonly Talk Toll = Script.Once([Tollkeeper, You, Tollkeeper]);

    // The street.
    private static readonly Talk Welcome = Script.Talk([Mayor, Ask([Mayor], [Mayor, Zaz]), Mayor, Mayor, AskTheWay]);
    private static readonly Talk Persimmons = Script.Once([Grocer, Zaz, Grocer]), Coat = Script.Once([Child, You, Child]);
    /// <summary>
    /// Carries no quest event, because the bell scene still has to play between this and Silence.
    /// </summary>
    private static readonly Talk Countdown = Script.Talk([Mayor, Child]);
    private static readonly Talk Silence = Script.Talk([Child, Pose(Mayor, "Startle"), Mayor, Grocer, Mayor, Zaz, HearTheBell]);
    private static readonly Talk AllIsWell = Script.Talk([Mayor]), Hiccup = Script.Talk([Child]);

    // The house.
    private static readonly Talk Letter = Script.Talk(
    [
        Lamplighter, Take(Items.Letter), Narrator, Lamplighter, Ask([Lamplighter], [Lamplighter]), Lamplighter, DeliverTheLetter,
    ]);
    /// <summary>
    /// Made with Once, like Arrival; these are the two talks whose IsPlayed the tips read.
    /// </summary>
    private static readonly Talk Workbench = Script.Once([Lamplighter, Lamplighter]);
    private static readonly Talk NotYours = Script.Talk([Zaz]), ThroughThere = Script.Talk([Lamplighter]);
    /// <summary>
    /// Ends with TellObo, the last step before GoToBed.
    /// </summary>
    private static readonly Talk NoBell = Script.Talk([Lamplighter, You, Lamplighter, Lamplighter, Zaz, Lamplighter, TellObo]);
    private static readonly Talk Hurry = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
}
