/*
 * Declares the steps and talks of the night, from the house through the town and up the cliff to
 * the belfry. Script maps five sites to the methods that fill them, and those methods use the
 * steps below to open ways, light lamps and start scenes. Talks that end in a step move the quest
 * on, while the lamps, the boss and the bell do so from within their sites. Script must stand
 * above the steps, and the steps above the talks, since static fields are set in the order they
 * are written.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 10, Lamp Night: the town is asked, climbs the cliff with its lanterns, and rings for the rain.</summary>
public static partial class Day10
{
    public static readonly StoryDay Script = new(10, Daylight.Night)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.School] = School,
        [Site.Path] = Path,
        [Site.Belfry] = Belfry,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), AskTheTown = Script.Step();
    /// <summary>
    /// Parts of AskTheTown. Team, Hips and Motion each hold one of them and no talk holds
    /// AskTheTown itself, yet the way to the path stays shut until that step is completed.
    /// </summary>
    public static readonly QuestEvent AskDeruri = Script.Part(), AskPell = Script.Part(), AskTheMayor = Script.Part();
    public static readonly QuestEvent MeetObo = Script.Step(), LightTheFoot = Script.Step();
    /// <summary>
    /// The lamps are grouped by the step declared before them: 1 to 3 under LightTheFoot, 4 to 6
    /// under LightTheCliff, 7 and 8 under LightTheRidge. The whirls and the belfry are barred by
    /// these steps, so moving a lamp to another group changes where the player is held up.
    /// </summary>
    public static readonly QuestEvent Lamp1 = Script.Part(), Lamp2 = Script.Part(), Lamp3 = Script.Part();
    public static readonly QuestEvent LightTheCliff = Script.Step();
    public static readonly QuestEvent Lamp4 = Script.Part(), Lamp5 = Script.Part(), Lamp6 = Script.Part();
    public static readonly QuestEvent LightTheRidge = Script.Step();
    public static readonly QuestEvent Lamp7 = Script.Part(), Lamp8 = Script.Part();
    public static readonly QuestEvent CrossTheLake = Script.Step(), BeatTheKing = Script.Step();
    /// <summary>
    /// The last steps of the night. There is no Bedtime step here: the last stroke of the bell
    /// calls Script.End.
    /// </summary>
    public static readonly QuestEvent HangTheTongues = Script.Step(), RingTheBell = Script.Step();

    // The house and the street.
    private static readonly Talk Tonight = Script.Talk(
        [Lamplighter, Lamplighter, Zaz, Lamplighter, Ask([Lamplighter], [Lamplighter]), Lamplighter, SeeObo]);
    private static readonly Talk Team = Script.Talk([Deruri, Ask([Deruri, Catcher], [Deruri]), Deruri, AskDeruri]);
    private static readonly Talk Hips = Script.Talk([You, Grocer, Ask([Grocer], [Grocer]), Child, Grocer, AskPell]);
    private static readonly Talk Motion = Script.Talk([Mayor, You, Mayor, Ask([Mayor], [Zaz, Mayor]), Mayor, AskTheMayor]);
    /// <summary>
    /// WellSee follows by itself once the whole town has been asked. AskFirst is the refusal at the
    /// way to the path before then, and may be needed more than once.
    /// </summary>
    private static readonly Talk WellSee = Script.Once([Rovaduva, Zaz, Rovaduva]), AskFirst = Script.Talk([Zaz]);
    private static readonly Talk Considering = Script.Talk([Mayor]), Shawl = Script.Talk([Grocer]);
    private static readonly Talk Stretching = Script.Talk([Deruri]), Supper = Script.Talk([Catcher]);
    private static readonly Talk UpLate = Script.Talk([Child]);

    // The cliff path.
    private static readonly Talk NobodyCame = Script.Talk([Lamplighter, Musician, You, Lamplighter, Rovaduva]);
    /// <summary>
    /// Holds MeetObo as its last beat, so the quest doesn't reach LightTheFoot until the whole town
    /// has had its say at the rest house.
    /// </summary>
    private static readonly Talk Everybody = Script.Talk(
        [Mayor, Grocer, Deruri, Pose(Lamplighter, "Bow"), Lamplighter, Lamplighter, Musician, Zaz, MeetObo]).Wide();
    private static readonly Talk Bridge = Script.Once([Mayor, Carpenter, Mayor, Child]).Wide();
    private static readonly Talk NoStairs = Script.Once([Lamplighter, Rovaduva, Deruri, Rovaduva]).Wide();
    private static readonly Talk Whirled = Script.Once([Grocer, Catcher, Lamplighter, Deruri]).Wide();
    private static readonly Talk Leapt = Script.Once([Lamplighter, Washerwoman, Lamplighter]).Wide();
    private static readonly Talk Summit = Script.Once([Child, Cook, Mayor, Grocer, Lamplighter]).Wide(12);
    /// <summary>
    /// Both serve in more than one place: MissedOne at the two whirls and at the way to the belfry,
    /// NoWayBack on the path and in the belfry. Their wording has to fit each of these.
    /// </summary>
    private static readonly Talk MissedOne = Script.Talk([Rovaduva]), NoWayBack = Script.Talk([Rovaduva]);

    // The belfry.
    private static readonly Talk Flew = Script.Once([You, Pose(Zaz, "Ruffle"), Zaz, Rovaduva, Zaz, Lamplighter]).Wide();
    /// <summary>
    /// Counting and Audience are played one after the other in a single cutscene, with a turn of
    /// the camera between them. Only Audience holds CrossTheLake, so the step isn't completed
    /// halfway through the meeting.
    /// </summary>
    private static readonly Talk Counting = Script.Talk([Goddess, Goddess, Ghost, Goddess]).Wide(14);
    private static readonly Talk Audience = Script.Talk(
    [
        Goddess, Rovaduva, Goddess, Pose(Lamplighter, "Bow"), Lamplighter, Goddess, Ask([Goddess], [Goddess]), Goddess, Goddess,
        Deruri, CrossTheLake,
    ]).Wide(3);
    private static readonly Talk Regret = Script.Talk([Goddess]);
    private static readonly Talk Throne = Script.Once([Rovaduva, You]);
    private static readonly Talk Cleared = Script.Once([Deruri, Mayor, Goddess]).Wide();
    /// <summary>
    /// Holds HangTheTongues, which gives the bell its tongues and opens the strokes at the rope.
    /// </summary>
    private static readonly Talk Home = Script.Talk([Rovaduva, Goddess, HangTheTongues]).Wide();
    private static readonly Talk FirstStroke = Script.Once([Child, Lamplighter]).Wide();
    private static readonly Talk SecondStroke = Script.Once([Mayor, Rovaduva, Ask([Rovaduva], [Rovaduva]), Rovaduva]).Wide();
    /// <summary>
    /// Spoken after the clouds have closed and before the storm breaks; the pause is the silence
    /// between the two speakers.
    /// </summary>
    private static readonly Talk Nothing = Script.Talk([Child, Pause(1), Mayor]).Wide();
    private static readonly Talk Rain = Script.Talk(
        [Child, Lamplighter, Mayor, Rovaduva, Goddess, Pose(You, "Nod"), You, Pose(Zaz, "Ruffle"), Zaz]).Wide(16);

    // Once the king is out, the town waits up here for the bell.
    private static readonly Talk AtTheBell = Script.Talk([Rovaduva]);
}
