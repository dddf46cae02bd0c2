/*
 * Turns a level's plan into a screen: backdrop, weather, floor, ledges, spawn points, the hero's
 * start and fireworks. AddTo reads the rows from the floor up, drawing ledges for the upper ones
 * and collecting marks from them all. The screen is built inactive, and Built hands its caller the
 * nodes needed to show and use it. Waves are carried as data and not read here.
 */
namespace Orrwn.Content;

/// <summary>One screen of the arcade game, and who comes to it when.</summary>
/// <param name="Sheet">Its pictures, under <c>art/arcade/levels</c>.</param>
/// <param name="Plan">
/// A row for each storey, three units apart, the floor last; a character for each unit. "=" is footing, "*" is footing on which
/// enemies and chests appear, and "@" is where the hero starts.
/// </param>
/// <param name="Weather">What drifts through the air.</param>
internal sealed record ArcadeLevel(string Sheet, string[] Plan, ParticleStyle Weather, EnemyWave[] Waves)
{
    private const float FloorHeight = 1, StoreyHeight = 3, LedgeThickness = 0.5f;

    private static readonly ParticleStyle Firework = new(PixelArt.Frames("shots", "twinkle dot"))
    {
        Life = (1.2f, 2),
        Speed = (5, 7),
        Drag = 2.2f,
        Gravity = 1.5f,
    };

    private static Vector2 Size => Arcade.Resolution / PixelArt.PixelsPerUnit;

    public Built AddTo(Node scene)
    {
        var node = scene.Attach(new Node(Sheet) { Active = false });
        var middle = node.Child("Backdrop", Size.X / 2, Size.Y / 2).With(Picture("backdrop", DrawOrder.Backdrop));
        var inAndOut = Curve.Linear((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));
        // The with expression copies the style, so the record's own Weather is unchanged. The area
        // is a fifth larger than the screen each way, and the curve fades particles in and out.
        middle.Add(new ParticleEmitter(Weather with { Area = Size * 1.2f, AlphaOverLife = inAndOut })
        {
            Rate = 9,
            StartsFull = true,
            SortingLayer = SortingLayer.Default,
            SortingOrder = (int)DrawOrder.Weather,
        });
        // The floor is one unbroken slab from height 1 down to -2, reaching two units past either
        // side, whatever the lowest row holds.
        AddGround(node, "Floor", left: -2, right: Size.X + 2, FloorHeight, thickness: 3);

        var (start, points) = (node.Child("Start"), node.Child("SpawnPoints"));
        // Reversing makes the floor storey 0, so four rows lie at heights 1, 4, 7 and 10.
        foreach (var (storey, row) in Plan.Reverse().Index())
        {
            var height = FloorHeight + storey * StoreyHeight;
            if (storey > 0) AddLedges(node, row, height);
            foreach (var (x, mark) in row.Index())
            {
                if (mark == '*') points.Child("Point", x + 0.5f, height);
                // An "@" at index 9 of the floor row gives (9.5, 1.02): the middle of its unit,
                // just clear of the ground.
                if (mark == '@') start.LocalPosition = new(x + 0.5f, height + 0.02f, 0);
            }
        }

        return new Built(node, start, points, AddFireworks(node));
    }

    private static Node AddGround(Node screen, string name, float left, float right, float top, float thickness)
    {
        var ground =
            screen.Attach(new Node(name) { Layer = Layers.ArcadeGround, LocalPosition = new((left + right) / 2, top, 0) });
        return ground.With(new BoxCollider { Size = new(right - left, thickness), Offset = new(0, -thickness / 2) });
    }

    private static ParticleEmitter AddFireworks(Node screen)
    {
        // The caller gets the middle burst; the other four are reached through its Accompaniment.
        var middle = Burst(10, 11.5f, 0xffe14d);
        middle.Accompaniment.AddRange(
            Burst(3.5f, 10, 0xff3b4e), Burst(16.5f, 10.5f, 0x7fefff), Burst(6, 5.5f, 0x5fe06a), Burst(14, 5, 0xff9cc0));
        return middle;

        ParticleEmitter Burst(float x, float y, int colour) => screen.Child("Firework", x, y).Add(
            new ParticleEmitter(Firework with { Colors = [Color.Hex(colour), Color.Hex(colour), Color.White] })
            {
                Burst = 70,
                PlaysOnEnable = false,
            });
    }

    private void AddLedges(Node screen, string row, float height)
    {
        // A run of tiles gets one collider, added at its last tile, with left remembering where it
        // began. In " =*====      ====*= " the runs fill 1 to 6 and 13 to 18, so the colliders
        // reach from 1 to 7 and from 13 to 19.
        for (int x = 0, left = 0; x < row.Length; x++)
        {
            if (row[x] == ' ') continue;
            // The edge tests come first and keep the index inside the row. A run of one tile both
            // begins and ends, and is drawn as ledge-left.
            var (begins, ends) = (x == 0 || row[x - 1] == ' ', x == row.Length - 1 || row[x + 1] == ' ');
            screen.Child("Tile", x, height).Add(Picture(begins ? "ledge-left" : ends ? "ledge-right" : "ledge", DrawOrder.Ledges));
            if (begins) left = x;
            if (ends) AddGround(screen, "Ledge", left, x + 1, height, LedgeThickness).Add(new rg_Ledge());
        }
    }

    private SpriteRenderer Picture(string frame, DrawOrder order) =>
        new(PixelArt.Frame("levels/" + Sheet, frame)) { SortingOrder = (int)order };

    public sealed record Built(Node Node, Node Start, Node SpawnPoints, ParticleEmitter Fireworks);
}
