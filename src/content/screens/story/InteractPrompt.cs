namespace Orrwn.Content;

/// <summary>The bubble with the "Interact" button that pops up over whatever would answer it.</summary>
public static class InteractPrompt
{
    private static readonly AnimatorGraph Popping = new(
        Clip.Loop(1).Scale((0, 0)).As("PromptOff"),
        Clip.Once(0.24f).Scale((0, 0), (0.15f, 1.18f), (0.24f, 1)).As("ShowPrompt").Then("PromptOn"),
        Clip.Loop(1.4f).Scale((0, 1)).Y((0, 0), (0.7f, 8), (1.4f, 0)).As("PromptOn"),
        Clip.Once(0.12f).Scale((0, 1), (0.12f, 0)).As("HidePrompt").Then("PromptOff"));

    public static (Animator Prompt, Group Group) AddTo(Node node, float height, string? caption)
    {
        var canvas = node.Child("Prompt", y: height)
            .With(new Canvas { Order = CanvasOrder.World, InWorld = true, TakesPointer = false }).GivesWayToMenus();
        var holder = canvas.Element("Holder");
        var bubble = holder.Element("Bubble", 92, 104).At(Anchors.Bottom).Picture("ui/bubble").Node;
        bubble.LocalScale = Vector3.Zero;
        bubble.Element("Button", 54, 54).CentredAt(Anchors.Centre, 0, 9).ButtonPicture(InputActions.Interact);
        if (caption is not null) bubble.Hint(caption, 30).Node.Parent!.CentredAt(Anchors.Top, 0, 38);
        return (bubble.Add(new Animator { Graph = Popping }), holder.Add(new Group()));
    }
}

/// <summary>The strip near the top of the screen on which a tip is written.</summary>
public static class TipCard
{
    public static CanvasGroupFader AddTo(Node tip, string term)
    {
        var canvas = tip.AddCanvas("Tip", CanvasOrder.Hud).GivesWay(() => Layouts.MenuIsOpen || Banner.IsShowing);
        var fader = canvas.Child("Card").AddFader(realTime: false);

        // A tip is no use while the player cannot follow it.
        var strip = fader.Node.Child("Strip").AddFader();
        strip.Node.Hint(term, 38).Node.Parent!.CentredAt(Anchors.Top, 0, -250).SlidingIn(y: 30);
        canvas.Add(new Watcher
        {
            Condition = () => Interaction.PlayerIsFree,
            OnTrue = [() => strip.FadeIn(0.3f)],
            OnFalse = [() => strip.FadeOut(0.15f)],
        });
        return fader;
    }
}
