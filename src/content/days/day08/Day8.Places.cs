/*
 * Stages the eighth day, from the house through the town and the landing to the grove. There
 * Bamboo sets up the fouled lamps, Pavilion the bells and the gate, and Ring the fight and the
 * find. The bell game is an object already in the scene that reports back through callbacks, so
 * the story moves past it by RingTheBells.Execute. Its start silences the music, which the gate
 * scene brings back at its end.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day8
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Owning)
            .Says(Listen, () => SailToTheGrove.IsActive)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Cutscene(at: "WorkshopDoor").Meet(obo).Say(Drizzle);
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Credit);
        level.Person(Child).Says(Standing);
        level.Person(Grocer).Says(Umbrellas);
        level.Person(Postman).Says(Smudged);
    }

    private static void Entrance(Level level)
    {
        var tam = level.Person(Fisher).Says(Biting, () => !TellObo.IsActive);
        level.Person(Boatwright).Says(Bailing);
        level.Cutscene(at: "Start", when: () => TellObo.IsActive).Wait(0.5f).Face(tam.Node).Say(Heard);
    }

    private static void Bamboo(Level level)
    {
        var arun = level.Person(Woodcutter).Says(Timber, () => TellObo.IsActive).Says(Felling, () => WashTheLamps.IsActive);
        level.Cutscene(at: "Woodcutter").Meet(arun).Say(Smothered);
        foreach (var (index, step) in WashTheLamps.SubEvents.Index())
        {
            level.SiltHeap($"Heap{index + 1}", step);
            // Index 0 gives Heap1 and Lamp2, so heaps and lamps are one apart and Lamp1 has no
            // heap here. The otherwise branch below keeps a flame out until its own step is
            // complete.
            var flame = level.Place.Lamp($"Lamp{index + 2}");
            level.When(() => step.IsCompleted, flame.Light, otherwise: flame.PutOut);
        }

        level.Tip("Day7/Tips/Rain", () => GullyLamp.IsCompleted, () => GullyLamp.IsActive, at: "Heap1");
        Pavilion(level);
        Ring(level);
    }

    private static void Pavilion(Level level)
    {
        var emi = level.Person(Novice);
        emi.Says(Rules)
            .Says(SatOn, () => WashTheLamps.IsActive)
            .Says(Again, () => RingTheBells.IsActive)
            .Says(Careful, () => BeatTheWarden.IsActive)
            .Says(Visitors, () => TellObo.IsActive);

        // The null mark is an assertion, not a check: the scene must contain the game, or the next
        // line throws.
        var game = level.Scene.GetBelow<BellsMinigame>()!;
        game.ToTriggerOnStart = [[() => emi.Actor.Face(game.Node), () => emi.Actor.Play("Bow")]];
        game.ToTriggerOnComplete = [[RingTheBells.Execute, Achievements.FourBells.Execute, () => emi.Actor.Play("Cheer")]];

        // The view holds all four bells for as long as the player is among them.
        var (isAmongThem, view, camera) = (level.PlayerAt("Pavilion"), level.At("BellGame", up: 4.4f), level.Camera);
        // Leaving the pavilion or completing RingTheBells gives the camera back to its usual
        // target. The otherwise branch does not touch game.Enabled, so the tests on it below are
        // not undone by walking away.
        level.When(
            () => RingTheBells.IsActive && isAmongThem(),
            () => (camera.Follow.Target, game.Enabled) = (view, true),
            otherwise: () => camera.Follow.Target = camera.Target.Node);
        level.When(() => game.Enabled, () => RevisedAudioManager.StopMusic(1.5f));
        // The two tips hand over to each other: Listen shows from the enabling of the game until
        // it waits for the player, and Ring from then until currentSequence is above 0.
        level.Tip("Day8/Tips/Listen", () => game.waitingForPlayer, () => game.Enabled, at: "Pavilion");
        level.Tip("Day8/Tips/Ring", () => game.currentSequence > 0, () => game.waitingForPlayer, at: "Pavilion");

        var gate = level.At("Gate");
        // OpenTheGate is completed halfway, which ends the condition that started the scene; the
        // roar, the talk and the music come after it in the same chain.
        level.Cutscene(when: () => OpenTheGate.IsActive)
            .Wait(3).Look("Gate", right: -4, up: 4.4f).Wait(1).Do(Sounds.TreeFall).Do(Combat.Quake.Raise)
            .Do(Bursts.LeafDebris.AddTo(gate, y: 2).Play).Do(Bursts.LeafDebris.AddTo(gate, y: 6).Play).Do(OpenTheGate).Wait(1.6f)
            .Do(Sounds.BossRoar).Wait(1).LookBack().Say(Answered).Do(() => RevisedAudioManager.PlayMusic(3));
    }

    private static void Ring(Level level)
    {
        level.AddBoss(Bosses.ReedWarden, onBeaten: BeatTheWarden.Execute, when: () => BeatTheWarden.IsActive);
        // The find carries TakeTheTongue, so picking it up, not winning the fight, is what leads
        // on to TellObo and the closing line.
        level.Find(Items.RedMagatama, "Reward", TakeTheTongue);
        level.Cutscene(when: () => TellObo.IsActive).Wait(0.5f).Say(Tag);
    }
}
