/*
 * Checks how a rig turns a pose into placed pieces, using a one-legged figure simple enough to
 * work out by hand, and that a real figure plays without allocating. Show starts a game with the
 * figure and keeps its animator, which Piece then reads, so Show has to come first.
 */
namespace Orrwn.Tests;

public sealed class RigTests
{
    /// <summary>
    /// The hip has no art and so no piece: piece 0 is the thigh, placed at the hip, and piece 1 is
    /// the foot. The leg is 100 px long, which is 2 world units.
    /// </summary>
    private static readonly Rig Stilt = new("cast/zaz",
        new("hip", null, 0, -100) { Art = null },
        new("thigh", "hip"),
        new("foot", "thigh", 0, 100) { Upright = true, Rests = [(0, 0, 0)] });

    private Animator animator = null!;

    /// <summary>
    /// At 60 degrees the leg reaches down 2 × cos 60 = 1 and sideways 2 × sin 60 = 1.732, so the
    /// hip sinks to 1 to keep the foot on the ground. Raising the hip by 50 px lifts both by 1; in
    /// the air the hip stays at 2 and the foot hangs at 1.
    /// </summary>
    [Theory]
    [InlineData("thigh=0", 2, 0, 0)]
    [InlineData("thigh=60", 1, -1.732f, 0)]
    [InlineData("thigh=60 hip.y=-50", 2, -1.732f, 1)]
    [InlineData("thigh=60 air=1", 2, -1.732f, 1)]
    public void A_figure_rests_on_its_lowest_point_unless_it_is_in_the_air(string pose, float hipY, float footX, float footY)
    {
        using var game = Show(Stilt, new(Clip.Loop(1, pose).As("Pose")));

        Assert.Equal(hipY, Piece(0).Translation.Y, 0.001f);
        Assert.Equal(footX, Piece(1).Translation.X, 0.001f);
        Assert.Equal(footY, Piece(1).Translation.Y, 0.001f);
        // An upright foot does not turn with the thigh; otherwise this would be cos 60 = 0.5.
        Assert.Equal(1, Piece(1).M11, 0.001f);
    }

    [Fact]
    public void A_fade_from_the_end_of_a_spin_goes_the_short_way_round()
    {
        using var game = Show(Stilt, new(Clip.Loop(1, "thigh=330").As("Spun"), Clip.Loop(1, "thigh=0").As("Straight")));

        animator.Play("Straight");
        game.Frames(1);

        // The short way from 330 to 0 is 30 degrees, and a third of it is done after one frame.
        // The long way would stand at 220.
        Assert.Equal(20, Maths.Angle(new Vector2(Piece(0).M11, Piece(0).M12)), 0.1f);
    }

    [Theory]
    [InlineData("time thigh foot\n0 10")]
    [InlineData("time thigh\nsoon 10")]
    public void A_row_that_does_not_fit_its_heading_is_refused(string poses) =>
        Assert.Throws<FormatException>(() => Clip.Loop(1, poses));

    [Fact]
    public void Playing_every_state_of_a_figure_allocates_nothing()
    {
        using var game = Show(RuzazFigure.Rig, RuzazFigure.Graph);
        var states = RuzazFigure.Graph.States.Select(state => state.Name).ToArray();
        long PlayAll()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var state in states)
            {
                animator.Play(state);
                game.Frames(10);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run takes the one-time costs, such as compiling methods, so that the second
        // measures playing alone.
        PlayAll();
        Assert.Equal(0, PlayAll());
    }

    private Matrix3x2 Piece(int index) => animator.Puppet!.Pieces[index].Transform;

    private TestGame Show(Rig rig, AnimatorGraph graph) =>
        TestGame.On(scene => animator = scene.Child("Figure").AddFigure(rig, graph));
}
