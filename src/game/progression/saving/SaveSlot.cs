namespace Orrwn.Game;

/// <summary>The keys of one slot of the save file. Slot 0 is the working slot, where play is recorded.</summary>
public readonly struct SaveSlot(SaveFileStore store, int number)
{
    public const int First = 1, Last = 9;

    public int Number => number;

    public bool HoldsData => Text(SaveKeys.CurrentScene).Length > 0;

    /// <summary>Whether it has every key that saving into it writes.</summary>
    internal bool IsWhole => SaveKeys.Integers.Concat(SaveKeys.Booleans).Concat(SaveKeys.Texts).Select(Key).All(store.Has);

    /// <summary>When the slot was written, in a form that sorts.</summary>
    internal (int, int, int, int, int) Date => (
        Int(SaveKeys.SaveDateYear), Int(SaveKeys.SaveDateMonth), Int(SaveKeys.SaveDateDay),
        Int(SaveKeys.SaveDateHour), Int(SaveKeys.SaveDateMinute));

    public string Text(string name) => store.GetString(Key(name));

    public int Int(string name) => store.GetInt(Key(name));

    public bool Bool(string name) => store.GetBool(Key(name));

    internal void Set(string name, string value) => store.Set(Key(name), value);

    internal void Set(string name, int value) => store.Set(Key(name), value);

    internal void Set(string name, bool value) => store.Set(Key(name), value);

    internal void CopyTo(SaveSlot other)
    {
        foreach (var name in SaveKeys.Integers) other.Set(name, Int(name));
        foreach (var name in SaveKeys.Booleans) other.Set(name, Bool(name));
        foreach (var name in SaveKeys.Texts) other.Set(name, Text(name));
    }

    internal void Clear()
    {
        string[] names = [.. SaveKeys.Integers, .. SaveKeys.Booleans, .. SaveKeys.Texts, .. SaveKeys.Leftovers];
        foreach (var name in names) store.Delete(Key(name));
    }

    private string Key(string name) => $"{number}_{name}";
}
