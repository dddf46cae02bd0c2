/*
 * Turns one step of a quest into a line of rich text, which callers join into a list. A step not
 * yet available gives an empty string, so callers need not filter. Steps with a parent are
 * indented. The main quest strips tags from finished or cancelled text, while side quests keep
 * them.
 */
using static Quests.QuestEvent.EventStatus;

namespace Orrwn.Game;

/// <summary>
/// A quest's steps as lines of rich text: struck through when completed, grey when cancelled, absent until reached.
/// </summary>
public static class QuestLines
{
    /// <summary>Between a quest's description and its steps.</summary>
    public const string Gap = "<br><br>";

    private const string Bullet = "<size=32>•</size>", Grey = "<color=#b09e98>", Indent = "    ";

    public static string OfMainQuest(QuestEvent step)
    {
        if (step.status == Unavailable) return "";
        var (indent, text) = (IndentOf(step), Localisation.Translate(step.DescriptionKey));
        var space = Localisation.Language == LanguageNames.Japanese ? "" : " ";
        // A top-level step keeps its bullet clear of the strike; an indented one has it struck
        // through too.
        var struckBullet = indent == "" ? Bullet + "<s>" : "<s>" + Bullet;
        return step.status switch
        {
            Active => $"{indent}{Bullet} {text} <br>",
            Completed => $"{indent}{Grey}{struckBullet}{space}{WithoutTags(text)}</s></color><br>",
            _ => $"{indent}{Grey}{Bullet} {WithoutTags(text)}</color><br>",
        };
    }

    public static string OfSideQuest(QuestEvent step)
    {
        if (step.status == Unavailable) return "";
        var (indent, text) = (IndentOf(step), Localisation.Translate(step.DescriptionKey));
        return step.status switch
        {
            Active => $"{indent}{Bullet} {text}<br>",
            Completed => $"{indent}{Grey}{Bullet} <s>{text.TrimStart()}</s></color><br>",
            _ => $"{indent}{Grey}{Bullet} {text}</color><br>",
        };
    }

    /// <summary>
    /// Writes the step as an open one, whatever its status.
    /// </summary>
    public static string Added(QuestEvent step) => $"{IndentOf(step)}{Bullet}{Localisation.Translate(step.DescriptionKey)}<br>";

    private static string IndentOf(QuestEvent step) => step.parentQuestEvent is null ? "" : Indent;

    /// <summary>
    /// Splitting at both brackets leaves tags at odd positions: "a&lt;b&gt;c&lt;/b&gt;" gives a, b,
    /// c, /b and an empty piece, and "ac" remains. A stray bracket would upset the count.
    /// </summary>
    private static string WithoutTags(string text) =>
        string.Concat(text.Split('<', '>').Where((_, position) => position % 2 == 0));
}
