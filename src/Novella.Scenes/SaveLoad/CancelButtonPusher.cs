using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;
using Novella.Story.Screens;

namespace Novella.Scenes.SaveLoad;

/// <summary>
/// Scene glue: when one of the named screens starts to show, its close button (the child "Close") goes on the
/// cancel stack. Screens of scenes loaded later are picked up as those scenes arrive.
/// </summary>
public sealed class CancelButtonPusher : SceneComponent
{
    public const string CloseButtonName = "Close";

    public List<string> screenNames = new();
    public CancellableUIStack? cancellableUIStack;

    private readonly List<(StoryScreen Screen, Action<bool> Handler)> bound = new();
    private int scenesSeen = -1;

    protected override void OnFrame()
    {
        var loaded = World.Streamer.Loaded.Count;
        if (loaded == scenesSeen || bound.Count == screenNames.Count) return;
        scenesSeen = loaded;
        var screens = StoryScreens.Of(World);
        foreach (var name in screenNames)
        {
            if (bound.Exists(b => b.Screen.ScreenName == name) || screens.Get(name) is not { } screen) continue;
            var close = screen.Object.Transform.ChildNamed(CloseButtonName)?.Object.Component<UiButton>();
            if (close is null)
            {
                Log.Error($"The screen \"{name}\" has no close button \"{CloseButtonName}\" for the cancel stack.");
                bound.Add((screen, _ => { }));
                continue;
            }
            Action<bool> handler = shown =>
            {
                if (shown) (cancellableUIStack ??= CancellableUIStack.Of(World)).PushCancelButton(close);
            };
            screen.ShownChanged += handler;
            bound.Add((screen, handler));
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var (screen, handler) in bound) screen.ShownChanged -= handler;
        bound.Clear();
    }
}
