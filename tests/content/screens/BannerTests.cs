/*
 * Checks that a banner interrupted by a menu or a shop still gets its full time on the screen,
 * that the pencil sounds again for later news, and that a finished step is announced under its
 * quest's title. The tests of showing hang a counter on the game's AfterFrame, play the scene and
 * compare the count with FramesOfABanner. Counting frames adds up the time before and after an
 * interruption, so a banner cut short fails like one that never comes.
 */
namespace Orrwn.Tests;

public sealed class BannerTests
{
    private const string News = "The ferry runs again";

    /// <summary>A banner shows for 3.6 s; this is all of it but the moments in which it drops in and fades.</summary>
    private const int FramesOfABanner = 96;

    private static MenuManager Menus => MenuManager.Required;

    public enum Opening { Pause, SavePoint, SaveFromPause }

    [Theory]
    [InlineData(Opening.Pause, -6)]
    [InlineData(Opening.Pause, 0)]
    [InlineData(Opening.Pause, 3)]
    [InlineData(Opening.SavePoint, -6)]
    [InlineData(Opening.SavePoint, 0)]
    [InlineData(Opening.SavePoint, 3)]
    [InlineData(Opening.SaveFromPause, -3)]
    [InlineData(Opening.SaveFromPause, 8)]
    public void A_banner_that_drops_in_as_a_menu_opens_comes_back_when_it_closes_and_plays_out(Opening opening, int later)
    {
        using var game = MenuGame.Playing().Resize(1280, 720).Wait(5);
        var seen = CountFramesShowing(game);

        if (later <= 0) Announce(game.Frames(-later));
        // A save point has no key here, so its menu is called directly. The last case goes through
        // the pause menu first, so that the news meets the opening of the second menu and not of
        // the first.
        _ = opening switch
        {
            Opening.Pause => game.Press(Key.Escape),
            Opening.SavePoint => Do(game, SaveLoadMenu.Instance!.ShowSaveMenu),
            _ => game.Press(Key.Escape).Wait(0.5f).MoveTo(game.Control("Menu/save")).Press(Key.Enter),
        };
        if (later > 0) Announce(game.Frames(later));

        // While the menu is open the news must not be readable, and the two seconds give the
        // banner time to get out of the way.
        game.Wait(2).AssertLayersApart();
        Assert.False(game.Shows(News));
        // Saving closes the save menu. When it was reached from the pause menu, that one is still
        // open below and needs its own Escape.
        _ = opening switch
        {
            Opening.Pause => game.Press(Key.Escape),
            Opening.SavePoint => game.Choose("Slot2", "Yes"),
            _ => game.Choose("Slot2", "Yes").Press(Key.Escape),
        };

        // This is longer than the 3.6 s of a whole banner, so it can play out and fade even if it
        // starts again from the beginning. The last check relies on that: no menu on top and the
        // canvas at alpha 0.
        game.Wait(4.5f);
        Assert.True(seen() >= FramesOfABanner, $"The banner showed for {seen()} frames.");
        Assert.Equal((null, 0), (Menus.Top, Menus.questItemCanvas!.Alpha));
    }

    [Fact]
    public void A_banner_for_something_bought_waits_behind_the_shop_and_plays_out_after()
    {
        using var game = Mornings.Of(4, coins: 100).Open("Day_4_Town");
        var you = new Walkthrough(game).Settle().WalkTo(game.Find("Fishmonger").Position.X);
        game.Press(Key.E);
        you.ReadUntil(() => Menus.Top is not null);
        var seen = CountFramesShowing(game, Localisation.Translate(Items.Sardine.itemName));

        game.Wait(0.4f).MoveTo(game.Control(Items.Sardine.AssetName)).Hold(Key.Enter).Until(() => Items.Sardine.IsOwned);
        // Four seconds outlast a banner, so one that ran on unseen behind the shop would be spent
        // before Escape and the count would fall short.
        game.Release(Key.Enter).Wait(4).AssertLayersApart().Press(Key.Escape).Wait(4.5f);

        Assert.True(seen() >= FramesOfABanner, $"The banner showed for {seen()} frames.");
    }

    /// <summary>The pencil is heard for news, and again for news that comes later.</summary>
    [Fact]
    public void The_pencil_is_heard_again_for_later_news()
    {
        using var game = MenuGame.Playing().Wait(1);
        var (scratches, wasScratching) = (0, false);
        // Counts the starts of the sound and not its frames: silent, sounding, sounding, silent,
        // sounding gives 2. Three announcements must give two starts, as the first two come with
        // no frame between them.
        game.AfterFrame = () =>
        {
            var isScratching = TestGame.Sounding.Contains(Sounds.Pencil.clip);
            scratches += isScratching && !wasScratching ? 1 : 0;
            wasScratching = isScratching;
        };

        Announce(game);
        Announce(game);
        game.Wait(5);
        Announce(game);
        game.Wait(1);

        Assert.Equal(2, scratches);
    }

    [Fact]
    public void A_step_done_in_play_is_announced_under_the_title_of_its_quest()
    {
        using var game = Mornings.Of(1);
        // The title is read before the step is carried out, as that may change which quest is the
        // current one.
        var seen = CountFramesShowing(game, Localisation.Translate(QuestManager.Instance!.CurrentMainQuest!.titleKey));

        Day1.BorrowALight.Execute();
        game.Wait(5);

        Assert.True(seen() >= FramesOfABanner, $"The banner showed for {seen()} frames.");
    }

    private static void Announce(TestGame game) => Menus.GetNewQuestItem(MenuManager.QuestUpdatedBanner, News);

    /// <summary>
    /// Lets a plain call stand among the chained ones in a switch, and runs one frame so that the
    /// call takes effect.
    /// </summary>
    private static TestGame Do(TestGame game, System.Action call)
    {
        call();
        return game.Frames(1);
    }

    /// <summary>Counts, from now on, the frames in which a banner with this text can be read.</summary>
    private static Func<int> CountFramesShowing(TestGame game, string text = News)
    {
        // Both lambdas share this variable, so the returned function gives the count at the time
        // it is called. The handler is assigned and not added, so a second counter on the same
        // game would silence the first.
        var frames = 0;
        game.AfterFrame = () => frames += Menus.questItemText is { } label && label.Text == text && game.VisibleLabels.Contains(label)
            ? 1
            : 0;
        return () => frames;
    }
}
