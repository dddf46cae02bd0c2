namespace Orrwn.Content;

/// <summary>Puts Zaz and Rovaduva into a scene that has its player already.</summary>
public static class Companions
{
    /// <summary>Zaz appears beside Ruzaz and follows her.</summary>
    public static FollowingZaz AddZaz(this Node scene) => AddZaz(scene.Child("Zaz"), scene, follows: true);

    /// <summary>Zaz waits at a marker, as he does at the edge of any place with climbing, until told to follow.</summary>
    public static FollowingZaz AddWaitingZaz(this Place place, string marker, bool facingLeft = false)
    {
        var zaz = AddZaz(place.At(marker), place.Scene, follows: false);
        zaz.sprite.FlipX = facingLeft;
        return zaz;
    }

    /// <summary>Rovaduva floats at Ruzaz's shoulder, and lends her the dash, and the rain once it is learnt.</summary>
    public static FollowingRovaduva AddRovaduva(this Node scene, bool lendsRain = false)
    {
        var player = PlayerOf(scene);
        var node = scene.Child("Rovaduva");
        var figure = node.Child("Figure");
        var animator = figure.AddFigure(RovaduvaFigure.Rig, RovaduvaFigure.Graph, Ruzaz.SortingOrder + 1);
        var sprite = figure.Require<SpriteRenderer>();
        sprite.Material = Materials.Shine();
        figure.Add(new RovaduvaSprite_Glow());
        node.Add(new Speaker { CharacterID = Cast.Rovaduva.Index, Animator = animator });
        var spirit = node.Add(new FollowingRovaduva
        {
            initiateRovaduvaInPlayerPosition = true,
            playerTransform = player.Node,
            playerSprite = player.Sprite,

            // Far enough out that a turn of the player's always puts it beyond flying distance, so that it turns too.
            followingOffset = new(1.9f, 2.75f, 0),
            rovaduvaSprite = sprite,
            anim = animator,
            IsRainEnabled = lendsRain,
            floatingScript = figure.Add(new PositionAnimationScript
            {
                speed = 0.4f,
                yCurve = Curve.Smooth((0, -0.1f), (0.5f, 0.1f), (1, -0.1f)),
            }),
        });
        animator.On("Turn", spirit.FaceAsPlayer)
            .Hook("WhirlAppear", new OnAnimatorStateEnter { onStateEnter = Sounds.Whirl.AsAction() })
            .Hook("Delight", new OnAnimatorStateEnter { onStateEnter = Sounds.Spirit.AsAction() });
        player.Node.GetBelow<DashAbllityHandler>()?.onDash.Add(spirit.Dash);
        return spirit;
    }

    private static FollowingZaz AddZaz(Node node, Node scene, bool follows)
    {
        // Behind the townsfolk, whom he is big enough to hide.
        var animator = node.AddFigure(ZazFigure.Rig, ZazFigure.Graph, Ruzaz.SortingOrder - 6);
        var zaz = node.Add(new FollowingZaz
        {
            sprite = node.Require<SpriteRenderer>(),
            anim = animator,
            ruzazStepSounds = PlayerOf(scene).Node.GetBelow<StepsSound>(),
            repositionOnStart = follows,
            dontFollow = !follows,
        });
        node.Add(new HugGround { Ground = LayerMask.Of(Layers.Ground) });
        node.Add(new Speaker { CharacterID = Cast.Zaz.Index, Animator = animator, OnSpeak = [zaz.LookAtRuzaz] });
        Footsteps.Stone.AddTo(node, animator);
        animator.On(nameof(zaz.ChangeFlipX), zaz.ChangeFlipX)
            .Hook("Ruffle", new OnAnimatorStateEnter { onStateEnter = Sounds.Heron.AsAction() });
        return zaz;
    }

    private static PlayerController PlayerOf(Node scene) =>
        scene.GetBelow<PlayerController>() ?? throw new InvalidOperationException($"{scene} has no player to follow.");
}
