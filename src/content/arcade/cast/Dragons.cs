/*
 * Builds the dragon bosses from one recipe, together with the link and tail that make up their
 * bodies. Dragon prepares the head's node, fills in the boss's numbers, sets the pictures of its
 * colour through Dress, and last runs adjust for what is peculiar to one dragon. Links, tails and
 * the storms reach the boss as template names rather than templates.
 */
namespace Orrwn.Content;

/// <summary>The five thieves, in the order of their levels. The last splits into two storms.</summary>
internal static class Dragons
{
    /// <summary>Slow and harmless but for its body.</summary>
    public static readonly Template Jade = Dragon("jade", links: 9, toughness: 2, speed: 2.2f, turning: 1.1f, chase: 3);

    public static readonly Template Ember =
        Dragon("ember", links: 12, toughness: 2, speed: 2.3f, turning: 1.3f, chase: 3, fire: 3.6f);
    public static readonly Template River =
        Dragon("river", links: 14, toughness: 2, speed: 3.2f, turning: 1.6f, chase: 5, fire: 2.6f);

    public static readonly Template Frost =
        Dragon("frost", links: 14, toughness: 3, speed: 2.8f, turning: 1.5f, chase: 4, fire: 4, ice: 2.8f);

    /// <summary>
    /// Both storms use the storm sheet, so the separate name is what keeps their templates apart
    /// when Gold asks for them by name.
    /// </summary>
    public static readonly Template FireStorm = Dragon(
        "storm", links: 7, toughness: 3, speed: 3.1f, turning: 1.5f, chase: 5, fire: 2.4f, name: "fire-storm",
        adjust: twin => twin.startsEscapingForSeconds = 1);

    public static readonly Template IceStorm = Dragon(
        "storm", links: 7, toughness: 3, speed: 2.6f, turning: 2, chase: 3, ice: 2.6f, name: "ice-storm",
        adjust: twin => twin.startsEscapingForSeconds = 2);

    public static readonly Template Gold = Dragon(
        "gold", links: 20, toughness: 3, speed: 3, turning: 1.6f, chase: 5, fire: 2, ice: 4,
        adjust: gold => (gold.healthAtOrLessThan, gold.enemiesToSpawnNames) = (28, [FireStorm.Name, IceStorm.Name]));

    /// <summary>
    /// Link and Tail are declared after the dragons, so they are still null while the dragons'
    /// fields are set. This works because Dragon reads their names inside the builder, which must
    /// not run before the class is initialized.
    /// </summary>
    private static readonly Template Link =
        new("Arcade_DragonLink", node => Embody(node, radius: 0.36f).Add(new rg_DragonBossLink()));
    private static readonly Template Tail =
        new("Arcade_DragonTail", node => Embody(node, radius: 0.3f).Add(new rg_DragonBossLink()));

    /// <summary>The sheets of the five.</summary>
    public static string[] Colours => ["jade", "ember", "river", "frost", "gold"];

    public static Template[] All => [Jade, Ember, River, Frost, Gold, FireStorm, IceStorm, Link, Tail];

    public static Sprite Part(string colour, string part) => PixelArt.Frame("dragons/" + colour, part);

    /// <param name="toughness">The hits that a link takes.</param>
    /// <param name="chase">Seconds of each chase.</param>
    /// <param name="fire">Seconds between fireballs, or 0 for none. The ice goes likewise.</param>
    private static Template Dragon(
        string colour, int links, int toughness, float speed, float turning, float chase, float fire = 0, float ice = 0,
        string? name = null, Action<rg_DragonBoss>? adjust = null) => new($"Arcade_Dragon_{name ?? colour}", node =>
    {
        // Ten is the middle of a level's twenty-unit rows, and 15.5 is well above the highest
        // ledges, which lie at 10.
        node.LocalPosition = new(10, 15.5f, 0);
        var dragon = Embody(node, radius: 0.55f).Add(new rg_DragonBoss
        {
            linkName = Link.Name,
            tailName = Tail.Name,
            numberOfLinks = links,
            headHealth = toughness,
            linkHealth = toughness,
            moveSpeed = speed,
            rotationSpeed = turning,
            speedIncreaseOnLinkLost = 0.09f,
            rotationSpeedIncreaseOnLinkLost = 0.05f,
            timeChasingPlayer = chase,
            timeMovingRandom = 3,
            shootsFireballEverySeconds = fire,
            shootsFireballInitialDelay = 1,
            shootsIceballsEverySeconds = ice,
            shootsIceballsInitialDelay = 2,
        });
        Dress(dragon, colour);
        // Runs after the common numbers and pictures are set, so a dragon's own changes have the
        // last word.
        adjust?.Invoke(dragon);
    });

    /// <summary>
    /// Returns the node, not the renderer, so that the caller can add the boss or link behaviour to
    /// it.
    /// </summary>
    private static Node Embody(Node node, float radius)
    {
        node.Layer = Layers.ArcadeEnemies;
        return node.With(
            new SpriteRenderer { SortingOrder = (int)DrawOrder.Dragons, Material = Materials.ArcadeSprite() },
            new CircleCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>
    /// The front view belongs to the head alone. The rest come in threes, named by suffix:
    /// Views("link") gives link-level, link-up and link-down. A new colour's sheet therefore needs
    /// these three for head, bite, link and tail, besides head-front and bite-front.
    /// </summary>
    private static void Dress(rg_DragonBoss dragon, string colour)
    {
        (dragon.lookFrontSprite, dragon.lookFrontOpenMouth) = (Part(colour, "head-front"), Part(colour, "bite-front"));
        (dragon.lookHorizontal, dragon.lookDiagonalUp, dragon.lookDiagonalDown) = Views("head");
        (dragon.lookHorizontalOpenMouth, dragon.lookDiagonalUpOpenMouth, dragon.lookDiagonalDownOpenMouth) = Views("bite");
        (dragon.linkLookHorizontal, dragon.linkLookDiagonalUp, dragon.linkLookDiagonalDown) = Views("link");
        (dragon.tailLookHorizontal, dragon.tailLookDiagonalUp, dragon.tailLookDiagonalDown) = Views("tail");

        (Sprite, Sprite, Sprite) Views(string part) =>
            (Part(colour, part + "-level"), Part(colour, part + "-up"), Part(colour, part + "-down"));
    }
}
