/*
 * Declares each character as a static field and collects them in All. Person builds townsfolk,
 * whose rigs come from FolkFigure and who share one graph, while Other takes the rig and graph it
 * is handed. Both learn the character's name from the field that calls them, so a field's name is
 * also the key to its art. Casting.Add then stands a member in a scene. Static initializers run
 * from top to bottom, so All must stay below the fields it lists, or it would hold nulls.
 */
using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>Everybody in Orrwn.</summary>
public static class Cast
{
    /// <summary>
    /// An index is both the place in All and the CharacterID under which somebody speaks, so the
    /// numbers run from 0 without gaps in that list's order; a newcomer goes at the end of both, as
    /// 34.
    /// </summary>
    public static readonly CastMember Ruzaz = Other(0, RuzazFigure.Rig, RuzazFigure.Graph);
    public static readonly CastMember Zaz = Other(1, ZazFigure.Rig, ZazFigure.Graph);
    public static readonly CastMember Lamplighter = Person(2, Build.Short, "plain", "flat", "pole");
    public static readonly CastMember Tollkeeper = Person(3, Build.Tall, "sleepy", "flat", "coins");
    public static readonly CastMember Grocer = Person(4, Build.Short, "glad", "smile", "persimmon");
    public static readonly CastMember Fisher = Person(5, Build.Slim, "plain", "flat", "rod");
    public static readonly CastMember Child = Person(6, Build.Child, "bright", "smile", "pinwheel");
    public static readonly CastMember Mayor = Person(7, Build.Stout, "worried", "frown", "watch");
    public static readonly CastMember Deruri = Person(8, Build.Youth, "stern", "grin", "ball");
    public static readonly CastMember Rovaduva = Other(9, RovaduvaFigure.Rig, RovaduvaFigure.Graph);
    public static readonly CastMember Teacher = Person(10, Build.Tall, "lashes", "smile", "pointer");
    public static readonly CastMember Catcher = Person(11, Build.Round, "glad", "grin", "mitt");
    public static readonly CastMember Washerwoman = Person(12, Build.Stout, "lashes", "smile", "basket");
    public static readonly CastMember Carpenter = Person(13, Build.Big, "stern", "flat", "saw");
    public static readonly CastMember Bathkeeper = Person(14, Build.Average, "shut", "smile", "pail");
    public static readonly CastMember Cook = Person(15, Build.Stout, "plain", "grin", "ladle");
    public static readonly CastMember Bookseller = Person(16, Build.Tall, "sleepy", "flat", "books");
    public static readonly CastMember Butcher = Person(17, Build.Big, "plain", "grin", "cleaver");
    public static readonly CastMember Fishmonger = Person(18, Build.Average, "lashes", "grin", "fish");
    public static readonly CastMember Baker = Person(19, Build.Short, "glad", "grin", "taiyaki");
    public static readonly CastMember Champion = Person(20, Build.Child, "bright", "grin", "game");
    public static readonly CastMember Postman = Person(21, Build.Slim, "bright", "smile", "letter");
    /// <summary>
    /// The copy made by `with` keeps the name and portrait taken from the field; Casting.Add hooks
    /// Cry to the cue in the cat's Talk state.
    /// </summary>
    public static readonly CastMember Cat = Other(22, CatFigure.Rig, CatFigure.Graph) with { Cry = Sounds.Cat };
    public static readonly CastMember Hermit = Person(23, Build.Average, "shut", "flat", "staff");
    /// <summary>
    /// The rig is the larger Watcher, yet the portrait still follows the field's name:
    /// cast/crow#portrait.
    /// </summary>
    public static readonly CastMember Crow = Other(24, CrowFigure.Watcher, CrowFigure.Graph) with { Cry = Sounds.Crow };
    public static readonly CastMember Painter = Person(25, Build.Slim, "bright", "flat", "palette");
    public static readonly CastMember Boatwright = Person(26, Build.Tall, "lashes", "grin", "oar");
    public static readonly CastMember Woodcutter = Person(27, Build.Big, "glad", "flat", "axe");
    public static readonly CastMember Novice = Person(28, Build.Youth, "bright", "flat", "bell");
    public static readonly CastMember Janitor = Person(29, Build.Tall, "sleepy", "frown", "mop");
    public static readonly CastMember Ghost = Other(30, SpiritFigures.Ghost, SpiritFigures.Graph);
    public static readonly CastMember Potter = Person(31, Build.Average, "glad", "flat", "pot");
    public static readonly CastMember Musician = Person(32, Build.Slim, "shut", "smile", "flute");
    public static readonly CastMember Goddess = Other(33, SpiritFigures.Goddess, SpiritFigures.Graph);

    /// <summary>In the notebook's order.</summary>
    public static readonly IReadOnlyList<CastMember> All =
    [
        Ruzaz, Zaz, Lamplighter, Tollkeeper, Grocer, Fisher, Child, Mayor, Deruri, Rovaduva, Teacher, Catcher,
        Washerwoman, Carpenter, Bathkeeper, Cook, Bookseller, Butcher, Fishmonger, Baker, Champion, Postman, Cat, Hermit,
        Crow, Painter, Boatwright, Woodcutter, Novice, Janitor, Ghost, Potter, Musician, Goddess,
    ];

    /// <summary>
    /// CallerMemberName supplies the field's name, so the calls leave it out: Cook gives the art
    /// key "cook" and the portrait cast/folk#cook. Renaming a field therefore changes which
    /// drawings are looked up.
    /// </summary>
    private static CastMember Person(
        int index, Build build, string eyes, string mouth, string holds, [CallerMemberName] string name = "")
    {
        // Invariant casing keeps the key the same whatever the machine's language.
        var art = name.ToLowerInvariant();
        var rig = FolkFigure.RigOf(art, build, eyes, mouth, holds);
        return new(index, name, rig, FolkFigure.Graph, Sprite.Of($"cast/folk#{art}"));
    }

    /// <summary>
    /// Here the lowered name picks the drawing file, not a part of the folk's: Ghost gives
    /// cast/ghost#portrait.
    /// </summary>
    private static CastMember Other(int index, Rig rig, AnimatorGraph graph, [CallerMemberName] string name = "") =>
        new(index, name, rig, graph, Sprite.Of($"cast/{name.ToLowerInvariant()}#portrait"));
}
