namespace Orrwn.Game;

/// <summary>One moment of a cutscene: something is done, and then waited for.</summary>
/// <param name="Seconds">How long to wait or, with <paramref name="Until"/>, how long at most.</param>
public sealed record Shot(System.Action? Start = null, float Seconds = 0, Func<bool>? Until = null);

/// <summary>
/// A scene in which the player only watches, and turns the lines. Meanwhile the game cannot be paused, and so not saved,
/// and nothing can hurt the player: a cutscene happens whole or not at all. One that the player plays, as a minigame, can
/// be paused as a talk can; a game saved in it begins it afresh.
/// </summary>
public sealed class Cutscene : Behaviour
{
    /// <summary>Further than a dash or a leap over water carries.</summary>
    private const float LongestOvershoot = 14;

    public required ScriptableBoolean DisableInput;
    public List<Shot> Shots = [];

    /// <summary>Whether the pause stays open to the player meanwhile.</summary>
    public bool IsPlayed;

    /// <summary>Plays by itself, once each time that this comes to hold, as soon as the player is free.</summary>
    public Func<bool>? StartsWhen;

    /// <summary>Where the player must be for that. Going straight through counts, and it then starts on the far side.</summary>
    public Rect? Zone;

    /// <summary>Holds the start back while taking the controls away would do harm.</summary>
    public Func<bool>? IsSafe;

    /// <summary>Invoked when the player has control again.</summary>
    public SceneEvent OnFinished = [];

    private bool isCalledFor, spent;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing, or only waits for the player to be free.</summary>
    public bool IsAtHand => IsPlaying || (isCalledFor && !spent);

    public void Play()
    {
        if (!IsPlaying) StartRoutine(Run());
    }

    protected override void OnFrame()
    {
        if (IsPlaying || StartsWhen is null) return;
        isCalledFor = IsPlayerWithin(isCalledFor && !spent ? LongestOvershoot : 0) && StartsWhen();
        spent &= isCalledFor;
        if (!isCalledFor || spent || !Interaction.PlayerIsFree) return;
        if (DialogsHandler.DialogsHandlerManagerInstance is { IsBusy: true } || IsSafe?.Invoke() == false) return;
        spent = true;
        Play();
    }

    // Dialogs and scripted walks each give control back when they end, which is too soon here.
    protected override void OnAfterFrame()
    {
        if (IsPlaying) TakeControl();
    }

    protected override void OnDisable()
    {
        if (IsPlaying) ReturnControl();
    }

    private bool IsPlayerWithin(float margin) =>
        Zone is not { } zone
        || (PlayerController.Instance is { } player && zone.Grown(margin).Contains(player.Node.Position.XY()));

    private IEnumerator<Wait> Run()
    {
        IsPlaying = true;
        TakeControl();
        foreach (var (start, seconds, until) in Shots)
        {
            PhysicsManager.Instance?.StartInvincibility();
            Log.Guard(start, this);
            for (var waited = 0f; waited < seconds && until?.Invoke() != true; waited += Time.Delta) yield return Wait.Frame;
        }

        ReturnControl();
        OnFinished.Invoke();
    }

    private void TakeControl()
    {
        DisableInput.SetValueAndLock(true);
        if (!IsPlayed) MenuManager.PauseEnabled = false;
    }

    private void ReturnControl()
    {
        IsPlaying = false;
        if (SwitchScene_Action.IsLeaving) return;
        DisableInput.SetValueAndLock(false);
        MenuManager.PauseEnabled = true;
        PhysicsManager.Instance?.StopInvincibility();
    }
}
