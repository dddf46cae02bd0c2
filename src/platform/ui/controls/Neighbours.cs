namespace Orrwn.Platform;

/// <summary>Finds the control that lies next in a direction.</summary>
internal static class Neighbours
{
    /// <summary>How much worse it is to be off to the side than to be far away.</summary>
    private const float SidewaysCost = 4;

    /// <summary>More than any distance on a screen: a control of the same row or column always comes before another's.</summary>
    private const float OtherLineCost = 1e5f;

    /// <summary>The nearest usable control of the same canvas. Up and down come round again at the ends of a column.</summary>
    public static Control? Find(Control from, Heading heading)
    {
        var axis = heading is Heading.Left or Heading.Right ? 0 : 1;
        if (!from.Roaming.HasFlag(axis == 0 ? Roaming.Horizontal : Roaming.Vertical)) return null;
        if (from.Node.GetAbove<Canvas>() is not { } canvas) return null;

        var sign = heading is Heading.Right or Heading.Up ? 1 : -1;
        var here = Placement.Of(from.Node).OnScreen;
        (Control? Control, float Cost) ahead = (null, float.MaxValue), behind = ahead;
        foreach (var other in canvas.Node.Collect<Control>([], includeInactive: false))
        {
            if (other == from || !other.IsUsable || !other.Reachable) continue;
            var there = Placement.Of(other.Node).OnScreen;
            var along = (there.Centre - here.Centre)[axis] * sign;
            if (MathF.Abs(along) <= MathF.Min(here.Size[axis], there.Size[axis]) / 2) continue;

            var gap = MathF.Max(0, -here.Intersection(there).Size[1 - axis]);
            var cost = along + gap * SidewaysCost + MathF.Abs((there.Centre - here.Centre)[1 - axis]) / SidewaysCost
                + (gap > 0 ? OtherLineCost : 0);
            if (along > 0 && cost < ahead.Cost && (axis == 1 || gap < along)) ahead = (other, cost);
            if (along < 0 && cost < behind.Cost && axis == 1) behind = (other, cost);
        }

        return ahead.Control ?? behind.Control;
    }
}
