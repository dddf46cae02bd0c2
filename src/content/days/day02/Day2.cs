namespace Orrwn.Content;

/// <summary>Day 2: batting practice, the first imps, and a spirit in a rain barrel.</summary>
public static partial class Day2
{
    public static readonly StoryDay Script = new(2, Daylight.Morning);
}
