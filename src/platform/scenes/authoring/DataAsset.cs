using System.Runtime.CompilerServices;

namespace Orrwn.Platform;

/// <summary>A designer's record, made once for a run and shared by reference across scenes.</summary>
public abstract class DataAsset
{
    /// <summary>What the log and the rules know this asset by.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName.Length > 0 ? AssetName : GetType().Name;
}

public static class AssetNaming
{
    /// <summary>Names an asset, by default after the field that it initialises.</summary>
    public static T Named<T>(this T asset, [CallerMemberName] string name = "") where T : DataAsset
    {
        asset.AssetName = name;
        return asset;
    }
}
