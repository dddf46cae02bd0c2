/*
 * Lets callers name events and properties by enum member, while the service receives the text that
 * two dictionaries give for them. Track and Screen look up the event's name, and Properties and
 * ApplyGlobalMetaData the keys of its JSON. DataKeys works differently: its member names are
 * themselves the preference keys, through nameof, so renaming one cuts the game off from what it
 * has stored.
 */
using System.Text.Json.Nodes;

namespace TBVornaxDemo;

/// <summary>The kinds of analytics event.</summary>
public enum Actions
{
    ApplicationOpened, ApplicationBackgrounded, ApplicationClosed, ApplicationInstalled, ApplicationUpdated,
    GameStarted, GameOnboarding, GameCompleted,
    InGameReviewClicked, InGameReviewViewed, InGameReviewSubmitted,
    Register, Show, Click, Error, ApplicationErrored, HeartBeat, DeepLinkClicked,
}

/// <summary>The properties that events share.</summary>
public enum MetaDataKeyNames { GameName, GameId, Timestamp, UserName, PackageName, FromBackground, Version, EventSource }

/// <summary>The preferences that analytics keeps, under these names.</summary>
public enum DataKeys { AppVersion, OfflineSegmentQueue }

// What the service calls each event and property.
public sealed partial class SegmentAPI
{
    /// <summary>
    /// Each member needs an entry, since the indexer throws on a missing key, and a text of its
    /// own, since a JSON object holds one value per name. Timestamp is looked up for every event,
    /// even with no client.
    /// </summary>
    private readonly Dictionary<MetaDataKeyNames, string> metaDataKeys = new()
    {
        [MetaDataKeyNames.GameName] = "gameName",
        [MetaDataKeyNames.GameId] = "gameId",
        [MetaDataKeyNames.Timestamp] = "timestamp",
        [MetaDataKeyNames.UserName] = "userName",
        [MetaDataKeyNames.PackageName] = "packageName",
        [MetaDataKeyNames.FromBackground] = "fromBackground",
        [MetaDataKeyNames.Version] = "version",
        [MetaDataKeyNames.EventSource] = "eventSource",
    };

    /// <summary>
    /// A member without an entry throws only once a client exists, because with analytics off the
    /// name is never looked up and the log shows the member's own. An event queued offline stores
    /// the text, not the member, so it is later sent under the wording in force when it was made.
    /// </summary>
    private readonly Dictionary<Actions, string> actionKeys = new()
    {
        [Actions.ApplicationOpened] = "Application Opened",
        [Actions.ApplicationBackgrounded] = "Application Backgrounded",
        [Actions.ApplicationClosed] = "Application Closed",
        [Actions.ApplicationInstalled] = "Application Installed",
        [Actions.ApplicationUpdated] = "Application Updated",
        [Actions.GameStarted] = "Game Started",
        [Actions.GameOnboarding] = "Game Onboarding",
        [Actions.GameCompleted] = "Game Completed",
        [Actions.InGameReviewClicked] = "InGame Review Clicked",
        [Actions.InGameReviewViewed] = "InGame Review Viewed",
        [Actions.InGameReviewSubmitted] = "InGame Review Submitted",
        [Actions.Register] = "Player.Register",
        [Actions.Show] = "Player.Show",
        [Actions.Click] = "Player.Click",
        [Actions.Error] = "Error",
        [Actions.ApplicationErrored] = "Application Errored",
        [Actions.HeartBeat] = "Heart Beat",
        [Actions.DeepLinkClicked] = "Deep Link Clicked",
    };

    public IReadOnlyDictionary<MetaDataKeyNames, string> MetaDataKeys => metaDataKeys;
    public IReadOnlyDictionary<Actions, string> ActionKeys => actionKeys;

    /// <summary>An event's own properties, under the service's names for them.</summary>
    public JsonObject Properties(params IEnumerable<(MetaDataKeyNames Key, JsonNode? Value)> properties) =>
        new(properties.Select(property => KeyValuePair.Create(metaDataKeys[property.Key], property.Value)));
}
