namespace Orrwn.Content;

// A file of people who follow the player.
public sealed partial class Level
{
    /// <summary>The way along the numbered line markers of a kind.</summary>
    public Trail TrailAlong(string kind) => new(Place.Markers(kind).Select(stretch => stretch.Points));

    /// <summary>Brings these people into the level with their lanterns, just before the start of the trail.</summary>
    /// <param name="limit">How far along the trail the first of them may go at present.</param>
    public Procession Procession(Trail trail, CastMember[] marchers, Func<float> limit)
    {
        var file = Scene.Child("Procession");
        var actors = marchers.Select(Add).ToList();
        return file.Add(new Procession { Trail = trail, Leader = Player.Node, Marchers = actors, Limit = limit });

        Actor Add(CastMember who)
        {
            var node = file.Child(who.Name, trail.At(0).X, trail.At(0).Y);
            var actor = node.Add(who, lantern: who != Cast.Musician);
            node.Require<HugGround>().Enabled = false;
            node.Child("Halo", y: 1.5f).Add(new SpriteRenderer(Sprite.Of("belfry/lantern-halo"))
            {
                Blend = Blend.Add,
                SortingOrder = Props.SortingOrder,
            });
            return actor;
        }
    }
}
