namespace Orrwn.Content;

/// <summary>Day 11: spring, and goodbyes.</summary>
public static partial class Day11
{
    public static readonly StoryDay Script = new(11, Daylight.Spring);
}
