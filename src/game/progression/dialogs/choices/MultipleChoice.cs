namespace Orrwn.Game;

/// <summary>A question to the player, opened by a step of a dialog.</summary>
public sealed class MultipleChoice : DataAsset
{
    public List<Option> options = [];
    public SceneEvent onStartChoice = [];

    internal void Forget()
    {
        foreach (var option in options) option.chosenCount = 0;
    }
}

/// <summary>One answer. It is offered only while all the conditions that are set hold.</summary>
public sealed class Option
{
    /// <summary>The term of its text.</summary>
    public string textLoc = "Option";

    public bool repeatable;
    public int chosenCount;
    public QuestEvent? QuestEventCompleted, QuestEventNotCompleted;
    public Dialog? DialoguePlayed, DialogueNotPlayed;
    public Item[] HasItem = [], DoesntHaveItem = [];
    public SceneEvent onOptionChosen = [];

    public bool IsAvailable =>
        (repeatable || chosenCount == 0)
        && QuestEventCompleted is not { IsCompleted: false } && QuestEventNotCompleted is not { IsCompleted: true }
        && DialoguePlayed?.AlreadyPlayed() != false && DialogueNotPlayed?.AlreadyPlayed() != true
        && HasItem.All(item => item.IsOwned) && !DoesntHaveItem.Any(item => item.IsOwned);
}

/// <summary>Branches on whether every option of a choice has been taken.</summary>
public sealed class MultipleChoiceCheck : ProgressCheck
{
    public required MultipleChoice choice;
    public SceneEvent onAllChoicesTaken = [], onCheckFail = [];

    protected override bool Holds => choice.options.TrueForAll(option => option.chosenCount > 0);
    protected override (SceneEvent, SceneEvent) Outcomes => (onAllChoicesTaken, onCheckFail);
}
