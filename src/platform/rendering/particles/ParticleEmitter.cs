using System.Runtime.InteropServices;

namespace Orrwn.Platform;

/// <summary>Throws out small sprites that live for a moment: in a burst when it starts to play, and then at a rate.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float SwayRate = 2.4f;
    private const float FillingStride = 0.05f;

    private readonly List<Particle> particles = [];
    private float owed;
    private float played;
    private bool isUnfinished;

    public ParticleEmitter(ParticleStyle style) => (Style, SortingLayer) = (style, SortingLayer.Effects);

    public ParticleStyle Style { get; set; }
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits once played. With none, it goes on until stopped, unless it is only a burst.</summary>
    public float? Duration { get; set; }

    public int Capacity { get; set; } = 1000;
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been playing for a particle's life already.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Whether particles move with the node instead of staying in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>Goes on through pauses and hit-stops.</summary>
    public bool RealTime { get; set; }

    /// <summary>Other layers of the same effect, which are played and stopped along with this one.</summary>
    public List<ParticleEmitter> Accompaniment { get; } = [];

    /// <summary>Invoked when it has stopped emitting and its last particle has gone.</summary>
    public SceneEvent Finished { get; init; } = [];

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or any of its particles is left.</summary>
    public bool IsPlaying => IsEmitting || Count > 0 || Accompaniment.Exists(static layer => layer.IsPlaying);

    public int Count => particles.Count;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(Node.Position.XY(), Style.Area);
            foreach (var particle in particles)
                bounds = bounds.Union(Rect.Around(Vector2.Transform(particle.Position, Space), Vector2.Zero));
            return bounds;
        }
    }

    private Matrix3x2 Space => CarriesParticles ? View.Flatten(Node.ToWorld) : Matrix3x2.Identity;

    /// <summary>Starts emitting. The burst comes with the next frame, so the node may still be moved.</summary>
    public void Play()
    {
        (IsEmitting, isUnfinished, played, owed) = (true, true, 0, Burst);
        foreach (var layer in Accompaniment) layer.Play();
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop()
    {
        IsEmitting = false;
        foreach (var layer in Accompaniment) layer.Stop();
    }

    public void Clear() => particles.Clear();

    /// <summary>Adds particles at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        var random = Runtime.Current.Picture.Random;
        var pose = CarriesParticles ? Matrix3x2.Identity : View.Flatten(Node.ToWorld);
        for (count = Math.Min(count, Capacity - Count); count > 0; count--)
        {
            var place = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Style.Area;
            var (sin, cos) = MathF.SinCos(Style.Direction.Pick(random) * Maths.RadiansPerDegree);
            particles.Add(new Particle
            {
                Position = Vector2.Transform(place, pose),
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Style.Speed.Pick(random), pose),
                Life = Style.Life.Pick(random),
                Scale = Style.Scale.Pick(random) * pose.Y.Length(),
                Angle = Style.Angle.Pick(random),
                Spin = Style.Spin.Pick(random),
                Phase = random.NextSingle() * MathF.Tau,
                Sprite = Style.Sprites[random.Next(Style.Sprites.Length)],
                Color = Style.Colors[random.Next(Style.Colors.Length)],
            });
        }
    }

    internal override void Draw(Painter painter, in View view)
    {
        var toPixels = Space * view.Plane(Node.Position.Z);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var angle = Style.FacesMotion ? Maths.Angle(particle.Velocity) : particle.Angle + particle.Spin * particle.Age;
            var pose =
                Matrix3x2.CreateRotation(angle * Maths.RadiansPerDegree) * (particle.Scale * Style.ScaleOverLife.At(progress));
            pose.Translation =
                particle.Position + Vector2.UnitX * Style.Sway * MathF.Sin(particle.Phase + particle.Age * SwayRate);
            var tint = Color * particle.Color * Color.White.WithAlpha(Style.AlphaOverLife.At(progress));
            painter.Draw(particle.Sprite, pose * toPixels, Paint with { Tint = tint, Blend = Style.Glows ? Blend.Add : Blend });
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        IsEmitting = isUnfinished = false;
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        if (!isUnfinished && Count == 0) return;
        if (StartsFull && IsEmitting && played == 0)
            for (var left = Style.Life.Most; left > 0; left -= FillingStride) Advance(FillingStride);
        Advance(RealTime ? Time.RealDelta : Time.Delta);
        if (IsPlaying || !isUnfinished) return;
        isUnfinished = false;
        Finished.Invoke();
    }

    private void Advance(float seconds)
    {
        if (IsEmitting)
        {
            owed += MathF.Max(Rate, 0) * seconds;
            Emit((int)owed);
            owed %= 1;
            played += seconds;
            IsEmitting = Duration is { } duration ? played < duration : Burst == 0 || Rate > 0;
        }

        var kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin, Phase;
    }
}
