/*
 * Builds the touch pad from code on a canvas that lies over the HUD but under dialogs, banners and
 * menus. AddTo sets out one stick and the buttons, and AddStick and AddButton give each part its
 * control and pictures. A Highlight on the part then asks that control whether it is held and
 * tints the picture to match.
 */
namespace Orrwn.Content;

/// <summary>The on-screen pad. Its buttons carry the same pictures as the prompts do while touch is in use.</summary>
public static class TouchControls
{
    /// <summary>
    /// Faces and the knob leave this for an opaque colour while held. The stick's arrows have no
    /// highlight, so they stay at it.
    /// </summary>
    private const float RestingAlpha = 0.6f;

    public static void AddTo(Node scene)
    {
        var pad = scene.AddCanvas("TouchControls", CanvasOrder.Touch).Child("Switch").Child("Pad")
            .With(new Group(), new ShownForTouch(), new TouchControllerInputManagerSetter());

        AddStick(pad.Element("Stick", 560, 560).At(Anchors.BottomLeft));
        // Offsets run from the corner to the button's middle, y up: this one covers 165 to 335
        // units in from the right and 45 to 215 up.
        AddButton(pad, Key.PadSouth, 170, Anchors.BottomRight, -250, 130);
        AddButton(pad, Key.PadWest, 150, Anchors.BottomRight, -420, 250);
        AddButton(pad, Key.PadEast, 130, Anchors.BottomRight, -100, 270);
        AddButton(pad, Key.PadNorth, 140, Anchors.BottomRight, -250, 380);
        AddButton(pad, Key.PadRightShoulder, 130, Anchors.BottomRight, -560, 100);
        AddButton(pad, Key.PadRightTrigger, 120, Anchors.BottomRight, -100, 520);
        AddButton(pad, Key.PadLeftShoulder, 120, Anchors.BottomLeft, 110, 640);
        AddButton(pad, Key.PadSelect, 110, Anchors.TopRight, -220, -220);
        AddButton(pad, Key.PadStart, 110, Anchors.TopRight, -90, -220);
    }

    private static void AddStick(Node area)
    {
        area.Element("Well", 300, 300).Picture("ui/disc", Palette.Ink.WithAlpha(0.35f));
        foreach (var quarter in Enumerable.Range(0, 4))
        {
            // The spoke has no size and sits in the area's middle, so turning it swings its arrow
            // round the centre, 118 units out and within the disc's radius of 150.
            var spoke = area.Element("Spoke");
            spoke.LocalAngle = quarter * 90;
            spoke.Element("Arrow", 28, 34).At(Anchors.Centre, 118).Picture("ui/arrow", Palette.Cream.WithAlpha(RestingAlpha));
        }

        var knob = area.Element("Knob", 140, 140);
        var stick = area.Add(new TouchStick { Knob = knob.Require<Box>() });
        knob.Add(new Highlight { IsLit = () => stick.IsHeld })
            .Tint(knob.Picture("ui/disc"), Palette.Cream.WithAlpha(RestingAlpha), Palette.Lamp);
    }

    private static void AddButton(Node pad, Key key, float size, Vector2 anchor, float x, float y)
    {
        var element = pad.Element($"{key}", size, size).CentredAt(anchor, x, y);
        var button = element.Add(new TouchButton(key));
        var face = element.Inset("Face", 8, 8).Add(new Image { Sprite = Prompts.PictureOf(key, "xbox"), KeepsAspect = true });
        element.Add(new Highlight { IsLit = () => button.IsHeld, Growth = 0.12f })
            .Tint(face, Color.White.WithAlpha(RestingAlpha), Color.White);
    }
}
