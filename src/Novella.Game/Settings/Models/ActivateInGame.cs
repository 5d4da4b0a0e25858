/*
 * Subscribes to the in-game model while enabled and copies each reported value into the button's
 * Interactable.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Models;

/// <summary>Makes its button clickable only while the in-game flag holds true.</summary>
public sealed class ActivateInGame : SceneComponent
{
    /// <summary>"In Game Status".</summary>
    public InterfaceRef<IReadableModel<bool>> inGameStatusSerialized = new();

    public UiButton? button;

    private IReadableModel<bool> inGameStatus
        => inGameStatusSerialized.Value ?? throw new InvalidOperationException($"ActivateInGame on \"{Object.Path}\" has no In Game Status model.");

    protected override void OnEnabled()
    {
        var model = inGameStatus;
        model.OnValueChanged += OnInGameStatusChanged;
        // Models such as ObservableModel notify only on a set, so without this call the button
        // would keep its old state until the next one.
        OnInGameStatusChanged(model.Value);
    }

    protected override void OnDisabled()
    {
        // Reads the reference directly because the inGameStatus property throws when no model is
        // assigned.
        if (inGameStatusSerialized.Value is { } model) model.OnValueChanged -= OnInGameStatusChanged;
    }

    private void OnInGameStatusChanged(bool inGame)
    {
        if (button is null) throw new InvalidOperationException($"ActivateInGame on \"{Object.Path}\" has no button.");
        button.Interactable = inGame;
    }
}
