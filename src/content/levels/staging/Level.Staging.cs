namespace Orrwn.Content;

// Who and what answers the player, and the scenes that play out.
public sealed partial class Level
{
    private readonly Dictionary<string, Spot> spots = [];
    private readonly Dictionary<CastMember, Person> people = [];
    private readonly List<Cutscene> cutscenes = [];

    internal List<InteractionSpot> Spots { get; } = [];
    internal bool IsFurnishingToday { get; private set; }

    internal Stroll Stroll => field ??= Scene.Child("Stroll")
        .Add(new Stroll { Walk = Scene.Child("Walk").AddScriptedWalk(), IsOverFirmGround = IsOverFirmGround });

    /// <summary>The spot at a marker. Scripts that ask for the same one share it.</summary>
    /// <param name="height">Where its prompt hangs.</param>
    /// <param name="caption">The term of a name to show over the prompt.</param>
    public Spot Spot(string marker, float height = 3.6f, string? caption = null) =>
        spots.GetValueOrDefault(marker) ?? SpotOn(At(marker), height, caption, Place.Marker(marker).Area.Width);

    /// <summary>
    /// Brings somebody into the level, at a marker or else at the one that bears their name. If an earlier script has done so,
    /// this is the same person, moved if a marker is given.
    /// </summary>
    public Person Person(CastMember who, string? marker = null, float right = 0)
    {
        if (people.TryGetValue(who, out var known)) return marker is null ? known : known.StandsAt(marker, right: right);
        var node = At(marker ?? who.Name, right);
        node.Name = who.Name;
        return people[who] = new Person(this, node, who, node.Add(who));
    }

    /// <summary>
    /// A cutscene that plays by itself while its first talk is due and the condition holds: when the player reaches the marker,
    /// or wherever they are if there is none. It lets them land first, and never begins over water.
    /// </summary>
    public Staging Cutscene(string? at = null, Func<bool>? when = null)
    {
        var staging = Staging().Land();
        staging.Cutscene.Zone = at is null ? null : ReachOf(at);
        staging.Cutscene.StartsWhen = () => Day.HasBegun && staging.IsDue && when?.Invoke() != false;
        staging.Cutscene.IsSafe = () => PlayerVars.IsGrounded.Bool || IsOverFirmGround(Player.Node.Position);
        cutscenes.Add(staging.Cutscene);
        return staging;
    }

    /// <summary>A cutscene that waits to be played, by a spot or by a scene event.</summary>
    public Staging Staging() => new(this);

    private Spot SpotOn(Node node, float height, string? caption = null, float width = Content.Spot.LeastWidth) =>
        spots[node.Name] = new Spot(this, node, height, caption, width);
}
