using System.Globalization;
using Novella.Engine.Ui;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// The engine's own save-slot tile: it shows the slot's title, save time and thumbnail, and a click hands the
/// slot number to the grid's click callback (save, load...). A damaged slot says so.
/// </summary>
public class SlotTile : GridTile
{
    public UiText? titleText;
    public UiText? dateText;
    public UiRawImage? thumbnail;
    public UiButton? deleteButton;

    private UiButton? subscribedDelete;
    private UiButton? subscribedClick;

    public override void Bind(int slotNumber, SavedGame? state)
    {
        base.Bind(slotNumber, state);
        if (titleText is not null) titleText.Text = IsDamaged ? $"Slot {slotNumber}: damaged save" : state is null ? $"Slot {slotNumber}: empty" : $"Slot {slotNumber}";
        if (dateText is not null) dateText.Text = state is null ? "" : state.SavedAt.ToString("g", CultureInfo.CurrentCulture);
        if (thumbnail is not null)
        {
            thumbnail.Texture = state?.Thumbnail;
            thumbnail.Alpha = state?.Thumbnail is null ? 0 : 1;
        }
        if (deleteButton is not null) deleteButton.Interactable = state is not null || IsDamaged;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        subscribedDelete = deleteButton;
        subscribedDelete?.Clicked.Subscribe(OnDeleteClicked);
        subscribedClick = UIComponent;
        subscribedClick?.Clicked.Subscribe(OnTileClicked);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        subscribedDelete?.Clicked.Unsubscribe(OnDeleteClicked);
        subscribedClick?.Clicked.Unsubscribe(OnTileClicked);
    }

    /// <summary>A click by the player (not the click step run from code) hands the slot to the grid's callback.</summary>
    private void OnTileClicked()
    {
        if (IsActiveAndEnabled && SlotNumber > 0) ClickCallback?.Invoke(SlotNumber);
    }

    private void OnDeleteClicked()
    {
        if (SlotNumber > 0) DeleteCallback?.Invoke(SlotNumber);
    }

}
