/*
 * Sets out the sixth day as data: which method dresses which site, the steps with their lamp
 * parts, and the talks. A talk that ends in a step moves the day on, from Morning with SeeObo to
 * Evening with TellObo, while the lamp parts are in no talk and are handed to the lamps. The
 * fields lean on one another from top to bottom, so Script stays above the steps and the steps
 * above the talks.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 6: up the bamboo grove to relight its lamps.</summary>
public static partial class Day6
{
    public static readonly StoryDay Script = new(6, Daylight.Day)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.Bamboo] = Bamboo,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), SailToTheGrove = Script.Step(), ReachTheTree = Script.Step();
    /// <summary>
    /// Part names no parent, so its place after LightTheGrove is what ties the five lamps to that
    /// step. Their order matters for the lamp numbers too: FallsLamp, the third, goes with Lamp3.
    /// </summary>
    public static readonly QuestEvent LightTheGrove = Script.Step(), TreeLamp = Script.Part(), GullyLamp = Script.Part();
    public static readonly QuestEvent FallsLamp = Script.Part(), PillarLamp = Script.Part(), TerraceLamp = Script.Part();
    public static readonly QuestEvent MeetTheKeeper = Script.Step(), TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Morning = Script.Talk(
        [Lamplighter, Rovaduva, Lamplighter, Ask([Lamplighter], [Lamplighter]), Pose(Zaz, "Ruffle"), Zaz, SeeObo]);
    private static readonly Talk FiveLamps = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Evening = Script.Talk(
        [Lamplighter, You, Lamplighter, Zaz, Rovaduva, Lamplighter, TellObo]);

    // On the way.
    private static readonly Talk Committee = Script.Once([Mayor, Rovaduva, Mayor]), Tall = Script.Once([Child, You, Child]);
    private static readonly Talk Undelivered = Script.Once([Postman, Postman]), Wake = Script.Once([Fisher, Zaz, Fisher]);
    private static readonly Talk Caulk = Script.Once([Boatwright, Zaz, Boatwright]);
    private static readonly Talk SeenFromTown = Script.Once([Grocer, Grocer, You, Grocer]);

    // The grove.
    private static readonly Talk Ashore = Script.Talk(
        [Woodcutter, Ask([Woodcutter], [Woodcutter]), Woodcutter, Woodcutter, Zaz, SailToTheGrove]);
    private static readonly Talk TooHigh = Script.Talk([Rovaduva, You, Rovaduva, Rovaduva]);
    /// <summary>
    /// The gift is the first beat and ReachTheTree the last, so the jump is already granted when
    /// the step gives way to LightTheGrove.
    /// </summary>
    private static readonly Talk AStep = Script.Talk(
        [Gifts.DoubleJump, Pose(Rovaduva, "Delight"), Rovaduva, Pose(You, "Nod"), Narrator, ReachTheTree]);
    private static readonly Talk Archers = Script.Once([Rovaduva, You, Rovaduva]), Offering = Script.Once([Narrator, Rovaduva]);
    private static readonly Talk Duck = Script.Talk([Woodcutter]), StillDark = Script.Talk([Novice]);
    private static readonly Talk Humming = Script.Once([Rovaduva]);
    private static readonly Talk Keeper = Script.Talk(
        [Pose(Novice, "Bow"), Novice, Novice, Novice, Ask([Novice], [Rovaduva, Novice]), Novice, Novice, MeetTheKeeper]);
    private static readonly Talk TakeTheBasket = Script.Talk([Novice]), Lit = Script.Once([Woodcutter, Zaz]);
}
