/*
 * Builds the rigs and animation graphs of the flying imps. Each rig goes through Imp, which hangs
 * the glint and the alarm from the mask that Face supplies, and each set of clips goes through
 * Graph, which names them for the states in ImpMinds to play. Tables address joints by name, so a
 * joint and its columns must be renamed together. Negative x is the front and negative y is up.
 */
namespace Orrwn.Content;

public static partial class ImpFigures
{
    public static class Puffer
    {
        /// <summary>
        /// The fin swings from -14 to 14 and back in 0.4 s, so twice in 0.8 s, and Drift's loop of
        /// that length comes round to the first row without a jump.
        /// </summary>
        private const string Whirling = """
            time  plume.sx  fin
            0     1         -14
            0.1   0.3       .
            0.2   1         14
            0.3   0.3       .
            0.4   1         -14
            0.5   0.3       .
            0.6   1         14
            0.7   0.3       .
            """;

        public static readonly Rig Rig = Imp(1.1f,
        [
            new("all") { Art = null },
            new("stalk", "body", 2, -28) { Art = "puffer-stalk", Loose = new(new(0, -1), Drag: 3, Flutter: 3) },
            new("plume", "stalk", 0, -26) { Art = "puffer-plume" },
            new("spines", "body") { Art = "puffer-spines", Size = 0.68f },
            new("fin", "body", 28, 4) { Art = "puffer-fin" },
            new("body", "all") { Art = "puffer-body" },
            .. Face("puffer", -8, 0),
        ]);

        /// <summary>
        /// Must stay above Moves: static fields are set in the order they are written, and Moves
        /// would otherwise be given null.
        /// </summary>
        private static readonly Clip Drift = Clip.Loop(0.8f, """
            time  all.y  body
            0     -3     -5
            0.4   3      3
            """).With(Whirling);

        /// <summary>
        /// Timed to ImpMinds.Puffer, which shrinks for 0.6 s and bristles for 0.8 s. The body draws
        /// in to 0.72, bursts to 1.4 within 0.08 s, and is back at 1 when the drift resumes.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            Drift,
            move: Drift,
            windUp: Clip.Once("""
                time  body.size  spines.size  body
                0     1          1            0
                0.3   0.8        0.7          -8
                0.4   .          .            8
                0.5   .          .            -8
                0.6   0.72       0.7          8
                """).With(Whirling),
            strike: Clip.Once("""
                time  body.size  spines.size  spines
                0     1.1        1.3          0
                0.08  1.4        1.6          8
                0.2   1.28       1.5          .
                0.6   1.3        1.5          24
                0.8   1          1            30
                """).With(Whirling));
    }

    public static class Darter
    {
        public static readonly Rig Rig = Imp(1.1f,
        [
            new("all") { Art = null },
            new("farWing", "body", -4, -14) { Art = "darter-wing", Turn = -30, Tint = Figures.FarSide },
            new("body", "all") { Art = "darter-body" },
            new("wing", "body", 10, -10) { Art = "darter-wing", Turn = 10 },
            .. Face("darter", -10, -2),
        ]);

        private static readonly Clip Flap = Clip.Loop(0.4f, """
            time  all.y  wing  wing.sy  farWing  farWing.sy
            0     4      0     1        -40      1
            0.18  -5     70    0.6      -80      0.5
            """);

        /// <summary>
        /// Rearing lasts 0.6 s, as the wind-up does. The dart ends at 0.35 s, but Retire plays no
        /// clip of its own, so the last row of the strike levels the body while the imp is already
        /// backing off.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            Flap,
            move: Flap.With("body=-12"),
            windUp: Clip.Once("""
                time  all.x  all.y  body  mask  wing  wing.size  farWing  farWing.size
                0     0      0      0     0     30    1          -50      1
                0.25  16     -12    22    -18   -10   1.25       -62      1.25
                0.6   24     -16    28    -24   -16   1.3        -68      1.3
                """),
            strike: Clip.Once("""
                time  body  body.sx  mask  wing  wing.sx  farWing
                0     -18   1.25     24    75    0.55     60
                0.35  -14   1.2      20    80    0.5      66
                0.55  10    1        0     0     1        -40
                """));
    }
}
