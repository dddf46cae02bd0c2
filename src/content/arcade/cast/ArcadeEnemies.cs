/*
 * Builds the templates for the ghost, the ninja and the samurai, and the animator graphs that show
 * them at three strengths. A template gives its node a trigger collider, a renderer that starts
 * with the first graph, and a behaviour that holds a graph for each strength. For ghosts and
 * samurais the Spawn state also writes the pace into the behaviour, so the numbers passed to the
 * look functions take hold when that state plays, not when the node is built.
 */
namespace Orrwn.Content;

/// <summary>The dragons' servants: blue, red and gold by strength. A ghost's or samurai's pace comes with its look.</summary>
internal static class ArcadeEnemies
{
    /// <summary>
    /// Names both the samurai's child node and the target of the sweep tracks in its clips, which
    /// find the node by this name.
    /// </summary>
    private const string Sweep = "Sweep";

    private static readonly AnimatorGraph[] Ghosts =
        [GhostLook(1, speed: 1.5f), GhostLook(2, speed: 2.2f), GhostLook(3, speed: 3)];
    private static readonly AnimatorGraph PlainNinja = NinjaLook("ninja"), MasterNinja = NinjaLook("ninja-3");

    private static readonly AnimatorGraph[] Samurais =
    [
        SamuraiLook(1, speed: 1.8f, warning: 0.9f, rest: 1.8f),
        SamuraiLook(2, speed: 2.5f, warning: 0.6f, rest: 1.5f),
        SamuraiLook(3, speed: 3.2f, warning: 0.45f, rest: 1),
    ];

    public static readonly Template Ghost = new("Arcade_Ghost", node =>
    {
        Embody(node, Ghosts[0], new CircleCollider { Radius = 0.4f });
        node.Add(new rg_GhostEnemy { level1Animator = Ghosts[0], level2Animator = Ghosts[1], level3Animator = Ghosts[2] });
    });

    public static readonly Template Ninja = new("Arcade_Ninja", node =>
    {
        // Embody runs inside this initializer because it makes the renderer whose colours are
        // swapped. Levels 1 and 2 share one graph, so the graph can't tell them apart.
        var crimson = node.Add(new ChangeSpriteColorViaShader
        {
            rend = Embody(node, PlainNinja, Standing()),
            ColorsToReplace =
            [
                Swap(0x48d0e8, 0xf03858), Swap(0x2080b8, 0x981848), Swap(0xc0f8ff, 0xff98a0), Swap(0xfde14d, 0xfffdf5),
            ],
        });
        crimson.rend.Material = Materials.ArcadeSprite();
        node.Add(new rg_NinjaEnemy
        {
            colorScript = crimson,
            level1Animator = PlainNinja,
            level2Animator = PlainNinja,
            level3Animator = MasterNinja,
            postAttackTime = 2.2f,
        });
    });

    public static readonly Template Samurai = new("Arcade_Samurai", node =>
    {
        Embody(node, Samurais[0], Standing());
        var sweep = node.Child(Sweep, 0.75f, 0.5f).Add(new SpriteRenderer { SortingOrder = (int)DrawOrder.Shots });
        node.Add(new rg_SamuraiEnemy
        {
            level1Animator = Samurais[0],
            level2Animator = Samurais[1],
            level3Animator = Samurais[2],
            attackExtensionSpriteTransform = sweep.Node,
            attackExtensionSprite = sweep,
        });
    });

    public static Template[] All => [Ghost, Ninja, Samurai];

    /// <summary>
    /// Half of 0.95 is 0.475, so the box stands on the node's origin. Each call makes a new
    /// collider for its node.
    /// </summary>
    private static BoxCollider Standing() => new() { Size = new(0.65f, 0.95f), Offset = new(0, 0.475f) };

    private static ColorToReplace Swap(int from, int to) => new(Color.Hex(from), Color.Hex(to));

    private static SpriteRenderer Embody(Node node, AnimatorGraph look, Collider shape)
    {
        (node.Layer, node.Add(shape).IsTrigger) = (Layers.ArcadeEnemies, true);
        return node.Animate(look, DrawOrder.Enemies);
    }

    private static AnimatorGraph GhostLook(int strength, float speed) => new(
        PixelArt.Loop($"ghost-{strength}", 15, "faint2 faint1")
            .Drive<rg_GhostEnemy>((ghost, pace) => ghost.moveSpeed = pace, (0, speed)).As("Spawn"),
        PixelArt.Loop($"ghost-{strength}", 5, "fly1 fly2").As("Move"),
        Clip.Frames(1, [null]).As("Teleport"));

    /// <summary>
    /// Seven frames at 14 a second make Spawn last half a second. Despawn ends on a null frame,
    /// which leaves no picture behind.
    /// </summary>
    private static AnimatorGraph NinjaLook(string sheet) => new(
        PixelArt.Once(sheet, 14, "smoke1 smoke2 smoke3 stand2 stand1 stand1 aim").As("Spawn"),
        PixelArt.Once(sheet, 6, "throw aim").As("Attack").Then("Idle"),
        PixelArt.Loop(sheet, 4, "stand1 stand2").As("Idle"),
        Clip.Frames(12, [.. PixelArt.Frames(sheet, "smoke3 smoke2 smoke2 smoke1"), null]).As("Despawn"));

    private static AnimatorGraph SamuraiLook(int strength, float speed, float warning, float rest)
    {
        var sheet = $"samurai-{strength}";
        var sweep = PixelArt.Frame(sheet, "sweep");
        // Walking frames change at three times the speed, so one covers a third of a unit at any
        // strength: 1.8 gives 5.4 frames a second. In Attack the strike lasts half a second, and
        // the sweep shows for three eighths of a second before its null frame hides it.
        return new(
            PixelArt.Loop(sheet, 15, "shadow walk1").Switch((node, _) => SetPace(node.Require<rg_SamuraiEnemy>()), (0, true))
                .On(Sweep).Flip(1, [null]).As("Spawn"),
            PixelArt.Loop(sheet, 3 * speed, "walk1 walk2").As("Walk"),
            PixelArt.Loop(sheet, 12, "charge1 charge2").As("AttackCharge"),
            PixelArt.Once(sheet, 2, "strike").On(Sweep).Flip(8, sweep, sweep, sweep, null).As("Attack"));

        void SetPace(rg_SamuraiEnemy samurai) =>
            (samurai.moveSpeed, samurai.preAttackTime, samurai.postAttackTime) = (speed, warning, rest);
    }
}
