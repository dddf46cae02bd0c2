namespace Orrwn.Tests;

/// <summary>A patient player, who reads on, backs out of menus and waits, and then insists that the controls work.</summary>
internal sealed class Recovery(TestGame game)
{
    private const float Patience = 240;

    private int way = 1;

    private static Menu? OpenMenu => MenuManager.Instance?.Top;

    private static bool SeemsFree =>
        Walkthrough.IsFree && OpenMenu is null && Time.Scale == 1 && FollowCamera.Current!.Curtain.Cover == 0;

    /// <summary>Ends in a day with a player who can walk, jump and pause, or in the arcade with one who can play.</summary>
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
        var player = PlayerController.Instance!;

        // One way may lead into a wall, or to somebody who turns the player back.
        way = -way;
        if (Moved(way > 0 ? Key.Right : Key.Left).X * way < 0.1f) return "cannot walk";
        if (Moved(Key.Space).Y < 0.1f) return "cannot jump";
        if (!SeemsFree || game.Press(Key.Escape).Wait(0.3f).Find<MenuManager>().Top is not PauseMenu) return "cannot pause";
        game.Press(Key.Escape);
        return OpenMenu is null && Time.Scale > 0 ? null : "cannot resume";

        Vector3 Moved(Key key)
        {
            var from = player.Node.Position;
            game.Hold(key).Frames(5).Release(key);
            return player.IsDestroyed ? Vector3.Zero : player.Node.Position - from;
        }
    }
}
