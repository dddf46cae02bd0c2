namespace Orrwn.Platform;

public sealed partial class Node
{
    private bool poseIsStale = true;

    /// <summary>Raised when this node's pose in the world, its ancestry or its layer has changed.</summary>
    internal event Action? Changed;

    public Vector3 LocalPosition { get; set => SetPose(ref field, value); }
    public Quaternion LocalRotation { get; set => SetPose(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetPose(ref field, value); } = Vector3.One;

    /// <summary>The anticlockwise turn in the plane of the picture, in degrees, relative to the parent.</summary>
    public float LocalAngle
    {
        get => Maths.Angle(LocalRotation);
        set => LocalRotation = Maths.Rotation(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? LocalRotation : parent.Rotation * LocalRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the top down, signs included.</summary>
    public Vector3 WorldScale
    {
        get => parent is null ? LocalScale : parent.WorldScale * LocalScale;
        private set
        {
            var scale = value / (parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.Length())) LocalScale = scale;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a point from this node's space to the world's.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            if (!poseIsStale) return field;
            field = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            field.Translation = LocalPosition;
            if (parent is not null) field *= parent.ToWorld;
            poseIsStale = false;
            return field;
        }
    }

    /// <summary>Where a point of the world lies in this node's space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Turns about this node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Rotation(degrees));

    private void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        poseIsStale = true;
        Changed?.Invoke();
        foreach (var child in children) child.InvalidatePose();
    }
}
