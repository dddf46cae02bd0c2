namespace Orrwn.Content;

/// <summary>Turns beats into a dialog's steps: those with a text in reading order, and then the ends.</summary>
internal sealed class DialogWriter(Dialog dialog)
{
    private const int Nobody = -1;

    /// <returns>How many texts the dialog needs.</returns>
    public static int Write(Dialog dialog, Beat[] beats)
    {
        var writer = new DialogWriter(dialog);
        var ends = writer.Follow(beats, [new Thread(_ => { })]);
        var texts = dialog.steps.Count;
        foreach (var end in ends) writer.Join([end], speaker: null);
        return texts;
    }

    public static Item[] Taken(Beat[] beats) => [.. beats.OfType<Beat.Deed>().Select(deed => deed.Takes).OfType<Item>()];

    private List<Thread> Follow(Beat[] beats, List<Thread> threads)
    {
        foreach (var beat in beats)
        {
            switch (beat)
            {
                case Beat.Deed deed:
                    threads.ForEach(thread => thread.Deeds.Add(deed.Action));
                    break;
                case Beat.Silence silence:
                    threads.ForEach(thread => thread.Delay += silence.Seconds);
                    break;
                case Beat.Line line:
                    var step = Join(threads, line.Speaker);
                    threads = [new Thread(next => Link(step, next))];
                    break;
                case Beat.Question question:
                    threads = Ask(question, threads);
                    break;
            }
        }

        return threads;
    }

    private List<Thread> Ask(Beat.Question question, List<Thread> before)
    {
        var choice = new MultipleChoice().Named(dialog.AssetName);
        var asking = Join(before, Cast.Ruzaz);
        asking.stepActions.Add(choice);

        // A step with no next one would end the dialog under the open choice.
        Link(asking, asking);

        List<Thread> after = [];
        foreach (var reply in question.Replies)
        {
            // A later option's text takes a number too, and so a step that nothing leads to.
            var text = choice.options.Count == 0 ? asking : Join([], Cast.Ruzaz);
            var option = new Option { textLoc = dialog.Term(text.id), repeatable = true, HasItem = Taken(reply) };
            choice.options.Add(option);
            after.AddRange(Follow(reply, [new Thread(next => option.onOptionChosen = [() => GoOn(next)])]));
        }

        return after;
    }

    private static void GoOn(Step next)
    {
        var runner = DialogsHandler.DialogsHandlerManagerInstance!;
        runner.SetDialoguingState();
        runner.JumpToID(next.id);
    }

    private static void Link(Step step, Step next)
    {
        step.nextStepIDs.Add(next.id);
        next.previousStepIDs.Add(step.id);
    }

    /// <summary>Adds the step to which these threads lead.</summary>
    private Step Join(List<Thread> threads, CastMember? speaker)
    {
        var first = threads.FirstOrDefault();
        if (threads.Exists(thread => !thread.Deeds.SequenceEqual(first!.Deeds)))
            throw new InvalidOperationException($"In {dialog}, a reply that more lines follow must end on a line of its own.");

        var step = new Step
        {
            id = dialog.steps.Count,
            characterID = speaker?.Index ?? Nobody,
            name = speaker is null ? "" : $"Cast/{speaker.Name}/Name",
            delay = first?.Delay ?? 0,
            stepActions = [.. first?.Deeds ?? []],
        };
        dialog.steps.Add(step);
        threads.ForEach(thread => thread.LeadTo(step));
        return step;
    }

    /// <summary>A way through the dialog that still needs its next step, with what happens before that step's line.</summary>
    private sealed record Thread(Action<Step> LeadTo)
    {
        public List<Action> Deeds { get; } = [];
        public float Delay { get; set; }
    }
}
