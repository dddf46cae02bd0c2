namespace TBVornaxDemo;

public sealed class DemoAppConfig : DataAsset
{
    public required SegmentAPIConfig segmentApiConfig;

    /// <summary>The scene that follows the splash.</summary>
    public required string gameSceneName;
}

/// <summary>Brings the publisher's settings into the start scene.</summary>
public sealed class Configuration : Behaviour
{
    public required DemoAppConfig appConfig;
}

/// <summary>Where the stores show this game.</summary>
public sealed class AppUpdateSettings : DataAsset
{
    public string appStoreId = "";
    public string appStoreBaseUrl = "https://apps.example/app/id";
    public string googlePlayBaseUrl = "https://play.example/store/apps/details?id=";

    public string GetGooglePlayUrl() => googlePlayBaseUrl + App.Product.Identifier;

    public string GetAppStoreUrl() => appStoreBaseUrl + appStoreId;
}

/// <summary>The publisher's web site.</summary>
public sealed class PublisherSite(string address) : DataAsset
{
    public void Open(string path) => App.OpenPage(address.TrimEnd('/') + path);
}
