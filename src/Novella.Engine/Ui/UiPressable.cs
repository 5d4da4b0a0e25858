using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A widget that acts on a primary release over the widget the press began on (buttons, toggles). A press is
/// dropped when the widget stops being interactable, is disabled or copied.
/// </summary>
public abstract class UiPressable : UiSelectable
{
    private bool pressed;

    /// <summary>True while a primary press that began on this widget is held, wherever the pointer is.</summary>
    protected bool PressHeld => pressed;

    protected internal override void OnPointerPressed(PointerEvent pointer)
    {
        if (pointer.Button != 0 || !IsInteractable) return;
        pressed = true;
        UiFocus.Of(World).SelectByPointer(this);
    }

    protected internal override void OnPointerReleased(PointerEvent pointer)
    {
        if (pointer.Button != 0) return;
        var wasPressed = pressed;
        pressed = false;
        if (wasPressed && IsInteractable && World.Pointer.IsOver(Object)) OnPressedAndReleased();
    }

    /// <summary>A press and release on the widget: the click of a button, the flip of a toggle.</summary>
    protected abstract void OnPressedAndReleased();

    protected override bool IsPressed => pressed && World.Pointer.IsOver(Object);

    protected override void OnInteractableLost() => pressed = false;

    protected internal override void OnDisabled()
    {
        pressed = false;
        base.OnDisabled();
    }

    protected internal override void OnCloned(SceneComponent original) => pressed = false;
}
