/*
 * Dresses the sites of the fourth day: a method per site places people, gives them talks and hangs
 * cutscenes on places and conditions, with Susuki passing part of its work on to Field and Knoll.
 * The calls register things on the level, while the lambdas they pass read quest state later. The
 * order of the story therefore comes from those conditions, not from the order of the statements.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day4
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Report).Says(GoodNight, () => GoToBed.IsActive).Says(PastTheBridge);
        level.Cutscene().Wait(0.4f).Meet(obo).Say(Note);
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Census);
        level.Person(Child).Says(Hiding);
    }

    private static void Entrance(Level level)
    {
        level.Person(Fisher).Says(Spat);
        level.Cutscene(at: "BridgeShop").Meet(level.Person(Tollkeeper)).Say(Toll);
    }

    private static void Susuki(Level level)
    {
        level.Cutscene(at: "SusukiSave").Meet(level.Person(Cast.Painter)).Say(HoldStill);
        level.Cutscene(at: "Ferry", when: () => TellObo.IsActive).Wait(0.5f).Face(level.Zaz.Node).Say(Back);
        Field(level);
        Knoll(level);
    }

    private static void Field(Level level)
    {
        // Shared by both patrols, the scene at CrowMiddle and the landed crow, so completing
        // SlipPastTheCrows, which Unseen carries, switches them off together.
        Func<bool> isWatched = () => !SlipPastTheCrows.IsCompleted;
        level.Only(level.AddCrowPatrol("CrowPath1", seconds: 4, "CrowStart", FirstOffence, SecondOffence, Seen), isWatched);
        level.Only(level.AddCrowPatrol("CrowPath2", seconds: 2.2f, "CrowMiddle", NightShift, Seen), isWatched);

        level.Cutscene(at: "CrowStart", when: () => ReachTheField.IsActive)
            .Look("Hide2", up: 2).Do(Sounds.Crow).Say(OnDuty).LookBack().Say(ThePlan);
        level.Cutscene(at: "CrowMiddle", when: isWatched).Say(AnotherOne);

        var landed = level.At("FieldEnd", right: 3.5f).Add(Crow);
        var flurry = Bursts.Smoke.AddTo(level.At("FieldEnd", right: 3.5f), y: 0.8f);
        var hasLanded = false;
        // Hidden while hasLanded is false, shown once the scene below sets it, and hidden again
        // when Unseen completes SlipPastTheCrows. The flag is a captured local, so each dressing
        // of the level starts with a new one.
        level.Only(landed.Node, () => hasLanded && isWatched());
        level.Cutscene(at: "Stand3").Walk("Stand3", right: 1.5f).Face(landed.Node)
            .Do(Sounds.Wings).Do(flurry.Play).Do(() => hasLanded = true).Pose("Startle").Wait(0.8f)
            .Say(Unseen).Do(Sounds.Wings).Do(flurry.Play);
        level.Cutscene(at: "Stand3", when: () => TellObo.IsActive).Look("Chaser2").Say(OffDuty).LookBack();
    }

    private static void Knoll(Level level)
    {
        var sedge = level.Person(Hermit).Says(Squeeze, () => TryTheOmamori.IsActive).Says(Tomorrow);

        // Her hearts are filled first, so that the tea cannot be the end of her.
        level.Cutscene(at: "HermitGuest", when: () => MeetTheHermit.IsActive)
            .Meet(sedge).Say(Tea).Do(Combat.Revive).Do(Combat.Hurt).Wait(1.2f).Face(sedge.Node).Say(Remedy);

        Func<bool> isMended = () => Combat.CurrentHealth.Int == Combat.MaxHealth.Int;
        level.Tip("Day4/Tips/Heal", until: () => TryTheOmamori.IsActive && isMended(), when: () => TryTheOmamori.IsActive);
        var isNear = level.PlayerAt("HermitGuest");
        var news = level.Cutscene(when: () => isMended() && isNear()).Wait(0.4f).Meet(sedge).Say(TheGlow);
        // Gives the same scene a second way in: it starts by itself near the hermit, or by
        // speaking to her, in both cases only at full health.
        sedge.Plays(news, isMended);
        level.TurnBack("KnollEnd", HighWater, () => true, right: 4);
    }
}
