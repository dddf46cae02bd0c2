/*
 * Assembles a boss from its kind and the map's markers, and ties the parts together through the
 * callback lists of one BossFight. State machine and body are made first, then the fight, then
 * whatever needs the fight: the machine's references, the call on death and the dormant pose.
 * Gates, view and music hook themselves to the same lists afterwards, so that beginning, calling
 * off or winning the fight moves them together.
 */
namespace Orrwn.Content;

/// <summary>Builds a boss and its arena on a map's markers Boss, Arena, ArenaLeft and ArenaRight.</summary>
public static class BossPlacing
{
    private const int CoinsOfTen = 5;

    /// <summary>A boss fills too much of the screen to flash white three times a second.</summary>
    private static readonly ScriptableCurve SoftFlash = new() { Curve = Curve.Linear((0.04f, 1.45f), (0.2f, 1)) };

    /// <summary>
    /// AddGates plays and listens for these names. Shut overshoots to 1.08 of full height at 0.25 s
    /// and settles at 1 by 0.4 s; Opening sinks to 0 and passes on to Open, which keeps the gate
    /// flat.
    /// </summary>
    private static readonly AnimatorGraph GateMoves = new(
        Clip.Still.ScaleY((0, 0)).As("Open"),
        Clip.Once(0.4f).ScaleY((0, 0), (0.25f, 1.08f), (0.4f, 1)).As("Shut"),
        Clip.Once(0.6f).ScaleY((0, 1), (0.6f, 0)).As("Opening").Then("Open"));

    /// <inheritdoc cref="AddBoss(Place, BossKind, System.Action, Func{bool})"/>
    public static BossFight AddBoss(this Level level, BossKind kind, System.Action onBeaten, Func<bool>? when = null)
    {
        var fight = level.Place.AddBoss(kind, onBeaten, when);

        // A loaded game is also where its player comes back to life, and that must not be behind the gates.
        var isEnteredFromTheLeft = level.Place.Marker(level.Site.Shrines[^1].AssetName).Foot.X < fight.Arena.Min.X;
        // With an arena that starts at x = 100, a last shrine at 40 gives ArenaLeft and -2, and
        // one at 160 gives ArenaRight and 2. The site needs at least one shrine, since ^1 throws
        // on an empty list.
        var (gate, outwards) = isEnteredFromTheLeft ? ("ArenaLeft", -2) : ("ArenaRight", 2);
        level.ResumeOutside(fight.Arena, () => fight.IsAhead, gate, outwards);
        return fight;
    }

    /// <summary>Adds a boss that wakes when the player walks into its arena. It awards its own achievement and picture.</summary>
    /// <param name="onBeaten">Called after its death has played out, when the player is free.</param>
    /// <param name="when">It is there only while this holds.</param>
    public static BossFight AddBoss(this Place place, BossKind kind, System.Action onBeaten, Func<bool>? when = null)
    {
        var (scene, boss) = (place.Scene, place.At("Boss"));
        var (dormant, entrance, death) = kind.Mind(scene);
        var health = boss.Add(new EnemyHeath { maxHealth = kind.Health, currentHealth = kind.Health });
        var hoard = new Hoard(scene, DenominativeValue.Ten_Yen, CoinsOfTen);
        var fallen = Marks.Of(Site.Named(place.Name)!, "Boss");
        var (body, figure) = AddBody(scene, boss, kind, health);
        var runner =
            boss.Add(new StateController { CurrentState = dormant, Animator = figure, Targets = [PlayerVars.Transform] });
        // With no condition given, the boss is due at all times. The hoard is given as the boss is
        // felled but thrown only in OnOver, after ClearAttacks has sent the pooled objects back.
        var fight = scene.Child(kind.Name).Add(new BossFight
        {
            Arena = place.Marker("Arena").Area,
            Runner = runner,
            Health = health,
            Player = PlayerVars.Transform,
            Entrance = entrance,
            Death = death,
            IsDue = when ?? (() => true),
            HasFallen = () => fallen.IsSet,
            OnFelled = [fallen.Set, hoard.Give, ClearAttacks, () => TimeManager.Instance?.TimedFreez(0.5f)],
            OnOver = [Sounds.VictoryJingle.Play, hoard.ThrowFrom(boss.Child("Hoard", y: 2))],
            OnBeaten = [kind.Achievement.Execute, () => SaveManager.Instance?.SaveGalleryArt(kind.GalleryPicture), onBeaten],
        });
        // The fight holds the runner and the runner's references hold the fight, so they can be
        // filled in only once both exist.
        runner.References.data = [new("Body", body), new("Fight", fight)];
        health.OnDie = [fight.Fell];
        fight.OnCalledOff = [ClearAttacks, LieDormant];
        // Run once here so that a new boss starts out like one whose fight was called off. It
        // reads fight.Arena, so the fight must exist by now.
        LieDormant();

        AddGates(place, fight, kind.Gate);
        AddView(fight);
        AddMusic(fight, kind.Tune);
        BossBar.AddTo(scene, fight, kind, figure);
        return fight;

        void LieDormant()
        {
            body.Take(Guard.Absent, new(Vector2.Zero, Vector2.One));
            body.Facing = fight.Arena.Centre.X - place.Marker("Boss").Foot.X;
            figure.Restart();
            // The event Change may have shown this joint in a fight that was then called off, and
            // the next fight must begin without it.
            figure.Puppet!.Hide("rage");
        }

        static void ClearAttacks() => ObjectPooler.Instance?.ReturnAllObjects();
    }

