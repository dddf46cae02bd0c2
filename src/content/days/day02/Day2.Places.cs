/*
 * Sets up the second day's places: who speaks, which ways are shut, which tips show and which
 * scenes play. Script calls one method per Site, and Neighborhood hands parts of its work to
 * RainBarrel and Islet. Progress comes from several sources: quest events inside talks, beaten
 * imps, a lamp, and flags read from batting practice and the save. The lambdas read that progress
 * later, so the methods need not run in story order.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day2
{
    /// <summary>
    /// Rattle shakes for the first 0.36 of its 1.5 loop, each swing smaller than the last (2.5,
    /// -2.5, 2, -1.5), then rests for 1.14 because the last two keys are both 0.
    /// </summary>
    private static readonly AnimatorGraph Barrel = new(
        Clip.Still.As("Still"),
        Clip.Loop(1.5f).Turn((0, 0), (0.07f, 2.5f), (0.14f, -2.5f), (0.21f, 2), (0.28f, -1.5f), (0.36f, 0), (1.5f, 0))
            .As("Rattle"));

    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Lodger)
            .Says(NextDoor, () => BorrowABat.IsActive)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Cutscene(at: "WorkshopDoor").Meet(obo).Say(Ideas);
    }

    private static void Town(Level level)
    {
        // Tests for not completed instead of active, so the way is also shut during the steps
        // before Practise.
        level.Close(Site.Neighborhood, EmptyHanded, () => !Practise.IsCompleted);
        level.Person(Mayor, "Spot7").Says(Committee);
        level.Person(Grocer).Says(Pell);
        level.Person(Fishmonger).Says(Isa);
        level.Person(Baker).Says(Tetti);
        level.Person(Butcher).Says(Hob);
        level.Person(Cook).Says(Marro);
        level.Person(Bookseller).Says(Quill);
    }

    private static void Entrance(Level level)
    {
        level.Person(Tollkeeper).Says(NoToll);
        level.Person(Fisher).Says(Bite);
    }

    private static void School(Level level)
    {
        var deruri = level.Person(Deruri);
        deruri.Says(StepUp, () => Practise.IsActive);
        level.Cutscene(at: "Batter").Walk("Spot2", right: -2).Walk(deruri, "Spot2", right: 1).Say(Stance)
            .Walk(deruri, "Pitcher").Do(deruri.Actor.FacePlayer);
        level.Tip("Day2/Tips/Swing", InputActions.Attack, () => Practise.IsActive);
        // No talk here carries Practise; it completes once batting practice has played its first
        // closing talk.
        level.Complete(Practise, once: () => BattingPractice.FirstClosing.IsPlayed);
        level.Person(Teacher).Says(Register);
    }

    private static void Neighborhood(Level level)
    {
        var sefa = level.Person(Washerwoman);
        level.Cutscene(at: "ZazWaits").Meet(sefa).Say(Laundry);
        level.Cutscene(at: "Washerwoman", when: () => TellObo.IsActive)
            .Walk("ZazWaits", right: -3).Face(sefa.Node).Say(Introductions);
        level.Person(Carpenter).Says(Gaps);
        level.Tip("Day2/Tips/Combo", InputActions.Attack, () => ClearTheCourt.IsActive, at: "Spot3");
        level.Tip("Day2/Tips/Drop", InputActions.Vertical, () => true, at: "DropTip");
        level.Tip("Day2/Tips/SwingUp", InputActions.Attack, () => FindTheSpring.IsActive, at: "TeaRoomDoor");

        // Only these three imps count towards ClearTheCourt. Walker1 joins them just for the rule
        // below, so it can be left unbeaten and still goes when the court is cleared.
        var court = level.Place.AddEnemies("Walker3", "Walker4", "Chaser1").WhenBeaten(ClearTheCourt.Execute);
        foreach (var imp in court.Concat(level.Place.AddEnemies("Walker1")))
            level.Only(imp.Post, () => !ClearTheCourt.IsCompleted);
        level.Cutscene(at: "Court", when: () => ClearTheCourt.IsActive)
            .Look("RainBarrel", right: -5).Do(Sounds.WoodHit).Say(Besieged).LookBack();

        RainBarrel(level);
        Islet(level);
    }

    /// <summary>
    /// Builds the barrel and the meeting with the spirit. The barrel rattles until LookInTheBarrel
    /// is completed, and that event comes at the end of Quick, the last talk of the meeting.
    /// </summary>
    private static void RainBarrel(Level level)
    {
        var barrel = level.Place.Picture("RainBarrel").Add(new Animator { Graph = Barrel });
        level.When(() => LookInTheBarrel.IsCompleted, () => barrel.Play("Still"), otherwise: () => barrel.Play("Rattle"));
        level.Tip("Day2/Tips/Dash", InputActions.Dash, () => FindTheSpring.IsActive);

        // She follows Ruzaz only once the bracelet is given. Until then a figure of her own floats over the barrel.
        var spirit = level.At("RainBarrel").Add(Rovaduva, facingLeft: true);
        // Hidden from the start; Surface turns it on and the meeting turns it off again.
        spirit.Node.Active = false;
        var spot = level.Spot("RainBarrel");
        // The barrel is stilled by hand here because the quest event that stills it for good comes
        // only with Quick. The waits cover the motion: 1.2 outlasts the 0.7 rise, and 0.6 gives
        // Disappear time before the node is switched off. The bracelet comes before Quick, in
        // which the spirit speaks again.
        var meeting = level.Staging().Meet(spot).Say(Knock).Do(() => barrel.Play("Still")).Wait(0.4f)
            .Do(Sounds.Splash).Do(Bursts.Splash.AddTo(spot.Node, y: 2).Play).Do(Surface).Pose("Startle").Wait(1.2f).Say(Spirit)
            .Do(() => spirit.Play("Disappear")).Wait(0.6f).Do(() => spirit.Node.Active = false)
            .Do(Items.Bracelet).Wait(0.8f).Say(Quick);
        spot.Plays(meeting, () => LookInTheBarrel.IsActive).Says(Rattling, () => ClearTheCourt.IsActive);

        void Surface()
        {
            spirit.Node.Active = true;
            spirit.Play("Appear");
            Sounds.Spirit.Play();
            var figure = spirit.Sprite.Node;
            // Moves the sprite inside the spirit, from 1.8 up to 3.2, so the spirit's own node
            // stays at the barrel.
            Tween.Start(figure, 1.8f, 3.2f, 0.7f, y => figure.LocalPosition = new(0, y, 0));
        }
    }

    private static void Islet(Level level)
    {
        var yuna = level.Person(Bathkeeper);
        level.Cutscene(at: "HotSpring").Do(() => yuna.Actor.Play("Wave")).Meet(yuna).Say(Muddy);
        // With no SaveManager instance the left side is null, and null == true is false, so the
        // scene just does not play.
        level.Cutscene(at: "HotSpring", when: () => SaveManager.Instance?.Onsens.Contains(0) == true).Meet(yuna).Say(Fee);
        level.Lamp("Lamp4", LightTheIslet);
        level.When(() => LightTheIslet.IsCompleted, level.Place.LightLamps);
        level.Cutscene(when: () => TellObo.IsActive).Wait(0.4f).Say(AllAlight);
    }
}
