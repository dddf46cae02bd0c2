/*
 * Holds the fifth day's site table, its chain of quest steps from SeeObo to GoToBed, and its
 * talks. The talks keep the books as well as speak, since items, gifts, a reward and steps are
 * listed among their beats. The lamp steps, the Mudback and TakeTheTongue appear in no talk; the
 * dressing methods hand them to lamps, a boss and a find. Fields are set in written order, so a
 * talk must stay below the steps it lists.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 5: the lamps of the flats, the Mudback, and a heron who is not going to run the ferry.</summary>
public static partial class Day5
{
    /// <summary>
    /// The values are method groups, so filling the table runs none of the dressing methods. That
    /// is why they may use steps and talks declared further down.
    /// </summary>
    public static readonly StoryDay Script = new(5, Daylight.Dusk)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Susuki] = Susuki,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), MeetKessa = Script.Step();
    public static readonly QuestEvent LightTheBank = Script.Step(), LightTheField = Script.Step();
    public static readonly QuestEvent LightTheKnoll = Script.Step(), LightTheSluice = Script.Step();
    public static readonly QuestEvent BeatTheMudback = Script.Step(), TakeTheTongue = Script.Step();
    public static readonly QuestEvent LookAround = Script.Step(), PersuadeZaz = Script.Step();
    public static readonly QuestEvent FetchLio = Script.Step(), BringLioHome = Script.Step();
    public static readonly QuestEvent TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Evening = Script.Talk(
        [Lamplighter, Lamplighter, Rovaduva, Lamplighter, Zaz, Lamplighter, SeeObo]);
    private static readonly Talk FourLamps = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Tongue = Script.Talk(
        [Narrator, Lamplighter, Rovaduva, Lamplighter, Zaz, Lamplighter, Lamplighter, TellObo]);

    // The street.
    private static readonly Talk Permit = Script.Once([Mayor, Mayor]), Rumour = Script.Once([Mayor, You, Mayor]);
    /// <summary>
    /// Talks made with Once hold no quest step in this class; those that hold one are made with
    /// Talk.
    /// </summary>
    private static readonly Talk Pet = Script.Once([Child, You, Child]), Flask = Script.Once([Grocer, Zaz, Grocer]);

    // The landing.
    private static readonly Talk Tarred = Script.Talk(
        [Boatwright, Zaz, You, Zaz, Boatwright, Rovaduva, Pose(Zaz, "Ruffle"), Zaz, MeetKessa]);
    private static readonly Talk NoPole = Script.Talk([Boatwright]), ThatThrow = Script.Once([Fisher, Fisher]);
    /// <summary>
    /// The pole taken here is handed over in Splinter, so that talk has to come first; the steps
    /// see to it, as LookAround precedes PersuadeZaz. The branches of both Asks rejoin before the
    /// pole is taken, so the answers change the words but not the outcome.
    /// </summary>
    private static readonly Talk Persuasion = Script.Talk(
    [
        Pose(Boatwright, "Startle"), Boatwright, Zaz, Ask([Zaz], [Zaz], [Pose(Zaz, "Ruffle"), Zaz]), Zaz, Rovaduva, Boatwright,
        Ask([Zaz], [Pose(Zaz, "Ruffle"), Zaz]), Take(Items.FerryPole), Sounds.AbilityJingle, Narrator,
        Pose(Boatwright, "Cheer"), Zaz, PersuadeZaz, Gifts.Ferry,
    ]);
    private static readonly Talk CastOff = Script.Talk([Boatwright]), ByWater = Script.Talk([Zaz]);
    private static readonly Talk Landed = Script.Talk([Cast.Painter, Reward(20), Zaz, Boatwright, Zaz, Zaz, BringLioHome]);
    private static readonly Talk DryLand = Script.Talk([Cast.Painter]);

    // The flats.
    private static readonly Talk LosingTheLight = Script.Once([Cast.Painter, Zaz, Cast.Painter]);
    private static readonly Talk FirstLamp = Script.Talk([Zaz]), SecondLamp = Script.Talk([Rovaduva]);
    private static readonly Talk ThirdLamp = Script.Talk([Rovaduva]);
    private static readonly Talk Inspection = Script.Once([Crow, You, Crow]), Noted = Script.Once([Crow, Crow]);
    private static readonly Talk Advice = Script.Once([Hermit, Hermit, Rovaduva, Hermit]);
    private static readonly Talk Drinking = Script.Talk([Hermit]), NobodyHome = Script.Talk([Rovaduva]);
    private static readonly Talk Stirring = Script.Once([Rovaduva, You]);
    /// <summary>
    /// Splinter, Laid and DryPath are said back to back in one scene. LookAround waits for the last
    /// of them, so the pole and the flashlight are listed before the step that closes the scene's
    /// condition.
    /// </summary>
    private static readonly Talk Splinter = Script.Talk([Rovaduva, Hermit, Items.FerryPole, Narrator, Hermit]);
    private static readonly Talk Laid = Script.Talk([Hermit, Rovaduva, Hermit, Hermit, Sounds.Flashlight, Items.Flashlight]);
    private static readonly Talk DryPath = Script.Talk([Hermit, You, Hermit, LookAround]);
    private static readonly Talk NeverSeenIt = Script.Once([Zaz, You, Zaz, Zaz]), Nocturne = Script.Talk([Cast.Painter]);
    private static readonly Talk Stranded = Script.Talk(
        [Cast.Painter, Zaz, Pose(Cast.Painter, "Cheer"), Cast.Painter, Zaz, FetchLio]);
}
