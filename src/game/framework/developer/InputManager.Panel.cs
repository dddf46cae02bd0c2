/*
 * Draws the panel after each frame while debugState is set, and runs whatever is pressed at once.
 * The filter is read first, then the scroll area calls DrawButtons, which lays out the matches
 * from the top. The field y is shared between them as both layout cursor and measure of the
 * content.
 */
namespace Orrwn.Game;

// The developer panel: a button for each listed action and event, below a field that filters them by name.
public sealed partial class InputManager
{
    private const int RowHeight = 25, RowWidth = 980;

    public bool debugState;
    public List<Action?> gameActions = [];
    public List<GameEvent?> gameEvents = [];
    public string textFieldString = "";

    private Vector2 scrollPosition;

    /// <summary>The top of the last button.</summary>
    private int y;

    protected override void OnAfterFrame()
    {
        if (!debugState) return;
        var screen = DebugScreen.Current;
        textFieldString = screen.TextField(DebugScreen.Area(10, 10, 1000, RowHeight), textFieldString);
        var view = DebugScreen.Area(10, 35, 1000, 500);
        // The height comes from y as the previous drawing left it: three buttons end with y 75,
        // giving 105.
        scrollPosition = screen.Scrolling(view, scrollPosition, new(RowWidth, y + 30), DrawButtons);
    }

    private void DrawButtons(DebugScreen screen)
    {
        y = 0;
        foreach (var action in gameActions)
            if (action is not null && IsPressed(screen, action)) action.Execute();
        foreach (var gameEvent in gameEvents)
            if (gameEvent is not null && IsPressed(screen, gameEvent)) gameEvent.Raise();
    }

    private bool IsPressed(DebugScreen screen, DataAsset asset)
    {
        var name = asset.ToString();
        if (!name.Contains(textFieldString, StringComparison.OrdinalIgnoreCase)) return false;
        // Advanced only for a match, so hidden entries leave no gap; the first button sits at 25.
        y += RowHeight;
        return screen.Button(DebugScreen.Area(0, y, RowWidth, RowHeight), name);
    }
}
