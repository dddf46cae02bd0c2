namespace Orrwn.Content;

/// <summary>The hour and weather in which a place is seen.</summary>
/// <param name="Name">What maps and sky pictures call it.</param>
/// <param name="Ambient">Multiplies the colours of near things.</param>
/// <param name="Near">The tone of the nearest silhouettes; <paramref name="Far"/> is that of the horizon.</param>
/// <param name="IsDark">Whether windows and lanterns are lit.</param>
public sealed record Daylight(string Name, Color Ambient, Color Near, Color Middle, Color Far, bool IsDark)
{
    public static readonly Daylight Morning = Of("morning", 0xfff8ee, 0x5f8a7c, 0x98b8b6, 0xbfd2c8);
    public static readonly Daylight Day = Of("day", 0xffffff, 0x6482a0, 0x8eb0c6, 0xb9d5dc);
    public static readonly Daylight Dusk = Of("dusk", 0xf6dcdc, 0x7a527a, 0xb27083, 0xe3a094, isDark: true);
    public static readonly Daylight Night = Of("night", 0x8a8cc4, 0x26284e, 0x343a68, 0x485086, isDark: true);
    public static readonly Daylight Rain = Of("rain", 0xbcc6da, 0x4c5c78, 0x73869e, 0x9caebc, isDark: true);
    public static readonly Daylight Spring = Of("spring", 0xfffaf6, 0x7a94a4, 0xadc0c8, 0xdcd8de);

    public static IReadOnlyList<Daylight> All => [Morning, Day, Dusk, Night, Rain, Spring];

    /// <summary>Takes the place of <see cref="Ambient"/> in rooms, where lamps make up for half of the dark.</summary>
    public Color Indoors => Color.Lerp(Ambient, Color.White, 0.5f);

    /// <summary>People and creatures take less of the hour's colour than the scenery, so that they stand out from it.</summary>
    public Color OnFigures => Color.Lerp(Ambient, Color.White, 0.65f);

    /// <summary>The tone of a silhouette, from 0 (near) to 1 (at the horizon).</summary>
    public Color Haze(float distance) =>
        distance < 0.5f ? Color.Lerp(Near, Middle, distance * 2) : Color.Lerp(Middle, Far, distance * 2 - 1);

    public override string ToString() => Name;

    private static Daylight Of(string name, int ambient, int near, int middle, int far, bool isDark = false) =>
        new(name, Color.Hex(ambient), Color.Hex(near), Color.Hex(middle), Color.Hex(far), isDark);
}
