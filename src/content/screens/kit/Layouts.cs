namespace Orrwn.Content;

/// <summary>Places things on a canvas of 1920 by 1080 units, y up.</summary>
public static class Layouts
{
    /// <summary>As long as the menus take to change.</summary>
    private const float MenuFade = 0.2f;

    public static Node AddCanvas(this Node scene, string name, int order) => scene.Child(name).With(new Canvas { Order = order });

    /// <summary>Whether any menu is open, for which every layer of play steps aside.</summary>
    public static bool MenuIsOpen => MenuManager.Instance?.Top is not null;

    public static Node GivesWayToMenus(this Node canvas) => canvas.GivesWay(() => MenuIsOpen);

    /// <summary>
    /// Makes a layer step aside while another is shown where it lies, so that neither covers the text or the buttons of the
    /// other, and come back once that has gone. Its animations hold meanwhile, even where the game goes on, so that it comes
    /// back at the moment at which it left: a banner is not spent unseen behind a shop.
    /// </summary>
    public static Node GivesWay(this Node canvas, Func<bool> toAnother)
    {
        var fader = canvas.AddFader();
        return canvas.With(new Watcher
        {
            Condition = () => !toAnother(),
            OnTrue = [() => fader.FadeIn(MenuFade), () => Animate(canvas, true)],
            OnFalse = [() => fader.FadeOut(MenuFade), () => Animate(canvas, false)],
        });
    }

    private static void Animate(Node layer, bool goesOn)
    {
        foreach (var animator in layer.Collect(new List<Animator>())) animator.Enabled = goesOn;
    }

    /// <summary>
    /// A new child of a fixed size, in the middle of its parent until it is put <see cref="At"/> somewhere else.
    /// </summary>
    public static Node Element(this Node parent, string name, float width = 0, float height = 0) =>
        parent.Child(name).With(new Box { Size = new(width, height) });

    /// <summary>A new child that fills its parent but for a margin on each side.</summary>
    public static Node Inset(this Node parent, string name, float horizontal, float vertical) =>
        parent.Child(name).With(new Box { Stretch = Vector2.One, Size = -2 * new Vector2(horizontal, vertical) });

    /// <summary>Puts an element's own corner or side so far from the same one of its parent.</summary>
    public static Node At(this Node element, Vector2 anchor, float x = 0, float y = 0)
    {
        var box = element.Require<Box>();
        (box.Anchor, box.Position) = (anchor, new(x, y));
        return element;
    }

    /// <summary>
    /// Puts an element's middle so far from a corner or side of its parent, so that it turns and grows in place.
    /// </summary>
    public static Node CentredAt(this Node element, Vector2 anchor, float x = 0, float y = 0)
    {
        element.Require<Box>().Pivot = Anchors.Centre;
        return element.At(anchor, x, y);
    }

    public static Node Column(this Node parent, string name, float spacing) =>
        parent.Element(name).With(new Lineup { Spacing = spacing });

    public static Node Row(this Node parent, string name, float spacing) =>
        parent.Element(name).With(new Lineup { Horizontal = true, Spacing = spacing });

    /// <summary>Hides a node until the returned fader shows it.</summary>
    public static CanvasGroupFader AddFader(this Node node, bool realTime = true)
    {
        node.Add(Group.Hidden());
        return node.Add(new CanvasGroupFader { useUnscaledDeltaTime = realTime });
    }

    /// <summary>Makes an element slide into place, from so far away, while the nearest group above it fades in.</summary>
    public static Node SlidingIn(this Node element, float x = 0, float y = -48) =>
        element.With(new SlideWithFade { Group = element.GetAbove<Group>()!, From = new(x, y) });
}
