namespace Orrwn.Platform;

public enum ReviewError { None, NoStorePage, CouldNotOpen }

/// <summary>Takes the player to where they can review the game, which on a desktop is its page in the store.</summary>
public sealed class StoreReview(string storePage)
{
    private Uri? page;

    /// <summary>What came of the last step.</summary>
    public ReviewError Error { get; private set; }

    public IEnumerator<Wait> Request()
    {
        yield return Wait.Frame;
        page = Web.Address(storePage);
        Error = page is null ? ReviewError.NoStorePage : ReviewError.None;
    }

    /// <summary>Shows what <see cref="Request"/> found.</summary>
    public IEnumerator<Wait> Launch()
    {
        yield return Wait.Frame;
        Error = page is not null && Runtime.Current.Host.OpenPage(page) ? ReviewError.None : ReviewError.CouldNotOpen;
    }
}
