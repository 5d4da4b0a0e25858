using Novella.Engine.Scene;
using Novella.Scenes.Backlog;

namespace Novella.Scenes.Screens;

/// <summary>The engine's own screen scenes, for the scene catalogue and for scenes that load them all.</summary>
public static class EngineScreenScenes
{
    public static IReadOnlyList<Func<IScene>> All { get; } = new Func<IScene>[]
    {
        () => new TitleScene(),
        () => new SaveLoadScene(),
        () => new ConfirmationScene(),
        () => new EngineBacklogScene(),
        () => new ClickThroughScene(),
        () => new SettingsContainerScene(),
        () => new ControlPanelScene(),
    };

    public static IEnumerable<string> Addresses => All.Select(f => f().Address);
}
