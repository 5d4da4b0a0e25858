using Novella.Story.Screens;

namespace Novella.Game.SaveLoad;

/// <summary>
/// The game's save-load screen: the engine's screen over grids of route tiles. Its tiles only select; once a save
/// has ended the saved slot's tile runs its click step, so the panel and the previews show the new save.
/// </summary>
public class SaveLoadScreen : SaveLoadScreenBase
{
    /// <summary>The grid of the mode shown.</summary>
    public SaveSlotGrid? GridShown => (Mode switch
    {
        SaveLoadMode.Save => saveGrid,
        SaveLoadMode.Load => loadGrid,
        _ => quickLoadGrid,
    }) as SaveSlotGrid;
}
