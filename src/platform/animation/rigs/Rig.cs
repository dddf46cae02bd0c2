namespace Orrwn.Platform;

/// <summary>A cut-out figure: parts of one drawing, pinned to each other. A <see cref="Puppet"/> is one of it on stage.</summary>
[Media]
public sealed class Rig
{
    private readonly string file;
    private readonly Dictionary<Clip, PoseTracks> tracks = [];

    /// <param name="file">The art file whose groups are the parts.</param>
    /// <param name="joints">From back to front.</param>
    public Rig(string file, params Joint[] joints)
    {
        this.file = file;
        Joints = joints;
        Carriers = [.. joints.Select(joint => joint.On is null ? -1 : IndexOf(joint.On))];
        CarriersFirst = [.. Enumerable.Range(0, joints.Length).OrderBy(Depth)];
        Root = Array.FindIndex(joints, joint => joint.Rests.Length > 0) is var resting and >= 0 ? RootOf(resting) : -1;
    }

    /// <summary>Shows the figure facing the other way from its drawing.</summary>
    public bool Mirrored { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>Keeps its own colours in any light.</summary>
    public bool Glows { get; init; }

    internal Joint[] Joints { get; }

    internal int[] Carriers { get; }

    internal int[] CarriersFirst { get; }

    /// <summary>The joint that is raised or lowered to rest the figure on the ground, or -1.</summary>
    internal int Root { get; }

    internal int RootOf(int joint) => Carriers[joint] < 0 ? joint : RootOf(Carriers[joint]);

    internal int IndexOf(string joint)
    {
        for (var index = 0; index < Joints.Length; index++)
            if (Joints[index].Name == joint) return index;
        throw new ArgumentException($"The rig {file} has no joint {joint}.", nameof(joint));
    }

    internal Sprite? Picture(Joint joint, string? look)
    {
        if (look == Joint.Usual) look = joint.Look;
        if (joint.Art is null || look == Joint.None) return null;
        var name = joint.Art.Contains('/') ? joint.Art : $"{file}#{joint.Art}";
        return Sprite.Of(look is null ? name : $"{name}-{look}");
    }

    internal PoseTracks TracksOf(Clip clip)
    {
        if (!tracks.TryGetValue(clip, out var found)) tracks[clip] = found = new PoseTracks(this, clip);
        return found;
    }

    private int Depth(int joint) => Carriers[joint] < 0 ? 0 : 1 + Depth(Carriers[joint]);
}
