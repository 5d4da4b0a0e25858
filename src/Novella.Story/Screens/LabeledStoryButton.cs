using Novella.Engine.Ui;

namespace Novella.Story.Screens;

/// <summary>An engine button with a text label that can take the keyboard focus.</summary>
public class LabeledStoryButton : StoryButton
{
    public UiText? label;

    /// <summary>Makes the button the selected widget.</summary>
    public void Focus()
    {
        if (UIComponent is not null) UiFocus.Of(World).Select(UIComponent);
    }
}
