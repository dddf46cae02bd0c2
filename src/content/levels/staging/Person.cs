namespace Orrwn.Content;

/// <summary>One of the cast, standing in a level.</summary>
public sealed class Person : Spot
{
    private readonly Level level;
    private Func<bool>? isHere;

    internal Person(Level level, Node node, CastMember who, Actor actor)
        : base(level, node, height: who.Portrait.Bounds.Max.Y + 0.2f, caption: null)
    {
        (this.level, Actor) = (level, actor);
        level.Only(node, () => isHere?.Invoke() != false);
    }

    public Actor Actor { get; }

    /// <summary>They are here only while this holds. A later script's word replaces an earlier one's.</summary>
    public Person Only(Func<bool> when)
    {
        isHere = when;
        return this;
    }

    /// <summary>
    /// They stand at another marker if this holds when the scene begins. To move them in view, use a cutscene; there, they
    /// stand aside from a fire, a bed, a shrine or a cabinet, and from whoever is talking.
    /// </summary>
    public Person StandsAt(string marker, bool when = true, float right = 0)
    {
        if (!when) return this;
        var foot = level.Place.Marker(marker).Foot + new Vector2(right, 0);
        var x = KeepClear.Spot(foot, float.NegativeInfinity, float.PositiveInfinity, Casting.Girth, [Node]);
        Node.Position = new(x, foot.Y, 0);
        return this;
    }

    public Person FacingLeft()
    {
        Actor.FacesRight = false;
        return this;
    }

    public Person WithLantern()
    {
        Actor.CarryLantern(true);
        return this;
    }

    /// <summary>What they are doing, when not just standing: one of their figure's animation states.</summary>
    public Person Doing(string state)
    {
        Actor.Play(state);
        return this;
    }
}
