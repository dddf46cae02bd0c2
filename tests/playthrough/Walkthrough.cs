namespace Orrwn.Tests;

/// <summary>Plays the story as a person would, by the keyboard alone. Every move ends with the player free again.</summary>
public sealed class Walkthrough(TestGame game)
{
    /// <summary>Long enough for one cutscene to hand over to the next.</summary>
    private const int CalmFrames = 4;

    public TestGame Game => game;

    /// <summary>For jumps and climbs. Follow a move of its own with <see cref="Settle"/>.</summary>
    public Pilot Pilot => game.Pilot;

    /// <summary>Called on every frame in which a whole line waits to be read.</summary>
    public System.Action? OnLine { get; set; }

    /// <summary>Called whenever a move has ended and the player is free.</summary>
    public System.Action? BetweenMoves { get; set; }

    /// <summary>With one, every walk stops at each shrine on its way.</summary>
    public Pilgrimage? Pilgrimage { get; set; }

    public Site Site => Site.Named(Stage.SceneName.Split('_')[^1]) ?? Story.Day(SaveManager.Instance!.CurrentDay).FirstSite;

    internal static bool IsFree =>
        Interaction.PlayerIsFree && PlayerController.Instance is not null && !SwitchScene_Action.IsLeaving
        && DialogsHandler.DialogsHandlerManagerInstance is { IsBusy: false } && Stage.Find<UI_DayPanel>() is null
        && FollowCamera.Current is { Curtain.IsMoving: false };

    /// <summary>Insists that the notebook shows one step of the day to do, with all before it done and none after.</summary>
    public static void AssertHasAGoal()
    {
        if (!SaveManager.IsDayScene(Stage.SceneName)) return;
        var steps = Story.Day(SaveManager.Instance!.CurrentDay).Quest.questEvents.Where(step => step.parentQuestEvent is null);
        Assert.Matches("^C*AU*$", string.Concat(steps.Select(step => step.status.ToString()[0])));
    }

    /// <summary>The foot of a marker of the place that the player is in.</summary>
    public Vector2 Marker(string name) => Pilot.Marker(Site.Name, name);

    /// <summary>Reads every line, waits out every scene and dismisses every pop-up, until the player is free again.</summary>
    /// <param name="choices">The option to take at each choice, counted from 0. The first is taken when these run out.</param>
    public Walkthrough Settle(params int[] choices)
    {
        SitThrough(choices);
        AssertHasAGoal();
        BetweenMoves?.Invoke();
        return this;
    }

    /// <summary>The same in the middle of a move.</summary>
    public void SitThrough(params int[] choices)
    {
        var wanted = new Queue<int>(choices);
        var deadline = Time.RealNow + 240;
        for (var calm = 0; calm < CalmFrames && Stage.SceneName != Ending.Name; calm = IsFree ? calm + 1 : 0)
        {
            Assert.True(Time.RealNow < deadline, $"The player never got control back in {Stage.SceneName}.");
            if (MultipleChoiceHandler.Instance is { choosing: true }) Choose(wanted.TryDequeue(out var option) ? option : 0);
            else if (IsWaitingForAKey()) game.Press(Key.Enter);
            else game.Frames(1);
        }

        Assert.Empty(wanted);
    }

    /// <summary>Reads on, taking the first of any options, until something other than freedom comes of it.</summary>
    public Walkthrough ReadUntil(Func<bool> condition)
    {
        for (var deadline = Time.RealNow + 60; !condition();)
        {
            Assert.True(Time.RealNow < deadline, $"Nothing came of the talk in {Stage.SceneName}.");
            if (MultipleChoiceHandler.Instance is { choosing: true }) Choose(0);
            else if (DialogsHandler.inDialog && IsWaitingForAKey()) game.Press(Key.Enter);
            else game.Frames(1);
        }

        return this;
    }

