using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Story.Tests.Screens;

/// <summary>Builds the engine's screens for tests, laid out on 1920x1080 canvases as a scene would.</summary>
public static class ScreenKit
{
    public static SceneObject Canvas(SceneBuilder b, string name, int drawOrder)
    {
        var root = b.Object(name);
        root.Add(new UiCanvas { DrawOrder = drawOrder });
        return root;
    }

    public static SceneObject Panel(SceneBuilder b, SceneObject parent, string name, float left, float top, float width, float height)
        => b.Child(parent, name).Place(left, top, width, height);

    public static UiButton Button(SceneBuilder b, SceneObject parent, string name, float left, float top)
    {
        var obj = Panel(b, parent, name, left, top, 200, 80);
        obj.Add<UiImage>();
        return obj.Add<UiButton>();
    }

    /// <summary>"ConfirmationUI" on a canvas above everything: a blocker over the screen, the message, Yes at (860, 700) and No at (1060, 700).</summary>
    public static ConfirmationDialog Dialog(SceneBuilder b)
    {
        var canvas = Canvas(b, "DialogCanvas", 100);
        var root = Panel(b, canvas, "ConfirmationUI", 0, 0, 1920, 1080);
        root.Add(new UiImage { Tint = new Color(0, 0, 0, 0.5f) });
        var message = Panel(b, root, "Message", 560, 400, 800, 200).Add<UiText>();
        var yes = Button(b, root, "Yes", 760, 660);
        var no = Button(b, root, "No", 960, 660);
        return root.Add(new ConfirmationDialog { messageText = message, yesButton = yes, noButton = no });
    }

    public static ClickThroughScreenBase ClickThrough(SceneBuilder b)
    {
        var canvas = Canvas(b, "ClickThroughCanvas", 90);
        var root = Panel(b, canvas, "ClickThroughUI", 0, 0, 1920, 1080);
        root.Add(new UiImage { Tint = Color.Clear });
        root.Add<UiButton>();
        return root.Add<ClickThroughScreenBase>();
    }

    /// <summary>A grid of six tiles (3x2, 300x200 each from (300, 200)) with page buttons at the bottom.</summary>
    public static PagedGrid Grid(SceneBuilder b, SceneObject parent, string name)
    {
        var root = Panel(b, parent, name, 0, 0, 1920, 1080);
        var template = Panel(b, root, "Tile", 300, 200, 300, 200);
        template.Add<UiImage>();
        template.Add<UiButton>();
        var title = Panel(b, template, "Title", 0, 0, 300, 40).Add<UiText>();
        var delete = Button(b, template, "Delete", 400, 320);
        var tile = template.Add(new SlotTile { titleText = title, deleteButton = delete });
        var previous = Button(b, root, "Previous", 300, 900);
        var next = Button(b, root, "Next", 1400, 900);
        var grid = root.Add(new PagedGrid { ItemsPerPage = 6, columns = 3, tileSpacing = new Vector2(320, 220), tileTemplate = tile, previousPageButton = previous, nextPageButton = next });
        return grid;
    }

    /// <summary>"SaveLoadUI" with its three grids.</summary>
    public static SaveLoadScreenBase SaveLoad(SceneBuilder b)
    {
        var canvas = Canvas(b, "SaveLoadCanvas", 10);
        var root = Panel(b, canvas, "SaveLoadUI", 0, 0, 1920, 1080);
        root.Add<UiImage>();
        var close = Button(b, root, "Close", 1700, 20);
        return root.Add(new SaveLoadScreenBase
        {
            saveGrid = Grid(b, root, "SaveGrid"),
            loadGrid = Grid(b, root, "LoadGrid"),
            quickLoadGrid = Grid(b, root, "QuickLoadGrid"),
            closeButton = close,
        });
    }

    /// <summary>The save-load screen, the backlog, the confirmation dialog and the click-through screen.</summary>
    public static (SaveLoadScreenBase SaveLoad, BacklogScreenBase Backlog, ConfirmationDialog Dialog) Menus(SceneBuilder b)
    {
        var saveLoad = SaveLoad(b);
        var backlog = Backlog(b);
        var dialog = Dialog(b);
        ClickThrough(b);
        return (saveLoad, backlog, dialog);
    }

    /// <summary>"ControlPanelUI": auto, skip, save, load, quick save, quick load, backlog, settings, hide at x = 100 + 200 i, y 40.</summary>
    public static ControlPanel Panel(SceneBuilder b)
    {
        var root = Panel(b, Canvas(b, "PanelCanvas", 30), "ControlPanelUI", 0, 0, 1920, 80);
        var buttons = Enumerable.Range(0, 9).Select(i => Button(b, root, "B" + i, i * 200, 0)).ToArray();
        return root.Add(new ControlPanel
        {
            autoPlayButton = buttons[0], skipButton = buttons[1], saveButton = buttons[2], loadButton = buttons[3],
            quickSaveButton = buttons[4], quickLoadButton = buttons[5], backlogButton = buttons[6],
            settingsButton = buttons[7], hideInterfaceButton = buttons[8],
        });
    }

    /// <summary>The centre of the tile at a position of the shown page; its delete button is 50 right of and 60 below it.</summary>
    public static Vector2 TileCentre(int position) => new(300 + (position % 3) * 320 + 150, 200 + (position / 3) * 220 + 100);

    /// <summary>"BacklogUI" with a scroll view and an entry template.</summary>
    public static BacklogScreenBase Backlog(SceneBuilder b, int maxMessages = 100)
    {
        var canvas = Canvas(b, "BacklogCanvas", 20);
        var root = Panel(b, canvas, "BacklogUI", 0, 0, 1920, 1080);
        root.Add<UiImage>();
        var view = Panel(b, root, "View", 200, 100, 1520, 880);
        var content = Panel(b, view, "Content", 0, 0, 1520, 0);
        var scroll = view.Add(new UiScrollView { Content = content.Transform });
        var entry = Panel(b, content, "Entry", 0, 0, 1520, 150);
        var author = Panel(b, entry, "Author", 0, 0, 300, 40).Add<UiText>();
        var message = Panel(b, entry, "Message", 0, 40, 1200, 100).Add<UiText>();
        var voice = Button(b, entry, "Voice", 1300, 40);
        var template = entry.Add(new BacklogEntryBase { authorText = author, messageText = message, playVoiceButton = voice });
        return root.Add(new BacklogScreenBase { entryTemplate = template, scrollView = scroll, maxMessages = maxMessages });
    }
}
