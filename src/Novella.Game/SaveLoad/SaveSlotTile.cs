using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Input;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.SaveLoad;

/// <summary>
/// The game's save-slot tile: it shows a picture of the save's story route, idle or selected. A click only
/// selects the slot: it fills the grids' previews, flips the tile textures and tells "SaveLoadUI" the slot number.
/// </summary>
public class SaveSlotTile : GridTile
{
    /// <summary>Story routes a save can belong to.</summary>
    public enum Route
    {
        Neutral = 0,
        Devu = 1,
        Zavor = 2,
        Zurer = 3,
        Vur = 4,
        Revor = 5,
        Vaziv = 6,
    }

    public const string PanelObjectName = "SaveLoadUI";
    public const string SelectMessage = "UpdateSelectedInfo";

    private static readonly (string Token, Route Route)[] RouteTokens =
    {
        ("devu", Route.Devu), ("zavor", Route.Zavor), ("zurer", Route.Zurer),
        ("vur", Route.Vur), ("revor", Route.Revor), ("vaziv", Route.Vaziv),
    };

    public ImageTexture? NeutralIdle, DevuIdle, ZavorIdle, ZurerIdle, VurIdle, RevorIdle, VazivIdle, EmptyIdle;
    public ImageTexture? NeutralSelected, DevuSelected, ZavorSelected, ZurerSelected, VurSelected, RevorSelected, VazivSelected, EmptySelected;

    /// <summary>The big preview's picture for a slot without a save (or a save without a screenshot).</summary>
    public ImageTexture? defaultThumbnail;

    /// <summary>The tile's picture.</summary>
    public UiRawImage? thumbnailImage;

    /// <summary>Required; wired by the scene, not by the tile.</summary>
    public UiButton? deleteButton;

    /// <summary>The picture of an empty tile (the same texture as <see cref="EmptyIdle"/> lets it highlight).</summary>
    public ImageTexture? emptySlotThumbnail;

    /// <summary>Shown over the empty picture while the slot's file cannot be read (optional).</summary>
    public SceneObject? damagedMark;

    /// <summary>The grid's callbacks; the tile keeps <see cref="onClicked"/> and never calls it.</summary>
    public Action<int>? onClicked;
    public Action<int>? onDeleteClicked;

    public SaveLoadScreen? saveLoadUI;

    private InputChannel? deleteInput;

    private ImageTexture?[] IdleTextures => new[] { NeutralIdle, DevuIdle, ZavorIdle, ZurerIdle, VurIdle, RevorIdle, VazivIdle, EmptyIdle };

    private ImageTexture?[] SelectedTextures => new[] { NeutralSelected, DevuSelected, ZavorSelected, ZurerSelected, VurSelected, RevorSelected, VazivSelected, EmptySelected };

    public override void Initialize(Action<int> onClicked, Action<int> onDeleteClicked)
    {
        base.Initialize(onClicked, onDeleteClicked);
        this.onClicked = onClicked;
        this.onDeleteClicked = onDeleteClicked;
        var services = World.Service<StoryServices>();
        saveLoadUI = StoryScreens.Of(World).TryGet<SaveLoadScreen>();
        ListenToDeleteInput(false);
        deleteInput = services?.TryGet<StoryInput>()?.DeleteChannel;
        ListenToDeleteInput(true);
    }

    public override void Bind(int slotNumber, SavedGame? state)
    {
        base.Bind(slotNumber, state);
        // An empty slot has nothing to delete (a damaged file can be deleted).
        deleteButton?.Object.Activate(state is not null || IsDamaged);
        damagedMark?.Activate(IsDamaged);
        if (thumbnailImage is null) return;
        thumbnailImage.Texture = state is null ? emptySlotThumbnail : GetRouteThumbnail(GetRoute(state));
    }

