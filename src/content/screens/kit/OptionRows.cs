/*
 * Turns an element that already has a fixed size into a row of settings, either stepped or slid.
 * Both builders first add the control, which brings the row's Highlight, and then call Captioned,
 * which needs that Highlight for the plate and lantern and hands it back. The value's parts are
 * tinted through the same Highlight, so the whole row lights up together.
 */
namespace Orrwn.Content;

/// <summary>Rows with a caption on the left and a value to change on the right.</summary>
public static class OptionRows
{
    private const float ValueWidth = 440;

    /// <summary>Steps through values by left and right, by its arrows, or by being pressed. Returns the value's label.</summary>
    public static Label Stepper(this Node row, string term, System.Action previous, System.Action next)
    {
        var button = row.Pressable(next, Sounds.Tick, growth: 0.02f);
        // Up and down still move between rows, which leaves left and right free to change the
        // value.
        button.Roaming = Roaming.Vertical;
        var glow = Captioned(row, term);
        // Right goes through the button's click, which already flashes, ticks and calls next; left
        // has to list those steps itself.
        var option = row.Add(new LeftRightOptionSelection());
        (option.left, option.right) = ([Sounds.Tick.Play, glow.Press, previous], [button.Click]);
        button.OnSelected.Add(() => option.IsActive = true);
        button.OnDeselected.Add(() => option.IsActive = false);

        var value = row.Element("Value", ValueWidth, 80).At(Anchors.Right, -24, 3);
        // The method group binds to the list set above, so that must come first. The colour is
        // left at default because the tints below supply it.
        var back = value.Element("Previous", 64, 64).CentredAt(Anchors.Left, 32).Arrow(Heading.Left, option.left.Invoke, default);
        var on = value.Element("Next", 64, 64).CentredAt(Anchors.Right, -32).Arrow(Heading.Right, button.Click, default);
        // Each arrow takes up 64 units at its end, so a margin of 68 leaves the text 304 of the
        // 440.
        var label = value.Inset("Text", 68, 4).Caption(null, 38);
        glow.Tint(back, Palette.Clay, Palette.Lamp).Tint(on, Palette.Clay, Palette.Lamp).Tint(label, Palette.Teal, Palette.Cream);
        return label;
    }

    /// <summary>A slider from 0 to 1 in tenths.</summary>
    public static Slider SliderRow(this Node row, string term)
    {
        var slider = row.Lively(new Slider { Value = 1 }, growth: 0.02f);
        var glow = Captioned(row, term);
        // The track is 392 long and ends 60 short of the row's edge, so a knob of 56 centred on
        // its end keeps 32 clear.
        var track = slider.Track = row.Element("Track", ValueWidth - 48, 24).At(Anchors.Right, -60, 3);
        glow.Tint(track.Pill(default), Palette.Clay.WithAlpha(0.5f), Palette.Ink.WithAlpha(0.45f));
        glow.Tint(slider.Bar = track.Child("Bar").Pill(default), Palette.Teal, Palette.Cream);
        slider.Knob = track.Element("Knob", 56, 56).Picture("ui/knob").Node.Require<Box>();
        slider.OnChanged.Add(Sounds.Tick.Play);
        return slider;
    }

    private static Highlight Captioned(Node row, string term)
    {
        var glow = row.LitPlate();
        // In a row of 1000 by 80 the caption gets 460 by 64 and ends at 520, 16 short of the value
        // at 536. A row must be wider than 540 to have any room for it.
        var room = row.Require<Box>().Size - new Vector2(ValueWidth + 100, 16);
        var caption = row.Element("Caption", room.X, room.Y).At(Anchors.Left, 60, 3).Caption(term, 38, align: Anchors.Left);
        return glow.Tint(caption, Palette.Ink, Palette.Cream);
    }
}
