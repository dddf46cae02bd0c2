namespace Orrwn.Content;

/// <summary>Effects that last, or that cover the screen. For those that only burst, see <see cref="Bursts"/>.</summary>
public static class Effects
{
    /// <summary>The finish of every place: a breath of bloom, dark corners and the grain of the paper.</summary>
    public static readonly PostSettings Post = new PostSettings
    {
        Bloom = true,
        BloomIntensity = 0.05f,
        Vignette = true,
        VignetteIntensity = 0.2f,
        VignetteColor = Palette.Ink,
        Grain = 0.2f,
    }.Named();

    /// <summary>For an <see cref="EnemyFlash"/> on a renderer with <see cref="Materials.HitFlash"/>.</summary>
    public static readonly ScriptableCurve HitFlashCurve =
        new ScriptableCurve { Curve = Curve.Linear((0.06f, 2), (0.22f, 1)) }.Named();

    /// <summary>Rain over a whole view about a node that moves with the player. 250 drops a second are a downpour.</summary>
    public static ParticleEmitter AddRain(Node followed, float dropsPerSecond = 0)
    {
        var drops = new ParticleStyle(Bursts.Shape("streak"), Bursts.Shape("shower"), Bursts.Shape("shower"))
        {
            Colors = [Palette.Aqua.WithAlpha(0.9f), Palette.Cream.WithAlpha(0.7f), Palette.Aqua.WithAlpha(0.6f)],
            Life = (0.55f, 0.8f),
            Area = new(52, 6),
            Direction = (-103, -100),
            Speed = (28, 36),
            Scale = (0.8f, 1.5f),
            FacesMotion = true,
            AlphaOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
        };
        var falls = dropsPerSecond > 0;
        return followed.Child("Rain", 3, 13).Add(new ParticleEmitter(drops)
        {
            Rate = dropsPerSecond,
            PlaysOnEnable = falls,
            StartsFull = falls,
            SortingLayer = SortingLayer.Overlay,
        });
    }

    /// <summary>Rings that spread from a node whenever the returned child is switched on, as from a struck bell.</summary>
    public static Node AddRipple(Node parent, Color colour)
    {
        var ripple = parent.Child("Ripple");
        ripple.Active = false;
        var rings = new SpriteRenderer(Sprite.Of("effects/ripple"))
        {
            Color = colour,
            Material = Materials.Ripple(),
            SortingLayer = SortingLayer.Effects,
        };
        return ripple.With(rings, new BrenvelRippleEffect { renderer = rings, goToDeactivateAfterwards = ripple });
    }

    /// <summary>The lines that stab in from the edges of the screen when the player is hurt.</summary>
    public static SpeedLineEffect AddHitOverlay(Node scene)
    {
        var overlay = scene.Child("HitOverlay").With(new Canvas { Order = -10, TakesPointer = false });
        overlay.Child("Lines").Add(new Image { Sprite = Sprite.Of("effects/hit-lines"), Alpha = 0 });
        overlay.Add(new Animator { Graph = HitOverlayGraph(), RealTime = true });
        return overlay.Add(new SpeedLineEffect());
    }

    /// <summary>A wash of colour over the screen, which drains away when told to <see cref="Fluid.FadeOut"/>.</summary>
    public static Fluid AddWash(Node scene, Color colour)
    {
        var overlay = scene.Child("Wash").With(new Canvas { Order = -5, TakesPointer = false });
        var ink = overlay.Child("Ink").Add(new Image { Color = colour, Material = Materials.Dissolve() });
        return overlay.Add(new Fluid { mobileRenderer = ink });
    }

    private static AnimatorGraph HitOverlayGraph()
    {
        static Clip Showing(Clip clip, params (float, float)[] alpha) =>
            clip.On("Lines").Drive<Image>((lines, a) => lines.Alpha = a, alpha);

        static Clip Jittering(Clip clip) => clip.Switch<Vector3>(
            (lines, flip) => lines.LocalScale = flip,
            (0, new(1, 1, 1)), (0.07f, new(-1, 1, 1)), (0.14f, new(1, -1, 1)), (0.21f, new(-1, -1, 1)));

        static bool IsHit(Animator animator) => animator.Flag(SpeedLineEffect.HitFlag);

        return new AnimatorGraph(
            Showing(Clip.Still, (0, 0)).As("Hidden").To("Struck", when: IsHit),
            Jittering(Showing(Clip.Once(0.28f), (0, 0.9f), (0.28f, 0.35f))).As("Struck").Then("Reeling"),
            Jittering(Showing(Clip.Loop(0.28f), (0, 0.3f))).As("Reeling").To("Fading", when: animator => !IsHit(animator)),
            Showing(Clip.Once(0.15f), (0, 0.3f), (0.15f, 0)).As("Fading").To("Struck", when: IsHit).Then("Hidden"));
    }
}
