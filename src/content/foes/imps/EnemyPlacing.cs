namespace Orrwn.Content;

public static class EnemyPlacing
{
    private static readonly string[] MarkerKinds = ["Walker", "Chaser", "Flier", "Archer", "Thrower"];

    /// <summary>Puts an imp on a marker: of the kind that the marker is named for, unless another is given.</summary>
    public static Enemy AddEnemy(this Place place, string marker, ImpKind? kind = null) =>
        place.AddEnemy(place.Marker(marker), kind);

    public static Enemy AddEnemy(this Place place, MapShape marker, ImpKind? kind = null) =>
        new(place, marker, kind ?? KindOf(marker));

    /// <summary>Puts imps on the named markers, or with no names on every enemy marker of the map.</summary>
    public static List<Enemy> AddEnemies(this Place place, params string[] markers) =>
        [.. (markers.Length > 0 ? markers.Select(place.Marker) : MarkerKinds.SelectMany(place.Markers))
            .Select(marker => place.AddEnemy(marker))];

    /// <summary>Makes a call whenever the last of a group falls. A respawn or a rest brings them all back.</summary>
    public static IReadOnlyList<Enemy> WhenBeaten(this IReadOnlyList<Enemy> group, System.Action call)
    {
        foreach (var enemy in group)
        {
            enemy.Health.OnDie.Add(() =>
            {
                if (group.All(other => other == enemy || other.IsBeaten)) call();
            });
        }

        return group;
    }

    private static ImpKind KindOf(MapShape marker) => marker.Name.AsSpan().TrimEnd("0123456789") switch
    {
        "Walker" => Imps.Walker,
        "Chaser" => Imps.Chaser,
        "Flier" => marker.IsClosed ? Imps.Puffer : Imps.Darter,
        "Archer" => marker.Properties.Flag("drops") ? Imps.DroppingArcher : Imps.Archer,
        "Thrower" => Imps.Thrower,
        _ => throw new ArgumentException($"The marker {marker.Name} names no kind of enemy.", nameof(marker)),
    };
}
