/*
 * Plays a random clip as a one-shot on its object's source each time a random wait has passed,
 * then draws a new wait. Scene events can also call Play, or start the object's first or second
 * source with the clip it already has.
 */
namespace Orrwn.Game;

/// <summary>Plays one of its clips every now and then, such as a bird in a tree.</summary>
public sealed class PlayAudio : Behaviour
{
    public float minWait = 0.5f, maxWait = 1;
    public List<AudioClip?> audioClips = [];
    public bool OnlyWhenManuallyCalled;

    private AudioSource? source;
    private float timer, wait;

    public void Play()
    {
        // An empty list is skipped, as there is nothing to pick from.
        if (audioClips.Count > 0) source?.PlayOneShot(Chance.Pick(audioClips));
    }

    public void PlayFirstAudio() => StartSource(0);

    public void PlaySecondAudio() => StartSource(1);

    protected override void OnCreate()
    {
        source = Node.Get<AudioSource>();
        WaitAgain();
    }

    protected override void OnFrame()
    {
        if (OnlyWhenManuallyCalled || Time.Now - timer <= wait) return;
        Play();
        WaitAgain();
    }

    /// <summary>
    /// Start and length are set together, so each wait is counted from the latest automatic play.
    /// </summary>
    private void WaitAgain() => (timer, wait) = (Time.Now, Chance.Between(minWait, maxWait));

    private void StartSource(int index) => Node.Components.OfType<AudioSource>().ElementAtOrDefault(index)?.Play();
}
