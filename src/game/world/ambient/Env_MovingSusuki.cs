/*
 * Turns each child about z in alternating swings of random length. OnFirstFrame takes the children
 * and draws their speeds; OnFrame then turns them, counts the swing down and, at its end, reverses
 * and begins the next. The children share one direction and one clock and differ only in speed,
 * which is held at the same index as the child.
 */
namespace Orrwn.Game;

/// <summary>Sways each of its children to and fro, like the stalks of a clump of grass.</summary>
public sealed class Env_MovingSusuki : Behaviour
{
    public float minRotationSpeed = 0.25f;
    public float maxRotationSpeed = 2;
    public float minTimeSingleDirection = 2;
    public float maxTimeSingleDirection = 4;

    private readonly List<float> branchMoveSpeed = [];
    private readonly List<Node> branches = [];
    private int direction = 1;
    private float currentChosenTimeInCurrentDirection = 2;
    private float remainingTimeInCurrentDirection = 2;

    protected override void OnFirstFrame()
    {
        // Taken once, so children added later do not sway. It must come before DrawSpeeds, which
        // draws one speed per entry.
        branches.AddRange(Node.Children);
        DrawSpeeds();
        BeginSwing(DrawTime());
    }

    protected override void OnFrame()
    {
        // Fastest in mid-swing and still at both ends.
        var elapsed = currentChosenTimeInCurrentDirection - remainingTimeInCurrentDirection;
        // The rate climbs and falls evenly, so a swing of T seconds turns a child by about its
        // speed times T squared over 4: once its speed for 2 seconds, four times for 4.
        var turn = Time.Delta * direction * MathF.Min(elapsed, remainingTimeInCurrentDirection);
        for (var i = 0; i < branches.Count; i++) branches[i].Rotate(new Vector3(0, 0, turn * branchMoveSpeed[i]));

        remainingTimeInCurrentDirection -= Time.Delta;
        if (remainingTimeInCurrentDirection > 0) return;
        direction = -direction;
        // Speeds change only on every second swing, so a child goes back at the speed it came
        // with.
        if (direction > 0) DrawSpeeds();
        // The swing back takes a mirrored draw, which stays within the limits: with 2 and 4, a
        // draw of 2.5 gives 3.5.
        BeginSwing(direction > 0 ? DrawTime() : minTimeSingleDirection + maxTimeSingleDirection - DrawTime());
    }

    private void BeginSwing(float seconds) => currentChosenTimeInCurrentDirection = remainingTimeInCurrentDirection = seconds;

    private float DrawTime() => Chance.Between(minTimeSingleDirection, maxTimeSingleDirection);

    private void DrawSpeeds()
    {
        branchMoveSpeed.Clear();
        while (branchMoveSpeed.Count < branches.Count) branchMoveSpeed.Add(Chance.Between(minRotationSpeed, maxRotationSpeed));
    }
}
