/*
 * Builds pooled templates for an arrow, a lobbed ball and an arrow that has stuck fast. For the
 * two that fly, AddMissile first puts body, harm, sound source, collider and picture on the node,
 * and the projectile script is then handed those same parts. Clip names join the pieces: entering
 * "fall" arms the collider and entering "Land" disarms it.
 */
namespace Orrwn.Content;

/// <summary>What enemies shoot and throw, for pools.</summary>
public static class Missiles
{
    /// <summary>
    /// When a pooled arrow flies again, "fall" puts back the alpha and turn that "Land" left at 0
    /// and 200. Nothing in the graph leads from one to the other, so whoever holds the animator has
    /// to start "Land".
    /// </summary>
    private static readonly AnimatorGraph ArrowFlight = new(
        Clip.Still.Fade((0, 1)).Turn((0, 0)).As("fall"),
        Clip.Once(0.3f).Turn((0, 0), (0.3f, 200)).Fade((0.1f, 1), (0.3f, 0)).Cue(0.3f, "Gone").As("Land"));

    /// <summary>
    /// "Land" has faded the picture out by 0.2 s but cues "Gone" at 0.9 s, which leaves 0.7 s for
    /// the silt burst on the same node.
    /// </summary>
    private static readonly AnimatorGraph BallFlight = new(
        Clip.Still.Fade((0, 1)).ScaleX((0, 0.92f)).ScaleY((0, 1.1f)).As("fall"),
        Clip.Once(0.9f).ScaleX((0, 1.2f), (0.15f, 2)).ScaleY((0, 0.8f), (0.15f, 0.2f)).Fade((0.08f, 1), (0.2f, 0))
            .Cue(0.9f, "Gone").As("Land"));

    private static readonly AnimatorGraph Quivering = new(
        Clip.Once(5).Turn((0, 9), (0.06f, -7), (0.12f, 4), (0.2f, 0)).Fade((4.5f, 1), (5, 0)).Cue(5, "Gone").As("Stuck"));

    /// <summary>Slows a short shot, which would otherwise cover a great height in no time.</summary>
    private static readonly Curve EvenFlightTime = Curve.Linear((0, 0.08f), (0.13f, 1));

    public static readonly Template StuckArrow = new(nameof(StuckArrow), node =>
    {
        node.AddPassingPicture("foes/imps#arrow", Quivering).Node.Require<SpriteRenderer>().SortingOrder = Enemy.SortingOrder;
        node.AddSource(Sounds.ArrowHit, positional: true, playing: true);
    });

    /// <summary>Aimed at where the player is.</summary>
    public static Template Arrow(int stuckPool) => new(nameof(Arrow), node =>
    {
        // This has to come first, since the script below takes its AudioSource and Body from the
        // node.
        var picture = AddMissile(node, "foes/imps#arrow", ArrowFlight, radius: 0.15f);
        node.Tag = Combat.HittableTag;
        node.Add(new ArrowProjectile
        {
            id = stuckPool,
            targetTransform = PlayerVars.Transform,
            height = 1.2f,
            velocity = 15,
            minDistance = 1,
            incrementalVelovityOverDistance = EvenFlightTime,
            flipY = false,
            hitAudio = Sounds.ArrowHit.Varied(),
            audioSource = node.Require<AudioSource>(),
            projectileAnimator = picture,
            projectileRenderer = picture.Node.Require<SpriteRenderer>(),
            projectileRigidbody = node.Require<Body>(),
        });
    });

    /// <summary>A ball of silt, lobbed at one spot.</summary>
    public static Template Ball(Node target) => new(nameof(Ball), node =>
    {
        // AddTo runs once, as the node is built, and each landing replays that one burst.
        var picture =
            AddMissile(node, "foes/imps#ball", BallFlight, radius: 0.4f).OnEntering("Land", Bursts.SiltDebris.AddTo(node).Play);
        node.Add(new BallProjectile
        {
            staticTarget = target,
            height = 5,
            velocity = 8,
            randomHeight = new(4, 6.5f),
            hitAudio = Sounds.BallBounce.Varied(),
            audioSource = node.Require<AudioSource>(),
            projectileAnimator = picture,
            projectileRenderer = picture.Node.Require<SpriteRenderer>(),
            projectileRigidbody = node.Require<Body>(),
        });
    });

    private static Animator AddMissile(Node node, string sprite, AnimatorGraph flight, float radius)
    {
        node.Layer = Layers.EnemyAttacks;
        node.With(new Body { Mass = 0.001f, GravityScale = 0, IsFast = true }, new Harm { Hurt = Combat.Hurt },
            new AudioSource { SpatialBlend = 1 });
        var tip = node.Add(new CircleCollider { Radius = radius });
        // A flight graph must have clips of exactly these two names. The collider goes off on
        // landing, so that a fading missile no longer hits, and comes back on when a reused one
        // falls.
        return node.AddPassingPicture(sprite, flight).OnEntering("fall", () => tip.Enabled = true)
            .OnEntering("Land", () => tip.Enabled = false);
    }
}
