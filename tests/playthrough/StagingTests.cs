namespace Orrwn.Tests;

/// <summary>Where Zaz comes to rest, tried where he most often stood in the way.</summary>
public sealed class StagingTests
{
    /// <summary>How long a player takes over a line.</summary>
    private const float ReadingTime = 1.5f;

    [Fact]
    public void Zaz_comes_to_rest_clear_of_the_bed_the_hearth_and_the_cabinet()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        you.WalkTo("Hearth").WalkTo("Bed").GoTo(Site.Town);
        you.WalkTo(you.Marker("Arcade").X + 6).WalkTo(you.Marker("Arcade").X - 4).Game.Wait(2);

        watch.AssertTidy();
    }

    /// <summary>Ruzaz walks past them and comes back, so that Zaz, who trails her, has stopped where they stand.</summary>
    [Fact]
    public void Zaz_steps_aside_from_the_people_whom_Ruzaz_talks_to()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        TalkAfterPassing(you, "Lamplighter");
        you.GoTo(Site.Town);
        you.WalkTo(you.Marker("Mayor").X + 6);
        TalkAfterPassing(you, "Mayor");

        watch.AssertTidy();
    }

    private static void TalkAfterPassing(Walkthrough you, string who)
    {
        var x = you.Game.Find(who).Position.X;
        you.WalkTo(x - 4).WalkTo(x - 1.8f).Interact();
    }

    private static (Walkthrough, StagingWatch) Watched(TestGame game)
    {
        var watch = new StagingWatch();
        game.AfterFrame = watch.Look;
        return (new Walkthrough(game) { OnLine = () => game.Wait(ReadingTime) }, watch);
    }
}
