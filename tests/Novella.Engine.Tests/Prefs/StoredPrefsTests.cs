/*
 * Checks the preferences store against real files: values are kept in memory, written when a frame
 * ends, and read back by a new world. Restart stands for closing and reopening the game on the
 * same file. The damage tests write the file directly and then restart, because it is read at
 * start. The rule they share is that damaged content is reported and kept aside under a .bad name,
 * and the game goes on with what could be read.
 */
namespace Novella.Engine.Tests.Prefs;

public sealed class StoredPrefsTests
{
    [Fact]
    public void PrefsSurviveARestartAndAreWrittenAtTheEndOfTheFrame()
    {
        using var t = new TestWorld();
        var prefs = t.World.Prefs;
        // Reading a key that was never written gives a default and does not create the key.
        Assert.False(prefs.Has("animations"));
        Assert.Equal(0, prefs.ReadInt("animations"));
        Assert.Equal("", prefs.ReadText("GameSlot1"));
        prefs.WriteInt("animations", 1);
        prefs.WriteText("GameSlot1", "Ünïcødé “slot” 🙂");
        prefs.WriteInt("gone", 5);
        prefs.Remove("gone");
        // Nothing is on disk yet, so several writes within a frame can share one file write at its
        // end.
        Assert.False(File.Exists(prefs.FilePath));
        t.Tick();
        Assert.True(File.Exists(prefs.FilePath));

        var again = t.Restart().Prefs;
        Assert.Equal(1, again.ReadInt("animations"));
        Assert.Equal("Ünïcødé “slot” 🙂", again.ReadText("GameSlot1"));
        // The key was written and removed within the same frame and must not reach the file.
        Assert.False(again.Has("gone"));
    }

    /// <summary>
    /// The rows include an object cut off before its closing brace, text that is not JSON, and
    /// valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"animations\": 1")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("")]
    public void ATornOrCorruptFileIsReportedKeptAsideAndDefaultsAreUsed(string content)
    {
        using var t = new TestWorld();
        var path = t.World.Prefs.FilePath;
        File.WriteAllText(path, content);
        var prefs = t.Restart().Prefs;
        Assert.False(prefs.Has("animations"));
        Assert.Contains(t.Errors, e => e.Contains("could not be read"));
        Assert.True(File.Exists(path + ".bad"));
        // After the damage the store has to be usable again: a new value must be saved and outlive
        // another restart.
        prefs.WriteInt("animations", 1);
        t.Tick();
        Assert.Equal(1, t.Restart().Prefs.ReadInt("animations"));
    }

    /// <summary>
    /// Each row holds a good value beside a bad one. Only the bad one is dropped or altered, so
    /// animations still reads 1. In the last row the bad byte has 25 bytes before it, which makes
    /// its zero-based position 25.
    /// </summary>
    [Theory]
    [InlineData("{\"animations\":1,\"volume\":3.5}", "the value of \"volume\" (\"3.5\") is neither a 32-bit integer nor a text and is dropped")]
    [InlineData("{\"animations\":1,\"big\":1e10}", "the value of \"big\" (\"1e10\") is neither")]
    [InlineData("{\"animations\":1,\"flag\":true}", "the value of \"flag\" (\"true\") is neither")]
    [InlineData("{\"animations\":1,\"list\":[1]}", "the value of \"list\" (\"[1]\") is neither")]
    [InlineData("{\"animations\":1,\"none\":null}", "the value of \"none\" (null) is neither")]
    [InlineData("{\"animations\":1,\"name\":\"x\u00FF\"}", "it holds bytes that are not UTF-8 (from byte 25); they are read as U+FFFD")]
    public void DroppedValuesAreLoggedAndTheFileIsKeptAsItWasRead(string content, string problem)
    {
        using var t = new TestWorld();
        var path = t.World.Prefs.FilePath;
        // Latin-1 puts a byte that is not UTF-8 where the text holds \u00FF.
        var bytes = System.Text.Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(path, bytes);
        var prefs = t.Restart().Prefs;
        Assert.Equal(1, prefs.ReadInt("animations"));
        // Compares only the start, since several rows give just the beginning of the message.
        Assert.Contains(t.Logged, e => e.Text.StartsWith($"The preferences file \"{path}\": {problem}", StringComparison.Ordinal));
        Assert.Contains(t.Logged, e => e.Text == $"The preferences file \"{path}\" was kept as \"{path}.bad\" as it was read.");
        // The copy must match byte for byte; saving the decoded text instead would lose the
        // invalid byte.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".bad"));
        // A file that is readable in part is logged below the level of an error, unlike one that
        // cannot be read at all.
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ASecondDamagedFileDoesNotReplaceTheFirstKeptOne()
    {
        using var t = new TestWorld();
        var path = t.World.Prefs.FilePath;
        File.WriteAllText(path, "[first");
        t.Restart();
        File.WriteAllText(path, "[second");
        t.Restart();
        File.WriteAllText(path, "[third");
        t.Restart();
        // The plain .bad name belongs to the first damaged file, which is likely to hold the most
        // of the player's data.
        Assert.Equal("[first", File.ReadAllText(path + ".bad"));
        // The pattern needs a further part between the file name and .bad, so it leaves out the
        // first copy. Sorting is needed because the directory gives no fixed order.
        var kept = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*.bad").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "[second", "[third" }, kept);
    }

    [Fact]
    public void ATemporaryFileOfAnInterruptedWriteIsRemovedAtStart()
    {
        using var t = new TestWorld();
        var path = t.World.Prefs.FilePath;
        // Half-written content under the .tmp name is what remains when the game dies in the
        // middle of a save.
        File.WriteAllText(path + ".tmp", "{\"anim");
        t.Restart();
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Contains(t.Logged, e => e.Text == $"The temporary file \"{path}.tmp\" of an interrupted write was removed.");
    }
}
