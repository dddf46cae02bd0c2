namespace Orrwn.Game;

/// <summary>Has a camera draw into the rectangle of this interface element, whatever shape the window is.</summary>
public sealed class ViewportFitter : Behaviour
{
    public required Camera Camera;

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var area = Placement.Of(Node).OnScreen;
        if (area.Height >= 1) Camera.Viewport = new Rect(area.Min / Display.Size, area.Max / Display.Size);
    }
}
