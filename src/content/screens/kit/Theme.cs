namespace Orrwn.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2a1f3d);
    public static Color Plum => Color.Hex(0x4a3358);
    public static Color Mauve => Color.Hex(0x86597e);
    public static Color Wood => Color.Hex(0x6b4048);
    public static Color Cream => Color.Hex(0xfdebc8);

    /// <summary>Cream in shadow, for what lies on paper.</summary>
    public static Color Sand => Color.Hex(0xf0d5ac);

    public static Color Lamp => Color.Hex(0xffc765);
    public static Color Red => Color.Hex(0xd6402f);
    public static Color Teal => Color.Hex(0x2f6f78);
    public static Color Aqua => Color.Hex(0xa9e3da);
    public static Color Moss => Color.Hex(0x6f8452);
    public static Color Clay => Color.Hex(0xd98a5f);
}

/// <summary>The faces for Latin letters besides the plain one. Other scripts come from the language's own fonts.</summary>
public static class Fonts
{
    public static Font Strong => Font.Of("Fredoka-SemiBold");
    public static Font Title => Font.Of("Grandstander-ExtraBold");
}

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int World = 0, Hud = 10, Touch = 20, Dialog = 30, Banner = 40, Menus = 50;

    /// <summary>Over the curtain that covers a change of scene.</summary>
    public const int Loading = 2000;
}
