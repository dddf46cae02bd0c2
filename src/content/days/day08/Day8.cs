namespace Orrwn.Content;

/// <summary>Day 8: the four bells and the Reed Warden.</summary>
public static partial class Day8
{
    public static readonly StoryDay Script = new(8, Daylight.Rain);
}
