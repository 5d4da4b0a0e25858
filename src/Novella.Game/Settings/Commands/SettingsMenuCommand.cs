using Novella.Engine.Scene;

namespace Novella.Game.Settings.Commands;

/// <summary>Base of the settings screen's confirmed actions.</summary>
public abstract class SettingsMenuCommand : SceneComponent, IExecute
{
    public abstract void Execute();
}
