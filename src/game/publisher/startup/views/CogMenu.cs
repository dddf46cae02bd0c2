/*
 * Flips a panel open or shut, opens pages of the publisher's site, and asks the shared
 * RateMeManager for the rating prompt.
 */
using TideBloom.RateMeExperience;

namespace TBVornaxDemo;

/// <summary>The start scene's drop-down.</summary>
public sealed class CogMenu : Behaviour
{
    public required PublisherSite site;

    /// <summary>The panel that drops down.</summary>
    public Node? options;

    /// <summary>
    /// Does nothing when no panel is set.
    /// </summary>
    public void ToggleMenu() => options?.Active = !options.Active;

    public void OpenTerms()
    {
        Log.Info("Terms & Conditions");
        site.Open("/games/terms/");
    }

    public void OpenPrivacyPolicy()
    {
        Log.Info("Privacy Policy");
        site.Open("/games/privacy");
    }

    public void RateMe() => RateMeManager.Instance?.ShowPopup();
}
