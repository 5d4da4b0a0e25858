/*
 * Ends the application through the world's App when executed.
 */
namespace Novella.Game.Settings.Commands;

/// <summary>Quits the application.</summary>
public sealed class ExitGameSettingsCommand : SettingsMenuCommand
{
    public override void Execute() => World.App.Exit();
}
