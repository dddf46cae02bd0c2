/*
 * Builds the rigs and animation graphs of the imps that walk or stand. Imp completes each list of
 * joints, and Graph adds the shared notice and hurt clips and names the states that ImpMinds
 * plays. The minds change state by their own timers and not when a clip ends, so the times in
 * these tables and the waits in ImpMinds have to be changed together. Negative x is the front and
 * negative y is up, as the chaser's mask at -32 and tail at 34 show.
 */
namespace Orrwn.Content;

public static partial class ImpFigures
{
    public static class Walker
    {
        /// <summary>
        /// Joints name their parents, which may come later in the list, as the body does here. The
        /// swipe hangs from "all" and not from the body, so it does not tilt with the lunge, and it
        /// stays hidden at alpha 0 until the strike shows it.
        /// </summary>
        public static readonly Rig Rig = Imp(1.15f,
        [
            Figures.Shadow(1.3f),
            new("all") { Art = null },
            new("reed", "body", 4, -66) { Loose = Whippy },
            new("farArm", "body", 24, -34) { Art = "claw", Turn = -150, Size = 0.75f },
            new("puddle", "all"),
            new("arm", "body", -24, -28) { Art = "claw", Turn = 10 },
            new("body", "all") { Art = "walker-body" },
            .. Face("walker", -9, -42, turn: -12),
            new("swipe", "all", -8, -20) { Alpha = 0 },
        ]);

