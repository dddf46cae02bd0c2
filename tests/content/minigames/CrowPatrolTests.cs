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

    /// <summary>Just beyond the reach of its gaze, ahead of it as it comes to the end of its glide and turns.</summary>
    [Fact]
    public void As_it_turns_its_gaze_folds_up_and_its_wings_beat_and_it_sees_no_farther_than_its_gaze()
    {
        var beam = crow.sprite.Node.Children.Single(child => Shows(child, "effects/gaze"));
        Stand(crow.rightPosition.X + CrowPatrol.Sight + 0.5f);
        var heard = game.SoundsFromNow();
        var (narrowest, meter) = (1f, 0f);

        game.Until(() => crow.movingToRight, within: 8);
        for (var frame = 0; !(crow.anim.IsIn("Glide") && !crow.movingToRight); frame++)
        {
            Assert.True(frame < 8 * Time.TargetFrameRate, "The crow never glided back.");
            game.Frames(1);
            if (crow.anim.IsIn("Wheel")) narrowest = MathF.Min(narrowest, beam.LocalScale.X);
            meter = MathF.Max(meter, crow.vignetteImage.Color.A);
        }

        Assert.True(narrowest < 0.1f, $"The gaze stayed {narrowest} wide through the turn.");
        Assert.Contains(Sounds.Wings.clip, heard);
        Assert.Equal(0, meter);
    }

    [Fact]
    public void A_clump_sways_both_ways_and_rustles_shakes_and_thins_when_the_player_steps_in()
    {
        var clumps = Stage.Root.Collect<SpriteRenderer>([]).Where(picture => Shows(picture.Node, "props/hiding-clump")).ToList();
        Assert.Equal(6, clumps.Count);
        Assert.All(Leanings(clumps, seconds: 3.5f), lean => Assert.True(lean is { Left: < -1, Right: > 1 }, $"It leans {lean}"));

        var entered = clumps.MinBy(clump => MathF.Abs(clump.Node.Position.X - Mark("Hide1").X))!;
        var heard = game.SoundsFromNow();
        Stand(Mark("Hide1").X);
        var (left, right) = Leanings([entered], seconds: 0.5f)[0];
        Assert.True(left < -3 && right > 4, $"It leans from {left} to {right}.");
        Assert.Equal(0.86f, entered.Alpha, tolerance: 0.01f);
        Assert.Contains(Sounds.Rustle.clip, heard);
        Assert.True(entered.Node.Position.Y < Mark("Hide1").Y, $"The clump stands at {entered.Node.Position.Y}, off the ground.");
        Assert.All(PlayerController.Instance!.Node.Collect<Renderer>([]), part =>
            Assert.True(part.SortingOrder < entered.SortingOrder, $"Her {part.Node.Name} is drawn over the clump."));
    }

    /// <summary>Standing still near the middle of the second clump, or a step beyond its edge, as the crow glides over.</summary>
    [Theory]
    [InlineData(-1.8f, false)]
    [InlineData(1.8f, false)]
    [InlineData(-3, true)]
    public void Grass_hides_whoever_stands_in_it_but_not_one_a_step_beside_it(float fromMiddle, bool isSeen)
    {
        var standsAt = Mark("Hide2").X + fromMiddle;
        Stand(standsAt);
        game.Until(() => crow.PlayerDetected || crow.Node.Position.X < standsAt - 3, within: 15);
        Assert.Equal(isSeen, crow.PlayerDetected);
    }

    /// <summary>How far each leans to either side, in degrees, over a while.</summary>
    private List<(float Left, float Right)> Leanings(List<SpriteRenderer> clumps, float seconds)
    {
        var leans = clumps.Select(clump => (Left: clump.Node.LocalAngle, Right: clump.Node.LocalAngle)).ToList();
        for (var shown = 0f; shown < seconds; shown += Time.Delta)
        {
            game.Frames(1);
            for (var i = 0; i < clumps.Count; i++)
            {
                var angle = clumps[i].Node.LocalAngle;
                leans[i] = (MathF.Min(leans[i].Left, angle), MathF.Max(leans[i].Right, angle));
            }
        }

        return leans;
    }

    private static bool Shows(Node node, string picture) => node.Get<SpriteRenderer>()?.Sprite?.ToString() == picture;

    private static Vector2 Mark(string name) => Pilot.Marker("Susuki", name);

    /// <summary>Puts the player on the ground of the field at an x.</summary>
    private void Stand(float x) =>
        PlayerController.Instance!.Node.Position = new Vector2(x, Mark("CrowStart").Y + Ruzaz.HalfHeight + 0.1f).WithZ(0);
}
