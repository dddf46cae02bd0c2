/*
 * Holds shared variables whose Field properties pass reads through Got and writes through Setting,
 * which log the asset's name if asked and hand the value back unchanged.
 */
namespace Orrwn.Game;

/// <summary>A shared variable that can log who touches it.</summary>
public abstract class TracedVariable : DataAsset
{
    public bool debugOnSet;
    public bool debugOnGet;

    protected T Got<T>(T value)
    {
        if (debugOnGet) Log.Info("Get <color=lime>" + AssetName + " </color>");
        return value;
    }

    protected T Setting<T>(T value)
    {
        if (debugOnSet) Log.Info($"Set <color=lime>{AssetName} </color> {value}");
        return value;
    }
}

public sealed class ScriptableInteger : TracedVariable
{
    /// <summary>
    /// Using this directly bypasses the log; only IntField is traced.
    /// </summary>
    public int Int;
    public int DefaultValue;

    public int IntField { get => Got(Int); set => Int = Setting(value); }
}

public sealed class ScriptableTransform : TracedVariable
{
    public Node? Transform { get => field.Live(); set; }
    public Node? TransformField { get => Got(Transform); set => Transform = Setting(value); }
}
