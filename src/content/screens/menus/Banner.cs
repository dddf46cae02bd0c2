namespace Orrwn.Content;

/// <summary>The slip of paper that drops in from the top to announce an item or a turn in a quest.</summary>
public static class Banner
{
    private const float Seconds = 3.6f, Raised = 240;

    private static readonly AnimatorGraph Graph = new(
        Clip.Still.As("Hidden"),
        Announcing("GetItem", "Banners/item", Palette.Clay),
        Announcing("GetNewQuest", "Banners/newQuest", Palette.Red),
        Announcing("QuestUpdated", "Banners/updated", Palette.Teal),
        Announcing("SetQuestCleared", "Banners/cleared", Palette.Moss));

    /// <summary>Whether a banner is on the screen, where the layers that lie under its drop step aside for it.</summary>
    public static bool IsShowing => MenuManager.Instance?.questItemCanvas is { Alpha: > 0 };

    public static void AddTo(Node scene, MenuManager manager)
    {
        // A banner stands still while the game does, so that it is not lost behind whatever has stopped it.
        var canvas = scene.AddCanvas("Banner", CanvasOrder.Banner).GivesWayToMenus().Require<Canvas>();
        canvas.Node.Add(new Watcher
        {
            Condition = () => Time.Scale > 0,
            OnTrue = [() => canvas.Enabled = true],
            OnFalse = [() => canvas.Enabled = false],
        });

        var banner = canvas.Node.Element("Slip").At(Anchors.Top);
        manager.questItemCanvas = banner.Add(Group.Hidden());
        banner.Add(new Animator { Graph = Graph });

        var paper = banner.Element("Paper").At(Anchors.Top, 0, -76).Paper().Node;
        var text = paper.Element("Message").At(Anchors.Centre, 0, -4).Text(null, 42);
        text.Node.Add(new Hug { Label = text, MaxWidth = 900 });
        paper.Add(new Hug { Label = text, MaxWidth = 900, Padding = new(220, 86) });
        paper.Element("Kind", 330, 66).CentredAt(Anchors.Top, 0, 0).Plate(Palette.Teal).Node
            .Inset("KindText", 28, 6).At(Anchors.Centre, 0, 3).Caption(null, 32, Palette.Cream);

        manager.questItemText = manager.updatedQuestText = text;
        manager.OnGetItem.Add(Sounds.ItemJingle.Play);
        manager.OnNewQuest.Add(Sounds.QuestStartedJingle.Play);
        manager.OnQuestUpdate.Add(Sounds.Pencil.Play);
        manager.OnQuestClear.Add(Sounds.QuestCompletedJingle.Play);
    }

    private static AnimatorState Announcing(string state, string term, Color color) => Clip.Once(Seconds)
        .Drive<Group>((group, alpha) => group.Alpha = alpha, (0, 0), (0.15f, 1), (Seconds - 0.3f, 1), (Seconds, 0))
        .Drive<Box>(
            (box, y) => box.Position = new(0, y),
            (0, Raised), (0.25f, -18), (0.4f, 0), (Seconds - 0.4f, 0), (Seconds, Raised))
        .On("Kind").Switch((plate, tint) => plate.Require<Image>().Color = tint, (0, color))
        .On("KindText").Switch((label, kind) => label.Require<Label>().Term = kind, (0, term))
        .As(state).Then("Hidden");
}
