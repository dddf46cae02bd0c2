namespace Orrwn.Content;

/// <summary>Day 4: across the flats, unseen by the crow, to the hermit.</summary>
public static partial class Day4
{
    public static readonly StoryDay Script = new(4, Daylight.Morning);
}
