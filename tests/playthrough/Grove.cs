namespace Orrwn.Tests;

/// <summary>What a player does in the bamboo grove on more than one day.</summary>
public static class Grove
{
    /// <summary>Walks up to each of these bells in turn and bats it.</summary>
    public static void Strike(this TestGame game, params IEnumerable<int> bells)
    {
        foreach (var bell in bells.ToArray())
        {
            game.Pilot.WalkTo(Pilot.Marker("Bamboo", $"Bell{bell}").X);
            game.Wait(0.2f).Press(Key.J).Wait(0.7f);
        }
    }
}
