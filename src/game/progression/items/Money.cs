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

    /// <summary>
    /// Its worth went into the purse when whatever gave it did so, so that nothing that then befalls the coin can take it
    /// back; picking it up only puts it away.
    /// </summary>
    public bool paidWhenGiven;

    public virtual void Collect(int amount)
    {
        if (RevisedAudioManager.GetAvailableAudioSource() is { } source) audioEvent?.Play(source);
        if (!paidWhenGiven) PlayerController.AddMoneyStaticNoSound(amount);
        OnCollect.Invoke();
    }

    protected override void OnEnable()
    {
        coinRigidbody?.Velocity = new Vector3(horizontalForce.Draw(), verticalForce.Draw(), 0);
        coinAnimator?.Play("CoinRotation", from: Chance.Value);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (IsRunning && contact.Other.HasTag("Player")) Collect((int)denominativeValue);
    }
}
