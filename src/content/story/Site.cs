using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>A place that the player can walk about in. Its map, its music and its ambience go by its name.</summary>
public sealed class Site
{
    public static readonly Site Entrance = new(opensOn: 1), Town = new(opensOn: 1), House = new(opensOn: 1);
    public static readonly Site Neighborhood = new(opensOn: 2), School = new(opensOn: 2);
    public static readonly Site Susuki = new(opensOn: 4, hasBoss: true), Bamboo = new(opensOn: 6, hasBoss: true);
    public static readonly Site Caves = new(opensOn: 9, hasBoss: true);
    public static readonly Site Path = new(opensOn: 10), Belfry = new(opensOn: 10, hasBoss: true);

    /// <summary>Saves count on this order, so add a new place at the end.</summary>
    public static readonly Site[] All = [Entrance, Town, House, Neighborhood, School, Susuki, Bamboo, Caves, Path, Belfry];

    /// <summary>A shrine's position here is its checkpoint index.</summary>
    public static readonly ScriptableBoolean[] AllShrines = [.. All.SelectMany(site => site.Shrines)];

    private Site(int opensOn, bool hasBoss = false, [CallerMemberName] string name = "")
    {
        (Name, OpensOn) = (name, opensOn);
        string[] shrines = hasBoss ? [name + "Save", name + "BossSave"] : [name + "Save"];
        Shrines = [.. shrines.Select(marker => new ScriptableBoolean().Named(marker))];
    }

    public string Name { get; }

    /// <summary>The first day on which the player can come here.</summary>
    public int OpensOn { get; }

    /// <summary>Whether each of its shrines is lit. Each is named after its marker.</summary>
    public ScriptableBoolean[] Shrines { get; }

    public static Site? Named(string name) => Array.Find(All, site => site.Name == name);

    public override string ToString() => Name;
}
