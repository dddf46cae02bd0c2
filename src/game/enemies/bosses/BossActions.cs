namespace Quorl.FSMBase;

/// <summary>An action for a runner whose references hold a <see cref="BossBody"/> and a <see cref="BossFight"/>.</summary>
public abstract class BossAction : Action
{
    public override void Execute(StateController? controller)
    {
        var runner = Needed(controller);
        Execute(runner, runner.References.Get<BossBody>(), runner.References.Get<BossFight>().Arena);
    }

    protected abstract void Execute(StateController runner, BossBody body, Rect arena);

    protected static float PlayerX(StateController runner) => (runner.Targets[0].Transform ?? runner.Node).Position.X;
}

public sealed class Stance_Action(Guard guard, Rect box = default) : BossAction
{
    protected override void Execute(StateController runner, BossBody body, Rect arena) => body.Take(guard, box);
}

public sealed class FacePlayer_Action : BossAction
{
    protected override void Execute(StateController runner, BossBody body, Rect arena) =>
        body.Facing = PlayerX(runner) - runner.Node.Position.X;
}

/// <summary>Carries a boss to a spot on the floor of its arena, which becomes the runner's path target.</summary>
public sealed class Travel_Action : BossAction
{
    /// <summary>How near a boss's middle comes to the gates.</summary>
    private const float Margin = 4;

    public enum Goals { Here, Player, WallAhead, Middle }

    public Goals Goal;

    /// <summary>It stops so far short of the goal.</summary>
    public float Short;

    public required float Seconds;

    /// <summary>Of the leap, if it is one.</summary>
    public float Height;

    public Ease Ease = Ease.InOut;

    protected override void Execute(StateController runner, BossBody body, Rect arena)
    {
        var x = Goal switch
        {
            Goals.Player => PlayerX(runner),
            Goals.WallAhead => arena.Centre.X + body.Facing * arena.Width,
            Goals.Middle => arena.Centre.X,
            _ => runner.Node.Position.X,
        };
        runner.PathTarget = new(Maths.Clamp(x - body.Facing * Short, arena.Min.X + Margin, arena.Max.X - Margin), arena.Min.Y, 0);
        runner.StartRoutine(Travel(runner.Node, runner.Node.Position, runner.PathTarget));
    }

    private IEnumerator<Wait> Travel(Node boss, Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < 1; t += Time.Delta / Seconds)
        {
            boss.Position = MathParabola.Parabola(from, to, Height, Ease.At(t));
            yield return Wait.Frame;
        }

        boss.Position = to;
    }
}

/// <summary>Brings out pooled attacks on the floor of the arena, one after another, facing as the boss does.</summary>
public sealed class Volley_Action : BossAction
{
    public enum Origins { Boss, Player, Destination }

    public required int PoolId;

    /// <summary>It is looked up afresh for each attack.</summary>
    public Origins Origin;

    /// <summary>For each attack, how far beyond the origin it is. Those that would be outside the arena are left out.</summary>
    public float[] Ahead = [0];

    public float Interval;
    public float Up;

    /// <summary>Attacks behind the origin face the other way.</summary>
    public bool Outwards;

    protected override void Execute(StateController runner, BossBody body, Rect arena) =>
        runner.StartRoutine(Fire(runner, body.Facing, arena));

    private IEnumerator<Wait> Fire(StateController runner, float facing, Rect arena)
    {
        foreach (var ahead in Ahead)
        {
            var x = facing * ahead + Origin switch
            {
                Origins.Player => PlayerX(runner),
                Origins.Destination => runner.PathTarget.X,
                _ => runner.Node.Position.X,
            };
            if (x < arena.Min.X || x > arena.Max.X) continue;
            ObjectPooler.Instance?.Instantiate(PoolId, new(x, arena.Min.Y + Up, 0))?.LocalScale =
                new(Outwards && ahead < 0 ? facing : -facing, 1, 1);
            if (Interval > 0) yield return Wait.Seconds(Interval);
        }
    }
}