    /// <summary>Walks along the ground to an x, and on after whatever happens on the way. Stops if the scene changes.</summary>
    public Walkthrough WalkTo(float x, params int[] choices)
    {
        var scene = Stage.SceneName;
        for (var attempt = 0; Stage.SceneName == scene && MathF.Abs(Pilot.Foot.X - x) > 0.4f; attempt++)
        {
            Assert.True(attempt < 6, $"Something keeps the player at {Pilot.Foot} from reaching {x} in {Stage.SceneName}.");
            var shrine = Pilgrimage?.ShrineBefore(x);
            Pilot.WalkTo(shrine is null ? x : Marker(shrine).X);
            var wasStopped = !IsFree;
            Settle(wasStopped ? choices : []);
            if (wasStopped) choices = [];
            else if (shrine is not null) SaveAtShrine(shrine);
        }

        return this;
    }

    public Walkthrough WalkTo(string marker, params int[] choices) => WalkTo(Marker(marker).X, choices);

    /// <summary>Goes by way of these points, jumping where it must, and on again after whatever happens on the way.</summary>
    public Walkthrough Climb(params IEnumerable<Vector2> waypoints)
    {
        foreach (var point in waypoints)
        {
            Pilot.Climb(point);
            Settle();
        }

        return this;
    }

    /// <summary>Presses "Interact" where the player stands, which something must answer.</summary>
    public Walkthrough Interact(params int[] choices) => Press().Settle(choices);

    public Walkthrough TalkTo(CastMember who, params int[] choices) => WalkTo(PersonNamed(who).Position.X).Interact(choices);

    /// <summary>Uses what stands at a marker: a door, a lamp, a sign, the bed, a spring.</summary>
    public Walkthrough Use(string marker, params int[] choices) => WalkTo(marker).Interact(choices);

    /// <summary>Leaves by the way to a neighbouring place, through one after another.</summary>
    public Walkthrough GoTo(params Site[] sites)
    {
        foreach (var site in sites)
        {
            WalkTo("To" + site);
            if (Site != site) Interact();
            Assert.Same(site, Site);
        }

        return this;
    }

    /// <summary>Prays at a shrine, the place's first unless another is named, and saves in the slot that is offered.</summary>
    public Walkthrough SaveAtShrine(string? marker = null)
    {
        marker ??= Site.Shrines[0].AssetName;
        WalkTo(marker).Press();
        game.Until(() => SaveLoadMenu.Instance is { IsShown: true }).Wait(0.4f).Press(Key.Enter).Wait(0.2f);

        // Overwriting asks with "no" selected.
        if (Selection.Current.Selected?.Name.Contains("No") == true) game.Press(Key.Left).Wait(0.1f);
        game.Press(Key.Enter).Until(() => SaveLoadMenu.Instance is { IsShown: false }, within: 2);
        Assert.NotEqual(0, SaveManager.Instance!.LastSavedSlot);
        Settle();
        Pilgrimage?.RestAt(marker);
        return this;
    }

    /// <summary>From the start of the program to the first free moment of day 1.</summary>
    public Walkthrough NewGame()
    {
        AwaitTitle();
        for (var presses = 0; !SwitchScene_Action.IsLeaving && Stage.SceneName == SwitchScene_Action.TitleScene; presses++)
        {
            Assert.True(presses < 6, "The title's first buttons do not start a game.");
            game.Press(Key.Enter).Wait(0.7f);
        }

        return Settle();
    }

    /// <summary>Quits, starts again, and presses "Continue".</summary>
    public Walkthrough RestartAndContinue()
    {
        game.Restart();
        AwaitTitle();
        game.Wait(2.2f).Press(Key.Enter).Until(() => SaveManager.IsDayScene(Stage.SceneName), within: 5);
        return Settle();
    }

    /// <summary>Saves from the pause menu, wherever the player is, and then quits and continues.</summary>
    public Walkthrough SaveAndRestart()
    {
        game.Wait(0.2f).Press(Key.Escape).Wait(0.5f).Choose("Menu/save", "Slot2", "Yes");
        Assert.True(game.ShowsTerm("Notices/saved"));
        return RestartAndContinue();
    }

