namespace Orrwn.Game;

/// <summary>A bell that rings when an attack touches it, and tells the bell game if there is one.</summary>
public sealed class env_BellHit : Behaviour
{
    /// <summary>The triggers of a bell's animator.</summary>
    public const string SwingLeft = "isLeft", SwingRight = "isRight";

    private const float RearmSeconds = 0.25f;

    public required Animator anim;
    public BellsMinigame? minigame;

    /// <summary>From 1 to 4.</summary>
    public int bellIndex;

    public required Node rippleEffect;
    public required AudioSource audioSource;
    public bool available = true;
    public SceneEvent TriggerEvent = [];

    protected override void OnOverlapEnter(Collider other)
    {
        if (!PlayerController.Attacking || !available) return;
        if (other.HasTag("Bat") && PlayerController.Instance is { } striker)
            anim.Fire(striker.Node.Position.X > Node.Position.X ? SwingLeft : SwingRight);

        audioSource.Play();
        minigame.Live()?.BellHit(bellIndex);
        rippleEffect.Active = true;
        available = false;
        CallLater(MakeAvailable, RearmSeconds);
        TriggerEvent.Invoke();
    }

    private void MakeAvailable() => available = true;
}
