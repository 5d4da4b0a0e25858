/*
 * Builds the backlog screen in two steps: BuildFrame lays out the panel, title, close button and
 * masked scroll view, and Entry adds one row under the scroll content. Build hands both to a
 * BacklogScreenBase, with the row as its entryTemplate. BacklogScene calls the same BuildFrame
 * with its own title and row, so a change to the frame shows in both.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Scenes.Screens;
using Novella.Story.Screens;

namespace Novella.Scenes.Backlog;

/// <summary>The backlog "BacklogUI": a masked scroll view of entries with author, text, voice replay and a jump back.</summary>
public sealed class EngineBacklogScene : IScene
{
    public const string SceneAddress = "engine/backlog";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var (root, content, scroll, close) = BuildFrame(b, "Backlog");
        root.Add(new BacklogScreenBase { entryTemplate = Entry(b, content), scrollView = scroll, closeButton = close });
    }

    /// <summary>The screen "BacklogUI" with its title, close button and masked scroll view, for scenes that add the backlog component.</summary>
    public static (SceneObject Root, SceneObject Content, UiScrollView Scroll, UiButton Close) BuildFrame(SceneBuilder b, string title)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "BacklogCanvas", ScreenOrder.Backlog), "BacklogUI");
        root.Add<UiImage>().Tint = SceneKit.PanelColor;
        SceneKit.Label(b, root, "Title", 160, 40, 800, 80, title, 64);
        var close = SceneKit.Button(b, root, "Close", 1560, 40, 200, 80, "Close");
        // Positions are canvas coordinates, not offsets from the parent: the content below sits at
        // 160, 150 like the view that holds it.
        var view = b.Child(root, "View").Place(160, 150, 1600, 860);
        view.Add<UiMask>();
        view.Add<UiImage>().Tint = new Color(0, 0, 0, 0.2f);
        var content = b.Child(view, "Content").Place(160, 150, 1600, 0);
        var scroll = view.Add<UiScrollView>();
        scroll.Content = content.Transform;
        return (root, content, scroll, close);
    }

    private static BacklogEntryBase Entry(SceneBuilder b, SceneObject content)
    {
        // The view's corner in BuildFrame, repeated; moving the view means changing these too.
        const float left = 160, top = 150;
        var obj = b.Child(content, "Entry").Place(left, top, 1600, 150);
        var author = SceneKit.Label(b, obj, "Author", left + 20, top + 10, 600, 44, "", 32);
        author.Color = new Color(1f, 0.85f, 0.5f);
        var message = SceneKit.Label(b, obj, "Message", left + 20, top + 56, 1180, 90, "", 32);
        // Measured from the row's left edge, the message ends at 1200, Voice runs from 1220 to
        // 1390 and Jump from 1410 to 1580, inside the row's 1600.
        var voice = SceneKit.Button(b, obj, "Voice", left + 1220, top + 40, 170, 70, "Voice", 28);
        var jump = SceneKit.Button(b, obj, "Jump", left + 1410, top + 40, 170, 70, "Jump", 28);
        return obj.Add(new BacklogEntryBase { authorText = author, messageText = message, playVoiceButton = voice, rollbackButton = jump });
    }
}
