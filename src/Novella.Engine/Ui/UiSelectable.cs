using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Base of the widgets that react to pointer and keys; it can hold the keyboard focus.</summary>
public abstract class UiSelectable : SceneComponent
{
    private bool interactable = true;

    /// <summary>Whether the widget reacts; when it stops, a press held on it is dropped.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) OnInteractableLost();
        }
    }

    /// <summary>Interactable, enabled, active, and not under a non-interactable group.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && UiGroup.InteractableAt(Object);

    /// <summary>True while this widget has the keyboard focus.</summary>
    public bool IsSelected => UiFocus.Of(World).Selected == this;

    /// <summary>Disabled, pressed, under the pointer, focused or normal, in that order of precedence.</summary>
    public SelectionState State
    {
        get
        {
            if (!IsInteractable) return SelectionState.Disabled;
            if (IsPressed) return SelectionState.Pressed;
            if (World.Pointer.IsOver(Object)) return SelectionState.Highlighted;
            return IsSelected ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    /// <summary>True while a primary press that began on this widget is held.</summary>
    protected virtual bool IsPressed => false;

    /// <summary>Left and Right go to the widget (caret, value) instead of moving the focus.</summary>
    public virtual bool TakesHorizontalKeys => false;

    /// <summary>Left and Right leave the focus on this widget, for a scene that turns something with them.</summary>
    public bool KeepsFocusOnHorizontalKeys { get; set; }

    /// <summary>Enter or Space while focused.</summary>
    protected internal virtual void OnSubmit() { }

    /// <summary>Typed characters and editing keys while focused (input fields).</summary>
    protected internal virtual void OnKeys() { }

    internal void DropPress() => OnInteractableLost();

    /// <summary>The widget stopped being interactable: a press held on it is dropped.</summary>
    protected virtual void OnInteractableLost() { }

    protected internal override void OnDisabled()
    {
        var focus = UiFocus.Of(World);
        if (focus.Selected == this) focus.Clear();
    }
}
