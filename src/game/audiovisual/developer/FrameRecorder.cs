/*
 * Copies the camera's picture into a bounded queue while recording, and shows stored pictures in
 * place of the live one while previewing or replaying. OnFrame turns keys into state changes and
 * steps, and Filter stores or shows according to the state. Each change of state goes through
 * Enter, which also sets the game's time scale. The recorder owns the stored buffers, and disposes
 * of them when they drop out of the queue or are discarded.
 */
namespace Orrwn.Game;

/// <summary>
/// Recording comes first and so is the default: a new recorder stores frames without being told to.
/// </summary>
public enum FrameRecorderState { Recording, Stopped, Previewing, Replaying }

/// <param name="Delay">The game time that the frame covered.</param>
public sealed record RenderFrame(RenderBuffer Texture, float Delay);

/// <summary>Keeps the last pictures of the camera beside it, to be stepped through or replayed with the game paused.</summary>
public sealed class FrameRecorder : Behaviour, IPictureFilter
{
    private static readonly DebugStyle Caption = DebugStyle.Plain with { Color = new(1, 0, 0) };

    public Key recKey = Key.R, previewKey = Key.T, replayKey = Key.Y;
    public int width = 640, height = 360;

    /// <summary>The least real time between two stored frames.</summary>
    public float timePerSeconds;

    public int maxFrames = 1000;

    /// <summary>
    /// The oldest frame is at the front, so index 0 of currentFrame is the earliest picture.
    /// </summary>
    private readonly Queue<RenderFrame> frames = new();
    private float timer;

    public int currentFrame { get; private set; }
    public RenderFrame? last { get; private set; }
    public FrameRecorderState currentState { get; private set; }
    public IReadOnlyCollection<RenderFrame> Frames => frames;

    private bool ShowsStored => currentState is FrameRecorderState.Previewing or FrameRecorderState.Replaying;

    public void Record()
    {
        // Starting afresh also sets currentFrame to 0. Frames are stored only while recording, so
        // the index stays within the queue during preview and replay.
        Discard();
        Enter(FrameRecorderState.Recording);
    }

    public void Preview() => Enter(FrameRecorderState.Previewing);

    public void Replay() => Enter(FrameRecorderState.Replaying);

    public void Stop() => Enter(FrameRecorderState.Stopped);

    public void Save() => Log.Warning("Saving the recorded frames is not implemented.", this);

    void IPictureFilter.Filter(Painter painter, RenderBuffer picture)
    {
        if (currentState == FrameRecorderState.Recording) Store(painter, picture);
        // With nothing stored the lookup gives null, and the live picture is shown instead.
        painter.Cover((ShowsStored ? frames.ElementAtOrDefault(currentFrame)?.Texture : null) ?? picture);
    }

    /// <summary>A key that changes the state does nothing else in its frame, but that a replay takes its first step.</summary>
    protected override void OnFrame()
    {
        if (Input.WasPressed(recKey))
        {
            Record();
        }
        else if (Input.WasPressed(previewKey))
        {
            Preview();
        }
        else
        {
            if (Input.WasPressed(replayKey)) Replay();
            Steer();
        }
    }

    protected override void OnAfterFrame()
    {
        if (currentState != FrameRecorderState.Stopped)
            DebugScreen.Current.Label(DebugScreen.Area(2, 2, 100, 80), $"{currentState}...", Caption);
    }

    protected override void OnDestroy()
    {
        // Stopping sets the time scale back to 1; otherwise the game would stay paused after the
        // recorder is gone.
        if (ShowsStored) Stop();
        Discard();
    }

    private void Steer()
    {
        switch (currentState)
        {
            case FrameRecorderState.Recording when Input.IsHeld(Key.P):
                Stop();
                break;
            case FrameRecorderState.Replaying:
                if (Input.IsHeld(Key.Space)) Stop();
                StepBy(1);
                break;
            case FrameRecorderState.Previewing:
                if (Input.IsHeld(Key.Left)) StepBy(-1);
                if (Input.IsHeld(Key.Right)) StepBy(1);
                break;
        }
    }

    private void Enter(FrameRecorderState state)
    {
        currentState = state;
        // This overwrites any other time scale: stored pictures pause the game, and the other two
        // states run it at 1.
        Time.Scale = ShowsStored ? 0 : 1;
    }

    private void StepBy(int step)
    {
        // Adding the count keeps a step back from going negative: with 5 frames, stepping back
        // from 0 gives (0 - 1 + 5) % 5 = 4, the last one.
        if (frames.Count > 0) currentFrame = (currentFrame + step + frames.Count) % frames.Count;
    }

    private void Store(Painter painter, RenderBuffer picture)
    {
        timer += Time.RealDelta;
        // Time left over is dropped at the reset. With a least time of 0.1 and frames of 0.04
        // seconds, every third frame is stored, at 0.12.
        if (timer < timePerSeconds) return;
        timer = 0;
        // The oldest frame makes room before the new one is added, and its buffer is released here
        // because nothing else in the recorder will reach it again.
        if (frames.Count >= maxFrames && frames.TryDequeue(out var oldest)) oldest.Texture.Dispose();
        frames.Enqueue(last = new RenderFrame(painter.Copy(picture, new RenderBuffer(width, height)), Time.Delta));
    }

    private void Discard()
    {
        while (frames.TryDequeue(out var frame)) frame.Texture.Dispose();
        (currentFrame, last) = (0, null);
    }
}
