namespace Orrwn.Game;

/// <summary>Confirms something once an action has been held for long enough. The ring drains as fast as it fills.</summary>
public sealed class HoldToDo : Behaviour
{
    private const float Cooldown = 1;

    public Image? circleUI;
    public int actionToHold;
    public float holdDuration = 2;
    public SceneEvent onHoldCompleted = [];
    public bool HoldAllowed = true;

    /// <summary>Heard while the ring fills.</summary>
    public AudioSource? fillingSound;

    private bool holdInCooldown;
    private bool check;
    private float timer;

    /// <summary>Cleared by a completed hold, so that the next one has to be asked for.</summary>
    private bool listening;

    public void StarChecking() => Arm(true);

    public void StopChecking() => Arm(false);

    public void Reset() => ShowTime(0);

    /// <summary>Lets an armed widget be held again.</summary>
    public void AddInputDelegates() => listening |= check;

    public void OnHoldCompleted() => onHoldCompleted.Invoke();

    public void ResetHoldCooldown() => holdInCooldown = false;

    protected override void OnFrame()
    {
        if (!listening) return;
        if (Input.Player.IsHeld(actionToHold)) OnHold();
        else WhenNotHold();
    }

    private void Arm(bool armed)
    {
        Reset();
        check = listening = armed && circleUI is not null;
    }

    private void OnHold()
    {
        if (!HoldAllowed || holdInCooldown) return;
        ShowTime(timer + Time.Delta);
        if (timer < holdDuration - Time.Tolerance) return;
        OnHoldCompleted();
        fillingSound?.Stop();
        (listening, holdInCooldown) = (false, true);
        CallLater(ResetHoldCooldown, Cooldown);
    }

    private void WhenNotHold() => ShowTime(MathF.Max(timer - Time.Delta, 0));

    private void ShowTime(float seconds)
    {
        if (seconds <= timer) fillingSound?.Stop();
        else if (fillingSound is { IsPlaying: false }) fillingSound.Play();
        timer = seconds;
        circleUI?.Fill = holdDuration > 0 ? timer / holdDuration : 0;
    }
}
