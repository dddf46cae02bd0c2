namespace Orrwn.Content;

/// <summary>Day 7: the school by night, where a ghost remembers a tune.</summary>
public static partial class Day7
{
    public static readonly StoryDay Script = new(7, Daylight.Night);
}
