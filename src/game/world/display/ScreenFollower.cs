namespace Orrwn.Game;

/// <summary>A behaviour that adapts something to the screen, in its first frame and whenever the screen's size changes.</summary>
public abstract class ScreenFollower : Behaviour
{
    protected int previousWidth { get; private set; }
    protected int previousHeight { get; private set; }

    protected abstract void Adapt(int width, int height);

    protected void AdaptNow()
    {
        (previousWidth, previousHeight) = (Display.Width, Display.Height);
        Adapt(previousWidth, previousHeight);
    }

    protected override void OnFrame()
    {
        if (Display.Width != previousWidth || Display.Height != previousHeight) AdaptNow();
    }
}
