namespace Orrwn.Content;

/// <summary>Day 6: up the bamboo grove to relight its lamps.</summary>
public static partial class Day6
{
    public static readonly StoryDay Script = new(6, Daylight.Day);
}
