using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A push button. <see cref="Clicked"/> is raised on a primary release over the widget the press began on.
/// Subclasses extend the pointer handling by overriding and calling the base.
/// </summary>
public class UiButton : UiPressable
{
    public SceneEvent Clicked { get; private set; } = new();

    /// <summary>True only while the primary button, pressed on this widget, is held over it and the widget is interactable.</summary>
    public bool HeldDown => PressHeld && IsInteractable && World.Pointer.IsOver(Object);

    /// <summary>Raises <see cref="Clicked"/> when interactable (pointer release or Enter/Space on the focused button).</summary>
    public void Click()
    {
        if (IsInteractable) Clicked.Raise();
    }

    protected override void OnPressedAndReleased() => Click();

    protected internal override void OnSubmit() => Click();
}
