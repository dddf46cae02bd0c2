/*
 * Declares the second day's quest events and conversations for the place methods to hang on
 * people, spots and cutscenes. Field order matters: Script first, then the events it makes, then
 * the talks that end in them. Initialisers in the other half of the class have no fixed order
 * against these, so a static field there must not depend on Script or an event.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 2: batting practice, the first imps, and a spirit in a rain barrel.</summary>
public static partial class Day2
{
    public static readonly StoryDay Script = new(2, Daylight.Morning)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.School] = School,
        [Site.Neighborhood] = Neighborhood,
    };

    /// <summary>
    /// SeeObo and BorrowABat complete through the talks Ideas and Stance, while Practise has no
    /// talk and is completed by the school set-up.
    /// </summary>
    public static readonly QuestEvent SeeObo = Script.Step(), BorrowABat = Script.Step(), Practise = Script.Step();
    /// <summary>
    /// ClearTheCourt is executed when the three court imps are beaten, so it appears in no talk.
    /// </summary>
    public static readonly QuestEvent GoToTheStilts = Script.Step(), ClearTheCourt = Script.Step();
    /// <summary>
    /// These three end Quick, Muddy and Fee in that order. Fee is offered only once the save lists
    /// onsen 0.
    /// </summary>
    public static readonly QuestEvent LookInTheBarrel = Script.Step(), FindTheSpring = Script.Step(), Soak = Script.Step();
    /// <summary>
    /// Lamp4 completes LightTheIslet, and Lodger then carries TellObo back at the house.
    /// </summary>
    public static readonly QuestEvent LightTheIslet = Script.Step(), TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk Ideas = Script.Talk(
        [Lamplighter, Lamplighter, Ask([Lamplighter], [Lamplighter]), Lamplighter, Pose(Zaz, "Ruffle"), Zaz, SeeObo]);
    private static readonly Talk NextDoor = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    /// <summary>
    /// The startle comes straight after the spirit's first line, so the lamplighter reacts to being
    /// spoken to.
    /// </summary>
    private static readonly Talk Lodger = Script.Talk(
        [Rovaduva, Pose(Lamplighter, "Startle"), Lamplighter, Rovaduva, Lamplighter, Zaz, Lamplighter, TellObo]);

    // The street and the landing.
    private static readonly Talk EmptyHanded = Script.Talk([Zaz]), Committee = Script.Talk([Mayor, Mayor]);
    private static readonly Talk Pell = Script.Talk([Grocer]), Isa = Script.Talk([Fishmonger]), Tetti = Script.Talk([Baker]);
    private static readonly Talk Hob = Script.Talk([Butcher]), Marro = Script.Talk([Cook]), Quill = Script.Talk([Bookseller]);
    private static readonly Talk NoToll = Script.Talk([Tollkeeper]), Bite = Script.Once([Fisher, Fisher]);

    // The school.
    private static readonly Talk Stance = Script.Talk(
        [Deruri, Ask([Deruri], [Deruri]), Catcher, Deruri, Items.Bat, Deruri, BorrowABat]);
    /// <summary>
    /// StepUp repeats while Practise is active and carries no event, since hitting the ball, not
    /// talking, is what counts.
    /// </summary>
    private static readonly Talk StepUp = Script.Talk([Deruri]), Register = Script.Once([Teacher, You, Teacher, Teacher]);

    // The Stilts.
    private static readonly Talk Laundry = Script.Talk([Washerwoman, You, Washerwoman, Washerwoman, Zaz, GoToTheStilts]);
    private static readonly Talk Gaps = Script.Once([Carpenter, You, Carpenter, Carpenter]);
    private static readonly Talk Besieged = Script.Once([Narrator, Narrator]), Rattling = Script.Talk([Narrator]);
    private static readonly Talk Knock = Script.Talk([Narrator, Ask([Narrator], [Narrator])]);
    /// <summary>
    /// Carries no quest event: the spirit still has to vanish and the bracelet be given before
    /// Quick closes the step.
    /// </summary>
    private static readonly Talk Spirit = Script.Talk([Rovaduva, You, Rovaduva, Rovaduva, Ask([Rovaduva], [Rovaduva]), Rovaduva]);
    private static readonly Talk Quick = Script.Talk([Pose(Rovaduva, "Delight"), Rovaduva, Rovaduva, LookInTheBarrel]);
    private static readonly Talk Muddy = Script.Talk([Bathkeeper, Rovaduva, Bathkeeper, Bathkeeper, FindTheSpring]);
    private static readonly Talk Fee = Script.Talk([Bathkeeper, Bathkeeper, Soak]);
    private static readonly Talk AllAlight = Script.Once([Rovaduva, Bathkeeper, Rovaduva]);
    /// <summary>
    /// The reward is inside a Once talk, which matters because the scene's condition, TellObo being
    /// active, is not changed by the talk itself.
    /// </summary>
    private static readonly Talk Introductions = Script.Once([Zaz, Rovaduva, Pose(Zaz, "Ruffle"), Zaz, Washerwoman, Reward(30)]);
}
