using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>One of the eleven days: its light, its main quest, and who and what is where.</summary>
public sealed class StoryDay : Script, IQuestScript
{
    private readonly Flag begun;
    private QuestEvent? bedtime;

    public StoryDay(int number, Daylight light) : base($"Day{number}", number, savedUnderDay: number)
    {
        Light = light;
        Quest = QuestWriting.NewQuest(Name, isMain: true);
        begun = Flag("Begun");
    }

    public Daylight Light { get; }

    /// <summary>Begins after the day's title card. Its last step is what ends the day: as a rule, going to bed.</summary>
    public Quest Quest { get; }

    /// <summary>Whether the title card has been shown.</summary>
    public bool HasBegun => begun.IsSet;

    /// <summary>Whether the day has begun and its quest with it. A spoilt save can leave a day begun with no quest.</summary>
    public bool IsUnderway => HasBegun && (Quest.questEvents.Count == 0 || Quest.IsBegun);

    public bool IsBedtime => bedtime is { IsActive: true } || Quest.questEvents.Count == 0;

    public Site FirstSite => Number == 1 ? Site.Entrance : Site.House;

    public string FirstScene => $"Day_{Number}";

    public bool Opens(Site site) => Number >= site.OpensOn;

    public string SceneOf(Site site) => site == FirstSite ? FirstScene : $"{FirstScene}_{site}";

    /// <summary>Declares the last step of a day that ends in bed. The bed does the rest.</summary>
    public QuestEvent Bedtime([CallerMemberName] string name = "") => bedtime = this.Step(name);

    /// <summary>Completes the last step, and leaves for the next morning.</summary>
    public void End()
    {
        Quest.questEvents.LastOrDefault()?.Execute();
        SaveManager.MaxDiaryEntry = SaveManager.OpeningDiaryEntry + Number;
        if (Number == SaveKeys.LastDay) return;
        Achievements.DayDone(Number).Execute();
        Scenes.To(Story.Day(Number + 1).FirstScene).Execute();
    }

    internal void Begin()
    {
        begun.Set();
        SaveManager.Instance?.SaveGalleryArt(Number - 1);
        if (Quest.questEvents.Count > 0) Quest.ActivateQuest();
    }
}
