namespace Orrwn.Content;

/// <summary>Platforms that can be jumped through, standing or moving.</summary>
public static class Platforms
{
    private const float Thickness = 0.5f;

    /// <summary>How far beside and below a platform the player is felt coming: more than one step of the fastest move.</summary>
    private const float Notice = 0.7f;

    /// <summary>Adds a one-way platform, given the middle of its top.</summary>
    public static OneWayCollider AddOneWay(this Node parent, Vector2 top, float width, string surface = "wood")
    {
        var plank = parent.Child("OneWay", top.X, top.Y - Thickness / 2);
        (plank.Layer, plank.Tag, plank.LocalScale) = (Layers.OneWay, surface, new(width, Thickness, 1));
        plank.Add(new BoxCollider());

        // Enemies and coins stand on this instead, so that they stay up while the player passes through.
        var ledge = plank.Child("Ledge").With(new BoxCollider());
        (ledge.Layer, ledge.Tag) = (Layers.Ledge, surface);

        // The lower box starts at the plank's middle, and the upper one ends just above its top.
        const float BoxHeight = Thickness / 2 + Notice;
        return plank.Add(new OneWayCollider
        {
            PlayerRigidbody = PlayerVars.Body,
            boxExtension = new(2 * Notice, BoxHeight - Thickness, 0),
            bottomBoxOffSet = new(0, -BoxHeight / 2, 0),
            topBoxOffSet = new(0, Thickness - BoxHeight / 2, 0),
            onGoDown = [PlayerSteps.ForgetJumpPress.Execute],
        });
    }

    /// <summary>Adds a raft that goes to and fro between the ends of a path marker, carrying the player.</summary>
    public static Node AddMovingPlatform(this Place place, MapShape path, float speed = 4, float rest = 1) =>
        place.Scene.AddMovingPlatform(path.Points[0], path.Points[^1], speed, rest);

    /// <param name="speed">Its mean speed; it eases in and out.</param>
    /// <param name="rest">The seconds that it waits at each end.</param>
    public static Node AddMovingPlatform(this Node scene, Vector2 from, Vector2 to, float speed = 4, float rest = 1)
    {
        const float Width = 5;
        var raft = scene.Child("MovingPlatform", from.X, from.Y).With(new SpriteRenderer(Sprite.Of("props/moving-platform")));
        raft.AddOneWay(Vector2.Zero, Width);

        var seconds = Vector2.Distance(from, to) / speed;
        var (outward, back) = (Leg(to), Leg(from));
        outward.onMoveWithCurveCompleted.Add(() => back.CallLater(() => back.MoveWithCurve(seconds), rest));
        back.onMoveWithCurveCompleted.Add(SetOut);
        raft.Add(new OnFirstFrameTrigger { ToTrigger = [[SetOut]] });

        var deck = raft.Child("Deck", y: 0.15f).With(
            new BoxCollider { Size = new(Width, 0.3f), IsTrigger = true },
            new OnOverlapEnterTrigger { ToTrigger = [[() => PlayerController.Instance?.SetParent(raft)]] },
            new OnOverlapExitTrigger { ToTrigger = [[Alight]] });
        deck.Layer = Layers.Triggers;
        return raft;

        MoveTransform Leg(Vector2 end) =>
            raft.Add(new MoveTransform { targetTransform = raft, targetFinalPosition = scene.Child("Stop", end.X, end.Y) });

        void SetOut() => outward.CallLater(() => outward.MoveWithCurve(seconds), rest);

        // The player may have boarded the next raft already.
        void Alight()
        {
            if (PlayerController.Instance is { } player && player.Node.Parent == raft) player.Unparent();
        }
    }
}
