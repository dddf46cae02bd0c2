using System.Text.RegularExpressions;

namespace Orrwn.Tests;

/// <summary>Spoils the save file or the preferences of a played game, and goes by the title and the load menu into it.</summary>
internal static class DamagedFiles
{
    private static readonly int[] Slots = [2, 3, 4];
    private static readonly Lazy<Dictionary<string, string>> SoundFiles = new(Play);

    public static void Try(int seed, Tally tally)
    {
        var (random, sound) = (new Random(seed), SoundFiles.Value);
        var (kind, spoil) = Damage.Kinds[seed % Damage.Kinds.Length];
        var name = random.OneIn(5) ? Preferences.FileName : SaveManager.FileName;
        var damaged = spoil(sound[name], random);
        tally.Count($"{name}, {kind}");

        using var game = TestGame.Empty().ExpectError("is unreadable");
        foreach (var (file, text) in sound) File.WriteAllText(PathOf(file), text);
        File.WriteAllBytes(PathOf(name), damaged);
        var before = File.ReadAllText(PathOf(SaveManager.FileName));

        game.Open(SplashScene.Name).Until(() => MenuManager.Instance?.Top is MainMenu).Wait(0.5f);
        var save = game.Find<SaveManager>();
        var spared = Array.FindAll(Slots, slot => RecordsOf(slot, before) == RecordsOf(slot, sound[SaveManager.FileName]));
        Assert.All(spared, slot => Assert.True(save.CanLoad(slot), $"Slot {slot} is lost, though the damage spared it."));
        tally.Count("slots spared, and loadable", spared.Length);

        var hit = Slots.Except(spared).FirstOrDefault(Slots[^1]);
        if (!Enter(game, hit)) tally.Count("games left at the title");
        else tally.Count(spared.Contains(save.CurrentSlot) ? "games entered from a sound slot" : "games entered from a damaged slot");

        // What was damaged is still there to be repaired: set aside whole, or in its place in the file.
        var aside = Directory.GetFiles(game.DataFolder, name + ".unreadable-*");
        tally.Count("files set aside", aside.Length);
        if (aside is [var kept]) Assert.Equal(damaged, File.ReadAllBytes(kept));
        else Assert.All(Slots, slot => AssertKept(slot, before, File.ReadAllText(PathOf(SaveManager.FileName))));

        string PathOf(string file) => Path.Combine(game.DataFolder, file);
    }

    /// <summary>Tries a slot in the load menu, and then "Continue". Tells whether either has led into a game.</summary>
    private static bool Enter(TestGame game, int slot)
    {
        game.ClickOn("Title/start", "Menu/load");
        if (slot != Slots[^1]) game.ClickOn($"Slot{slot}");
        if (MenuManager.Required.Top is SaveLoadMenu)
        {
            game.Press(Key.Escape).Wait(0.4f).Press(Key.Escape).Wait(0.4f);
            if (SaveManager.Instance!.HasSavedData()) game.ClickOn("Title/continue");
        }

        game.Until(() => !SaveManager.Instance!.IsLoading);
        if (Stage.SceneName == SwitchScene_Action.TitleScene) return false;
        game.AfterFrame = new WorldsEdge().Check;
        new Recovery(game).RegainControl();
        return true;
    }

    /// <summary>A slot's records as they stand in a file, each behind the name of its table.</summary>
    private static string RecordsOf(int slot, string file) => string.Concat(
        from table in Regex.Split(file, """(?="(?:String|Int|Float|Bool)Data")""")
        from record in Regex.Matches(table, $$"""\{"Key":"{{slot}}_[^"]*","Value":("[^"]*"|[^{}"]*)\}""")
        select $"{table[..5]}{record}\n");

    /// <summary>Compares only what a rewrite leaves letter for letter: odd characters get escaped, and doubled keys merge.</summary>
    private static void AssertKept(int slot, string before, string after)
    {
        var plain = RecordsOf(slot, before).Split('\n')
            .GroupBy(record => record.Split(',')[0], (_, same) => same.Last())
            .Where(record => Regex.IsMatch(record, """^[A-Za-z0-9_{}":,.-]+$"""));
        Assert.Subset(RecordsOf(slot, after).Split('\n').ToHashSet(), plain.ToHashSet());
    }

    /// <summary>Three slots from three days, and preferences of every kind.</summary>
    private static Dictionary<string, string> Play()
    {
        using var game = Mornings.Of(8, coins: 120);
        var you = new Walkthrough(game);
        foreach (var (slot, scene) in Slots.Zip(["Day_8_Bamboo", "Day_6_Town", "Day_7_School"]))
        {
            game.Open(scene);
            you.Settle();
            Items.Charms[slot].GetItem();
            SaveManager.Instance!.SaveOnsen(slot);
            SaveManager.Instance.SaveCharacterAsNew(slot);
            SaveManager.Instance.SaveGalleryArt(slot);
            Assert.True(SaveManager.Instance.SaveToDiskManually(slot));
        }

        string[] settings = [GameSettings.LanguageKey, GameSettings.TutorialsKey, VideoSettings.VSyncKey, TBRateMeOnce.ShownKey];
        foreach (var key in settings) Preferences.Set(key, 1);
        Preferences.Set("AppVersion", "0.9");
        Assert.True(Preferences.Save());
        return Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
    }
}
