/*
 * Tests fades, flashes, faders, particles, ripples, glows and washes by running a small game for a
 * set time and reading back colours, alphas and material values. Each test gets its own game with
 * a white sprite, and Add puts the effect under test on that sprite's node. Timings are exact to
 * the frame: 14 frames after its start, a fade of one second stands at its half-way mark.
 */
using static Orrwn.Tests.Studio;

namespace Orrwn.Tests;

public sealed class FadeTests : IDisposable
{
    private readonly TestGame game = With(scene => scene.Show(Color.White));
    private readonly ScriptableCurve rising = new();

    private SpriteRenderer Sprite => game.Find<SpriteRenderer>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fade_clamps_its_curve_stands_still_in_a_pause_and_gives_way_to_the_next()
    {
        // The curve climbs to 2 and so passes 1 at half-time. Clamping must hold the colour at
        // pure blue from there on.
        var fade = Add(
            new Fade { rend = Sprite, fromColor = Red, toColor = Blue, curve = new() { Curve = Curve.Linear((0, 0), (1, 2)) } });

        fade.StartFade();
        Assert.Equal(Red, Sprite.Color);
        game.Wait(0.6f);
        Assert.Equal(Blue, Sprite.Color);

        // The first fade has not run out yet. If it went on beside the reversed one, it would pull
        // the colour back to blue.
        fade.ReverseCurve(rising);
        game.Frames(14);
        // The pause comes half-way, so the even mix of red and blue must still be there two
        // seconds later.
        Time.Scale = 0;
        game.Wait(2);
        AssertNear(new Color(0.5f, 0, 0.5f), Sprite.Color);

        Time.Scale = 1;
        game.Wait(1);
        Assert.Equal(Red, Sprite.Color);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void A_flash_ends_on_its_first_colour_unless_it_loops(bool loop, float blue)
    {
        Add(new Flash { rend = Sprite, fromColor = Red, toColor = Blue, curve = rising, loop = loop }).StartFlash();

        // This is one and a half runs. A single flash is back on red, with no blue, while a
        // looping one is in the middle of its second run, at 0.5.
        game.Wait(1.5f);

        Assert.Equal(blue, Sprite.OwnMaterial.GetColor("_Color").B, 0.05f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_sprite_flash_reports_its_end_only_on_an_active_object(bool active, int expected)
    {
        // Counting the calls, instead of noting that one came, also catches an end that is
        // reported twice.
        var ends = 0;
        var flash = Add(new SpriteRendererFlash { rend = Sprite, curve = rising, onFlashFinish = [() => ends++] });
        flash.Node.Active = active;

        flash.StartFlash();
        game.Wait(2);

        Assert.Equal(expected, ends);
    }

    [Fact]
    public void A_fader_turns_round_from_where_it_is()
    {
        var fader = Add(new SpriteFader { spriteRend = Sprite });
        fader.FadeOut();
        game.Wait(0.5f);
        Assert.Equal(0.5f, Sprite.Alpha, 0.01f);

        fader.FadeIn();
        game.Wait(3);

        // The last step may carry alpha past 1 by a frame's share, about 0.033 at 30 frames a
        // second, so the upper bound leaves room for it.
        Assert.InRange(Sprite.Alpha, 1, 1.04f);
    }

    [Fact]
    public void A_particle_fade_is_not_restarted_survives_deactivation_and_leaves_the_material_as_found()
    {
        var shared = Materials.Tinted().Set("_TintColor", Red);
        Add(new ParticleEmitter(new(Square)) { Material = shared });
        var fade = Add(new FadeParticles { duration = 1, fadeIn = Curve.Rise, fadeOut = Curve.Linear((0, 1), (1, 0)) });

        fade.FadeOut();
        game.Frames(9);
        // This second call must change nothing. The 9 and 5 frames together make the half-way
        // mark, whereas a restart would have got only 5 frames far and left alpha near 0.8.
        fade.FadeOut();
        game.Frames(5);
        Assert.Equal(0.5f, shared.GetColor("_TintColor").A, 0.01f);

        // Switching the node off breaks into whatever the fade is doing, and a call while it is
        // off must not block the next one. The fade after reactivation has to run to its end.
        fade.Node.Active = false;
        fade.FadeOut();
        fade.Node.Active = true;
        fade.FadeOut();
        game.Wait(2);
        Assert.Equal(Red.WithAlpha(0), shared.GetColor("_TintColor"));
        fade.FadeIn();
        game.Frames(14);
        Assert.Equal(0.5f, shared.GetColor("_TintColor").A, 0.01f);

        // The fade writes to the material it was given, which others may share, so destroying it
        // has to put the first colour back.
        fade.Node.DestroyNow();
        Assert.Equal(Red, shared.GetColor("_TintColor"));
    }

    [Fact]
    public void Particles_start_and_stop_gradually_and_can_stop_at_once()
    {
        var emitter = Add(new ParticleEmitter(new(Square)) { Rate = 5 });
        var controller = Add(new ParticlesController
        {
            StoppedByDefault = true,
            startCurve = Curve.Linear((0, 0), (1, 60)),
            startDuration = 1,
            stopCurve = Curve.Zero,
        });
        // The emitter was added with a rate of 5, so zero shows that the controller has stopped
        // it.
        Assert.Equal(0, emitter.Rate);

        controller.GraduallyStart();
        game.Wait(3);
        // At 60 particles a second, a steady count of about 60 means that each lives for about a
        // second. That is also why the last are gone within 1.1 s of the stop below.
        Assert.InRange(emitter.Count, 55, 62);

        (controller.stopCurve, controller.stopDuration) = (Curve.Linear((0, 60), (1, 0)), 1);
        controller.GraduallyStop();
        game.Frames(14);
        Assert.Equal(30, emitter.Rate, 0.1f);

        // The gradual stop is only half done here, at a rate of 30, and must not go on feeding the
        // emitter.
        controller.Stop();
        game.Until(() => emitter.Count == 0, within: 1.1f);
    }

    [Theory]
    [InlineData(0, 13)]
    [InlineData(1, 13)]
    [InlineData(2, 26)]
    public void A_ripple_plays_its_runs_each_time_it_is_switched_on(int repetitions, int frames)
    {
        var ripple = Effects.AddRipple(Sprite.Node, Color.White);
        ripple.Require<BrenvelRippleEffect>().repetitions = repetitions;

        // The second round shows that the count of runs starts again with each activation. Zero
        // repetitions still play one run of 13 frames.
        for (var time = 0; time < 2; time++)
        {
            var start = Time.Frame;
            ripple.Active = true;
            game.Until(() => !ripple.Active);
            Assert.Equal(frames, Time.Frame - start);
        }
    }

    [Fact]
    public void A_ripple_spreads_from_the_middle_its_inner_edge_following_and_each_run_starts_afresh()
    {
        var ripple = Effects.AddRipple(Sprite.Node, Color.White);
        var rings = ripple.Require<SpriteRenderer>().OwnMaterial;
        var edges = new List<(float Outer, float Inner)>();

        ripple.Active = true;
        // The first entry is read before any frame has run, and the last while the ripple is still
        // active. The outer cutout shrinks as the ring grows, so it is turned round to give a
        // radius.
        for (; ripple.Active; game.Frames(1)) edges.Add((1 - rings.GetFloat("_OuterCutout"), rings.GetFloat("_InnerCutout")));

        // Radii as shares of the rim's. The outer edge takes 0.29 s to reach the rim, and the inner sets off 0.125 s after it.
        Assert.Equal(26, edges.Count);
        Assert.Equal(edges[..13], edges[13..]);
        Assert.All(edges[..3], edge => Assert.Equal(0, edge.Inner));
        // Entry 5 fits a time of 0.2 s: the outer edge is at 0.2 / 0.29, about 0.69, and the inner
        // at (0.2 - 0.125) / 0.29, about 0.26.
        Assert.Equal(0.686f, edges[5].Outer, 0.005f);
        Assert.Equal(0.257f, edges[5].Inner, 0.005f);
        Assert.Equal((1, 1), edges[12]);
        // The slice begins at entry 1 while its index begins at 0, so edges[frame] is the entry
        // just before edge. The outer edge must grow until it reaches 1, and the inner may not
        // overtake it.
        Assert.All(edges[1..13], (edge, frame) => Assert.True(
            edges[frame].Inner <= edge.Inner && edge.Inner <= edge.Outer && (edges[frame].Outer < edge.Outer || edge.Outer == 1)));
    }

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(2, 0.5f)]
    [InlineData(4.2f, 0.2f)]
    public void A_sprite_shows_more_as_the_player_nears_it(float distance, float alpha)
    {
        // The box reaches 4 from its middle. At a distance of 2 alpha is half-way between its
        // limits, (0.2 + 0.8) / 2 = 0.5, and at 4.2 it is at the minimum.
        Sprite.Node.With(
            new BoxCollider { Size = new(8), IsTrigger = true },
            new SpriteFaderOnDistance { sprite = Sprite, minAlpha = 0.2f, maxAlpha = 0.8f });
        var player = Stage.Root.Child("Player", distance - 1, 1);
        player.Tag = "Player";
        player.With(new Body { IsKinematic = true }, new BoxCollider());

        game.Frames(2);

        Assert.Equal(alpha, Sprite.Alpha, 0.01f);
    }

    [Fact]
    public void A_glow_rises_and_falls_and_a_wash_drains_away()
    {
        var (glow, wash) = (Add(new RovaduvaSprite_Glow()), Effects.AddWash(Stage.Root, Blue));
        glow.Glow(0.5f);
        game.Wait(1);
        // A glow of half a second moves by about 0.067 a frame, so it may overshoot by that much
        // at either end.
        Assert.InRange(Sprite.OwnMaterial.GetFloat("_ShinyFX_Intensity_1"), 1, 1.07f);

        glow.UnGlow(0.5f);
        wash.FadeOut();
        game.Wait(0.8f);
        Assert.InRange(Sprite.OwnMaterial.GetFloat("_ShinyFX_Intensity_1"), -0.07f, 0);
        // The wash must outlast the 0.8 s and then switch its own node off within another 0.1 s.
        Assert.True(wash.Node.Active);
        game.Until(() => !wash.Node.Active, within: 0.1f);
    }

    [Fact]
    public void A_fade_can_come_from_an_asset_and_a_flare_fades_as_a_sprite_does()
    {
        var flare = Add(new Image { Alpha = 0 });
        var data = new FadeData { fromColor = Green, toColor = Blue, curve = rising, duration = 0.2f };

        // The component has no colours of its own here, so green and blue can only come from the
        // data.
        Add(new Fade { rend = Sprite }).FadeFromData(data);
        Assert.Equal(Green, Sprite.Color);
        Add(new RainFlareFader { flareImage = flare }).FadeIn();
        game.Wait(0.5f);

        Assert.Equal(Blue, Sprite.Color);
        Assert.Equal(0.5, flare.Alpha, 0.001);
    }

    [SkippableFact]
    public void A_wash_beside_a_camera_takes_the_place_of_its_picture()
    {
        // The scene shows only white, so a green pixel must come from the fluid's texture.
        Camera.Main!.Node.Add(new Fluid { _initial = new Texture(1, 1) { [0, 0] = Green } });

        AssertNear(Green, game.Frames(1).Picture().At(0, 0));
    }

    private T Add<T>(T component) where T : Component
    {
        // The frame lets the component start up before a test calls it, so that the time counted
        // afterwards belongs to the effect alone.
        Sprite.Node.Add(component);
        game.Frames(1);
        return component;
    }
}
