/*
 * Stages the end of the climb: the slow walk over the causeway, the meeting with the goddess, the
 * fight with the king, and the bell that brings the rain. Belfry builds the procession, the
 * goddess and the boss first, then hands them to the methods that stage each scene. These methods
 * mostly register conditions and stagings, which run later as the quest steps change. The goddess,
 * the town and the king's node are shared between scenes, so a change to one in an early scene
 * carries over to the next.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day10
{
    private const float SolemnPace = 3.2f;
    /// <summary>
    /// The site needs a lamp and a picture for each name from Lamp1 to Lamp6, as the loop in
    /// CrossTheCauseway looks up both.
    /// </summary>
    private const int CausewayLamps = 6;

    private static void Belfry(Level level)
    {
        var trail = level.TrailAlong("Procession");
        var (island, tower) = (Before("GoddessGuest"), Before("BellRope"));
        // The limit is a lambda so that the town moves on by itself: it stops short of the
        // goddess's island until the king is beaten, and from then on may come up to the bell
        // rope.
        var town = level.Procession(trail, [.. Climbers, Ghost], limit: () => BeatTheKing.IsCompleted ? tower : island);
        (town.Gap, town.Spacing) = (6.2f, 1.6f);
        // The ghost is added after the climbers, so the last marcher is the one who gets the
        // lantern. Anyone put behind the ghost would carry it instead.
        town.Marchers[^1].Node.Child("Lantern", 0.85f, 0.9f).With(new Bobbing { Height = 0.1f })
            .AddPicture("belfry/sky-lantern", Color.White, sortingOrder: 0).Node.LocalScale = new(0.7f);
        // The two conditions are opposites, so the way back is closed at all times and just the
        // spoken reason changes.
        level.Close(Site.Path, NoWayBack, () => !BeatTheKing.IsCompleted);
        level.Close(Site.Path, AtTheBell, () => BeatTheKing.IsCompleted);
        level.Cutscene().Wait(0.4f).Walk("BelfrySave", right: 3).Face(level.Zaz.Node).Until(() => town.HasCaughtUp).Say(Flew);

        var goddess = level.Person(Goddess).FacingLeft().Doing("Disappear");
        CrossTheCauseway(level);
        MeetTheGoddess(level, town, goddess);

        level.Cutscene(at: "Gate", when: () => BeatTheKing.IsActive).Look("BellRope", right: -6).Say(Throne).LookBack();
        var king = level.AddBoss(Bosses.SiltKing, BeatTheKing.Execute, when: () => BeatTheKing.IsActive);
        RingForTheRain(level, town, goddess, king.Runner.Node);

        // Gives the distance along the trail, not an x position, as the limit of the procession
        // needs it. A marker 50 along the trail gives 43.8. The same 6.2 is set as the town's gap
        // above.
        float Before(string marker) => trail.DistanceOf(level.Place.Marker(marker).Foot) - 6.2f;
    }

    /// <summary>The slow walk, along which each lamp takes fire and sounds a note as Ruzaz goes by.</summary>
    private static void CrossTheCauseway(Level level)
    {
        var (walk, isOnIt) = (level.Scene.Child("SlowWalk").AddSlowWalk(SolemnPace), level.PlayerAt("SlowWalk"));
        // One past the right edge of the slow walk. MeetTheGoddess starts its cutscene at this
        // same x, so the walk has to end here for the scene to take over; change both together.
        var (camera, end) = (level.Camera.Follow, level.Place.Marker("SlowWalk").Area.Max.X + 1);
        // Waits until the player is free, so that the slow walk doesn't start in the middle of a
        // talk or cutscene.
        level.When(() => CrossTheLake.IsActive && isOnIt() && Interaction.PlayerIsFree, () =>
        {
            walk.StartOneDirentionMovement();
            level.Camera.Controller.SlowZoomIn(-14);
            Frame(right: -11);
        });
        level.When(() => CrossTheLake.IsActive && level.Player.Node.Position.X > end, () =>
        {
            walk.StopOneDirentionMovement();
            Frame(right: 0);
        });

        Sound[] notes = [Sounds.Bell1, Sounds.Bell2, Sounds.Bell3, Sounds.Bell4];
        for (var number = 1; number <= CausewayLamps; number++)
        {
            var (flame, foot) = (level.Place.Lamp("Lamp" + number), level.Place.Picture("Lamp" + number).Position);
            // Four notes serve six lamps, so the remainder starts them again: lamp 4 gets Bell4,
            // lamp 5 gets Bell1 and lamp 6 gets Bell2.
            var (note, sparks) = (notes[(number - 1) % notes.Length], Bursts.Sparkle.AddTo(level.Scene, foot.X, foot.Y + 2.4f));
            // Once the lake is crossed, the lamps are lit without sparks or notes. Flame, foot,
            // note and sparks are declared inside the loop, so each lambda keeps those of its own
            // lamp.
            level.When(() => CrossTheLake.IsCompleted, flame.Light);
            level.When(() => !flame.IsLit && CrossTheLake.IsActive && level.Player.Node.Position.X > foot.X - 1, () =>
            {
                flame.Light();
                sparks.Play();
                note.Play();
            });
        }

        // Starts from the present offset and not from a fixed one, so the camera doesn't jump if
        // the last move is still under way.
        void Frame(float right) => Tween.Start(walk, camera.Offset.X, right, 5, x => camera.Offset.X = x, Ease.InOut);
    }

    private static void MeetTheGoddess(Level level, Procession town, Person goddess)
    {
        // Lets her be present before the quest says so: she appears in the middle of the cutscene,
        // but CrossTheLake is completed only at the end of Audience. On later visits the completed
        // step does the same work.
        var isHere = false;
        var causeway = level.Place.Marker("SlowWalk").Area;
        goddess.Only(() => isHere || CrossTheLake.IsCompleted).Says(Regret, () => BeatTheKing.IsActive);
        if (CrossTheLake.IsCompleted) goddess.Doing("Idle");

        level.Cutscene(when: () => CrossTheLake.IsActive && level.Player.Node.Position.X > causeway.Max.X + 1)
            .Do(() => RevisedAudioManager.StopMusic(2)).Walk("GoddessGuest").Until(() => town.HasCaughtUp)
            .Do(() => town.Ripple("Bow")).Pose("PrayIn").Wait(2)
            .Do(() => isHere = true).Do(() => Appear(goddess)).Wait(1.5f).Pose("PrayOut")
            .Do(() => RevisedAudioManager.PlayMusic(Music.Goddess, 2, 0, false))
            .Look("GoddessGuest", right: -10).Say(Counting).Look("GoddessGuest").Say(Audience).LookBack();
    }

    private static void RingForTheRain(Level level, Procession town, Person goddess, Node king)
    {
        var bell = new TideBell(level, hasTongues: () => HangTheTongues.IsCompleted);
        var storm = new Storm(level);
        var (spirit, perch) = (level.Rovaduva, bell.Node.Child("Perch", 5.5f, -5));
        var zazPlace = level.At("BellRope", right: 0.6f);
        // She is moved before she appears, and before her position is read for the corner. The
        // king ends 4 to the right of her, which is 9.5 to the right of the rope.
        level.When(() => BeatTheKing.IsCompleted, () =>
        {
            goddess.StandsAt("BellRope", right: 5.5f).FacingLeft();
            Appear(goddess);

            // What is left of the king is sent to stand in the corner.
            var corner = goddess.Node.Position.X + 4;
            Tween.Start(king, king.Position.X, corner, 1.2f, x => king.Position = king.Position with { X = x });
        });
        level.Cutscene(when: () => BeatTheKing.IsCompleted).Wait(1).Do(Coins.GatherThrown).Walk("BellRope", right: -0.6f)
            .Do(() => level.Zaz.OverwriteTarget(zazPlace)).Do(() => PlayerController.LookAtX(-1))
            .Until(() => town.HasCaughtUp).Do(() => town.Ripple("Cheer")).Look("BellRope", right: -6).Say(Cleared).LookBack();

        var hanging = UnderTheBell().Pose("HoldUpStones");
        // The calls add to the staging in place, so their results can be dropped. The loop hangs
        // tongues 0, 1 and 2, 1.5 seconds apart.
        foreach (var tongue in Enumerable.Range(0, 3)) hanging.Do(() => bell.Hang(tongue)).Wait(1.5f);
        // Home completes HangTheTongues, which makes RingTheBell active and opens the three
        // strokes. No talk among the strokes completes RingTheBell, so it holds until Script.End
        // in the last one. UnderTheBell and Pull make a new staging at each call; a shared one
        // would gather the beats of all the strokes.
        level.Spot("BellRope", caption: "Belfry/Rope")
            .Plays(hanging.Say(Home).LookBack())
            .Plays(Pull(bell.Toll).Wait(3).Say(FirstStroke).LookBack(), () => RingTheBell.IsActive)
            .Plays(Pull(bell.Toll).Wait(2).Do(storm.Rumble).Wait(1.5f).Say(SecondStroke).LookBack(), () => RingTheBell.IsActive)
            .Plays(LastStroke(), () => RingTheBell.IsActive);

        Staging UnderTheBell() => level.Staging().Walk("BellRope", right: -0.6f).Do(() => PlayerController.LookAtX(1))
            .Look("BellRope", right: -3, up: 4.6f);

        Staging Pull(System.Action ring) =>
            UnderTheBell().Do(() => RevisedAudioManager.StopMusic(1)).Pose("LightLamp").Wait(0.4f).Do(ring);

        // The waits are fitted to the storm: the clouds take 7 seconds to close in, and the 7
        // seconds after Gather let them finish before anybody speaks. The king's node goes in with
        // the silt, so both are washed away together.
        Staging LastStroke() => Pull(bell.Peal).Do(level.HideHud).Do(() => spirit.ChangeTarget(perch))
            .Pose("Cutscenes.ForceLookUp").Do(() => level.Camera.Controller.SlowZoomIn(-18)).Wait(3)
            .Do(storm.ReleaseLanterns).Do(() => town.Ripple("Wave"))
            .Wait(5).Do(storm.Gather).Wait(7).Say(Nothing)
            .Do(storm.Break).Do(() => town.Ripple("Startle")).Do(() => level.Camera.Controller.ZoomIn(-16)).Wait(1.5f)
            .Do(() => RevisedAudioManager.PlayMusic(Music.Ending, 2, 0, false)).Do(() => storm.WashAway([.. bell.Silt, king]))
            .Do(() => town.Ripple("Cheer")).Do(() => goddess.Actor.Play("Cheer")).Do(() => spirit.anim.Play("Delight"))
            .Pose("Rain").Wait(5).Say(Rain).Do(() => town.Ripple("Cheer")).Look("TideBell", up: 4).Wait(3).Do(Script.End);
    }

    private static void Appear(Person goddess)
    {
        goddess.Actor.Play("Appear");
        Bursts.Sparkle.AddTo(goddess.Node, y: 3).Play();
        Sounds.Shrine.Play();
    }
}
