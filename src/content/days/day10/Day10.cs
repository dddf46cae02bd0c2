namespace Orrwn.Content;

/// <summary>Day 10: the town's lanterns go up the cliff, and the bell rings.</summary>
public static partial class Day10
{
    public static readonly StoryDay Script = new(10, Daylight.Night);
}
