namespace Orrwn.Platform;

public sealed partial class Animator
{
    private readonly Dictionary<Clip, Action<float>[]> boundTracks = [];

    /// <summary>Looks everything up at the start, so that a misspelt name shows at once and play allocates nothing.</summary>
    protected internal override void OnFirstFrame()
    {
        foreach (var (_, clip) in Graph.States.SelectMany(each => each.Clips))
        {
            TracksOf(clip);
        }
    }

    private void Show(float seconds)
    {
        if (state is null) return;
        var (main, other, otherShare) = state.Mix(this);
        ShowTracks(main);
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
