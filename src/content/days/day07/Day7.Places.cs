/*
 * Turns the town and the school to night and leads the ghost's story through them. School splits
 * into yard, corridors and washroom, which share quest steps rather than variables: the clues
 * indoors open the washroom, meeting the ghost rids the yard of imps, and rain, washing and lamps
 * follow outside. Lighting the yard also ends the darkness indoors. The early return in Washroom
 * is decided once, while the level is dressed; the lambdas are read as play goes on.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day7
{
    private static void House(Level level)
    {
        var obo = level.Person(Lamplighter).Says(Remembered)
            .Says(Manners, () => GoToSchool.IsActive)
            .Says(GoodNight, () => GoToBed.IsActive);
        level.Cutscene(at: "WorkshopDoor").Meet(obo).Say(Overslept);
    }

    private static void Town(Level level)
    {
        level.Ambience = Ambience.Night;
        // A constant false keeps the child out of the street all night, as it does the teacher in
        // School.
        level.Person(Child).Only(() => false);
        level.Person(Mayor, "SchoolGate", right: -4).WithLantern().Says(Sleepless);
        level.Person(Postman).WithLantern().Says(NightPost);
    }

    private static void School(Level level)
    {
        (level.Music, level.Ambience) = (Music.NightSchool, Ambience.Night);
        level.Person(Teacher).Only(() => false);
        Yard(level);
        Corridors(level);
        Washroom(level);
    }

    private static void Yard(Level level)
    {
        var deruri = level.Person(Deruri, "Spot1", right: -2).FacingLeft().Says(Guarding, () => !LightTheYard.IsCompleted);
        var bun = level.Person(Catcher, "Spot1", right: 0.4f).FacingLeft().WithLantern();
        SecondHelpings.Asks(bun).Says(Provisions, () => !LightTheYard.IsCompleted);
        level.Cutscene(at: "Spot1").Meet(deruri).Say(Dare);
        level.Cutscene(at: "Spot1", when: () => AllLit.IsPlayed).Walk("Spot1", right: 4.6f).Face(deruri.Node).Say(Stance);

        // One imp stands at each marker, and completing WaitForHer removes them together, before
        // GoOutside brings the player back to the yard.
        foreach (var marker in level.Place.Markers("NightImp"))
            level.Only(level.Place.AddEnemy(marker, Imps.Walker).Post, () => !WaitForHer.IsCompleted);

        level.SiltHeap("Heap", WashTheYard).Says(Smug, () => !WashTheYard.IsActive);
        var rain = level.Player.Rain;
        // The two waits give the forced rain 3.8 seconds before the block on change is lifted and
        // the pose returns to idle. Rained then lists the gift ahead of GoOutside, so washing the
        // yard begins with the rain already granted.
        level.Cutscene(at: "HallDoor", when: () => GoOutside.IsActive)
            .Walk("HallDoor", right: -4).Say(Brimming)
            .Pose("Rain").Do(rain.ForceRain).Do(Sounds.Thunder1).Wait(2.4f).Do(Sounds.AbilityJingle).Wait(1.4f)
            .Do(() => rain.BlockChangeOnRaining(false)).Pose("Idle").Say(Rained);
        level.Tip("Day7/Tips/Rain", () => WashTheYard.IsCompleted, () => WashTheYard.IsActive);
        level.Cutscene(when: () => LightTheYard.IsActive).Wait(0.6f).Say(Washed);

        foreach (var (index, lamp) in LightTheYard.SubEvents.Index()) level.Lamp($"Lamp{index + 1}", lamp);
        level.When(() => LightTheYard.IsCompleted, level.Place.LightLamps);
        var ghost = level.Person(Ghost);
        // She is moved before each Appear so that the animation plays at the new place, and
        // Disappear has 0.9 seconds before she returns to the Ghost spot. Playing AllLit here also
        // releases the Stance scene.
        level.Cutscene(when: () => TellObo.IsActive)
            .Look("Balcony", up: 1).Do(() => ghost.StandsAt("Balcony").Actor.Play("Appear")).Do(Sounds.Ghost).Wait(1.2f)
            .Say(AllLit)
            .Do(() => ghost.Actor.Play("Disappear")).Wait(0.9f).LookBack().Do(() => ghost.StandsAt("Ghost").Actor.Play("Appear"));
    }

    private static void Corridors(Level level)
    {
        var sool = level.Person(Janitor, "HallSpot1").WithLantern();
        sool.Says(Shy, () => FollowTheHumming.IsActive || WaitForHer.IsActive);
        level.When(() => WaitForHer.IsCompleted, () => sool.StandsAt("Spot4"));
        level.Lock("Hall", NotYet, () => !GoToSchool.IsCompleted);
        level.Cutscene(at: "HallSpot1").Meet(sool).Say(WetFloor);

        level.Spot("Blackboard").Says(Lesson);
        level.Spot("Organ").Says(Organ);
        level.Cutscene(when: () => WaitForHer.IsActive).Wait(0.5f).Say(Creak);
        // FollowTheHumming is in no talk itself. The blackboard and the organ carry its two parts,
        // and the door stays locked until the step is complete.
        level.Lock("Washroom", Locked, () => !FollowTheHumming.IsCompleted);

        var isInTheYard = level.PlayerAt("Bounds");
        // Overlay and flashlight share one test, so they come and go together: true indoors while
        // the yard is unlit, false in the yard, and false everywhere after LightTheYard. The local
        // function captures isInTheYard, which must therefore be assigned before this line.
        level.Only(Darkness.AddTo(level.Scene, depth: 0.72f).Node, IsInTheDark);
        level.Only(Darkness.AddFlashlight(level.Player.Node, level.Player.Sprite), IsInTheDark);
        Darkness.AddLight(level.Rovaduva.Node, radius: 3.5f);
        Darkness.AddLight(sool.Node.Child("Lantern", y: 1.4f), radius: 4);
        Darkness.AddLight(level.At("Ghost", right: -2, up: 3.5f), radius: 7);

        bool IsInTheDark() => !isInTheYard() && !LightTheYard.IsCompleted;
    }

    private static void Washroom(Level level)
    {
        level.Person(Ghost).Only(() => WaitForHer.IsCompleted);
        // Once she has been met, a newly dressed level needs nothing below. The step can also
        // complete while this level is up, so the shape still has its own condition, the opposite
        // of the ghost's, and the two change places.
        if (WaitForHer.IsCompleted) return;

        // Until she has been met she is only a shape, which grows clearer for as long as Ruzaz stays.
        var shape = level.At("Ghost").Add(Ghost, facingLeft: true);
        shape.Sprite.Alpha = 0;
        level.Only(shape.Node, () => !WaitForHer.IsCompleted);
        var greeting = level.Spot("Ghost");
        greeting.Node.Active = false;

        var watch = level.At("GhostWatch").AsZone(level.Place.Marker("GhostWatch").Area.Size).Add(new Trigger_SchoolBathroomGhost
        {
            fadeDuration = 8,
            ghostImage1 = shape.Sprite,
            endImage1 = level.At("Mirror1").AddPicture("school/mirror-mist#bell", Color.White),
            endImage2 = level.At("Mirror2").AddPicture("school/mirror-mist#arrow", Color.White),
            interactObjet = greeting.Node,
        });
        level.When(() => watch.ghostImage1.Alpha is > 0.1f and < 1, Sounds.Ghost.Play);
        level.Cutscene(at: "WashroomSpot", when: () => WaitForHer.IsActive).Say(KeepStill);

        // The wait equals the 0.8 given to StopMusic, which lets the music end before the tune
        // begins. This staging has no place or condition of its own and is started through the
        // greeting spot. The zoom is skipped when there is no camera controller.
        var meeting = level.Staging().Meet(greeting).Do(() => watch.FadeOutEndImages(2)).Say(Nobody)
            .Do(() => RevisedAudioManager.StopMusic(0.8f)).Wait(0.8f).Do(Sounds.GhostTune).Do(() => shape.Play("Cheer"))
            .Do(() => CameraController.Instance?.SlowZoomIn(18)).Wait(6.5f).Say(TheTune)
            .Do(Achievements.MetTheGhost).Do(() => RevisedAudioManager.PlayMusic(3));
        greeting.Plays(meeting, () => WaitForHer.IsActive);
    }
}
