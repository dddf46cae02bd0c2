using System.Collections.Concurrent;

namespace Orrwn.Platform;

/// <summary>
/// GLSL that defines <c>vec4 shade()</c> and returns a colour multiplied by its alpha. What it may read, besides its own
/// uniforms, is listed in <c>shaders/prelude.glsl</c>.
/// </summary>
[Media]
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Named = new();

    private readonly Func<string> read;

    private Shader(string name, Func<string> read)
    {
        Name = name;
        this.read = read;
    }

    public static Shader Plain { get; } = BuiltIn("plain");

    public string Name { get; }

    internal string Source => read();

    /// <summary>"flash" is the asset shaders/flash.glsl.</summary>
    public static Shader Of(string name) =>
        Named.GetOrAdd(name, static name =>
            new Shader(name, () => File.ReadAllText(Path.Combine(App.AssetFolder, "shaders", name + ".glsl"))));

    /// <summary>One of the platform's own shaders. Software GL pays for both sides of a branch, hence the switches.</summary>
    internal static Shader BuiltIn(string name, params string[] switches) =>
        new(name, () => string.Concat(switches.Select(word => $"#define {word}\n")) + ReadBuiltIn(name));

    internal static string ReadBuiltIn(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
