using Novella.Engine.Scene;
using Novella.Story.Screens;
using Novella.Story.Services;

namespace Novella.Game.Settings.Commands;

/// <summary>Asks the engine's confirmation dialog a designer-written question and runs the chosen action on yes.</summary>
public sealed class SettingsConfirmation : SceneComponent
{
    /// <summary>"Result Command".</summary>
    public InterfaceRef<IExecute> resultCommandSerialized = new();

    public string confirmationMessageMenu = "";

    private ConfirmationDialog? confirmationUI;

    private IExecute resultCommand
        => resultCommandSerialized.Value ?? throw new InvalidOperationException($"SettingsConfirmation on \"{Object.Path}\" has no result command.");

    /// <summary>Starts one confirmation; the answer is handled on a later frame.</summary>
    public void TriggerConfirmation()
        => World.RunOnContext(() => StoryTask.RunDetached(Confirm, $"SettingsConfirmation on \"{Object.Path}\""));

    private async Task Confirm()
    {
        var dialog = Dialog();
        if (await dialog.Confirm(confirmationMessageMenu)) resultCommand.Execute();
    }

    // Looked up when first needed, once the story engine is ready.
    private ConfirmationDialog Dialog()
    {
        if (confirmationUI is { IsDestroyed: false }) return confirmationUI;
        var services = World.Service<StoryServices>();
        if (services is not { IsReady: true }) throw new InvalidOperationException("The story engine is not ready: no confirmation dialog.");
        confirmationUI = services.Get<StoryScreens>().Get<ConfirmationDialog>();
        return confirmationUI;
    }
}
