namespace Orrwn.Content;

/// <summary>Zaz's ferry, which waits at every jetty once he runs it again.</summary>
public static class FerryFittings
{
    public const int FirstDay = 5;

    private static readonly Fittings Script = new("Ferry", number: 12, FirstDay)
    {
        [Site.Entrance] = Furnish,
        [Site.Susuki] = Furnish,
        [Site.Bamboo] = Furnish,
        [Site.Caves] = Furnish,
    };

    private static void Furnish(Level level) =>
        level.Spot("Ferry", caption: "Ferry/title").Does(level.Ferry, () => Gifts.Ferry.IsSet);
}
