/*
 * Stages the climb, in which the town follows only as far as the lamps are lit. Path ties eight
 * lamps to eight quest parts and works out a stopping place before each, and the procession asks
 * for its limit through a lambda that finds the first dark lamp. AwaitTheTown holds the procession
 * back until the opening scene has been played, and Halt lets the town catch up and speak along
 * the way.
 */
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

public static partial class Day10
{
    /// <summary>The town keeps this far back from a lamp that is still dark.</summary>
    private const float ShyOfTheDark = 5.5f;

    /// <summary>
    /// The order is the marching order. AwaitTheTown takes the first two as Obo and Fen, so
    /// Lamplighter and Musician must stay in front.
    /// </summary>
    private static CastMember[] Climbers =>
        [Lamplighter, Musician, Mayor, Child, Grocer, Deruri, Catcher, Carpenter, Washerwoman, Cook, Teacher, Fisher];

    private static void Path(Level level)
    {
        QuestEvent[] lamps = [Lamp1, Lamp2, Lamp3, Lamp4, Lamp5, Lamp6, Lamp7, Lamp8];
        foreach (var (index, step) in lamps.Index())
        {
            level.Lamp($"Lamp{index + 1}", step);
            level.AddCheckpoint($"Lamp{index + 1}").flipX = true;
        }

        var imps = level.Place.AddEnemies();
        var trail = level.TrailAlong("Procession");
        // Stops are looked up by the index of the lamp, so the markers must come in the same order
        // as the lamps array, and there must be at least eight.
        var stops = level.Place.Markers("Lamp").Select(lamp => trail.DistanceOf(lamp.Foot) - ShyOfTheDark).ToArray();
        // With Lamp1 and Lamp2 lit, FindIndex gives 2 and the town stops 5.5 short of Lamp3, even
        // if a later lamp burns already. With none dark it gives -1, and the limit falls away.
        var town = level.Procession(trail, Climbers, limit: () =>
            Array.FindIndex(lamps, static lamp => !lamp.IsCompleted) is var dark and >= 0 ? stops[dark] : float.MaxValue);
        AwaitTheTown(level, town);

        level.Spot("Whirl1").Says(MissedOne, () => !LightTheFoot.IsCompleted);
        level.Spot("Whirl2").Says(MissedOne, () => !LightTheCliff.IsCompleted);
        level.Close(Site.Belfry, MissedOne, () => !LightTheRidge.IsCompleted);
        level.Close(Site.Town, NoWayBack, () => MeetObo.IsCompleted);

        Halt("Lamp2", Bridge, () => Lamp2.IsCompleted);
        // This halt and the next also wait for an imp to be beaten, so that the town doesn't stop
        // to talk in the middle of a fight.
        Halt("Whirl1", NoStairs, () => LightTheFoot.IsCompleted && IsBeaten("Walker1"));
        Halt("Walker2", Whirled, () => Lamp4.IsCompleted && !Lamp5.IsCompleted && IsBeaten("Walker2"));
        Halt("Lamp6", Leapt, () => Lamp6.IsCompleted);
        Halt("Lamp8", Summit, () => LightTheRidge.IsCompleted);

        // Looks the imp up by the name of its post. If there is none by that name it counts as
        // beaten, so the halt isn't held up for good.
        bool IsBeaten(string marker)
        {
            foreach (var imp in imps)
                if (imp.Post.Name == marker) return imp.IsBeaten;
            return true;
        }

        // Ruzaz turns round, and the town catches up and has its say.
        void Halt(string marker, Talk talk, Func<bool> when) => level.Cutscene(at: marker, when)
            .Walk(marker, right: 2).Do(() => PlayerController.LookAtX(-1)).Look(marker, right: -8)
            .Until(() => town.HasCaughtUp).Do(() => town.Ripple("Wave")).Say(talk).LookBack();
    }

    /// <summary>Obo and Fen wait alone at the rest house, for long enough to give up hope.</summary>
    private static void AwaitTheTown(Level level, Procession town)
    {
        var (obo, fen) = (town.Marchers[0], town.Marchers[1]);
        var restHouse = town.Trail.DistanceOf(level.Place.Marker("Musician").Foot);
        // On the first visit the town stands still until the cutscene below enables it. Once
        // MeetObo is completed that scene doesn't run, so the procession has to start enabled.
        town.Enabled = MeetObo.IsCompleted;
        town.Stand(obo, restHouse);
        town.Stand(fen, restHouse - town.Spacing);
        if (!MeetObo.IsCompleted) level.Music = null;

        // Zaz stands clear of the way, to see them off.
        level.Zaz.Follow(false);
        level.Zaz.Node.Position = level.At("Lamp1", right: 1).Position;
        level.Zaz.sprite.FlipX = true;

        // The town is set going 5 seconds before Everybody is spoken, to give it time to arrive.
        // That talk ends with MeetObo, which also closes the way back to town.
        level.Cutscene(when: () => MeetObo.IsActive).Wait(0.4f).Walk("Musician", right: 3).Face(obo.Node).Say(NobodyCame)
            .Look("PathSave", right: 4).Wait(1.5f)
            .Do(() => RevisedAudioManager.PlayMusic(Music.Path, 3, 0, false)).Do(() => obo.FacesRight = fen.FacesRight = false)
            .Do(() => town.Enabled = true).Wait(5).Say(Everybody).LookBack();
    }
}
