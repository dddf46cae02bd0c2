/*
 * Runs a small staged scene frame by frame and checks shakes, overlays, tube effects, blinking
 * eyes and post effects driven by distance. Each test puts the component under test on a node,
 * starts it or lets frames pass, then reads back positions, settings or the rendered picture. The
 * scene under Stage.Root belongs to the game field, which Dispose closes after each test.
 */
namespace Orrwn.Tests;

public sealed class ScreenFeedbackTests : IDisposable
{
    private readonly TestGame game = Studio.With(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bloom_follows_closeness_keeps_its_value_out_of_range_and_is_put_back()
    {
        var settings = new PostSettings { BloomIntensity = 0.01f };
        var (walker, goal) = (Stage.Root.Child("Walker", 5), Stage.Root.Child("Goal"));
        var bloom =
            goal.Add(new BloomAnimator { postEffect = new(settings), target = walker, arrival = goal, maxXDistance = 10 });

        // Starting already takes one reading: the walker moves away before a frame has run, yet
        // the intensity has left 0.01. That reading is at half range, 5 of 10, and at 11 the last
        // value is kept.
        bloom.StartIncreasBloomBasedOnDistance();
        walker.Position = new Vector3(11, 0, 0);
        game.Frames(2);
        Assert.Equal((true, 0.13333334f), (settings.Bloom, settings.BloomIntensity));

        goal.DestroyNow();
        Assert.Equal((false, 0.01f), (settings.Bloom, settings.BloomIntensity));
    }

    [Fact]
    public void A_shake_dies_away_unrenewed_and_ends_where_it_began()
    {
        var shaker = Stage.Root.Child("Sign", 3, 4, 5).Add(new ObjectShaker());
        // Counting begins before ShakeCamera, so the 136 frames include the second spent in Wait.
        // The position must match 3, 4, 5 exactly for Until to stop.
        var start = Time.Frame;

        shaker.ShakeCamera(0.5f, 1);
        game.Wait(1);
        shaker.Shake();
        game.Until(() => shaker.Node.Position == new Vector3(3, 4, 5));

        Assert.Equal(136, Time.Frame - start);
    }

    [Fact]
    public void A_quake_sways_every_way_within_its_fading_reach_until_it_stops()
    {
        var shaker = Stage.Root.Child("Mount").Add(new ObjectShaker());

        shaker.ShakeCamera(amount: 0.45f, duration: 0.017f);
        var sway = new List<Vector3> { shaker.Node.Position };
        while (sway.Count < 20) sway.Add(game.Frames(1).Find("Mount").Position);

        // The reach is the amount, less a thirtieth of itself for each frame after the first.
        var reach = sway.Select((_, frame) => 0.45f * MathF.Pow(29 / 30f, Math.Max(frame - 1, 0))).ToList();
        Assert.All(sway, (at, frame) => Assert.InRange(at.Length(), 0, reach[frame] + 1e-4f));
        // Only samples 8 to 12 can pass 0.3: the reach is about 0.31 at sample 12 and just under
        // 0.3 at 13.
        Assert.True(sway[8..16].Max(at => at.Length()) > 0.3f, "The sway died down before the quake ended.");
        Assert.True(sway.Max(at => MathF.Abs(at.X)) > 0.2f && sway.Max(at => MathF.Abs(at.Y)) > 0.2f);
        // The last sample off centre must be number 15, so that sample 16 begins an unbroken rest.
        Assert.Equal(16, sway.FindLastIndex(at => at != Vector3.Zero) + 1);
    }

    [Fact]
    public void An_object_switched_off_in_mid_shake_is_put_back_and_can_shake_again()
    {
        var node = Stage.Root.Child("Sign").With(new ObjectShaker { callMeOnEnable = true, shakeAmount = 1, shakeDuration = 1 });

        node.Active = false;
        Assert.Equal(Vector3.Zero, node.Position);
        node.Active = true;

        // No frame runs after enabling, so the new shake has to displace the node at once.
        Assert.NotEqual(Vector3.Zero, node.Position);
    }

    [Fact]
    public void The_hit_overlay_runs_in_real_time_and_ends_with_the_earliest_request()
    {
        var overlay = Effects.AddHitOverlay(Stage.Root);
        var lines = game.Find<Image>();
        Time.Scale = 0;

        overlay.ShowAndHideHit(1);
        game.Wait(0.5f);
        overlay.ShowAndHideHit(1);
        Assert.True(lines.Alpha > 0);

        // Half of the first request's second has gone. Had the second request started it afresh,
        // the lines would last a whole second more and overrun 0.75.
        game.Until(() => lines.Alpha == 0, within: 0.75f);

        overlay.ShowHit();
        game.Wait(2);
        Assert.True(lines.Alpha > 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 1)]
    public void Snow_comes_as_often_as_it_is_asked_for(int frequency, float on)
    {
        var tube =
            Camera.Main!.Node.Add(new CRTPostEffecter { material = Materials.PictureTube(), whiteNoiseFrequency = frequency });

        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames(1);
            Assert.Equal(on, tube.material!.GetFloat("_WhiteNoiseOnOff"));
        }
    }

