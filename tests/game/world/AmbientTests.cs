/*
 * Checks the moving and standing things of the world, from grass and crows to glows, walkers and
 * the room they leave one another. Each test builds its own small scene in the callback of
 * TestGame.On, steps it by frames or seconds, and reads positions, alphas and animator states;
 * where chance is at work it checks ranges over many rounds. Nothing is shared between tests but
 * the Crow helper.
 */
namespace Orrwn.Tests;

public class AmbientTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 3)]
    public void Grass_swings_out_and_back_without_creeping(float slowest, float fastest)
    {
        // Both times are 3, so speed alone is drawn at random and the height of a peak tells which
        // speed was drawn.
        using var game = TestGame.On(scene => scene.Child("Clump")
            .With(new Env_MovingSusuki
            {
                minRotationSpeed = slowest,
                maxRotationSpeed = fastest,
                minTimeSingleDirection = 3,
                maxTimeSingleDirection = 3,
            })
            .Child("Stalk"));

        // Reading an element steps the game one frame, so ToList must fix the angles once; a lazy
        // sequence would play on at every later pass.
        var angles = Enumerable.Range(0, 9000).Select(_ => game.Frames(1).Find("Stalk").LocalAngle).ToList();
        var inner = Enumerable.Range(1, angles.Count - 2);
        // The uneven comparisons count a flat top once, by its last frame: of 4, 5, 5, 4 only the
        // second 5 is a peak.
        var peaks = inner.Where(i => angles[i] >= angles[i - 1] && angles[i] > angles[i + 1]).Select(i => angles[i]).ToList();
        var troughs = inner.Where(i => angles[i] <= angles[i - 1] && angles[i] < angles[i + 1]).Select(i => angles[i]).ToList();

        // Three seconds out at a speed v lean a stalk 2.25 v, and each swing comes back to where it began.
        Assert.Equal(0, angles.Min(), 0.1f);
        Assert.All(troughs, trough => Assert.Equal(0, trough, 0.1f));
        Assert.All(peaks, peak => Assert.InRange(peak, 2.25f * slowest - 0.1f, 2.25f * fastest + 0.1f));
        // A new speed for every swing out, so that no two swings need look alike.
        Assert.Equal(slowest < fastest, peaks.Max() - peaks.Min() > 0.5f);
    }

    /// <summary>
    /// Scenery holds still while its picture is out of every camera's sight, from the first frame on, and within a few frames
    /// follows its picture as that is carried into or out of sight, or hidden and shown again.
    /// </summary>
    [Fact]
    public void Scenery_moves_only_while_its_picture_is_in_sight_from_the_first_frame_on()
    {
        // More than are looked at afresh in one frame, and every other one out of sight.
        const int Count = 40;
        var (stands, pictures, movers) = (new List<Node>(), new List<SpriteRenderer>(), new List<Behaviour>());
        using var game = TestGame.On(scene =>
        {
            scene.Child("Camera", z: -50).Add(new Camera());
            var pause = scene.Add(new PauseOutOfSight());
            for (var i = 0; i < Count; i++)
            {
                var stand = scene.Child($"Stand{i}", i % 2 == 0 ? 0 : 1000);
                var picture = stand.Child("Picture").Add(new SpriteRenderer(Sprite.Of("bamboo/foam")));
                var mover = stand.Add(new Env_MovingSusuki());
                pause.Watch(mover, picture);
                (stands, pictures, movers) = ([.. stands, stand], [.. pictures, picture], [.. movers, mover]);
            }
        });
        bool[] Moving() => [.. movers.Select(mover => mover.Enabled)];
        // The second comparison flips the expected state of the listed ones: InSightBut(0, 1, 2)
        // wants 0 and 2 still, 1 moving, and the rest as they were placed.
        bool[] InSightBut(params int[] changed) => [.. Enumerable.Range(0, Count).Select(i => i % 2 == 0 != changed.Contains(i))];

        Assert.Equal(InSightBut(), Moving());

        (stands[0].Position, stands[1].Position, pictures[2].Enabled) = (new(1000, 0, 0), Vector3.Zero, false);
        // 40 / 8 + 1 is 6 frames, enough for a full round at eight pictures a frame and one to
        // spare.
        game.Frames(Count / 8 + 1);
        Assert.Equal(InSightBut(0, 1, 2), Moving());

        pictures[2].Enabled = true;
        game.Frames(Count / 8 + 1);
        Assert.Equal(InSightBut(0, 1), Moving());
    }

    [Fact]
    public void A_crow_walks_pauses_turns_and_keeps_its_beat_when_switched_on_again()
    {
        NPC_Crow crow = null!;
        using var game = TestGame.On(scene => crow = Crow(scene.Child("Crow", 10, 2), crow =>
        {
            // The ends are relative to the crow's place at x 10, so it walks between 8 and 13, to
            // the right first.
            crow.patrolLeftRelativePosition = new(-2, 0);
            crow.patrolRightRelativePosition = new(3, 0);
            (crow.minTimeStopped, crow.maxTimeStopped) = (1, 6);
        }));

        var pauses = new List<float>();
        foreach (var end in new[] { 13, 8, 13, 8, 13 })
        {
            game.Until(() => crow.anim.IsIn("Stop"));
            Assert.Equal(new Vector3(end, 2, 0), crow.Node.Position);
            var stopped = Time.Now;
            game.Until(() => crow.anim.IsIn("Turn"));
            pauses.Add(Time.Now - stopped);
            game.Until(() => crow.anim.IsIn("Walk"), within: 0.6f);
            // The sign of the scale carries the direction, negative for the way left from 13,
            // while FlipX stays as it is.
            Assert.Equal(end == 13 ? -1.1f : 1.1f, crow.sprite.Node.LocalScale.X);
            Assert.True(crow.sprite.FlipX);
        }

        // Each pause lasts as long as drawn for it, and they are not all alike.
        Assert.All(pauses, pause => Assert.InRange(pause, 1, 6.1f));
        Assert.True(pauses.Max() - pauses.Min() > 0.5f, string.Join(", ", pauses));

        crow.Node.Active = false;
        crow.Node.Active = true;
        game.Frames(1);
        // By now the crow has just left 13. Ends measured anew from there would put the left one
        // near 11; 8 shows that the first measure is kept.
        Assert.Equal(8, crow.Node.Position.X, 0.1f);
    }

    /// <summary>
    /// A pause of 3 seconds leaves room for a peck between 0.5 and 2; in one of 1.4 the latest
    /// moment, 0.4, comes before the soonest, so there can be none.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1.4f, false)]
    public void A_crow_fidgets_now_and_then_only_well_within_a_long_enough_pause(float stopped, bool fidgets)
    {
        NPC_Crow crow = null!;
        using var game = TestGame.On(scene => crow = Crow(scene.Child("Crow"), crow =>
        {
            crow.randomAnimations = ["Peck"];
            crow.patrolRightRelativePosition = new(1, 0);
            crow.timeFromSideToSide = 0.5f;
            (crow.minTimeStopped, crow.maxTimeStopped) = (stopped, stopped);
        }));

        var pecks = new List<float>();
        for (var pause = 0; pause < 10; pause++)
        {
            game.Until(() => crow.anim.IsIn("Stop"));
            var since = Time.Now;
            float? peck = null;
            while (!crow.anim.IsIn("Turn"))
            {
                game.Frames(1);
                if (peck is null && crow.anim.IsIn("Peck")) peck = Time.Now - since;
            }

            if (peck is { } start) pecks.Add(start);
        }

        // Half a second in at the soonest, and a second before the turn at the latest; and not at every pause.
        Assert.All(pecks, peck => Assert.InRange(peck, 0.5f, stopped - 0.95f));
        Assert.Equal(fidgets, pecks.Count > 0);
        Assert.InRange(pecks.Count, 0, 8);
    }

    /// <summary>A crow that walks, stops, turns and may peck, each a clip of a second, set as the case needs.</summary>
    private static NPC_Crow Crow(Node node, Action<NPC_Crow> set)
    {
        var graph = new AnimatorGraph(
            Clip.Once(1).As("Walk"), Clip.Once(1).As("Stop"), Clip.Once(1).As("Turn"), Clip.Once(1).As("Peck"));
        var crow = new NPC_Crow
        {
            sprite = node.Child("Picture").Add(new SpriteRenderer()),
            anim = node.Add(new Animator { Graph = graph }),
            moveAnimation = "Walk",
            stopAnimation = "Stop",
            turnAnimation = "Turn",
        };
        set(crow);
        // The case's settings are made before the crow joins the node, so that it starts with them
        // in place.
        return node.Add(crow);
    }

    /// <summary>
    /// The fade lasts 2 seconds, so 1.8 falls short and 2.2 is enough; the cat waits as long as
    /// that but does not count.
    /// </summary>
    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(2.2f, true)]
    [InlineData(2.2f, false, "Cat")]
    public void The_ghost_stays_only_for_one_who_waits_until_it_is_whole(float seconds, bool stays, string tag = "Player")
    {
        Trigger_SchoolBathroomGhost ghost = null!;
        using var game = TestGame.On(scene =>
        {
            SpriteRenderer Image(float alpha) => scene.Child("Image").Add(new SpriteRenderer { Alpha = alpha });
            ghost = scene.Child("Spot").With(new BoxCollider { IsTrigger = true }).Add(new Trigger_SchoolBathroomGhost
            {
                fadeDuration = 2,
                ghostImage1 = Image(0),
                endImage1 = Image(1),
                endImage2 = Image(1),
                interactObjet = scene.Attach(new Node("Talk") { Active = false }),
            });
            // The visitor is put where the trigger is, so it stands inside from the start and
            // seconds is its whole stay.
            scene.Attach(new Node("Visitor") { Tag = tag }).With(new Body { IsKinematic = true }, new BoxCollider());
        }).Wait(seconds);

        game.Find("Visitor").Position = new(9, 0, 0);
        ghost.FadeOutEndImages(0.5f);
        game.Wait(0.25f);
        // Half of the 0.5 second fade has passed, so the alpha should be about 0.5; the next wait
        // takes it past the end.
        Assert.InRange(ghost.endImage2.Alpha, 0.3f, 0.7f);
        game.Wait(0.35f);

        Assert.Equal((stays ? 1 : 0, stays), (ghost.ghostImage1.Alpha, ghost.interactObjet.Active));
        Assert.Equal(0, ghost.endImage2.Alpha);
    }

    [Fact]
    public void A_glow_wavers_below_its_full_light_and_swells_or_dies_away_when_switched()
    {
        Glow lit = null!, dark = null!;
        using var game = TestGame.On(scene =>
        {
            Glow Flame(string name, bool isLit) => scene.Child(name).Add(new Glow
            {
                Picture = scene.Child(name + "Picture").Add(new SpriteRenderer { Alpha = 0.8f }),
                IsLit = isLit,
            });
            (lit, dark) = (Flame("Lit", true), Flame("Dark", false));
        });

        // The two selections run in step, one frame and then one reading, because LINQ passes each
        // element through before it takes the next.
        var burning = Enumerable.Range(0, 300).Select(_ => game.Frames(1))
            .Select(_ => (lit.Picture.Alpha, dark.Picture.Enabled)).ToList();
        Assert.InRange(burning.Min(frame => frame.Alpha), 0.8f * 0.86f - 0.001f, 0.8f);
        Assert.InRange(burning.Max(frame => frame.Alpha), 0.8f * 0.86f, 0.8f + 0.001f);
        Assert.DoesNotContain(burning, frame => frame.Enabled);

        dark.Light();
        lit.PutOut();
        game.Wait(0.3f);
        // At 0.3 seconds both are at half strength, 0.4, one on its way up and the other down, and
        // 0.86 leaves room for the flicker, which takes away at most 14 percent.
        Assert.InRange(dark.Picture.Alpha, 0.4f * 0.86f, 0.4f);
        Assert.InRange(lit.Picture.Alpha, 0.4f * 0.86f, 0.4f);
        game.Wait(0.4f);
        Assert.Equal((true, false), (dark.Picture.Enabled, lit.Picture.Enabled));
        Assert.InRange(dark.Picture.Alpha, 0.8f * 0.86f, 0.8f);
    }

    [Fact]
    public void Somebody_sent_somewhere_turns_walks_there_at_their_pace_and_stands_when_they_arrive()
    {
        Actor actor = null!;
        using var game = TestGame.On(scene =>
        {
            actor = scene.Child("Walker").Add(Cast.Child, facingLeft: true, lantern: true);
            scene.Child("There", 6);
            scene.Child("Back", -3);
        });
        var arrivals = 0;

        actor.WalkTo(game.Find("There"), () => arrivals++);
        game.Wait(1);
        // Three units in the first second is the pace, so the 6 units take 2 seconds and the
        // arrival falls within the next wait.
        Assert.Equal(3, actor.Node.Position.X, 0.15f);
        Assert.Equal((false, true, 0), (actor.Sprite.FlipX, actor.Animator.IsIn("Walk"), arrivals));
        Assert.True(actor.Animator.Flag("Lantern"));
        game.Wait(1.2f);
        Assert.Equal(6, actor.Node.Position.X, 0.01f);
        Assert.Equal((false, true, 1), (actor.Sprite.FlipX, actor.Animator.IsIn("Idle"), arrivals));

        actor.WalkTo(game.Find("Back"));
        game.Wait(1);
        Assert.Equal(3, actor.Node.Position.X, 0.15f);
        Assert.Equal((true, true), (actor.Sprite.FlipX, actor.Animator.IsIn("Walk")));
        Assert.False(actor.FacesRight);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(1.5f, 0)]
    [InlineData(-1.5f, 0)]
    public void A_walker_keeps_to_the_ground_over_steps_within_reach(float rise, float standsAt)
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Walker").Add(new HugGround { Ground = LayerMask.Of(Layers.Ground) });
            // The box is one unit high, so a centre half a unit below rise puts its top at rise;
            // it spans x 3 to 7, and the walker is set down at 4.
            var step = scene.Child("Step", 5, rise - 0.5f);
            step.Layer = Layers.Ground;
            step.Add(new BoxCollider { Size = new(4, 1) });
        });

        var walker = game.Frames(2).Find("Walker");
        walker.Position = new(4, 0, 0);
        Assert.Equal(standsAt, game.Frames(1).Find("Walker").Position.Y, 0.01f);
    }

    /// <summary>
    /// The body is 0.5 to each side, so Fire bars 7.5 to 12.5 and Bed 12 to 15, together 7.5 to 15.
    /// From 9 the nearer edge is 7.5, from 11.5 it is 15. Where a limit shuts out 7.5 the answer is
    /// 15, and where both edges are shut out the place asked for is kept. With Fire exempt, 13.2
    /// goes to 12, the near edge of Bed.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -99, 99, false, false, -99, 99, 5)]
    [InlineData(9, 0, -99, 99, false, false, -99, 99, 7.5f)]
    [InlineData(11.5f, 0, -99, 99, false, false, -99, 99, 15)]
    [InlineData(9, 0, 9, 99, false, false, -99, 99, 15)]
    [InlineData(9, 0, -99, 99, false, false, 9, 99, 15)]
    [InlineData(9, 0, -99, 99, false, false, 9, 11, 9)]
    [InlineData(9, 1.5f, -99, 99, false, false, -99, 99, 7.5f)]
    [InlineData(9, 2.5f, -99, 99, false, false, -99, 99, 9)]
    [InlineData(9, -2.5f, -99, 99, false, false, -99, 99, 9)]
    [InlineData(9, 0, -99, 99, false, true, -99, 99, 9)]
    [InlineData(13.2f, 0, -99, 99, false, true, -99, 99, 12)]
    [InlineData(30.2f, 5, -99, 99, false, false, -99, 99, 31.5f)]
    [InlineData(20.5f, 0, -99, 99, false, false, -99, 99, 20.5f)]
    [InlineData(20.5f, 0, -99, 99, true, false, -99, 99, 21.5f)]
    public void Somebody_stops_at_the_nearest_place_clear_of_what_is_in_their_way(
        float x, float y, float from, float to, bool isCompanion, bool isExempt, float left, float right, float stopsAt)
    {
        using var game = TestGame.On(scene =>
        {
            scene.Child("Fire", 10).Add(new KeepClear { HalfWidth = 2 });
            scene.Child("Bed", 13).Add(new KeepClear { HalfWidth = 1, Offset = 0.5f });
            // While is false, so the sitter bars nobody but a companion: 20.5 stays for others and
            // becomes 21.5 for a companion, clear of 19 to 21 by the half width.
            scene.Child("Sitter", 20).Add(new KeepClear { HalfWidth = 1, While = () => false, IsSomebody = true });
            // Height counts too: Fire still bars somebody 1.5 above it but not 2.5 above or below,
            // and Shelf is met only in the row at y 5.
            scene.Child("Shelf", 30, 5).Add(new KeepClear { HalfWidth = 1 });
        });
        Node[] exempt = isExempt ? [game.Find("Fire")] : [];

        var spot = KeepClear.Spot(new(x, y), from, to, 0.5f, exempt, isCompanion, (left, right));

        Assert.Equal(stopsAt, spot, 0.01f);
    }
}
