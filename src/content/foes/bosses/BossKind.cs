using static Orrwn.Content.Machines;

namespace Orrwn.Content;

/// <summary>One step of a boss's move: a state of its machine, named for the animation that it plays.</summary>
public sealed record BossStep(string Animation, float Seconds, Stance_Action Stance, params Action[] Actions)
{
    /// <summary>The steps that cut this one short if it rains meanwhile.</summary>
    public BossStep[] InRain { get; init; } = [];
}

/// <summary>
/// A boss. Its graph has the states Dormant, Entrance, Idle, Rage and Death besides those of its moves, and its rig a joint
/// "rage" that shows from half health.
/// </summary>
public abstract class BossKind
{
    protected static readonly Stance_Action Absent = new(Guard.Absent);
    protected static readonly Action Face = new FacePlayer_Action(), Tell = Sounds.BossTell.AsAction();
    protected static readonly Action Quake = new Call_Action(Combat.Quake.Raise);

    public string Name => GetType().Name;
    public abstract int Health { get; }
    public abstract Rig Rig { get; }
    public abstract AnimatorGraph Graph { get; }
    public abstract Action Achievement { get; }
    public abstract int GalleryPicture { get; }
    public virtual AudioClip Tune => Music.Boss;

    /// <summary>What rises at both ends of its arena.</summary>
    public abstract Sprite Gate { get; }

    /// <summary>Its state machine, whose attacks come out of the scene's pools.</summary>
    internal (State Dormant, State Entrance, State Death) Mind(Node scene)
    {
        BossStep change = new("Rage", 1.8f, Resting(enraged: true), Face, Sounds.BossRoar.AsAction(), Quake);
        var rage = Chain([change], Repertoire(scene, rage: null));
        var entrance = Chain([new("Entrance", 2.6f, Absent, Face, Quake)], Repertoire(scene, rage));
        var fall = new Travel_Action { Seconds = 0.3f, Ease = Ease.In };
        return (State("Dormant"), entrance, State("Death", Absent, fall, Play("Death"), Sounds.BossDeath.AsAction(), Quake));
    }

    /// <summary>How it stands between two moves.</summary>
    protected abstract Stance_Action Resting(bool enraged);

    /// <summary>
    /// Its moves, before or from half health. It begins with the first, and never makes the same one twice running.
    /// </summary>
    protected abstract BossStep[][] Moves(Func<Template, int> pool, bool enraged);

    /// <summary>A step in which it closes on the player, facing them, and stops so far short of them as it ends.</summary>
    protected static BossStep Approach(string animation, float seconds, Stance_Action stance, float shortOfPlayer) =>
        new(animation, seconds, stance, Face,
            new Travel_Action { Goal = Travel_Action.Goals.Player, Short = shortOfPlayer, Seconds = seconds });

    /// <summary>A box that stands so high over the floor, with its middle so far ahead.</summary>
    protected static Rect Box(float width, float from, float to, float ahead = 0) =>
        new(new(-ahead - width / 2, from), new(-ahead + width / 2, to));

    private static State Chain(BossStep[] steps, State then) => steps.Reverse().Aggregate(then, (next, step) =>
    {
        var state = State(step.Animation, [step.Stance, Play(step.Animation), .. step.Actions]);
        if (step.InRain.Length > 0) state.When(All(Waited(0.6f), new Raining_Decision()), Chain(step.InRain, next));
        return state.After(step.Seconds, next);
    });

    private State Repertoire(Node scene, State? rage)
    {
        var enraged = rage is null;
        var moves = Moves(template => scene.Pool(template, copies: 12).iDs[0], enraged);
        var rests = moves.Select(_ => State("Idle", Resting(enraged), Play("Idle"), Face)).ToArray();
        var starts = moves.Zip(rests, Chain).ToArray();
        var pause = enraged ? 0.45f : 0.8f;
        foreach (var (index, rest) in rests.Index())
        {
            if (rage is not null) rest.When(new HalfHealth_Decision(), rage);
            rest.When(All(Waited(pause), new Random_Decision { successRate = 0.7f }), starts[(index + 1) % starts.Length])
                .After(pause, starts[(index + 2) % starts.Length]);
        }

        return starts[0];
    }
}

public static class Bosses
{
    public static readonly BossKind Mudback = new Mudback(), ReedWarden = new ReedWarden();
    public static readonly BossKind KilnCrab = new KilnCrab(), SiltKing = new SiltKing();
}
