/*
 * Runs a move as a routine that places the object at the start, waits, raises the start event,
 * steps towards the end, waits and raises the end event. The move methods differ in the ends they
 * hand to Travel, while Teleport jumps with both events and no delays. The position in the first
 * frame is kept as home.
 */
namespace Orrwn.Game;

/// <summary>Moves its object in a straight line, with an event at each end. A speed of 1 is 50 units a second.</summary>
public sealed class MoveObjects : Behaviour
{
    private const float UnitsPerSecond = 50;

    /// <summary>A move ends this near to its end, and is not snapped there.</summary>
    private const float CloseEnough = 1;

    /// <summary>Takes <see cref="m_End"/> as an offset from where the object is.</summary>
    public bool UseRelativePosition;

    public Vector3 m_Begin, m_End;
    public float StartEventDelay, EndEventDelay;
    public bool SkipEvents;
    public SceneEvent StartMovingEvent = [];
    public SceneEvent EndMovingEvent = [];

    private Vector3? m_StartingPosition;

    public Vector3 Begin { get => m_Begin; set => m_Begin = value; }
    public Vector3 End { get => m_End; set => m_End = value; }
    public bool SetSkipEvents { get => SkipEvents; set => SkipEvents = value; }

    private Vector3 Home => m_StartingPosition ?? Node.Position;

    public void SetStart(Node start) => m_Begin = start.Position;

    public void SetEnd(Node end) => m_End = end.Position;

    public void SetStartToCurrent() => SetStart(Node);

    public void SwitchBeginEnd() => (m_Begin, m_End) = (m_End, m_Begin);

    public void ResetPosition() => Node.Position = Home;

    public void SimpleMove(float speed) => Move(m_Begin, m_End, speed);

    public void SimpleMoveFromCurrentPosition(float speed) => Move(Node.Position, m_End, speed);

    /// <summary>
    /// In relative mode the start is ignored and the end is an offset, so a repeated move goes on
    /// from where the last one stopped.
    /// </summary>
    public void Move(Vector3 from, Vector3 to, float speed) =>
        StartRoutine(UseRelativePosition ? Travel(Node.Position, Node.Position + to, speed) : Travel(from, to, speed));

    public void Teleport()
    {
        Announce(StartMovingEvent);
        // Counts from home, not from the present place: with home at x = 2 and m_End at x = 5, a
        // repeated teleport lands at 7 again.
        Node.Position = UseRelativePosition ? Home + m_End : m_End;
        Announce(EndMovingEvent);
    }

    protected override void OnFirstFrame() => m_StartingPosition = Node.Position;

    private void Announce(SceneEvent happened)
    {
        if (!SkipEvents) happened.Invoke();
    }

    private IEnumerator<Wait> Travel(Vector3 from, Vector3 to, float speed)
    {
        Node.Position = from;
        yield return Wait.Seconds(StartEventDelay);
        Announce(StartMovingEvent);
        // Ends only 0.8 apart need no step, yet both events still come. The speed must not be 0,
        // or the loop would not end.
        while (Vector3.Distance(Node.Position, to) > CloseEnough)
        {
            Node.Position = Maths.Approach(Node.Position, to, Time.Delta * speed * UnitsPerSecond);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(EndEventDelay);
        Announce(EndMovingEvent);
    }
}
