/*
 * Declares the third day's quest events and conversations, used by the place methods in the other
 * half of the class. The errands form a chain: each talk that closes a step ends in its event, and
 * steps without a talk are completed by an item found, a purchase, a lamp or beaten imps. Script
 * must stay above the events and the events above the talks, as static fields are initialised in
 * written order.
 */
using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>Day 3: earning the market's trust.</summary>
public static partial class Day3
{
    public static readonly StoryDay Script = new(3, Daylight.Day)
    {
        [Site.House] = House,
        [Site.Town] = Town,
        [Site.Entrance] = Entrance,
        [Site.School] = School,
        [Site.Neighborhood] = Neighborhood,
    };

    public static readonly QuestEvent SeeObo = Script.Step(), AskPell = Script.Step();
    /// <summary>
    /// HelpWick and ShowWick end talks with the postman; FetchTheParcel between them completes when
    /// the parcel is found.
    /// </summary>
    public static readonly QuestEvent HelpWick = Script.Step(), FetchTheParcel = Script.Step(), ShowWick = Script.Step();
    public static readonly QuestEvent ClearTheBridge = Script.Step(), DeliverTheParcel = Script.Step();
    /// <summary>
    /// BuyCarrots is handed to the shop stall, and the talks on either side of it belong to the
    /// butcher.
    /// </summary>
    public static readonly QuestEvent HelpHob = Script.Step(), BuyCarrots = Script.Step(), SlipThemToHob = Script.Step();
    /// <summary>
    /// Lamp2 completes LightTheSquare, after which the market scene can start.
    /// </summary>
    public static readonly QuestEvent LightTheSquare = Script.Step(), HearTheMarket = Script.Step();
    public static readonly QuestEvent MeetPix = Script.Step(), TellObo = Script.Step(), GoToBed = Script.Bedtime();

    // The house.
    private static readonly Talk MarketDay = Script.Talk([Rovaduva, Lamplighter, Lamplighter, You, Lamplighter, Zaz, SeeObo]);
    private static readonly Talk AskAround = Script.Talk([Lamplighter]), GoodNight = Script.Talk([Lamplighter]);
    private static readonly Talk Regular = Script.Talk([Lamplighter, You, Lamplighter, Rovaduva, Lamplighter, Zaz, TellObo]);

    // The errands.
    private static readonly Talk Strangers = Script.Talk([Grocer, Ask([Grocer], [Grocer]), Grocer, Zaz, Grocer, AskPell]);
    private static readonly Talk Tripped = Script.Talk([Postman, Rovaduva, Postman, HelpWick]);
    private static readonly Talk UpThere = Script.Talk([Postman]), Crates = Script.Talk([Postman]);
    /// <summary>
    /// Has no event, as the lesson still has to bring the camera back and go on to Method.
    /// </summary>
    private static readonly Talk Falling = Script.Talk([Postman, Pose(Postman, "Startle"), Postman]);
    /// <summary>
    /// The roll is given before ShowWick closes, so the player has it by the time ClearTheBridge
    /// begins and its tip shows.
    /// </summary>
    private static readonly Talk Method = Script.Talk([Postman, Postman, Gifts.Roll, Sounds.AbilityJingle, Postman, ShowWick]);
    private static readonly Talk ImpsFirst = Script.Talk([Bookseller]);
    /// <summary>
    /// Takes the parcel first, then pays 40 after the choice whichever answer is picked, and closes
    /// DeliverTheParcel last.
    /// </summary>
    private static readonly Talk Rattle = Script.Talk(
    [
        Bookseller, Take(Items.Parcel), Ask([Bookseller], [Bookseller]), Reward(40), Bookseller, Bookseller, DeliverTheParcel,
    ]);
    /// <summary>
    /// Pays 10 before HelpHob closes, so the money is in hand when BuyCarrots sends the player to
    /// the stall.
    /// </summary>
    private static readonly Talk Secret = Script.Talk([Butcher, You, Butcher, Rovaduva, Butcher, Reward(10), Butcher, HelpHob]);
    private static readonly Talk TheUsual = Script.Once([Cook, Ask([Cook], [Cook]), Cook]);
    private static readonly Talk Shortfall = Script.Talk([Butcher]);
    /// <summary>
    /// Starts by taking the carrots, so it needs the purchase behind it; the 30 is paid before
    /// SlipThemToHob closes the errand.
    /// </summary>
    private static readonly Talk Contraband = Script.Talk(
        [Take(Items.Carrots), Narrator, Butcher, You, Reward(30), Pose(Butcher, "Bow"), Butcher, SlipThemToHob]);

    // The square.
    private static readonly Talk Verdict = Script.Talk([Grocer, Fishmonger, Pose(Butcher, "Startle"), Butcher, Grocer]);
    /// <summary>
    /// HearTheMarket comes after the reward of 50, and its completion also lifts the refusal at the
    /// arcade and AskAround at the house.
    /// </summary>
    private static readonly Talk Gossip = Script.Talk(
        [Baker, Cook, Bookseller, Rovaduva, Grocer, Reward(50), Grocer, HearTheMarket]);
    private static readonly Talk RegularsOnly = Script.Talk([Champion]);
    /// <summary>
    /// Ends with MeetPix, which removes the last RegularsOnly line, the one on the arcade spot.
    /// </summary>
    private static readonly Talk Cabinet = Script.Talk([Champion, Rovaduva, Champion, Ask([Champion], [Champion]), Zaz, MeetPix]);

    // Everybody else.
    private static readonly Talk Minutes = Script.Talk([Mayor]);
    private static readonly Talk Loud = Script.Once([Fishmonger, Rovaduva, Fishmonger]);
    private static readonly Talk Custard = Script.Once([Baker, Rovaduva, Baker]);
    private static readonly Talk Souvenirs = Script.Once([Tollkeeper, Tollkeeper]), Eel = Script.Once([Rovaduva, Fisher, Fisher]);
    private static readonly Talk Legless = Script.Once([Deruri, Rovaduva, Deruri]);
    private static readonly Talk Questions = Script.Once([Rovaduva, Teacher, Rovaduva, Teacher]);
    /// <summary>
    /// The washerwoman's single talk and the neighbourhood's whole set-up for the day; it touches
    /// no quest event.
    /// </summary>
    private static readonly Talk Whites = Script.Once([Washerwoman, Washerwoman]);
}
