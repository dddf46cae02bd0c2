/*
 * Builds two pooled kinds of debris that physics throws and drops, with one flight graph between
 * them and no Harm on the node.
 */
namespace Orrwn.Content;

/// <summary>What flies off an enemy that is hit, and splats on the ground.</summary>
public static class Remains
{
    /// <summary>
    /// A piece begins as "Small" and turns "Large" if its "Random" number is above 0. "Small" also
    /// restores the alpha that an earlier "Land" faded to 0; "Large" sets none of its own.
    /// </summary>
    private static readonly AnimatorGraph Flight = new(
        Clip.Once(3).Fade((0, 1)).Scale((0, 1)).Cue(3, "Gone").As("Small")
            .To("Large", when: animator => animator.Number("Random") > 0),
        Clip.Once(3).Scale((0, 1.4f)).Cue(3, "Gone").As("Large"),
        Clip.Once(0.7f).ScaleX((0, 1.2f), (0.1f, 1.9f)).ScaleY((0, 0.9f), (0.1f, 0.45f)).Fade((0.4f, 1), (0.7f, 0))
            .Cue(0.7f, "Gone").As("Land"));

    public static readonly Template Clod = Piece("clod"), Shard = Piece("shard");

    private static Template Piece(string art) => new(art, node =>
    {
        node.Layer = Layers.Debris;
        node.With(new CircleCollider { Radius = 0.08f }).Add(new EnemyParticles
        {
            enemyParticlesRigidbody = node.Add(new Body { GravityScale = 4.5f }),
            enemyParticlesAnimator = node.AddPassingPicture("foes/imps#" + art, Flight),
            playerTransformReference = PlayerVars.Transform,
            upForce = new(4, 15),
            inverseForce = new(3, 11),
        });
    });
}
