/*
 * Checks the crow that patrols between two points and catches the player when they are in range
 * and in front of it. Field() builds the scene and sets the crow field, so it has to run before
 * anything here reads the crow. A catch is recognised by the crow's CollidersParent becoming
 * active, and the filling of the detection meter by the alpha of the vignette image. DetectsWithin
 * runs the game frame by frame until a catch or a time limit.
 */
namespace Orrwn.Tests;

public sealed class CrowStealthTests
{
    /// <summary>
    /// The patrol reaches ten units either side of Home, so the crow moves between 10 and 30.
    /// </summary>
    private const float Home = 20, Height = 8;

    private StealthMinigame_Crow crow = null!;

    private float Vignette => crow.vignetteImage.Color.A;

    /// <summary>
    /// Ten units in 2.5 seconds is 4 a second, so a crossing takes 5. At 8.8 it is five units into
    /// the way back, having left the right end at about 7.55. The direction changes only after the
    /// turn: at 7.3 it is still to the right.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 20, "Glide", true)]
    [InlineData(6, 30, "Hover", true)]
    [InlineData(7.3f, 30, "Wheel", true)]
    [InlineData(8.8f, 25, "Glide", false)]
    [InlineData(14, 10, "Hover", false)]
    [InlineData(17.6f, 20, "Glide", true)]
    public void It_glides_stops_turns_and_glides_back(float seconds, float x, string state, bool toRight)
    {
        using var game = Field(playerX: 0).Wait(seconds);

        Assert.Equal(x, crow.Node.Position.X, tolerance: 0.5f);
        Assert.Equal((state, toRight), (crow.anim.StateName, crow.movingToRight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_starts_facing_the_way_it_glides(bool startsOnRight)
    {
        using var game = Field(playerX: 0, startsOnRight).Wait(1);

        // Unflipped and unmirrored, the crow's picture faces left.
        var facesRight = crow.sprite.FlipX != crow.sprite.Node.WorldScale.X < 0;
        // A flip and a mirrored scale cancel out, so the picture faces right when exactly one of
        // them applies.
        Assert.Equal((!startsOnRight, !startsOnRight), (facesRight, crow.movingToRight));
    }

    /// <summary>
    /// A player at 50 or -50 is beyond both ends of the patrol, so the crow's own movement never
    /// changes which side they are on.
    /// </summary>
    [Theory]
    [InlineData(false, 50, true, true)]
    [InlineData(false, -50, true, false)]
    [InlineData(false, 50, false, false)]
    [InlineData(true, -50, true, true)]
    [InlineData(true, 50, true, false)]
    public void It_sees_only_what_is_in_range_and_in_front(bool startsOnRight, float playerX, bool inRange, bool isSeen)
    {
        using var game = Field(playerX, startsOnRight);
        crow.SetPlayerInRange(inRange);

        Assert.Equal(isSeen, DetectsWithin(game, seconds: 5));
    }

    [Fact]
    public void The_meter_drains_as_fast_as_it_fills()
    {
        using var game = Field(playerX: 50);
        crow.timeToBeDetected = 2;

        // The darkening shows how full the meter is.
        crow.SetPlayerInRange(true);
        // Also lets 0.6 seconds pass: of a limit of 2 that fills 0.3, and the 0.4 seconds out of
        // range below take 0.2 away again.
        Assert.False(DetectsWithin(game, seconds: 0.6f));
        Assert.Equal(0.3f, Vignette, tolerance: 0.04f);

        crow.SetPlayerInRange(false);
        game.Wait(0.4f);
        Assert.Equal(0.1f, Vignette, tolerance: 0.04f);
        game.Wait(1);
        Assert.Equal(0, Vignette);
    }

    [Fact]
    public void A_meter_that_lands_exactly_on_its_limit_is_full()
    {
        using var game = Field(playerX: 50).Frames(1);
        // Two equal frames add up to exactly this limit, so reaching it must count as well as
        // passing it.
        crow.timeToBeDetected = 2 * Time.Delta;
        crow.SetPlayerInRange(true);

        Assert.True(DetectsWithin(game, seconds: 1));
    }

    [Fact]
    public void A_catch_stops_it_until_it_is_enabled_anew()
    {
        using var game = Field(playerX: 50);
        crow.SetPlayerInRange(true);
        game.Until(() => crow.CollidersParent.Active);
        var caughtAt = crow.Node.Position;

        // A second detection during the catch must not move the crow or start things over.
        crow.DetectPlayer();
        game.Wait(0.25f);
        Assert.Equal(0.5f, Vignette, tolerance: 0.1f);
        game.Wait(2.75f);
        Assert.Equal((caughtAt, "Alarm", 0), (crow.Node.Position, crow.anim.StateName, Vignette));
        Assert.Equal(caughtAt - new Vector3(0, 5, 0), crow.DialogueCanvas.Position);

        crow.Enabled = false;
        crow.Enabled = true;
        Assert.Equal(new Vector3(Home - 10, Height, 0), crow.Node.Position);
        // The player was last reported in range, so no catch here means that enabling cleared that
        // too. These 2.5 seconds also bring the crow from 10 back to Home.
        Assert.False(DetectsWithin(game, seconds: 2.5f));
        Assert.Equal(Home, crow.Node.Position.X, tolerance: 0.5f);
    }

    private bool DetectsWithin(TestGame game, float seconds)
    {
        // Stops on the frame of the catch, and runs no frame at all if the crow has already caught
        // the player.
        for (var frame = 0; frame < seconds * Time.TargetFrameRate && !crow.CollidersParent.Active; frame++) game.Frames(1);
        return crow.CollidersParent.Active;
    }

    private TestGame Field(float playerX, bool startsOnRight = false) => TestGame.On(scene =>
    {
        var bird = scene.Child("Crow", Home, Height);
        var figure = bird.Child("Figure").AddFigure(CrowFigure.Watcher, CrowFigure.Graph);
        // The settings are given before the crow joins the scene, so they are in place when it
        // picks its starting end.
        crow = bird.Add(new StealthMinigame_Crow
        {
            patrolLeftRelativePosition = new(-10, 0),
            patrolRightRelativePosition = new(10, 0),
            startsOnRight = startsOnRight,
            moveAnimation = "Glide",
            stopAnimation = "Hover",
            turnAnimation = "Wheel",
            detectAnimation = "Alarm",
            sprite = figure.Node.Require<SpriteRenderer>(),
            anim = figure,
            CollidersParent = bird.Child("Detection"),
            PlayerTransform = scene.Child("Player", playerX),
            DialogueCanvas = scene.Child("Dialogue"),
            vignetteImage = scene.AddCanvas("Watched", CanvasOrder.Hud).Add(new Image()),
        });
    });
}
