/*
 * Defines the seventh night: its site table, its steps, and the talks that carry most of them. The
 * story passes from talk to talk, with the clues in Lesson and Organ, the meeting in TheTune and
 * the gift in Rained, while the washing and the lamps are left to objects in the yard. Script must
 * be set before the steps, and the steps before the talks that list them, since fields are
 * initialized in written order.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 7: the school by night, where a ghost remembers a tune.</summary>
public static partial class Day7
{
    public static readonly StoryDay Script = new(7, Daylight.Night)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.School] = School,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), GoToSchool = Script.Step(), FindTheJanitor = Script.Step();
    /// <summary>
    /// Part is given no parent, so parts must directly follow their step. Moved below LightTheYard,
    /// TryTheOrgan would be counted among the yard's lamps and be given one.
    /// </summary>
    public static readonly QuestEvent FollowTheHumming = Script.Step(), TryTheBoard = Script.Part(), TryTheOrgan = Script.Part();
    public static readonly QuestEvent WaitForHer = Script.Step(), GoOutside = Script.Step(), WashTheYard = Script.Step();
    public static readonly QuestEvent LightTheYard = Script.Step(), GateLamp = Script.Part(), ShedLamp = Script.Part();
    public static readonly QuestEvent PineLamp = Script.Part(), TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house and the street.
    private static readonly Talk Overslept = Script.Talk([Lamplighter, Lamplighter, Rovaduva, Lamplighter, Zaz, SeeObo]);
    private static readonly Talk Manners = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Remembered = Script.Talk(
        [Lamplighter, Narrator, Lamplighter, Ask([Lamplighter], [Lamplighter]), Lamplighter, TellObo]);
    private static readonly Talk Sleepless = Script.Once([Mayor, You, Mayor]);
    private static readonly Talk NightPost = Script.Once([Postman, Rovaduva, Postman]);

    // The yard.
    private static readonly Talk Dare = Script.Talk(
        [Pose(Catcher, "Startle"), Catcher, Deruri, Ask([Deruri], [Catcher, Deruri]), Zaz, GoToSchool]);
    private static readonly Talk Guarding = Script.Talk([Deruri]), Provisions = Script.Talk([Catcher]);
    private static readonly Talk Smug = Script.Talk([Narrator]), NotYet = Script.Talk([Rovaduva]);
    private static readonly Talk Brimming = Script.Talk([Rovaduva, Ask([Rovaduva], [Rovaduva])]);
    private static readonly Talk Rained = Script.Talk([Gifts.Rain, Pose(Rovaduva, "Delight"), Rovaduva, Janitor, GoOutside]);
    private static readonly Talk Washed = Script.Once([Pose(Janitor, "Cheer"), Janitor, Janitor]);
    /// <summary>
    /// The yard reads IsPlayed on this talk to release Stance, so it serves as a condition as well
    /// as a line.
    /// </summary>
    private static readonly Talk AllLit = Script.Once([Ghost, Ghost]);
    private static readonly Talk Stance = Script.Once([Deruri, Catcher, Zaz]);

    // Indoors.
    private static readonly Talk WetFloor = Script.Talk(
        [Janitor, Ask([Janitor], [Janitor]), Janitor, Sounds.Ghost, Pause(1), Janitor, FindTheJanitor]);
    private static readonly Talk Shy = Script.Talk([Janitor]), Locked = Script.Talk([Narrator]);
    private static readonly Talk Lesson = Script.Talk([Narrator, Sounds.Ghost, Pause(1), Narrator, Rovaduva, TryTheBoard]);
    private static readonly Talk Organ = Script.Talk(
        [Narrator, Sounds.Bell1, Pause(0.6f), Pose(You, "Startle"), Sounds.Bell2, Narrator, Rovaduva, TryTheOrgan]);
    private static readonly Talk Creak = Script.Once([Sounds.DoorOpen, Narrator, Rovaduva]);
    private static readonly Talk KeepStill = Script.Once([Rovaduva, You]);
    private static readonly Talk Nobody = Script.Talk([Ghost, Ask([Ghost], [Ghost]), Ghost, Ghost, Ghost]);
    /// <summary>
    /// WaitForHer is held back until here rather than put in Nobody, because completing it hides
    /// the shape, and the shape still has its Cheer to play between the two talks.
    /// </summary>
    private static readonly Talk TheTune = Script.Talk([Rovaduva, Ghost, Items.TuneSheet, Rovaduva, Ghost, WaitForHer]);
}
