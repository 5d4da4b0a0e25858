using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// A tile of a paged grid of save slots: a button with an id text, a selected flag that follows the keyboard
/// focus, a hover fade and a designer-bound click event raised with the id.
/// </summary>
public class GridTile : StoryButton
{
    /// <summary>Shows the id (optional).</summary>
    public UiText? idText;

    /// <summary>Fades in to its designer alpha while the pointer is over the tile (optional).</summary>
    public UiGraphic? hoverGraphic;

    public float hoverFadeDuration = 0.15f;

    private string id = "";
    private float hoverTarget;
    private float hoverAlpha = 1;

    /// <summary>Raised with <see cref="Id"/> by the click step.</summary>
    public SceneEvent<string> Clicked { get; private set; } = new();

    public string Id
    {
        get => id;
        set
        {
            id = value ?? "";
            if (idText is not null) idText.Text = id;
        }
    }

    /// <summary>True while the tile's button holds the keyboard focus.</summary>
    public bool Selected => UIComponent?.IsSelected ?? false;

    /// <summary>The slot shown, counted from 1 (0 before the first bind).</summary>
    public int SlotNumber { get; protected set; }

    /// <summary>The slot's saved game, or null when it is empty (or damaged).</summary>
    public SavedGame? State { get; protected set; }

    /// <summary>What is wrong with the slot's file when it holds one that cannot be read, else null.</summary>
    public string? Damage { get; protected set; }

    /// <summary>True when the slot has a file that cannot be read.</summary>
    public bool IsDamaged => Damage is not null;

    /// <summary>The grid that made the tile.</summary>
    public PagedGrid? Grid { get; internal set; }

    /// <summary>The grid's callback for a chosen slot (save, load...).</summary>
    protected Action<int>? ClickCallback { get; private set; }

    /// <summary>The grid's callback for deleting a slot.</summary>
    protected Action<int>? DeleteCallback { get; private set; }

    /// <summary>Called by the grid once for each tile it creates.</summary>
    public virtual void Initialize(Action<int> onClicked, Action<int> onDeleteClicked)
    {
        ClickCallback = onClicked;
        DeleteCallback = onDeleteClicked;
    }

    /// <summary>Called by the grid whenever the shown page puts a slot on this tile.</summary>
    public virtual void Bind(int slotNumber, SavedGame? state)
    {
        SlotNumber = slotNumber;
        State = state;
        Damage = state is null ? Grid?.DamageOf?.Invoke(slotNumber) : null;
        Id = slotNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The click step: raises <see cref="Clicked"/> with the id.</summary>
    protected override void OnButtonClick() => Clicked.Raise(Id);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (hoverGraphic is null) return;
        hoverAlpha = hoverGraphic.Alpha;
        hoverGraphic.Alpha = 0;
    }

    protected override void OnPointerEntered() => hoverTarget = hoverAlpha;

    protected override void OnPointerExited() => hoverTarget = 0;

    protected override void OnFrame()
    {
        if (hoverGraphic is null || hoverGraphic.Alpha == hoverTarget) return;
        var step = hoverFadeDuration <= 0 ? 1 : hoverAlpha * World.Clock.RealFrameSeconds / hoverFadeDuration;
        hoverGraphic.Alpha = hoverTarget > hoverGraphic.Alpha
            ? Math.Min(hoverTarget, hoverGraphic.Alpha + step)
            : Math.Max(hoverTarget, hoverGraphic.Alpha - step);
    }

    protected override void OnCloned(SceneComponent original)
    {
        ClickCallback = null;
        DeleteCallback = null;
        Grid = null;
        hoverTarget = 0;
    }
}
