namespace Orrwn.Game;

public enum Guard
{
    /// <summary>Nothing is there to hit.</summary>
    Absent,

    /// <summary>The bat bounces off.</summary>
    Armoured,

    /// <summary>The bat bounces off, and a touch hurts.</summary>
    Dangerous,

    /// <summary>The bat hurts.</summary>
    Open,
}

/// <summary>The one box by which a boss is hit and hits, and the way that it faces. Unturned, it faces left.</summary>
public sealed class BossBody : Behaviour
{
    public required BoxCollider Box;
    public required Harm Harm;
    public required EnemyHeath Health;
    public SceneEvent OnBlocked = [];

    public Guard Guard { get; private set; }

    /// <summary>1 for right and -1 for left.</summary>
    public float Facing
    {
        get => -Node.LocalScale.X;
        set => Node.LocalScale = new(-MathF.CopySign(1, value), 1, 1);
    }

    public void Take(Guard guard, Rect box)
    {
        (Guard, Box.Offset, Box.Size) = (guard, box.Centre, box.Size);
        (Box.Enabled, Harm.Enabled) = (guard != Guard.Absent, guard == Guard.Dangerous);
    }

    public void Struck()
    {
        if (Guard == Guard.Open) Health.TakeDamage(1);
        else OnBlocked.Invoke();
    }
}
