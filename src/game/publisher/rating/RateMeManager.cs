using TideBloom.RateMeExperience.Internal;

namespace TideBloom.RateMeExperience;

/// <summary>Opens the rating prompt, on request or after a time. It lasts for the whole run.</summary>
public sealed class RateMeManager : Behaviour
{
    public const string DefaultTemplateName = "RateMeModal";

    public required RateMeSettings _rateMeSettings;
    public string _rateMeViewTemplateName = DefaultTemplateName;

    public static RateMeManager? Instance { get => field.Live(); private set; }

    public void ShowPopup() => Stage.LoadTemplate(_rateMeViewTemplateName, prompt => Stage.Root.Attach(prompt));

    protected override void OnCreate()
    {
        Instance = this;
        Stage.Keep(Node);
        var minutes = _rateMeSettings.ShowRateMeAfterMinutes;
        if (minutes > float.Epsilon) CallLater(ShowPopup, MathF.Truncate(minutes * 60));
    }
}
