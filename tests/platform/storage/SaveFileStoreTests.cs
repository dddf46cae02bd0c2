/*
 * Checks that a save file store returns what was saved and loses no data when a file is damaged,
 * locked, unwritable or scrambled with another key. Every test runs on its own TestGame, whose
 * data folder holds the file, and Dispose ends that game. Reading a file back takes a new store on
 * the same name, since a store loads when it is constructed.
 */
namespace Orrwn.Tests;

public sealed class SaveFileStoreTests : IDisposable
{
    private const string Name = "store.txt";

    private readonly TestGame game = TestGame.Empty();

    private string StorePath => Path.Combine(game.DataFolder, Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("ninechars")]
    public void Values_come_back_by_key_and_type_once_saved(string? scrambleKey)
    {
        var store = new SaveFileStore(Name, scrambleKey);
        store.Set("a", "雨 \"rain\" 🌧");
        // The same key holds a string and an integer side by side, as each type has its own set of
        // values.
        store.Set("a", -7);
        store.Set("b", 0.1f);
        store.Set("c", true);
        Assert.False(new SaveFileStore(Name, scrambleKey).Has("a"));

        Assert.True(store.Save());

        var again = new SaveFileStore(Name, scrambleKey);
        Assert.Equal(("雨 \"rain\" 🌧", -7, 0.1f), (again.GetString("a"), again.GetInt("a"), again.GetFloat("b")));
        Assert.True(again.GetBool("c"));
        // The key b exists only as a float, so asking for an integer gives the fallback.
        Assert.Equal(5, again.GetInt("b", 5));
        Assert.Equal(scrambleKey is null, File.ReadAllText(StorePath).StartsWith("{\"StringData\":[{\"Key\":\"a\",\"Value\":"));
    }

    /// <summary>
    /// The cases range from text cut off halfway to valid JSON that the store cannot use, such as a
    /// null key, a number too big for an int or half of a surrogate pair. Each must count as
    /// unreadable as a whole.
    /// </summary>
    [Theory]
    [InlineData("{\"StringData\":[{\"Key\":\"a\",\"Val")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"SomethingElse\":1}")]
    [InlineData("{\"IntData\":[null]}")]
    [InlineData("{\"IntData\":[{\"Key\":null,\"Value\":1}]}")]
    [InlineData("{\"IntData\":[{\"Key\":\"a\",\"Value\":99999999999}]}")]
    [InlineData("{\"StringData\":[{\"Key\":\"a\",\"Value\":null}]}")]
    [InlineData("{\"StringData\":[{\"Key\":\"a\",\"Value\":\"\\ud800\"}]}")]
    public void An_unreadable_file_is_kept_under_the_name_that_the_log_gives(string damaged)
    {
        game.ExpectError("unreadable");
        // The first name is taken, so the damaged file has to go to number 2 and leave the earlier
        // one alone.
        File.WriteAllText(StorePath + ".unreadable-1", "an earlier one");
        File.WriteAllText(StorePath, damaged);

        var store = new SaveFileStore(Name);

        Assert.False(store.Has("a"));
        Assert.True(store.Save());
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".unreadable-2"));
        Assert.Contains(game.Frames(1).Logged, entry => entry.Message.Contains(Name + ".unreadable-2"));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_never_overwritten()
    {
        game.ExpectError("cannot be opened");
        File.WriteAllText(StorePath, "precious");
        SaveFileStore store;
        // The lock is held only while the store is constructed. By the time of Save the file is
        // free again, and the store must still refuse, because it never saw what the file holds.
        using (File.Open(StorePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) store = new SaveFileStore(Name);

        Assert.False(store.Save());
        Assert.Equal("precious", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_commit_that_cannot_be_written_changes_neither_the_file_nor_the_store()
    {
        game.ExpectError("could not be written");
        var store = new SaveFileStore(Name);
        store.Commit(() => store.Set("coins", 1));
        // A folder under this name blocks the new file that a commit writes first, so the second
        // commit fails before it touches the store's file.
        Directory.CreateDirectory(StorePath + ".new");

        Assert.False(store.Commit(() => store.Set("coins", 2)));

        // The store must go back to 1 as well, or memory and file would disagree after the
        // failure.
        Assert.Equal((1, 1), (store.GetInt("coins"), new SaveFileStore(Name).GetInt("coins")));
    }

    [Theory]
    [InlineData(null, "ninechars")]
    [InlineData("ninechars", null)]
    [InlineData("ninechars", "othernine")]
    public void A_file_written_with_another_scramble_is_kept_and_can_still_be_read_with_its_own(string? written, string? read)
    {
        game.ExpectError("unreadable");
        var store = new SaveFileStore(Name, written);
        store.Commit(() => store.Set("coins", 5));

        // Constructing this store sets the file aside, so it has to come before the next line,
        // which opens it under its new name with the key it was written with.
        Assert.False(new SaveFileStore(Name, read).Has("coins"));
        Assert.Equal(5, new SaveFileStore(Name + ".unreadable-1", written).GetInt("coins"));
    }
}
