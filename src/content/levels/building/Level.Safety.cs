/*
 * Settles where the player comes back after dying, after falling into a hazard and after loading a
 * game. Checkpoints and shrines share one set of references and Safe markers another, and the
 * PlayerCheckPointManager on the player is handed both. Loading goes through the events that
 * AddSetUp lists for each shrine, to which the methods here append steps. AddDangers must
 * therefore run after AddSetUp, and its step starts from the position that Rescue has left.
 */
namespace Orrwn.Content;

// Shrines, checkpoints and hazards.
public sealed partial class Level
{
    /// <summary>
    /// Ground farther below than this counts as none.
    /// </summary>
    private const float LongestDrop = 40;

    /// <summary>
    /// These are static, so the checkpoints and the manager of whichever level is built share the
    /// same objects.
    /// </summary>
    private static readonly ScriptableTransform LastCheckpoint = new ScriptableTransform().Named();
    private static readonly ScriptableTransform LastFirmGround = new ScriptableTransform().Named();
    private static readonly ScriptableBoolean CheckpointFacing = new ScriptableBoolean().Named();
    private static readonly ScriptableBoolean FirmGroundFacing = new ScriptableBoolean().Named();
    private static readonly ScriptableInteger CheckpointRoom = new ScriptableInteger().Named();

    /// <summary>
    /// Can be used only once AddDangers has added the manager.
    /// </summary>
    public PlayerCheckPointManager Respawn => Player.Node.Require<PlayerCheckPointManager>();

    /// <summary>
    /// Read from the map on first use and then kept. Within Level this name hides the Hazards
    /// class.
    /// </summary>
    private Rect[] Hazards => field ??= [.. Place.Markers("Hazard").Select(hazard => hazard.Area)];

    /// <summary>Whoever passes this marker comes back to life there.</summary>
    public CheckPoint AddCheckpoint(string marker) => StandingAt(marker).AsZone(new(2, 4)).Add(new CheckPoint
    {
        lastCheckPoint = LastCheckpoint,
        checkPointFlipX = CheckpointFacing,
        flipX = FacesRightAt(marker),
        onRevive = [Combat.Revive, Gather],
    });

    /// <summary>A game that was saved inside an area, while a condition holds, goes on from beside a marker instead.</summary>
    public void ResumeOutside(Rect area, Func<bool> when, string marker, float right)
    {
        var outside = StandingAt(marker, right);
        // Appended at the end, so that the test sees the position that the earlier events have
        // left. Every entry gets it, because any of the shrines may be the one a saved game names.
        foreach (var entry in SetUp.LoadTransitionEvents) entry.Events.Add(StepOut);

        void StepOut()
        {
            if (!when() || !area.Contains(Player.Node.Position.XY())) return;
            Player.Node.Position = outside.Position;
            // The Gather earlier in the list ran before this move, so camera and companions have
            // to be fetched again.
            Gather();
        }
    }

    /// <summary>Whether whoever dropped from a point would come down on something, and not in a hazard.</summary>
    private bool IsOverFirmGround(Vector3 point)
    {
        if (!Physics.CastRay(point, -Vector3.UnitY, LongestDrop, Layers.Footing | Layers.Terrain, out var ground)) return false;
        // With water from Y 0 to 3 and a point above it at Y 8, ground at 1 is under water and
        // fails, while a raft at 5 lies above the surface and passes. Water wholly above the point
        // does not count.
        foreach (var water in Hazards)
            if (water.Min.X < point.X && point.X < water.Max.X && ground.Point.Y < water.Max.Y && water.Min.Y < point.Y)
                return false;
        return true;
    }

