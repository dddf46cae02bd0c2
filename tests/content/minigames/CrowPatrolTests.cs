namespace Orrwn.Tests;

/// <summary>The crows of the flats and the clumps of grass, on the morning of the day they keep watch.</summary>
public sealed class CrowPatrolTests : IDisposable
{
    private readonly TestGame game = Mornings.Of(4).Open("Day_4_Susuki").Wait(1);

    /// <summary>The first crow, that glides over the first three clumps.</summary>
    private readonly StealthMinigame_Crow crow;

    public CrowPatrolTests()
    {
        new Walkthrough(game).Settle();
        Stand(Mark("CrowStart").X); // in the field, where the crows are, and out of their sight
        game.Frames(2);
        crow = Stage.FindAll<StealthMinigame_Crow>().MinBy(crow => MathF.Abs(crow.Node.Position.X - Mark("Hide2").X))!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Whoever_it_sees_in_the_open_it_stops_short_of_and_sends_back_to_the_start_as_it_glides_off_anew()
    {
        var standsAt = Mark("Hide2").X - 5;
        Stand(standsAt);
        game.Until(() => crow.PlayerDetected, within: 2);
        Assert.True(crow.Node.Position.X > standsAt + 5,
            $"The crow caught the player only when over them, at {crow.Node.Position.X}.");

        new Walkthrough(game).Settle();
        Assert.Equal(Mark("CrowStart").X, game.Pilot.Foot.X, tolerance: 0.5f);
        Assert.False(crow.movingToRight, "The crow starts over facing the player.");
        Assert.InRange(crow.Node.Position.X, crow.rightPosition.X - 3, crow.rightPosition.X);
    }

    private static Vector2 Mark(string name) => Pilot.Marker("Susuki", name);

    /// <summary>Puts the player on the ground of the field at an x.</summary>
    private void Stand(float x) =>
        PlayerController.Instance!.Node.Position = new Vector2(x, Mark("CrowStart").Y + Ruzaz.HalfHeight + 0.1f).WithZ(0);
}
