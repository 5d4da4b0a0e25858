using Novella.Engine.Scene;
using Novella.Game.Title;
using Novella.Story.Screens;

namespace Novella.Scenes.Title;

/// <summary>
/// Scene glue: the ring's objects join the title screen "TitleUI" (so they fade and hide with it), is built when the title
/// shows and cleared when it hides, and takes input only while the title is the topmost shown screen.
/// </summary>
public sealed class TitleRingBinding : SceneComponent
{
    private TitleScreen? title;
    private RotatingMenuController? controller;
    private bool populateNextFrame;
    private readonly List<StoryScreen> screens = new();

    public MainMenuInitializer? Initializer;

    protected override void OnStarted()
    {
        title = World.FindFirstOfType<TitleScreen>(includeInactive: true);
        controller = Initializer?.Object.Component<RotatingMenuController>();
        if (title is null || Initializer is null)
        {
            Log.Error("The title ring found no title screen to join.");
            return;
        }
        // The ring's objects move under the title so that they fade, hide and take input with it.
        while (Transform.ChildCount > 0) Transform.Child(0).AttachTo(title.Transform, keepWorldPosition: true);
        // The ring takes the place of the engine title's column of buttons.
        title.Transform.ChildNamed("Buttons")?.Object.Activate(false);
        title.ShownChanged += Follow;
        Follow(title.IsShown);
    }

    protected override void OnDestroyed()
    {
        if (title is not null) title.ShownChanged -= Follow;
    }

    private void Follow(bool shown)
    {
        if (shown)
        {
            Initializer!.ResetMenu();
            populateNextFrame = true; // markers of the reset go at the end of this frame
        }
        else Initializer!.ResetMenu();
    }

    protected override void OnFrame()
    {
        if (title is null || controller is null) return;
        if (populateNextFrame)
        {
            populateNextFrame = false;
            Initializer!.PopulateMenu();
        }
        controller.Enabled = title.IsShown && IsTopScreen();
    }

    private bool IsTopScreen()
    {
        var order = Novella.Engine.Ui.WidgetPicker.CanvasOf(title!.Object)?.DrawOrder ?? 0;
        screens.Clear();
        World.FindAllOfType(screens, includeInactive: true);
        foreach (var screen in screens)
        {
            if (screen == title || !screen.IsShown) continue;
            var other = Novella.Engine.Ui.WidgetPicker.CanvasOf(screen.Object)?.DrawOrder ?? 0;
            if (other >= order) return false;
        }
        return true;
    }
}
