namespace Orrwn.Game;

/// <summary>Ground that the hero jumps up through. To items and to enemies' eyes it is always there.</summary>
public sealed class rg_Ledge : rg_Behaviour
{
    /// <summary>How far below the top the hero's feet may be and still be borne.</summary>
    public const float Grip = 0.1f;

    private bool isOpen;

    protected override void OnStep()
    {
        if (rg_PlayerController.Instance is not { } hero) return;
        var depth = col.Bounds.Max.Y - hero.col.Bounds.Min.Y;

        // A fast fall sinks in deeper than the grip for a step, and must not open the ledge that has caught it.
        var isBelow = depth > (isOpen || !hero.col.Bounds.Overlaps(col.Bounds) ? Grip : col.Bounds.Height);
        if (isBelow != isOpen) Physics.Ignore(hero.col, col, isOpen = isBelow);
    }
}
