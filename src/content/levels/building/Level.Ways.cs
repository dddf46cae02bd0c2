namespace Orrwn.Content;

// The ways out of the place, and the doors and passages within it.
public sealed partial class Level
{
    /// <summary>A way out that is wider than this is a doorway, to be used with "Interact" and not walked into.</summary>
    private const float WidestWalkIn = 2.5f;

    private readonly Dictionary<Site, List<(Talk Why, Func<bool> When)>> closures = [];

    /// <summary>Closes the way to a place while a condition holds, and has the player told why.</summary>
    public void Close(Site way, Talk why, Func<bool> when)
    {
        closures[way].Add((why, when));
        var marker = "To" + way;
        if (IsDoorway(marker))
        {
            Spot(marker).Says(why, when);
            return;
        }

        TurnBack(marker, why, () => ClosedBy(way) == why, right: FacesRightAt(marker) ? 4 : -4);
    }

    /// <summary>Stops the player at a marker while a condition holds, and walks them so far to the right of it.</summary>
    public void TurnBack(string marker, Talk why, Func<bool> when, float right) =>
        Cutscene(at: marker, when).Say(why).Walk(marker, right);

    /// <summary>Locks the door of a room, by the room's name, while a condition holds.</summary>
    public void Lock(string room, Talk why, Func<bool> when) => Spot(room + "Door").Says(why, when);

    private void AddWays()
    {
        foreach (var site in Site.All.Where(site => Place.Has("To" + site))) AddExit(site);
        foreach (var room in NamesBefore("Exit"))
        {
            AddDoor(room + "Door", room + "Exit");
            AddDoor(room + "Exit", room + "Door");
        }

        foreach (var section in NamesBefore("Passage"))
        {
            var way = Place.Marker(section + "Passage").Foot;
            var before = NamesBefore("End").MinBy(name => Vector2.Distance(Place.Marker(name + "End").Foot, way));
            AddPassage(section + "Passage", section + "Start");
            AddPassage(section + "Return", before + "End");
        }
    }

    private IEnumerable<string> NamesBefore(string ending) =>
        MarkerNames.Where(name => name.EndsWith(ending, StringComparison.Ordinal)).Select(name => name[..^ending.Length]);

    private bool IsDoorway(string marker) => Place.Marker(marker).Area.Width > WidestWalkIn;

    private Talk? ClosedBy(Site way) => closures[way].Find(static closure => closure.When()).Why;

    private void AddExit(Site site)
    {
        var (marker, leave) = ("To" + site, Scenes.To(Day.SceneOf(site)));
        closures[site] = [];
        if (IsDoorway(marker)) Spot(marker, caption: "Places/" + site);
        else KeepClear(At(marker), marker);

        if (!Day.Opens(site))
        {
            Close(site, Everywhere.WhyClosed(site), () => true);
        }
        else if (IsDoorway(marker))
        {
            leave.onStartFadeToBlack.Add(Sounds.DoorOpen.Play);
            Spot(marker).Does(leave.Execute);
        }
        else
        {
            var isThere = PlayerAt(marker);
            When(() => isThere() && Interaction.PlayerIsFree && ClosedBy(site) is null, leave.Execute);
        }
    }

    private void AddDoor(string from, string to)
    {
        var spot = Spot(from);
        spot.Offer(new DoorTrigger
        {
            DisableInput = PlayerVars.DisableInput,
            playerTransform_Data = PlayerVars.Transform,
            playerSprite_Data = PlayerVars.Sprite,
            playerTeleportPosition = StandingAt(to, right: FacesRightAt(to) ? 1 : -1).Position,
            flipX = FacesRightAt(to),
            prompt = spot.Prompt,
            PopUpIn = Sounds.PromptIn.AsAction(),
            PopUpOut = Sounds.PromptOut.AsAction(),
            OnInteract = [Sounds.DoorOpen.Play],
            OnTeleport = [Gather, Sounds.DoorClose.Play],
        });
    }

    private void AddPassage(string from, string to)
    {
        var zone = KeepClear(Zone(from), from);
        zone.Add(new SectionTeleporter
        {
            DisableInput = PlayerVars.DisableInput,
            PlayerTransform_Data = PlayerVars.Transform,
            PlayerSpriteRenderer = PlayerVars.Sprite,
            MoveAmount = PlayerVars.MoveAmountToOverride,
            HorizontalToOverride = PlayerVars.HorizontalToOverride,
            playerCameraTarget = Camera.Target,
            TeleportTarget = StandingAt(to),
            Direction = FacesRightAt(to) ? 1 : -1,
            moveOnlyAfterTeleport = true,
            OnTransitionIn = [Gather],
        });
        AddCheckpoint(to);

        // A dash must not carry the player off before a cutscene that it has set off.
        var mouth = zone.Require<Collider>();
        When(() => cutscenes.Exists(static each => each.IsAtHand), () => mouth.Enabled = false, () => mouth.Enabled = true);
    }

    /// <summary>Keeps companions and crowds from standing in a way that is walked into, as wide as its marker.</summary>
    private Node KeepClear(Node way, string marker) =>
        way.With(new KeepClear { HalfWidth = MathF.Max(Place.Marker(marker).Area.Width, Content.Spot.LeastWidth) / 2 });

    /// <summary>A trigger that fills a rectangular marker.</summary>
    private Node Zone(string marker) => At(marker).AsZone(Place.Marker(marker).Area.Size);
}
