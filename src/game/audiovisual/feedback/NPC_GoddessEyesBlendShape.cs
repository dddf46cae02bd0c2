/*
 * Closes and reopens a pair of eyes for as long as the routine runs, pausing for a new random 3 to
 * 7 seconds before each blink.
 */
namespace Orrwn.Game;

/// <summary>Blinks every few seconds, by a mesh's first blend shape.</summary>
public sealed class NPC_GoddessEyesBlendShape : Behaviour
{
    private const float WeightPerSecond = 300;

    public MeshRenderer? eyesMesh;

    private float blendValue;

    protected override void OnFirstFrame() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(3, 7));
            while (blendValue < MeshRenderer.FullWeight) yield return MoveLids(1);
            while (blendValue > 0) yield return MoveLids(-1);
        }
    }

    private Wait MoveLids(float direction)
    {
        // A frame of 0.02 seconds moves the weight by 6, so a blink takes equally long at
        // different frame rates.
        blendValue += direction * WeightPerSecond * Time.Delta;
        eyesMesh.Live()?.SetBlendWeight(0, blendValue);
        return Wait.Frame;
    }
}
