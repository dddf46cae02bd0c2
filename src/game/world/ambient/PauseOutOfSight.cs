namespace Orrwn.Game;

/// <summary>
/// Switches behaviours off while the pictures that they move are out of every camera's sight, and on again as they come
/// back. Scenery has hundreds of such movers, and calling each of them every frame costs more than all of this.
/// </summary>
public sealed class PauseOutOfSight : Behaviour
{
    // A picture may be carried off while it is out of sight, so a few of the areas are looked at afresh in every frame.
    private const int FreshAreasPerFrame = 8;

    private readonly List<Watched> watched = [];
    private int nextToRefresh;

    /// <summary>Pauses a mover that takes its picture no further from where it is than half the picture's size.</summary>
    public void Watch(Behaviour mover, SpriteRenderer picture) => watched.Add(new(mover, picture) { IsMoving = mover.Enabled });

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < watched.Count; i++) Refresh(i);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(FreshAreasPerFrame, watched.Count); i++)
        {
            Refresh(nextToRefresh);
            nextToRefresh = (nextToRefresh + 1) % watched.Count;
        }

        // Only this list is read for a picture out of sight: reaching for the picture or its mover costs most of the time.
        for (var i = 0; i < watched.Count; i++)
        {
            var each = watched[i];
            var seen = each.IsShown && Camera.AnyShows(each.Area, each.Depth, each.Layer);
            if (seen == each.IsMoving) continue;
            each.Mover.Enabled = seen;
            watched[i] = each with { IsMoving = seen };
        }
    }

    private void Refresh(int index)
    {
        var each = watched[index];
        var bounds = each.Picture.Bounds;
        watched[index] = each with
        {
            Area = bounds.Grown(MathF.Max(bounds.Width, bounds.Height) / 2),
            Depth = each.Picture.Node.Position.Z,
            Layer = each.Picture.Node.Layer,
            IsShown = each.Picture.IsRunning,
        };
    }

    private readonly record struct Watched(Behaviour Mover, SpriteRenderer Picture)
    {
        public Rect Area { get; init; }
        public float Depth { get; init; }
        public int Layer { get; init; }
        public bool IsShown { get; init; }
        public bool IsMoving { get; init; }
    }
}
