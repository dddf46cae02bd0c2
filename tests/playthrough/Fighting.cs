namespace Orrwn.Tests;

/// <summary>The moves of a walkthrough that meet enemies. Whatever is said or shown on the way is sat through.</summary>
public static class Fighting
{
    /// <summary>Fights along the points of these markers in turn: ways, passages and plain points.</summary>
    public static Walkthrough FightAlong(this Walkthrough you, params string[] markers) => you.FightAlong(you.Way(markers));

    /// <summary>The same, but joining the way wherever the player is on it.</summary>
    public static Walkthrough FightOn(this Walkthrough you, params string[] markers) => you.FightOn(you.Way(markers));

    /// <summary>The points of these markers in turn.</summary>
    public static Vector2[] Way(this Walkthrough you, params string[] markers)
    {
        var shapes = Map.Of(you.Site.Name).Layer("Markers").Shapes;
        return [.. markers.Select(name => shapes.First(shape => shape.Name == name))
            .SelectMany(shape => shape.IsClosed ? [shape.Foot] : shape.Points)];
    }

    public static Walkthrough FightAlong(this Walkthrough you, params Vector2[] points)
    {
        Fighter(you).FightAlong(points);
        return you.Settle();
    }

    /// <inheritdoc cref="Pilot.FightOn"/>
    public static Walkthrough FightOn(this Walkthrough you, params Vector2[] points)
    {
        Fighter(you).FightOn(points);
        return you.Settle();
    }

    public static Walkthrough Defeat(this Walkthrough you, params string[] markers)
    {
        Fighter(you).Defeat(markers);
        return you.Settle();
    }

    /// <inheritdoc cref="Pilot.BeatBoss"/>
    public static Walkthrough BeatBoss(this Walkthrough you, System.Action? comeBack = null)
    {
        Fighter(you).BeatBoss(comeBack);
        return you.Settle();
    }

    private static Pilot Fighter(Walkthrough you) => new(you.Game) { Settle = () => you.SitThrough() };
}
