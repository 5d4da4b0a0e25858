using Novella.Story.Playback;

namespace Novella.Game.Settings.Commands;

/// <summary>Returns to the main menu by playing a designer-set script (started, not awaited).</summary>
public sealed class MainMenuSettingsCommand : SettingsMenuCommand
{
    public ScriptRunner? playScript;

    public override void Execute()
    {
        if (playScript is null) throw new InvalidOperationException($"MainMenuSettingsCommand on \"{Object.Path}\" has no playScript.");
        playScript.Run();
    }
}
