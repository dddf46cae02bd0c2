/*
 * Looks a place name up in a single switch and returns the Music and Ambience fields of that name
 * as a pair.
 */
namespace Orrwn.Content;

/// <summary>What a place sounds like by its name: its own tune, and the ambience under it.</summary>
public static class PlaceAudio
{
    /// <summary>
    /// Matching is exact: "Town" gives a pair, while "town", null or "Night", which has an ambience
    /// but no arm here, throws. Because of nameof, renaming a Music field also changes the string
    /// callers must pass.
    /// </summary>
    public static (AudioClip Music, Sound Ambience) Of(string place) => place switch
    {
        nameof(Music.Entrance) => (Music.Entrance, Ambience.Entrance),
        nameof(Music.Town) => (Music.Town, Ambience.Town),
        nameof(Music.Neighborhood) => (Music.Neighborhood, Ambience.Neighborhood),
        nameof(Music.House) => (Music.House, Ambience.House),
        nameof(Music.School) => (Music.School, Ambience.School),
        nameof(Music.Susuki) => (Music.Susuki, Ambience.Susuki),
        nameof(Music.Bamboo) => (Music.Bamboo, Ambience.Bamboo),
        nameof(Music.Caves) => (Music.Caves, Ambience.Caves),
        nameof(Music.Path) => (Music.Path, Ambience.Path),
        nameof(Music.Belfry) => (Music.Belfry, Ambience.Belfry),
        nameof(Music.Crossing) => (Music.Crossing, Ambience.Crossing),
        _ => throw new ArgumentException($"There is no place \"{place}\".", nameof(place)),
    };
}
