namespace Orrwn.Platform;

/// <summary>The arithmetic of motion. Angles are in degrees, and every interpolation stays between its ends.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>Limits a value to a range. Where the bounds cross, the lower one wins.</summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, MathF.Min(value, max));

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along from one end to the other a value lies, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    public static Vector3 Approach(Vector3 value, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= maxStep || distance == 0 ? target : value + (target - value) * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>The rotation by the given degrees about z, then x, then y.</summary>
    public static Quaternion Rotation(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        degrees.Y * RadiansPerDegree, degrees.X * RadiansPerDegree, degrees.Z * RadiansPerDegree);

    /// <summary>The anticlockwise rotation in the plane of the picture.</summary>
    public static Quaternion Rotation(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * RadiansPerDegree);

    /// <summary>The anticlockwise turn of a rotation in the plane of the picture.</summary>
    public static float Angle(Quaternion rotation) => Angle(Vector3.Transform(Vector3.UnitX, rotation).XY());

    /// <summary>The direction of a vector, anticlockwise from the right.</summary>
    public static float Angle(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * DegreesPerRadian;

    /// <summary>The angle between two directions, from 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-12f ? 0 : MathF.Acos(Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * DegreesPerRadian;
    }

    /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalised(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalised(this Vector2 vector) => vector.WithZ(0).Normalised().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
