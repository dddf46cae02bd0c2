/*
 * Writes a log entry from the enable and disable hooks, with the stack at that moment, so the
 * calling code can be read from it.
 */
namespace Orrwn.Game;

/// <summary>Logs who switches its object on and off.</summary>
public sealed class DebugTraceSetActive : Behaviour
{
    protected override void OnEnable() => Trace("enabled");

    protected override void OnDisable() => Trace("disabled");

    private void Trace(string state) => Log.Info(
        $"<color=magenta>DebugTraceSetActive</color> <color=white>{Node.Name}</color> was {state}.\n"
        + $"Stack Trace:\n{Environment.StackTrace}",
        Node);
}
