namespace Orrwn.Tests;

/// <summary>A patient player, who reads on, backs out of menus and waits, and then insists that the controls work.</summary>
internal sealed class Recovery(TestGame game)
{
    private const float Patience = 240;

    private int way = 1;

    private static Menu? OpenMenu => MenuManager.Instance?.Top;

    private static bool SeemsFree =>
        Walkthrough.IsFree && OpenMenu is null && Time.Scale == 1 && FollowCamera.Current!.Curtain.Cover == 0;

    /// <summary>Ends in a day with a player who can do all that she has learnt, or in the arcade with one who can play.</summary>
    public void RegainControl()
    {
        Input.Devices.ReleaseAll();
        var (deadline, lack) = (Time.RealNow + Patience, "");
        while ((lack = Attempt()) is not null)
            if (Time.RealNow > deadline) Assert.Fail($"Control never came back ({lack}) in {Stage.SceneName}.");
        Walkthrough.AssertHasAGoal();
    }

    /// <summary>Makes one move towards playing, and tells what is still wanting.</summary>
    private string? Attempt()
    {
        if (game.Runtime.QuitRequested) game.Restart();
        game.Frames(2);
        if (Stage.Find<Modal>() is not null) game.Press(Key.Escape);
        if (rg_GameManager.Instance is { } arcade) return AttemptIn(arcade);
        if (SeemsFree) return TryTheControls();

        if (OpenMenu is MainMenu) StartFromTheTitle();
        else if (OpenMenu is ShopOden { disableBuy: false }) game.ClickOn(Items.Carrots.AssetName);
        else if (OpenMenu is not null) game.Press(Key.Escape).Frames(4);
        else game.Press(Key.Enter).Hold(Key.Right).Frames(4).Release(Key.Right); // The slow walk ends only by walking on.
        return "not free";
    }

    private string? AttemptIn(rg_GameManager arcade)
    {
        if (rg_GameManager.GameplayInputEnabled && Time.Scale > 0) return null;
        game.Press(arcade.isPaused ? Key.Escape : Key.Enter).Wait(0.3f);
        return "no game in the arcade";
    }

    private void StartFromTheTitle()
    {
        if (!Click("Title/continue") && Click("Title/start")) Click("Title/new");

        bool Click(string name)
        {
            if (game.UsableControl(name) is not { } button) return false;
            game.ClickOn(button);
            return true;
        }
    }

    private string? TryTheControls()
    {
        var (player, figure) = (PlayerController.Instance!, PlayerVars.Animator.Animator!);
        if (SaveManager.Has_KeyItem_Notebook && !Opens<NotebookMenu>(Key.Tab)) return "cannot open the notebook";
        if (!Opens<PauseMenu>(Key.Escape)) return "cannot pause";
        if (!Input.Player.IsMapEnabled("Dialogs")) return "could not turn a line";
        if (player.IsDestroyed || !Camera.Main!.VisibleArea(0).Contains(player.Node.Position.XY())) return "out of the picture";
        if (!Physics.Matrix.Meet(Layers.Player, Layers.Enemies)) return "cannot be hurt";
        if (!Does(Abilities.Bat, Key.J, "Attack")) return "cannot swing";
        if (Moved(Key.Space).Y < 1) return "cannot jump";

        // One way may lead into a wall, or to somebody who turns the player back.
        way = -way;
        if (Moved(way > 0 ? Key.Right : Key.Left).X * way < 1) return "cannot run";
        return Does(Abilities.Dash, Key.K, "Dash") ? null : "cannot dash";

        Vector3 Moved(Key key)
        {
            var from = player.Node.Position;
            game.Hold(key).Frames(5).Release(key);
            return player.IsDestroyed ? Vector3.Zero : player.Node.Position - from;
        }

        bool Does(ScriptableBoolean ability, Key key, string move)
        {
            if (!ability.Bool) return true;
            game.Press(key).Frames(1);
            var isDone = figure.StateName.StartsWith(move, StringComparison.Ordinal);
            game.Wait(0.5f);
            return isDone;
        }
    }

    private bool Opens<T>(Key key) where T : Menu
    {
        game.Press(key).Wait(0.3f);
        if (OpenMenu is not T) return false;
        game.Press(Key.Escape).Wait(0.6f);
        return OpenMenu is null && Time.Scale > 0;
    }
}
