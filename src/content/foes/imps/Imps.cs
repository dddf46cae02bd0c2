namespace Orrwn.Content;

public enum Footing { Walks, Flies, Stands }

/// <summary>A kind of ordinary enemy.</summary>
/// <param name="Size">Of the box that can be hit, and that hurts to touch unless the imp only stands.</param>
public sealed record ImpKind(Rig Rig, AnimatorGraph Moves, State Mind, Footing Footing, Vector2 Size, int Health, int Coins)
{
    /// <summary>Gives a new imp what only its kind has.</summary>
    public Action<Enemy, Place, MapShape>? Equip { get; init; }
}

/// <summary>The ordinary enemies.</summary>
public static class Imps
{
    public static readonly ImpKind Walker = new(
        ImpFigures.Walker.Rig, ImpFigures.Walker.Moves, ImpMinds.Walker(),
        Footing.Walks, new(1.4f, 1.5f), Health: 3, Coins: 3);

    public static readonly ImpKind Chaser = new(
        ImpFigures.Chaser.Rig, ImpFigures.Chaser.Moves, ImpMinds.Chaser(),
        Footing.Walks, new(1.9f, 1.4f), Health: 3, Coins: 5);

    /// <summary>Flies round the corners of its marker.</summary>
    public static readonly ImpKind Puffer = new(
        ImpFigures.Puffer.Rig, ImpFigures.Puffer.Moves, ImpMinds.Puffer(),
        Footing.Flies, new(1.3f), Health: 2, Coins: 3)
    {
        Equip = (imp, place, marker) =>
        {
            // The first stretch ends on the first way point, and so begins on the last: where the imp starts.
            imp.Runner.WayPoints =
                [.. marker.Points.Skip(1).Append(marker.Points[0]).Select(p => place.Scene.Child("WayPoint", p.X, p.Y))];
            imp.On(ImpEvent.Attack, place.Scene.Pool(Hazards.Blow(new(3), seconds: 0.55f), copies: 1).At(imp.Node));
        },
    };

    /// <summary>Flies round walls to get at the player.</summary>
    public static readonly ImpKind Darter = new(
        ImpFigures.Darter.Rig, ImpFigures.Darter.Moves, ImpMinds.Darter(),
        Footing.Flies, new(1.3f, 1.1f), Health: 2, Coins: 4)
    {
        Equip = (imp, _, marker) =>
        {
            (imp.Runner.WayPoints, imp.Runner.PathUpdateRate) = (imp.Runner.SpawnPoints, 0.3f);
            var range = Rect.Around(marker.Foot, new(44, 32));
            imp.Node.Add(new RouteFinder { Grid = new(range, Layers.Walls | Layers.Terrain) });
        },
    };

    public static readonly ImpKind Archer = new(
        ImpFigures.Archer.Rig, ImpFigures.Archer.Moves, ImpMinds.Archer(),
        Footing.Stands, new(1.2f, 2.4f), Health: 2, Coins: 4)
    {
        Equip = (imp, place, _) => GiveBow(imp, place),
    };

    public static readonly ImpKind DroppingArcher = Archer with
    {
        Mind = ImpMinds.DroppingArcher(),
        Equip = (imp, place, _) =>
        {
            GiveBow(imp, place);
            var fall = imp.Node.Add(new FallingArcher
            {
                animator = imp.Figure,
                layerMask = LayerMask.Of(Layers.Ground),
                velocity = 12,
                velocityOverLifeTime = Curve.Linear((0, 0), (0.3f, 0.1f), (0.65f, 0.42f), (1, 1)),
            });
            imp.On(ImpEvent.Drop, fall.Fall);
            imp.Runner.OnReset.Add(fall.ResetPosition);
            imp.Figure.On("Thud", Bursts.Dust.AddTo(imp.Node).Play).On("Thud", Sounds.ImpStep.Play);
        },
    };

    /// <summary>Thrower2 aims at the marker ThrowerTarget2, or at a spot to its left if the map has none.</summary>
    public static readonly ImpKind Thrower = new(
        ImpFigures.Thrower.Rig, ImpFigures.Thrower.Moves, ImpMinds.Thrower(),
        Footing.Stands, new(2.1f, 2.2f), Health: 3, Coins: 5)
    {
        Equip = (imp, place, marker) =>
        {
            var aim = marker.Name.Replace("Thrower", "ThrowerTarget");
            var target = aim != marker.Name && place.Has(aim)
                ? place.At(aim)
                : place.Scene.Child(aim, marker.Foot.X - 10, marker.Foot.Y);
            imp.On(ImpEvent.Attack, place.Scene.Pool(Missiles.Ball(target), copies: 2).At(imp.Node.Child("Hand", y: 2.6f)));
        },
    };

    private static void GiveBow(Enemy imp, Place place)
    {
        var stuck = place.Scene.Pool(Missiles.StuckArrow, copies: 8);
        imp.On(ImpEvent.Attack, place.Scene.Pool(Missiles.Arrow(stuck.iDs[0]), copies: 2).At(imp.Node.Child("Bow", y: 1.3f)));
    }
}
