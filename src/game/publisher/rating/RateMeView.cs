/*
 * Drives the rating prompt from its buttons and from the application's focus, and reports views,
 * clicks and a submission to SegmentAPI. Leaving a rating runs Review, which asks the store for
 * its own dialog and, on success, sets a flag and keeps the prompt open until focus comes back.
 * Contact Us and Close destroy the prompt at once, and so does a store error. Reports go through
 * Report, which reads the event source, so OnCreate settles that source before it sends the first
 * one.
 */
using System.Text.Json.Nodes;
using TBVornaxDemo;

namespace TideBloom.RateMeExperience;

/// <summary>The prompt that asks for a rating. It closes when the player comes back from anywhere else.</summary>
public sealed class RateMeView : Behaviour
{
    private const string _CUSTOM_SCREEN_NAME = "Custom Load Screen";
    private const string _NATIVE_SCREEN_NAME = "Native Load Screen";
    private const string LeaveRatingText = "Leave Rating";

    public required Button _leaveRatingButton, _contactUsButton, _closeButton;

    /// <summary>The whole prompt.</summary>
    public required Node _parentObject;

    public required PublisherSite site;
    public required AppUpdateSettings store;

    private string _eventSource = "tb_qz_demo";
    /// <summary>
    /// Stays in use when there is no SegmentAPI instance or its source is null.
    /// </summary>
    private bool _hasViewedNativeRateMeModal;
    private bool _hasSubmittedRating;
    /// <summary>
    /// Makes OnRatingSubmitted act once, so a second gain of focus neither reports nor destroys
    /// again.
    /// </summary>
    private bool _isClosing;

    public void LeaveRating()
    {
        Report(Actions.InGameReviewClicked, LeaveRatingText);
        StartRoutine(Review(new StoreReview(store.GetGooglePlayUrl())));
    }

    public void ContactUs()
    {
        Report(Actions.InGameReviewClicked, "Contact Us");
        site.Open("/help");
        ClosePopup(logEvent: false);
    }

    public void OnClosePopupClick() => ClosePopup(logEvent: true);

    public void ClosePopup(bool logEvent)
    {
        if (logEvent) Report(Actions.InGameReviewClicked, "Close");
        _parentObject.Destroy();
    }

    public void OnViewedNativeRateMeModal()
    {
        _hasViewedNativeRateMeModal = true;
        Report(Actions.InGameReviewViewed, LeaveRatingText, _NATIVE_SCREEN_NAME);
    }

    /// <summary>The store does not tell what the player did there, so coming back from it counts as a rating.</summary>
    public void OnRatingSubmitted()
    {
        if (_isClosing) return;
        _isClosing = true;
        // Focus may also come back when the store's dialog was not shown, and then the prompt
        // closes with no submission reported.
        if (_hasViewedNativeRateMeModal && !_hasSubmittedRating)
        {
            _hasSubmittedRating = true;
            Report(Actions.InGameReviewSubmitted);
        }

        ClosePopup(logEvent: false);
    }

    protected override void OnCreate()
    {
        _leaveRatingButton.OnClick.Add(LeaveRating);
        _contactUsButton.OnClick.Add(ContactUs);
        _closeButton.OnClick.Add(OnClosePopupClick);
        _eventSource = SegmentAPI.Instance?.GetEventSource ?? _eventSource;
        Report(Actions.InGameReviewViewed);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) OnRatingSubmitted();
    }

    /// <summary>
    /// The empty lists drop whatever handlers the buttons hold, not only the three added in
    /// OnCreate.
    /// </summary>
    protected override void OnDestroy() => _leaveRatingButton.OnClick = _contactUsButton.OnClick = _closeButton.OnClick = [];

    private IEnumerator<Wait> Review(StoreReview review)
    {
        yield return Wait.For(review.Request());
        // A failed request skips this and the next check and falls through to the error log. The
        // next check is separate because the launch may fail in its turn.
        if (review.Error == ReviewError.None) yield return Wait.For(review.Launch());
        if (review.Error == ReviewError.None)
        {
            OnViewedNativeRateMeModal();
            yield break;
        }

        Log.Error(review.Error.ToString());
        ClosePopup(logEvent: false);
    }

    private void Report(Actions name, string? buttonText = null, string screenName = _CUSTOM_SCREEN_NAME)
    {
        var properties = new JsonObject { ["eventSource"] = _eventSource };
        // Without a button the key is left out, not sent as null.
        if (buttonText is not null) properties["buttonText"] = buttonText;
        properties["screenName"] = screenName;
        SegmentAPI.Instance?.Track(name, properties);
    }
}
