/*
 * Checks that the counts of chosen replies go back to zero both when a save is loaded and when a
 * new game begins.
 */
namespace Orrwn.Tests;

/// <summary>A player who goes back to a save, or starts again, after having played on.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void The_replies_given_are_forgotten_by_a_load_and_by_a_new_game()
    {
        using var game = Mornings.Of(1);
        var you = new Walkthrough(game);
        // The list is fixed here, so the same reply objects are checked after each reset.
        var replies = SaveManager.Instance!.MultipleChoices.SelectMany(choice => choice.options).ToList();

        you.TalkTo(Cast.Fisher, choices: 1);
        Assert.Contains(replies, reply => reply.chosenCount > 0);
        Assert.True(SaveManager.Instance.Load(SaveManager.Instance.CurrentSlot));
        you.Settle();
        Assert.All(replies, reply => Assert.Equal(0, reply.chosenCount));

        // Counts have to rise again, or the new game would pass on the zeros left by the load.
        you.TalkTo(Cast.Fisher, choices: 1);
        Assert.Contains(replies, reply => reply.chosenCount > 0);
        you.Game.Open(SwitchScene_Action.TitleScene);
        Story.NewGame();
        you.Game.Until(() => Stage.SceneName == Story.Day(1).FirstScene);
        you.Settle();
        Assert.All(replies, reply => Assert.Equal(0, reply.chosenCount));
    }
}
