namespace Orrwn.Game;

/// <summary>Some actions and then a line. A step with no next step is an end: its actions run, and it has no line.</summary>
public sealed class Step
{
    /// <summary>As a next step: show this line and close the box, without marking the dialog or returning control.</summary>
    public const int Close = -1;

    public int id;
    public List<int> previousStepIDs = [], nextStepIDs = [];

    /// <summary>Who speaks: the position among the notebook's characters, and the term of the name.</summary>
    public int characterID;

    public string name = "";

    /// <summary>Notes for the author.</summary>
    public string title = "", dialog = "";

    /// <summary>Seconds between the actions and the line.</summary>
    public float delay;

    /// <summary>Game events to raise, actions to execute, a choice to open, items to give.</summary>
    public List<DataAsset?> stepActions = [];
}
