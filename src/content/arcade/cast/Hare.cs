/*
 * Builds the hero's node with its body, collider, controller and animator graph. Four animator
 * flags choose the state: Free links standing, running, jumping and falling to one another and to
 * Shoot, and Wanted decides which link opens.
 */
namespace Orrwn.Content;

/// <summary>The arcade's hero.</summary>
internal static class Hare
{
    private const string Sheet = "hare";

    /// <summary>
    /// Shoot, Win and Die aren't wrapped in Free, so the flags don't cut them short. Shoot returns
    /// to Idle after an eighth of a second; the other two are given no link onward.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        Free(PixelArt.Loop(Sheet, 3, "stand1 stand2").As("Idle")),
        Free(PixelArt.Loop(Sheet, 12, "run1 run2 run3 run2").As("Run")),
        Free(PixelArt.Loop(Sheet, 1, "jump").As("Jump")),
        Free(PixelArt.Loop(Sheet, 1, "fall").As("Fall")),
        PixelArt.Once(Sheet, 8, "throw").As("Shoot").Then("Idle"),
        PixelArt.Loop(Sheet, 5, "cheer1 cheer2").As("Win"),
        PixelArt.Once(Sheet, 2, "hurt hurt down").As("Die"));

    public static Node Build()
    {
        var node = new Node("Hare") { Layer = Layers.Player };
        node.Animate(Graph, DrawOrder.Hero);
        return node.With(
            new Body { GravityScale = 2.85f, IsFast = true },
            new BoxCollider { Size = new(0.55f, 0.9f), Offset = new(0, 0.45f), Friction = 0 },
            new rg_PlayerController
            {
                colliderCenterTransform = node.Child("Middle", 0, 0.5f),
                colliderRadius = 0.3f,
                groundedBuffer = 0.11f,
                shurikenName = ArcadeShots.Star.Name,
                shurikenPoolAmount = 18,
            });
    }

    /// <summary>Lets a state give way to whichever other the parameters call for.</summary>
    private static AnimatorState Free(AnimatorState state) =>
        ((string[])["Shoot", "Jump", "Fall", "Run", "Idle"]).Where(other => other != state.Name)
        .Aggregate(state, (linked, other) => linked.To(other, when: animator => Wanted(animator) == other));

    /// <summary>
    /// The order is the priority: with isFalling and isMoving both set, the answer is Fall. As
    /// there is one answer, two links out of a state can't open together.
    /// </summary>
    private static string Wanted(Animator animator) =>
        animator.Flag("isShooting") ? "Shoot"
        : animator.Flag("isJumping") ? "Jump"
        : animator.Flag("isFalling") ? "Fall"
        : animator.Flag("isMoving") ? "Run"
        : "Idle";
}
