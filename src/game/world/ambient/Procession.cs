namespace Orrwn.Game;

/// <summary>People who follow somebody along a trail, in single file. They never go back, and never stop over a drop.</summary>
public sealed class Procession : Behaviour
{
    /// <summary>Whoever lags by more than this is out of sight, and need not walk all of it.</summary>
    private const float MostLag = 27;

    private const float SlowestPace = 2.2f, FastestPace = 9;

    /// <summary>How far a marcher's body reaches to either side of their feet.</summary>
    private const float Girth = 1;

    /// <summary>A place in the file that is in the way moves back by such steps, for so far at most.</summary>
    private const float GiveWay = 0.25f, MostGivenWay = 12;

    public required Trail Trail;
    public required Node Leader;

    /// <summary>From the first in the file to the last.</summary>
    public required IReadOnlyList<Actor> Marchers;

    /// <summary>How far along the trail the first may go at present.</summary>
    public required Func<float> Limit;

    /// <summary>Between the leader and the first marcher, and between one marcher and the next.</summary>
    public float Gap = 3.2f, Spacing = 1.9f;

    private float goal;
    private Node[] marching = [];

    /// <summary>Whether the first marcher has come as far as they will for now.</summary>
    public bool HasCaughtUp => Distances[0] >= goal;

    /// <summary>Unless told otherwise, they start in file with the first at the start of the trail.</summary>
    private float[] Distances => field ??= [.. Marchers.Select((_, index) => -index * Spacing)];

    /// <summary>Has everybody play an animation state, one a moment after another.</summary>
    public void Ripple(string state)
    {
        foreach (var (index, marcher) in Marchers.Index())
            if (marcher.Animator.HasState(state)) CallLater(() => marcher.Play(state), index * 0.09f);
    }

    /// <summary>Has one of them wait so far along the trail for the rest.</summary>
    public void Stand(Actor marcher, float distance)
    {
        Distances[Marchers.Index().First(each => each.Item == marcher).Index] = distance;
        marcher.Node.Position = Trail.At(distance).WithZ(0);
    }

    protected override void OnCreate() => marching = [.. Marchers.Select(marcher => marcher.Node)];

    protected override void OnFrame()
    {
        goal = MathF.Max(goal, PlaceAt(MathF.Min(Trail.DistanceOf(Leader.Position.XY()) - Gap, Limit())));
        var place = goal;
        for (var i = 0; i < Marchers.Count; i++, place = PlaceAt(place - Spacing))
            March(Marchers[i], ref Distances[i], place);
    }

    /// <summary>The farthest place, up to so far along, where a marcher can stand: not in a leap, and in nobody's way.</summary>
    private float PlaceAt(float distance)
    {
        var place = Trail.Footing(distance);
        for (var given = 0f; given < MostGivenWay && !KeepClear.IsClear(Trail.At(place), Girth, marching); given += GiveWay)
            place = Trail.Footing(place - GiveWay);
        return place;
    }

    private void March(Actor marcher, ref float distance, float place)
    {
        var lag = place - distance;
        var isAloft = Trail.Footing(distance) != distance;
        var pace = isAloft ? FastestPace : Maths.Clamp(lag * 1.5f, SlowestPace, FastestPace);
        if (lag > 0) distance = Maths.Approach(MathF.Max(distance, place - MostLag), place, pace * Time.Delta);
        var (before, now) = (marcher.Node.Position, Trail.At(distance));
        marcher.Node.Position = now.WithZ(0);

        if (lag > 0)
        {
            // Only a whirl goes straight up, and it spins whoever is in it.
            marcher.FacesRight = now.X != before.X || !isAloft || Maths.Wrap(now.Y, 3) < 1.5f;
            marcher.Play(isAloft ? "Cheer" : "Walk");
        }
        else if (marcher.Animator.IsIn("Walk"))
        {
            marcher.Play("Idle");
        }
    }
}
