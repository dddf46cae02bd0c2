namespace Orrwn.Platform;

/// <summary>
/// How a camera maps the world onto pixels at one moment. Cameras look along +z, so each plane of the world maps by a flat
/// transform, and a thing is drawn as lying in the plane of its pivot.
/// </summary>
internal readonly struct View
{
    private readonly Matrix3x2 toEye;
    private readonly Vector2 centre;
    private readonly float scale;
    private readonly float eyeDepth;
    private readonly Camera camera;

    public View(Camera camera, Rect pixels)
    {
        this.camera = camera;
        var eye = camera.Node.Position;
        var roll = Maths.Angle(camera.Node.Rotation) * Maths.RadiansPerDegree;
        toEye = Matrix3x2.CreateTranslation(-eye.XY()) * Matrix3x2.CreateRotation(-roll)
            * Matrix3x2.CreateScale(camera.Mirrored ? -1 : 1, 1);
        (centre, eyeDepth) = (pixels.Centre, eye.Z);
        scale = pixels.Height / 2 / camera.HalfHeightAt(1);
    }

    public bool IsMirrored => camera.Mirrored;

    public Color FigureLight => camera.FigureLight;

    public static Matrix3x2 Flatten(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    public bool Reaches(float depth) => depth - eyeDepth >= camera.Near && depth - eyeDepth <= camera.Far;

    /// <summary>From x and y in the world, at one depth, to pixels.</summary>
    public Matrix3x2 Plane(float depth)
    {
        var pixelsPerUnit = camera.Orthographic ? scale : scale / MathF.Max(depth - eyeDepth, 0.001f);
        var plane = toEye * pixelsPerUnit;
        plane.Translation += centre;
        return plane;
    }

    /// <summary>From a node's own space to pixels.</summary>
    public Matrix3x2 Project(in Matrix4x4 pose) => Flatten(pose) * Plane(pose.M43);

    public Vector2 Project(Vector3 point) => Vector2.Transform(point.XY(), Plane(point.Z));
}
