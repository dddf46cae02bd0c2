namespace Orrwn.Tests;

/// <summary>Bare stretches of ground with the real player and camera on them.</summary>
public static class Course
{
    public static readonly Vector2[] Flat = [new(-100, 0), new(100, 0)];

    /// <summary>The player at the origin, on ground with this profile from left to right, and whatever else is added.</summary>
    public static TestGame On(Vector2[] profile, Action<Node>? furnish = null) => TestGame.On(scene =>
    {
        scene.AddGround([.. profile, profile[^1] with { Y = -100 }, profile[0] with { Y = -100 }]);
        CameraRig.AddTo(scene, Ruzaz.AddTo(scene, Vector2.Zero));
        furnish?.Invoke(scene);
    }).Frames(3);

    public static Node AddGround(this Node scene, params Vector2[] outline) =>
        scene.Attach(new Node("Ground") { Layer = Layers.Ground }).With(new ChainCollider(outline, loop: true));

    /// <summary>A tall zone for the player to walk into.</summary>
    public static Node AddTestZone(this Node scene, float x, float width) =>
        scene.Attach(new Node("Zone") { Layer = Layers.Triggers, LocalPosition = new(x, 0, 0) })
            .With(new BoxCollider { Size = new(width, 20), IsTrigger = true });
}
