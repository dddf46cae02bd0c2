/*
 * Holds a clip or a walker's StepsSound in shared assets; the binder stores its node's StepsSound
 * there, where SetNewStepsSound_Action picks it up to swap the sounds.
 */
namespace Orrwn.Game;

public sealed class ScriptableAudioClip : DataAsset
{
    public AudioClip? Clip;

    public AudioClip? ClipField { get => Clip; set => Clip = value; }
}

public sealed class ScriptableStepsSound : DataAsset
{
    public StepsSound? StepsSound { get => field.Live(); set; }
    public StepsSound? StepsSoundField { get => StepsSound; set => StepsSound = value; }
}

public sealed class SetStepsSoundReference : Binder
{
    public required ScriptableStepsSound StepsSound;

    protected override void Bind() => StepsSound.StepsSound = Node.Get<StepsSound>();
}
