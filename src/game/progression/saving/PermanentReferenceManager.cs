namespace Orrwn.Game;

/// <summary>Lists the assets that a new game returns to their defaults.</summary>
public sealed class PermanentReferenceManager : ComponentSingleton<PermanentReferenceManager>
{
    /// <summary>Assets that are only held, for as long as the manager lives.</summary>
    public List<DataAsset> general_Referecnes = [];

    public List<DialogsContainer> diaogsContainer_Referecnes = [];
    public List<MultipleChoice?> multipleChoice_Referecnes = [];
    public List<ScriptableInteger> scriptableInteger_Referecnes = [];
    public List<ScriptableBoolean> ScriptableBoolean_Referecnes = [];

    /// <summary>A locked boolean keeps its value.</summary>
    public void ResetAll()
    {
        foreach (var container in diaogsContainer_Referecnes)
        {
            container.dialogsToNotReplay.Clear();
            (container.lastPlayedDialogID, container.lastStepID) = (-1, 0);
        }

        foreach (var choice in multipleChoice_Referecnes) choice?.Forget();
        foreach (var integer in scriptableInteger_Referecnes) integer.IntField = integer.DefaultValue;
        foreach (var boolean in ScriptableBoolean_Referecnes) boolean.BoolField = boolean.DefaultValue;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Time.TargetFrameRate = 30;
    }
}

/// <summary>The new-game reset of dialogs, choices, shared variables and quests.</summary>
public sealed class ResetPermaReferences_Action : Action
{
    public override void Execute(StateController? controller)
    {
        PermanentReferenceManager.Instance?.ResetAll();
        foreach (var quest in QuestManager.Instance?.quests ?? [])
        {
            quest.Completed = false;
            foreach (var step in quest.questEvents) step.status = QuestEvent.EventStatus.Unavailable;
        }
    }
}
