/*
 * Puts the game through trouble from outside, such as a full disk, a lost pad, odd window sizes
 * and foreign cultures, and checks that play goes on and saves stay whole. The tests start from a
 * prepared morning, a flat course or an empty game, and drive it with chained calls. Those that
 * make writing fail announce the error with ExpectError before they cause it.
 */
using System.Globalization;
using Orrwn.Desktop;

namespace Orrwn.Tests;

/// <summary>What the machine round the game can do to it.</summary>
public class MishapTests
{
    [SkippableFact]
    public void On_a_full_disk_a_save_is_refused_the_old_one_stays_and_the_log_gives_up_quietly()
    {
        const string AlwaysFull = "/dev/full";
        // The device exists on Linux and fails each write for want of space; elsewhere the test
        // counts as skipped.
        Skip.IfNot(File.Exists(AlwaysFull));
        using var game = Mornings.Of(3).ExpectError("could not be written");
        var file = Path.Combine(game.DataFolder, SaveManager.FileName);
        var before = File.ReadAllText(file);
        // The test relies on a save being written under this name first: that write fails, while
        // the real save file could still be written.
        File.CreateSymbolicLink(file + ".new", AlwaysFull);
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "Orrwn.log"), AlwaysFull);

        // There is nothing to assert: the log passes if neither writing nor closing throws.
        using (var log = new LogFile(game.DataFolder)) log.Write(new LogEntry(LogLevel.Info, "Started"));

        Assert.True(game.SaveInto(3).ShowsTerm("Notices/notSaved"));
        Assert.Equal(before, File.ReadAllText(file));
    }

    [Fact]
    public void The_game_can_be_played_without_a_data_folder_that_it_could_write_in()
    {
        using var game = TestGame.Empty().ExpectError("could not be written");
        // Not recursive, so this throws if the folder already holds anything.
        Directory.Delete(game.DataFolder);
        File.WriteAllText(game.DataFolder, "A file in the folder's place stops even the superuser.");
        using (var log = new LogFile(game.DataFolder)) log.Write(new LogEntry(LogLevel.Info, "Started"));

        new Walkthrough(game.Open(SplashScene.Name)).NewGame().TalkTo(Cast.Fisher).Did(Day1.BorrowALight);

        Assert.True(game.SaveInto(2).ShowsTerm("Notices/notSaved"));
        Assert.False(game.ShowsTerm("Notices/saved") || LoadingScreenManager.Instance!.saveIcon.IsActive);
        // The folder is put back before the game is disposed of.
        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);
    }

    [Theory]
    [InlineData(Key.StickRight, Key.PadSouth)]
    [InlineData(Key.Right, Key.Space)]
    public void A_pad_unplugged_or_the_focus_lost_in_mid_jump_lets_go_of_everything(Key run, Key jump)
    {
        using var game = Course.On(Course.Flat).Hold(run).Wait(0.3f).Hold(jump).Frames(4);
        Assert.False(game.Pilot.IsGrounded);

        if (jump == Key.PadSouth) Input.Devices.DisconnectPad(game.Pad);
        else game.Runtime.SetFocus(false);

        // The landing place is taken once the player has had time to stop. If the run key still
        // counted as held, the next second would carry the player further than the tolerance.
        var landing = game.Until(() => game.Pilot.IsGrounded, within: 2).Wait(0.3f).Pilot.Foot;
        Assert.Equal(0, Vector2.Distance(landing, game.Wait(1).Pilot.Foot), tolerance: 0.01f);
        // Letting go must not lock the controls, so the player has to be able to walk again.
        game.Pilot.WalkTo(0);
    }

    [SkippableTheory]
    [InlineData(1, 1)]
    [InlineData(3840, 2160)]
    public void A_window_of_any_size_is_drawn_and_leaves_no_mark_once_it_is_back_to_normal(int width, int height)
    {
        using var game = Mornings.Of(3).Resize(width, height);
        game.Pilot.WalkTo(game.Pilot.Foot.X + 2);

        // Draws the pause menu at the odd size; the click on resume below then works only if the
        // layout has recovered.
        game.Press(Key.Escape).Wait(0.5f).Picture();

        game.Resize(1280, 720).AssertLegible().ClickOn("Pause/resume");
        Assert.True(Camera.Main!.VisibleArea(0).Contains(game.Pilot.Foot) && Time.Scale == 1);
    }

    /// <summary>
    /// German writes 1.5 as 1,5, Turkish changes the case of i differently, and Saudi Arabic brings
    /// another calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void The_culture_of_the_system_changes_neither_the_save_file_nor_the_cards(string culture) =>
        Assert.Equal(SaveAndRead(CultureInfo.InvariantCulture), SaveAndRead(new CultureInfo(culture)));

    private static string SaveAndRead(CultureInfo culture)
    {
        (var usual, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        try
        {
            // Four digits of coins would show a group separator, as in 1,234 or 1.234, if the
            // culture leaked into the text.
            using var game = Mornings.Of(3, coins: 1234).SaveInto(3).Choose("Menu/load");
            var labels = string.Join('|', game.VisibleLabels.Select(label => label.Text));
            return labels + File.ReadAllText(Path.Combine(game.DataFolder, SaveManager.FileName));
        }
        finally
        {
            // Runs after a failure too, or the culture would leak into later tests on this thread.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
