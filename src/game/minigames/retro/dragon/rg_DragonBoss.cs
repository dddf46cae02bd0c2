/*
 * Steers the head, drags the links after it, shoots, and picks sprites by direction. OnCreate
 * requests the links and sets health and timers; the links join the list through callbacks as
 * their templates load. Each frame OnFrame steers, which moves the head before the chain, then
 * runs the two shot timers, and draws the head last. The damage code shares links, isOpenMouth and
 * the speeds, and its isDead stops everything here but the drawing of the head.
 */
namespace Orrwn.Game;

/// <summary>The head of the dragon that ends a level. It drags a chain of links, and sheds them as it is hurt.</summary>
public sealed partial class rg_DragonBoss : rg_Behaviour
{
    /// <summary>
    /// LinkSpacing is the distance that DragLinks keeps between neighbours; BiteSeconds is the
    /// delay before CloseMouth runs.
    /// </summary>
    private const float LinkSpacing = 0.5f, BiteSeconds = 0.25f;

    /// <summary>The share of a heading, along one axis, from which a picture is drawn as turned that way.</summary>
    private const float Turned = 0.33f;

    /// <summary>The tail counts as a link.</summary>
    public int numberOfLinks = 10, extraLinksPerLoop = 2;

    public required string linkName, tailName;
    /// <summary>
    /// Starting values, which Weaken raises during the fight. rotationSpeed is the share of the way
    /// to the wanted heading covered per second, so a low value gives wide turns.
    /// </summary>
    public float moveSpeed = 2, rotationSpeed = 0.5f;
    public float timeChasingPlayer, timeMovingRandom, startsEscapingForSeconds;

    /// <summary>With an interval of 0 or less, there are none.</summary>
    public float shootsFireballEverySeconds, shootsFireballInitialDelay, shootsIceballsEverySeconds, shootsIceballsInitialDelay;

    // All pictures face left. The front views of links and tail are never chosen.
    public Sprite? lookFrontSprite, lookHorizontal, lookDiagonalUp, lookDiagonalDown;
    public Sprite? lookFrontOpenMouth, lookHorizontalOpenMouth, lookDiagonalUpOpenMouth, lookDiagonalDownOpenMouth;
    public Sprite? linkLookFrontSprite, linkLookHorizontal, linkLookDiagonalUp, linkLookDiagonalDown;
    public Sprite? tailLookFrontSprite, tailLookHorizontal, tailLookDiagonalUp, tailLookDiagonalDown;

    private float remainingTimeUntilNextFireball, remainingTimeUntilNextIceballs, remaininTimeInCurrentMoveType;
    private bool isOpenMouth, isChasingPlayer;
    /// <summary>
    /// Refreshed each frame while chasing or escaping, but picked once for a random phase and then
    /// kept until that phase ends.
    /// </summary>
    private Vector3 target;

    /// <summary>From the neck to the tail.</summary>
    public List<Node> links { get; } = [];

    public Vector3 moveDirection { get; private set; } = -Vector3.UnitY;

    /// <summary>Takes the dragon away without a trace.</summary>
    public void Despawn()
    {
        links.Release();
        // Without this the restart event would keep a reference to the destroyed dragon and call
        // it again.
        Game.OnRestart -= Despawn;
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        // On loop 3 the defaults give 10 + 2 * 2 = 14 links, counting the tail.
        var length = numberOfLinks + extraLinksPerLoop * (Game.Loop - 1);
        for (var i = 0; i < length; i++) RequestLink(i < length - 1 ? linkName : tailName, i);
        // The tail adds no health, since it is never shed: 14 links give 3 + 3 * 13 = 42. The
        // count comes from length because the links may not have loaded yet.
        health = headHealth + linkHealth * (length - 1);
        (isChasingPlayer, remaininTimeInCurrentMoveType) = (true, timeChasingPlayer);
        remainingTimeUntilNextFireball = shootsFireballEverySeconds + shootsFireballInitialDelay;
        remainingTimeUntilNextIceballs = shootsIceballsEverySeconds + shootsIceballsInitialDelay;
        Game.OnRestart += Despawn;
    }

    protected override void OnDestroy()
    {
        links.Release();
        // Twins from a split belong to this dragon, so destroying it removes those that are left.
        for (var i = spawnedEnemies.Length - 1; i >= 0; i--) spawnedEnemies[i].Live()?.Destroy();
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            Steer();
            if (IsDue(ref remainingTimeUntilNextFireball, shootsFireballEverySeconds, Node)) SpitFire();
            // The list can be empty until the templates arrive, and then there is no tail to shoot
            // from.
            if (links is [.., var tail] && IsDue(ref remainingTimeUntilNextIceballs, shootsIceballsEverySeconds, tail))
                ShedIce(tail);
        }

