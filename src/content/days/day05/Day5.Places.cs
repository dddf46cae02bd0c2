/*
 * Stages the fifth day across four sites. Entrance and Susuki depend on each other: the painter
 * and the closed ways change over between them as FetchLio and BringLioHome go by. Susuki leaves
 * the chain of lamps to Lamps, and the fight with its aftermath to Sluice. People, lamps and
 * scenes are registered while a level is dressed, and their conditions follow the quest steps
 * afterwards.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day5
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Tongue).Says(GoodNight, () => GoToBed.IsActive)
            .Says(FourLamps, () => !BeatTheMudback.IsCompleted);
        level.Cutscene().Wait(0.4f).Meet(obo).Say(Evening);
    }

    private static void Town(Level level)
    {
        // Permit ends when the Mudback is beaten and Rumour begins with the ferry gift, which
        // comes later, in Persuasion. In between, neither condition holds.
        level.Person(Mayor).Says(Rumour, () => Gifts.Ferry.IsSet).Says(Permit, () => !BeatTheMudback.IsCompleted);
        level.Person(Child).Says(Pet, () => !BeatTheMudback.IsCompleted);
        level.Person(Grocer).Says(Flask, () => Gifts.Ferry.IsSet);
    }

    private static void Entrance(Level level)
    {
        var kessa = level.Person(Boatwright, "Spot3")
            .Says(CastOff, () => FetchLio.IsActive).Says(NoPole, () => !PersuadeZaz.IsCompleted);
        level.Person(Fisher).Says(ThatThrow, () => MeetKessa.IsCompleted && !PersuadeZaz.IsCompleted);
        level.Cutscene(at: "Spot3").Meet(kessa).Say(Tarred);
        level.Cutscene(at: "Start").Meet(kessa).Say(Persuasion);
        level.Tip("Day5/Tips/Ferry", InputActions.Interact, () => FetchLio.IsActive, at: "Ferry");
        // With the ordinary way shut during FetchLio, the tip above points to the ferry instead.
        // Susuki shuts the way back in the same manner during BringLioHome.
        level.Close(Site.Susuki, ByWater, () => FetchLio.IsActive);

        // The test is the exact opposite of the one in Susuki, so the painter belongs to only one
        // of the two sites at a time.
        var lio = level.Person(Cast.Painter, "Spot3", right: 2.4f).FacingLeft().Only(() => FetchLio.IsCompleted);
        PaintersBrush.Asks(lio).Says(DryLand);
        level.Cutscene().Wait(0.4f).Meet(kessa).Say(Landed);
    }

    private static void Susuki(Level level)
    {
        Lamps(level);
        Sluice(level);

        var lio = level.Person(Cast.Painter).Only(() => !FetchLio.IsCompleted);
        PaintersBrush.Asks(lio).Says(Nocturne, () => PersuadeZaz.IsActive);
        level.Cutscene(at: "SusukiSave", when: () => !LookAround.IsCompleted && LightTheBank.IsCompleted)
            .Meet(lio).Say(LosingTheLight);
        level.Cutscene().Wait(0.4f).Meet(lio).Say(Stranded).Walk(lio, "Ferry", right: 1);
        level.Close(Site.Entrance, ByWater, () => BringLioHome.IsActive);
    }

    private static void Lamps(Level level)
    {
        level.Lamp("Lamp1", LightTheBank);
        // The barrier tests the same step that the lamp is given, so lighting Lamp1 also opens the
        // way onward. Lamp2 and Lamp3 are paired with their barriers alike.
        level.TurnBack("Painter", FirstLamp, () => LightTheBank.IsActive, right: 7);

        var crow = level.Person(Crow);
        level.Lamp("Lamp2", LightTheField);
        level.Cutscene(at: "Crow", when: () => LightTheField.IsActive).Meet(crow).Say(Inspection);
        level.Cutscene(when: () => LightTheKnoll.IsActive).Face(crow.Node).Say(Noted);
        level.TurnBack("Hide4", SecondLamp, () => LightTheField.IsActive, right: 4);

        var sedge = level.Person(Hermit).Says(Drinking, () => !BeatTheMudback.IsCompleted);
        level.Lamp("Lamp3", LightTheKnoll);
        level.Cutscene(at: "HermitGuest", when: () => LightTheKnoll.IsActive).Meet(sedge).Say(Advice);
        level.TurnBack("KnollEnd", ThirdLamp, () => LightTheKnoll.IsActive, right: 4);
    }

    private static void Sluice(Level level)
    {
        level.Lamp("Lamp4", LightTheSluice);
        level.Cutscene(at: "Reward", when: () => LightTheSluice.IsActive).Say(NobodyHome);
        // AddTo and At run now, while the scene is composed, so the burst already exists when the
        // scene starts; only its Play waits for its turn.
        level.Cutscene(when: () => BeatTheMudback.IsActive)
            .Look("Reward").Do(Sounds.BossSlam).Do(Combat.Quake.Raise).Do(Bursts.SiltDebris.AddTo(level.At("Boss")).Play)
            .Wait(1.2f).LookBack().Say(Stirring);
        level.AddBoss(Bosses.Mudback, BeatTheMudback.Execute, when: () => BeatTheMudback.IsActive);
        level.Find(Items.GreenMagatama, "Reward", TakeTheTongue);

        var sedge = level.Person(Hermit);
        // Both figures jump between places only under cover, so the moves are not seen. The second
        // cover is ended by FadeIn on the added Susuki_CustomFadeIn, where the first uses Uncover.
        level.Cutscene(when: () => LookAround.IsActive)
            .Cover().Put("Reward").Do(() => sedge.StandsAt("Reward", right: 9)).Face(sedge.Node).Uncover()
            .Walk(sedge, "Reward", right: 3).Say(Splinter).Say(Laid).Wait(0.3f).Say(DryPath)
            .Cover().Do(Sounds.Rustle).Do(() => sedge.StandsAt("Hermit")).Put("Ferry", right: -2)
            .Do(level.Scene.Add(new Susuki_CustomFadeIn()).FadeIn).Wait(0.6f);
        level.Cutscene(when: () => PersuadeZaz.IsActive).Face(level.Zaz.Node).Say(NeverSeenIt);
    }
}
