namespace Orrwn.Platform;

internal enum Channel
{
    Turn,
    X,
    Y,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>How every joint of a rig stands at one instant.</summary>
internal sealed class Pose
{
    private const int Channels = (int)Channel.Alpha + 1;

    public Pose(Rig rig)
    {
        Values = new float[rig.Joints.Length * Channels + 1];
        Pictures = [.. rig.Joints.Select(joint => rig.Picture(joint, joint.Look))];
        for (var joint = 0; joint < rig.Joints.Length; joint++)
        {
            Values[Slot(joint, Channel.Turn)] = rig.Joints[joint].Turn;
            Values[Slot(joint, Channel.ScaleX)] = Values[Slot(joint, Channel.ScaleY)] = 1;
            Values[Slot(joint, Channel.Alpha)] = rig.Joints[joint].Alpha;
        }
    }

    /// <summary>The channels of each joint in turn, then how far the figure is free of the ground.</summary>
    public float[] Values { get; }

    public Sprite?[] Pictures { get; }

    public float Air => Values[^1];

    public float this[int joint, Channel channel] => Values[Slot(joint, channel)];

    public static int Slot(int joint, Channel channel) => joint * Channels + (int)channel;

    /// <summary>An angle brought within half a turn of zero.</summary>
    public static float Shortest(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    public void CopyFrom(Pose other)
    {
        // Spans copy without the checks that arrays make of each other's kinds, which cost more than these short copies.
        other.Values.AsSpan().CopyTo(Values);
        other.Pictures.AsSpan().CopyTo(Pictures);
    }

    /// <summary>Moves part of the way to another pose, turning the short way round. Pictures stay this pose's.</summary>
    public void Lean(Pose towards, float share)
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            var gap = towards.Values[slot] - Values[slot];
            Values[slot] += share * (slot % Channels == (int)Channel.Turn ? Shortest(gap) : gap);
        }
    }
}
