/*
 * Walks the active children that have boxes, lets each fit itself first, and has Append place it
 * at the length so far. Append reads Size alone, so Stretch along the line is not counted.
 */
namespace Orrwn.Platform;

/// <summary>Sets its active children one under the other, or side by side, and makes its own box just that long.</summary>
public sealed class Lineup : Behaviour
{
    public bool Horizontal;
    public float Spacing;

    public void Arrange()
    {
        var length = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active || Node.Children[i].Get<Box>() is not { } box) continue;
            box.Node.Get<Hug>()?.Fit();
            box.Node.Get<Lineup>()?.Arrange();
            length += Append(box, length) + Spacing;
        }

        // Heights of 20 and 30 with a spacing of 5 add up to 60, or 55 without the last gap.
        Node.Require<Box>().Size[Horizontal ? 0 : 1] = MathF.Max(0, length - Spacing);
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnAfterFrame() => Arrange();

    private float Append(Box box, float start)
    {
        var pivot = box.Pivot;
        // Pins a pivot that was following the anchor, which changes below.
        box.Pivot = pivot;
        if (Horizontal)
        {
            box.Anchor.X = 0;
            box.Position = box.Position with { X = start + pivot.X * box.Size.X };
            return box.Size.X;
        }

        box.Anchor.Y = 1;
        box.Position = box.Position with { Y = -start - (1 - pivot.Y) * box.Size.Y };
        return box.Size.Y;
    }
}
