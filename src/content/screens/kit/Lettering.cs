namespace Orrwn.Content;

/// <summary>Puts text on an element. It shrinks by up to two fifths where a language needs more room.</summary>
public static class Lettering
{
    private const float LeastShare = 0.6f;

    /// <param name="term">Null for a label whose text is set by code.</param>
    public static Label Text(this Node element, string? term, float size = 36, Color? color = null, Vector2? align = null) =>
        element.Add(new Label
        {
            Term = term,
            Size = size,
            MinSize = size * LeastShare,
            Color = color ?? Palette.Ink,
            Align = align ?? Anchors.Centre,
        });

    /// <summary>One line in the heavier face, for names and captions.</summary>
    public static Label Caption(this Node element, string? term, float size = 40, Color? color = null, Vector2? align = null)
    {
        var label = element.Text(term, size, color, align);
        (label.Font, label.Wraps) = (Fonts.Strong, false);
        return label;
    }

    public static Label Title(this Node element, string? term, float size = 56, Color? color = null, Vector2? align = null)
    {
        var label = element.Caption(term, size, color, align);
        label.Font = Fonts.Title;
        return label;
    }

    /// <summary>A child plate that sits on the top edge of a sheet of paper and names it.</summary>
    public static Label Heading(this Node paper, string? term, float width = 560)
    {
        var plate = paper.Element("Heading", width, 112).CentredAt(Anchors.Top, 0, -4).Plate(Palette.Teal).Node;
        plate.LocalAngle = 1;
        plate.Element("Left", 58, 24).At(Anchors.Left, 30, 4).Picture("ui/wave", Palette.Aqua);
        plate.Element("Right", 58, 24).At(Anchors.Right, -30, 4).Picture("ui/wave", Palette.Aqua);
        return plate.Inset("Text", 100, 10).Title(term, 54, Palette.Cream);
    }

    /// <summary>
    /// Shows placeholders such as <c>&lt;Input=Jump&gt;</c> in the label's term as the buttons of the device in hand.
    /// </summary>
    public static Label WithButtons(this Label label)
    {
        var prompts = label.Node.Add(new SetInputPromptOnText { text = label, promptTable = Prompts.Table });
        label.OnTranslated.Add(prompts.ReplaceInputTags);
        prompts.ReplaceInputTags();
        return label;
    }

    /// <summary>A child plate just wide enough for a term with button pictures in it.</summary>
    public static Label Hint(this Node parent, string term, float size = 32)
    {
        var plate = parent.Element("Hint").Plate(Palette.Ink).Node;
        var label = plate.Element("Text").At(Anchors.Centre, 0, 3).Caption(term, size, Palette.Cream).WithButtons();
        label.Node.Add(new Hug { Label = label });
        plate.Add(new Hug { Label = label, Padding = new Vector2(2, 1.1f) * size });
        return label;
    }
}
