namespace Orrwn.Content;

/// <summary>A crow that watches a stretch of ground, and the clumps of grass in which it cannot see the player.</summary>
public static class CrowPatrol
{
    /// <summary>How far ahead of itself a crow sees. Its gaze is drawn just as long.</summary>
    public const float Sight = 10;

    private const float ClumpReach = 2.3f;

    /// <summary>Grass hides whoever stands or walks in it, but not one who runs through.</summary>
    private const float FastestCreep = 7;

    private const float TurnSeconds = 0.5f;

    private static readonly AnimatorGraph Gazing = new(
        Clip.Once(0.4f).ScaleX((0, 0.05f), (0.4f, 1)).As("Open"),
        Clip.Once(TurnSeconds).ScaleX((0, 1), (TurnSeconds, 0.05f)).As("Close"));

    private static readonly AnimatorGraph Rustling = new(
        Clip.Loop(3.4f).Turn((0, -1.2f), (1.7f, 1.2f)).Fade((0, 1)).As("Empty"),
        Clip.Once(0.5f).Turn((0, 0), (0.08f, 5), (0.22f, -4), (0.36f, 2), (0.5f, 0)).Fade((0, 1), (0.3f, 0.86f)).As("Entered"));

    /// <summary>Nobody is seen during a talk or a cutscene. A dash also takes the controls away, but is no cover.</summary>
    private static bool IsStaged => !MenuManager.PauseEnabled || DialogsHandler.inDialog;

    /// <summary>Plants a clump on every "Hide" marker.</summary>
    public static void AddClumps(this Level level)
    {
        foreach (var marker in level.Place.Markers("Hide"))
        {
            var clump = level.InRoom(level.At(marker.Name, up: -0.1f))
                .AddPicture("props/hiding-clump", level.TintAt(marker.Name), Ruzaz.SortingOrder + 2);
            var sway = clump.Node.Add(new Animator { Graph = Rustling });
            var hollow = HollowOf(marker);
            level.When(() => hollow.Contains(level.Player.Node.Position.XY()), Rustle, otherwise: () => sway.Play("Empty"));

            void Rustle()
            {
                sway.Play("Entered");
                Sounds.Rustle.Play();
            }
        }
    }

    /// <summary>Sets a crow to glide along a path, starting at its right end.</summary>
    /// <param name="level">Where.</param>
    /// <param name="path">The marker of the glide.</param>
    /// <param name="seconds">How long one glide takes.</param>
    /// <param name="sendsBackTo">The marker where whoever is caught starts again.</param>
    /// <param name="scoldings">What it says then: the first of these that is due.</param>
    /// <returns>The object that holds all of it.</returns>
    public static Node AddCrowPatrol(this Level level, string path, float seconds, string sendsBackTo, params Talk[] scoldings)
    {
        var line = level.Place.Marker(path).Area;
        var patrol = level.InRoom(level.Scene.Child(path, line.Centre.X, line.Centre.Y));
        var bird = patrol.Child("Crow");
        var figure = bird.Child("Figure").AddFigure(Cast.Crow.Rig, Cast.Crow.Graph, Ruzaz.SortingOrder + 3);
        var crow = bird.Add(new StealthMinigame_Crow
        {
            patrolLeftRelativePosition = line.Min - line.Centre,
            patrolRightRelativePosition = line.Max - line.Centre,
            startsOnRight = true,
            timeFromSideToSide = seconds,
            timeStopped = 1.5f,
            timeTurning = TurnSeconds,
            timeToBeDetected = 0.4f,
            moveAnimation = "Glide",
            stopAnimation = "Hover",
            turnAnimation = "Wheel",
            detectAnimation = "Alarm",
            sprite = figure.Node.Require<SpriteRenderer>(),
            anim = figure,
            CollidersParent = bird.Child("Detection", y: -15).AsZone(new(4 * Sight, 30)),
            PlayerTransform = level.Player.Node,
            DialogueCanvas = patrol.Child("Scolding"),
            vignetteImage = patrol.AddCanvas("Watched", CanvasOrder.Hud - 1).Child("Vignette").Picture("ui/watched"),
        });

        AddGaze(level, crow);
        var caught = Catching(level, crow, sendsBackTo, scoldings);
        crow.CollidersParent.Add(new OnOverlapEnterTrigger { ToTrigger = [[Catch]] });
        return patrol;

        void Catch()
        {
            if (!IsStaged) caught.Cutscene.Play();
        }
    }

    private static Rect HollowOf(MapShape clump) => Rect.Around(clump.Foot + Vector2.UnitY, new(2 * ClumpReach, 4));

    /// <summary>The beam that shows what the crow sees. It folds up as the crow turns, and its range shrinks with it.</summary>
    private static void AddGaze(Level level, StealthMinigame_Crow crow)
    {
        var (bird, player) = (crow.sprite.Node, level.Player.Node);
        var beam = bird.AddPicture("effects/gaze", Color.White).Node;
        var gaze = beam.Add(new Animator { Graph = Gazing });
        var wings = bird.AddSource(Sounds.Wings, positional: true);
        crow.anim.Hook(crow.turnAnimation, new EventOnAnimatorStateEnter { onStateEnter = [LookAway, wings.Play] });
        crow.anim.Hook(crow.moveAnimation, new EventOnAnimatorStateEnter { onStateEnter = [FaceAhead] });

        Rect[] hollows = [.. level.Place.Markers("Hide").Select(HollowOf)];
        level.When(IsExposed, () => crow.SetPlayerInRange(true), otherwise: () => crow.SetPlayerInRange(false));

        void LookAway() => gaze.Play("Close");

        void FaceAhead()
        {
            bird.LocalScale = new(crow.movingToRight ? 1 : -1, 1, 1);
            gaze.Play("Open", from: 0);
        }

        bool IsExposed()
        {
            var creeps = MathF.Abs(level.Player.Body.Velocity.X) < FastestCreep;
            foreach (var hollow in hollows)
                if (creeps && hollow.Contains(player.Position.XY())) return false;
            return !IsStaged && MathF.Abs(player.Position.X - bird.Position.X) < Sight * beam.LocalScale.X;
        }
    }

    private static Staging Catching(Level level, StealthMinigame_Crow crow, string sendsBackTo, Talk[] scoldings)
    {
        var camera = level.Camera.Follow;
        return level.Staging().Do(crow.DetectPlayer).Do(Sounds.CrowAlarm).Do(Combat.Jolt.Raise)
            .Do(() => camera.Target = crow.DialogueCanvas).Wait(0.3f).Face(crow.Node).Pose("Startle").Wait(0.6f)
            .SayFirstDue(scoldings).Cover()
            .Do(() => camera.Target = level.Camera.Target.Node).Put(sendsBackTo).Face(crow.Node).Do(StartOver).Uncover();

        void StartOver()
        {
            crow.Enabled = false;
            crow.Enabled = true;
        }
    }
}
