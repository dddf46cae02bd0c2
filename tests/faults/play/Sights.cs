namespace Orrwn.Tests;

/// <summary>Tallies where random play has been, frame by frame, and how often each thing of note began.</summary>
internal sealed class Sights(Tally tally)
{
    private readonly Dictionary<string, object?> last = [];

    private static (Node? Scene, BossHealthBar? Boss, BellsMinigame? Bells) found;

    public static bool InBossFight => Found.Boss is { } bar && Group.Opacity(bar.redBar.Node) > 0;

    /// <summary>Sought once for each scene, since the search takes longer than a frame.</summary>
    private static (Node? Scene, BossHealthBar? Boss, BellsMinigame? Bells) Found =>
        found.Scene == Stage.Root ? found : found = (Stage.Root, Any<BossHealthBar>(), Any<BellsMinigame>());

    public void Note()
    {
        var scene = Stage.SceneName;
        tally.Count("frames of random input");
        tally.Count(SaveManager.IsDayScene(scene) ? $"frames on day {SaveManager.Instance?.CurrentDay:00}" : $"frames in {scene}");
        if (InBossFight) tally.Count("frames against a boss");
        if (Found.Bells is { waitingForPlayer: true }) tally.Count("frames at the bells");

        var menu = MenuManager.Instance?.Top;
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
        if (last.TryGetValue(key ?? what, out var before) && now is not (null or false) && !now.Equals(before)) tally.Count(what);
        last[key ?? what] = now;
    }
}
