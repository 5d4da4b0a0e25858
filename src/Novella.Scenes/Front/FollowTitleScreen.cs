using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.Title;
using Novella.Story.Screens;

namespace Novella.Scenes.Front;

/// <summary>
/// Scene glue: the title renders show while the title screen is shown and hide while it is hidden, and fade with it.
/// </summary>
public sealed class FollowTitleScreen : SceneComponent
{
    private TitleScreen? title;
    private UiGroup? group;

    public RendersManager? Renders;

    /// <summary>The renders draw the title's background under them: the title's own is cleared.</summary>
    public bool TakesBackground;

    protected override void OnStarted()
    {
        title = World.FindFirstOfType<TitleScreen>(includeInactive: true);
        if (title is null)
        {
            Log.Error("The title renders found no title screen to follow.");
            return;
        }
        group = Object.Component<UiGroup>() ?? Object.Add<UiGroup>();
        if (TakesBackground && title.Object.Component<UiImage>() is { } own) own.Tint = Color.Clear;
        title.ShownChanged += Follow;
        Follow(title.IsShown);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (title is not null && group is not null) group.Alpha = title.Group.Alpha;
    }

    protected override void OnDestroyed()
    {
        if (title is not null) title.ShownChanged -= Follow;
    }

    private void Follow(bool shown)
    {
        if (Renders is null) return;
        if (shown) Renders.ShowRenders();
        else Renders.HideRenders();
    }
}
