/*
 * Keeps one static list of runners and resets them together through ResetList. A runner is listed
 * from its first frame until it is destroyed.
 */
namespace Quorl.FSMBase;

/// <summary>Something that goes back to how it started when the player respawns or rests.</summary>
public abstract class StateControllerBase : Behaviour
{
    public static readonly List<StateControllerBase> StateControllerBaseList = [];

    public static void ResetList()
    {
        // Loops over a copy, since removing a runner from the list during the loop would break its
        // enumeration.
        foreach (var runner in StateControllerBaseList.ToArray())
        {
            if (runner.IsDestroyed)
            {
                Log.Info("Removing null StateController " + runner);
                StateControllerBaseList.Remove(runner);
                continue;
            }

            // One runner's failure is logged, and the rest are still reset.
            try
            {
                runner.ResetStateController();
            }
            catch (Exception exception)
            {
                Log.Error("Error, got this exception: " + exception, runner);
            }
        }
    }

    public abstract void ResetStateController();

    /// <summary>
    /// An override must call this base method, as StateController does, or ResetList will miss the
    /// runner.
    /// </summary>
    protected override void OnFirstFrame() => StateControllerBaseList.Add(this);

    protected override void OnDestroy() => StateControllerBaseList.Remove(this);
}
