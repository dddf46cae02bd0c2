using System.Runtime.CompilerServices;

namespace Orrwn.Platform;

/// <summary>The moments of a frame at which behaviours and routines run.</summary>
internal enum Phase { Step, Frame, Animate, AfterFrame, EndOfFrame }

[InlineArray(Callbacks.PhaseCount)]
internal struct PhaseSlots
{
    private int slot;
}

/// <summary>The running behaviours of each phase, in the order in which they were enabled.</summary>
internal sealed class Callbacks
{
    public const int PhaseCount = 4;

    // A behaviour that stops leaves a hole, closed by the next walk, so that stopping is cheap and safe during one.
    private readonly List<Behaviour?>[] running = [[], [], [], []];
    private readonly Queue<Behaviour> newcomers = new();

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame) newcomers.Enqueue(behaviour);
        var kind = BehaviourKind.Of(behaviour);
        for (var phase = 0; phase < PhaseCount; phase++)
        {
            behaviour.Slots[phase] = kind.RunsIn((Phase)phase) ? running[phase].Count : -1;
            if (behaviour.Slots[phase] >= 0) running[phase].Add(behaviour);
        }
    }

    public void Remove(Behaviour behaviour)
    {
        for (var phase = 0; phase < PhaseCount; phase++)
            if (behaviour.Slots[phase] >= 0) running[phase][behaviour.Slots[phase]] = null;
    }

    public void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour.HadFirstFrame || !behaviour.IsRunning) continue;
            behaviour.HadFirstFrame = true;
            try
            {
                behaviour.OnFirstFrame();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, behaviour);
            }
        }
    }

    /// <summary>Calls everything that was running when the phase began and still is.</summary>
    public void Run(Phase phase)
    {
        RunFirstFrames();
        var list = running[(int)phase];
        var holes = false;
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } behaviour) Call(behaviour, phase);
            else holes = true;
        }

        if (holes) CloseHoles(list, phase);
    }

    private static void Call(Behaviour behaviour, Phase phase)
    {
        try
        {
            if (phase == Phase.Frame) behaviour.OnFrame();
            else if (phase == Phase.Step) behaviour.OnStep();
            else if (phase == Phase.Animate) behaviour.OnAnimate();
            else behaviour.OnAfterFrame();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, behaviour);
        }
    }

    private static void CloseHoles(List<Behaviour?> list, Phase phase)
    {
        list.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < list.Count; i++) list[i]!.Slots[(int)phase] = i;
    }
}
