/*
 * Counts how random play spends its frames and how often things begin. Note is meant to run once
 * after each frame: it adds to the frame counts directly and hands changing states to Began, which
 * compares them with those of the call before. Contest needs no instance, and RandomPlay also
 * reads it to sort frames into situations.
 */
namespace Orrwn.Tests;

/// <summary>Tallies where random play has been, frame by frame, and how often each thing of note began.</summary>
internal sealed class Sights(Tally tally)
{
    private static Contestants? found;

    private readonly Dictionary<string, object?> last = [];

    /// <summary>The boss fight or the minigame that is under way.</summary>
    public static string? Contest
    {
        get
        {
            // A new root node means a new search, even if the scene's name is the same. Inactive
            // objects are included, as a contest may be switched on after the search.
            if (found?.Scene != Stage.Root) found = new(Stage.Root, Any<BossHealthBar>(), Any<BellsMinigame>(), Any<PitchedBall>());
            return found.Boss is { } bar && Group.Opacity(bar.redBar.Node) > 0 ? "against a boss"
                : found.Bells is { waitingForPlayer: true } ? "at the bells"
                : found.Ball is { IsInPlay: true } ? "at the bat"
                : null;
        }
    }

    public void Note()
    {
        var scene = Stage.SceneName;
        tally.Count("frames of random input");
        tally.Count(SaveManager.IsDayScene(scene) ? $"frames on day {SaveManager.Instance?.CurrentDay:00}" : $"frames in {scene}");
        if (Contest is { } contest) tally.Count($"frames {contest}");

        var menu = MenuManager.Instance?.Top;
        // The shared key makes going from one menu straight to another count for the second.
        Began($"times in {menu?.GetType().Name}", menu, "menu");
        Began("scenes", Stage.Root);
        Began("deaths", !Combat.Alive.Bool);
        Began("dialogs", DialogsHandler.inDialog);
        Began("ferry crossings", scene.EndsWith("Crossing", StringComparison.Ordinal));
        Began("loads", SaveManager.Instance?.IsLoading);
        if (SaveManager.Instance is { LastSavedSlot: > 0 and var slot } saves)
            Began("saves", (slot, saves.Slot(slot).Text(SaveKeys.CurrentPosition)));
    }

    private static T? Any<T>() where T : class => Stage.FindAll<T>(includeInactive: true).FirstOrDefault();

    private void Began(string what, object? now, string? key = null)
    {
        // The first value under a key is only remembered. Later a change counts unless it leads to
        // null or false, so dying counts once and reviving not at all.
        if (last.TryGetValue(key ?? what, out var before) && now is not (null or false) && !now.Equals(before)) tally.Count(what);
        last[key ?? what] = now;
    }

    /// <summary>Sought once for each scene, since the search takes longer than a frame.</summary>
    private sealed record Contestants(Node Scene, BossHealthBar? Boss, BellsMinigame? Bells, PitchedBall? Ball);
}
