namespace Novella.Story.State;

/// <summary>How many save slots there are and how they are named.</summary>
public sealed class SaveSlotSettings
{
    /// <summary>Numbered slots, 1 to this limit.</summary>
    public int SlotLimit { get; set; } = 30;

    /// <summary>Quick-save slots, 1 (the newest) to this limit.</summary>
    public int QuickSlotLimit { get; set; } = 18;

    /// <summary>The folder of the data folder that holds the slot files.</summary>
    public string Folder { get; set; } = "saves";

    public string SlotIdOf(int slotNumber) => "GameSave" + slotNumber;

    public string QuickSlotIdOf(int slotNumber) => "GameQuickSave" + slotNumber;
}
