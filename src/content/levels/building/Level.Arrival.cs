namespace Orrwn.Content;

// Where the player and the companions stand when the scene begins, and which room is awake.
public sealed partial class Level
{
    private const string ZazWaits = "ZazWaits";

    /// <summary>One for each of the map's bounds. Only the one that the player is in is active.</summary>
    private ScreenHandler Rooms { get; }

    private IEnumerable<string> MarkerNames => Place.Map.Layer(Place.MarkerLayer).Shapes.Select(marker => marker.Name);
    private IEnumerable<string> ArrivalMarkers => MarkerNames.Where(name => name.StartsWith("From", StringComparison.Ordinal));

    /// <summary>Moves an object into the room or section where it stands, to run only while the player is there.</summary>
    public Node InRoom(Node node)
    {
        var room = Place.Bounds.ToList().FindIndex(bounds => bounds.Area.Contains(node.Position.XY()));
        return Rooms.Screens[Math.Max(room, 0)].Attach(node);
    }

    /// <summary>Brings the camera and the companions to the player, after a move of any distance.</summary>
    public void Gather()
    {
        Camera.Target.Recalculate();
        Camera.Follow.MoveInstantly(Camera.Target.Node.Position.XY());
        Rovaduva.Node.Position = Player.Node.Position + Vector3.UnitY;
        if (ZazCanFollow() && !Zaz.dontFollow) Zaz.TeleportNearPlayer();
    }

    private ScreenHandler AddRooms()
    {
        var rooms = Scene.Child("Rooms").Add(new ScreenHandler());
        foreach (var (index, bounds) in Place.Bounds.Index())
        {
            var (room, area) = (rooms.Node.Child(bounds.Name).Name, bounds.Area);
            When(() => rooms.CurrentScreen != index && area.Contains(Player.Node.Position.XY()), () => rooms.OpenScreen(room));
        }

        rooms.AddAllChildren();
        return rooms;
    }

    private LevelSetUpManager AddSetUp()
    {
        var setUp = Scene.Child("LevelSetUp").Add(new LevelSetUpManager
        {
            LastScene = Scenes.Last,
            TeleportPosition = Scenes.Entry,
            PlayMusicOnStart = true,
            AutoFadeMusicOverTime = false,
            LevelHasScreensSystem = true,
        });
        foreach (var marker in ArrivalMarkers)
        {
            var from = marker["From".Length..];
            Entry(Site.Named(from) is { } site ? Day.SceneOf(site) : $"{Day.FirstScene}_{from}", marker);
        }

        if (Place.Has("Arcade")) Entry("Retrogame", "Arcade");

        // A game can be saved anywhere, whichever shrine was the last.
        var start = Player.Node.Position;
        setUp.LoadTransitionEvents = [.. Site.AllShrines.Select((_, index) => new LoadTransitionEvent(index, [Rescue, Gather]))];
        if (SaveManager.Instance is { IsLoading: true }) Camera.Follow.Curtain.Exit(duration: 0);

        if (Place.Has(ZazWaits))
        {
            // He stops his distance short of what he goes to, so he goes to a point that far past the edge, and stops at it.
            var (edge, shrine) = LevelGround;
            var post = At(ZazWaits, right: MathF.Sign(edge - shrine) * Zaz.distanceToPlayer);
            Zaz.Follow(true);
            When(ZazCanFollow, Zaz.CancelOverwrittenTarget, otherwise: () => Zaz.OverwriteTarget(post));
        }

        return setUp;

        // A damaged save, or one from before the map was changed, may lead out of the world or into rock.
        void Rescue()
        {
            if (!Place.IsOpenSpace(Player.Node.Position)) Player.Node.Position = start;
        }

        void Entry(string scene, string marker) => setUp.ScenesTransitionEvents.Add(new SceneTransitionEvents
        {
            LastScene_Name = scene,
            ObjectToSetUp = [new() { MyObject = Player.Node, SetPosition = true, PositionToSet = StandingAt(marker) }],
            Events = [() => Player.Sprite.FlipX = FacesRightAt(marker), Gather],
        });
    }

    /// <summary>Zaz keeps to the level ground between where he waits and the place's first shrine.</summary>
    private Func<bool> ZazCanFollow
    {
        get
        {
            if (!Place.Has(ZazWaits)) return () => true;
            var (edge, shrine) = LevelGround;
            return () => Player.Node.Position.X < edge == shrine < edge;
        }
    }

    /// <summary>Where the level ground that Zaz keeps to ends, and the shrine on it.</summary>
    private (float Edge, float Shrine) LevelGround =>
        (Place.Marker(ZazWaits).Foot.X, Place.Marker(Site.Shrines[0].AssetName).Foot.X);

    /// <summary>An object where the player's own is when she stands on a marker.</summary>
    private Node StandingAt(string marker, float right = 0) => At(marker, right, up: Ruzaz.HalfHeight + 0.02f);

    /// <summary>Whoever arrives somewhere faces the middle of the room.</summary>
    private bool FacesRightAt(string marker) => Place.Marker(marker).Foot.X < BoundsAround(marker).Area.Centre.X;

    private MapShape BoundsAround(string marker) =>
        Place.Bounds.First(bounds => bounds.Area.Grown(2).Contains(Place.Marker(marker).Foot));
}
