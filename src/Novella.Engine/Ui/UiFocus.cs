using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>The widget that holds the keyboard focus (none after <see cref="Clear"/>).</summary>
public sealed class UiFocus
{
    /// <summary>The world's focus.</summary>
    public static UiFocus Of(SceneWorld world) => world.Pointer.Focus;

    public UiSelectable? Selected { get; private set; }

    /// <summary>
    /// True when a click gave the focus: arrows, Enter and Space then stay with the game. Focus given by keys or
    /// by code takes them (and the host marks the focused widget).
    /// </summary>
    public bool ByPointer { get; private set; }

    public void Select(UiSelectable? widget)
    {
        Selected = widget;
        ByPointer = false;
    }

    /// <summary>The focus a press on a widget gives it.</summary>
    public void SelectByPointer(UiSelectable widget)
    {
        Selected = widget;
        ByPointer = true;
    }

    /// <summary>No widget selected.</summary>
    public void Clear() => Select(null);
}
