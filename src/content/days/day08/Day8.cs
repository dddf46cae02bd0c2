/*
 * Sets out one story day: which method fills which site, the quest steps in order, and the talks
 * to be played. Static fields are set from top to bottom, so Script must come first, as the steps
 * and talks are made by calls on it, and a step must stand above any talk that holds it. Four of
 * the talks end with a quest step, which ties the progress of the day to the end of a
 * conversation.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 8: the four bells and the Reed Warden.</summary>
public static partial class Day8
{
    public static readonly StoryDay Script = new(8, Daylight.Rain)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Bamboo] = Bamboo,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), SailToTheGrove = Script.Step();
    /// <summary>
    /// The three lamps are parts, made after WashTheLamps and before the next call to Step. Part is
    /// given no parent, so this place in the order is all that ties them to their step; don't move
    /// them below ShowTheTune.
    /// </summary>
    public static readonly QuestEvent WashTheLamps = Script.Step(), GullyLamp = Script.Part(), FallsLamp = Script.Part();
    public static readonly QuestEvent PillarLamp = Script.Part(), ShowTheTune = Script.Step(), RingTheBells = Script.Step();
    public static readonly QuestEvent OpenTheGate = Script.Step(), BeatTheWarden = Script.Step(), TakeTheTongue = Script.Step();
    public static readonly QuestEvent TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Drizzle = Script.Talk([Lamplighter, Rovaduva, Lamplighter, Lamplighter, Zaz, SeeObo]);
    private static readonly Talk Listen = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    /// <summary>
    /// TellObo stands after Ask and in neither of its lists, so the short branch and the one where
    /// Zaz speaks first both lead on to the same step.
    /// </summary>
    private static readonly Talk Owning = Script.Talk(
        [Narrator, Lamplighter, Lamplighter, Ask([Lamplighter], [Zaz, Lamplighter]), Lamplighter, TellObo]);

    // On the way.
    private static readonly Talk Credit = Script.Once([Mayor, Zaz, Mayor]), Standing = Script.Once([Child, Rovaduva, Child]);
    private static readonly Talk Umbrellas = Script.Once([Grocer]), Smudged = Script.Once([Postman]);
    private static readonly Talk Biting = Script.Once([Fisher, You, Fisher]), Bailing = Script.Once([Boatwright, Zaz]);
    private static readonly Talk Heard = Script.Once([Fisher, Fisher, Zaz]);

    // The grove.
    private static readonly Talk Smothered = Script.Talk([Woodcutter, Woodcutter, Rovaduva, Woodcutter, Zaz, SailToTheGrove]);
    private static readonly Talk SatOn = Script.Talk([Novice]), Felling = Script.Talk([Woodcutter]);
    private static readonly Talk Rules = Script.Talk(
        [Narrator, Novice, Novice, Ask([Novice], [Novice]), Pose(Novice, "Bow"), ShowTheTune]);
    private static readonly Talk Again = Script.Talk([Novice]), Careful = Script.Talk([Novice]);
    private static readonly Talk Answered = Script.Talk([Novice, Rovaduva, Novice]);
    private static readonly Talk Tag = Script.Once([Narrator, Narrator, Rovaduva, You, Rovaduva]);
    private static readonly Talk Visitors = Script.Once([Novice, Ask([Novice], [Novice]), Novice]);
    private static readonly Talk Timber = Script.Once([Woodcutter, Zaz]);
}
