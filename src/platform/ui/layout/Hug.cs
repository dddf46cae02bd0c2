namespace Orrwn.Platform;

/// <summary>Keeps its box just large enough for a label, its own or a child's.</summary>
public sealed class Hug : Behaviour
{
    public required Label Label;

    /// <summary>Added to the text's width and height.</summary>
    public Vector2 Padding;

    /// <summary>The width at which the text wraps.</summary>
    public float MaxWidth = float.PositiveInfinity;

    public void Fit() => Node.Require<Box>().Size = Label.Measure(MaxWidth) + Padding;

    protected override void OnEnable() => Fit();

    protected internal override void OnAfterFrame() => Fit();
}
