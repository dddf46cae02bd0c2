/*
 * Builds the arcade's audio manager, turning lists of clip names into paths such as
 * arcade/songs/dragon and giving it both mixers.
 */
namespace Orrwn.Content;

/// <summary>The cabinet's songs and effects, in the order of <see cref="rg_Song"/> and <see cref="rg_Effect"/>.</summary>
internal static class ArcadeSounds
{
    /// <summary>
    /// A clip is known by its place in the array, so a name added, dropped or moved must be matched
    /// in rg_Song or rg_Effect.
    /// </summary>
    public static rg_AudioManager Chip() => new()
    {
        musicMixer = Mixers.Music,
        soundMixer = Mixers.Effects,
        songs = Clips(
            "songs", "dragon-intro", "dragon", "death", "game-over", "story", "stage-intro", "stage", "ending", "title-intro",
            "title", "cleared"),
        soundEffects = Clips(
            "effects", "bomb", "credit", "dragon-dies", "dragon-roars", "hit", "enemy-throws", "extra-life", "chest-opens",
            "coin", "triple-shot", "hurt", "jump", "throw", "samurai-charges", "samurai-dashes", "samurai-arrives",
            "chest-appears", "ninja-blinks"),
    };

    private static AudioClip[] Clips(string folder, params string[] names) =>
        [.. names.Select(name => AudioClip.Of($"arcade/{folder}/{name}"))];
}
