namespace Orrwn.Tests;

/// <summary>What a beaten foe or an opened chest gives is the player's from that moment, whatever becomes of its coins.</summary>
public sealed class SpoilsTests
{
    private const string Saved = "saved from the pause menu and loaded", Died = "died in the same frame, then saved and loaded";
    private const string Left = "left the place", PickedUp = "picked up, then saved and loaded";

    private static readonly Lair[] Lairs =
    [
        new("Mudback", Day5.Script, Site.Susuki, Day5.BeatTheMudback, Purse: 81),
        new("Reed Warden", Day8.Script, Site.Bamboo, Day8.BeatTheWarden, Purse: 81),
        new("Kiln Crab", Day9.Script, Site.Caves, Day9.BeatTheCrab, Purse: 57),
        new("Silt King", Day10.Script, Site.Belfry, Day10.BeatTheKing, Purse: 81),
    ];

    public static TheoryData<string, string, float> BossesAndCutShorts
    {
        get
        {
            // Before the hoard lands, and between its landing and the story going on.
            var cases = new TheoryData<string, string, float>();
            foreach (var lair in Lairs)
                foreach (var (mishap, seconds) in ((string, float)[])[(Saved, 0.8f), (Saved, 3.6f), (Left, 3.6f)])
                    cases.Add(lair.Boss, mishap, seconds);
            return cases;
        }
    }

    public static TheoryData<string, string> BossesAndMishaps => WithEachMishap(Lairs.Select(lair => lair.Boss));

    public static TheoryData<string, string> GiversAndMishaps => WithEachMishap(["an imp", "a chest"]);

    [Theory]
    [MemberData(nameof(BossesAndMishaps))]
    public void A_boss_s_hoard_is_the_player_s_from_its_fall(string boss, string mishap)
    {
        var lair = Lairs.Single(lair => lair.Boss == boss);
        using var game = AtTheBoss(lair, out var you);

        var fight = LastBlowDue(you);
        var diedWithIt = DiesWith(fight.OnFelled, mishap);
        game.Pilot.BeatBoss();

        // A player who died with the boss is brought back elsewhere, and has no coins to go back into the arena for.
        Assert.Equal(mishap != Died, Thrown().Exists(coin => fight.Arena.Contains(coin.Node.Position.XY())));

        Assert.Equal(mishap == Died, diedWithIt());
        AssertOwned(you, mishap, lair.Purse + 50);
    }

    [Theory]
    [MemberData(nameof(BossesAndCutShorts))]
    public void A_boss_s_fall_is_won_for_good_when_its_dying_moments_are_cut_short(string boss, string mishap, float seconds)
    {
        var lair = Lairs.Single(lair => lair.Boss == boss);
        using var game = AtTheBoss(lair, out var you);

        // The blow is struck for the pilot, and the dying moments are cut short before the story has gone on.
        var fight = LastBlowDue(you);
        fight.Health.TakeDamage(1);
        game.Wait(seconds);
        Assert.Equal((BossFight.Phases.Dying, false), (fight.Phase, lair.Step.IsCompleted));
        var announced = false;
        game.AfterFrame += () =>
            announced |= MenuManager.Instance?.questItemCanvas?.Node.Require<Animator>().IsIn("QuestUpdated") == true;

        if (mishap == Left)
        {
            Scenes.To(lair.Day.SceneOf(Site.House)).Execute();
            you.Settle();
            Scenes.To(lair.Day.SceneOf(lair.Site)).Execute();
        }
        else
        {
            // Loaded where it was saved, in the arena: the story may go on at once under the player's feet.
            game.SaveInto(3).Choose("Menu/load", "Slot3").Until(() => Interaction.PlayerIsFree);
        }

        you.Settle();
        var steps = lair.Day.Quest.questEvents;
        var next = steps[steps.IndexOf(lair.Step) + 1];
        Assert.False(game.Find<BossFight>().Runner.Node.Active, $"{boss} is there to be fought again.");
        Assert.Equal((true, true), (lair.Step.IsCompleted, next.IsActive || next.IsCompleted));
        Assert.Equal((lair.Purse + 50, 0), (SaveManager.Instance!.Money, Thrown().Count));

        // The story goes on as it would have, in view of a free player who is told of it.
        game.Until(() => announced, within: 5);
    }

