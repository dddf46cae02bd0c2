/*
 * Sets one animator parameter by name, either to a given value or to a random one. The instance
 * methods act on TargetAnimator, while the static Set takes any animator and also serves
 * AnimatorParameter, so a change to its cases reaches both.
 */
namespace Orrwn.Game;

/// <summary>Lets scene events set an animator's parameters.</summary>
public sealed class SetAnimatorParameter : Behaviour
{
    public required Animator TargetAnimator;

    public enum ValueType { Floating, Integer, Boolean, Trigger }

    public void SetBoolToTrue(string name) => TargetAnimator.Set(name, true);

    public void SetBoolToFalse(string name) => TargetAnimator.Set(name, false);

    public void SetParameter(
        ValueType type, string name, bool random, bool flag, int whole, float number, float min, float max) =>
        Set(TargetAnimator, type, name, random, flag, whole, number, min, max);

    /// <summary>A random number is cut to a whole one, whatever its type.</summary>
    internal static void Set(
        Animator target, ValueType type, string name, bool random, bool flag, int whole, float number, float min, float max)
    {
        switch (type)
        {
            // Takes both number types, but only when random is asked for; otherwise they fall
            // through to their own cases. A draw of 2.7 is set as 2, and one of -2.7 as -2.
            case ValueType.Floating or ValueType.Integer when random:
                target.Set(name, MathF.Truncate(Chance.Between(min, max)));
                break;
            case ValueType.Floating:
                target.Set(name, number);
                break;
            case ValueType.Integer:
                target.Set(name, whole);
                break;
            case ValueType.Boolean:
                // A random boolean ignores the flag.
                target.Set(name, random ? Chance.Coin : flag);
                break;
            case ValueType.Trigger:
                target.Fire(name);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
