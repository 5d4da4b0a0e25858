namespace Novella.Story.Screens;

/// <summary>An engine button that shows the screen of a name.</summary>
public class ShowScreenButton : StoryButton
{
    public string screenName = "";

    protected override void OnButtonClick()
    {
        var screen = StoryScreens.Of(World).Get(screenName);
        if (screen is null) Log.Error($"No screen named \"{screenName}\" is loaded for the button \"{Object.Path}\".");
        else screen.Show();
    }
}
