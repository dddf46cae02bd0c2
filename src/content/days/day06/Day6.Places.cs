/*
 * Dresses the grove and the places passed on the way to it. Bamboo carries the main thread: the
 * landing, the gift of the double jump, the lamps, then the bells and the keeper, with quest steps
 * opening one stage after another. Hum appends beats to a scene being composed and returns it, so
 * it can stand in the middle of a chain.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day6
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Evening)
            .Says(FiveLamps, () => SailToTheGrove.IsActive)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Cutscene(at: "WorkshopDoor").Meet(obo).Say(Morning);
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Committee);
        level.Person(Child).Says(Tall);
        level.Person(Postman).Says(Undelivered);
        var grocer = level.Person(Grocer);
        level.Cutscene(at: "GeneralStore", when: () => TellObo.IsActive).Meet(grocer).Say(SeenFromTown);
    }

    private static void Entrance(Level level)
    {
        level.Person(Fisher).Says(Wake);
        level.Person(Boatwright).Says(Caulk);
    }

    private static void Bamboo(Level level)
    {
        var arun = level.Person(Woodcutter).Says(Lit, () => LightTheGrove.IsCompleted)
            .Says(Duck, () => !LightTheGrove.IsCompleted);
        level.Cutscene(at: "Woodcutter").Meet(arun).Say(Ashore);

        // The walk comes first because splash and sparkle are fixed to the DoubleJump marker, not
        // to the player. AStep then lists the gift and ReachTheTree, whose completion ends this
        // scene's own condition.
        level.Cutscene(at: "DoubleJump", when: () => ReachTheTree.IsActive)
            .Walk("DoubleJump").Look("Stand3", right: -6, up: 1).Wait(0.4f).LookBack().Say(TooHigh)
            .Pose("HoldUpDrop").Do(Bursts.Splash.AddTo(level.At("DoubleJump")).Play)
            .Do(Bursts.Sparkle.AddTo(level.At("DoubleJump"), y: 2).Play).Do(Sounds.AbilityJingle).Wait(1.8f)
            .Pose("Idle").Say(AStep);
        level.Tip("Day6/Tips/DoubleJump", () => PlayerVars.IsDoubleJumping.Bool, () => LightTheGrove.IsActive);

        // Index counts from 0 and the lamps from 1, so the first part gets Lamp1 and the fifth
        // Lamp5.
        foreach (var (index, lamp) in LightTheGrove.SubEvents.Index()) level.Lamp($"Lamp{index + 1}", lamp);
        level.Cutscene(when: () => TreeLamp.IsCompleted && LightTheGrove.IsActive).Say(Offering);
        level.Cutscene(at: "Heap1", when: () => GullyLamp.IsCompleted).Look("Archer1", up: 1).Wait(0.6f).LookBack().Say(Archers);

        var emi = level.Person(Novice);
        emi.Says(Keeper)
            .Says(StillDark, () => LightTheGrove.IsActive)
            .Says(TakeTheBasket, () => TellObo.IsActive);
        // Hum collects the bells while the scene is composed and adds a ring, a ripple and a wait
        // of 0.55 seconds for each, so four bells take 2.2 seconds. With no bells the chain would
        // pass through unchanged.
        level.Cutscene(when: () => MeetTheKeeper.IsActive)
            .Do(Achievements.RelitTheGrove).Look("BellGame", up: 4).Do(() => emi.Actor.Play("Startle"))
            .Hum(level).LookBack().Say(Humming);
    }

    /// <summary>The four bells sound by themselves, from the lowest to the highest.</summary>
    private static Staging Hum(this Staging staging, Level level) => level.Scene.Collect<env_BellHit>([]).Aggregate(
        staging, (scene, bell) => scene.Do(bell.audioSource.Play).Do(() => bell.rippleEffect.Active = true).Wait(0.55f));
}
