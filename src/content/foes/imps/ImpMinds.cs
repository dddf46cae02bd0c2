using static Orrwn.Content.Machines;

namespace Orrwn.Content;

/// <summary>The scene events of an imp's runner, by which the shared states reach the one imp.</summary>
public enum ImpEvent { Wake, Sleep, TurnRound, Stagger, Recover, Attack, Drop }

/// <summary>The imps' state machines. Each method gives the state that an imp starts in.</summary>
public static class ImpMinds
{
    /// <summary>Beyond the edge of the widest view.</summary>
    private const float WakingRange = 32;

    private static readonly ScriptableBoolean OnTheLeft = new();
    private static readonly Action TurnRound = Call(ImpEvent.TurnRound);
    private static readonly Action TurnThatWay = new FlipRenderer_Action { TargetIsOnTheLeft = OnTheLeft, Rotate = TurnRound };
    private static readonly Action[] FacePlayer = [new TargetSidePosition_Action { isOnTheLeft = OnTheLeft }, TurnThatWay];
    private static readonly Action[] FaceHome = [new SpawnSidePosition_Action { isOnTheLeft = OnTheLeft }, TurnThatWay];
    private static readonly Action Halt = new ChangeRigidbodyVelocity_Action { TargetVelocity = new() };

    private static readonly Decision Blocked = Any(
        new WallDetected_Decision { wall = Layers.Walls, distanceFromWall = 1 },
        new CliffDetected_Decision { wall = Layers.Terrain, distanceMultiplier = 0.9f, maxDistanceFromWall = 1.7f });

    /// <summary>Paces its patch, turning at walls and cliffs, and swipes at whoever is in front of it.</summary>
    public static State Walker()
    {
        var (pace, windUp, swipe, rest) = (State("Pace", Play("Move")), WindUp(), Strike(), State("Rest", Halt));
        pace.EachStep(Go(2.2f)).But(Blocked, TurnRound).But(Not(NearHome(4.5f)), FaceHome)
            .When(All(Reaches(3.6f), Not(new TargetIsBehind_Decision())), windUp);
        windUp.After(0.55f, swipe);
        swipe.EachStep(Go(11)).But(Blocked, Halt).After(0.2f, rest);
        rest.After(0.7f, pace);
        return Living(pace, Flinch(then: pace, onFoot: true), windUp, swipe, rest);
    }

    /// <summary>Runs at the player as far as its ground goes, crouches, and pounces.</summary>
    public static State Chaser()
    {
        var (lurk, notice, chase) = (State("Lurk", Halt, Play("Idle")), Notice(), State("Chase", Play("Move")));
        var (crouch, pounce, rest, slink) = (WindUp(), Strike(), State("Rest", Halt), State("Slink", Play("Move")));
        var lost = Any(Not(Hears(13)), Not(NearHome(13)));
        lurk.When(Hears(9), notice);
        notice.After(0.45f, chase);
        chase.EachStep([.. FacePlayer, Go(7.5f)]).But(Blocked, Halt).When(Reaches(5), crouch).When(lost, slink);
        crouch.After(0.55f, pounce);
        pounce.EachStep(Go(17)).But(Blocked, Halt).After(0.3f, rest);
        rest.After(0.8f, chase);
        var goBack = new GoBackToSpawnPosition_Action { SpawnIsOnTheLeft = OnTheLeft, Speed = new() { Float = 42 } };
        slink.EachStep([.. FaceHome, goBack]).When(NearHome(1), lurk).When(All(Hears(6), NearHome(10)), notice);
        return Living(lurk, Flinch(then: chase, onFoot: true), notice, chase, crouch, pounce, rest, slink);
    }

    /// <summary>Drifts round its loop, and bristles when the player comes close.</summary>
    public static State Puffer()
    {
        var (drift, shrink, bristle) = (State("Drift", Play("Move")), WindUp(), Strike(Call(ImpEvent.Attack)));
        drift.OnUpdateActions = [new MoveToNextWayPoint_Action { Speed = new() { Float = 0.8f } }, .. FacePlayer];
        drift.When(All(Waited(1.2f), Reaches(4)), shrink);
        shrink.After(0.6f, bristle);
        bristle.After(0.8f, drift);
        return Living(drift, Flinch(then: drift), shrink, bristle);
    }

