namespace Novella.Story.Screens;

/// <summary>What the save-load screen offers.</summary>
public enum SaveLoadMode
{
    QuickLoad = 0,
    Load = 1,
    Save = 2,
}
