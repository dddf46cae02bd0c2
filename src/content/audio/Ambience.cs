/*
 * Turns score names into looping Sounds under "ambience/", one static field per place and one for
 * night, which PlaceAudio pairs with tunes.
 */
using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>What each place sounds like under its music. In a scene's sound set, an ambience fades in and loops.</summary>
public static class Ambience
{
    public static readonly Sound Entrance = Bed("entrance");
    public static readonly Sound Town = Bed("town");
    public static readonly Sound Neighborhood = Bed("neighborhood");
    public static readonly Sound House = Bed("house");
    public static readonly Sound School = Bed("school");
    public static readonly Sound Susuki = Bed("susuki");
    public static readonly Sound Bamboo = Bed("bamboo");
    public static readonly Sound Caves = Bed("caves");
    public static readonly Sound Path = Bed("path");
    public static readonly Sound Belfry = Bed("belfry");
    public static readonly Sound Crossing = Bed("crossing");
    public static readonly Sound Night = Bed("night");

    /// <summary>
    /// The compiler fills in name from the field being initialized, so Town gets the clip
    /// "ambience/town" and the name "Town". Renaming a field renames its Sound but leaves the path
    /// alone.
    /// </summary>
    private static Sound Bed(string score, [CallerMemberName] string name = "") =>
        new Sound { clip = AudioClip.Of($"ambience/{score}"), loop = true, playOnInit = true, mixerTag = Mixers.Environment }
            .Named(name);
}
