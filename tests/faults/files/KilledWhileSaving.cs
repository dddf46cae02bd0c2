/*
 * Checks that a kill during saving leaves each slot with a loadable save, old or new. Try starts a
 * second process that runs SaveForever on the same data folder, kills it after up to 59 ms, then
 * reads the slots in a game of its own. Both sides go by the order of Slots, and the victim's
 * output lines tell how many saves were finished.
 */
namespace Orrwn.Tests;

/// <summary>Kills a real process that does nothing but save. Each of its saves counts one more beaten enemy.</summary>
internal static class KilledWhileSaving
{
    public const string AsVictim = "--save-forever";

    private static readonly int[] Slots = [2, 3, 4, 5, 6, 7, 8, 9];

    public static void Try(int seed, Tally tally)
    {
        using var game = TestGame.Empty();
        using var victim = Soak.Start(AsVictim, game.DataFolder);
        // Each slot must have been written once before the kill, or there would be no old save to
        // fall back on.
        for (var saves = 0; saves < Slots.Length; saves++) Assert.NotNull(victim.StandardOutput.ReadLine());

        Thread.Sleep(new Random(seed).Next(60));
        victim.Kill();
        victim.WaitForExit();

        var confirmed = Slots.Length + victim.StandardOutput.ReadToEnd().Count(letter => letter == '\n');
        if (Directory.GetFiles(game.DataFolder, "*.new").Length > 0) tally.Count("killed in the middle of writing");
        var saved = game.Open(SwitchScene_Action.TitleScene).Frames(1).Find<SaveManager>();
        var counts = Slots.Select(slot => saved.Slot(slot).Int(SaveKeys.KilledEnemies)).Order().ToList();
        // The kill may fall between a finished save and its line, hence one more than confirmed.
        Assert.InRange(counts[^1], confirmed, confirmed + 1);
        // After 20 saves the slots hold 13 to 20, whichever slot came last.
        Assert.Equal(Enumerable.Range(counts[0], Slots.Length), counts);
        Assert.All(Slots, slot => Assert.True(saved.CanLoad(slot)));
        tally.Count(counts[^1] == confirmed ? "held the old save" : "held the new save");
    }

    /// <summary>The victim's side. It writes a line after each save, and ends by itself only if one fails.</summary>
    public static bool SaveForever(string folder)
    {
        var host = new HeadlessHost(folder);
        using var runtime = new Runtime(host, GameCatalogue.Create());
        Stage.Load("Day_1");
        while (SaveManager.Instance is null) host.RunFrame(runtime);
        for (var saves = 0; ; saves++)
        {
            SaveManager.Instance.SaveKilledEnemies(1);
            if (!SaveManager.Instance.SaveToDiskManually(Slots[saves % Slots.Length])) return false;
            Console.WriteLine();
        }
    }
}
