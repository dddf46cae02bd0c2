using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>A script with a quest, whose texts are "Quest/Title", "Quest/Description" and one for each step.</summary>
public interface IQuestScript
{
    Quest Quest { get; }
}

/// <summary>Builds a quest as a row of steps, each of which unlocks the next. The last completes the quest.</summary>
public static class QuestWriting
{
    /// <summary>Lets the banner of an item, given in the same breath, be read first.</summary>
    private const float BannerDelay = 1.5f;

    public static QuestEvent Step(this IQuestScript script, [CallerMemberName] string name = "")
    {
        var before = script.Quest.questEvents.FindLast(IsWhole);
        var step = Add(script.Quest, name);
        step.OnComplete_CompleteQuest = true;
        before?.OnComplete_CompleteQuest = false;
        before?.OnComplete_UnlockQuestEvent = [step];
        return step;
    }

    /// <summary>A part of the step declared last. The parts can be done in any order, and together complete that step.</summary>
    public static QuestEvent Part(this IQuestScript script, [CallerMemberName] string name = "")
    {
        var steps = script.Quest.questEvents.FindAll(IsWhole);
        var (whole, part) = (steps[^1], Add(script.Quest, name));
        (part.parentQuestEvent, part.OnComplete_CompleteQuestEvent) = (whole, [whole]);
        whole.SubEvents = [.. whole.SubEvents, part];
        foreach (var each in whole.SubEvents) each.ExtraQuestEventsRequired = whole.SubEvents;
        if (steps is [.., var before, _]) before.OnComplete_UnlockQuestEvent = [whole, .. whole.SubEvents];
        else script.Quest.ActivateInitialEvents++;
        return part;
    }

    internal static Quest NewQuest(string name, bool isMain) => new Quest
    {
        title = name,
        titleKey = name + "/Quest/Title",
        descriptionKey = name + "/Quest/Description",
        IsMainQuest = isMain,
        onQuestCompleted = isMain ? [] : [Achievements.FirstSideQuest.Execute],
    }.Named(name);

    private static bool IsWhole(QuestEvent step) => step.parentQuestEvent is null;

    private static QuestEvent Add(Quest quest, string name)
    {
        var term = $"{quest.title}/Quest/{name}";
        var step = new QuestEvent { parentQuest = quest, DescriptionKey = term, ShowNotificationDelay = BannerDelay };
        quest.questEvents.Add(step);
        return step.Named(term);
    }
}