    /// <summary>Goes to bed, from inside the house, and wakes on the next day. The day over brings its achievement.</summary>
    public Walkthrough Sleep()
    {
        var today = SaveManager.Instance!.CurrentDay;
        var cleared = false;
        void Look() => cleared |= game.ShowsTerm("Banners/cleared");
        game.AfterFrame += Look;
        Use("Bed");
        game.AfterFrame -= Look;
        Assert.Equal($"Day_{today + 1}", Stage.SceneName);
        Assert.True(cleared, "The day's quest was not cleared.");
        Assert.True(SaveManager.Instance.IsAchievementUnlocked(today + 1), $"Day {today} is over, and its achievement not won.");
        return this;
    }

    /// <summary>Hears a keeper out, buys one thing by holding the confirm key or else by clicking its row, and leaves.</summary>
    /// <param name="presses">How many presses it may take for the keeper to get through their talk to the shop.</param>
    public Walkthrough Buy(CastMember keeper, NormalItem item, bool holding = true, int presses = 4)
    {
        for (var talks = 0; MenuManager.Required.Top is null; talks++)
        {
            Assert.True(talks < presses, $"{keeper.Name} talks, and does not sell.");
            Settle().WalkTo(PersonNamed(keeper).Position.X).Press();
            ReadUntil(() => IsFree || MenuManager.Required.Top is not null);
        }

        var row = game.Wait(0.4f).Control(item.AssetName);
        if (holding) game.MoveTo(row).Hold(Key.Enter).Until(() => item.IsOwned, within: 3).Release(Key.Enter);
        else game.MoveTo(row).ClickOn(row);
        Assert.True(item.IsOwned, $"{item} was not sold.");
        game.Wait(0.2f).Press(Key.Escape);
        return Settle();
    }

    /// <summary>Walks to the jetty and takes the ferry.</summary>
    public Walkthrough Ferry(Site to)
    {
        WalkTo("Ferry").Press();
        game.Wait(0.4f).MoveTo(game.Control(to.Name)).Hold(Key.Enter).Until(() => SwitchScene_Action.IsLeaving, within: 4);
        game.Release(Key.Enter);
        Settle();
        Assert.Same(to, Site);
        return this;
    }

    /// <summary>Insists that a step has been completed by now.</summary>
    public Walkthrough Did(QuestEvent step)
    {
        Assert.True(step.IsCompleted, $"{step} is {step.status}.");
        return this;
    }

    private static Node PersonNamed(CastMember who) =>
        Stage.FindAll<Actor>().Find(actor => actor.Node.Name == who.Name)?.Node
        ?? throw new InvalidOperationException($"{who.Name} is not in {Stage.SceneName}.");

    private bool IsWaitingForAKey()
    {
        if (MenuManager.Instance is { Top: not null }) return true;
        if (DialogsHandler.DialogsHandlerManagerInstance is not { currentState: DialogsHandler.State.Dialoguing } runner)
            return false;
        if (runner.dialogText.value is { fadeFinish: true }) OnLine?.Invoke();
        return true;
    }

    private Walkthrough Press()
    {
        game.Wait(0.7f).Press(Key.E).Frames(2);
        Assert.False(IsFree, $"Nothing answered at {Pilot.Foot} in {Stage.SceneName}.");
        return this;
    }

    private void Choose(int option)
    {
        var choices = MultipleChoiceHandler.Instance!;
        game.Wait(choices.initialDelay + 0.1f);
        for (var i = 0; i < option; i++) game.Press(Key.Right).Wait(0.2f);
        Assert.Equal(option, choices.currentSelectedChoice);
        OnLine?.Invoke();
        game.Press(Key.Enter);
    }

    private void AwaitTitle() => game.Until(() => Stage.SceneName == SwitchScene_Action.TitleScene).Wait(1.5f);
}
