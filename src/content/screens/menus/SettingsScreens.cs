/*
 * Builds the settings hub and the pages it leads to, except for the contents of the controls page,
 * which ControlsScreen adds. On the other pages the rows are made first, and their labels or
 * sliders are handed to the page's menu object, whose methods the rows call when used. End then
 * closes the list with reset and back, so it has to come after the last row.
 */
namespace Orrwn.Content;

/// <summary>The settings menu and its pages.</summary>
public static class SettingsScreens
{
    private const string On = "Settings/on", Off = "Settings/off";
    /// <summary>
    /// A row leaves 80 free on either side of the sheet.
    /// </summary>
    private const float SheetWidth = 1180, RowWidth = 1020;

    public static void AddTo(MenuStack menus)
    {
        var hub = menus.Page("Settings").Add(new Settings());
        // The row count includes the back button, and on the pages below the reset button too. It
        // sets the sheet's height: five rows give 5 * 106 + 140 = 670, three give 458. A new row
        // needs a higher count.
        var list = MenuStack.List(hub.Node, "Settings/title", rows: 5);
        MenuStack.Entry(list, "Settings/game", hub.Game);
        MenuStack.Entry(list, "Settings/audio", hub.Audio);
        MenuStack.Entry(list, "Settings/video", hub.Video);
        MenuStack.Entry(list, "Settings/controls", hub.Controls);
        MenuStack.EndWithBack(hub, list);

        AddGame(menus.Page("GameSettings"));
        AddAudio(menus.Page("AudioSettings"));
        AddVideo(menus.Page("VideoSettings"));
        ControlsScreen.AddTo(menus.Page("Controls"));
    }

    private static void AddGame(Node page)
    {
        var list = MenuStack.List(page, "Settings/game", rows: 5, SheetWidth);
        var menu = page.Add(new GameSettings
        {
            on = On,
            off = Off,
            LanguageText = Stepper(list, "Settings/language", () => Menu().LeftLanguage(), () => Menu().RightLanguage()),
            tutorialsText = Switch(list, "Settings/tutorials", () => Menu().Tutorials()),
            accessibilityFontText = Switch(list, "Settings/accessibilityFont", () => Menu().AccessibilityFont()),
        });
        End(menu, list, menu.ResetDefaults);

        // The rows are made inside the initializer of GameSettings, before that object exists, so
        // their handlers look it up on the page when pressed.
        GameSettings Menu() => page.Require<GameSettings>();
    }

    private static void AddAudio(Node page)
    {
        var list = MenuStack.List(page, "Settings/audio", rows: 5, SheetWidth);
        var menu = page.Add(new AudioSettings
        {
            master = Volume(list, "Settings/master", MixerNames.MasterVol),
            music = Volume(list, "Settings/music", MixerNames.MusicVol),
            sound = Volume(list, "Settings/sound", MixerNames.SFXVol),
        });
        End(menu, list, menu.ResetToDelfaultSettings);
    }

    private static void AddVideo(Node page)
    {
        var list = MenuStack.List(page, "Settings/video", rows: 3, SheetWidth);
        // The label is needed to create VideoSettings, so here too the handler finds the menu at
        // the time of the press.
        var vSync = Switch(list, "Settings/vSync", () => page.Require<VideoSettings>().VSyncToggle());
        var menu = page.Add(new VideoSettings { on = On, off = Off, vSyncText = vSync });
        End(menu, list, menu.ResetDefaults);
    }

    private static Node Row(Node list, string term) => list.Element(term, RowWidth, MenuStack.ButtonHeight);

    private static Label Stepper(Node list, string term, System.Action previous, System.Action next) =>
        Row(list, term).Stepper(term, previous, next);

    /// <summary>
    /// With two values, a step either way is the same change, so both arrows call the toggle.
    /// </summary>
    private static Label Switch(Node list, string term, System.Action toggle) => Stepper(list, term, toggle, toggle);

    /// <summary>
    /// The SetVolume sits on the slider's node and is bound to one mixer parameter; the slider
    /// passes it each change.
    /// </summary>
    private static SetVolume Volume(Node list, string term, string parameter)
    {
        var slider = Row(list, term).SliderRow(term);
        var volume = slider.Node.Add(new SetVolume { groupName = parameter, slider = slider });
        slider.OnChanged.Add(volume.SetLevel);
        return volume;
    }

    private static void End(Menu menu, Node list, System.Action reset)
    {
        MenuStack.Entry(list, "Settings/reset", _ => reset());
        MenuStack.EndWithBack(menu, list);
        // The hints exist once EndWithBack has added them, so this cannot move up. The new hint is
        // added last, and its parent, which holds the whole hint, is then moved to the front.
        menu.Node.Find("Hints")!.Hint("Hints/change").Node.Parent!.MoveToPlace(0);
    }
}
