/*
 * Keeps a factory for each listed scene, so the streamer can create a scene when it needs one. An
 * address is known only to an instance, so Addresses and RegisterAll create a short-lived scene
 * just to read it. Scene constructors should therefore stay light and leave the work to Build.
 */
using Novella.Engine.Scene;
using Novella.Scenes.Samples;

namespace Novella.Scenes;

/// <summary>Every scene the program can open, by address. Add a scene here to make it loadable (and openable with --scene).</summary>
public static class SceneCatalog
{
    /// <summary>The scene the game opens with.</summary>
    public const string FirstScene = Flow.StartScene.SceneAddress;

    private static readonly Func<IScene>[] Scenes =
    {
        () => new Flow.StartScene(),
        () => new Flow.TitleFlowScene(),
        () => new Flow.PlaybackPanelScene(),
        () => new Flow.ClickThroughFlowScene(),
        () => new Presentation.PresentationScene(),
        () => new Quiz.QuizMinigameScene(),
        () => new Quiz.QuestionEditorScene(),
        () => new Front.FrontScene(),
        () => new SaveLoad.GameSaveLoadScene(),
        () => new Title.RingScene(),
        () => new WidgetSampleScene(),
        () => new MediaSampleScene(),
        () => new StoryDemo.StoryDemoScene(),
        () => new Screens.ScreensSampleScene(),
        () => new Settings.SettingsScene(),
        () => new Backlog.BacklogScene(),
        () => new Settings.SettingsSampleScene(),
    };

    /// <summary>
    /// Evaluated lazily, with new instances on each enumeration. The engine screen scenes that
    /// RegisterAll adds are not included.
    /// </summary>
    public static IEnumerable<string> Addresses => Scenes.Select(f => f().Address);

    public static void RegisterAll(SceneStreamer streamer)
    {
        foreach (var factory in Scenes) streamer.Register(factory().Address, factory);
        foreach (var factory in Screens.EngineScreenScenes.All) streamer.Register(factory().Address, factory);
    }
}
