using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.SaveLoad;

/// <summary>
/// The close buttons of the open screens, newest on top. Cancelling clicks the top one; a click on the top button
/// by hand takes it off. Only the top button carries the stack's pop listener.
/// </summary>
[AssetMenu("UI/Cancellable UI Stack", "Cancellable UI Stack")]
public sealed class CancellableUIStack : SharedAsset
{
    public const string DefaultAssetName = "Cancellable UI Stack";

    private readonly List<UiButton> stack = new();
    private UiButton? hookedButton;
    private Action? hookedListener;

    /// <summary>Where a null push is reported (the world's log; set by whoever loads the asset).</summary>
    public DebugLog? Log { get; set; }

    /// <summary>How many buttons the stack holds.</summary>
    public int Count => stack.Count;

    /// <summary>The top button, or null when the stack is empty.</summary>
    public UiButton? Top => stack.Count == 0 ? null : stack[^1];

    /// <summary>The world's stack under its default name.</summary>
    public static CancellableUIStack Of(SceneWorld world)
    {
        var asset = world.Assets.Get<CancellableUIStack>(DefaultAssetName);
        asset.Log ??= world.Log;
        return asset;
    }

    /// <summary>Puts a screen's close button on top.</summary>
    public void PushCancelButton(UiButton? cancelButton)
    {
        if (cancelButton is null)
        {
            Log?.Error("CancellableUIStack.PushCancelButton was given no button; nothing was pushed.");
            return;
        }
        Unhook();
        stack.Add(cancelButton);
        HookTop();
    }

    /// <summary>Closes the top screen by raising its close button's click.</summary>
    public void CancelCurrentUI()
    {
        Unhook();
        DropDestroyedTop();
        if (stack.Count == 0) return;
        var button = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        button.Clicked.Raise();
        Unhook();
        HookTop();
    }

    /// <summary>Empties the stack.</summary>
    public void Clear()
    {
        Unhook();
        stack.Clear();
    }

    private void Pop(UiButton clicked)
    {
        var index = stack.LastIndexOf(clicked);
        if (index >= 0) stack.RemoveAt(index);
        Unhook();
        HookTop();
    }

    private void HookTop()
    {
        DropDestroyedTop();
        if (stack.Count == 0) return;
        var top = stack[^1];
        Action listener = () => Pop(top);
        top.Clicked.Subscribe(listener);
        hookedButton = top;
        hookedListener = listener;
    }

    private void Unhook()
    {
        if (hookedButton is not null && hookedListener is not null) hookedButton.Clicked.Unsubscribe(hookedListener);
        hookedButton = null;
        hookedListener = null;
    }

    private void DropDestroyedTop()
    {
        while (stack.Count > 0 && stack[^1].IsDestroyed) stack.RemoveAt(stack.Count - 1);
    }
}
