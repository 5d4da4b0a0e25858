/*
 * Builds the save-load screen from the widgets up: first the three grids and the side panel, then
 * the components that are handed those widgets, and last the event bindings. Components with
 * references are created with an object initializer, so their fields are set before Add attaches
 * them. SaveSlotManager is the centre: page changes, the panel's buttons and the name field lead
 * to its methods. The cancel controller lives on a separate root object and uses the same
 * CancellableUIStack as the manager.
 */
using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;
using Novella.Scenes.Screens;
using static Novella.Scenes.SceneKit;

namespace Novella.Scenes.SaveLoad;

/// <summary>
/// The game's save-load screen "SaveLoadUI": save, load and quick-load grids of six route tiles a page, each with
/// its big preview; the panel with the date, the name field and Save, Load, Rename and Delete; the paging caps;
/// and the cancel controller that closes the topmost open screen. Load it instead of the engine's save-load scene.
/// </summary>
public sealed class GameSaveLoadScene : IScene
{
    public const string SceneAddress = "saveload";

    /// <summary>Screens whose close button goes on the cancel stack when they show.</summary>
    public static readonly string[] CancellableScreens = { "SaveLoadUI", "SettingsUI", "BacklogUI", "ProfilesUI" };

    // Layout (canvas units): tiles 360x200 in 3 columns from (80, 170); the preview and the panel on the right.
    private const float TileLeft = 80, TileTop = 170, TileWidth = 360, TileHeight = 200;
    /// <summary>
    /// Distance between tile origins, not the gap: 390 - 360 leaves 30 across and 240 - 200 leaves
    /// 40 down. Columns start at 80, 470 and 860, so the third ends at 1220, just left of the panel
    /// at 1230; two rows end at 610, above the paging buttons at 660.
    /// </summary>
    private static readonly Vector2 TileSpacing = new(390, 240);
    private const float PanelLeft = 1230;
    /// <summary>
    /// The lower position clears the date line, which covers 570 to 620. NameEmpty overlaps that
    /// line, so it suits only a panel with no date to show.
    /// </summary>
    public static readonly Vector2 NameWithSave = new(PanelLeft, 640);
    public static readonly Vector2 NameEmpty = new(PanelLeft, 580);

    public string Address => SceneAddress;

    public void Build(SceneBuilder b)
    {
        var root = SceneKit.Screen(b, SceneKit.Canvas(b, "SaveLoadCanvas", ScreenOrder.SaveLoad), "SaveLoadUI");
        root.Add<UiImage>().Tint = SceneKit.PanelColor;
        var mode = Label(b, root, "Mode", TileLeft, 50, 600, 90, "Load", 64, TextAlignment.Center);
        mode.Alignment = TextAlignment.Left;
        // The name must stay equal to CancelButtonPusher.CloseButtonName, because the pusher looks
        // the button up as a child of the screen by that name.
        var close = PictureButton(b, root, "Close", 1780, 40, 96, 96, "UI/Close");
        var textures = new SaveLoadTextures(b.World);
        var saveGrid = Grid(b, root, "SaveGrid", textures);
        var loadGrid = Grid(b, root, "LoadGrid", textures);
        var quickLoadGrid = Grid(b, root, "QuickLoadGrid", textures);

        var date = Label(b, root, "Date", PanelLeft, 570, 620, 50, "", 30, TextAlignment.Center);
        date.Alignment = TextAlignment.Left;
        var name = NameField(b, root);
        var save = SceneKit.Button(b, root, "Save", PanelLeft, 760, 300, 80, "Save");
        var load = SceneKit.Button(b, root, "Load", PanelLeft + 320, 760, 300, 80, "Load");
        var rename = SceneKit.Button(b, root, "Rename", PanelLeft, 860, 300, 80, "Rename");
        var delete = SceneKit.Button(b, root, "Delete", PanelLeft + 320, 860, 300, 80, "Delete");
        // Nothing is selected when the screen is built, so the four actions start disabled; the
        // manager receives references to them below.
        foreach (var button in new[] { save, load, rename, delete }) button.Interactable = false;

        root.Add(new SaveLoadScreen { saveGrid = saveGrid, loadGrid = loadGrid, quickLoadGrid = quickLoadGrid, modeText = mode, closeButton = close });
        // Only the save and load grids take part in navigation and page events. The quick-load
        // grid is handed to SaveLoadScreen alone.
        var navigation = root.Add(new SaveLoadNavigation
        {
            saveGridSerialized = new InterfaceRef<IPaginatedActiveGrid>(saveGrid),
            loadGridSerialized = new InterfaceRef<IPaginatedActiveGrid>(loadGrid),
            nextPageSave = saveGrid.nextPageButton,
            nextPageLoad = loadGrid.nextPageButton,
        });
        // Comes after the navigation because it takes that component as a reference.
        var manager = root.Add(new SaveSlotManager
        {
            saveGrid = saveGrid,
            loadGrid = loadGrid,
            text = date,
            ID = name,
            LoadButton = load,
            SaveButton = save,
            deleteButton = delete,
            renameButton = rename,
            cancellableUIStack = CancellableUIStack.Of(b.World),
            namePositionWithSave = NameWithSave,
            namePositionEmpty = NameEmpty,
            saveLoadNavigation = navigation,
        });
        saveGrid.PageChanged.Bind(manager, nameof(SaveSlotManager.OnPageChanged));
        loadGrid.PageChanged.Bind(manager, nameof(SaveSlotManager.OnPageChanged));
        save.Clicked.Bind(manager, nameof(SaveSlotManager.SaveSelectedSlot));
        load.Clicked.Bind(manager, nameof(SaveSlotManager.LoadSelectedSlotAsync));
        delete.Clicked.Bind(manager, nameof(SaveSlotManager.DeleteSlot));
        name.Submitted.Bind(manager, nameof(SaveSlotManager.RenameSlot));
        // The Rename button has no direct call to the manager. SubmitField raises the name field's
        // Submitted event with the current text, so the button and the field's own submission both
        // arrive at RenameSlot through the binding above.
        rename.Clicked.Bind(rename.Object.Add(new SubmitField { field = name }), nameof(SubmitField.Submit));

        var cancel = b.Object("UICancelController");
        cancel.Add(new UICancelController { cancellableUIStack = CancellableUIStack.Of(b.World) });
        // ToList gives the pusher its own list, so changes to it cannot alter the shared static
        // array.
        cancel.Add(new CancelButtonPusher { screenNames = CancellableScreens.ToList(), cancellableUIStack = CancellableUIStack.Of(b.World) });
    }

