/*
 * Builds the whole storm in advance, unseen and unheard, and then lets a staging set it off piece
 * by piece. The sky node, 3 to the left of the bell rope, carries the clouds, splashes and
 * lanterns, while the rain and the lightning have nodes of their own. The calls are meant to come
 * in the order of the scene: ReleaseLanterns, Gather, Break, WashAway, with Rumble at an earlier
 * stroke.
 */
namespace Orrwn.Content;

/// <summary>The weather that the tide bell calls: clouds over the moon, lightning, and the rain.</summary>
internal sealed class Storm
{
    private const float Downpour = 520;

    /// <summary>
    /// The alpha curve runs over the share of a life: a lantern that lives 12.5 seconds is fully
    /// visible after 1 second and begins to fade after 10.
    /// </summary>
    private static readonly ParticleStyle SkyLanterns = new(Sprite.Of("belfry/sky-lantern"))
    {
        Area = new(52, 1),
        Life = (11, 15),
        Direction = (72, 90),
        Speed = (1.3f, 2.4f),
        Sway = 0.3f,
        Scale = (0.45f, 1.1f),
        Angle = (-8, 8),
        AlphaOverLife = Curve.Linear((0, 0), (0.08f, 1), (0.8f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Splashes = new(Sprite.Of("belfry/rain-splash"))
    {
        Area = new(52, 0.1f),
        Life = 0.22f,
        Scale = (0.7f, 1.3f),
        ScaleOverLife = Curve.Linear((0, 0.3f), (1, 1)),
    };

    private readonly Node sky, rain;
    private readonly Image lightning;
    private readonly ParticleEmitter lanterns, splashes;

    public Storm(Level level)
    {
        sky = level.At("BellRope", right: -3);
        rain = level.Place.AddRain(Downpour);
        rain.AddSource(Sounds.Rain, playing: true);
        // The rain is built running, with its sound, and then switched off as a node, so Break has
        // just this one switch to turn.
        rain.Active = false;
        lightning = level.Scene.AddCanvas("Lightning", CanvasOrder.World).Child("Flash").Add(new Image { Alpha = 0 });
        splashes = sky.Child("Splashes").Add(new ParticleEmitter(Splashes) { Rate = 110, PlaysOnEnable = false });
        lanterns = sky.Child("Lanterns", y: 1).Add(new ParticleEmitter(SkyLanterns)
        {
            Rate = 7,
            PlaysOnEnable = false,
            SortingLayer = SortingLayer.Default,
            SortingOrder = Props.SortingOrder - 3,
        });
    }

    /// <summary>The lanterns of the lake rise to meet the weather.</summary>
    public void ReleaseLanterns() => lanterns.Play();

    public void Rumble() => Flash(0.15f, Sounds.Thunder1);

    /// <summary>Clouds sail in from both sides, and close above the tower.</summary>
    public void Gather()
    {
        // Each cloud starts 24 further out on its own side and fades in as it comes: the one at
        // -17 sails in from -41, the one at 15 from 39. An x of zero would count as the right
        // side.
        foreach (var (x, y, size) in ((float, float, float)[])[(-17, 15.5f, 1.3f), (15, 16, 1.4f), (-2, 17.5f, 1.6f)])
        {
            var cloud = sky.AddPicture("belfry/rain-cloud", Color.White, Props.SortingOrder - 4);
            cloud.Node.LocalScale = new(size);
            Tween.Start(cloud, 0, 1, 7, share =>
                (cloud.Node.LocalPosition, cloud.Alpha) = (new(x + MathF.CopySign(24, x) * (1 - share), y, 0), share));
        }
    }

    public void Break()
    {
        Flash(0.75f, Sounds.Thunder3);
        Combat.Quake.Raise();
        rain.Active = true;
        splashes.Play();
        // Thins the lanterns out without stopping them, so a few still rise through the rain.
        lanterns.Rate = 2;
    }

    public void WashAway(IEnumerable<Node> heaps)
    {
        foreach (var heap in heaps)
        {
            // The full size is kept from the start, so that each step of the tween scales from it
            // and not from a heap already shrunk. Only the height goes down to zero; then the heap
            // is switched off.
            var size = heap.LocalScale;
            // The debris hangs under the sky node, so the heap's x has to be made relative to it.
            Bursts.SiltDebris.AddTo(sky, heap.Position.X - sky.Position.X, 1).Play();
            Tween.Start(heap, 1, 0, 4, share => heap.LocalScale = size with { Y = size.Y * share }, Ease.InOut)
                .Finished = () => heap.Active = false;
        }
    }

    private void Flash(float brightness, Sound thunder)
    {
        thunder.Play();
        Tween.Start(lightning, brightness, 0, 1.1f, alpha => lightning.Alpha = alpha);
    }
}
