namespace Orrwn.Content;

/// <summary>Day 9: down into the caves at low tide.</summary>
public static partial class Day9
{
    public static readonly StoryDay Script = new(9, Daylight.Morning);
}
