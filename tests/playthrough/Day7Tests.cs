/*
 * Plays the seventh day at the school, from the search indoors to washing the yard, and tests
 * separately when the rain may be used. ReachTheWashroom and MeetTheGhost are shared by both tests
 * and must run in that order, since the second starts inside the washroom. Short-lived events are
 * caught by handlers on AfterFrame and OnLine, which are taken off again after the stretch they
 * watch. RainsWhileHeld tries the rain key and lets the rain die away before it returns.
 */
namespace Orrwn.Tests;

public sealed class Day7Tests() : DayWalkthrough(7)
{
    internal static Walkthrough ReachTheWashroom(Walkthrough you)
    {
        you.WalkTo("WorkshopDoor").Did(Day7.SeeObo).GoTo(Site.Town);
        // The child is in bed, and the mayor waits up by the school gate.
        Assert.DoesNotContain(Stage.FindAll<Actor>(), figure => figure.IsRunning && figure.Node.Name == Cast.Child.Name);
        Assert.Equal(you.Marker("SchoolGate").X - 4, you.Game.Find(Cast.Mayor.Name).Position.X, 0.5f);
        you.TalkTo(Cast.Mayor).TalkTo(Cast.Postman).GoTo(Site.School);
        you.SaveAtShrine().WalkTo("Spot1").Did(Day7.GoToSchool).FightAlong("Spot1", "HallDoor");

        you.Use("HallDoor").WalkTo("HallSpot1").Did(Day7.FindTheJanitor);
        you.Use("ClassroomDoor").Use("Blackboard").Use("ClassroomExit");
        return you.Use("MusicRoomDoor").Use("Organ").Use("MusicRoomExit").Did(Day7.FollowTheHumming).Use("WashroomDoor");
    }

    internal static Walkthrough MeetTheGhost(Walkthrough you)
    {
        var watch = you.WalkTo("GhostWatch").Game.Find<Trigger_SchoolBathroomGhost>();
        Assert.False(watch.interactObjet.Active, "She can be greeted before she shows.");
        var (wailedAt, sounding) = (new List<float>(), 0);
        void Listen()
        {
            // Counts how many times the clip is sounding now. A rise since the last frame means a
            // new wail, so counts of 0, 1, 1, 0 note one wail, together with how visible she was
            // at its start.
            var now = TestGame.Sounding.Count(clip => clip == Sounds.Ghost.clip);
            if (now > sounding) wailedAt.Add(watch.ghostImage1.Alpha);
            sounding = now;
        }

        you.Game.AfterFrame += Listen;
        you.Game.Until(() => watch.interactObjet.Active);
        you.Game.AfterFrame -= Listen;
        // She is heard once, as she begins to show, and she shows facing Ruzaz.
        Assert.InRange(Assert.Single(wailedAt), 0.1f, 0.99f);
        var shape = Assert.Single(Stage.FindAll<Actor>(), figure => figure.Sprite == watch.ghostImage1);
        // With the player to her right she must face right, and otherwise left.
        Assert.Equal(you.Game.Pilot.Foot.X > shape.Node.Position.X, shape.FacesRight);
        return you.Use("Ghost").Did(Day7.WaitForHer);
    }

    [Fact]
    public void The_rain_is_refused_before_it_is_learnt_and_while_the_talk_that_teaches_it_runs()
    {
        using var game = Morning();
        var you = new Walkthrough(game);
        Assert.False(RainsWhileHeld(game));

        // Ends on a bare key press, not on a step that settles, because the talk it opens must
        // still be running for the checks below.
        MeetTheGhost(ReachTheWashroom(you)).Use("WashroomExit").WalkTo("HallExit").Game.Press(Key.E);
        var rain = you.ReadUntil(() => Gifts.Rain.IsSet).Game.Find<RainAbilityHandler>();
        Assert.True(rain.rainParticles is { IsEmitting: true, Count: > 0 }, "No rain fell in the lesson.");
        // Lets the lesson's own rain stop first. Otherwise it could pass for rain called up by the
        // key.
        game.Until(() => rain.rainParticles.Rate <= 0, within: 8);
        Assert.True(DialogsHandler.inDialog);
        Assert.False(RainsWhileHeld(game));

        // Sits out the rest of the talk. The same key press that was refused a moment ago must now
        // work.
        you.Settle();
        Assert.True(RainsWhileHeld(game));
    }

    protected internal override void Play(Walkthrough you)
    {
        var (heard, reading) = (new List<string?>(), you.OnLine);
        you.OnLine = () =>
        {
            heard.Add(you.Game.Find<RollingTextFade>().Node.Require<Label>().Term);
            reading?.Invoke();
        };
        MeetTheGhost(ReachTheWashroom(you));
        you.OnLine = reading;
        foreach (var talk in new[] { "Sleepless", "NightPost", "KeepStill" })
            Assert.Contains(heard, term => term?.Contains($"/{talk}/", StringComparison.Ordinal) == true);
        you.Use("WashroomExit").Use("HallExit").Did(Day7.GoOutside).WalkTo("Heap");
        var washable = you.Game.Find<Washable>();
        var looks = washable.Animator;
        // Recording starts before the rain does, so the list opens with the state the heap is in
        // while dry.
        var heap = you.Game.StatesFromNow(looks);
        var (flattest, pictures) = (1f, new HashSet<string?>());
        void Look()
        {
            // Keeps the smallest height seen on any frame, starting from full size. A negative
            // scale would mean a flipped heap and would fall below the range checked later.
            flattest = Math.Min(flattest, washable.Node.LocalScale.Y);
            pictures.Add(looks.Node.Get<SpriteRenderer>()?.Sprite?.ToString());
        }

        you.Game.AfterFrame += Look;
        you.RainUntil(Day7.WashTheYard);
        you.Game.AfterFrame -= Look;
        Assert.Equal(["Smug", "Wet", "Smug"], heap);
        // Washed out, it lies low just before it goes, and never turns upside down.
        Assert.InRange(flattest, 0.1f, 0.2f);
        // A set promises no order, so the names are sorted before they are compared.
        Assert.Equal(["props/silt-heap#smug", "props/silt-heap#wet"], pictures.Order());
        you.Use("Lamp2").Use("Lamp3").Use("Lamp1").Did(Day7.LightTheYard);
        you.GoTo(Site.Town, Site.House).TalkTo(Cast.Lamplighter).Sleep();
    }

    /// <summary>Holds the rain's key for longer than the rain lingers once let go, and tells whether it was raining then.</summary>
    private static bool RainsWhileHeld(TestGame game)
    {
        // Both the flag and the particle rate must say that it rains. A flag alone, with nothing
        // falling, counts as no rain.
        var raining = game.Hold(Key.F).Wait(4).Find<RainAbilityHandler>() is { isRaining: true, rainParticles.Rate: > 0 };
        // Six seconds dry the air, so that the next call does not see rain left over from this
        // one.
        game.Release(Key.F).Wait(6);
        return raining;
    }
}
