namespace Orrwn.Content;

/// <summary>A moment's worth of particles, in layers from the back to the front.</summary>
public sealed class Burst(string name, params (int Count, ParticleStyle Style)[] layers)
{
    /// <summary>For an object pool: it plays whenever it is switched on, and switches itself off afterwards.</summary>
    public Template Template => field ??= new Template(name, node =>
    {
        var emitter = Build(node);
        emitter.PlaysOnEnable = true;
        emitter.Finished.Add(() => node.Active = false);
    });

    /// <summary>Adds a child that bursts each time the returned emitter is played.</summary>
    public ParticleEmitter AddTo(Node parent, float x = 0, float y = 0) => Build(parent.Child(name, x, y));

    private ParticleEmitter Build(Node node)
    {
        var emitters =
            layers.Select(layer => node.Add(new ParticleEmitter(layer.Style) { Burst = layer.Count, PlaysOnEnable = false }))
            .ToList();
        emitters[0].Accompaniment.AddRange(emitters.Skip(1));
        return emitters[0];
    }
}
