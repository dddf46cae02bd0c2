namespace Orrwn.Tests;

/// <summary>How one day is played. Each runs by itself from a save of its morning, and in <see cref="WholeGameTests"/>.</summary>
/// <param name="coins">What is in the purse when it runs by itself. The days before it leave at least as much.</param>
public abstract class DayWalkthrough(int day, int coins = 0)
{
    public int Day => day;

    internal static IEnumerable<DayWalkthrough> All => typeof(DayWalkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(DayWalkthrough)))
        .Select(type => (DayWalkthrough)Activator.CreateInstance(type)!)
        .OrderBy(walkthrough => walkthrough.Day);

    /// <summary>
    /// Also watches that nobody comes to rest in a fire, in front of a bed, a shrine, a cabinet or an easel, or over a speaker,
    /// and that Zaz rests in the player's room and in view, clear of doors, passages and whatever answers her.
    /// </summary>
    [Fact]
    public void The_day_can_be_played_from_its_morning()
    {
        using var game = Morning();
        // The day's card has hung its picture in the gallery.
        Assert.Equal([day - 1], SaveManager.Instance!.UnlockedGalleryArt);
        var watch = new StagingWatch();
        game.AfterFrame = watch.Look;
        Play(new Walkthrough(game));
        watch.AssertTidy();
    }

    internal TestGame Morning() => Mornings.Of(day, coins);

    /// <summary>From the first free moment of the day to that of the next.</summary>
    protected internal abstract void Play(Walkthrough you);
}
