namespace Orrwn.Content;

/// <summary>A fact that becomes true once and stays so. It is saved as the played mark of a dialog without lines.</summary>
public sealed class Flag(Dialog dialog)
{
    public Dialog Dialog => dialog;

    public bool IsSet => dialog.AlreadyPlayed();

    public void Set()
    {
        if (!IsSet) dialog.SetPlayed();
    }
}

/// <summary>
/// The flags of what the maps hold by number and the bat breaks, and of the fall of each place's boss, so that none of them
/// has to be declared. Each keeps its place in the save's list, so new kinds go at the end.
/// </summary>
public static class Marks
{
    private const int MostOfAKind = 8;

    public static readonly DialogsContainer Container = new DialogsContainer { Day = SaveKeys.PickupDay }.Named(nameof(Marks));

    private static readonly Dictionary<string, Flag> Flags = (
        from site in Site.All
        from kind in (string[])["Chest", "Barricade", "Breakable"]
        from number in Enumerable.Range(1, MostOfAKind)
        select $"{site}/{kind}{number}").Concat(Site.All.Select(site => $"{site}/Boss"))
        .ToDictionary(name => name, name => new Flag(Container.AddSaved().Named(name)));

    /// <param name="marker">Such as "Chest2", "Barricade1", "Breakable3" or "Boss".</param>
    public static Flag Of(Site site, string marker) => Flags[$"{site}/{marker}"];

    internal static Dialog AddSaved(this DialogsContainer container)
    {
        container.dialogs.Add(new Dialog { Container = container, dialogID = container.dialogs.Count });
        return container.dialogs[^1];
    }
}
