namespace Orrwn.Game;

/// <summary>The dialog box: its frame, the label's parent, grows to fit the next line, which then types itself out.</summary>
public sealed class RollingTextFade : Behaviour
{
    private const float SoundPlayRate = 0.105f;
    private const float FadeSpeed = 50;
    private const string Jp = "Japanese";

    /// <summary>Shown only in choice mode.</summary>
    public Button? choiceButton;

    // Margins around the text. The Japanese and the choice ones come on top of the plain ones.
    public float JapaneseExtraLateralSpace, JapaneseExtraUpDownSpace = 0.4f;
    public float choiceExtraLateralSpace = 1, choiceExtraUpDownSpace;
    public float extraLateralSpace = 1, extraUpDownSpace;

    /// <summary>The width at which a line wraps.</summary>
    public float maxTextWidth = float.PositiveInfinity;

    public float minFrameWidth;

    /// <summary>The colour of the text, if not the label's own.</summary>
    public Color? finalColor;

    public SceneEvent onStartRolling = [], onStartRollingAfterInit = [], onFinish = [];

    /// <summary>How the frame grows, over a time from 0 to 1.</summary>
    public required ScriptableCurve boxAnimation;

    public float boxSpeed = 10;
    public AudioClip? typingAudioClip;

    /// <summary>The frame does not rise as it grows.</summary>
    public bool dontSetY;

    private Label text = null!;
    private Box partentRect = null!;
    private AudioSource? audioSource;
    private Vector2 startingPosition;
    private Routine? growth;
    private Tween? reveal;

    /// <summary>The last line is shown in full.</summary>
    public bool fadeFinish { get; private set; }

    public bool writing { get; private set; }

    /// <summary>How many seconds the last line takes to type.</summary>
    public float duration { get; private set; }

    public bool IsChoice { get; set; }

    /// <summary>The frame's size as the scene laid it out.</summary>
    public Vector2 startingSize { get; private set; }

    public void SetBoxAndText(string term)
    {
        if (!ClearIfEmpty(term)) Restart(ref growth, GrowAndWrite(term));
    }

    public void SetTermAndBox(string term) => SetBoxAndText(term);

    /// <summary>Types a line in the frame as it is.</summary>
    public void SetTerm(string term) => WriteText(term);

    /// <summary>Replaces the line with no animation, as when the language has changed.</summary>
    public void IstantSetNewText(string term)
    {
        if (ClearIfEmpty(term)) return;
        var wasGrowing = growth is { IsRunning: true };
        growth?.Stop();
        text.Term = term;
        Resize(FrameSize());
        if (wasGrowing) WriteText(term);
    }

    /// <summary>Finishes the line now.</summary>
    public void CutFade() => reveal?.Finish();

    public void SetParentHeight(float height) => partentRect.Size.Y = height;

    public void ResetParentSizeToOff() => partentRect.Size = new Vector2(5.05f, 0);

    /// <summary>Colours come from the line's own tags, so there is nothing to set.</summary>
    public void SetColorPerWord() { }

    protected override void OnCreate()
    {
        text = Node.Require<Label>();
        text.Color = finalColor ?? text.Color;
        audioSource = Node.Get<AudioSource>();
        partentRect = Node.Parent!.Require<Box>();
    }

    protected override void OnFirstFrame() => (startingSize, startingPosition) = (partentRect.Size, partentRect.Position);

    private bool ClearIfEmpty(string term)
    {
        if (Localisation.Translate(term).Length > 0) return false;
        (text.Term, text.Text) = (null, "");
        return true;
    }

    private Vector2 FrameSize()
    {
        var size = EvenOutLines() + new Vector2(extraLateralSpace, extraUpDownSpace);
        if (Localisation.Language == Jp) size += new Vector2(JapaneseExtraLateralSpace, JapaneseExtraUpDownSpace);
        if (IsChoice) size += new Vector2(choiceExtraLateralSpace, choiceExtraUpDownSpace);
        return size with { X = MathF.Max(size.X, minFrameWidth) };
    }

    /// <summary>Narrows the label as far as that adds no line, so that no word is left alone on the last.</summary>
    private Vector2 EvenOutLines()
    {
        var size = text.Measure(maxTextWidth);
        var isOneLine = size.Y <= text.Measure().Y;
        for (var cut = size.X / 4; !isOneLine && cut > 4; cut /= 2)
            if (text.Measure(size.X - cut) is var narrower && narrower.Y <= size.Y) size = narrower;
        Node.Get<Box>()?.Size = size + Vector2.One;
        return size;
    }

    private void Resize(Vector2 size)
    {
        partentRect.Size = size;
        if (!dontSetY) partentRect.Position = startingPosition + new Vector2(0, size.Y / 2);
    }

    private IEnumerator<Wait> GrowAndWrite(string term)
    {
        StopTyping();
        text.Term = term;
        text.VisibleCharacters = 0;
        choiceButton?.Node.Active = IsChoice;
        var (from, to) = (partentRect.Size, FrameSize());
        for (var timer = 0f; timer <= 1;)
        {
            timer += Time.Delta * boxSpeed;
            Resize(Maths.Lerp(from, to, boxAnimation.Curve.At(timer)));
            yield return Wait.Frame;
        }

        Resize(to);
        WriteText(term);
    }

    private void StopTyping()
    {
        reveal?.Stop();
        CancelCalls();
        fadeFinish = writing = false;
    }

    private void WriteText(string term)
    {
        StopTyping();
        CallRepeatedly(PlaySound, 0, SoundPlayRate);
        writing = true;
        onStartRolling.Invoke();
        text.VisibleCharacters = 0;
        text.Term = term;
        onStartRollingAfterInit.Invoke();

        var length = text.Text.Length;
        duration = length / FadeSpeed;
        reveal = Tween.Start(this, 0, length, duration, count => text.VisibleCharacters = (int)count, Ease.Linear);
        reveal.Finished = () =>
        {
            // The language may change under a finished line, to one in which it is longer.
            text.VisibleCharacters = int.MaxValue;
            CancelCalls();
            CallLater(EndReached, 0.04f);
        };
    }

    private void PlaySound()
    {
        if (typingAudioClip is not null) audioSource?.PlayOneShot(typingAudioClip);
    }

    private void EndReached()
    {
        (writing, fadeFinish) = (false, true);
        onFinish.Invoke();
    }
}

public sealed class ScriptableRollingTextFade : ScriptableReference<RollingTextFade>;

public sealed class SetRollingTextFadeReference : Binder
{
    public required ScriptableRollingTextFade scriptableRollingTextFade;

    protected override void Bind() => scriptableRollingTextFade.value = Node.Get<RollingTextFade>();
}
