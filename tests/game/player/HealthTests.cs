/*
 * Checks what happens to health when blows, heals, deaths and deadly areas strike, both for the
 * player and for an enemy. The player's cases start a small simulated game, fire the shared Combat
 * actions directly, and then advance frames or seconds before reading hearts, animator state,
 * curtain and sounds. Combat and the other statics belong to the running game, so a game has to be
 * open before they are used. The enemy case needs no game, since it works on a bare object.
 */
namespace Orrwn.Tests;

public class HealthTests
{
    /// <summary>
    /// A blow costs one heart out of four. After 0.3 seconds the second is ignored and three
    /// remain; after one second it counts and two remain.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(1, 2)]
    public void A_second_blow_counts_only_once_the_gate_has_opened(float secondsLater, int hearts)
    {
        using var game = Course.On(Course.Flat, scene =>
        {
            scene.AddManagers();
            TouchControls.AddTo(scene);
        });

        // A blow that counts is seen: the player flashes white and the screen shows the hit.
        Combat.Hurt.Execute();
        Assert.True(game.Find<SpeedLineEffect>().Node.Require<Animator>().Flag(SpeedLineEffect.HitFlag), "No hit was shown.");
        Assert.True(game.Frames(1).Find<EnemyFlash>().rend.Material!.GetFloat("_ColorMultiplier") > 1.5f, "She did not flash.");
        Assert.True(game.Find("Switch").Active, "The touch pad went away in the stun.");
        game.Wait(secondsLater);
        Combat.Hurt.Execute();
        Assert.Equal(hearts, Combat.CurrentHealth.Int);

        // A heal is heard and sparkles.
        var heard = game.SoundsFromNow();
        Combat.Health.Health!.Heal(1);
        // The tuple is evaluated left to right, so Sparkles() advances two frames before the heard
        // sounds are searched, which gives the heal's sound time to start.
        Assert.Equal((hearts + 1, true, true), (Combat.CurrentHealth.Int, Sparkles(), heard.Contains(Sounds.Heal.clip)));

        new IncreaseHealth_Action { Health = Combat.Health, Amount = 5 }.Execute();
        Assert.Equal(Combat.StartingHearts, Combat.CurrentHealth.Int);

        // A heart more sparkles too, once the heal's sparkle has gone; by then her flash has worn off.
        game.Wait(2);
        Assert.Equal(1, game.Find<EnemyFlash>().rend.Material!.GetFloat("_ColorMultiplier"));
        Combat.GainHeart.Execute();
        Assert.Equal((Combat.StartingHearts + 1, true), (Combat.CurrentHealth.Int, Sparkles()));

        bool Sparkles() => game.Frames(2).Find("Sparkle").Require<ParticleEmitter>().Count > 0;
    }

    /// <summary>
    /// A tilt of null means she dies in mid-air. One degree still counts as flat, while ten degrees
    /// gets the airborne pose and the short delay.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.8f, "Die")]
    [InlineData(1f, 1.8f, "Die")]
    [InlineData(10f, 0.5f, "DieInAir")]
    [InlineData(null, 0.5f, "DieInAir")]
    public void The_body_lies_longer_before_the_dark_after_a_death_on_flat_ground(float? tilt, float seconds, string pose)
    {
        var foot = Pilot.Marker("Susuki", "Reward") + new Vector2(0, 12);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt ?? 0));
        using var game = Field.At("Susuki", foot, place =>
        {
            if (tilt is null) return;
            // The slab's top runs eight units each way from her foot. At ten degrees its ends lie
            // about 1.4 above and below the foot, still clear of the underside three below.
            var along = new Vector2(cos, sin) * 8;
            place.Scene.AddGround(foot - along, foot + along, foot + new Vector2(8, -3), foot - new Vector2(8, 3));
        });
        if (tilt is null) game.Press(Key.Space).Frames(10);
        else Assert.True(game.Pilot.IsGrounded);

        // Whatever an earlier death elsewhere left behind.
        PlayerCheckPointManager.Instance!.initialDelay = 9;
        // The nine seconds just set would overrun the three-second limit below, so the test passes
        // only if this death does not wait that long.
        Combat.Health.Health!.Die();
        var died = Time.RealNow;
        var figure = game.Find<PlayerController>().anim;
        game.Frames(2);
        Assert.Equal(pose, figure.StateName);
        game.Until(() => FollowCamera.Current!.Curtain.IsMoving, within: 3);
        Assert.Equal(pose, figure.StateName);

        Assert.Equal(seconds, Time.RealNow - died, tolerance: 0.1f);
        Assert.True(game.Find<SpeedLineEffect>().Node.Require<Animator>().Flag(SpeedLineEffect.HitFlag), "The blow faded first.");

        // Wherever she fell, she is set down where she wakes without a thud in the dark.
        var curtain = FollowCamera.Current!.Curtain;
        // Listening starts at full darkness, so sounds from the death itself are not mistaken for
        // a landing.
        var heard = game.Until(() => curtain.Cover >= 1).SoundsFromNow();
        var dark = Time.RealNow;
        game.Until(() => curtain.Cover < 1, within: 5);
        Assert.Equal(2, Time.RealNow - dark, tolerance: 0.1f);
        var landing = ((AdvanceRandomAudioEvent)Footsteps.OfPlayer.StepsSound!.currentLand!).clips;
        Assert.DoesNotContain(heard, landing.Contains);
    }

    [Fact]
    public void An_enemy_heals_no_further_than_its_maximum_which_grows_by_one()
    {
        var enemy = new EnemyHeath { maxHealth = 3, currentHealth = 1 };

        // From 1 of 3, healing by 9 stops at 3. Increasing by 9 then lifts the maximum to 4 and
        // fills it.
        enemy.Heal(9);
        Assert.Equal(3, enemy.CurrentHealth);
        enemy.IncreaseHealth(9);

        Assert.Equal((4, 4), (enemy.CurrentHealth, enemy.MaxHealth));
    }

    [Fact]
    public void A_deadly_area_fires_once_for_each_visit()
    {
        var visits = 0;
        using var game = Course.On(
            Course.Flat, scene => scene.AddTestZone(x: 0, width: 4).Add(new ExtraDieAreas { OnPlayerEnter = [() => visits++] }));

        // She starts inside the zone, which is the first visit; walking out to 6 and back makes
        // the second.
        game.Wait(0.5f).Pilot.WalkTo(6).WalkTo(0);

        Assert.Equal(2, visits);
    }

    [Fact]
    public void An_explosion_throws_bodies_outwards_and_leaves_one_at_its_centre()
    {
        using var game = TestGame.Empty();
        List<Body> bodies = [.. ((float[])[-3, 0, 9]).Select(x => Stage.Root.Child("Bit", x).Add(new Body { Mass = 2 }))];
        var blast = new ExplosionForce { targetRigidbodies = bodies, force = 8, forceMode = PushKind.Impulse };

        blast.Explode();

        // The impulse of 8 on a mass of 2 gives a speed of 4 whether the body is 3 or 9 away. The
        // body at the centre has no outward direction and stays still.
        Assert.Equal([-4, 0, 4], bodies.Select(body => body.Velocity.X));
    }
}
