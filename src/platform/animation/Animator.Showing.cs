namespace Orrwn.Platform;

public sealed partial class Animator
{
    private readonly Dictionary<Clip, Action<float>[]> boundTracks = [];

    /// <summary>The rigged figure that this animator's node draws, if it draws one.</summary>
    public Puppet? Puppet => Node.Get<SpriteRenderer>()?.Figure as Puppet;

    /// <summary>Looks everything up at the start, so that a misspelt name shows at once and play allocates nothing.</summary>
    protected internal override void OnFirstFrame()
    {
        foreach (var (_, clip) in Graph.States.SelectMany(each => each.Clips))
        {
            TracksOf(clip);
            Puppet?.Rig.TracksOf(clip);
        }
    }

    private void BeginFade(float seconds) => Puppet?.BeginFade(seconds);

    private void Show(float seconds)
    {
        if (state is null) return;
        var mix = state.Mix(this);
        ShowTracks(mix.Main);
        if (Node.Get<SpriteRenderer>() is { Figure: Puppet puppet } renderer) puppet.Perform(renderer, mix, Progress, seconds);
    }

    private void ShowTracks(Clip clip)
    {
        foreach (var track in TracksOf(clip)) track(clip.TimeAt(Progress));
    }

    private Action<float>[] TracksOf(Clip clip)
    {
        if (!boundTracks.TryGetValue(clip, out var tracks)) boundTracks[clip] = tracks = clip.Bind(Node);
        return tracks;
    }
}
