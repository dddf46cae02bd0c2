namespace Orrwn.Game;

/// <summary>A shared flag. While it is locked, writes through <see cref="BoolField"/> are refused.</summary>
public class ScriptableBoolean : DataAsset
{
    public bool DefaultValue;
    public bool DebugMe;
    public bool Bool;

    private bool lockValue;

    public bool BoolField
    {
        get => Bool;
        set
        {
            if (DebugMe)
            {
                Log.Info(lockValue
                    ? $"set <color=yellow><b>{AssetName}</b></color> try to set <color=white><b>{value}</b></color>"
                    : $"set <color=lime><b>{AssetName}</b></color> to  <color=white><b>{value}</b></color>");
            }

            if (!lockValue) Bool = value;
        }
    }

    public bool LockValueField
    {
        get => lockValue;
        set
        {
            if (DebugMe)
                Log.Info($"Lock Value of <color=cyan><b>{AssetName}</b></color> to  <color=white><b>{value}</b></color>");
            lockValue = value;
        }
    }

    /// <summary>True forces the flag on and locks it; false unlocks it and forces it off.</summary>
    public void SetValueAndLock(bool value)
    {
        LockValueField = value;
        Bool = value;
    }
}
