/*
 * Fills the sites of the last day, when most people simply have one thing to say and few
 * conditions apply. The exceptions are the house, the bell, which can be rung freely, and the
 * entrance, where the farewell is set up once SayGoodbye is completed. That scene places a crowd,
 * waits for Embark, and then ends the script and leaves for the ending.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day11
{
    private static void House(Level level)
    {
        // Rounds is for the time when SayGoodbye is active; AfterYou has no condition of its own.
        var obo = level.Person(Lamplighter).Says(Rounds, () => SayGoodbye.IsActive).Says(AfterYou);
        level.Cutscene().Wait(0.4f).Meet(obo).Say(Morning);

        // Only the morning counts, so that the prompt waits for the end of the credits.
        if (!Script.HasBegun) level.Scene.AddRatingVisit();
    }

    private static void Town(Level level)
    {
        level.Person(Mayor).Says(Speech);
        level.Person(Child).Says(Deputy);
        level.Person(Grocer).Says(Lunch);
        level.Person(Cook, "OdenStall").Says(Broth);
        level.Person(Bookseller, "Bookshop").Says(Almanac);
        level.Person(Butcher).Says(Sausages);
        level.Person(Fishmonger).Says(Catch);
        level.Person(Baker, "TaiyakiShop").Says(Buns);
        level.Person(Champion).Says(Outdoors);
        level.Person(Postman).Says(Post);
        level.Person(Cat).Says(Inquiry);
    }

    private static void Neighborhood(Level level)
    {
        level.Person(Washerwoman).Says(Washing);
        level.Person(Carpenter).Says(Stairs);
        level.Person(Bathkeeper).Says(Soaking);
    }

    private static void School(Level level)
    {
        level.Person(Deruri, "Pitcher").Says(Stance);
        level.Person(Catcher).Says(Picnic);
        level.Person(Teacher).Says(Syllabus);
        level.Person(Janitor).Says(Register);
        level.Person(Ghost).Says(Counted);
    }

    private static void Susuki(Level level)
    {
        level.Person(Cast.Painter).Says(Sky);
        level.Person(Hermit).Says(Crowds);
        level.Person(Crow).Says(OffDuty);
    }

    private static void Bamboo(Level level)
    {
        level.Person(Woodcutter).Says(Trodden);
        level.Person(Novice).Says(Pilgrims);
    }

    private static void Caves(Level level) => level.Person(Potter).Says(Lodger);

    private static void Path(Level level) => level.Person(Musician).FacingLeft().Says(SecondTune);

    private static void Belfry(Level level)
    {
        level.Person(Goddess).FacingLeft().Says(Blessing).Says(NotWaiting);
        // The tongues count as hung without asking any step, so the bell can sound from the first
        // pull. A new TideBell brings its heaps of silt with it, so they are switched off here by
        // hand.
        var bell = new TideBell(level, hasTongues: () => true);
        foreach (var heap in bell.Silt) heap.Active = false;
        // Two separate stagings, as Pull makes a new one at each call: one pull ends in the
        // Doorbell talk, the other is just the sound of the bell.
        level.Spot("BellRope", caption: "Belfry/Rope").Plays(Pull().Wait(2).Say(Doorbell)).Plays(Pull());

        Staging Pull() => level.Staging().Walk("BellRope", right: -0.6f).Pose("LightLamp").Wait(0.4f).Do(bell.Toll).Wait(0.6f);
    }

    private static void Entrance(Level level)
    {
        level.Person(Fisher).Says(Eel);
        level.Person(Tollkeeper).Says(Toll);
        level.Person(Boatwright).Says(Tar);
        // Until the goodbyes are done, the entrance has just its three usual people. Whatever
        // belongs to the farewell must stay below this line.
        if (!SayGoodbye.IsCompleted) return;

        // The last page is drawn while there is still time to look at it.
        SaveManager.MaxDiaryEntry = SaveManager.OpeningDiaryEntry + Script.Number;
        var obo = level.Person(Lamplighter, "Start", right: 6).FacingLeft();
        obo.Says(Ready);
        CastMember[] wellWishers = [Child, Deruri, Mayor, Grocer, Catcher];
        // Counted from Start, the five stand at 14.5, 16.2, 17.9, 19.6 and 21.3. ToList matters:
        // Select is lazy, and each later pass over it would add a second crowd to the level.
        var crowd = wellWishers.Select((who, place) => level.At("Start", right: 14.5f + 1.7f * place).Add(who, facingLeft: true))
            .ToList();
        // Each goal is 6.7 to the left of where its actor stands, from 7.8 to 14.6, which leaves
        // all of them to the right of Obo at 6. The list fixes the goals now, before anyone has
        // moved.
        var closer = crowd.Select(actor => level.Scene.Child("Place", actor.Node.Position.X - 6.7f)).ToList();

        var (onTheBoat, atOboSide) = (level.At("Start", right: -3), level.At("Start", right: 6.2f, up: 0.4f));
        // The crowd is set walking and the scene goes on without waiting for it, so the walk to
        // the boat and the gathering happen together. Script.End has to come before the change of
        // scene, which leaves this level behind.
        level.Cutscene(when: () => Embark.IsActive)
            .Do(() => RevisedAudioManager.PlayMusic(Music.Goddess, 2, 0, false))
            .Do(() => level.Zaz.OverwriteTarget(onTheBoat)).Do(() => level.Zaz.distanceToPlayer = 1)
            .Do(level.HideHud).Do(GatherRound).Walk("Start", right: 1.5f).Face(obo.Node).Do(obo.Actor.FacePlayer)
            .Do(() => level.Rovaduva.ChangeTarget(atOboSide)).Do(() => level.Rovaduva.ForceLookLeft(true))
            .Look("Start", right: 5).Say(Farewell)
            .Do(() => crowd.ForEach(actor => actor.Play("KeepWaving"))).Do(() => obo.Actor.Play("Bow")).Pose("Wave").Wait(2.5f)
            .Do(Script.End).Do(Scenes.To(Ending.Name));

        void GatherRound()
        {
            // Zip pairs by position, and closer was made from crowd in the same order, so each
            // actor gets the goal worked out for them.
            foreach (var (actor, place) in crowd.Zip(closer)) actor.WalkTo(place);
        }
    }
}