    private void AddDangers()
    {
        Player.Node.Add(new PlayerCheckPointManager
        {
            DisableInput = PlayerVars.DisableInput,
            playerSprite_Data = PlayerVars.Sprite,
            playerRigidbody_Data = PlayerVars.Body,
            playerAnimator_Data = PlayerVars.Animator,
            lastCheckPoint = LastCheckpoint,
            lastCheckPointRoom = CheckpointRoom,
            checkPointFlipX = CheckpointFacing,
            lastCheckPointForSpecialDamage = LastFirmGround,
            checkPointFlipXForSpecialDamage = FirmGroundFacing,
            OnDie = Combat.Died,
            OnTakeSpecialDamage = Combat.FellIntoHazard,
            onRevive = [Combat.Revive, Gather],
        });

        var hazards = Place.Markers("Hazard").ToList();
        var splash = Bursts.Splash.AddTo(Player.Node);
        foreach (var hazard in hazards)
            Zone(hazard.Name)
                .Add(new OnOverlapEnterTrigger { ToTrigger = [[splash.Play, Sounds.Splash.Play, Combat.Drown.Execute]] });

        List<Node> firmGround = [];
        foreach (var safe in Place.Markers("Safe"))
        {
            var ground = StandingAt(safe.Name).AsZone(safe.Area.Size);
            firmGround.Add(ground);
            // StandingAt raised the node to where the player's own would be, so the box is lowered
            // again to cover the marker.
            ground.Require<Collider>().Offset -= new Vector2(0, Ruzaz.HalfHeight);
            // The player is turned towards the nearest hazard: for a safe spot at X 12 and a
            // hazard at 18, flipX is true, which is rightward. Without hazards the comparison with
            // null gives false.
            ground.Add(new CheckPointForSpecialDamage
            {
                lastCheckPoint = LastFirmGround,
                checkPointFlipX = FirmGroundFacing,
                flipX = hazards.MinBy(hazard => Vector2.Distance(hazard.Foot, safe.Foot))?.Foot.X > safe.Foot.X,
            });
        }

        // A game saved in mid-leap, or on a raft, goes on from the nearest shore.
        foreach (var entry in SetUp.LoadTransitionEvents) entry.Events.Add(ChooseNearestFirmGround);

        void ChooseNearestFirmGround()
        {
            var shore = firmGround.MinBy(ground => Vector3.Distance(ground.Position, Player.Node.Position));
            // Set before the early return, so that it also holds for a player who stays put.
            // Without Safe markers it becomes null.
            LastFirmGround.Transform = shore;
            if (shore is null || IsOverFirmGround(Player.Node.Position)) return;
            Player.Node.Position = shore.Position;
            Gather();
        }
    }

    private void AddShrines()
    {
        var menu = Scene.GetBelow<SaveLoadMenu>()!;
        var canvas = Scene.AddCanvas("Shrine", CanvasOrder.Hud - 1);
        var glow = canvas.Child("Glow").AddFader();
        glow.Node.Add(new Image { Sprite = Sprite.Of("ui/prayer-glow") });
        var shrine = canvas.Add(new Shrine { canvasGroupFader = glow, scriptedSequence = canvas.Add(new ScriptedSequence()) });
        shrine.scriptedSequence.events = [new(0.7f, [Combat.Revive, shrine.ResetAllEnemies]), new(0.5f, [menu.ShowSaveMenu])];

        foreach (var isLit in Site.Shrines)
        {
            var hokora = AddShrine(isLit);
            menu.OnSaved.Add(Rise);
            menu.OnClosedWithoutSaving.Add(Rise);

            void Rise()
            {
                // The menu is shared, so the Rise of each shrine is called when it closes. A
                // shrine whose prompt is still showing was not in use and stops here, as does a
                // second call after the prompt is back.
                if (hokora.prompt.Node.Active) return;
                shrine.OnBackPressed();
                hokora.ZoomCamera(false);
                hokora.CallLater(() => hokora.IsInteracted = false, 0.3f);
                hokora.prompt.Node.Active = true;
                hokora.prompt.ShowPrompt();
                // Ends the input lock and the invincibility that began when the approach finished,
                // in AddShrine.
                Player.Controller.EnableInput(true);
                PhysicsManager.Instance?.StopInvincibility();
            }
        }
    }

    private HokoraCheckPoint AddShrine(ScriptableBoolean isLit)
    {
        var marker = isLit.AssetName;
        var spot = Spot(marker, height: 5);
        spot.Node.AddPicture("props/shrine#body", TintAt(marker)).KeptClear();
        var flame = spot.Node.Add(new Glow { Picture = spot.Node.AddPicture("props/shrine#light", Color.White) });
        flame.Picture.CastsShadow = false;
        flame.IsLit = isLit.Bool;

        // CheckpointIndex has to follow the order of Site.AllShrines, because AddSetUp numbers its
        // load events by it.
        var hokora = spot.Offer(new HokoraCheckPoint
        {
            hokoraName = marker,
            HokoraActivationState = isLit,
            CheckpointIndex = Array.IndexOf(Site.AllShrines, isLit),
            prompt = spot.Prompt,
            PopUpIn = Sounds.PromptIn.AsAction(),
            PopUpOut = Sounds.PromptOut.AsAction(),
            RevivePosition = StandingAt(marker),
            lastCheckPoint = LastCheckpoint,
            checkPointFlipX = CheckpointFacing,
            flipX = FacesRightAt(marker),
            IfAlreadyActivatedEvent = [flame.Light],
            onRevive = [Combat.Revive, Gather],
        });
        var approach = Staging().Meet(spot);
        hokora.OnInteract = [hokora.SetCheckpointIdForSaving, () => hokora.ZoomCamera(true), approach.Cutscene.Play];
        approach.Cutscene.OnFinished =
        [
            () => Player.Controller.EnableInput(false), () => PhysicsManager.Instance?.StartInvincibility(),
            flame.Light, Bursts.Sparkle.AddTo(spot.Node, y: 1.5f).Play, Sounds.Shrine.Play, hokora.OpenMenu,
        ];
        return hokora;
    }
}
