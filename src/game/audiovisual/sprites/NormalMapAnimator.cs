/*
 * Steps through a list of normal maps on a timer and reports the start and finish through events.
 * Play rewinds to the first page, and Stop keeps the place.
 */
namespace Orrwn.Game;

/// <summary>Plays a flip-book of normal maps on a renderer, never more than one page a frame.</summary>
public sealed class NormalMapAnimator : Behaviour
{
    public bool play;
    public bool loop;
    public float speed = 1;
    public int framesPerSecond = 60;
    public SceneEvent onAnimationStart = [];
    public SceneEvent onAnimationFinish = [];
    public required Renderer renderer;
    public List<Texture> texture = [];

    private int frame;
    private float timer;

    public void Play(bool isLoop)
    {
        onAnimationStart.Invoke();
        (frame, loop, play) = (0, isLoop, true);
    }

    public void Stop() => play = false;

    protected override void OnFrame()
    {
        if (!play || speed <= 0.00001f) return;
        timer += Time.Delta;
        // Seconds per page: speed 2 at 60 frames per second gives 1/120.
        var delta = 1 / (speed * framesPerSecond);
        if (timer < delta) return;
        // The remainder is carried over, so time lost to a slow frame is made up one page at a
        // time.
        timer -= delta;

        if (frame < texture.Count)
        {
            renderer.OwnMaterial.Set("_BumpMap", texture[frame]);
            // Without looping, frame ends up equal to the count, and the next due step raises the
            // finish event.
            frame = loop ? (frame + 1) % texture.Count : frame + 1;
        }
        else if (loop)
        {
            frame = 0;
        }
        else
        {
            onAnimationFinish.Invoke();
            play = false;
        }
    }
}