    [SkippableFact]
    public void A_tube_at_full_resolution_keeps_a_line_one_of_its_pixels_wide()
    {
        var camera = Camera.Main!;
        camera.Resolution = Arcade.Resolution;
        camera.Node.Add(new CRTPostEffecter
        {
            material = Materials.PictureTube(),
            isLowResolution = false,
            isSlippage = false,
            whiteNoiseFrequency = 0,
        });

        // The camera's picture is 18 units high, and its middle falls on the edge between two of its pixels: the line
        // reaches from there one pixel to the right.
        var line = Stage.Root.Show(Color.White, x: 0, y: 9);
        // One pixel is 18 / Resolution.Y units. The sprite is two units across before scaling, so
        // 9 / Resolution.Y makes it one pixel wide and 9 makes it the full 18 units high.
        line.Node.LocalScale = new Vector3(9 / Arcade.Resolution.Y, 9, 1);
        var picture = game.Frames(1).Picture();

        var brightest = Enumerable.Range(0, picture.Width * picture.Height)
            .Max(at => picture[at % picture.Width, at / picture.Width].R);
        Assert.True(brightest > 0.8f, $"The line shows at {brightest} at most.");
    }

    [Fact]
    public void Eyes_close_and_open_again()
    {
        // The blend shape moves the upper vertex from y = 1 down to 0, so the bounds are 0 high
        // when it is fully applied and 1 high when it is not applied.
        var lid = new Mesh("Lid") { Vertices = [new(0, 0, 0), new(0, 1, 0)], BlendShapes = [[Vector3.Zero, -Vector3.UnitY]] };
        var eyes = Stage.Root.Child("Eyes").Add(new MeshRenderer(lid));
        eyes.Node.Add(new NPC_GoddessEyesBlendShape { eyesMesh = eyes });

        game.Until(() => eyes.Bounds.Height == 0, within: 7.5f).Until(() => eyes.Bounds.Height == 1, within: 0.45f);
    }

    /// <summary>
    /// Target and arrival are the same node, so the distance is 0 and the start calls set full
    /// strength without a frame. Both animators share one settings object, on which bloom must stay
    /// off.
    /// </summary>
    [Fact]
    public void Fringes_and_the_vignette_reach_their_full_strength_on_arrival()
    {
        var (settings, goal) = (new PostSettings(), Stage.Root.Child("Goal"));
        var fringes = goal.Add(new ChromaticAberrationAnimator { postEffect = new(settings), target = goal, arrival = goal });
        var vignette = goal.Add(new PostProcessingAnimator { postEffect = new(settings), target = goal, arrival = goal });
        fringes.maxXDistance = vignette.maxXDistance = 5;

        fringes.StartIncreasChromaticAberrationBasedOnDistance();
        vignette.StartIncreasVignetteBasedOnDistance();

        Assert.Equal((true, 8.96f), (settings.ChromaticAberration, settings.ChromaticAberrationIntensity));
        Assert.Equal((true, 0.5f, false), (settings.Vignette, settings.VignetteIntensity, settings.Bloom));
    }
}
