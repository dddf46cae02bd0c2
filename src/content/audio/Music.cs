namespace Orrwn.Content;

/// <summary>The tunes. Each loops, except an intro, which leads into the tune of its name.</summary>
public static class Music
{
    /// <summary>The volume of a source in the music group that makes it as loud as the level music.</summary>
    public const float Volume = 0.22f;

    public static readonly AudioClip Entrance = AudioClip.Of("music/entrance");
    public static readonly AudioClip Town = AudioClip.Of("music/town");
    public static readonly AudioClip Neighborhood = AudioClip.Of("music/neighborhood");
    public static readonly AudioClip House = AudioClip.Of("music/house");
    public static readonly AudioClip School = AudioClip.Of("music/school");
    public static readonly AudioClip Susuki = AudioClip.Of("music/susuki");
    public static readonly AudioClip Bamboo = AudioClip.Of("music/bamboo");
    public static readonly AudioClip Caves = AudioClip.Of("music/caves");
    public static readonly AudioClip Path = AudioClip.Of("music/path");
    public static readonly AudioClip Belfry = AudioClip.Of("music/belfry");
    public static readonly AudioClip Crossing = AudioClip.Of("music/crossing");

    public static readonly AudioClip TitleIntro = AudioClip.Of("music/title-intro");
    public static readonly AudioClip Title = AudioClip.Of("music/title");
    public static readonly AudioClip NightSchool = AudioClip.Of("music/night-school");
    public static readonly AudioClip BossIntro = AudioClip.Of("music/boss-intro");
    public static readonly AudioClip Boss = AudioClip.Of("music/boss");
    public static readonly AudioClip LastBoss = AudioClip.Of("music/last-boss");
    public static readonly AudioClip Goddess = AudioClip.Of("music/goddess");
    public static readonly AudioClip Ending = AudioClip.Of("music/ending");

    /// <summary>To be laid over <see cref="School"/>, whose length it shares.</summary>
    public static readonly AudioClip BattingLayer = AudioClip.Of("music/batting-layer");
}
