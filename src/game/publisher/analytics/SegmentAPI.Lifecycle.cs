using System.Text.Json.Nodes;
using Property = (TBVornaxDemo.MetaDataKeyNames Key, System.Text.Json.Nodes.JsonNode? Value);

namespace TBVornaxDemo;

// The events of the program itself: installed, updated, opened, left and closed.
public sealed partial class SegmentAPI
{
    /// <summary>The game has no accounts.</summary>
    private const string UserName = "";

    public static void TrackOpened(bool fromBackground = true) => Instance?.Track(
        Actions.ApplicationOpened,
        Instance.Signed((MetaDataKeyNames.FromBackground, fromBackground), (MetaDataKeyNames.Version, ProductVersion)));

    public static void TrackLostFocus() => Instance?.Track(Actions.ApplicationBackgrounded, Instance.Signed());

    public static void TrackQuit() => Instance?.Track(Actions.ApplicationClosed, Instance.Signed());

    /// <summary>Reports a first start, or the first start of another version, and remembers this one.</summary>
    public static IEnumerator<Wait> CheckForApplicationUpdate()
    {
        const string Key = nameof(DataKeys.AppVersion);
        if (Preferences.GetString(Key) == ProductVersion) yield break;
        var isUpdate = Preferences.Has(Key);
        yield return Wait.Frame;

        // A check that began in the same frame, as the first frame's and a focus's can, may have reported it already.
        if (Instance is not { } service || Preferences.GetString(Key) == ProductVersion) yield break;
        if (isUpdate) service.Track(Actions.ApplicationUpdated, service.Signed());
        else service.Track(Actions.ApplicationInstalled, service.Signed((MetaDataKeyNames.Version, ProductVersion)));
        Preferences.Set(Key, ProductVersion);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            StartRoutine(CheckForApplicationUpdate());
            TrackOpened();
        }
        else
        {
            TrackLostFocus();
            SaveOfflineEvents();
            Preferences.Save();
        }
    }

    protected override void OnQuit()
    {
        TrackQuit();
        SaveOfflineEvents();
    }

    /// <summary>The given properties, and then the names of the user and the game.</summary>
    private JsonObject Signed(params Property[] properties) =>
        Properties([.. properties, (MetaDataKeyNames.UserName, UserName), (MetaDataKeyNames.GameName, ProductName)]);
}
