/*
 * Waits a random time, plays a random entry, and repeats for as long as the routine runs.
 * PlayRandom makes the choice and can also be called on its own, and useParameters decides which
 * of the two lists it draws from. lastPlayed and repetitionsCount persist between calls to limit
 * repeats. The list in use needs at least one entry, since the drawn index is used unchecked.
 */
namespace Orrwn.Game;

/// <summary>Every so often plays one of some states, or sets one of some parameters, without harping on any.</summary>
public sealed class PlayRandomAnimation : Behaviour
{
    public bool startOnEnable = true;
    public List<string> Animations = [];
    public RangedFloat waitingTime;
    public bool checkRepetitions = true;
    public float maxAllowedRepetitions = 2;
    public bool useParameters;
    public List<AnimatorParameter> Parameters = [];

    private Animator? controller;
    private int lastPlayed;
    private int repetitionsCount;

    public void Play() => StartRoutine(PlayForEver());

    public void Stop() => StopAllRoutines();

    public void PlayRandom()
    {
        var count = useParameters ? Parameters.Count : Animations.Count;
        var currentPlayed = Chance.Whole(0, count);
        if (checkRepetitions)
        {
            repetitionsCount = currentPlayed == lastPlayed ? repetitionsCount + 1 : 0;
            // With a limit of 2, repeats one and two pass and the third moves on to the next
            // entry. From the last of three entries, (2 + 1) % 3 leads back to 0. A single entry
            // wraps onto itself and goes on repeating.
            if (repetitionsCount > maxAllowedRepetitions) (currentPlayed, repetitionsCount) = ((currentPlayed + 1) % count, 0);
        }

        if (controller.Live() is not { } animator) return;
        if (useParameters) Parameters[currentPlayed].ApplyTo(animator);
        else animator.Play(Animations[currentPlayed]);
        if (checkRepetitions) lastPlayed = currentPlayed;
    }

    protected override void OnEnable()
    {
        controller = Node.Get<Animator>();
        if (startOnEnable) Play();
    }

    private IEnumerator<Wait> PlayForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(waitingTime.Draw());
            // Checked after the wait, since the animator may have gone meanwhile. The loop itself
            // goes on.
            if (controller.Live() is not null) PlayRandom();
        }
    }
}

/// <summary>A parameter and the value to give it.</summary>
public sealed class AnimatorParameter
{
    public required string name;
    public ValueType type;
    public float defaultFloat;
    public int defaultInt;
    public bool defaultBool;

    public enum ValueType { Float, Int, Bool, Trigger }

    public void ApplyTo(Animator animator)
    {
        if (type == ValueType.Trigger && !animator.HasParameter(name)) return;
        // The cast goes by position, so both enums must keep their members in the same order. With
        // random false, the two zeros for the range are not used.
        SetAnimatorParameter.Set(
            animator, (SetAnimatorParameter.ValueType)type, name, random: false, defaultBool, defaultInt, defaultFloat, 0, 0);
    }
}
