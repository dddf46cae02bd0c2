namespace Orrwn.Content;

/// <summary>Day 5: the Mudback, and a ferry that runs again.</summary>
public static partial class Day5
{
    public static readonly StoryDay Script = new(5, Daylight.Dusk);
}
