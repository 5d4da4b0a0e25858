using Novella.Engine.Scene;

namespace Novella.Desktop.Scenes.Engine;

/// <summary>The engine's own screen scenes, for the scene catalogue and for scenes that load them all.</summary>
public static class EngineScreenScenes
{
    public static IReadOnlyList<Func<IScene>> All { get; } = new Func<IScene>[]
    {
        () => new TitleScene(),
        () => new SaveLoadScene(),
        () => new ConfirmationScene(),
        () => new BacklogScene(),
        () => new ClickThroughScene(),
        () => new SettingsContainerScene(),
        () => new ControlPanelScene(),
    };

    public static IEnumerable<string> Addresses => All.Select(f => f().Address);
}
