namespace Orrwn.Platform;

/// <summary>
/// A stretch of animation: poses of a rig, frames of a sprite, properties of any node, and cues. A clip never changes and
/// knows no scene object; each method gives a new one with something added.
/// </summary>
/// <example>
/// <code>
/// Clip.Once(0.3f).Scale((0, 0), (0.2f, 1.2f), (0.3f, 1)).On("Glow").Fade((0, 0), (0.3f, 1)).Cue(0.2f, "Pop")
/// Clip.Frames(8, walk1, walk2, walk3).Looped()
/// Clip.Loop(2, """
///     time  body.sy  head  eyes
///     0     1        0     calm
///     1     1.03     -4    glad   !Sigh
///     """)
/// </code>
/// </example>
[Media]
public sealed class Clip
{
    private Track[] tracks = [];
    private string? target;

    private Clip(float length, bool loops) => (Length, Loops) = (length, loops);

    /// <summary>Finds what a track drives and gives the call that shows it at a time.</summary>
    private delegate Action<float> Track(Node animated, Clip clip);

    /// <summary>A second in which nothing moves, for states that only wait.</summary>
    public static Clip Still { get; } = Loop(1);

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    public string Name { get; private set; } = "";

    internal bool IsSteady { get; private set; }

    internal Cue[] Cues { get; private set; } = [];

    internal PoseSheet Poses { get; private set; } = PoseSheet.Empty;

    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Poses of a rig, written as <see cref="PoseSheet"/> tells; the clip ends at the last row.</summary>
    public static Clip Once(string poses)
    {
        var clip = Once(0).With(poses);
        clip.Length = clip.Poses.LastTime;
        return clip;
    }

    /// <summary>Poses of a rig, written as <see cref="PoseSheet"/> tells; the last row leads back to the first.</summary>
    public static Clip Loop(float seconds, string poses) => Loop(seconds).With(poses);

    /// <summary>A flip-book on the node's sprite renderer.</summary>
    public static Clip Frames(float perSecond, params Sprite?[] frames) =>
        Once(frames.Length / perSecond).Flip(perSecond, frames);

    public Clip Looped() => Copy(clip => clip.Loops = true);

    /// <summary>Goes from key to key at an even pace instead of easing, as a spin or a scroll should.</summary>
    public Clip Steady() => Copy(clip => clip.IsSteady = true);

    public Clip Named(string name) => Copy(clip => clip.Name = name);

    /// <summary>Lays more poses over this clip's own; their columns replace those of the same name.</summary>
    public Clip With(string poses)
    {
        var sheet = PoseSheet.Parse(poses);
        return Copy(clip => (clip.Poses, clip.Cues) = (Poses.Under(sheet), [.. Cues, .. sheet.Cues]));
    }

    public Clip Cue(float time, string name, int index = 0, float threshold = 0) =>
        Copy(clip => clip.Cues = [.. Cues, new(time, name, index, threshold)]);

    /// <summary>Aims the tracks that follow at the descendant of that name, or with null at the animator's own node.</summary>
    public Clip On(string? descendant) => Copy(clip => clip.target = descendant);

    /// <summary>Drives anything on a node by keys of (seconds, value). The value stays as it is when the clip is left.</summary>
    public Clip Drive(Action<Node, float> set, params (float Time, float Value)[] keys) => Drive(node => node, set, keys);

    /// <summary>Drives anything on a component by keys of (seconds, value).</summary>
    public Clip Drive<T>(Action<T, float> set, params (float Time, float Value)[] keys)
        where T : Component => Drive(node => node.Require<T>(), set, keys);

    /// <summary>Sets something that cannot glide, such as a picture or a switch, to the latest key's value.</summary>
    public Clip Switch<T>(Action<Node, T> set, params (float Time, T Value)[] keys) => Add((node, _) => time =>
    {
        var latest = keys.Length - 1;
        while (latest > 0 && keys[latest].Time > time + Animator.Tolerance) latest--;
        set(node, keys[latest].Value);
    });

    /// <summary>A state that plays this clip.</summary>
    public AnimatorState As(string state) => new(state, null, [(0, this)]);

    internal Keyframes Glide((float Time, float Value)[] keys) => new(keys, IsSteady, Loops ? Length : null);

    internal Action<float>[] Bind(Node animated) => [.. tracks.Select(track => track(animated, this))];

    internal float TimeAt(float progress) => Length * (Loops ? progress - MathF.Floor(progress) : Math.Min(progress, 1));

    private Clip Drive<T>(Func<Node, T> find, Action<T, float> set, (float Time, float Value)[] keys) => Add((node, clip) =>
    {
        var (driven, values) = (find(node), clip.Glide(keys));
        return time => set(driven, values.At(time));
    });

    private Clip Add(Track track)
    {
        Track aimed = target is { } name ? (animated, clip) => track(Descendant(animated, name), clip) : track;
        return Copy(clip => clip.tracks = [.. tracks, aimed]);
    }

    private Clip Copy(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        change(copy);
        return copy;
    }

    private static Node Descendant(Node node, string name) =>
        node.Find(name) ?? throw new InvalidOperationException($"A clip drives {name}, but {node.Name} has no such child.");
}
