using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Settings.Backlog;

namespace Novella.Scenes.Backlog;

/// <summary>
/// The game's backlog "BacklogUI": a masked scroll view of entries, each with its author's portrait (the default one,
/// with the name, for authors without a portrait of their own), the text, voice replay and a jump back.
/// </summary>
public sealed class BacklogScene : IScene
{
    public const string SceneAddress = "backlog";
    /// <summary>Portraits by display name; "Default" goes first.</summary>
    public static readonly string[] Portraits = { "Default", "Devu", "Zavor", "Zurer", "Vur", "Revor", "Vaziv", "Vuvuda", "Classmate" };

    private const float Left = 160, Top = 150, EntryHeight = 170;

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var (root, content, scroll, close) = EngineBacklogScene.BuildFrame(b, "Log");
        var images = Portraits.Select(name => new CharImage { name = name, sprite = Picture.Load(b.World, "Backlog/" + name) }).ToList();
        root.Add(new BacklogScreen
        {
            entryTemplate = Entry(b, content),
            scrollView = scroll,
            closeButton = close,
            entryHeight = EntryHeight,
            charImages = images,
        });
    }

    private static BacklogEntry Entry(SceneBuilder b, SceneObject content)
    {
        var obj = b.Child(content, "Entry").Place(Left, Top, 1600, EntryHeight);
        var portrait = b.Child(obj, "Portrait").Place(Left + 15, Top + 10, 150, 150).Add<UiImage>();
        portrait.PreserveAspect = true;
        portrait.ReceivesClicks = false;
        var authorTxt = b.Child(obj, "AuthorName").Place(Left + 190, Top + 10, 600, 44);
        var author = SceneKit.Label(b, authorTxt, "Text", Left + 190, Top + 10, 600, 44, "", 32);
        author.Color = new Color(1f, 0.85f, 0.5f);
        var message = SceneKit.Label(b, obj, "Message", Left + 190, Top + 58, 1010, 100, "", 32);
        var voice = SceneKit.Button(b, obj, "Voice", Left + 1220, Top + 50, 170, 70, "Voice", 28);
        var jump = SceneKit.Button(b, obj, "Jump", Left + 1410, Top + 50, 170, 70, "Jump", 28);
        return obj.Add(new BacklogEntry
        {
            authorText = author,
            messageText = message,
            playVoiceButton = voice,
            rollbackButton = jump,
            authorImg = portrait,
            authorTxt = authorTxt,
        });
    }
}
