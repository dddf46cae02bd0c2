using System.Diagnostics;

namespace Quorl;

/// <summary>Logs how long it takes to add many colliders to its object.</summary>
public sealed class TestAddComponent : Behaviour
{
    public int ComponentsToAdd = 100;

    protected override void OnCreate()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < ComponentsToAdd; i++) Node.Add(new BoxCollider());
        var elapsed = Stopwatch.GetElapsedTime(start);
        Log.Info($"TotalMilliseconds :{elapsed.TotalMilliseconds}");
        Log.Info($"TotalSeconds :{elapsed.TotalSeconds}");
    }
}
