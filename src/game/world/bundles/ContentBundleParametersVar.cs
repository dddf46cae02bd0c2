namespace Orrwn.Game;

/// <summary>A scene, and the bundles of each kind that it needs.</summary>
public sealed class StageBundleParameters
{
    public required string Name, SceneName;
    public string[] RelatedEnvironmentalBundles = [], RelatedCharacterBundles = [];
    public string[] RelatedMusicBundles = [], RelatedMiscBundles = [];
}

public sealed class ContentBundleParametersVar : DataAsset
{
    public StageBundleParameters[] BundleGroups = [];
}
