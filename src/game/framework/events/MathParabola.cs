namespace Orrwn.Game;

/// <summary>The arc of a thrown thing: <c>height</c> above the straight line halfway, and going on past its ends.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        start + (end - start) * t + Vector3.UnitY * (4 * height * t - 4 * height * t * t);

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(start.WithZ(0), end.WithZ(0), height, t).XY();
}
