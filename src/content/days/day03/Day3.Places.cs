/*
 * Sets up the third day's places, with the town's work split between Parcel, Carrots and Square.
 * Script calls the Site methods, and Town calls those three for its errands. Talks, found items, a
 * shop, a lamp and beaten imps move the quest events on, and lambdas read those events to choose
 * what is said or shown. Local variables such as haveCome and stalls live on in the lambdas and
 * local functions that capture them, and start afresh each time a place is set up.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day3
{
    private static void House(Level level)
    {
        // AskAround covers the whole day up to the end of HearTheMarket, not a single step.
        var obo = level.Person(Lamplighter).Says(Regular)
            .Says(AskAround, () => !HearTheMarket.IsCompleted)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Cutscene(at: "WorkshopDoor").Meet(obo).Say(MarketDay);
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Minutes);
        level.Person(Grocer).Says(Strangers);
        level.Person(Fishmonger).Says(Loud);
        level.Person(Baker).Says(Custard);
        Parcel(level);
        Carrots(level);
        Square(level);

        var pix = level.Person(Champion);
        pix.Says(RegularsOnly, () => !HearTheMarket.IsCompleted);
        // Pix stops refusing once HearTheMarket is completed, but the arcade itself keeps this
        // line until MeetPix is.
        level.Spot("Arcade").Says(RegularsOnly, () => !MeetPix.IsCompleted);
        level.Cutscene(at: "Arcade").Do(() => pix.Actor.Play("Wave")).Walk("Arcade", right: -2.5f).Face(pix.Node).Say(Cabinet);
    }

    private static void Parcel(Level level)
    {
        var wick = level.Person(Postman);
        wick.Plays(level.Staging().Meet(wick).Say(Tripped).Look("Parcel", up: -4).Say(UpThere).LookBack())
            .Says(Crates, () => FetchTheParcel.IsActive);
        level.Find(Items.Parcel, "Parcel", FetchTheParcel);

        // They come up out of the river while Wick is talking.
        var haveCome = false;
        // Zip pairs each marker with an imp kind and stops at the shorter list, so there are at
        // most two, a Walker and a Chaser. ToList makes AddEnemy run just once per pair; left
        // lazy, going through the sequence again would add the imps again.
        var imps = level.Place.Markers("BridgeImp").Zip([Imps.Walker, Imps.Chaser], level.Place.AddEnemy).ToList();
        // Shown from the splash in the lesson, when haveCome turns true, until the bridge is
        // cleared. The second half of the test keeps them after ShowWick is done, and also when
        // the town is set up anew during ClearTheBridge with haveCome back at false.
        foreach (var imp in imps.WhenBeaten(ClearTheBridge.Execute))
            level.Only(imp.Post, () => (haveCome && ShowWick.IsActive) || ClearTheBridge.IsActive);
        var lesson = level.Staging().Meet(wick).Look("Bridge", up: 1).Do(Sounds.Splash).Do(() => haveCome = true)
            .Do(Bursts.SiltDebris.AddTo(level.At("Bridge")).Play).Wait(1).Say(Falling).LookBack().Say(Method);
        wick.Plays(lesson, () => ShowWick.IsActive);
        level.Tip("Day3/Tips/Roll", InputActions.Roll, () => ClearTheBridge.IsActive);
        level.Person(Bookseller).Says(Rattle).Says(ImpsFirst, () => ClearTheBridge.IsActive);
    }

    private static void Carrots(Level level)
    {
        level.Person(Butcher).Says(Secret).Says(Contraband).Says(Shortfall, () => BuyCarrots.IsActive);
        // One stall serves both uses below: the scene that opens the shop after TheUsual, and
        // Marro's ordinary selling.
        var stall = Shops.OdenFor(BuyCarrots);
        var marro = level.Person(Cook);
        marro.Plays(level.Staging().Meet(marro).Say(TheUsual).Then(level.Shop(stall)), () => BuyCarrots.IsActive).Sells(stall);
    }

    private static void Square(Level level)
    {
        level.Lamp("Lamp2", LightTheSquare);
        level.When(() => LightTheSquare.IsCompleted, level.Place.LightLamps);

        (Person Keeper, float Right)[] ring =
        [
            (level.Person(Fishmonger), -7.4f), (level.Person(Bookseller), -5.2f), (level.Person(Grocer), 3),
            (level.Person(Butcher), 5.4f), (level.Person(Baker), 7.7f), (level.Person(Cook), 9.8f),
        ];
        // ToArray stores the positions now, before Assemble moves anyone. A lazy query would be
        // read in Disperse and return the places in the ring.
        var stalls = ring.Select(place => place.Keeper.Node.Position).ToArray();
        var nini = level.Person(Child);
        // People are moved only between Cover and Uncover, so the player does not see them jump.
        // Face follows Assemble because the grocer has to be in the ring first. Gossip completes
        // HearTheMarket, which ends this scene's condition.
        level.Cutscene(when: () => HearTheMarket.IsActive)
            .Wait(0.6f).Cover().Put("Spot3").Do(Assemble).Face(level.Person(Grocer).Node).Wait(0.3f).Uncover()
            .Say(Verdict).Say(Gossip).Do(Cheer).Wait(1.4f).Cover().Do(Disperse).Uncover();

        void Assemble()
        {
            nini.StandsAt("Maple");
            // Puts Zaz 2.6 to the left of the player and lower by HalfHeight; the look towards
            // Ruzaz comes after, from the new place.
            level.Zaz.Node.Position = level.Player.Node.Position - new Vector3(2.6f, Content.Ruzaz.HalfHeight, 0);
            level.Zaz.LookAtRuzaz();
            // Keepers on the left face right and the others face left, so all look inwards: -7.4
            // gives true, 9.8 gives false.
            foreach (var (keeper, right) in ring) keeper.StandsAt("Spot3", right: right).Actor.FacesRight = right < 0;
        }

        void Cheer()
        {
            Sounds.VictoryJingle.Play();
            foreach (var (keeper, _) in ring) keeper.Actor.Play("Cheer");
        }

        void Disperse()
        {
            nini.StandsAt("Child");
            // Pairs keepers and stalls by index, so stalls must keep the order of ring.
            // Doing("Idle") ends the cheer before each goes back.
            foreach (var ((keeper, _), stall) in ring.Zip(stalls)) keeper.Doing("Idle").Node.Position = stall;
        }
    }

    private static void Entrance(Level level)
    {
        level.Person(Tollkeeper).Says(Souvenirs);
        level.Person(Fisher).Says(Eel);
    }

    private static void School(Level level)
    {
        level.Person(Deruri).Says(Legless);
        level.Person(Teacher).Says(Questions);
    }

    private static void Neighborhood(Level level) => level.Person(Washerwoman).Says(Whites);
}
