using System.Runtime.CompilerServices;

namespace Orrwn.Tests;

/// <summary>
/// The real game on the headless host, with an empty data folder of its own. An error in the log fails the test at once
/// unless it is expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const string FixtureScene = "Fixture";

    private readonly List<string> expectedErrors = [];
    private readonly Action<Catalogue>? extend;
    private readonly int seed;
    private bool failed;

    private TestGame(Action<Catalogue>? extend, int seed)
    {
        (this.extend, this.seed) = (extend, seed);
        Boot();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orrwn-").FullName;
    public HeadlessHost Host { get; private set; } = null!;
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>All that has been logged up to the last frame.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Called after every frame, across restarts.</summary>
    public System.Action? AfterFrame { get; set; }

    /// <summary>A game that has loaded nothing yet, with any scenes and templates of the test's own.</summary>
    public static TestGame Empty(Action<Catalogue>? extend = null, int seed = 1) => new(extend, seed);

    /// <summary>The game as a player starts it.</summary>
    public static TestGame Start(int seed = 1) => Empty(seed: seed).Open(Stage.Catalogue.SceneNames[0]);

    /// <summary>A game that has run the first frame of a scene built by the test.</summary>
    public static TestGame On(Action<Node> scene, int seed = 1) =>
        Empty(catalogue => catalogue.AddScene(FixtureScene, scene), seed).Open(FixtureScene);

    /// <summary>Loads a scene and runs its first frame.</summary>
    public TestGame Open(string scene)
    {
        Stage.Load(scene);
        return Frames(1);
    }

    /// <summary>Quits and starts again, keeping only what is on disk.</summary>
    public TestGame Restart(string? scene = null)
    {
        Runtime.Dispose();
        CheckLog();
        Boot();
        return Open(scene ?? Stage.Catalogue.SceneNames[0]);
    }

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(Runtime);
            CheckLog();
            AfterFrame?.Invoke();
        }

        return this;
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public TestGame Wait(float seconds) => Frames((int)MathF.Round(seconds * Time.TargetFrameRate));

    /// <summary>Runs until the condition holds, and fails if that takes longer than <paramref name="within"/> seconds.</summary>
    public TestGame Until(Func<bool> condition, float within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealNow + within; !condition(); Frames(1))
            if (Time.RealNow > deadline) Fail($"Waited {within} s in {Stage.SceneName} for {what}");
        return this;
    }

    /// <summary>Allows errors that contain this text from now on.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    /// <summary>The first active component of this kind.</summary>
    public T Find<T>() where T : class => Stage.Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    public Node Find(string name) => Stage.Find(name) ?? throw new InvalidOperationException($"No object is named {name}.");

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (!failed) CheckLog();
    }

    private void Boot()
    {
        Statics.Restore();
        var catalogue = GameCatalogue.Create();
        extend?.Invoke(catalogue);
        Host = new HeadlessHost(DataFolder, seed);
        Runtime = new Runtime(Host, catalogue);
    }

    private void CheckLog()
    {
        while (Host.Log.TryDequeue(out var entry))
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.ToString().Contains))
                Fail($"Error in {Stage.SceneName}, frame {Time.Frame}: {entry}");
        }
    }

    private void Fail(string message)
    {
        failed = true;
        Assert.Fail(message);
    }
}
