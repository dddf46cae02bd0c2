namespace Orrwn.Game;

/// <summary>Lets the player choose a place, and leaves for the scene that takes them there.</summary>
public sealed class FastTravel : CounterMenu<FastTravel>
{
    private const float CastingOff = 1;

    /// <summary>Starts the journey.</summary>
    public required SwitchScene_Action transitionSceneSwitcher;

    /// <summary>A shared asset that is told the chosen place, for the scene of the journey to execute.</summary>
    public required SwitchScene_Action destinationSceneSwitcher;

    /// <summary>One of each for every place, in the menu's order.</summary>
    public SwitchScene_Action[] sceneSwitchers = [];

    public string[] locationDescriptionLocKeys = [];
    public int lastSelectedIndex;

    public bool travelling { get; private set; }

    public void Select(int index) => lastSelectedIndex = index;

    public void ChangeDescription(int index) => description?.Text = Localisation.Translate(locationDescriptionLocKeys[index]);

    /// <summary>The first tap on a place selects it, and the second goes there.</summary>
    public void TouchScreenSelect(int index)
    {
        if (index == lastSelectedIndex) holdScript?.OnHoldCompleted();
        else Select(index);
    }

    public void Travel()
    {
        travelling = true;
        var chosen = sceneSwitchers[lastSelectedIndex];
        destinationSceneSwitcher.scene = chosen.scene;
        destinationSceneSwitcher.SceneName = chosen.SceneName;
        destinationSceneSwitcher.bundleGroup = chosen.bundleGroup;
        CallLater(TravelLoad, CastingOff);
    }

    public void TravelLoad()
    {
        transitionSceneSwitcher.Execute();
        StopFollowingDevice();
    }

    public override void OnBackPressed()
    {
        if (!travelling) base.OnBackPressed();
    }
}
