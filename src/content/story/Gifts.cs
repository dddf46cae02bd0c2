namespace Orrwn.Content;

/// <summary>What Ruzaz gains along the way. A flag among a talk's beats gives what it stands for.</summary>
public static class Gifts
{
    private static readonly Fittings Script = new(nameof(Gifts), number: 10);

    public static readonly Flag Roll = Script.Flag(), DoubleJump = Script.Flag(), Rain = Script.Flag();

    /// <summary>Zaz runs the ferry again.</summary>
    public static readonly Flag Ferry = Script.Flag();

    /// <summary>One more for each hot spring.</summary>
    public static int Hearts => Combat.StartingHearts + (SaveManager.Instance?.Onsens.Count ?? 0);

    /// <summary>The one way in which the story hands an item over. Key items and charms get a pop-up, the rest a banner.</summary>
    public static void Give(NormalItem item)
    {
        if (item.IsCollectible || Items.Keys.Contains(item)) item.PopUp();
        else item.GetItem();
    }
}
