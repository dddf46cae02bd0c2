using TideBloom.RateMeExperience;

namespace TBVornaxDemo;

/// <summary>Sends an analytics event of the designer's choice.</summary>
public sealed class SegmentCapture : Behaviour
{
    public bool callOnStart;
    public Actions segmentAction;

    public void CaptureEvent()
    {
        if (SegmentAPI.Instance is { } analytics)
            analytics.Track(segmentAction, analytics.Properties((MetaDataKeyNames.PackageName, App.Product.Identifier)));
    }

    protected override void OnFirstFrame()
    {
        if (callOnStart) CaptureEvent();
    }
}

/// <summary>Reports a whole play, from its onboarding to its completion, on its first frame.</summary>
public sealed class GameStub : Behaviour
{
    public void OpenRateUs() => RateMeManager.Instance?.ShowPopup();

    protected override void OnFirstFrame()
    {
        if (SegmentAPI.Instance is not { } analytics) return;
        analytics.Screen(Actions.GameOnboarding);
        analytics.Track(Actions.GameCompleted, analytics.Properties((MetaDataKeyNames.PackageName, "")));
    }
}
