/*
 * A start-up routine waits for the story services, empties the cancel stack and keeps the cancel
 * input channel. Enabling, disabling and destroying all go through Listen, which does nothing
 * until the routine has found that channel.
 */
using Novella.Engine.Scene;
using Novella.Story.Input;
using Novella.Story.Services;

namespace Novella.Game.SaveLoad;

/// <summary>Binds the story engine's cancel input to the cancel stack: each press closes the most recently opened screen.</summary>
public sealed class UICancelController : SceneComponent
{
    /// <summary>The shared stack of close buttons (the world's default one when unset).</summary>
    public CancellableUIStack? cancellableUIStack;

    private StoryInput? inputManager;
    private InputChannel? cancelInput;
    private bool listening;

    protected override void OnStarted() => StartRoutine(FindInput(), "FindCancelInput");

    private IEnumerable<RoutineWait?> FindInput()
    {
        yield return FrameRoutine.WaitFor(() => World.Service<StoryServices>()?.IsReady == true);
        cancellableUIStack ??= CancellableUIStack.Of(World);
        cancellableUIStack.Clear();
        inputManager = StoryServices.Of(World).TryGet<StoryInput>();
        cancelInput = inputManager?.CancelChannel;
        if (cancelInput is null) Log.Error($"UICancelController on \"{Object.Path}\" found no cancel input; the cancel stack is not driven.");
        else if (IsActiveAndEnabled) Listen(true);
    }

    /// <summary>
    /// If this runs before FindInput has the channel, nothing is subscribed here; the routine then
    /// subscribes itself, provided the component is active and enabled.
    /// </summary>
    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    protected override void OnDestroyed() => Listen(false);

    private void Listen(bool on)
    {
        // The flag allows one subscription at a time: a repeated enable adds no second handler
        // that would cancel twice per press, and destroying after disabling unsubscribes only
        // once.
        if (cancelInput is null || listening == on) return;
        listening = on;
        if (on) cancelInput.Started.Subscribe(CancelCurrentUI);
        else cancelInput.Started.Unsubscribe(CancelCurrentUI);
    }

    private void CancelCurrentUI() => cancellableUIStack?.CancelCurrentUI();
}
