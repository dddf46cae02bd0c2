namespace Quorl.DialogSystem;

/// <summary>A conversation. The line of step n is the term made of the asset's name, "/" and n.</summary>
public sealed class Dialog : DataAsset
{
    public float ZoomAmount = 10;
    public bool DontRevertBackZoom;

    /// <summary>Stand the player off-centre by <see cref="CameraOffsetWhenCenteredOnRuzaz"/> of the view's width.</summary>
    public bool CenterCameraOnRuzaz = true;

    public float CameraOffsetWhenCenteredOnRuzaz = 0.08f;
    public bool DontRevertCameraCenter;

    /// <summary>Leave input off at the end, for whatever follows.</summary>
    public bool ForceDisableInput;

    /// <summary>1 turns the player right and -1 left.</summary>
    public int LookAtXDirection;

    /// <summary>Where the played mark is kept. Without one, the scene's container holds it.</summary>
    public DialogsContainer? Container;

    /// <summary>The notebook's characters that this introduces.</summary>
    public int[] UnlockCharacterIndex = [];

    public int dialogID;
    public List<Step> steps = [];

    /// <summary>Never marked as played.</summary>
    public bool isReplayable;

    /// <summary>Set at run time, and called once after the end.</summary>
    public System.Action? onFinish;

    public float baseStartDelay = 0.5f;
    public SceneEvent onPlayFail = [];

    private static DialogsHandler Runner =>
        DialogsHandler.DialogsHandlerManagerInstance ?? throw new InvalidOperationException("This scene plays no dialogs.");

    private DialogsContainer? Keeper => Container ?? DialogsHandler.DialogsHandlerManagerInstance?.dialogsContainer;

    public string Term(int step) => $"{AssetName}/{step}";

    public void Play()
    {
        UnlockCharacters();
        Runner.PlayDialog(this);
    }

    public void PlayWithDelay(float delay)
    {
        UnlockCharacters();
        Runner.PlayDialogWithDelay(this, delay);
    }

    public void TryPlay()
    {
        if (AlreadyPlayed()) Decline();
        else Play();
    }

    public void TryPlayWithDelay(float delay)
    {
        if (AlreadyPlayed()) Decline();
        else PlayWithDelay(delay);
    }

    public void PlayWithCallBack(GameEventTrigger trigger)
    {
        Play();
        onFinish = trigger.Execute;
    }

    public void PlayWithBaseDelayAndCallBack(GameEventTrigger trigger) => PlayWithDelayAndCallBack(baseStartDelay, trigger);

    public void PlayWithDoubleBaseDelayAndCallBack(GameEventTrigger trigger) =>
        PlayWithDelayAndCallBack(baseStartDelay * 2, trigger);

    public bool AlreadyPlayed() => !isReplayable && Keeper is { } keeper && keeper.dialogsToNotReplay.Contains(dialogID);

    /// <summary>Marks this as played without playing it, which makes it a saved one-shot flag.</summary>
    public void SetPlayed() => DialogsHandler.DialogsHandlerManagerInstance?.SetPlayed(this);

    /// <summary>Sets the played mark without telling the save manager.</summary>
    internal void Remember()
    {
        if (!isReplayable) Keeper?.dialogsToNotReplay.Add(dialogID);
    }

    private void PlayWithDelayAndCallBack(float delay, GameEventTrigger trigger)
    {
        PlayWithDelay(delay);
        onFinish = trigger.Execute;
    }

    private void Decline()
    {
        UnlockCharacters();
        onPlayFail.Invoke();
    }

    private void UnlockCharacters()
    {
        foreach (var character in UnlockCharacterIndex) SaveManager.Instance?.SaveCharacterAsNew(character);
    }
}
