/*
 * Builds the player: a node with body, collider, controller and state machine, and a child that
 * carries the animated figure. The constructor does all the wiring, and the other parts of the
 * class supply health, bat and abilities. Its reference components publish the transform, body,
 * sprite and animator to PlayerVars, through which the static states and actions act on her. The
 * order of the steps matters, because later ones read properties set by earlier ones.
 */
namespace Orrwn.Content;

/// <summary>The player's object, and the parts of it that scenes and further abilities are wired to.</summary>
public sealed partial class Ruzaz
{
    /// <summary>From the soles to the object's position.</summary>
    public const float HalfHeight = 1.3f;

    /// <summary>In front of the townsfolk and props, which are at 0.</summary>
    public const int SortingOrder = 10;

    /// <summary>
    /// The given foot is where the soles go, while the node sits at her centre: a foot at height 0
    /// puts it at 1.32, which leaves the soles 0.02 clear of the ground.
    /// </summary>
    private Ruzaz(Node scene, Vector2 foot, bool facesRight)
    {
        // First in the scene, so that every other creation step finds the player's shared variables filled.
        Node = scene.Attach(new Node("Player")
        {
            Tag = "Player",
            Layer = Layers.Player,
            LocalPosition = new(foot.X, foot.Y + HalfHeight + 0.02f, 0),
        });
        Node.MoveToPlace(0);

        Figure = RuzazFigure.AddTo(Node.Child("Figure", y: -HalfHeight), Abilities.Bat);
        // The figure is drawn facing left, so facing right means flipped. The turn actions in
        // NewController follow the same rule.
        Sprite = Figure.Node.Require<SpriteRenderer>();
        (Sprite.FlipX, Sprite.SortingOrder) = (facesRight, SortingOrder);
        Figure.Node.With(
            new SetSpriteRendererReference { SpriteRenderer = PlayerVars.Sprite },
            new SetAnimatorReference { Animator = PlayerVars.Animator });

        // No gravity from the physics engine: MoveInAir applies the rise and fall, and a second
        // pull would spoil the jump heights.
        Body = Node.Add(new Body { GravityScale = 0, IsFast = true });
        // The cut corners leave a flat sole 0.36 wide, which is 1 less 0.32 at each side, and
        // upright sides 1.5 high.
        Collider = Node.Add(PolygonCollider.Octagon(size: new(1, 2 * HalfHeight), cut: new(0.32f, 0.55f)));
        Node.Add(new SetTransformReference { Transform = PlayerVars.Transform });
        Node.Add(new SetRigidbodyReference { Rigidbody = PlayerVars.Body });

        // NewController copies Sprite and Figure as they stand, so both must be set before this.
        Controller = Node.Add(NewController());
        // Must precede AddFeet, which inserts into its event list, and the abilities, which are
        // handed it as their state controller.
        Runner = Node.Add(new StateController { CurrentState = PlayerStates.OnGround, Reseteable = false });
        Node.Add(new PlayerLookUpDown { playerAnimator = Figure });
        Steps = AddFeet();
        Shadow = AddShadow();

        Health = AddHealth(scene);
        Dash = AddDash();
        Rain = AddRain();
        AddBat(scene);
        AddRoll();
        AddHeal();
    }

    /// <summary>
    /// These are filled one by one in the constructor, and a helper that reads one too early gets
    /// null.
    /// </summary>
    public Node Node { get; }
    public Body Body { get; }
    public Collider Collider { get; }
    public Animator Figure { get; }
    public SpriteRenderer Sprite { get; }
    public StateController Runner { get; }
    public PlayerController Controller { get; }
    public StepsSound Steps { get; }
    public FollowRaycastHitLocal Shadow { get; }
    public Health Health { get; }
    public DashAbllityHandler Dash { get; }
    public RainAbilityHandler Rain { get; }

    /// <summary>Stands the player on a point of a scene.</summary>
    public static Ruzaz AddTo(Node scene, Vector2 foot, bool facesRight = true) => new(scene, foot, facesRight);

    private PlayerController NewController() => new()
    {
        Sprite = Sprite,
        anim = Figure,
        turnLeft = new SetSpriteSpriteRenderer_Action { targetSpriteRenderer = PlayerVars.Sprite, flipX = false },
        turnRight = new SetSpriteSpriteRenderer_Action { targetSpriteRenderer = PlayerVars.Sprite, flipX = true },
        turnAnimationAction = PlayerSteps.Play("Turn"),
        DisableRegularInput = PlayerVars.DisableInput,
        DisableMovementInput = PlayerVars.DisableMovement,
        ScriptableFloatsToReset = PlayerVars.SceneNumbers,
        ScriptableBoolsToReset = PlayerVars.SceneFlags,
        runVelocity = PlayerVars.RunSpeed,
        moneyToAddUI = PlayerVars.MoneyToAdd,
        getMoneySound = Sounds.Coin,
    };

    /// <summary>
    /// Looks after contact with the ground: surface sounds, dust and footsteps. The dictionary is
    /// keyed by surface tag, so a new kind of ground needs its tag added to the array. The stone
    /// steps are returned and kept as Steps.
    /// </summary>
    private StepsSound AddFeet()
    {
        Node.Add(new PlayerFooting
        {
            body = Body,
            feet = Collider,
            isGrounded = PlayerVars.IsGrounded,
            isJumping = PlayerVars.IsJumping,
            onSurface = ((string[])["stone", "wood", "grass"]).ToDictionary(tag => tag, tag => Footsteps.For(tag).ForPlayer()),
        });

        var (dust, scuff) = (Bursts.Dust.AddTo(Figure.Node), Bursts.Scuff.AddTo(Figure.Node));
        // The position in the list is the link: a jump invokes the event at TakeOffEvent, which is
        // 0. Inserting another at 0 later would push this dust to 1, and jumps would invoke the
        // newcomer.
        Runner.gameEvents.Insert(PlayerStates.TakeOffEvent, [dust.Play]);
        Figure.On("Land", dust.Play).On("Step", () =>
        {
            // Step cues also come while walking, which is too gentle to scuff.
            if (!Figure.IsIn("Walk")) scuff.Play();
        });
        return Footsteps.Stone.AddTo(Node, Figure, isPlayer: true);
    }

    /// <summary>
    /// Drawn at order 9, just behind the figure at 10 and still in front of the props at 0. The
    /// ray's start is 0.3 less 1.3, or 1 below her centre, so it begins 0.3 above the soles and not
    /// inside the floor.
    /// </summary>
    private FollowRaycastHitLocal AddShadow() => Node.Child("Shadow", y: -HalfHeight)
        .With(new SpriteRenderer(Platform.Sprite.Of("cast/shadow")) { SortingOrder = SortingOrder - 1 })
        .Add(new FollowRaycastHitLocal
        {
            Target = Node,
            TargetRenderer = Sprite,
            StartOffset = new(0, 0.3f - HalfHeight, 0),
            distance = 7,
        });
}
