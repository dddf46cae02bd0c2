namespace Orrwn.Tests;

/// <summary>The least that a player has on each morning, having done only what the main quests ask.</summary>
public static class Mornings
{
    private static (int Day, NormalItem[] Items, Flag[] Flags)[] Gained =>
    [
        (1, [Items.Notebook, Items.Taper], []),
        (2, [Items.Bat, Items.Bracelet], []),
        (3, [], [Gifts.Roll]),
        (4, [Items.Omamori], []),
        (5, [Items.GreenMagatama, Items.Flashlight], [Gifts.Ferry]),
        (6, [], [Gifts.DoubleJump]),
        (7, [Items.TuneSheet], [Gifts.Rain]),
        (8, [Items.RedMagatama], []),
        (9, [Items.YellowMagatama], []),
    ];

    /// <summary>A game that has continued from a save of that morning, at the first moment in which the player is free.</summary>
    /// <param name="coins">What is in the purse.</param>
    public static TestGame Of(int day, int coins = 0)
    {
        var game = TestGame.Empty().Open($"Day_{day}").Frames(1);
        foreach (var (_, items, flags) in Gained.Where(gained => gained.Day < day))
        {
            foreach (var item in items) item.GetItem();
            foreach (var flag in flags) flag.Set();
        }

        SaveManager.MaxDiaryEntry = SaveManager.OpeningDiaryEntry + day - 1;
        SaveManager.Instance!.SaveMoney(coins);
        Assert.True(SaveManager.Instance.SaveToDiskManually(2));
        return new Walkthrough(game).RestartAndContinue().Game;
    }

    /// <summary>Insists that real play has led to at least what the save of that morning holds.</summary>
    public static void AssertIs(int day)
    {
        Assert.Equal($"Day_{day}", Stage.SceneName);
        foreach (var (_, items, flags) in Gained.Where(gained => gained.Day < day))
        {
            Assert.All(items, item => Assert.True(item.IsOwned, $"{item} is missing on day {day}."));
            Assert.All(flags, flag => Assert.True(flag.IsSet, $"{flag.Dialog} is not set on day {day}."));
        }
    }
}
