namespace Novella.Story.Screens;

/// <summary>An engine button that shows the save-load screen in a mode.</summary>
public class OpenSaveLoadButton : StoryButton
{
    public SaveLoadMode mode = SaveLoadMode.Load;

    protected override void OnButtonClick()
    {
        var screen = StoryScreens.Of(World).TryGet<SaveLoadScreenBase>();
        if (screen is null) Log.Error($"No save-load screen is loaded for the button \"{Object.Path}\".");
        else screen.ShowMode(mode);
    }
}
