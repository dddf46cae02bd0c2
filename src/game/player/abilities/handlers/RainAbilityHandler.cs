/*
 * Runs the rain in stages, one per frame: Pour while it is called, a countdown after Release, then
 * DieAway until the emitter's rate is zero. isRaining is true only from the first Pour to Release,
 * so the countdown and the fading happen with it already false. A held button can start a new
 * shower as soon as the countdown ends, even while the old one is fading. Scripted rain goes
 * through the same stages, called by two flags instead of the button.
 */
namespace PlayerAbilitySystem;

/// <summary>Rain that swells while the button is held, goes on for a while after it is let go, and then dies away.</summary>
public sealed class RainAbilityHandler : AbilityHandler<RainAbilityHandler>
{
    private const float FullRate = 250;
    private const float SwellSeconds = 2.5f;

    public required RainAbility rainAbility;
    public required Sound sfx_thunder1, sfx_thunder2, sfx_thunder3;
    public required ParticleEmitter rainParticles;
    public required AudioSource rainSound;

    /// <summary>How long the rain lasts after its release, and cannot be called again.</summary>
    public float coolDown = 3;

    public SceneEvent onRain = [];
    public SceneEvent onRainOver = [];

    private bool isRainingChangeBlocked;
    private bool forceRain;
    private float remainingCoolDown;
    private float timeUntilNextThunder;
    private int lastThunderPlayed = -1;

    public bool isRaining { get; private set; }

    private static bool IsAllowed => FollowingRovaduva.Instance is { IsRainEnabled: true } && !DialogsHandler.inDialog;

    /// <summary>
    /// Forced rain passes over the button, the permission and remainingCoolDown. It needs both
    /// flags, so clearing isRainingChangeBlocked is enough to end it.
    /// </summary>
    private bool IsCalled =>
        (isRainingChangeBlocked && forceRain) || (remainingCoolDown <= 0 && Input.Player.IsHeld(abilityButton) && IsAllowed);

    public void Rain()
    {
        if (IsAllowed) Announce();
    }

    /// <summary>Rains as if the button were held, until <see cref="BlockChangeOnRaining"/> lets go.</summary>
    public void ForceRain() => isRainingChangeBlocked = forceRain = true;

    /// <summary>
    /// Blocking alone starts no rain. It only keeps OnFrame running while isActive is false.
    /// </summary>
    public void BlockChangeOnRaining(bool value)
    {
        isRainingChangeBlocked = value;
        if (value) return;
        if (rainParticles.Rate > 0 && !isRaining) onRainOver.Invoke();
        forceRain = false;
    }

    protected override void OnFirstFrame() => Adopt(rainAbility, Node);

    protected override void OnFrame()
    {
        if (!(isActive || isRainingChangeBlocked) || IsCoolingDown) return;
        if (IsCalled) Pour();
        else if (remainingCoolDown > 0) remainingCoolDown -= Time.Delta;
        else if (isRaining) Release();
        else if (rainParticles.IsEmitting) DieAway();
    }

    private void Announce()
    {
        rainAbility.TriggerAbility();
        onRain.Invoke();
    }

    private void Pour()
    {
        if (!isRaining)
        {
            isRaining = true;
            rainParticles.Play();
            rainSound.Play();
            // From the next frame the guard in OnFrame returns until coolDownDuration has passed,
            // so the swelling, the thunder and the answer to a release all wait for that.
            StartCoolDown();
            Announce();
        }

        SwellTowards(1);
        // A timer at or below zero means that no thunder is pending, so a new wait is drawn. Later
        // frames count it down, and the one that brings it to zero or below thunders.
        if (timeUntilNextThunder <= 0) timeUntilNextThunder = Chance.Between(2, 10);
        else if ((timeUntilNextThunder -= Time.Delta) <= 0) Thunder();
    }

    private void Release()
    {
        onRainOver.Invoke();
        (remainingCoolDown, isRaining) = (coolDown, false);
    }

    private void DieAway()
    {
        SwellTowards(0);
        // The emitter and the sound keep running until the rate is zero, so the rain fades instead
        // of breaking off.
        if (rainParticles.Rate > 0) return;
        rainParticles.Stop();
        rainSound.Stop();
    }

    private void SwellTowards(float strength)
    {
        // Rate and volume cover the same share of their ranges. A frame of 0.025 seconds gives a
        // step of 0.01, which moves the rate by up to 2.5 and the volume by up to 0.01.
        var step = Time.Delta / SwellSeconds;
        rainParticles.Rate = Maths.Approach(rainParticles.Rate, strength * FullRate, step * FullRate);
        rainSound.Volume = Maths.Approach(rainSound.Volume, strength, step);
    }

    private void Thunder()
    {
        // Draws again until the number differs from the last, so no thunder sound comes twice
        // running. The initial -1 lets the first draw stand.
        var previous = lastThunderPlayed;
        while (lastThunderPlayed == previous) lastThunderPlayed = Chance.Whole(1, 4);
        (lastThunderPlayed switch { 1 => sfx_thunder1, 2 => sfx_thunder2, _ => sfx_thunder3 }).Play();
    }
}
