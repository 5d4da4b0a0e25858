using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A push button. <see cref="Clicked"/> is raised on a primary release over the widget the press began on.
/// Subclasses extend the pointer handling by overriding and calling the base.
/// </summary>
public class UiButton : UiSelectable
{
    private bool pressed;

    public SceneEvent Clicked { get; private set; } = new();

    /// <summary>True only while the primary button, pressed on this widget, is held over it and the widget is interactable.</summary>
    public bool HeldDown => pressed && IsInteractable && World.Pointer.IsOver(Object);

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
        if (wasPressed && IsInteractable && World.Pointer.IsOver(Object)) Click();
    }

    /// <summary>Raises <see cref="Clicked"/> when interactable (pointer release or Enter/Space on the focused button).</summary>
    public void Click()
    {
        if (IsInteractable) Clicked.Raise();
    }

    protected internal override void OnSubmit() => Click();

    protected override bool IsPressed => pressed && World.Pointer.IsOver(Object);

    protected override void OnInteractableLost() => pressed = false;

    protected internal override void OnDisabled()
    {
        pressed = false;
        base.OnDisabled();
    }

    protected internal override void OnCloned(SceneComponent original) => pressed = false;
}
