namespace Orrwn.Game;

/// <summary>Keeps the camera on an arena, easing its boundaries in from wherever it is looking.</summary>
public sealed class ArenaView : Behaviour
{
    private const float EaseSeconds = 1.2f;

    public required Rect Frame;

    private Boundaries free, held;
    private Routine? closing;

    public void Hold()
    {
        if (FollowCamera.Current is not { } camera) return;
        free = camera.Boundaries;
        Restart(ref closing, CloseIn(camera));
    }

    public void Release()
    {
        closing?.Stop();

        // If the player has come back to life in another room, the camera has that room's boundaries already.
        if (FollowCamera.Current is { } camera && camera.Boundaries == held) camera.Boundaries = free;
    }

    private IEnumerator<Wait> CloseIn(FollowCamera camera)
    {
        var from = Rect.Around(camera.Node.LocalPosition.XY(), camera.ViewSize);
        var to = Rect.Around(free.Confine(Frame.Centre, camera.ViewSize), Frame.Size);
        for (var t = 0f; t < 1; t += Time.Delta / EaseSeconds)
        {
            var share = Ease.InOut.At(t);
            camera.Boundaries = held = new Rect(Maths.Lerp(from.Min, to.Min, share), Maths.Lerp(from.Max, to.Max, share));
            yield return Wait.Frame;
        }

        camera.Boundaries = held = to;
    }
}
