/*
 * Checks casts and overlap queries against one fixed set of shapes: sloping ground, a box and a
 * round trigger. Casts must report the nearest surface ahead with its distance and normal, and
 * overlaps must see whatever the scene holds at that moment. No test here runs a frame between a
 * change and a query.
 */
namespace Orrwn.Tests;

public class QueryTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    // A floor at 0 that rises at 45 degrees from x = 10, a box whose top is at 2, and a ball whose top is at 3.
    private static TestGame Shapes() => TestGame.On(scene =>
    {
        scene.AddGround(new(-20, 0), new(10, 0), new(20, 10), new(20, -5), new(-20, -5));
        // The scale of -2 doubles the width and mirrors the box, which thus covers x from -6 to
        // -4.
        scene.Child("Box", -5, 1).With(new BoxCollider { Size = new(1, 2) }).LocalScale = new(-2, 1, 1);
        scene.Child("Ball", 5, 2, z: 30).With(new CircleCollider { Radius = 1, IsTrigger = true });
    });

    /// <summary>
    /// The slope is 4 high at x = 14, so a ray from 10 travels 6. A box of half-size 0.5 meets it
    /// with its lower right corner after 10 - 0.5 - 4.5 = 5, and a circle stops 0.5 × √2 = 0.707
    /// early, at 5.293. At -6.3 the circle catches the box's corner 0.3 to its side, so its centre
    /// stops 0.4 above it, after 7.6.
    /// </summary>
    [Theory]
    [InlineData("ray", 0, "Ground", 10, 0)]
    [InlineData("ray", 14, "Ground", 6, -0.707f)]
    [InlineData("ray", -5.9f, "Box", 8, 0)]
    [InlineData("ray", 5.6f, "Ball", 7.2f, 0.6f)]
    [InlineData("box", 14, "Ground", 5, -0.707f)]
    [InlineData("box", -6.4f, "Box", 7.5f, 0)]
    [InlineData("box", 5.3f, "Ball", 6.5f, 0)]
    [InlineData("circle", 14, "Ground", 5.293f, -0.707f)]
    [InlineData("circle", -6.3f, "Box", 7.6f, -0.6f)]
    public void A_cast_stops_at_the_first_surface(string shape, float x, string met, float distance, float normalX)
    {
        using var game = Shapes();
        var from = new Vector3(x, 10, 0);

        // A cast that ends just short must miss and leave the hit at its default, which pins the
        // distance from below.
        Assert.False(Cast(distance - 0.01f, out var hit));
        Assert.Equal(default, hit);
        Assert.True(Cast(float.PositiveInfinity, out hit));

        Assert.Equal(met, hit.Collider.Node.Name);
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(normalX, hit.Normal.X, 0.001f);
        Assert.True(hit.Normal.Y > 0);
        Assert.NotNull(Physics.FindInCircle(hit.Point, 0.01f, LayerMask.Of(hit.Collider.Node.Layer)));

        bool Cast(float length, out Hit found) => shape switch
        {
            "ray" => Physics.CastRay(from, Down, length, LayerMask.All, out found),
            "box" => Physics.CastBox(from, new(0.5f), Down, length, LayerMask.All, out found),
            _ => Physics.CastCircle(from, 0.5f, Down, length, LayerMask.All, out found),
        };
    }

    [Fact]
    public void A_cast_passes_over_what_it_starts_in_and_what_is_masked_and_lists_the_rest_in_order()
    {
        using var game = Shapes();

        Assert.True(Physics.CastRay(new(-5, 1, 0), Down, 9, LayerMask.All, out var hit));
        Assert.Equal("Ground", hit.Collider.Node.Name);
        // This ray starts inside the ground and leaves through its underside at -5, so a surface
        // met from within does not count.
        Assert.False(Physics.CastRay(new(0, -1, 0), Down, 9, LayerMask.All, out _));
        Assert.False(Physics.CastRay(new(0, 5, 0), Down, 9, ~LayerMask.Of(Layers.Ground), out _));
        // At height 1.5 the ray leaves the slope below it and meets the ball before the box, so
        // the nearer one must be returned.
        Assert.True(Physics.CastRay(new(11, 1.5f, 0), -Vector3.UnitX, 99, LayerMask.All, out hit));
        Assert.Equal("Ball", hit.Collider.Node.Name);
    }

    [Fact]
    public void Overlaps_see_the_inside_of_ground_and_every_change_at_once()
    {
        using var game = Shapes();
        var (box, at) = (game.Find("Box"), new Vector3(0, 20, 0));

        Assert.NotNull(Physics.FindInCircle(new(0, -2, 0), 0.1f, LayerMask.All));
        // The slope is 4 / √2 = 2.83 from this centre. Turned by 45 degrees the long box runs
        // parallel to it and misses; turned by -45 it points straight at it, and its half-length
        // of 4 reaches in.
        Assert.Null(Physics.FindInBox(new(12, 6, 0), new(4, 0.1f), LayerMask.All, degrees: 45));
        Assert.NotNull(Physics.FindInBox(new(12, 6, 0), new(4, 0.1f), LayerMask.All, degrees: -45));

        (box.Position, box.Layer) = (at, Layers.Enemies);
        Assert.Same(box, Physics.FindInCircle(at, 0.1f, LayerMask.Of(Layers.Enemies))?.Node);
        box.Active = false;
        Assert.Null(Physics.FindInCircle(at, 0.1f, LayerMask.All));
    }
}
