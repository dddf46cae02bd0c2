namespace Orrwn.Game;

/// <summary>
/// Eases an element between its resting look and its lit one, in real time, and squashes it when it is pressed.
/// </summary>
public sealed class Highlight : Behaviour
{
    private const float Seconds = 0.12f;
    private const float Squash = 0.1f;

    public required Func<bool> IsLit;

    /// <summary>How much larger the element is when lit.</summary>
    public float Growth = 0.04f;

    private readonly List<(Graphic Graphic, Color Resting, Color Lit)> tints = [];
    private readonly List<Node> marks = [];
    private float glow;
    private float squash;

    /// <summary>Gives a graphic a colour for each look. Where both have the same alpha, the graphic keeps its own.</summary>
    public Highlight Tint(Graphic graphic, Color resting, Color lit)
    {
        graphic.Color = resting;
        tints.Add((graphic, resting, lit));
        return this;
    }

    /// <summary>Makes something pop up when lit, and shrink away at rest.</summary>
    public Highlight Mark(Node mark)
    {
        marks.Add(mark);
        return this;
    }

    public void Press() => squash = 1;

    protected override void OnEnable() => Show(IsLit() ? 1 : 0);

    protected override void OnAfterFrame()
    {
        var goal = IsLit() ? 1 : 0;
        if (glow == goal && squash == 0) return;
        squash = Maths.Approach(squash, 0, Time.RealDelta / Seconds / 2);
        Show(Maths.Approach(glow, goal, Time.RealDelta / Seconds));
    }

    private void Show(float amount)
    {
        glow = amount;
        var pop = Ease.Overshoot.At(glow);
        Node.LocalScale = new Vector3(1 + Growth * pop - Squash * Ease.In.At(squash));
        foreach (var mark in marks) mark.LocalScale = new Vector3(pop);
        foreach (var (graphic, resting, lit) in tints)
        {
            var color = Color.Lerp(resting, lit, glow);
            graphic.Color = resting.A == lit.A ? color.WithAlpha(graphic.Alpha) : color;
        }
    }
}
