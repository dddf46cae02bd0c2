namespace Orrwn.Game;

public enum DenominativeValue { One_Yen = 1, Ten_Yen = 10, Onehundred_Yen = 100, Fivehundred_Yen = 500 }

/// <summary>A coin. One with a body leaps up when it appears, out of whatever gave it.</summary>
public class Money : Behaviour
{
    public AudioEvent? audioEvent;
    public Body? coinRigidbody;
    public Animator? coinAnimator;
    public DenominativeValue denominativeValue = DenominativeValue.One_Yen;
    public RangedFloat verticalForce = new(30, 50), horizontalForce = new(-5, 5);

    /// <summary>Where the scene removes the coin.</summary>
    public SceneEvent OnCollect = [];

    private bool isCollected;

    public virtual void Collect(int amount)
    {
        isCollected = true;
        if (RevisedAudioManager.GetAvailableAudioSource() is { } source) audioEvent?.Play(source);
        PlayerController.AddMoneyStaticNoSound(amount);
        OnCollect.Invoke();
    }

    protected override void OnEnable()
    {
        isCollected = false;
        coinRigidbody?.Velocity = new Vector3(horizontalForce.Draw(), verticalForce.Draw(), 0);
        coinAnimator?.Play("CoinRotation", from: Chance.Value);
    }

    /// <summary>
    /// What was given reaches the player even if it is put away before they touch it, as a respawn puts away all that the
    /// pools gave out. The call waits a frame so that a coin that goes with its scene pays nothing: the player left it
    /// behind, or a loaded game is taking this one's place.
    /// </summary>
    protected override void OnDisable()
    {
        if (coinRigidbody is null || isCollected) return;
        var amount = (int)denominativeValue;
        CallLater(() => PlayerController.AddMoneyStaticNoSound(amount), 0);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (IsRunning && contact.Other.HasTag("Player")) Collect((int)denominativeValue);
    }
}
