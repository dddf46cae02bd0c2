namespace Orrwn.Platform;

/// <summary>Rich text in a rectangle. See <see cref="Markup"/> for the tags.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float ShadowDrop = 0.07f;

    private readonly Markup markup = new();
    private readonly TextLayout layout = new();
    private readonly TextLayout ruler = new();
    private Wording? read;
    private (Wording Wording, Vector2 Room, float MinSize, bool Wraps)? laidOut;

    /// <summary>Used for the characters that it has; the language's own fonts give the rest, or all if there is none.</summary>
    public Font? Font;

    public float Size = 36;

    /// <summary>How small the text may become in order to fit; 0 keeps it at its size.</summary>
    public float MinSize;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight = 1.25f;

    /// <summary>Where in the rectangle the text gathers; one of <see cref="Anchors"/>.</summary>
    public Vector2 Align = Anchors.Centre;

    public bool Wraps = true;

    /// <summary>The colour of a hard shadow under the letters, for text over scenery.</summary>
    public Color? Shadow;

    /// <summary>Only so many characters are drawn, each where it would be in the whole text. Tags do not count.</summary>
    public int VisibleCharacters = int.MaxValue;

    /// <summary>Invoked whenever the text has been set from the term.</summary>
    public SceneEvent OnTranslated = [];

    public string Text { get; set; } = "";

    /// <summary>Sets the text to this term's, now and whenever the label is enabled or the language changes.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    /// <summary>How many characters and pictures there are, without tags.</summary>
    public int CharacterCount => Letters.Count;

    /// <summary>Whether the text, shrunk as far as it may be, lies within the rectangle with no word cut.</summary>
    public bool Fits => LaidOut(Room).FitsIn(Room);

    /// <summary>The characters that no font can draw, with U+FFFC for each missing picture.</summary>
    public string MissingGlyphs =>
        string.Concat(Letters.Where(letter => letter.IsMissing).Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>The text as it is set, a string a line, without tags.</summary>
    public IEnumerable<string> Lines => LaidOut(Room).Lines.Select(line =>
        string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character))).TrimEnd());

    private Vector2 Room => Placement.Of(Node).Area.Size;

    private List<Letter> Letters
    {
        get
        {
            var wording = new Wording(Text, Size, Font, Runtime.Current.Translator.Table);
            if (read != wording) markup.Read(Text, Size, Font, wording.Language);
            read = wording;
            return markup.Letters;
        }
    }

    /// <summary>The room that the text takes at its full size when it wraps at this width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        ruler.Set(Letters, Size, LineHeight, maxWidth);
        return ruler.Size;
    }

    protected override void OnEnable()
    {
        Localisation.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable() => Localisation.LanguageChanged -= Translate;

    internal override void Paint(Painter painter, in Placement placement, in Surroundings surroundings)
    {
        var lines = LaidOut(placement.Area.Size);
        var painting = new TextPainting(painter, this, placement, surroundings);
        if (Shadow is not null) painting.Paint(Letters, lines, new Vector2(0, -ShadowDrop * lines.FontSize), Shadow);
        painting.Paint(Letters, lines, Vector2.Zero);
    }

    private void Translate()
    {
        if (Term is null) return;
        Text = Localisation.Translate(Term);
        OnTranslated.Invoke();
    }

    private TextLayout LaidOut(Vector2 room)
    {
        var letters = Letters;
        var request = (read!.Value, room, MinSize, Wraps);
        if (laidOut == request) return layout;
        laidOut = request;

        var smallest = MinSize > 0 ? MathF.Min(MinSize, Size) : Size;
        for (var size = Size; ; size = MathF.Max(size * ShrinkStep, smallest))
        {
            layout.Set(letters, size, LineHeight, Wraps ? room.X : float.PositiveInfinity);
            if (size <= smallest || layout.FitsIn(room)) return layout;
        }
    }

    private readonly record struct Wording(string Text, float Size, Font? Font, LanguageTable Language);
}
