namespace Orrwn.Content;

/// <summary>What steps and landings on one kind of ground sound like.</summary>
public sealed record Footsteps(AudioEvent Step, AudioEvent Land)
{
    public static readonly Footsteps Stone = On("stone");
    public static readonly Footsteps Wood = On("wood");
    public static readonly Footsteps Grass = On("grass");

    /// <summary>The player's footsteps, for whatever changes the ground under her.</summary>
    public static readonly ScriptableStepsSound OfPlayer = new ScriptableStepsSound().Named();

    /// <summary>The footsteps for a class of ground in a map. One-way platforms are planks.</summary>
    public static Footsteps For(string ground) => ground switch { "wood" or "oneway" => Wood, "grass" => Grass, _ => Stone };

    /// <summary>Gives a walker these footsteps, sounded by its figure's "Step" and "Land" cues.</summary>
    public StepsSound AddTo(Node walker, Animator figure, bool isPlayer = false)
    {
        var feet = walker.Child("Footsteps");
        feet.Add(new AudioSource { Group = Mixers.Effects, SpatialBlend = isPlayer ? 0 : 1 });
        var steps = feet.Add(new StepsSound { currentSteps = Step, currentLand = Land });
        if (isPlayer) feet.Add(new SetStepsSoundReference { StepsSound = OfPlayer });
        figure.On("Step", steps.PlayStep).On("Land", steps.PlayLand);
        return steps;
    }

    /// <summary>The action that puts the player on this ground.</summary>
    public Action ForPlayer() => new SetNewStepsSound_Action { Reciver = OfPlayer, NewStepSound = Step, NewLandSound = Land };

    private static Footsteps On(string ground)
    {
        AudioClip Clip(string take) => AudioClip.Of($"effects/steps/{ground}-{take}");
        return new(SoundBuilders.Varied(0.06f, Clip("1"), Clip("2"), Clip("3")), SoundBuilders.Varied(0.05f, Clip("land")));
    }
}
