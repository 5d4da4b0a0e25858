namespace Novella.Engine.Tests.Prefs;

public sealed class StoredPrefsTests
{
    [Fact]
    public void PrefsSurviveARestartAndAreWrittenAtTheEndOfTheFrame()
    {
        using var t = new TestWorld();
        var prefs = t.World.Prefs;
        Assert.False(prefs.Has("animations"));
        Assert.Equal(0, prefs.ReadInt("animations"));
        Assert.Equal("", prefs.ReadText("GameSlot1"));
        prefs.WriteInt("animations", 1);
        prefs.WriteText("GameSlot1", "Ünïcødé “slot” 🙂");
        prefs.WriteInt("gone", 5);
        prefs.Remove("gone");
        Assert.False(File.Exists(prefs.FilePath));
        t.Tick();
        Assert.True(File.Exists(prefs.FilePath));

        var again = t.Restart().Prefs;
        Assert.Equal(1, again.ReadInt("animations"));
        Assert.Equal("Ünïcødé “slot” 🙂", again.ReadText("GameSlot1"));
        Assert.False(again.Has("gone"));
    }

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
        prefs.WriteInt("animations", 1);
        t.Tick();
        Assert.Equal(1, t.Restart().Prefs.ReadInt("animations"));
    }
}
