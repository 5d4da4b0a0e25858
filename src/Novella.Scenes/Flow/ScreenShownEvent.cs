using Novella.Engine.Scene;
using Novella.Story.Screens;

namespace Novella.Scenes.Flow;

/// <summary>Raises a scene event with the screen's shown state whenever the screen on its object starts to show or hide.</summary>
public sealed class ScreenShownEvent : SceneComponent
{
    public SceneEvent<bool> ShownChanged { get; private set; } = new();

    private StoryScreen? screen;

    protected override void OnCreated()
    {
        screen = Component<StoryScreen>();
        if (screen is null) Log.Error($"ScreenShownEvent on \"{Object.Path}\": the object has no screen.");
        else screen.ShownChanged += ShownChanged.Raise;
    }

    protected override void OnDestroyed()
    {
        if (screen is not null) screen.ShownChanged -= ShownChanged.Raise;
    }
}