    private static UiInputField NameField(SceneBuilder b, SceneObject root)
    {
        // The field starts at the position for a slot with a save. Its text is inset by 16 on each
        // side, which leaves 620 - 32 = 588.
        var obj = b.Child(root, "Name").Place(NameWithSave.X, NameWithSave.Y, 620, 70);
        obj.Add<UiImage>().Tint = new Color(0.95f, 0.95f, 0.97f);
        var shown = Label(b, obj, "Text", NameWithSave.X + 16, NameWithSave.Y, 588, 70, "", 34, TextAlignment.Center);
        shown.Alignment = TextAlignment.Left;
        shown.Color = Color.Black;
        var field = obj.Add<UiInputField>();
        field.TextView = shown;
        field.CharacterLimit = 40;
        return field;
    }

    private static SaveSlotGrid Grid(SceneBuilder b, SceneObject screen, string name, SaveLoadTextures textures)
    {
        var root = b.Child(screen, name).FillCanvas();
        // The tile is made first because the preview below takes its default picture from it, and
        // the grid then uses it as the template.
        var tile = Tile(b, root, textures);
        var previous = PictureButton(b, root, "Previous", TileLeft, 660, 96, 96, "UI/ArrowLeft");
        // Lines up the button's right edge with the third column: 80 + 780 + 360 - 96 = 1124, and
        // 1124 + 96 = 1220.
        var next = PictureButton(b, root, "Next", TileLeft + 2 * TileSpacing.X + TileWidth - 96, 660, 96, 96, "UI/ArrowRight");
        var page = Label(b, root, "Page", TileLeft + 400, 668, 340, 80, "", 40, TextAlignment.Center);
        var preview = b.Child(root, "Preview").Place(PanelLeft, 170, 620, 349).Add<UiImage>();
        // When the default picture could not be loaded this is null, and the preview is left
        // without a picture.
        if (tile.defaultThumbnail is { } empty) preview.Picture = Picture.Whole(empty);
        // Six items in three columns give two rows, which is the height the paging buttons'
        // position allows for.
        return root.Add(new SaveSlotGrid
        {
            ItemsPerPage = 6,
            columns = 3,
            tileSpacing = TileSpacing,
            tileTemplate = tile,
            previousPageButton = previous,
            nextPageButton = next,
            pageText = page,
            saveThumbnail = preview,
        });
    }

    private static SaveSlotTile Tile(SceneBuilder b, SceneObject grid, SaveLoadTextures textures)
    {
        var obj = b.Child(grid, "Tile").Place(TileLeft, TileTop, TileWidth, TileHeight);
        var picture = obj.Add<UiRawImage>();
        obj.Add<UiButton>();
        var hover = SceneKit.Panel(b, obj, "Hover", TileLeft, TileTop, TileWidth, TileHeight, SceneKit.Highlight);
        // The highlight covers the whole tile, so it must let clicks through to the tile's button;
        // the damaged mark is set the same way.
        hover.ReceivesClicks = false;
        var delete = PictureButton(b, obj, "Delete", TileLeft + TileWidth - 56, TileTop + 8, 48, 48, "UI/Close");
        var damaged = SceneKit.Panel(b, obj, "Damaged", TileLeft + 20, TileTop + 60, TileWidth - 40, TileHeight - 100, new Color(0.85f, 0.85f, 0.87f));
        damaged.ReceivesClicks = false;
        Label(b, damaged.Object, "Text", TileLeft + 20, TileTop + 60, TileWidth - 40, TileHeight - 100, SaveSlotManager.DamagedSlotText, 40, TextAlignment.Center)
            .Color = new Color(0.75f, 0.1f, 0.1f);
        damaged.Object.Activate(false);
        var tile = new SaveSlotTile { thumbnailImage = picture, deleteButton = delete, hoverGraphic = hover, damagedMark = damaged.Object };
        // Fills in the pictures before the tile is attached, and before Grid reads
        // defaultThumbnail from it.
        textures.Apply(tile);
        obj.Add(tile);
        delete.Clicked.Bind(tile, SaveSlotTile.DeleteButtonHandler);
        return tile;
    }
}
