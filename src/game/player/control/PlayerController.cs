namespace Orrwn.Game;

/// <summary>
/// How the rest of the game acts on the player: input and pausing, facing, teleports, money and small commands.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    /// <summary>True while a swing of the bat runs.</summary>
    public static bool Attacking;

    /// <summary>Flipped means facing right.</summary>
    public required SpriteRenderer Sprite;

    public bool BlockNotebook;

    /// <summary>While set, <see cref="EnableInput"/> and <see cref="RestrictAccessToNoteboook"/> do nothing.</summary>
    public bool InputAndNotebookAccessFreezed;

    public required Action turnLeft, turnRight, turnAnimationAction;
    public required ScriptableBoolean DisableRegularInput, DisableMovementInput;

    /// <summary>Variables that return to their defaults in each scene.</summary>
    public List<ScriptableFloat> ScriptableFloatsToReset = [];

    public List<ScriptableBoolean> ScriptableBoolsToReset = [];
    public List<ScriptableInteger> ScriptableIntsToReset = [];
    public required ScriptableFloat runVelocity;
    public required Animator anim;

    /// <summary>Money that the wallet has yet to count up.</summary>
    public required ScriptableInteger moneyToAddUI;

    public Sound? getMoneySound;

    private bool teleporting;

    public static PlayerController? Instance { get => field.Live(); private set; }

    public Body Rigidbody => field ??= Node.Require<Body>();

    /// <summary>1 faces right and -1 left; anything else leaves the player as they are.</summary>
    public static void LookAtX(int x)
    {
        if (x is 1 or -1) Instance?.Sprite.FlipX = x == 1;
    }

    public void LookAtTransform(Node target)
    {
        var offset = target.Position.X - Node.Position.X;
        if (offset == 0 || offset > 0 == Sprite.FlipX) return;
        (offset > 0 ? turnRight : turnLeft).Execute();
        turnAnimationAction.Execute();
    }

    public void EnableInput(bool value)
    {
        if (InputAndNotebookAccessFreezed) return;
        ShowTouchControls(value);
        if (value) InputManager.Instance?.player.SetMapEnabled("Player", true);
        DisableRegularInput.BoolField = DisableMovementInput.BoolField = !value;
        EnablePause(value);
    }

    public bool IsInputEnabled() => !DisableRegularInput.Bool && !DisableMovementInput.Bool;

    public void RestrictAccessToNoteboook(bool value)
    {
        if (!InputAndNotebookAccessFreezed) BlockNotebook = value;
    }

    public void FreezeInputAndNotebookAccess(bool value)
    {
        ShowTouchControls(!value);
        InputAndNotebookAccessFreezed = value;
    }

    public void EnablePause(bool value) => MenuManager.PauseEnabled = value;

    /// <summary>Lets a scene that opens with a cutscene be paused, and makes the start the first checkpoint.</summary>
    public void InitialPauseUnlock()
    {
        var screenIsTaken = SwitchScene_Action.IsLeaving || PlayerCheckPointManager.IsRespawning;
        if ((DisableRegularInput.Bool || DialogsHandler.inDialog) && !screenIsTaken) EnablePause(true);
        PlayerCheckPointManager.SetInitialPositionAsCheckpoint();
    }

    public void ForceInstanceAssignment() => Instance = this;

    public void TeleportRelativeX(float distance) => TeleportRelative(Vector3.UnitX * distance);

    public void TeleportRelativeY(float distance) => TeleportRelative(Vector3.UnitY * distance);

    public void TeleportRelative(Vector3 offset) => StartRoutine(Teleport(offset, relative: true));

    public void TeleportToPosition(Vector3 position) => StartRoutine(Teleport(position, relative: false));

    public void TeleportToTransformPosition(Node target) => TeleportToPosition(target.Position);

    public void TeleportToTransformPosition(ScriptableTransform target)
    {
        if (target.Transform is { } node) TeleportToTransformPosition(node);
    }

    public void SetZValue(float z) => TeleportToPosition(Node.Position with { Z = z });

    public void SetParent(Node parent) => Node.Reparent(parent);

    public void Unparent() => Node.Reparent(null);

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var number in ScriptableFloatsToReset) number.Float = number.DefaultValue;
        foreach (var flag in ScriptableBoolsToReset) flag.BoolField = flag.DefaultValue;
        foreach (var count in ScriptableIntsToReset) count.IntField = count.DefaultValue;
        PlayAnimation_Action.Ignore = false;
        EnableInput(true);
        CallLater(InitialPauseUnlock, 1);
    }

    private static void ShowTouchControls(bool shown)
    {
        if (shown) TouchControllerInputManagerSetter.ShowTouchController();
        else TouchControllerInputManagerSetter.HideTouchController();
    }

    // The body is kinematic meanwhile, so that physics neither fights the move nor launches it.
    private IEnumerator<Wait> Teleport(Vector3 to, bool relative)
    {
        while (teleporting) yield return Wait.Frame;
        teleporting = true;
        var wasKinematic = Rigidbody.IsKinematic;
        Rigidbody.IsKinematic = true;
        if (!relative) Node.Position = to;
        yield return Wait.Frame;
        Node.Position = relative ? Node.Position + to : to;
        yield return Wait.Frame;
        Rigidbody.IsKinematic = wasKinematic;
        teleporting = false;
    }
}
