/*
 * Checks how the backlog turns an author id into a name and a portrait, and how entries are added,
 * extended, saved and restored. The id leads to a display name, whose first letter is capitalised,
 * and that result selects the portrait. A portrait of the author's own hides the name, while the
 * default one leaves it visible. Most tests use the small fixture world, and one opens the real
 * backlog scene to check its portraits.
 */
using Novella.Game.Settings.Backlog;
using Novella.Scenes.Backlog;
using Novella.Story.State;
using Novella.TestKit;

namespace Novella.Game.Tests.Settings;

public sealed class BacklogScreenTests : IDisposable
{
    private readonly BacklogFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The script name is the same throughout, so only the line number distinguishes the positions.
    /// </summary>
    private static SavedPlaybackSpot Spot(int line) => new("Day1", line);

    [Theory]
    [InlineData("devu", "Devu", "devu", false)]       // own portrait, name hidden
    [InlineData("Vur", "Vur the Elder", "default", true)] // default portrait, name shown
    [InlineData("zavor", "Zavor", "default", true)]   // a lower-case portrait name never matches
    [InlineData("blank", "Blank", "default", true)]   // a display name of blanks falls back to the id
    [InlineData("stranger", "Stranger", "default", true)] // no character: the id itself
    public void AuthorsGetACapitalisedNameAndAPortraitByThatName(string authorId, string shown, string portrait, bool nameShown)
    {
        f.Backlog.AddMessage("Hello.", authorId, null, Spot(1));
        var entry = f.Last;
        Assert.Equal(shown, entry.Author);
        Assert.Equal(portrait, entry.Portrait!.Texture.Name);
        Assert.Equal(nameShown, entry.ShowsAuthorName);
        Assert.Equal(nameShown, entry.authorTxt!.ActiveSelf);
        Assert.True(entry.authorImg!.Enabled);
        Assert.Equal(shown, entry.authorText!.Text);
        Assert.Empty(f.Test.Errors);
    }

    /// <summary>The shipped backlog with the shipped characters: each listed one shows its own portrait without the name.</summary>
    [Theory]
    [InlineData("Devu", "Devu", false)]
    [InlineData("Vaziv", "Vaziv", false)]
    [InlineData("Classmate", "Classmate", false)]
    [InlineData("stranger", "Default", true)]
    public void TheShippedBacklogShowsTheShippedPortraits(string authorId, string portrait, bool nameShown)
    {
        // The kit starts without opening a scene, so the backlog scene can be opened alone by its
        // address.
        using var kit = new GameKit(open: false);
        kit.Open(BacklogScene.SceneAddress);
        kit.Tick();
        // Inactive objects are included so that the screen is found even while it is not shown.
        var backlog = kit.World.FindFirstOfType<BacklogScreen>(includeInactive: true)!;
        kit.World.RunOnContext(() => backlog.AddMessage("Hello.", authorId, null, Spot(1)));
        var entry = (BacklogEntry)backlog.Entries[^1];
        // The expected name goes through the same helper: "stranger" becomes "Stranger", while its
        // portrait is the default one.
        Assert.Equal(BacklogScreen.Capitalise(authorId), entry.Author);
        Assert.Equal("Backlog/" + portrait, entry.Portrait!.Texture.Name);
        Assert.Equal(nameShown, entry.ShowsAuthorName);
        Assert.Equal(nameShown, entry.authorTxt!.ActiveSelf);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void MessagesWithoutAnAuthorShowNeitherPortraitNorName()
    {
        f.Backlog.AddMessage("The rain kept on.", "", null, Spot(1));
        // Appending extends the last entry and puts a space between the texts, whereas
        // SpawnMessage starts a new entry. Three calls therefore leave two entries.
        f.Backlog.AppendMessage("And on.", null, Spot(2));
        f.Backlog.SpawnMessage("Chose: stay", "", Array.Empty<string>(), null);
        Assert.Equal(2, f.Backlog.Entries.Count);
        foreach (var entry in f.Entries)
        {
            Assert.Equal("", entry.Author);
            Assert.False(entry.ShowsAuthorName);
            Assert.Null(entry.Portrait);
            // The image is switched off as well as left without a picture, because an empty author
            // must not fall back to the default portrait.
            Assert.False(entry.authorImg!.Enabled);
        }
        Assert.Equal("The rain kept on. And on.", f.Backlog.Entries[0].Message);
        Assert.Empty(f.Test.Errors);
    }

    [Fact]
    public void AnEmptyPortraitListShowsEntriesWithoutPortraitAndReportsItOnce()
    {
        // With no portraits there is no default either. Entries are still added with their names
        // visible, and two messages give just one error report.
        var bare = BacklogFixture.Make(f.Test, new List<CharImage>(), "BareBacklog");
        bare.AddMessage("One.", "devu", null, Spot(1));
        bare.AddMessage("Two.", "zavor", null, Spot(2));
        Assert.Equal(2, bare.Entries.Count);
        var entry = (BacklogEntry)bare.Entries[1];
        Assert.Equal("Zavor", entry.Author);
        Assert.True(entry.ShowsAuthorName);
        Assert.Null(entry.Portrait);
        Assert.Single(f.Test.Errors, e => e.Contains("charImages holds no default portrait"));
    }

    [Fact]
    public void RestoredEntriesChooseTheSamePortraitsAgain()
    {
        f.Backlog.AddMessage("Hi.", "devu", "devu-hi", Spot(1));
        f.Backlog.AddMessage("Hm.", "Vur", null, Spot(2));
        f.Backlog.AddMessage("...", "", null, Spot(3));
        // ToList is needed because Entries is evaluated lazily. Without it, the values would be
        // read only after Clear and LoadState, and the comparison would prove nothing.
        var before = f.Entries.Select(e => (e.Author, e.Portrait?.Texture.Name, e.ShowsAuthorName)).ToList();
        var game = new SavedGame();
        f.Backlog.SaveState(game);
        // Clearing first ensures that the entries compared below come from the saved game.
        f.Backlog.Clear();

        f.Backlog.LoadState(game);
        var after = f.Entries.Select(e => (e.Author, e.Portrait?.Texture.Name, e.ShowsAuthorName)).ToList();
        Assert.Equal(before, after);
        Assert.Equal(new[] { "devu-hi" }, f.Backlog.Entries[0].VoiceClips);
    }

    /// <summary>
    /// The rows cover an accented letter, text already in capitals that must not be lowered, a
    /// first character without an upper case, a single letter, and an empty name that must not
    /// cause an index error.
    /// </summary>
    [Theory]
    [InlineData("devu", "Devu")]
    [InlineData("élise", "Élise")]
    [InlineData("DEVU", "DEVU")]
    [InlineData("1st", "1st")]
    [InlineData("a", "A")]
    [InlineData("", "")]
    public void CapitalisingChangesOnlyTheFirstCharacter(string name, string expected)
        => Assert.Equal(expected, BacklogScreen.Capitalise(name));
}
