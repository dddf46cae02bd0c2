namespace Orrwn.Content;

// The shops and the ferry.
public sealed partial class Level
{
    private readonly Dictionary<string, Stall> stalls = [];
    private readonly Dictionary<string, System.Action> openers = [];

    /// <summary>The call that opens the ferry's chart.</summary>
    public System.Action Ferry => field ??= FerryScreen.AddTo(Menus, Day, Site);

    /// <summary>
    /// The call that opens a shop. Where several scripts ask for the same one, it is as the last of them has it.
    /// </summary>
    public System.Action Shop(Stall stall)
    {
        stalls[stall.Name] = stall;
        return () => openers[stall.Name]();
    }

    private void AddShops()
    {
        foreach (var stall in stalls.Values) openers[stall.Name] = stall.AddTo(Menus, stall);
    }
}
