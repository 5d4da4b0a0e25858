/*
 * Builds the save-load screen as a tree of objects: a tinted root with a mode label, a close
 * button and three grids made by one helper. Build passes the finished widgets to
 * SaveLoadScreenBase, which is their only link to the screen's logic here. Each grid gets its own
 * template tile, page buttons and page label, so the grids share no objects.
 */
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Screens;

namespace Novella.Scenes.Screens;

/// <summary>The save-load screen "SaveLoadUI" with its save, load and quick-load grids of six tiles a page.</summary>
public sealed class SaveLoadScene : IScene
{
    public const string SceneAddress = "engine/save-load";

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "SaveLoadCanvas", ScreenOrder.SaveLoad), "SaveLoadUI");
        root.Add<UiImage>().Tint = SceneKit.PanelColor;
        var mode = SceneKit.Label(b, root, "Mode", 160, 50, 800, 90, "Load", 64);
        var close = SceneKit.Button(b, root, "Close", 1560, 50, 200, 80, "Close");
        root.Add(new SaveLoadScreenBase
        {
            saveGrid = Grid(b, root, "SaveGrid"),
            loadGrid = Grid(b, root, "LoadGrid"),
            quickLoadGrid = Grid(b, root, "QuickLoadGrid"),
            modeText = mode,
            closeButton = close,
        });
    }

    private static PagedGrid Grid(SceneBuilder b, SceneObject screen, string name)
    {
        // Each grid fills the canvas, so the three lie over one another with their tiles and page
        // buttons in the same places.
        var root = b.Child(screen, name).FillCanvas();
        var tile = Tile(b, root);
        var previous = SceneKit.Button(b, root, "Previous", 160, 900, 220, 80, "<");
        var next = SceneKit.Button(b, root, "Next", 1540, 900, 220, 80, ">");
        var page = SceneKit.Label(b, root, "Page", 760, 900, 400, 80, "", 40, TextAlignment.Center);
        // Six items in three columns make two rows. Spacing of 540 by 340 leaves 20 units between
        // tiles of 520 by 320; the last column ends at 160 + 2 * 540 + 520 = 1760, level with the
        // right edge of the next button.
        return root.Add(new PagedGrid
        {
            ItemsPerPage = 6,
            columns = 3,
            tileSpacing = new Vector2(540, 340),
            tileTemplate = tile,
            previousPageButton = previous,
            nextPageButton = next,
            pageText = page,
        });
    }

    private static SlotTile Tile(SceneBuilder b, SceneObject grid)
    {
        // Positions are canvas coordinates, not offsets from the tile, so each child adds left and
        // top itself.
        const float left = 160, top = 180;
        var image = SceneKit.Panel(b, grid, "Tile", left, top, 520, 320, SceneKit.TileColor);
        var obj = image.Object;
        var hover = SceneKit.Panel(b, obj, "Hover", left, top, 520, 320, SceneKit.Highlight);
        // The highlight covers the whole tile, so it must let clicks through to the tile's button.
        hover.ReceivesClicks = false;
        var thumbnail = b.Child(obj, "Thumbnail").Place(left + 16, top + 16, 304, 171).Add<UiRawImage>();
        thumbnail.ReceivesClicks = false;
        var title = SceneKit.Label(b, obj, "Title", left + 16, top + 200, 488, 50, "", 34);
        var date = SceneKit.Label(b, obj, "Date", left + 16, top + 254, 380, 50, "", 28);
        var delete = SceneKit.Button(b, obj, "Delete", left + 400, top + 240, 104, 64, "Del", 28);
        obj.Add<UiButton>();
        return obj.Add(new SlotTile { titleText = title, dateText = date, thumbnail = thumbnail, deleteButton = delete, hoverGraphic = hover });
    }
}