        // Runs for a dying dragon too, so that its open mouth is shown.
        ShowHead();
    }

    /// <summary>
    /// A climb of 0.5 gives the upward picture, -0.5 the downward one and 0.2 the level one.
    /// </summary>
    private static Sprite? BySlope(float climb, Sprite? level, Sprite? up, Sprite? down) =>
        climb > Turned ? up : climb < -Turned ? down : level;

    /// <summary>Runs a count-down, which then waits for the part that shoots to be on screen.</summary>
    private static bool IsDue(ref float remaining, float interval, Node part)
    {
        if (interval <= 0) return false;
        // While the part is off screen the count goes on below zero, so the shot comes as soon as
        // the part is seen. The full interval then starts anew, with no overshoot carried over.
        var isDue = remaining <= 0 && part.Require<SpriteRenderer>().IsVisible;
        remaining = isDue ? interval : remaining - WorldDelta;
        return isDue;
    }

    private static void ShedIce(Node tail)
    {
        ReadOnlySpan<Vector2> ways = [Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY];
        foreach (var way in ways)
        {
            var ice = Game.GetEnemyIceball();
            Launch(ice, tail.Position, way.WithZ(0));
            ice?.LocalAngle = Maths.Angle(way);

            // Turned and mirrored, the one that flies left would point backwards.
            ice?.Require<SpriteRenderer>().FlipX = false;
        }
    }

    private void RequestLink(string template, int place) => Stage.LoadTemplate(template, link =>
    {
        // A link that loads after the dragon has stopped running is not attached, as nothing would
        // drag it.
        if (!IsRunning) return;
        link.Send("SetHeadReference", this);
        // Place 0 starts half a unit behind the head and place 1 a unit further back; the first
        // DragLinks closes them up.
        link.Position = Node.Position - moveDirection * (place + 0.5f);
        // Each link is drawn beneath the one ahead of it, and the head on top.
        link.Require<SpriteRenderer>().SortingOrder = rend.SortingOrder - (place + 1);
        links.Add(Stage.Root.Attach(link));
    });

    private void Steer()
    {
        // Escape overrides both phases and uses up its own field, aiming at a point on the far
        // side from the player.
        var isEscaping = startsEscapingForSeconds > 0;
        if (isEscaping)
            (target, startsEscapingForSeconds) = (Node.Position - TowardsPlayer, startsEscapingForSeconds - WorldDelta);
        else if (isChasingPlayer) target = Game.GetPlayerPosition();

        var desired = (target + Chest - Node.Position).Normalised();
        // Only the heading is blended. Normalising it again keeps the speed at moveSpeed through a
        // turn.
        moveDirection = Maths.Lerp(moveDirection, desired, rotationSpeed * WorldDelta).Normalised();
        Node.Position += moveDirection * moveSpeed * WorldDelta;
        // With no time passed the links would have no real motion to choose a picture from, so
        // they keep their last one.
        if (WorldDelta == 0) return;

        DragLinks();
        // The short circuit leaves the phase timer untouched during an escape, so the interrupted
        // phase resumes with its time intact.
        if (isEscaping || (remaininTimeInCurrentMoveType -= WorldDelta) > 0) return;
        isChasingPlayer = !isChasingPlayer;
        remaininTimeInCurrentMoveType = isChasingPlayer ? timeChasingPlayer : timeMovingRandom;
        // The point lies in the middle part of the camera's view, which brings the dragon back
        // towards the screen.
        if (!isChasingPlayer) target = cam.ViewportToWorld(new(Chance.Between(0.35f, 0.65f), Chance.Between(0.3f, 0.7f)));
    }

    private void DragLinks()
    {
        var ahead = Node.Position;
        foreach (var link in links)
        {
            var old = link.Position;
            // Puts the link half a unit from its leader, on the line to where it was, and makes it
            // the leader of the next. With the leader at (0, 0), a link at (0, 0.8) moves to (0,
            // 0.5). The order matters, because each link follows a place already updated this
            // frame.
            link.Position = ahead += (old - ahead).Normalised() * LinkSpacing;
            var (motion, picture) = ((ahead - old).Normalised(), link.Require<SpriteRenderer>());
            picture.FlipX = motion.X > 0;
            picture.Sprite = link == links[^1]
                ? BySlope(motion.Y, tailLookHorizontal, tailLookDiagonalUp, tailLookDiagonalDown)
                : BySlope(motion.Y, linkLookHorizontal, linkLookDiagonalUp, linkLookDiagonalDown);
        }
    }

    private void SpitFire()
    {
        Sound(rg_Effect.DragonRoars);
        isOpenMouth = true;
        CallLater(closeMouth ??= CloseMouth, BiteSeconds);
        Launch(Game.GetEnemyFireball(), Node.Position, TowardsPlayer);
    }

    /// <summary>
    /// A delayed call may come after death has begun, and must not shut the mouth then.
    /// </summary>
    private void CloseMouth() => isOpenMouth = isDead;

    private void ShowHead()
    {
        // A steep heading, up or down, uses the front view and leaves FlipX as it was.
        if (MathF.Abs(moveDirection.X) <= Turned)
        {
            rend.Sprite = isOpenMouth ? lookFrontOpenMouth : lookFrontSprite;
            return;
        }

        rend.FlipX = moveDirection.X > 0;
        rend.Sprite = isOpenMouth
            ? BySlope(moveDirection.Y, lookHorizontalOpenMouth, lookDiagonalUpOpenMouth, lookDiagonalDownOpenMouth)
            : BySlope(moveDirection.Y, lookHorizontal, lookDiagonalUp, lookDiagonalDown);
    }
}
