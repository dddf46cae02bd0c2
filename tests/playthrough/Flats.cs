namespace Orrwn.Tests;

/// <summary>The moves of a walkthrough that belong to the pampas flats.</summary>
public static class Flats
{
    /// <summary>Time enough to run from one clump to the next.</summary>
    private const float Dart = 1.4f;

    public static Vector2[] Line(string marker) =>
        [.. Map.Of(Site.Susuki.Name).Layer("Markers").Shapes.First(shape => shape.Name == marker).Points];

    /// <summary>Walks into a passage, and comes out in the next section.</summary>
    public static Walkthrough Pass(this Walkthrough you, string passage)
    {
        you.Pilot.WalkTo(you.Marker(passage).X);
        return you.Settle();
    }

    /// <summary>Runs for a marker, clumps and all, just as the nearest crow comes the other way, and is caught.</summary>
    public static Walkthrough RunIntoView(this Walkthrough you, string marker)
    {
        var crow = CrowNear(you.Pilot.Foot.X);
        you.Game.Until(() => crow is { movingToRight: true, lerpValue: < 0.1f }, within: 20);
        you.Pilot.WalkTo(you.Marker(marker).X);
        Assert.True(crow.PlayerDetected);
        return you.Settle();
    }

    /// <summary>Goes leftwards from marker to marker, whenever the nearest crow has its back to the whole way.</summary>
    public static Walkthrough Sneak(this Walkthrough you, params string[] markers)
    {
        foreach (var goal in markers.Select(marker => you.Marker(marker).X))
        {
            var from = you.Pilot.Foot.X;
            var crow = CrowNear((from + goal) / 2);
            you.Game.Until(() => SecondsToTurn(crow) > Dart && LooksAway(crow, goal, from), within: 20);
            Assert.True(FacesRight(crow) == crow.movingToRight, "The crow does not face the way it glides.");
            you.Pilot.WalkTo(goal);
            Assert.False(crow.PlayerDetected, $"The player was seen on the way from {from} to {goal}.");
            you.Settle();
        }

        return you;
    }

    private static StealthMinigame_Crow CrowNear(float x) =>
        Stage.FindAll<StealthMinigame_Crow>().MinBy(crow => MathF.Abs(crow.originalPosition.X - x))!;

    /// <summary>Unflipped and unmirrored, the crow's picture faces left.</summary>
    private static bool FacesRight(StealthMinigame_Crow crow) => crow.sprite.FlipX != crow.sprite.Node.WorldScale.X < 0;

    private static float SecondsToTurn(StealthMinigame_Crow crow) =>
        (1 - crow.lerpValue) * crow.timeFromSideToSide + crow.timeStopped - crow.currentStopTime;

    private static bool LooksAway(StealthMinigame_Crow crow, float left, float right) =>
        crow.movingToRight ? crow.Node.Position.X > right : crow.Node.Position.X < left;
}
