namespace Orrwn.Game;

/// <summary>Sets a source's volume by how far the player is to the side of a target.</summary>
public sealed class DropVolumeBaseOnDistance : Behaviour
{
    public AudioSource? source;
    public required ScriptableTransform player, target;

    /// <summary>The volume from the target, at 0, to <see cref="maxXDistance"/>, at 1. Farther off it is left as it is.</summary>
    public required Curve curve;

    public float maxXDistance;

    public void StartDropVolume()
    {
        StopAllRoutines();
        StartRoutine(Follow());
    }

    public void StopDropVolume() => StopAllRoutines();

    private float? PlayerDistanceTo(Node place) =>
        player.Transform is { } walker ? Math.Abs(walker.Position.X - place.Position.X) : null;

    private IEnumerator<Wait> Follow()
    {
        while (source.Live() is { } heard)
        {
            if (target.Transform is not { } place)
                heard.Volume = curve.At(1);
            else if (PlayerDistanceTo(place) is { } gap && gap <= maxXDistance)
                heard.Volume = curve.At(Maths.Fraction(0, maxXDistance, gap));
            yield return Wait.Frame;
        }
    }
}
