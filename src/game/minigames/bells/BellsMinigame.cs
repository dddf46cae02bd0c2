namespace Orrwn.Game;

/// <summary>
/// Four bells ring a row, and the player strikes it back. A right answer brings a new row, one bell longer; a wrong bell
/// brings the same row again. Its object has two audio sources: one for a row solved, and one for the last.
/// </summary>
public sealed class BellsMinigame : Behaviour
{
    private const int BellCount = 4;
    private const float SecondsBetweenBells = 0.75f, SecondsBetweenRows = 2;

    public required Animator[] mainBells;
    public required Node[] bellRippleEffects;
    public required Sound[] bellSounds;
    public required Sound failSound;

    /// <summary>One for each row.</summary>
    public required ParticleEmitter[] successSequenceParticles;

    /// <summary>The number of rows, unless it is 0.</summary>
    public int overwriteNumberOfSequences;

    public int BellHitsInFirstSequence = 3;

    /// <summary>Seconds from being enabled to the first row.</summary>
    public float Delay = 6.5f;

    /// <summary>Raised each time that a row is about to be rung.</summary>
    public SceneEvent[] ToTriggerOnStart = [];

    public SceneEvent[] ToTriggerOnComplete = [];

    private int playerLastHitBell;
    private int numberOfSequences;
    private Result result;
    private Routine? round;

    private enum Result { Waiting, Failed, Solved }

    /// <summary>The row to repeat. Bells are numbered from 1.</summary>
    public List<int> randomSequence { get; } = [];

    /// <summary>How many rows have been solved.</summary>
    public int currentSequence { get; private set; }

    public bool waitingForPlayer { get; private set; }

    private bool IsWon => currentSequence >= numberOfSequences;

    /// <summary>A strike counts only when it is the player's turn.</summary>
    public void BellHit(int bell)
    {
        if (waitingForPlayer) playerLastHitBell = bell;
    }

    protected override void OnEnable()
    {
        numberOfSequences = overwriteNumberOfSequences != 0 ? overwriteNumberOfSequences : successSequenceParticles.Length;
        CallLater(TriggerBellsRandomized, Delay);
    }

    private static void Raise(SceneEvent[] events)
    {
        foreach (var each in events) each.Invoke();
    }

    private void TriggerBellsRandomized()
    {
        randomSequence.Clear();
        while (randomSequence.Count < BellHitsInFirstSequence + currentSequence)
            randomSequence.Add(Chance.Whole(1, BellCount + 1));
        TriggerBells();
    }

    private void TriggerBells()
    {
        waitingForPlayer = false;
        Raise(ToTriggerOnStart);
        Restart(ref round, Round());
    }

    private IEnumerator<Wait> Round()
    {
        for (var i = 0; i < randomSequence.Count; i++)
        {
            yield return Wait.Seconds(SecondsBetweenBells);
            Ring(randomSequence[i] - 1);
        }

        // A strike that came just after the last result must not answer this row.
        (playerLastHitBell, result, waitingForPlayer) = (0, Result.Waiting, true);
        for (var position = 0; result == Result.Waiting; playerLastHitBell = 0)
        {
            yield return Wait.Frame;
            if (playerLastHitBell <= 0) continue;
            if (playerLastHitBell != randomSequence[position]) Fail();
            else if (++position == randomSequence.Count) Solve();
        }

        yield return Wait.Frame;
        waitingForPlayer = false;
        if (!IsWon) CallLater(result == Result.Failed ? TriggerBells : TriggerBellsRandomized, SecondsBetweenRows);
    }

    private void Ring(int index)
    {
        mainBells[index].Fire(Chance.Whole(0, 2) == 0 ? env_BellHit.SwingRight : env_BellHit.SwingLeft);
        bellRippleEffects[index].Active = true;
        RevisedAudioManager.PlaySFX(bellSounds[index], oneShot: false);
    }

    private void Fail()
    {
        result = Result.Failed;
        failSound.Play();
    }

    private void Solve()
    {
        successSequenceParticles.ElementAtOrDefault(currentSequence)?.Play();
        currentSequence++;
        result = Result.Solved;
        Node.Components.OfType<AudioSource>().ElementAtOrDefault(IsWon ? 1 : 0)?.Play();
        if (!IsWon) return;
        Raise(ToTriggerOnComplete);
        Enabled = false;
    }
}
