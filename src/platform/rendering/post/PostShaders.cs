/*
 * Creates the shaders that PostEffect draws with, held in static fields.
 */
namespace Orrwn.Platform;

[Media]
internal static class PostShaders
{
    public static readonly Shader Highlights = Shader.BuiltIn("highlights");
    public static readonly Shader Blur = Shader.BuiltIn("blur");

    /// <summary>
    /// The order is the index that Finish adds up: bloom counts 1 and aberration 2.
    /// </summary>
    private static readonly Shader[] Finishes =
    [
        Shader.BuiltIn("finish"),
        Shader.BuiltIn("finish", "BLOOM"),
        Shader.BuiltIn("finish", "ABERRATION"),
        Shader.BuiltIn("finish", "BLOOM", "ABERRATION"),
    ];

    public static Shader Finish(bool bloom, bool aberration) => Finishes[(bloom ? 1 : 0) + (aberration ? 2 : 0)];
}
