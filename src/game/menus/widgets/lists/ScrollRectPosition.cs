namespace Orrwn.Game;

/// <summary>
/// Scrolls the list on its object by the wheel, and keeps the selected row in view while the pointer is hidden.
/// </summary>
public sealed class ScrollRectPosition : Behaviour
{
    private const float WheelStep = -300;

    /// <summary>What one notch of the wheel counts for.</summary>
    private const float Notch = 0.25f;

    /// <summary>How many rows the selection passes before the list starts to move.</summary>
    public int listScrollIndexLimit = 3;

    /// <summary>The space between rows.</summary>
    public int childSizeOffset;

    /// <summary>A list of no more rows than this does not scroll; -1 for no such limit.</summary>
    public int minimumRequiredElements = -1;

    public Slider? scrollBar;

    private Node? lastSelected;
    private int lastChildIndex;
    private int elements = -1;

    private ScrollView scrollRect => field ??= Node.Require<ScrollView>();
    private Node contentPanel => scrollRect.Content.Node;

    /// <summary>
    /// Puts the selected row near the middle of the view, or the bar at the top when it is among the first rows.
    /// </summary>
    public void ScrollTo()
    {
        if (lastSelected.Live()?.Get<Box>() is not { } row) return;
        var view = Placement.Of(Node).Area.Height;
        var third = row.Extent.Y / 3;
        var lastRow = contentPanel.Children.Last(child => child.Active).LocalPosition.Y;
        var reach = third + view / 2 - row.Position.Y;
        var isInReach = view - third < reach && reach < view + third - lastRow;
        if (isInReach) scrollRect.Offset = MathF.Abs(row.Position.Y + view / 2 - third);
        else if (view > reach) scrollBar?.Value = 1;
    }

    protected override void OnAfterFrame()
    {
        if (elements < 0) (elements, lastChildIndex) = (RowsBefore(null), 0);
        if (Selection.Current.Selected is not { } selected || minimumRequiredElements >= elements) return;
        if (Input.Devices.Wheel != 0) scrollRect.Offset += Input.Devices.Wheel * Notch * WheelStep;
        else if (!Input.Cursor.Visible && selected.Parent == contentPanel && selected != lastSelected)
        {
            Follow(lastSelected = selected);
        }
    }

    private void Follow(Node row)
    {
        var (index, limit) = (RowsBefore(row), listScrollIndexLimit);
        var pitch = Placement.Of(row).Area.Height + childSizeOffset;
        var isNearEnd = index >= elements - limit;
        if (index > lastChildIndex && index > limit) scrollRect.Offset = isNearEnd ? scrollRect.Range : pitch * (index - limit);
        else if (index <= lastChildIndex && !isNearEnd) scrollRect.Offset = pitch * index;
        lastChildIndex = index;
    }

    private int RowsBefore(Node? row)
    {
        var count = 0;
        for (var i = 0; i < contentPanel.Children.Count && contentPanel.Children[i] != row; i++)
            if (contentPanel.Children[i].Active) count++;
        return count;
    }
}
