namespace Quorl.FSMBase;

/// <summary>Plays a sound on the runner's own source.</summary>
public sealed class PlayAudio_Action : Action
{
    public required Sound sound;

    public override void Execute(StateController? controller) =>
        sound.Configure(Needed(controller).References.Get<AudioSource>()).Play();
}

/// <summary>Stops the runner's own source.</summary>
public sealed class StopAudio_Action : Action
{
    public override void Execute(StateController? controller) => Needed(controller).References.Get<AudioSource>().Stop();
}

/// <summary>Changes what a walker's steps and landings sound like.</summary>
public sealed class SetNewStepsSound_Action : Action
{
    public required ScriptableStepsSound Reciver;
    public AudioEvent? NewStepSound;
    public AudioEvent? NewLandSound;

    public override void Execute(StateController? controller)
    {
        if (Reciver.StepsSound is not { } steps) return;
        steps.currentSteps = NewStepSound;
        steps.currentLand = NewLandSound;
    }
}
