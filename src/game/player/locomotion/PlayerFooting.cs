namespace Orrwn.Game;

/// <summary>Keeps the player's feet on the ground: they grip a slope when standing, and stay down over a crest.</summary>
public sealed class PlayerFooting : Behaviour
{
    private const float Grip = 10;
    private const float ShortestReach = 0.3f;

    /// <summary>The gap at which solids rest on each other.</summary>
    private const float Skin = 0.015f;

    /// <summary>The least upward share of a normal that is floor, and not the corner of a ledge being left.</summary>
    private const float Flattish = 0.7f;

    public required Body body;
    public required Collider feet;
    public required ScriptableBoolean isGrounded, isJumping;

    /// <summary>What to do on coming onto ground with each tag.</summary>
    public Dictionary<string, Action> onSurface = [];

    private string? surface;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(StayDown());
    }

    // Listed after the state controller, whose step has just set the damping.
    protected override void OnStep() => feet.Friction = body.Damping > 0 ? Grip : 0;

    private IEnumerator<Wait> StayDown()
    {
        while (true)
        {
            yield return Wait.Step;
            if (!isGrounded.Bool || isJumping.Bool || body.IsKinematic) continue;
            var reach = MathF.Max(ShortestReach, body.Velocity.Length() * Time.Step * 1.3f);
            if (!Physics.CastShape(feet, -Vector3.UnitY, reach, Layers.Footing, out var hit) || hit.Normal.Y < Flattish) continue;
            var gap = hit.Distance - Skin / hit.Normal.Y;
            if (gap > Skin / 3) Node.Position -= Vector3.UnitY * gap;
            StandOn(hit.Collider.Node.Tag);
        }
    }

    private void StandOn(string tag)
    {
        if (tag != surface) onSurface.GetValueOrDefault(surface = tag)?.Execute();
    }
}
