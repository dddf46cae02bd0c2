/*
 * Declares the fourth day as data: the table from site to dressing method, the quest steps, and
 * the talks, whose beats mix speakers with poses, items and steps. Static initializers run from
 * top to bottom, so Script comes first, then the steps, then the talks that hold them; a talk
 * moved above its step would receive null. The steps tie the two halves of the class together:
 * talks carry them, and the conditions in the dressing methods read them.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 4: across the flats, unseen by the crow, to the hermit.</summary>
public static partial class Day4
{
    public static readonly StoryDay Script = new(4, Daylight.Morning)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Susuki] = Susuki,
    };

    /// <summary>
    /// Declarators on one line also run from left to right, so Script sees SeeObo, CrossTheBridge,
    /// ReachTheField and so on down to GoToBed. Put a new step at its place in the story.
    /// </summary>
    public static readonly QuestEvent SeeObo = Script.Step(), CrossTheBridge = Script.Step(), ReachTheField = Script.Step();
    public static readonly QuestEvent SlipPastTheCrows = Script.Step(), MeetTheHermit = Script.Step();
    public static readonly QuestEvent TryTheOmamori = Script.Step(), TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Note = Script.Talk(
        [Lamplighter, Narrator, Rovaduva, Lamplighter, Lamplighter, Pose(Zaz, "Ruffle"), Zaz, SeeObo]);
    private static readonly Talk PastTheBridge = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Report = Script.Talk(
        [Lamplighter, You, Lamplighter, Rovaduva, Lamplighter, Lamplighter, TellObo]);

    // The way there.
    private static readonly Talk Census = Script.Once([Mayor, You, Mayor]), Hiding = Script.Once([Child, Rovaduva, Child]);
    private static readonly Talk Spat = Script.Once([Fisher, Zaz, Fisher]);
    /// <summary>
    /// The lists inside Ask are alternatives and the beat after it is common to both, so the
    /// tollkeeper has the last word either way.
    /// </summary>
    private static readonly Talk Toll = Script.Once(
        [Tollkeeper, Ask([Tollkeeper], [Pose(Zaz, "Ruffle"), Zaz, Tollkeeper]), Tollkeeper]);

    // The flats.
    private static readonly Talk HoldStill = Script.Talk(
        [Cast.Painter, You, Cast.Painter, Cast.Painter, Zaz, Cast.Painter, CrossTheBridge]);
    private static readonly Talk OnDuty = Script.Talk([Crow, Crow]);
    private static readonly Talk ThePlan = Script.Talk([Rovaduva, You, Rovaduva, ReachTheField]);
    private static readonly Talk FirstOffence = Script.Once([Crow, Ask([Crow], [Crow]), Crow]);
    private static readonly Talk SecondOffence = Script.Once([Crow, Rovaduva]), Seen = Script.Talk([Crow]);
    private static readonly Talk AnotherOne = Script.Once([Rovaduva, You]), NightShift = Script.Once([Crow, Rovaduva, Crow]);
    /// <summary>
    /// The step is the last beat because it ends the watch: the crow who speaks here is shown only
    /// until it completes.
    /// </summary>
    private static readonly Talk Unseen = Script.Talk(
        [Crow, You, Crow, Rovaduva, Crow, Achievements.PastTheCrow, Crow, SlipPastTheCrows]);

    // The knoll.
    private static readonly Talk Tea = Script.Talk([Hermit, You, Hermit, Ask([Hermit], [Hermit]), Sounds.Soak, Narrator]);
    private static readonly Talk Remedy = Script.Talk([Rovaduva, Hermit, Hermit, Items.Omamori, MeetTheHermit]);
    private static readonly Talk Squeeze = Script.Talk([Hermit]), Tomorrow = Script.Talk([Hermit]);
    private static readonly Talk TheGlow = Script.Talk([Hermit, Hermit, Rovaduva, Hermit, You, Hermit, Hermit, TryTheOmamori]);
    private static readonly Talk HighWater = Script.Talk([Rovaduva]), OffDuty = Script.Once([Rovaduva, You]);
    private static readonly Talk Back = Script.Once([Zaz, You, Zaz]);
}
