using System.Numerics;
using System.Reflection;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// Step 4 of the frame: keys go to the focused widget, then pointer presses and releases go to the topmost
/// widget under the pointer. The handler of a hit is the nearest object, from the hit widget upwards, with a
/// component that handles the pointer; a release goes to the object the press went to.
/// </summary>
public sealed class PointerRouter
{
    private const int Buttons = 3;

    private readonly SceneWorld world;
    private readonly WidgetPicker picker;
    private readonly FocusNavigator navigator;
    private readonly SceneObject?[] pressedOn = new SceneObject?[Buttons];
    private readonly Dictionary<Type, bool> handlesPointer = new();
    private SceneObject? hovered;

    internal PointerRouter(SceneWorld world)
    {
        this.world = world;
        picker = new WidgetPicker(world);
        navigator = new FocusNavigator(world, Focus);
    }

    public UiFocus Focus { get; } = new();

    /// <summary>What the pointer is over this frame, or null.</summary>
    public PointerHit? Hit { get; private set; }

    public WidgetPicker Picker => picker;

    /// <summary>True when the widget the pointer is over this frame is the object or lies below it.</summary>
    public bool IsOver(SceneObject obj)
    {
        var hit = Hit?.Graphic.Object;
        return hit is not null && (hit == obj || hit.Transform.IsBelow(obj.Transform));
    }

    /// <summary>The pointer in canvas units of the object's canvas (null without one or outside it).</summary>
    public Vector2? CanvasPointFor(SceneObject obj)
    {
        var canvas = WidgetPicker.CanvasOf(obj);
        if (canvas is null) return null;
        var screen = Media.DisplayScreen.Of(world);
        return canvas.Placement(screen.Width, screen.Height).ToCanvas(world.Input.PointerPosition);
    }

    internal void Dispatch()
    {
        navigator.Run();
        Hit = picker.HitAt(world.Input.PointerPosition);
        var handler = Hit is { } hit ? HandlerOf(hit.Graphic.Object) : null;
        UpdateHover(handler);
        var point = Hit?.CanvasPoint ?? Vector2.Zero;
        DropPressesOnLockedWidgets();
        for (var b = 0; b < Buttons; b++)
        {
            if (world.Input.MousePressedThisFrame(b))
            {
                pressedOn[b] = handler;
                if (handler is not null) SendPress(handler, new PointerEvent(b, point));
            }
            if (world.Input.MouseReleasedThisFrame(b))
            {
                var target = pressedOn[b];
                pressedOn[b] = null;
                if (target is null || target.IsDestroyed) continue;
                var at = target == handler ? point : CanvasPointFor(target) ?? point;
                SendRelease(target, new PointerEvent(b, at));
            }
        }
    }

    /// <summary>A press held on a widget that stopped being interactable (itself or its group) is dropped for good.</summary>
    private void DropPressesOnLockedWidgets()
    {
        foreach (var target in pressedOn)
        {
            if (target is null || target.IsDestroyed) continue;
            foreach (var s in target.ComponentsOf<UiSelectable>())
                if (!s.IsInteractable) s.DropPress();
        }
    }

    private void UpdateHover(SceneObject? handler)
    {
        if (handler == hovered) return;
        var old = hovered;
        hovered = handler;
        if (old is not null && !old.IsDestroyed) Send(old, static c => c.OnPointerExited(), "OnPointerExited");
        if (handler is not null) Send(handler, static c => c.OnPointerEntered(), "OnPointerEntered");
    }

    // Kept apart from Dispatch so that its closures are made only when a press or release happens.
    private void SendPress(SceneObject target, PointerEvent pointer) => Send(target, c => c.OnPointerPressed(pointer), "OnPointerPressed");

    private void SendRelease(SceneObject target, PointerEvent pointer) => Send(target, c => c.OnPointerReleased(pointer), "OnPointerReleased");

    private void Send(SceneObject target, Action<SceneComponent> call, string moment)
    {
        foreach (var c in target.Components.ToArray())
            if (c.IsActiveAndEnabled && HandlesPointer(c.GetType())) world.Lifecycle.Call(c, call, moment);
    }

    /// <summary>The hit object or the nearest object above it with a pointer-handling component.</summary>
    private SceneObject? HandlerOf(SceneObject hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i].IsActiveAndEnabled && HandlesPointer(components[i].GetType())) return o;
        }
        return null;
    }

    private bool HandlesPointer(Type type)
    {
        if (handlesPointer.TryGetValue(type, out var known)) return known;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        var handles = false;
        foreach (var name in new[] { nameof(SceneComponent.OnPointerPressed), nameof(SceneComponent.OnPointerReleased), nameof(SceneComponent.OnPointerEntered), nameof(SceneComponent.OnPointerExited) })
        {
            var method = type.GetMethod(name, flags);
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(SceneComponent) && method.DeclaringType != typeof(SceneComponent))
                handles = true;
        }
        handlesPointer[type] = handles;
        return handles;
    }
}
