namespace Orrwn.Tests;

/// <summary>The latest changes in who has the controls, which is most of what it takes to understand a failure.</summary>
internal sealed class Diary
{
    private const int Length = 30, LinesOfRecovery = 10;

    private readonly Queue<string> lines = [];
    private string last = "";
    private int room;

    /// <summary>While it lasts, only the first changes are noted: a recovery that fails repeats itself for minutes.</summary>
    public bool IsRecovering
    {
        get;
        set => (field, room) = (value, LinesOfRecovery);
    }

    public void Note()
    {
        (bool Holds, string Name)[] facts =
        [
            (Time.Scale == 0, "stopped"), (FollowCamera.Current?.Curtain.Cover > 0, "covered"),
            (SwitchScene_Action.IsLeaving, "leaving"), (SaveManager.Instance is { IsLoading: true }, "loading"),
            (DialogsHandler.inDialog, "dialog"), (PlayerCheckPointManager.IsRespawning, "respawning"),
            (PlayerVars.DisableInput.Bool, "no-input"), (PlayerVars.DisableMovement.Bool, "no-movement"),
            (!Input.Player.IsMapEnabled("Player"), "no-player-keys"), (!Input.Player.IsMapEnabled("Dialogs"), "no-dialog-keys"),
            (!MenuManager.PauseEnabled, "no-pause"),
        ];
        var flags = string.Join(' ', facts.Where(fact => fact.Holds).Select(fact => fact.Name));
        var now = $"{Stage.SceneName} {MenuManager.Instance?.Top?.GetType().Name} {flags}";
        if (now == last || (IsRecovering && --room < 0)) return;
        lines.Enqueue($"  frame {Time.Frame} at {PlayerController.Instance?.Node.Position:0.0}: {last = now}");
        if (lines.Count > Length) lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