    /// <summary>Finds its way to the player round whatever is between them, rears, and darts.</summary>
    public static State Darter()
    {
        var (hover, notice, pursue) = (State("Hover", Play("Idle")), Notice(), State("Pursue", Play("Move")));
        var (rear, dart, retire, goHome) = (WindUp(), Strike(), State("Retire"), State("GoHome", Play("Move")));
        hover.When(Hears(10), notice);
        notice.After(0.45f, pursue);
        pursue.EachStep([.. FacePlayer, Fly(9)]).When(Reaches(3.6f), rear).When(Any(Not(Hears(14)), Not(NearHome(13))), goHome);
        rear.EachStep(Fly(0)).After(0.6f, dart);
        dart.EachStep(Fly(36)).After(0.35f, retire);
        retire.EachStep(Fly(6, home: true)).After(1.1f, pursue);
        goHome.EachStep([.. FaceHome, Fly(9, home: true)]).When(new NextWayPointReached_Decision(), hover);
        return Living(hover, Flinch(then: pursue), notice, pursue, rear, dart, retire, goHome);
    }

    /// <summary>Keeps its post and shoots while it can be seen.</summary>
    public static State Archer()
    {
        var (watch, draw, loose) = Shooting(range: 15, aiming: 0.9f, resting: 1.5f, Sounds.BowDraw, Sounds.ArrowShoot);
        return Living(watch, Flinch(then: watch), draw, loose);
    }

    /// <summary>An archer that leaves its ledge once the player is near, and goes on from the ground.</summary>
    public static State DroppingArcher()
    {
        var (watch, draw, loose) = Shooting(range: 15, aiming: 0.9f, resting: 1.5f, Sounds.BowDraw, Sounds.ArrowShoot);
        var (startle, drop) = (Notice(), State("Drop", Call(ImpEvent.Drop)));
        watch.When(Hears(9), startle);
        startle.After(0.45f, drop);
        var watchFromBelow = Archer().Transitions[0].TrueState;
        drop.After(1, watchFromBelow);
        return Living(watch, Flinch(then: startle), draw, loose);
    }

    public static State Thrower()
    {
        var (watch, heave, lob) = Shooting(range: 19, aiming: 0.8f, resting: 1, Sounds.ImpNotice, Sounds.BallThrow);
        return Living(watch, Flinch(then: watch), heave, lob);
    }

    private static (State Watch, State Aim, State Loose) Shooting(
        float range, float aiming, float resting, Sound aim, Sound loose)
    {
        var watch = State("Watch", Play("Idle"));
        var (aimed, loosed) =
            (State("WindUp", Play("WindUp"), aim.AsAction()), State("Strike", Play("Strike"), loose.AsAction()));
        watch.OnUpdateActions = FacePlayer;
        watch.When(All(Waited(resting), Reaches(range), new IMVisible_Decision()), aimed);
        aimed.When(Waited(aiming), loosed, [.. FacePlayer, Call(ImpEvent.Attack)]);
        return (watch, aimed, loosed.After(0.5f, watch));
    }

    /// <summary>
    /// Lets a hit break into any of the states, and puts the imp to sleep from its usual one when the player is far off.
    /// </summary>
    private static State Living(State usual, State flinch, params State[] others)
    {
        foreach (var state in (State[])[usual, flinch, flinch.Transitions[0].TrueState, .. others])
            state.Transitions.Insert(0, new() { MyDecision = new InternalBoolean_Decision(), TrueState = flinch });

        var asleep = State("Asleep", Call(ImpEvent.Sleep)).When(Hears(WakingRange), usual, Call(ImpEvent.Wake));
        usual.When(Not(Hears(WakingRange + 4)), asleep);
        return asleep;
    }

    /// <summary>Knocked back, though never off a ledge, and then harmless for a moment.</summary>
    private static State Flinch(State then, bool onFoot = false)
    {
        var reel = State("Reel", Halt).When(Waited(0.4f), then, Call(ImpEvent.Recover));
        var flinch = State("Flinch", [.. FacePlayer, Call(ImpEvent.Stagger), Play("Hurt")]).EachStep(Go(-7)).After(0.1f, reel);
        return onFoot ? flinch.But(Blocked, Halt) : flinch;
    }

    private static State Notice() => State("Notice", [Halt, .. FacePlayer, Play("Notice"), Sounds.ImpNotice.AsAction()]);

    private static State WindUp() => State("WindUp", Halt, Play("WindUp"), Sounds.ImpNotice.AsAction());

    private static State Strike(params Action[] more) => State("Strike", [Play("Strike"), Sounds.ImpAttack.AsAction(), .. more]);

    private static LeftRightMovement_Action Go(float speed) =>
        new() { setVelocity = true, Speed = new() { Float = speed }, layerMask = Layers.Terrain };

    private static MoveTowards_Action Fly(float speed, bool home = false) =>
        new() { speed = speed, nextWayPointDistance = 1, towardsLastWayPoint = home };

    private static NextSpawnPointReached_Decision NearHome(float range) => new() { MinDistanceFromArrival = range };
}
