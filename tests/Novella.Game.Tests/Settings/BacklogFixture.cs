/*
 * Builds the world that the backlog tests share. The constructor first creates the characters,
 * then calls Make for the backlog with three portraits, and tests read the results through Entries
 * and Last. Make is static and takes the world, so a test can add a second backlog with other
 * portraits to the same world.
 */
using Novella.Engine.Ui;
using Novella.Game.Settings.Backlog;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Settings;

/// <summary>A world with characters and the backlog "BacklogUI": its entry template carries authorImg and authorTxt.</summary>
public sealed class BacklogFixture : IDisposable
{
    public static readonly Picture DefaultPortrait = Portrait("default");
    public static readonly Picture DevuPortrait = Portrait("devu");
    public static readonly Picture LowerPortrait = Portrait("zavor");

    public BacklogFixture()
    {
        // The display names cover separate cases: lower case, blanks only, and a name of several
        // words that differs from its id.
        Test = new GameTestWorld(story: new StoryConfig
        {
            CommandAssemblies = GameTestWorld.GameStory().CommandAssemblies,
            Characters = new Dictionary<string, ActorConfig>
            {
                ["devu"] = new() { DisplayName = "devu" },
                ["zavor"] = new() { DisplayName = "zavor" },
                ["blank"] = new() { DisplayName = "   " },
                ["Vur"] = new() { DisplayName = "vur the Elder" },
            },
        });
        // The capital in "Devu" and the small letter in "zavor" matter: authors are matched by
        // their capitalised name, so the second portrait is never found.
        Backlog = Make(Test, new List<CharImage>
        {
            new() { name = "Default", sprite = DefaultPortrait },
            new() { name = "Devu", sprite = DevuPortrait },
            new() { name = "zavor", sprite = LowerPortrait },
        });
    }

    public GameTestWorld Test { get; }

    public BacklogScreen Backlog { get; }

    /// <summary>
    /// This is evaluated anew on each enumeration, so take a list if the entries must outlive a
    /// later Clear.
    /// </summary>
    public IEnumerable<BacklogEntry> Entries => Backlog.Entries.Cast<BacklogEntry>();

    public BacklogEntry Last => (BacklogEntry)Backlog.Entries[^1];

    public static BacklogScreen Make(GameTestWorld t, List<CharImage> charImages, string name = "BacklogUI")
    {
        BacklogScreen backlog = null!;
        t.Build(s =>
        {
            var canvas = s.Object(name + "Canvas");
            canvas.Add<UiCanvas>();
            var root = s.Child(canvas, name);
            var template = s.Child(root, "Entry");
            var message = s.Child(template, "Message").Add<UiText>();
            var authorTxt = s.Child(template, "Author");
            var author = authorTxt.Add<UiText>();
            var image = s.Child(template, "Portrait").Add<UiImage>();
            var voice = s.Child(template, "Voice").Add<UiButton>();
            // The entry template gets its parts by reference. The name's object is passed beside
            // its text because the tests check that the whole object is switched off.
            var entry = template.Add(new BacklogEntry { messageText = message, authorText = author, authorImg = image, authorTxt = authorTxt, playVoiceButton = voice });
            backlog = root.Add(new BacklogScreen { entryTemplate = entry, charImages = charImages });
        }, name);
        return backlog;
    }

    /// <summary>
    /// One opaque white pixel is enough, since tests tell portraits apart by the texture name.
    /// </summary>
    private static Picture Portrait(string name) => Picture.Whole(new ImageTexture(1, 1, new byte[] { 255, 255, 255, 255 }, name));

    public void Dispose() => Test.Dispose();
}
