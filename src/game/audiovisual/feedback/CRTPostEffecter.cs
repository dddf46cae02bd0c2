namespace Orrwn.Game;

public enum LeterBoxType { Black, Blur }

/// <summary>Shows its camera's picture as on an old picture tube, with the odd spell of snow or a jump of the picture.</summary>
public sealed class CRTPostEffecter : Behaviour, IPictureFilter
{
    /// <summary>Spells run down by this much each frame, however long the frame is.</summary>
    private const float SpellTick = 0.01f;

    public Material? material;

    /// <summary>The chance in a thousand, each frame.</summary>
    public int whiteNoiseFrequency = 1;
    public float whiteNoiseLength = 0.1f;

    /// <summary>The chance in a thousand, each frame.</summary>
    public int screenJumpFrequency = 1;
    public float screenJumpLength = 0.2f;
    public float screenJumpMinLevel = 0.1f;
    public float screenJumpMaxLevel = 0.9f;

    public float flickeringStrength = 0.002f;
    public float flickeringCycle = 111;

    public bool isSlippage = true;
    public bool isSlippageNoise = true;
    public float slippageStrength = 0.005f;
    public float slippageInterval = 1;
    public float slippageScrollSpeed = 33;
    public float slippageSize = 11;

    public float chromaticAberrationStrength = 0.005f;
    public bool isChromaticAberration = true;
    public bool isMultipleGhost = true;
    public float multipleGhostStrength = 0.01f;
    public bool isScanline = true;
    public float ScanlineStrength = 0.03f;
    public bool isMonochrome;

    public bool isLetterBox;
    public bool isLetterBoxEdgeBlur;
    public LeterBoxType letterBoxType;

    public bool isFilmDirt;
    public Texture? filmDirtTex;

    public bool isDecalTex;
    public Texture? decalTex;
    public Vector2 decalTexPos;
    public Vector2 decalTexScale;

    public bool isLowResolution = true;

    private float whiteNoiseTimeLeft, screenJumpTimeLeft;

    public void Filter(Painter painter, RenderBuffer picture)
    {
        if (material is not null && isLowResolution)
            picture = painter.Copy(picture, painter.Borrow(picture.Width / 2, picture.Height / 2));
        painter.Cover(picture, material);
    }

    // The dice are thrown here and not while drawing, so that a run is the same whether or not anyone is watching.
    protected override void OnAfterFrame()
    {
        if (material is null) return;
        if (SpellBegins(ref whiteNoiseTimeLeft, whiteNoiseFrequency, whiteNoiseLength) is { } snows)
            material.Set("_WhiteNoiseOnOff", snows);

        material
            .Set("_LetterBoxOnOff", !isLetterBox)
            .Set("_LetterBoxType", (int)letterBoxType)
            .Set("_ScanlineOnOff", isScanline)
            .Set("_ScanlineStrength", ScanlineStrength)
            .Set("_MonochormeOnOff", isMonochrome)
            .Set("_FlickeringStrength", flickeringStrength)
            .Set("_FlickeringCycle", flickeringCycle)
            .Set("_ChromaticAberrationStrength", chromaticAberrationStrength)
            .Set("_ChromaticAberrationOnOff", isChromaticAberration)
            .Set("_MultipleGhostOnOff", isMultipleGhost)
            .Set("_MultipleGhostStrength", multipleGhostStrength)
            .Set("_FilmDirtOnOff", isFilmDirt)
            .Set("_FilmDirtTex", filmDirtTex)
            .Set("_SlippageOnOff", isSlippage)
            .Set("_SlippageInterval", slippageInterval)
            .Set("_SlippageNoiseOnOff", isSlippageNoise ? Chance.Value : 1)
            .Set("_SlippageScrollSpeed", slippageScrollSpeed)
            .Set("_SlippageStrength", slippageStrength)
            .Set("_SlippageSize", slippageSize);

        if (SpellBegins(ref screenJumpTimeLeft, screenJumpFrequency, screenJumpLength) is { } jumps)
            material.Set("_ScreenJumpLevel", jumps ? Chance.Between(screenJumpMinLevel, screenJumpMaxLevel) : 0);

        material
            .Set("_DecalTex", decalTex)
            .Set("_DecalTexOnOff", isDecalTex)
            .Set("_DecalTexPos", decalTexPos)
            .Set("_DecalTexScale", decalTexScale);
    }

    /// <summary>Whether a new spell begins in this frame, or null while the last one runs.</summary>
    private static bool? SpellBegins(ref float timeLeft, int frequency, float length)
    {
        timeLeft -= SpellTick;
        if (timeLeft > 1e-6f) return null;
        var begins = Chance.Whole(0, 1000) < frequency;
        if (begins) timeLeft = length;
        return begins;
    }
}