    [Theory]
    [MemberData(nameof(GiversAndMishaps))]
    public void What_an_imp_or_a_chest_gives_is_the_player_s_from_the_blow(string giver, string mishap)
    {
        const int purse = 81;
        var (site, marker, worth) = giver == "a chest" ? (Site.Neighborhood, "Chest5", 30) : (Site.Caves, "Walker1", 3);
        using var game = Mornings.Of(SaveKeys.LastDay, purse).Open(Story.Day(SaveKeys.LastDay).SceneOf(site));
        foreach (var cutscene in Stage.FindAll<Cutscene>()) cutscene.StartsWhen = null;
        var you = new Walkthrough(game.Wait(1.2f)).Settle();
        Ready(you, you.Marker(marker) - new Vector2(1.5f, 0));

        var chest = Stage.FindAll<Chest>().Find(chest => chest.Node.Name == marker);
        var imp = Stage.FindAll<EnemyHeath>().Find(imp => imp.Node.Parent?.Name == marker);
        var (target, body) = chest is not null ? ((IDamageable)chest, chest.Node) : (imp!, imp!.Node);
        var diedWithIt = DiesWith(chest?.OnDie ?? imp!.OnDie, mishap);

        // Swung at until it gives. A death at that moment brings an imp back, so the pilot's own fighting would go on.
        for (var swings = 0; target.Alive; swings++)
        {
            Assert.True(swings < 30, $"{giver} was never beaten.");
            PlayerController.LookAtX(body.Position.X < you.Pilot.Foot.X ? -1 : 1);
            game.Press(Key.J).Wait(0.5f);
        }

        Assert.NotEmpty(Thrown());

        Assert.Equal(mishap == Died, diedWithIt());
        AssertOwned(you, mishap, purse + worth);
    }

    private static TheoryData<string, string> WithEachMishap(IEnumerable<string> givers)
    {
        var cases = new TheoryData<string, string>();
        foreach (var giver in givers)
            foreach (var mishap in (string[])[Saved, Died, Left, PickedUp]) cases.Add(giver, mishap);
        return cases;
    }

    private static TestGame AtTheBoss(Lair lair, out Walkthrough you)
    {
        var game = Mornings.Of(lair.Day.Number, lair.Purse);
        foreach (var step in lair.Day.Quest.questEvents.TakeWhile(step => step != lair.Step)) step.Execute();
        you = new Walkthrough(game.Open(lair.Day.SceneOf(lair.Site)).Wait(1)).Settle();
        return game;
    }

    /// <summary>Walks in from the gate, where the boss is then one blow from its fall.</summary>
    private static BossFight LastBlowDue(Walkthrough you)
    {
        var fight = you.Game.Find<BossFight>();
        var outside = fight.Arena.Centre.X < you.Pilot.Foot.X ? fight.Arena.Max.X + 2 : fight.Arena.Min.X - 2;
        Ready(you, new Vector2(outside, fight.Arena.Min.Y));
        you.Pilot.WalkTo(fight.Arena.Centre.X);
        while (fight.Health.CurrentHealth > 1) fight.Health.TakeDamage(1);
        return fight;
    }

    /// <summary>Puts the player on one heart at a spot, where only the test can hurt them.</summary>
    private static void Ready(Walkthrough you, Vector2 foot)
    {
        Combat.SetHearts(1);
        PhysicsManager.Instance!.StartInvincibility();
        PlayerController.Instance!.Node.Position = foot.WithZ(0) + Vector3.UnitY * 1.4f;
        you.Settle();
    }

    /// <summary>For the mishap that asks for it, the player dies in the frame of the giving.</summary>
    /// <returns>Whether they did.</returns>
    private static Func<bool> DiesWith(SceneEvent giving, string mishap)
    {
        var died = false;
        if (mishap == Died)
        {
            giving.Add(() =>
            {
                Combat.Hurt.Execute();
                died = !Combat.Alive.Bool;
            });
        }

        return () => died;
    }

    /// <summary>Meets the rest of the mishap as soon as the player can, and insists on the purse after it.</summary>
    private static void AssertOwned(Walkthrough you, string mishap, int purse)
    {
        var game = you.Game.Until(() =>
            Combat.Alive.Bool && !PlayerCheckPointManager.IsRespawning && !PlayerVars.DisableInput.Bool);
        if (mishap == PickedUp)
        {
            while (Thrown().FirstOrDefault() is { } coin) you.WalkTo(coin.Node.Position.X);
            Assert.Equal(purse, SaveManager.Instance!.Money);
        }

        if (mishap == Left) Scenes.To(Story.Day(SaveManager.Instance!.CurrentDay).SceneOf(Site.House)).Execute();
        else game.SaveInto(3).Choose("Menu/load", "Slot3").UntilPlaying();
        you.Settle();
        Assert.Equal((purse, 0), (SaveManager.Instance!.Money, Thrown().Count));
    }

    private static List<Money> Thrown() =>
        Stage.FindAll<Money>().FindAll(coin => coin is { IsRunning: true, coinRigidbody: not null });

    private sealed record Lair(string Boss, StoryDay Day, Site Site, QuestEvent Step, int Purse);
}