        /// <summary>
        /// The wind-up fills the 0.55 s that the mind waits and leaves the arm at 48 and size 1.5,
        /// close to the 50 and 1.5 where the strike begins. The swipe shows in full for 0.1 s and
        /// is gone by 0.28 s, while the lunge itself lasts 0.2 s. Rest plays no clip, so the strike
        /// runs on to 0.7 s and then gives way to Idle.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            idle: Clip.Loop(1.4f, """
                time  body.sy  arm  mask
                0     1        -10  -12
                0.7   0.93     -24  -5
                """),
            move: Clip.Loop(0.7f, """
                time  body  body.sx  body.sy  puddle.sx  arm  farArm  mask
                0     5     1.08     0.9      0.88       -20  -135    -4
                0.35  -9    0.94     1.08     1.1        30   -165    -14
                """),
            windUp: Clip.Once("""
                time  body  body.sy  all.x  arm  arm.size  mask
                0     0     0.9      0      20   1         -12
                0.3   17    1.2      8      40   1.45      -18
                0.55  21    1.24     10     48   1.5       -22
                """),
            strike: Clip.Once("""
                time  body  body.sx  body.sy  arm  arm.size  swipe.alpha
                0     -14   1        1.1      50   1.5       1
                0.1   -26   1.15     0.95     12   1.5       1
                0.28  -18   1.2      0.8      4    1.2       0
                0.7   0     1        1        -10  1         0
                """));
    }

    public static class Chaser
    {
        /// <summary>
        /// The far legs come before the body and the near ones after it, with the same art but a
        /// tint on the far pair. The jaw hangs from the mask that Face adds, so it moves with every
        /// turn of the head.
        /// </summary>
        public static readonly Rig Rig = Imp(1.15f,
        [
            Figures.Shadow(1.4f),
            new("all") { Art = null },
            new("farFore", "body", -10, 10) { Art = "chaser-leg", Tint = Figures.FarSide },
            new("farHind", "body", 32, 10) { Art = "chaser-leg", Tint = Figures.FarSide },
            new("tail", "body", 34, -10) { Art = "chaser-tail", Loose = Whippy },
            new("body", "all", 6, -36) { Art = "chaser-body" },
            new("fore", "body", -22, 10) { Art = "chaser-leg" },
            new("hind", "body", 20, 10) { Art = "chaser-leg" },
            new("jaw", "mask", 0, 12) { Art = "chaser-jaw" },
            .. Face("chaser", -32, -14),
        ]);

        /// <summary>
        /// The line "jaw=-14" above the table of the run holds for the whole clip. In the crouch,
        /// all.x goes to 18, which is backwards, before the leap. The pounce peaks at -30 after
        /// 0.15 s and is down again at 0.3 s, just when the mind stops the rush, and the legs
        /// straighten during the rest that follows.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            idle: Clip.Loop(0.8f, """
                time  body.sy  mask  jaw  tail
                0     1        -4    -2   -8
                0.4   0.95     0     -12  12
                """),
            move: Clip.Loop(0.36f, """
                jaw=-14
                time  all.y  body  fore  farFore  hind  farHind  mask
                0     -10    8     60    40       -55   -35      -8
                0.12  -4     -9    -10   20       -10   -30      6
                0.24  0      -2    -50   -35      45    30       2
                """),
            windUp: Clip.Once("""
                time  all.x  all.y  body  body.sx  fore  farFore  hind  mask  jaw  tail
                0     0      0      0     1        0     0        0     0     -4   0
                0.2   12     6      -17   0.88     62    66       17    14    -20  -30
                0.5   18     7      -20   0.82     66    70       20    18    -26  -40
                """),
            strike: Clip.Once("""
                time  all.y  body  body.sx  fore  farFore  hind  farHind  mask  jaw
                0     -6     18    1.2      70    55       -70   -55      0     -44
                0.15  -30    2     1.25     80    65       -75   -60      8     -48
                0.3   0      -14   1        30    20       -30   -20      6     0
                0.7   0      0     1        0     0        0     0        -4    -2
                """));
    }

    public static class Archer
    {
        /// <summary>
        /// The hat comes after Face because it sits on the mask that Face adds, and so follows the
        /// head. The bow hangs from the arm and starts slack; the wind-up changes its look to
        /// drawn.
        /// </summary>
        public static readonly Rig Rig = Imp(1.1f,
        [
            Figures.Shadow(),
            new("all") { Art = null },
            new("puddle", "all") { Size = 0.7f },
            new("body", "all") { Art = "archer-body" },
            .. Face("archer", -4, -80),
            new("hat", "mask", 0, -14) { Art = "archer-hat", Turn = 4 },
            new("arm", "body", -8, -52) { Art = "archer-arm", Turn = -25 },
            new("bow", "arm", -32) { Look = "slack" },
        ]);

        /// <summary>
        /// Serves as the move as well, since Graph asks for one but the archers' minds never play
        /// it. It has to stand above Moves, whose initializer reads it.
        /// </summary>
        private static readonly Clip Idle = Clip.Loop(2.4f, """
            time  body  body.sy  mask  arm
            0     2     1        -8    -25
            1.2   -3    0.96     4     -18
            """);

        /// <summary>
        /// The draw takes 0.9 s and the shot 0.5 s, the same as the waits in ImpMinds.Shooting.
        /// Fall and GroundHit are for DroppingArcher, which shares this graph and hands its
        /// animator to FallingArcher. The hat lifts to -26 in the fall and starts at -30 on
        /// landing, so the two read as one movement. "!Thud" raises the cue to which that kind ties
        /// its dust and step sound.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            Idle,
            move: Idle,
            windUp: Clip.Once("""
                time  body  body.sy  arm  mask  bow
                0     0     0.92     -25  0     slack
                0.2   4     1.05     14   -4    drawn
                0.9   13    1.1      -6   -12   .
                """),
            strike: Clip.Once("""
                time  body  body.sy  arm  hat.y  hat
                0     -12   1        16   -8     16
                0.15  5     0.94     4    -3     -4
                0.5   2     1        -25  0      4
                """),
            Clip.Once("""
                eyes=wide  body.sx=0.85  body.sy=1.2  arm=50  puddle.sx=0.4  shadow.alpha=0
                time  hat.y
                0     0
                0.3   -26
                """).As("Fall"),
            Clip.Once("""
                time  body.sx  body.sy  puddle.sx  hat.y
                0     1.5      0.5      1.6        -30    !Thud
                0.2   0.92     1.1      1.2        3
                0.4   1        1        1          0
                """).As("GroundHit").FadeIn(0).Then("Idle"));
    }

    public static class Thrower
    {
        /// <summary>
        /// The spare ball lies on the ground beside the thrower, fixed to "all", so it does not
        /// sway with the body. The ball in the claw hangs from the arm and is hidden until the
        /// wind-up.
        /// </summary>
        public static readonly Rig Rig = Imp(1.1f,
        [
            Figures.Shadow(1.6f),
            new("all") { Art = null },
            new("spare", "all", 58, -18) { Art = "ball", Size = 0.8f },
            new("puddle", "all") { Size = 1.2f },
            new("farArm", "body", -38, -44) { Art = "claw", Turn = -30 },
            new("body", "all") { Art = "thrower-body" },
            .. Face("thrower", -12, -66),
            new("hat", "mask", 0, -12) { Art = "thrower-hat", Turn = 8, Size = 0.9f },
            new("ball", "arm", -42, -6) { Alpha = 0, Size = 0.65f },
            new("arm", "body", 32, -52) { Art = "claw", Turn = -100, Size = 1.4f },
        ]);

        private static readonly Clip Idle = Clip.Loop(1.8f, """
            time  body.sx  body.sy  arm   hat
            0     1        1        -100  8
            0.9   1.05     0.94     -112  3
            """);

        /// <summary>
        /// The ball appears 0.2 s into the wind-up, and the missile is launched as the mind passes
        /// to the strike at 0.8 s, so the strike has no column for it. The arm keeps turning one
        /// way, from -100 through -235 to -460, which is -100 less a full turn of 360: the same
        /// angle at which Idle holds it.
        /// </summary>
        public static readonly AnimatorGraph Moves = Graph(
            Idle,
            move: Idle,
            windUp: Clip.Once("""
                time  body  body.sy  arm   ball.alpha  farArm
                0     0     1        -100  0           -30
                0.2   10    0.88     -140  1           0
                0.5   14    1.08     -225  1           30
                0.8   20    1.12     -235  1           40
                """),
            strike: Clip.Once("""
                time  body  body.sy  arm   hat.y
                0     -8    1.14     -290  -10
                0.14  -18   0.9      -350  -4
                0.6   0     1        -460  0
                """));
    }
}
