using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Orrwn.Content;

/// <summary>Everything that Ruzaz can own. Saves number the items in the order of the two lists, so add only at their ends.</summary>
public static class Items
{
    public static readonly NormalItem Notebook = Key(), Bat = Key(), Bracelet = Key(), Omamori = Key(), Flashlight = Key();
    public static readonly NormalItem GreenMagatama = Key(), RedMagatama = Key(), YellowMagatama = Key();

    public static readonly NormalItem Taper = Story(), Letter = Story(), Baseball = Story(), Carrots = Story(), Parcel = Story();
    public static readonly NormalItem TuneSheet = Story(), FerryPole = Story(), TideChart = Story();
    public static readonly NormalItem Kite = Story(), Mallet = Story(), Paintbrush = Story(), TeaBowl = Story();

    public static readonly NormalItem LampOil = Good(), Twine = Good(), Umbrella = Good(), Almanac = Good(), GhostStories = Good();
    public static readonly NormalItem Croquette = Good(), SoupBone = Good(), Sardine = Good(), DriedKelp = Good(), Radish = Good();
    public static readonly NormalItem Taiyaki = Good(), CustardTaiyaki = Good(), Postcard = Good(), StrawHat = Good();

    public static readonly NormalItem Frog = Charm(), Snail = Charm(), Owl = Charm(), Fox = Charm();
    public static readonly NormalItem Carp = Charm(), Tanuki = Charm(), Crab = Charm(), Heron = Charm();

    public static readonly NormalItem[] Regular = Numbered(
        Notebook, Bat, Bracelet, Omamori, Flashlight, GreenMagatama, RedMagatama, YellowMagatama,
        Taper, Letter, Baseball, Carrots, Parcel, TuneSheet, FerryPole, TideChart, Kite, Mallet, Paintbrush, TeaBowl,
        LampOil, Twine, Umbrella, Almanac, GhostStories, Croquette, SoupBone, Sardine, DriedKelp, Radish,
        Taiyaki, CustardTaiyaki, Postcard, StrawHat);

    /// <summary>Those that the story turns on.</summary>
    public static readonly NormalItem[] Keys = Regular[..8];

    /// <summary>The collectibles: little clay creatures of the river.</summary>
    public static readonly NormalItem[] Charms = Numbered(Frog, Snail, Owl, Fox, Carp, Tanuki, Crab, Heron);

    /// <summary>How many times the omamori can still heal. This is what the quick slot shows.</summary>
    public static readonly OmamoriItem OmamoriCharges = new OmamoriItem
    {
        amount = 2,
        maxAmount = 2,
        power = 2,
        Picture = Omamori.Picture,
        imageWhenUsed = Sprite.Of("items/key-items#omamori-used"),
    }.Named();

    static Items()
    {
        Bat.KeyItem_Bat = true;
        Bracelet.KeyItem_Bracelet = true;
        Omamori.KeyItem_Omamori = true;
        Flashlight.KeyItem_Flashlight = true;
        GreenMagatama.KeyItem_GreenMagatama = true;
        RedMagatama.KeyItem_RedMagatama = true;
        YellowMagatama.KeyItem_YellowMagatama = true;
        foreach (var charm in Charms) charm.IsCollectible = true;
    }

    private static NormalItem Key([CallerMemberName] string name = "") => Drawn("key-items", name);

    private static NormalItem Story([CallerMemberName] string name = "") => Drawn("story-items", name);

    private static NormalItem Good([CallerMemberName] string name = "") => Drawn("goods", name);

    private static NormalItem Charm([CallerMemberName] string name = "") => Drawn("charms", name);

    private static NormalItem Drawn(string sheet, string name)
    {
        var picture = Sprite.Of($"items/{sheet}#{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}");
        return new NormalItem
        {
            itemName = $"Items/{name}/Name",
            itemDescription = $"Items/{name}/Description",
            maxAmount = 1,
            Picture = picture,
            NotebookSelectedPicture = picture,
            BigPicture = picture,
            KeyItemPopUpImage = picture,
        }.Named(name);
    }

    private static NormalItem[] Numbered(params NormalItem[] items)
    {
        foreach (var (index, item) in items.Index()) item.itemID = index;
        return items;
    }
}
