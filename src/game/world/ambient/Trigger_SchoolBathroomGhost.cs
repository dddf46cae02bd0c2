/*
 * Keeps the whole progress of the reveal in ghostImage1's alpha, which rises while the player
 * overlaps and drops back to 0 on an exit before it reaches 1. At 1 the interact object is
 * switched on, and both overlap handlers do nothing more. Fading the end images is separate and
 * starts when FadeOutEndImages is called.
 */
namespace Orrwn.Game;

/// <summary>Slowly reveals a ghost while the player lingers here, and then lets it be spoken to.</summary>
public sealed class Trigger_SchoolBathroomGhost : Behaviour
{
    public float fadeDuration = 15;
    public required SpriteRenderer ghostImage1;
    public SpriteRenderer? ghostImage2;
    public SpriteRenderer? ghostImage3;
    public SpriteRenderer? ghostImage4;
    public required SpriteRenderer endImage1;
    public required SpriteRenderer endImage2;
    public SpriteRenderer? redTone;
    public AudioSource? distortion;
    public Animator? fade;
    public required Node interactObjet;

    private bool IsRevealed => ghostImage1.Alpha >= 1;

    public void FadeOutEndImages(float fadeTime) => StartRoutine(FadeOut(fadeTime));

    protected override void OnOverlapStay(Collider other)
    {
        if (IsRevealed || !other.HasTag("Player")) return;
        ghostImage1.Alpha = Maths.Approach(ghostImage1.Alpha, 1, Time.Delta / fadeDuration);
        if (IsRevealed) interactObjet.Active = true;
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (!IsRevealed) ghostImage1.Alpha = 0;
    }

    private IEnumerator<Wait> FadeOut(float fadeTime)
    {
        while (endImage1.Alpha > 0)
        {
            endImage1.Alpha = fadeTime > 0 ? Maths.Approach(endImage1.Alpha, 0, Time.Delta / fadeTime) : 0;
            // Only the first image is eased; the second copies its whole colour, so its tint
            // follows too.
            endImage2.Color = endImage1.Color;
            yield return Wait.Frame;
        }
    }
}
