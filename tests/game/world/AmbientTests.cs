namespace Orrwn.Tests;

public class AmbientTests
{
    [Fact]
    public void Grass_swings_out_and_back_without_creeping()
    {
        using var game = TestGame.On(scene => scene.Child("Clump")
            .With(new Env_MovingSusuki { minRotationSpeed = 2, minTimeSingleDirection = 3, maxTimeSingleDirection = 3 })
            .Child("Stalk"));

        var angles = Enumerable.Range(0, 9000).Select(_ => game.Frames(1).Find("Stalk").LocalAngle).ToList();

        Assert.Equal(0, angles.Min(), 0.1f);
        Assert.Equal(4.5f, angles.Max(), 0.1f);
    }

    [Fact]
    public void A_crow_walks_pauses_turns_and_keeps_its_beat_when_switched_on_again()
    {
        NPC_Crow crow = null!;
        using var game = TestGame.On(scene =>
        {
            var node = scene.Child("Crow", 10, 2);
            var graph = new AnimatorGraph(Clip.Once(1).As("Walk"), Clip.Once(1).As("Stop"), Clip.Once(1).As("Turn"));
            crow = node.Add(new NPC_Crow
            {
                sprite = node.Child("Picture").Add(new SpriteRenderer()),
                anim = node.Add(new Animator { Graph = graph }),
                moveAnimation = "Walk",
                stopAnimation = "Stop",
                turnAnimation = "Turn",
                patrolLeftRelativePosition = new(-2, 0),
                patrolRightRelativePosition = new(3, 0),
                minTimeStopped = 1,
                maxTimeStopped = 6,
            });
        });

        var pauses = new List<float>();
        foreach (var end in new[] { 13, 8, 13, 8, 13 })
        {
            game.Until(() => crow.anim.IsIn("Stop"));
            Assert.Equal(new Vector3(end, 2, 0), crow.Node.Position);
            var stopped = Time.Now;
            game.Until(() => crow.anim.IsIn("Turn"));
            pauses.Add(Time.Now - stopped);
            game.Until(() => crow.anim.IsIn("Walk"), within: 0.6f);
            Assert.Equal(end == 13 ? -1.1f : 1.1f, crow.sprite.Node.LocalScale.X);
            Assert.True(crow.sprite.FlipX);
        }

        // Each pause lasts as long as drawn for it, and they are not all alike.
        Assert.All(pauses, pause => Assert.InRange(pause, 1, 6.1f));
        Assert.True(pauses.Max() - pauses.Min() > 0.5f, string.Join(", ", pauses));

        crow.Node.Active = false;
        crow.Node.Active = true;
        game.Frames(1);
        Assert.Equal(8, crow.Node.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1.4f, false)]
    public void A_crow_fidgets_now_and_then_only_well_within_a_long_enough_pause(float stopped, bool fidgets)
    {
        NPC_Crow crow = null!;
        using var game = TestGame.On(scene =>
        {
            var node = scene.Child("Crow");
            var graph = new AnimatorGraph(
                Clip.Once(1).As("Walk"), Clip.Once(1).As("Stop"), Clip.Once(1).As("Turn"), Clip.Once(1).As("Peck"));
            crow = node.Add(new NPC_Crow
            {
                sprite = node.Child("Picture").Add(new SpriteRenderer()),
                anim = node.Add(new Animator { Graph = graph }),
                moveAnimation = "Walk",
                stopAnimation = "Stop",
                turnAnimation = "Turn",
                randomAnimations = ["Peck"],
                patrolRightRelativePosition = new(1, 0),
                timeFromSideToSide = 0.5f,
                minTimeStopped = stopped,
                maxTimeStopped = stopped,
            });
        });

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
            scene.Attach(new Node("Visitor") { Tag = tag }).With(new Body { IsKinematic = true }, new BoxCollider());
        }).Wait(seconds);

        game.Find("Visitor").Position = new(9, 0, 0);
        ghost.FadeOutEndImages(0.5f);
        game.Wait(0.25f);
        Assert.InRange(ghost.endImage2.Alpha, 0.3f, 0.7f);
        game.Wait(0.35f);

        Assert.Equal((stays ? 1 : 0, stays), (ghost.ghostImage1.Alpha, ghost.interactObjet.Active));
        Assert.Equal(0, ghost.endImage2.Alpha);
    }
}
