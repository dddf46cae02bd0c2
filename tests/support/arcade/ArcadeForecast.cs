using static Orrwn.Game.rg_SamuraiEnemy;

namespace Orrwn.Tests;

/// <summary>Where all that is on the arcade's screen will be in each of the next frames, and what is worth going to.</summary>
internal sealed class ArcadeForecast
{
    public const int Horizon = 26;

    private const float Frame = 1f / 30, StarStride = 14 * Frame, HareRadius = 0.45f, Margin = 0.7f;

    private readonly List<Track> threats = [], targets = [];
    private readonly Dictionary<rg_SamuraiEnemy, float> chargingSince = [];

    public List<ArcadeErrand> Errands { get; } = [];

    private static Vector2 Hare => ArcadeBot.Hero.colliderCenterTransform.Position.XY();

    public void Look()
    {
        threats.Clear();
        targets.Clear();
        Errands.Clear();
        Errands.Add(new(X: 10, Y: 1, Nearest: 0, Farthest: 3, Price: 120));
        foreach (var node in Stage.Root.Children.Where(node => node.Active)) Note(node, node.Position.XY());
    }

    /// <summary>1 or more for a hit on a hare that stands at a place in some frame, and less for each near miss.</summary>
    public float DangerAt(float x, float y, int frame)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var (dx, dy) = (threat.X[frame] - x, threat.Y[frame] - y - 0.5f);
            if (dx is > 4 or < -4 || dy is > 4 or < -4) continue;
            var gap = MathF.Sqrt(dx * dx + dy * dy) - threat.Radius - HareRadius - threat.Spread * frame;
            if (gap < Margin) danger += gap < 0 ? 1 - gap : 0.2f * (1 - gap / Margin) * (1 - gap / Margin);
        }

        return danger;
    }

    /// <param name="side">-1 or 1, or 0 for either.</param>
    public bool WouldHit(float x, float y, int frame, int side)
    {
        foreach (var target in targets)
        {
            var dx = target.X[frame] - x;
            var arrival = Math.Min(frame + (int)(MathF.Abs(dx) / StarStride), Horizon - 1);
            if (dx * side >= 0 && MathF.Abs(target.Y[arrival] - y - 0.5f) < target.Radius + 0.25f) return true;
        }

        return false;
    }

    private void Note(Node node, Vector2 place)
    {
        var middle = place + new Vector2(0, 0.5f);
        if (node.Layer == Layers.ArcadeItems) Errands.Add(new(place.X, place.Y - 0.5f, 0, 0.3f, Price: 0));
        switch (node.Get<rg_Behaviour>())
        {
            case rg_ProjectileController { isPlayerProjectile: false } shot:
                threats.Add(new(shot.colliderRadius + 0.1f, frame => place + shot.direction * shot.moveSpeed * frame * Frame));
                break;
            case rg_Chest { isOpen: false }:
                targets.Add(new(0.4f, _ => middle));
                Errands.Add(new(place.X, place.Y, 1, 6, Price: 20));
                break;
            case rg_NinjaEnemy ninja when ninja.currentState != rg_NinjaEnemy.ninjaState.Disappear:
                AddFoe(new(0.45f, _ => middle));
                Errands.Add(new(place.X, place.Y, 3, 20, Price: 50));
                break;
            case rg_SamuraiEnemy samurai:
                NoteSamurai(samurai, middle);
                Errands.Add(new(place.X, place.Y, 2.5f, 20, Price: 50));
                break;
            case rg_GhostEnemy { currentState: rg_GhostEnemy.ghostState.Move or rg_GhostEnemy.ghostState.Appear } ghost:
                var (way, stride) = (Hare - place, ghost.moveSpeed * Frame);
                AddFoe(new(0.4f, frame => place + way.Normalised() * MathF.Min(stride * frame, way.Length()), 0.015f));
                break;
            case rg_DragonBoss { isDead: false } dragon:
                NoteDragon(dragon, place);
                break;
        }
    }

    private void AddFoe(Track foe)
    {
        threats.Add(foe);
        targets.Add(foe);
    }

    private void NoteSamurai(rg_SamuraiEnemy samurai, Vector2 middle)
    {
        if (samurai.currentState != samuraiState.PreAttack) chargingSince[samurai] = Time.Now;
        var (wait, speed) = samurai.currentState switch
        {
            samuraiState.Walk => (0, samurai.moveSpeed),
            samuraiState.PreAttack =>
                (chargingSince.GetValueOrDefault(samurai) + samurai.preAttackTime - Time.Now, samurai.attackSpeed),
            samuraiState.SlashAttack => (0, samurai.attackSpeed),
            _ => (0f, 0f),
        };

        // A dash is too quick to be timed to the frame, so it counts as a long train.
        AddFoe(new(0.45f, frame => At(frame)));
        for (var lag = -2; speed == samurai.attackSpeed && lag <= 3; lag++) threats.Add(new(0.45f, frame => At(frame - lag)));

        Vector2 At(int frame) => middle with
        {
            X = Maths.Clamp(
                middle.X + (samurai.movingRight ? speed : -speed) * MathF.Max(frame * Frame - wait, 0),
                samurai.leftXLimit, samurai.rightXLimit),
        };
    }

    /// <summary>The head is taken to turn half as hard as in a chase, and each link to follow in its track.</summary>
    private void NoteDragon(rg_DragonBoss dragon, Vector2 head)
    {
        List<Vector2> parts = [head, .. dragon.links.Select(link => link.Position.XY())];
        var future = new List<Vector2[]>();
        for (var heading = dragon.moveDirection.XY(); future.Count <= Horizon; future.Add([.. parts]))
        {
            heading = Vector2.Lerp(heading, (Hare - parts[0]).Normalised(), dragon.rotationSpeed * Frame / 2).Normalised();
            parts[0] += heading * dragon.moveSpeed * Frame;
            for (var i = 1; i < parts.Count; i++) parts[i] = parts[i - 1] + (parts[i] - parts[i - 1]).Normalised() * 0.5f;
        }

        AddFoe(new(0.55f, frame => future[frame - 1][0], 0.02f));
        for (var i = parts.Count - 1; i > 0; i -= 2) AddFoe(new(0.45f, frame => future[frame - 1][i]));
    }

    /// <summary>A round thing's places, of which the first is one frame from now.</summary>
    private sealed class Track
    {
        public readonly float[] X = new float[Horizon], Y = new float[Horizon];

        /// <summary>The spread is how much less sure of its place each frame makes one.</summary>
        public readonly float Radius, Spread;

        public Track(float radius, Func<int, Vector2> placeAfter, float spread = 0)
        {
            (Radius, Spread) = (radius, spread);
            for (var frame = 0; frame < Horizon; frame++)
            {
                var place = placeAfter(frame + 1);
                (X[frame], Y[frame]) = (place.X, place.Y);
            }
        }
    }
}
