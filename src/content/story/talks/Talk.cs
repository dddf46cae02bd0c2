namespace Orrwn.Content;

/// <summary>A conversation, and when the story allows it.</summary>
public sealed class Talk
{
    private readonly Func<bool>? isToDo;
    private readonly Item[] takes;

    internal Talk(Dialog dialog, Beat[] beats)
    {
        Dialog = dialog;
        LineCount = DialogWriter.Write(dialog, beats);
        isToDo = WithReplies(beats).OfType<Beat.Deed>().Select(deed => deed.IsToDo).FirstOrDefault(test => test is not null);
        takes = DialogWriter.Taken(beats);
        dialog.UnlockCharacterIndex = [.. beats.OfType<Beat.Line>().Select(line => line.Speaker?.Index).OfType<int>().Distinct()];
    }

    public Dialog Dialog { get; }

    /// <summary>How long its array in the language files is, options included.</summary>
    public int LineCount { get; }

    public bool IsPlayed => Dialog.AlreadyPlayed();

    /// <summary>Whether it can be had at any time, over and over.</summary>
    public bool IsSmallTalk => Dialog.isReplayable && isToDo is null && takes.Length == 0;

    /// <summary>
    /// A talk is due while the first step that it completes is active (or its quest not begun, or its flag not set), while
    /// the player has what it takes, and, if it happens once, until it has.
    /// </summary>
    public bool IsDue
    {
        get
        {
            foreach (var item in takes)
                if (!item.IsOwned) return false;
            return !IsPlayed && isToDo?.Invoke() != false;
        }
    }

    /// <summary>Draws the camera back by so many units instead of closing in, for a talk with a crowd or a view.</summary>
    public Talk Wide(float units = 8)
    {
        Dialog.ZoomAmount = -units;
        return this;
    }

    private static IEnumerable<Beat> WithReplies(IEnumerable<Beat> beats) =>
        beats.SelectMany(beat => beat is Beat.Question question ? question.Replies.SelectMany(WithReplies) : [beat]);
}
