namespace Orrwn.Tests;

/// <summary>However the player is brought somewhere, what is there cannot hurt her before she has had a moment to see it.</summary>
public sealed class ArrivalTests
{
    private static Curtain Curtain => FollowCamera.Current!.Curtain;

    private static bool HasControl => PlayerController.Instance!.IsInputEnabled() && Input.Player.IsMapEnabled("Player");

    [Theory]
    [InlineData("a load beside an archer")]
    [InlineData("a respawn beside an archer")]
    [InlineData("a respawn where a walker paces")]
    [InlineData("a door that opens beside a chaser")]
    [InlineData("a change of scene that ends beside a chaser")]
    public void Nothing_hurts_the_player_until_she_has_had_a_moment_to_see_where_she_is(string arrival)
    {
        using var game = arrival switch
        {
            "a door that opens beside a chaser" => ThroughTheTeaRoomDoor(),
            "a change of scene that ends beside a chaser" => IntoTheNeighborhood(),
            "a respawn beside an archer" => RespawnBesideTheArcher(),
            "a respawn where a walker paces" => RespawnOnAWalker(),
            _ => LoadBesideTheArcher(),
        };
        game.Until(() => Curtain.Cover > 0, within: 5).Until(() => Curtain is { Cover: 0, IsMoving: false });
        var hearts = Combat.CurrentHealth.Int;

        // After a respawn she is still getting up when the screen clears. Her moment begins once she can move.
        game.Until(() => HasControl, within: 5).Wait(0.95f * PhysicsManager.Instance!.invincibilityDuration);
        Assert.Equal(hearts, Combat.CurrentHealth.Int);
        game.Until(() => Combat.CurrentHealth.Int < hearts, within: 8);
    }

    /// <summary>Saves a little left of the shrine below the Reed Warden's gate, in reach of an archer, and loads it.</summary>
    private static TestGame LoadBesideTheArcher()
    {
        var game = Mornings.Of(8).Open(Story.Day(8).SceneOf(Site.Bamboo));
        var you = new Walkthrough(game);
        StandAt(you, you.Marker("BambooBossSave") - new Vector2(3, 0));
        return game.Press(Key.Escape).Wait(0.5f).Choose("Menu/save", "Slot2", "Yes", "Menu/load", "Slot2");
    }

    /// <summary>The same load, after which the archer kills the player on her last heart, and she wakes where she loaded.</summary>
    private static TestGame RespawnBesideTheArcher()
    {
        var game = LoadBesideTheArcher();
        game.Until(() => SaveManager.Instance is { IsLoading: false } && Curtain is { Cover: 0, IsMoving: false });
        Combat.CurrentHealth.Int = 1;
        return game.Until(() => !Combat.Alive.Bool, within: 10);
    }

    /// <summary>On her last heart, in an arena where a walker paces over the very spot where she comes back.</summary>
    private static TestGame RespawnOnAWalker()
    {
        var start = Pilot.Marker("Susuki", "Reward");
        var game = Field.At("Susuki", start, hearts: 1, furnish: place => place.AddEnemy(Field.Marker("Walker1", start)));
        return game.Until(() => !Combat.Alive.Bool, within: 10);
    }

    /// <summary>Leaves the tea room on the morning of day 3, with a chaser waiting outside its door.</summary>
    private static TestGame ThroughTheTeaRoomDoor()
    {
        var game = Mornings.Of(3).Open(Story.Day(3).SceneOf(Site.Neighborhood));
        var you = new Walkthrough(game);
        game.Find("Chaser2").Position = (you.Marker("TeaRoomDoor") + new Vector2(-3, 0.7f)).WithZ(0);
        StandAt(you, you.Marker("TeaRoomExit"));
        return game.Wait(0.7f).Press(Key.E);
    }

    /// <summary>Goes from the town to the stilt houses on the morning of day 3, where a chaser has come to the way in.</summary>
    private static TestGame IntoTheNeighborhood()
    {
        var (game, scene) = (Mornings.Of(3), Story.Day(3).SceneOf(Site.Neighborhood));
        var you = new Walkthrough(game.Open(Story.Day(3).SceneOf(Site.Town))).Settle().WalkTo("ToNeighborhood");
        game.Wait(0.7f).Press(Key.E).Until(() => Stage.SceneName == scene);
        game.Find("Chaser2").Position = (you.Marker("FromTown") + new Vector2(3, 0.7f)).WithZ(0);
        return game;
    }

    private static void StandAt(Walkthrough you, Vector2 foot)
    {
        you.Settle();
        PlayerController.Instance!.Node.Position = foot.WithZ(0) + Vector3.UnitY * 1.4f;
        you.Game.Wait(0.3f);
        you.Settle();
    }
}
