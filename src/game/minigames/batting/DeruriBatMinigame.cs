namespace Orrwn.Game;

/// <summary>
/// The pitcher's side of batting practice: an answer to every pitch, a count of the hits, and a last word. Enabling it starts a
/// fresh run.
/// </summary>
public sealed class DeruriBatMinigame : Behaviour
{
    public const int HitsToPass = 10;

    /// <summary>One for each pitch, the final one included.</summary>
    public Dialog[] missDialogs = [], hitDialogs = [];

    /// <summary>What follows the answer to a pitch, if anything, until it has been heard.</summary>
    public Dialog?[] firstDialogs = [];

    public required Dialog endDialog, endDialogFirstTime;

    /// <summary>The pitches before the final one.</summary>
    public int numberOfDialogs = 10;

    public SceneEvent onPlayDialog = [], onPlayFirstTimeDialogs = [], afterLastDialog = [];
    public SceneEvent afterMissDialog = [], afterHitDialog = [];
    public int current, numberOfHits;

    /// <summary>Marked as played by a run that passes.</summary>
    public required Dialog dialogToMarkIfAllHits;

    /// <summary>Whether the pitch in hand was hit.</summary>
    public bool Hit { get; set; }

    /// <summary>Answers the pitch in hand.</summary>
    public void PlayNex()
    {
        var answer = (Hit ? hitDialogs : missDialogs)[current];
        if (Hit) numberOfHits++;
        if (current < numberOfDialogs)
        {
            answer.Play();
            Hit = false;
            current++;
            return;
        }

        onPlayDialog.Invoke();
        answer.onFinish = Close;
        answer.Play();
        if (numberOfHits >= HitsToPass) dialogToMarkIfAllHits.SetPlayed();
    }

    protected override void OnEnable()
    {
        (current, numberOfHits) = (0, 0);
        foreach (var pitch in Enumerable.Range(0, numberOfDialogs))
        {
            hitDialogs[pitch].onFinish = () => FollowUp(pitch, afterHitDialog);
            missDialogs[pitch].onFinish = () => FollowUp(pitch, afterMissDialog);
        }
    }

    private void FollowUp(int pitch, SceneEvent otherwise)
    {
        if (firstDialogs[pitch] is not { } aside || aside.AlreadyPlayed())
        {
            otherwise.Invoke();
            return;
        }

        onPlayDialog.Invoke();
        aside.Play();
    }

    private void Close() => (endDialogFirstTime.AlreadyPlayed() ? endDialog : endDialogFirstTime).Play();
}
