using TideBloom.RateMeExperience;

namespace Orrwn.Game;

/// <summary>Shows the rating prompt the second time that any such object starts, and never again on this installation.</summary>
public sealed class TBRateMeOnce : Behaviour
{
    public const string ShownKey = "TB_RATE_ME_SHOWN";

    protected override void OnFirstFrame()
    {
        if (!Preferences.Has(ShownKey))
        {
            Preferences.Set(ShownKey, 0);
            return;
        }

        if (Preferences.GetInt(ShownKey) == 0) Show();
        Node.Destroy();
    }

    private static void Show()
    {
        if (RateMeManager.Instance is not { } manager)
        {
            Log.Error("RateMeManager is null!");
            return;
        }

        manager.ShowPopup();
        Preferences.Set(ShownKey, 1);
    }
}
