namespace Orrwn.Content;

/// <summary>Day 3: earning the market's trust.</summary>
public static partial class Day3
{
    public static readonly StoryDay Script = new(3, Daylight.Day);
}
