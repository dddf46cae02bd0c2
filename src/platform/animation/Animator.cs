namespace Orrwn.Platform;

/// <summary>
/// Plays the states of a graph on its node, after the frame callbacks and before the after-frame ones. Disabling it
/// pauses it; deactivating its node sends it back to the start without a word to its hooks.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>Sums of frame times fall a hair short of round figures, which must not cost a frame.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly List<(string State, StateHook Hook)> hooks = [];
    private readonly List<(string Cue, Action<Cue> Listener)> listeners = [];
    private AnimatorState? state;
    private (AnimatorState State, float? From)? request;
    private double progress;

    /// <summary>Giving it another graph starts that one afresh. Hooks and listeners stay.</summary>
    public required AnimatorGraph Graph
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Forget();
        }
    }

    /// <summary>Goes on while the game is slowed or paused.</summary>
    public bool RealTime { get; set; }

    public bool KeepsStateWhileInactive { get; set; }

    public string StateName => Current.Name;

    /// <summary>The name given to the clip that shows most.</summary>
    public string ClipName => Current.Mix(this).Main.Name;

    /// <summary>Time in the current state as a share of its clip's length. It goes on past 1.</summary>
    public float Progress => (float)progress;

    private AnimatorState Current => state ?? Graph.States[0];

    public bool IsIn(string name) => Current.Name == name;

    public bool HasState(string name) => Graph.Find(name) is not null;

    /// <summary>Enters a state at the next update. One that is playing already goes on undisturbed.</summary>
    public void Play(string name) => Request(name, null);

    /// <summary>Enters a state at the next update, at the given progress, even if it is playing already.</summary>
    public void Play(string name, float from) => Request(name, from);

    /// <summary>Shows a moment of a state at once, even on a node that is not running, as for a still picture.</summary>
    public void Pose(string name, float progress)
    {
        Enter(Graph.Find(name) ?? throw new ArgumentException($"There is no animator state {name}.", nameof(name)), progress);
        Show(0);
    }

    /// <summary>Goes back to the first state and the default parameters.</summary>
    public void Restart()
    {
        ForgetParameters();
        request = (Graph.States[0], 0);
    }

    /// <summary>This animator for 0; a higher number counts on through the node's other animators, which play over it.</summary>
    public Animator Layer(int index) => index == 0 ? this : Node.Components.OfType<Animator>().ElementAt(index);

    /// <summary>Runs a hook with a state. Hooks run in the order in which they were added.</summary>
    public Animator Hook(string stateName, StateHook hook)
    {
        if (!HasState(stateName)) throw new ArgumentException($"There is no animator state {stateName}.", nameof(stateName));
        hooks.Add((stateName, hook));
        return this;
    }

    /// <summary>Listens for a cue. Of two blended clips only the one that shows most is heard.</summary>
    public Animator On(string cue, Action listener) => OnEvery(cue, heard =>
    {
        if (heard.Weight >= 0.5f) listener();
    });

    /// <summary>Listens for a cue from any clip that shows at all.</summary>
    public Animator OnEvery(string cue, Action<Cue> listener)
    {
        listeners.Add((cue, listener));
        return this;
    }

    protected override void OnDisable()
    {
        if (!Node.IsActive && !KeepsStateWhileInactive) Forget();
    }

    internal override void OnAnimate()
    {
        var seconds = RealTime ? Time.RealDelta : Time.Delta;
        var asked = request;
        request = null;
        if (asked is { } wish && (wish.State != state || wish.From is not null)) Enter(wish.State, wish.From ?? 0);
        else if (state is null) Enter(Current, 0);
        else Advance(state, seconds);
        Show(seconds);
    }

    private void Request(string name, float? from)
    {
        if (Graph.Find(name) is not { } wanted) Log.Error($"There is no animator state {name}.", this);
        else request = (wanted, from ?? (request?.State == wanted ? request?.From : null));
    }

    private void Forget()
    {
        (state, request, progress) = (null, null, 0);
        ForgetParameters();
    }

    private void Advance(AnimatorState playing, float seconds)
    {
        var (main, other, otherShare) = playing.Mix(this);
        var before = progress;
        progress += seconds * (playing.Pace?.Invoke(this) ?? 1) / float.Lerp(main.Length, other.Length, otherShare);
        RaiseCues(playing, before);
        RunHooks(playing, static (hook, animator) => hook.OnUpdate(animator));
        if (request is not null || state != playing) return;
        if ((Take(Graph.Entries) ?? Take(playing.Exits)) is not { } next) return;

        // The clip's last values must land even if the next state drives none of them.
        ShowTracks(main);
        Enter(next, 0);
    }

    private AnimatorState? Take(AnimatorState.Link[] links)
    {
        foreach (var link in links)
        {
            if (link.Trigger is null && links == Graph.Entries && IsIn(link.Target)) continue;
            if (progress + Tolerance < link.After || link.When?.Invoke(this) == false) continue;
            if (link.Trigger is null || triggers.Remove(link.Trigger)) return Graph.Find(link.Target);
        }

        return null;
    }

    private void Enter(AnimatorState next, float from)
    {
        var left = state;
        (state, progress) = (next, from);
        BeginFade(left is null ? 0 : next.FadeSeconds);
        if (left is not null) RunHooks(left, static (hook, animator) => hook.OnExit(animator));
        RunHooks(next, static (hook, animator) => hook.OnEnter(animator));
        RaiseCues(next, progress - 2 * Tolerance);
    }

    private void RunHooks(AnimatorState of, Action<StateHook, Animator> call)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            try
            {
                if (hooks[i].State == of.Name) call(hooks[i].Hook, this);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, this);
            }
        }
    }

    private void RaiseCues(AnimatorState of, double since)
    {
        var (main, other, otherShare) = of.Mix(this);
        RaiseCues(main, 1 - otherShare, since);
        if (otherShare > 0) RaiseCues(other, Math.Min(otherShare, MathF.BitDecrement(0.5f)), since);
    }

    private void RaiseCues(Clip clip, float weight, double since)
    {
        foreach (var cue in clip.Cues)
        {
            var at = cue.Time / clip.Length - Tolerance;
            var due = clip.Loops ? Math.Floor(since - at) < Math.Floor(progress - at) : since < at && at <= progress;
            for (var i = 0; due && i < listeners.Count; i++)
            {
                try
                {
                    if (listeners[i].Cue == cue.Name) listeners[i].Listener(cue with { Weight = weight });
                }
                catch (Exception exception)
                {
                    Log.Fault(exception, this);
                }
            }
        }
    }
}
