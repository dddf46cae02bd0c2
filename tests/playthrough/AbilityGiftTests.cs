namespace Orrwn.Tests;

/// <summary>Each of Ruzaz's moves answers its keys from the morning after the story gives it, and never before.</summary>
public sealed class AbilityGiftTests
{
    /// <summary>The first morning after the bracelet, before which she is never to be seen at Ruzaz's side.</summary>
    private const int SpiritMet = 3;

    /// <summary>The first morning on which a save has the move, how it is tried, and the state and sounds that show it.</summary>
    private static readonly Move[] Moves =
    [
        new("bat", 3, game => game.Press(Key.J), ["Attack", "AttackUp"], [Sounds.Swing1, Sounds.Swing2, Sounds.Swing3]),
        new("dash", 3, game => game.Press(Key.K), ["Dash"], [Sounds.Dash]),
        new("roll", 4, game => game.Press(Key.L), ["Roll"], [Sounds.Roll]),
        new("heal", 5, Heal, ["Heal"], [Sounds.HealCharge]),
        new("double jump", 7, game => game.Press(Key.Space).Frames(8).Press(Key.Space), ["DoubleJump"], [Sounds.DoubleJump]),
        new("rain", 8, game => game.Hold(Key.F).Wait(1).Release(Key.F), ["Rain"], [Sounds.Rain]),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_game_continued_on_a_morning_has_the_moves_given_before_it_and_no_others(int day)
    {
        using var game = Mornings.Of(day);

        AssertMoves(game, day);
    }

    [Fact]
    public void A_new_game_a_load_of_an_earlier_day_and_a_continue_of_it_take_away_what_a_later_day_gave()
    {
        using var game = Mornings.Of(8);
        AssertMoves(game, 8);

        game.Press(Key.Escape).Wait(0.5f).Choose("Pause/leave", "Main_Menu_Start/6").UntilTitle();
        game.Choose("Title/start", "Title/new").UntilPlaying();
        AssertMoves(game, 1);

        game.SaveInto(3).Choose("Menu/load", "Slot2").UntilPlaying();
        AssertMoves(game, 8);

        game.Press(Key.Escape).Wait(0.5f).Choose("Menu/load", "Slot3").UntilPlaying();
        AssertMoves(game, 1);

        game.Reopen().Choose("Title/continue").UntilPlaying();
        AssertMoves(game, 1);
    }

    /// <summary>
    /// Tries every move in turn where the player stands, and insists that only those given by that morning happen, and
    /// that she carries the bat only once it is hers.
    /// </summary>
    private static void AssertMoves(TestGame game, int day)
    {
        Assert.Equal(day, SaveManager.Instance!.CurrentDay);
        var drawsBat = PlayerController.Instance!.anim.Puppet!.Pieces.ToArray()
            .Any(piece => piece.Sprite.Name.EndsWith("#bat", StringComparison.Ordinal));
        Assert.True(drawsBat == day >= Moves[0].FirstMorning, $"The bat is {(drawsBat ? "" : "not ")}drawn on day {day}.");
        foreach (var move in Moves)
        {
            var (states, sounds, spirit) = Watch(game, move);
            var seen = $"{move.Name} on day {day} in {Stage.SceneName}: its state {states}, its sound {sounds}, the spirit {spirit}";
            if (day >= move.FirstMorning) Assert.True(states && sounds, $"No {seen}.");
            else Assert.False(states || sounds || (spirit && day < SpiritMet), $"A {seen}, though it was not given yet.");
        }
    }

    /// <summary>Whether the move's states were entered, its sounds heard, and the spirit was to be seen.</summary>
    private static (bool States, bool Sounds, bool Spirit) Watch(TestGame game, Move move)
    {
        var (states, sounds, spirit) = (false, false, false);
        var start = game.Pilot.Foot;
        var clips = move.Sounds.Select(sound => sound.clip).ToHashSet();
        game.AfterFrame = () =>
        {
            var player = PlayerController.Instance;
            states |= player is not null && move.States.Contains(player.anim.StateName);
            sounds |= TestGame.Sounding.Any(clips.Contains);
            spirit |= FollowingRovaduva.Instance is { Node.IsActive: true } rovaduva
                && rovaduva.GetRovaduvaSprite is { IsVisible: true, Alpha: > 0 };
        };

        move.Try(game);
        game.Wait(1.5f);
        game.AfterFrame = null;
        new Walkthrough(game).Settle().Pilot.WalkTo(start.X);
        return (states, sounds, spirit);
    }

    private static void Heal(TestGame game)
    {
        Combat.CurrentHealth.Int = 1;
        game.Press(Key.Q);
    }

    private sealed record Move(string Name, int FirstMorning, Action<TestGame> Try, string[] States, Sound[] Sounds);
}
