/*
 * Builds one imp from its kind and a map marker, and ties its state machine, health and body
 * together. Post marks the place, Node under it carries the body, health and runner, and awake
 * under that holds whatever is seen or touched. Sleep switches off awake alone, so the runner
 * stays on an active node and can still raise Wake. Death switches off Node, and Revive, run at
 * the end of the constructor and on each reset, brings it back asleep.
 */
namespace Orrwn.Content;

/// <summary>One imp in a scene. Far from the player it sleeps: nothing of it is drawn, animated or simulated.</summary>
public sealed class Enemy
{
    /// <summary>Before the townsfolk and behind the player.</summary>
    public const int SortingOrder = 5;

    /// <summary>How high a walker's middle is, from which it looks for walls and cliffs.</summary>
    private const float Hip = 0.7f;

    /// <summary>
    /// One action serves all imps.
    /// </summary>
    private static readonly IncreaseKilledEnemiesCounter_Action CountKill = new() { Amount = 1 };

    private readonly Node awake;
    private readonly Body body;
    private readonly Harm harm;
    private readonly SpriteRenderer sprite;

    internal Enemy(Place place, MapShape marker, ImpKind kind)
    {
        // Raises the node of a walker by 0.7, which is also the radius of its foot circle, so the
        // circle just touches the ground at the marker. The figure is lowered by the same amount
        // to keep its feet there.
        var lift = kind.Footing == Footing.Walks ? Hip : 0;
        var start = kind.Footing == Footing.Flies ? marker.Points[0] : marker.Foot;
        Post = place.Scene.Child(marker.Name, start.X, start.Y + lift);
        Node = Post.Child("Imp");
        body =
            Node.Add(kind.Footing == Footing.Flies ? new Body { Mass = 0.01f, GravityScale = 0 } : new Body { GravityScale = 4 });
        body.Damping = 3;

        awake = Node.Child("Awake");
        awake.Layer = Layers.EnemyFeet;
        // One that stands gets no collider here, so Wake has to leave its body kinematic, or
        // gravity would pull it down.
        if (kind.Footing != Footing.Stands)
            awake.Add(new CircleCollider { Radius = kind.Footing == Footing.Walks ? Hip : 0.45f });
        Figure = awake.Child("Figure", y: -lift).AddFigure(kind.Rig, kind.Moves, SortingOrder);
        sprite = Figure.Node.Require<SpriteRenderer>();

        // Puts the target box's lower edge on the ground. A walker 2 high gets 1 - 0.7 = 0.3 above
        // its node, which is 1 above the floor.
        var middle = awake.Child("Middle", y: kind.Footing == Footing.Flies ? 0 : kind.Size.Y / 2 - lift);
        Health = Node.Add(new EnemyHeath { maxHealth = kind.Health, currentHealth = kind.Health });
        middle.AsTarget(kind.Size, () => Health.TakeDamage(1));
        harm = middle.Add(new Harm { Hurt = Combat.Hurt });
        // Makes one event for each ImpEvent value, and On finds them by number, so the enum's
        // values must run from 0 without gaps.
        Runner = Node.Add(new StateController
        {
            CurrentState = kind.Mind,
            Animator = Figure,
            Targets = [PlayerVars.Transform],
            SpawnPoints = [Post],
            useRaycast = kind.Footing == Footing.Walks,
            References = { data = [new("Sprite", sprite)] },
            gameEvents = [.. Enum.GetValues<ImpEvent>().Select(_ => new SceneEvent())],
        });

        Wire(place.Scene, middle, kind);
        // Comes after Wire, so that the kind finds its events and health ready and its own calls
        // follow the common ones.
        kind.Equip?.Invoke(this, place, marker);
        Revive();
    }

    /// <summary>Where it belongs. Switching this off takes the imp out of the scene, whatever resets there are.</summary>
    public Node Post { get; }

    public Node Node { get; }
    public Animator Figure { get; }
    public EnemyHeath Health { get; }
    public StateController Runner { get; }

    /// <summary>True from its death until the player next respawns or rests.</summary>
    public bool IsBeaten => !Health.Alive;

    internal void On(ImpEvent what, System.Action call) => Runner.gameEvents[(int)what].Add(call);

    private void Wire(Node scene, Node middle, ImpKind kind)
    {
        var standsStill = kind.Footing == Footing.Stands;
        On(ImpEvent.Wake, () => (awake.Active, body.IsKinematic, harm.Enabled) = (true, standsStill, !standsStill));
        On(ImpEvent.Sleep, Sleep);
        // FlipX means facing left, and the runner's flag is set from it, so picture and mind can't
        // disagree.
        On(ImpEvent.TurnRound, () => Runner.TargetIsOnTheLeft = sprite.FlipX = !sprite.FlipX);
        // Clears the flag that a survived hit raises below, and makes touch harmless until
        // Recover.
        On(ImpEvent.Stagger, () => Runner.FreeBool = harm.Enabled = false);
        On(ImpEvent.Recover, () => harm.Enabled = !standsStill);
        Runner.OnReset = [Revive];

        // Pool keeps one pool per template in a scene, so these 16 clods are shared by its imps,
        // enough for five hits at three each. The number of copies counts only in the call that
        // first makes the pool.
        Health.OnTakeDamage =
            [sprite.AddHitFlash(Effects.HitFlashCurve).Flash, scene.Pool(Remains.Clod, copies: 16, atOnce: 3).At(middle)];
        Health.OnTakeDamageNoDie = [Sounds.ImpHurt.Play, () => Runner.FreeBool = true];
        Health.OnDie =
        [
            Sounds.ImpDeath.Play,
            scene.Pool(Bursts.SiltDebris.Template, copies: 3).At(middle),
            scene.Pool(Bursts.Smoke.Template, copies: 3).At(middle),
            scene.Pool(Remains.Shard, copies: 8, atOnce: 3).At(middle),
            new Hoard(scene, DenominativeValue.One_Yen, kind.Coins, copies: 24).GiveFrom(middle),
            CountKill.Execute,
            () => Node.Active = false,
        ];
    }

    private void Sleep() => (awake.Active, body.IsKinematic) = (false, true);

    /// <summary>
    /// Leaves harm alone, since Wake sets it before the imp can touch anybody. Post is not touched
    /// either, which is why an imp whose Post is off stays away.
    /// </summary>
    private void Revive()
    {
        Sleep();
        Health.alive = true;
        Health.Restore();
        (Runner.FreeBool, Runner.FreeTimer, Runner.CurrentPath) = (false, 0, null);
        Runner.TargetIsOnTheLeft = sprite.FlipX = true;
        Node.Active = true;
    }
}
