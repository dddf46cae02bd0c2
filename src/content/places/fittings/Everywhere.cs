using static Orrwn.Content.Beats;
using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>What may be said in any place.</summary>
public static class Everywhere
{
    private static readonly Fittings Script = new(nameof(Everywhere), number: 11);

    public static readonly Talk FirstSoak = Script.Talk([Narrator]);

    private static readonly Talk NotNeighborhood = Script.Talk([Zaz]), NotSchool = Script.Talk([Zaz]);
    private static readonly Talk NotSusuki = Script.Talk([Zaz]), NotPath = Script.Talk([Zaz]);

    /// <summary>Why the way to a place is shut before its day has come.</summary>
    public static Talk WhyClosed(Site site) => site.Name switch
    {
        nameof(Site.Neighborhood) => NotNeighborhood,
        nameof(Site.School) => NotSchool,
        nameof(Site.Susuki) => NotSusuki,
        nameof(Site.Path) => NotPath,
        _ => throw new ArgumentException($"Nobody has a word about the way to {site} being shut.", nameof(site)),
    };
}
