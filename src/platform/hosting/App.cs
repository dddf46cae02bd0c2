namespace Orrwn.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    /// <summary>The folder of the media that ship with the game.</summary>
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string DataFolder => Runtime.Current.Host.DataFolder;
    public static Product Product => Stage.Catalogue.Product;
    public static Machine Machine => Runtime.Current.Host.Machine;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens a web page. Anything but an http or https address is refused, since the system would run it.</summary>
    public static void OpenPage(string address)
    {
        if (Web.Address(address) is { } page)
            Runtime.Current.Host.OpenPage(page);
        else
            Log.Warning($"Not a web address: {address}");
    }
}
