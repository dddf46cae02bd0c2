/*
 * Builds the day's script from ten site handlers, an ordered set of quest events and the talks of
 * the people met on the way. The talks drive the progress: a quest event listed among the beats is
 * completed when the talk reaches it, so Morning completes SeeObo and each of four goodbyes
 * completes one part. The lists hold speakers and actions, not the words. Static fields are
 * initialised from top to bottom, so Script must stay above all that calls it, and the events
 * above the talks that list them.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 11: spring. Every place is open, for as long as Ruzaz likes, until she takes the ferry upriver.</summary>
public static partial class Day11
{
    /// <summary>
    /// The handlers are stored here as methods and not called, so they may use fields that are
    /// declared further down.
    /// </summary>
    public static readonly StoryDay Script = new(11, Daylight.Spring)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Neighborhood] = Neighborhood,
        [Site.School] = School,
        [Site.Susuki] = Susuki,
        [Site.Bamboo] = Bamboo,
        [Site.Caves] = Caves,
        [Site.Path] = Path,
        [Site.Belfry] = Belfry,
    };

    /// <summary>
    /// Each call to Step adds to the script, so the order of these declarations is the order of the
    /// day.
    /// </summary>
    public static readonly QuestEvent SeeObo = Script.Step(), SayGoodbye = Script.Step();
    /// <summary>
    /// Parts belong to the step declared before them, here SayGoodbye. They must stay between it
    /// and GoToTheLanding.
    /// </summary>
    public static readonly QuestEvent ToDeruri = Script.Part(), ToNini = Script.Part(), ToPell = Script.Part();
    public static readonly QuestEvent ToTheMayor = Script.Part();
    /// <summary>
    /// Ready completes GoToTheLanding, but none of the talks below lists Embark.
    /// </summary>
    public static readonly QuestEvent GoToTheLanding = Script.Step(), Embark = Script.Step();

    // The goodbyes.
    private static readonly Talk Morning = Script.Talk(
        [Lamplighter, Lamplighter, Ask([Lamplighter], [Lamplighter]), Zaz, Rovaduva, Lamplighter, SeeObo]);
    /// <summary>
    /// The beats after the Ask follow either reply, so both lead to the bow and to ToDeruri.
    /// </summary>
    private static readonly Talk Stance = Script.Talk(
        [Deruri, Ask([Deruri], [Deruri]), Deruri, Pose(Deruri, "Bow"), Deruri, ToDeruri]);
    private static readonly Talk Deputy = Script.Talk([Child, You, Pose(Child, "Cheer"), Child, ToNini]);
    private static readonly Talk Lunch = Script.Talk([Grocer, Zaz, Grocer, ToPell]);
    private static readonly Talk Speech = Script.Talk([Mayor, Pause(0.8f), Mayor, Rovaduva, Mayor, ToTheMayor]);
    private static readonly Talk Rounds = Script.Talk([Lamplighter]), AfterYou = Script.Talk([Lamplighter]);
    /// <summary>
    /// Only the second reply holds GoToTheLanding. After the first, the talk ends with the step
    /// still open, so the player can stay.
    /// </summary>
    private static readonly Talk Ready = Script.Talk([Lamplighter, Ask([Lamplighter], [Lamplighter, GoToTheLanding])]);
    private static readonly Talk Farewell = Script.Talk(
    [
        Mayor, Child, Deruri, Lamplighter, Lamplighter, Rovaduva, You, Rovaduva, Pause(0.8f), You, Pose(Rovaduva, "Delight"),
        Rovaduva, Pose(Zaz, "Ruffle"), Zaz,
    ]).Wide(2);

    // What everybody else has to say, now that it has rained.
    private static readonly Talk Eel = Script.Once([Fisher, You, Fisher]), Toll = Script.Once([Tollkeeper]);
    private static readonly Talk Tar = Script.Once([Boatwright, Zaz]), Broth = Script.Once([Cook]);
    private static readonly Talk Almanac = Script.Once([Bookseller]), Sausages = Script.Once([Butcher]);
    private static readonly Talk Catch = Script.Once([Fishmonger, Fishmonger]), Buns = Script.Once([Baker]);
    private static readonly Talk Outdoors = Script.Once([Champion]), Post = Script.Once([Postman]);
    private static readonly Talk Inquiry = Script.Once([Cat, Narrator]), Washing = Script.Once([Washerwoman]);
    private static readonly Talk Stairs = Script.Once([Carpenter]), Soaking = Script.Once([Bathkeeper]);
    private static readonly Talk Syllabus = Script.Once([Teacher]), Picnic = Script.Once([Catcher]);
    private static readonly Talk Register = Script.Once([Janitor]), Counted = Script.Once([Ghost, Ghost]);
    private static readonly Talk Sky = Script.Once([Cast.Painter]), Crowds = Script.Once([Hermit]);
    private static readonly Talk OffDuty = Script.Once([Crow, Narrator]);
    private static readonly Talk Trodden = Script.Once([Woodcutter]), Pilgrims = Script.Once([Novice]);
    private static readonly Talk Lodger = Script.Once([Potter]), SecondTune = Script.Talk([Musician, Musician]);
    /// <summary>
    /// Both replies lead on to the closing line, because it stands after the Ask and not in a
    /// branch.
    /// </summary>
    private static readonly Talk Blessing = Script.Once([Goddess, Ask([Goddess], [Goddess]), Goddess]);
    private static readonly Talk NotWaiting = Script.Talk([Goddess]), Doorbell = Script.Once([Rovaduva]);
}
