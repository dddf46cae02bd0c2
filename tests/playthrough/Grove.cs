namespace Orrwn.Tests;

/// <summary>What a player does in the bamboo grove, and with the rain.</summary>
public static class Grove
{
    public static Walkthrough LightLamp(this Walkthrough you, int number)
    {
        var lamp = you.Game.Find<InteractionSpot>().Rivals.Single(spot => spot.Node.Name == $"Lamp{number}").Node;
        return you.FightAlong(lamp.Position.XY()).Interact();
    }

    /// <summary>From the lamp at the top of the falls to the spring, its chest and its charm, and back.</summary>
    public static Walkthrough VisitTheSpring(this Walkthrough you)
    {
        Vector2[] way =
        [
            you.Marker("Heap2"), you.Marker("Archer2"),
            .. Map.Of("Bamboo").Layer("Markers").Shapes.Single(shape => shape.Name == "SideWay1").Points, you.Marker("Charm"),
        ];
        you.FightAlong(way).Game.Press(Key.Right).Wait(0.3f).Press(Key.J).Wait(0.7f).Press(Key.J).Wait(1.5f);
        return you.Use("HotSpring").FightAlong([.. way.Reverse().Skip(2)]);
    }

    /// <summary>Holds the rain button until a step is done, going back to a marker after any knock.</summary>
    public static Walkthrough RainUntil(this Walkthrough you, QuestEvent step, string? marker = null)
    {
        for (var showers = 0; !step.IsCompleted; showers++)
        {
            Assert.True(showers < 10, $"No rain does {step}.");
            if (marker is not null) you.FightAlong(marker);
            you.Game.Hold(Key.F);
            for (var frames = 0; frames < 180 && !step.IsCompleted; frames++) you.Game.Frames(1);
            you.Game.Release(Key.F).Wait(0.2f);
            you.Settle();
        }

        return you;
    }

    /// <summary>Walks up to each of these bells in turn and bats it.</summary>
    public static void Strike(this TestGame game, params IEnumerable<int> bells)
    {
        foreach (var bell in bells.ToArray())
        {
            game.Pilot.WalkTo(Pilot.Marker("Bamboo", $"Bell{bell}").X);
            game.Wait(0.2f).Press(Key.J).Wait(0.7f);
        }
    }

    /// <summary>The lanterns between the bells that burn now, numbered from 1 from the left.</summary>
    public static int[] LitLanterns(this TestGame game) =>
        [.. Enumerable.Range(1, 3).Where(lantern => game.Find($"BellLantern{lantern}").Require<Glow>().IsLit)];

    /// <summary>
    /// Takes the basket, having read its sign if that is new, and is set down at its foot behind the curtain, which has
    /// lifted before anything is said down there.
    /// </summary>
    public static Walkthrough RideDown(this Walkthrough you)
    {
        var (game, last, leap, spokenUnderCover) = (you.Game, you.Pilot.Foot, 0f, 0);
        var before = game.AfterFrame;
        game.AfterFrame = () =>
        {
            before?.Invoke();
            var (foot, cover) = (you.Pilot.Foot, FollowCamera.Current!.Curtain.Cover);
            if (cover < 1) leap = MathF.Max(leap, Vector2.Distance(foot, last));
            if (cover > 0 && DialogsHandler.inDialog) spokenUnderCover++;
            last = foot;
        };

        you.Use("Basket");
        if (you.Pilot.Foot.Y > you.Marker("BasketFoot").Y + 1) you.Interact();
        game.AfterFrame = before;
        Assert.True(leap < 1, $"She was seen to leap {leap} in a frame.");
        Assert.True(spokenUnderCover == 0, $"A line was shown for {spokenUnderCover} frames while the screen was covered.");
        return you;
    }
}
