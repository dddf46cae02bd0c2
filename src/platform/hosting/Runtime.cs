namespace Orrwn.Platform;

/// <summary>One run of the game. It owns all the platform's state, and the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(IHost host, Catalogue catalogue)
    {
        current = this;
        Host = host;
        Random = new Random(host.Seed);
        Audio = new AudioEngine(host);
        Scenes = new SceneGraph(catalogue);
        Physics = new PhysicsWorld(catalogue.Collisions);
        InputPlayer = new InputPlayer(Devices, catalogue.Controls);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    /// <summary>Set when the game wants to end; the host then leaves its loop.</summary>
    public bool QuitRequested { get; set; }

    public InputDevices Devices { get; } = new();

    internal InputPlayer InputPlayer { get; }
    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal AudioEngine Audio { get; }
    internal SceneGraph Scenes { get; }
    internal PhysicsWorld Physics { get; }
    internal FollowCamera? FollowCamera { get; set; }
    internal Composition Picture { get; } = new();
    internal Canvases Canvases { get; } = new();
    internal Translator Translator { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweens Tweens { get; } = new();
    internal SaveFileStore? Preferences { get; set; }
    internal TrackingConsent Consent { get; set; }
    internal List<ContentBundle> Bundles { get; } = [];

    /// <summary>Runs one frame, given how many seconds have passed since the last.</summary>
    public void RunFrame(double measuredSeconds)
    {
        Clock.Advance(measuredSeconds);
        Audio.Advance(measuredSeconds);
        Devices.Sample();
        InputPlayer.Sample();

        Scenes.DeliverLoads();
        Callbacks.RunFirstFrames();
        Canvases.Selection.Update();

        while (Clock.NextStep())
        {
            Callbacks.Run(Phase.Step);
            Physics.Step();
            Scheduler.Resume(Phase.Step);
        }

        Callbacks.Run(Phase.Frame);
        Scheduler.RunDueCalls();
        Scheduler.Resume(Phase.Frame);
        Tweens.Advance();

        Callbacks.Run(Phase.Animate);
        Callbacks.Run(Phase.AfterFrame);
        FollowCamera.Live()?.Advance();

        Audio.Publish(Camera.Main?.Node.Position.XY());
        Host.Present();
        Scheduler.Resume(Phase.EndOfFrame);
        Scenes.FinishDestruction();
    }

    /// <summary>Tells the game that its window has gained or lost the user's attention.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused) Devices.ReleaseAll();
        Scenes.Broadcast(behaviour => behaviour.OnFocusChanged(focused));
    }

    /// <summary>Quits: every behaviour is told, and then every object is destroyed.</summary>
    public void Dispose()
    {
        Scenes.Broadcast(behaviour => behaviour.OnQuit());
        Scenes.DestroyEverything();
        Preferences?.Save();
    }
}
