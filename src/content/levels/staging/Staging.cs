namespace Orrwn.Content;

/// <summary>Writes a cutscene, one direction after another. Each waits for the one before.</summary>
public sealed class Staging
{
    /// <summary>So that a wall in the way cannot hold the game up for good.</summary>
    private const float LongestWalk = 12;

    private const float LongestFall = 2;
    private const float CameraMove = 1.2f;

    private readonly Level level;
    private Talk? firstTalk;

    internal Staging(Level level)
    {
        this.level = level;
        Cutscene = level.Scene.Child("Cutscene").Add(new Cutscene { DisableInput = PlayerVars.DisableInput });
    }

    public Cutscene Cutscene { get; }

    internal bool IsDue => firstTalk?.IsDue != false;
    internal bool IsAlwaysDue => firstTalk?.IsSmallTalk != false;

    private Ruzaz Player => level.Player;
    private FollowCamera Camera => level.Camera.Follow;

    public Staging Say(Talk talk)
    {
        firstTalk ??= talk;
        return Speak(talk.Dialog.Play);
    }

    /// <summary>Says the first of these talks that is due by then.</summary>
    public Staging SayFirstDue(params Talk[] talks) => Speak(() => Array.Find(talks, talk => talk.IsDue)?.Dialog.Play());

    /// <summary>Makes a call that begins a conversation, and waits for the end of it.</summary>
    public Staging Speak(System.Action begin) =>
        Do(begin).Until(() => DialogsHandler.DialogsHandlerManagerInstance is not { IsBusy: true });

    public Staging Do(System.Action call) => Add(new Shot(call));

    /// <summary>Makes it a scene that the player plays, such as a minigame, which can be paused.</summary>
    public Staging Played()
    {
        Cutscene.IsPlayed = true;
        return this;
    }

    /// <summary>Begins a quest, completes a step, gives an item, sets a flag, executes an action or plays a sound.</summary>
    public Staging Do(Beat deed) => Do(((Beat.Deed)deed).Action.Execute);

    public Staging Wait(float seconds) => Add(new Shot(Seconds: seconds));

    public Staging Until(Func<bool> condition) => Add(new Shot(Seconds: float.PositiveInfinity, Until: condition));

    /// <summary>Plays one of Ruzaz's animation states, without waiting for it.</summary>
    public Staging Pose(string state) => Player.Figure.HasState(state)
        ? Do(() => Player.Figure.Play(state))
        : throw new ArgumentException($"Ruzaz has no state {state}.", nameof(state));

    public Staging Face(Node other) => Do(() => Player.Controller.LookAtTransform(other));

    /// <summary>Ruzaz walks along the ground to a marker.</summary>
    public Staging Walk(string marker, float right = 0)
    {
        var goal = level.Place.Marker(marker).Foot.X + right;
        return Stroll(() => level.Stroll.To(goal));
    }

    /// <summary>Ruzaz steps up to somebody or something, or back from them, and faces them.</summary>
    public Staging Meet(Spot spot) => Stroll(() => level.Stroll.Beside(spot.Node));

    /// <summary>Somebody else walks to a marker. The scene goes on meanwhile unless it is told to wait.</summary>
    public Staging Walk(Person person, string marker, float right = 0, bool wait = true)
    {
        var goal = level.At(marker, right);
        var arrived = false;
        return Add(new Shot(SetOff, wait ? LongestWalk : 0, () => arrived));

        void SetOff()
        {
            arrived = false;
            person.Actor.WalkTo(goal, () => arrived = true);
        }
    }

    /// <summary>The camera leaves Ruzaz for a point above a marker, until <see cref="LookBack"/>.</summary>
    public Staging Look(string marker, float right = 0, float up = 3)
    {
        var point = level.At(marker, right, up);
        return Add(new Shot(() => (Camera.Target, Camera.Smoothness) = (point, new Vector2(CameraMove / 2)), CameraMove));
    }

    public Staging LookBack()
    {
        var smoothness = Camera.Smoothness;
        return Add(new Shot(() => Camera.Target = level.Camera.Target.Node, CameraMove)).Do(() => Camera.Smoothness = smoothness);
    }

    /// <summary>Covers the screen, until <see cref="Uncover"/> or the next scene.</summary>
    public Staging Cover() => Do(() => Camera.Curtain.Exit()).Until(() => !Camera.Curtain.IsMoving);

    public Staging Uncover() => Do(() => Camera.Curtain.Enter()).Until(() => !Camera.Curtain.IsMoving);

    /// <summary>Puts Ruzaz on a marker at once, best under cover.</summary>
    public Staging Put(string marker, float right = 0)
    {
        var point = level.At(marker, right, Ruzaz.HalfHeight + 0.02f);
        return Do(() => Player.Controller.TeleportToTransformPosition(point)).Wait(0.1f).Do(level.Gather).Wait(0.2f);
    }

    /// <summary>Makes a call once the player has control again: to start a fight or a minigame, or to open a shop.</summary>
    public Staging Then(System.Action call)
    {
        Cutscene.OnFinished.Add(call);
        return this;
    }

    internal Staging Land() => Add(new Shot(Seconds: LongestFall, Until: () => PlayerVars.IsGrounded.Bool));

    private Staging Stroll(System.Action setOff) =>
        Add(new Shot(setOff, LongestWalk, () => !level.Stroll.IsUnderWay)).Do(level.Stroll.Halt);

    private Staging Add(Shot shot)
    {
        Cutscene.Shots.Add(shot);
        return this;
    }
}