    private static (BossBody, Animator) AddBody(Node scene, Node boss, BossKind kind, EnemyHeath health)
    {
        var facing = boss.Child("Facing");
        var figure = facing.Child("Figure").AddFigure(kind.Rig, kind.Graph, Enemy.SortingOrder);
        // The body is looked up only on a hit, because it is added after the target, whose
        // collider it needs.
        var target = facing.Child("Target").AsTarget(Vector2.One, () => facing.Require<BossBody>().Struck());
        var body = facing.Add(new BossBody
        {
            Box = target.Require<BoxCollider>(),
            Harm = target.Add(new Harm { Hurt = Combat.Hurt }),
            Health = health,
            OnBlocked = [Sounds.HitBlocked.Play],
        });

        var (wound, clods) = (boss.Child("Wound"), scene.Pool(Remains.Clod, copies: 16, atOnce: 3));
        var (smoke, debris) = (Bursts.Smoke.AddTo(wound), Bursts.SiltDebris.AddTo(wound));
        var flash = figure.Node.Require<SpriteRenderer>().AddHitFlash(SoftFlash);
        // The wound must move to the middle of the body's current box before the clods burst from
        // it.
        health.OnTakeDamage =
            [flash.Flash, Sounds.BossHurt.Play, () => wound.Position = body.Box.Bounds.Centre.WithZ(0), clods.At(wound)];
        figure.On("Roar", Sounds.BossRoar.Play).On("Roar", Combat.Quake.Raise).On("Step", Sounds.ImpStep.Play)
            .On("Change", () => figure.Puppet!.Hide("rage", false)).On("Change", flash.Flash)
            .On("Calm", () => figure.Puppet!.Hide("rage"))
            .On("Burst", () =>
            {
                wound.LocalPosition = new(Chance.Between(-2.5f, 2.5f), Chance.Between(1, 4), 0);
                smoke.Play();
                debris.Play();
                Combat.Jolt.Raise();
            });
        return (body, figure);
    }

    private static void AddGates(Place place, BossFight fight, Sprite picture)
    {
        foreach (var gate in (Node[])[place.At("ArenaLeft"), place.At("ArenaRight")])
        {
            gate.Layer = Layers.Ground;
            // The collider sits on the gate and not on the animated child, so the scaling leaves
            // its size alone. Its offset of 15 is half its height of 30, which puts its lower edge
            // at the gate's foot.
            var bar = gate.Add(new BoxCollider { Size = new(1, 30), Offset = new(0, 15), Enabled = false });
            var barrier = gate.Child("Barrier").With(new SpriteRenderer(picture) { Color = place.Light.OnFigures })
                .Add(new Animator { Graph = GateMoves })
                .OnEntering("Shut", () => bar.Enabled = true, Bursts.Dust.AddTo(gate).Play, Sounds.Mechanism.Play)
                .OnEntering("Opening", () => bar.Enabled = false);
            During(fight, () => barrier.Play("Shut"), () => barrier.Play("Opening"));
        }
    }

    /// <summary>The floor lies low in the view, to leave room for the tallest boss.</summary>
    private static void AddView(BossFight fight)
    {
        // Half of the frame's height of 18 is 9, so the view reaches 3.6 below the arena's lower
        // edge and 14.4 above it.
        var middle = new Vector2(fight.Arena.Centre.X, fight.Arena.Min.Y + 5.4f);
        var view = fight.Node.Add(new ArenaView { Frame = Rect.Around(middle, new(32, 18)) });
        During(fight, view.Hold, view.Release);
    }

    private static void AddMusic(BossFight fight, AudioClip tune)
    {
        var music = fight.Node.AddMusicWithIntro(Music.BossIntro, tune);
        fight.OnBegin.Add(() => RevisedAudioManager.StopMusic(0.6f));
        fight.OnBegin.Add(music.Combine);
        fight.OnFelled.Add(FadeOut);
        fight.OnCalledOff.Add(FadeOut);
        fight.OnCalledOff.Add(Resume);
        // The victory jingle gets 1.4 s before the music returns. A fight called off plays no
        // jingle, so there the music resumes at once.
        fight.OnOver.Add(() => fight.CallLater(Resume, 1.4f));

        void FadeOut()
        {
            music.musicIntroFade?.AudioFadeOut(0.8f);
            music.musicLoopFade?.AudioFadeOut(0.8f);
        }

        static void Resume() => RevisedAudioManager.PlayMusic(fade: 3);
    }

    /// <summary>
    /// Hooks the end to both OnCalledOff and OnOver, so that it runs whichever way the fight
    /// finishes. OnFelled is left out, which keeps gates and view in place through the death.
    /// </summary>
    private static void During(BossFight fight, System.Action begin, System.Action end)
    {
        fight.OnBegin.Add(begin);
        fight.OnCalledOff.Add(end);
        fight.OnOver.Add(end);
    }
}