    /// <summary>Runs the click step from code, as a click on the tile would.</summary>
    public void ClickedSlot() => OnButtonClick();

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        var source = State?.Thumbnail ?? defaultThumbnail;
        var preview = source is null ? null : Picture.FromTexture(source, new Rect(0, 0, source.Width, source.Height), new Vector2(0.5f, 0.5f));
        foreach (var grid in World.FindAllOfType<SaveSlotGrid>())
            if (grid.saveThumbnail is not null) grid.saveThumbnail.Picture = preview;
        foreach (var tile in World.FindAllOfType<SaveSlotTile>())
        {
            if (tile.SlotNumber == SlotNumber) SetPicture(GetSelectedThumbnail(thumbnailImage?.Texture));
            else tile.SetPicture(GetDeselectedThumbnail(tile.thumbnailImage?.Texture));
        }
        var panel = World.FindByName(PanelObjectName);
        if (panel is not null && !panel.CallByName(SelectMessage, SlotNumber))
            Log.Error($"No component of \"{PanelObjectName}\" takes the message \"{SelectMessage}\".");
    }

    /// <summary>The name a scene binds to reach <see cref="HandleDeleteButtonClicked"/>, which stays protected.</summary>
    public const string DeleteButtonHandler = nameof(HandleDeleteButtonClicked);

    /// <summary>Hands the slot to the delete callback; for a designer binding on the delete button.</summary>
    protected virtual void HandleDeleteButtonClicked()
    {
        if (SlotNumber > 0 && (State is not null || IsDamaged)) onDeleteClicked?.Invoke(SlotNumber);
    }

    /// <summary>The delete input deletes the focused tile's save (or damaged file) while the save-load screen is shown.</summary>
    protected virtual void HandleDeleteInputActivated()
    {
        if (saveLoadUI is not { IsShown: true } || !Object.ActiveInHierarchy || !Selected || (State is null && !IsDamaged)) return;
        onDeleteClicked?.Invoke(SlotNumber);
    }

    /// <summary>The route of a save: the first route token its script's name contains, else Neutral.</summary>
    private static Route GetRoute(SavedGame state)
    {
        var name = (state.ScriptName ?? "").ToLowerInvariant();
        foreach (var (token, route) in RouteTokens)
            if (name.Contains(token, StringComparison.Ordinal)) return route;
        return Route.Neutral;
    }

    private ImageTexture? GetRouteThumbnail(Route route) => route switch
    {
        Route.Neutral => NeutralIdle,
        Route.Devu => DevuIdle,
        Route.Zavor => ZavorIdle,
        Route.Zurer => ZurerIdle,
        Route.Vur => VurIdle,
        Route.Revor => RevorIdle,
        Route.Vaziv => VazivIdle,
        _ => null,
    };

    private ImageTexture? GetSelectedThumbnail(ImageTexture? idle) => Twin(idle, IdleTextures, SelectedTextures);

    private ImageTexture? GetDeselectedThumbnail(ImageTexture? selected) => Twin(selected, SelectedTextures, IdleTextures);

    /// <summary>The partner of the last pair whose first texture is the given one; the texture itself when none is.</summary>
    private static ImageTexture? Twin(ImageTexture? texture, ImageTexture?[] from, ImageTexture?[] to)
    {
        var result = texture;
        for (var i = 0; i < from.Length; i++)
            if (ReferenceEquals(from[i], texture)) result = to[i];
        return result;
    }

    private void SetPicture(ImageTexture? texture)
    {
        if (thumbnailImage is not null) thumbnailImage.Texture = texture;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (deleteButton is null) Log.Error($"SaveSlotTile on \"{Object.Path}\" needs its deleteButton set.");
        if (thumbnailImage is null) Log.Error($"SaveSlotTile on \"{Object.Path}\" needs its thumbnailImage set; it cannot show pictures.");
        emptySlotThumbnail ??= PictureLibrary.Of(World).WhiteTexture;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ListenToDeleteInput(false);
    }

    protected override void OnCloned(SceneComponent original)
    {
        base.OnCloned(original);
        onClicked = null;
        onDeleteClicked = null;
        deleteInput = null;
    }

    private void ListenToDeleteInput(bool on)
    {
        if (deleteInput is null) return;
        if (on) deleteInput.Started.Subscribe(HandleDeleteInputActivated);
        else deleteInput.Started.Unsubscribe(HandleDeleteInputActivated);
    }
}
