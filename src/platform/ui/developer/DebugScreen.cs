namespace Orrwn.Platform;

/// <param name="Size">The height of the letters, in pixels.</param>
public sealed record DebugStyle(float Size, Color Color)
{
    public static DebugStyle Plain => new(16, Color.White);
    public static DebugStyle LargeLabel => Plain with { Size = 20 };
}

/// <summary>
/// Draws the developer tools over everything else. What is asked for in a frame shows in that frame only, and a control answers
/// as it is asked for. Places are in pixels from the top left.
/// </summary>
public sealed class DebugScreen : Component, IOverlay
{
    private const float Padding = 6, PixelsPerNotch = 50;

    private static readonly Color Backing = new(0.08f, 0.06f, 0.12f, 0.85f);
    private static readonly Color Resting = new(0.25f, 0.2f, 0.32f), Lit = new(0.2f, 0.45f, 0.5f);

    private readonly List<Mark> marks = [];
    private readonly List<Label> labels = [];
    private int frame = -1;
    private Rect? window;
    private Vector2 shift;
    private Rect? typingIn;

    public static DebugScreen Current => Stage.Kept.Get<DebugScreen>() ?? Stage.Kept.Add(new DebugScreen());

    /// <summary>The texts that show in this frame, in the order in which they were asked for.</summary>
    public IEnumerable<string> Texts => Marks.Select(mark => mark.Text).Where(text => text.Length > 0);

    int IOverlay.Order => int.MaxValue;

    private List<Mark> Marks
    {
        get
        {
            if (frame != Time.Frame) marks.Clear();
            frame = Time.Frame;
            return marks;
        }
    }

    public static Rect Area(float left, float top, float width, float height) =>
        new(new(left, top), new(left + width, top + height));

    /// <summary>One line, from the top left of its area. It may run over the right edge.</summary>
    public void Label(Rect area, string text, DebugStyle style) => Add(area, default, text, style, Anchors.TopLeft);

    /// <summary>Tells whether it was pressed in this frame.</summary>
    public bool Button(Rect area, string text)
    {
        var pointedAt = IsPointedAt(area);
        Add(area.Grown(-1), pointedAt ? Lit : Resting, text, DebugStyle.Plain, Anchors.Centre);
        return pointedAt && Input.WasPressed(Key.MouseLeft);
    }

    /// <summary>Takes letters, digits and blanks once it has been clicked. Returns the text as it now is.</summary>
    public string TextField(Rect area, string text)
    {
        if (Input.WasPressed(Key.MouseLeft) && (IsPointedAt(area) || typingIn == area))
            typingIn = IsPointedAt(area) ? area : null;
        if (typingIn == area) text = Edited(text);
        Add(area, Backing, typingIn == area ? text + "|" : text, DebugStyle.Plain, Anchors.Left);
        return text;
    }

    /// <summary>Shows a part of a larger content, which the wheel moves. Returns how far that is now scrolled.</summary>
    /// <param name="drawContent">Draws with places counted from the top left of the content.</param>
    public Vector2 Scrolling(Rect area, Vector2 scrolled, Vector2 contentSize, Action<DebugScreen> drawContent)
    {
        if (IsPointedAt(area)) scrolled.Y -= Input.Devices.Wheel * PixelsPerNotch;
        scrolled = Vector2.Clamp(scrolled, Vector2.Zero, Vector2.Max(Vector2.Zero, contentSize - area.Size));
        Add(area, Backing, "", DebugStyle.Plain, default);
        (window, shift) = (area, area.Min - scrolled);
        try
        {
            drawContent(this);
        }
        finally
        {
            (window, shift) = (null, Vector2.Zero);
        }

        return scrolled;
    }

    void IOverlay.Draw(Painter painter)
    {
        for (var i = 0; i < Marks.Count; i++)
        {
            var mark = marks[i];
            var area = FromBottom(mark.Area);
            painter.PushClip(mark.Window is { } clip ? FromBottom(clip) : painter.Clip);
            painter.Fill(area, mark.Fill);

            if (i == labels.Count) labels.Add(new Label { Wraps = false, Shadow = Color.Black });
            var label = labels[i];
            (label.Text, label.Size, label.Color, label.Align) = (mark.Text, mark.Style.Size, mark.Style.Color, mark.Align);
            var inset = new Vector2(mark.Fill.A > 0 ? Padding : 0, 0);
            var room = new Rect(area.Min + inset, area.Max - inset);
            label.Paint(painter, new Placement(room, Matrix3x2.Identity), new Surroundings(Scale: 1));
            painter.PopClip();
        }
    }

    protected override void OnEnable() => Display.Add(this);

    protected override void OnDisable() => Display.Remove(this);

    private static Rect FromBottom(Rect area) =>
        new(new(area.Min.X, Display.Size.Y - area.Max.Y), new(area.Max.X, Display.Size.Y - area.Min.Y));

    private static string Edited(string text)
    {
        for (var key = Key.A; key <= Key.D9; key++)
            if (Input.WasPressed(key)) text += (char)(key < Key.D0 ? 'a' + (key - Key.A) : '0' + (key - Key.D0));
        if (Input.WasPressed(Key.Space)) text += " ";
        return Input.WasPressed(Key.Backspace) && text.Length > 0 ? text[..^1] : text;
    }

    private bool IsPointedAt(Rect area)
    {
        var point = Input.Devices.Pointer - shift;
        return area.Contains(point) && point.Y < area.Max.Y && window?.Contains(Input.Devices.Pointer) != false;
    }

    private void Add(Rect area, Color fill, string text, DebugStyle style, Vector2 align) =>
        Marks.Add(new Mark(new Rect(area.Min + shift, area.Max + shift), window, fill, text, style, align));

    private readonly record struct Mark(Rect Area, Rect? Window, Color Fill, string Text, DebugStyle Style, Vector2 Align);
}
