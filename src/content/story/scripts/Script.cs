using System.Runtime.CompilerServices;

namespace Orrwn.Content;

/// <summary>
/// A piece of the story: its conversations, its flags, and what it puts into which place. Its texts stand under its name
/// in the language files. Saves know flags, once-only talks and quest steps by the order in which they are declared.
/// </summary>
public abstract class Script(string name, int number, int savedUnderDay)
{
    private readonly Dictionary<Site, Action<Level>> furnishings = [];

    public string Name => name;
    public int Number => number;

    /// <summary>Holds the dialogs whose played mark is saved.</summary>
    public DialogsContainer Container { get; } = new DialogsContainer { Day = savedUnderDay }.Named(name);

    public List<Talk> Talks { get; } = [];

    public IEnumerable<MultipleChoice> Choices =>
        Talks.SelectMany(talk => talk.Dialog.steps).SelectMany(step => step.stepActions).OfType<MultipleChoice>();

    /// <summary>What this adds to a place.</summary>
    public Action<Level> this[Site site] { init => furnishings.Add(site, value); }

    /// <summary>A conversation that can be had again for as long as it is due. Its lines are the array of that name.</summary>
    public Talk Talk(Beat[] beats, [CallerMemberName] string talk = "") => Write(new Dialog { isReplayable = true }, beats, talk);

    /// <summary>A conversation that happens once.</summary>
    public Talk Once(Beat[] beats, [CallerMemberName] string talk = "") => Write(Container.AddSaved(), beats, talk);

    /// <summary>A fact that the save remembers.</summary>
    public Flag Flag([CallerMemberName] string flag = "") => new(Container.AddSaved().Named($"{name}/{flag}"));

    public override string ToString() => name;

    internal void Furnish(Level level) => furnishings.GetValueOrDefault(level.Site)?.Invoke(level);

    private Talk Write(Dialog dialog, Beat[] beats, string talk)
    {
        Talks.Add(new Talk(dialog.Named($"{name}/{talk}"), beats));
        return Talks[^1];
    }
}

/// <summary>A script that holds on every day from some day on.</summary>
public abstract class LastingScript(string name, int number, int page, int fromDay) : Script(name, number, SaveKeys.PickupDay)
{
    public const int Pages = 48, PageSize = 32;

    /// <summary>Its own part of the saved list of played dialogs.</summary>
    public int Page => page;

    public int FromDay => fromDay;
}

/// <summary>What is in a place whatever the day: those who live there, its shops, its enemies, its secrets.</summary>
/// <param name="number">One that no other fittings have, below 36. Fittings are applied in this order.</param>
public sealed class Fittings(string name, int number, int fromDay = 1)
    : LastingScript(name, number, Errand.Most + number, fromDay);

/// <summary>A side quest. It can be begun and finished on any day from its first on.</summary>
/// <param name="number">Its position in the notebook and in the save, from 0 with no gaps.</param>
public sealed class Errand(string name, int number, int fromDay) : LastingScript(name, number, number, fromDay), IQuestScript
{
    internal const int Most = 12;

    public Quest Quest { get; } = QuestWriting.NewQuest(name, isMain: false);
}
