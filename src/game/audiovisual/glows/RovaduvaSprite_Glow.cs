/*
 * Moves a sprite's shine between 0 and 1 over a given time, by way of one routine that Glow runs
 * upwards from 0 and UnGlow downwards from 1.
 */
namespace Orrwn.Game;

/// <summary>Raises and lowers the shine of its object's sprite.</summary>
public sealed class RovaduvaSprite_Glow : Behaviour
{
    private const string IntensityProperty = "_ShinyFX_Intensity_1";

    public void Glow(float time) => StartRoutine(Shine(from: 0, direction: 1, time));

    public void UnGlow(float time) => StartRoutine(Shine(from: 1, direction: -1, time));

    private IEnumerator<Wait> Shine(float from, float direction, float time)
    {
        if (Node.Get<SpriteRenderer>() is not { } rend) yield break;
        for (var progress = 0f; progress < 1;)
        {
            // A time of zero or less finishes in a single step and avoids the division.
            progress += time > 0 ? Time.Delta / time : 1;
            rend.OwnMaterial.Set(IntensityProperty, from + direction * progress);
            yield return Wait.Frame;
        }
    }
}
