using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>The widget that holds the keyboard focus (none after <see cref="Clear"/>).</summary>
public sealed class UiFocus
{
    /// <summary>The world's focus.</summary>
    public static UiFocus Of(SceneWorld world) => world.Pointer.Focus;

    public UiSelectable? Selected { get; private set; }

    /// <summary>True when the keys moved the focus last (the host then marks the focused widget).</summary>
    public bool FromKeys { get; private set; }

    public void Select(UiSelectable? widget) => Select(widget, false);

    public void Select(UiSelectable? widget, bool fromKeys)
    {
        Selected = widget;
        FromKeys = fromKeys && widget is not null;
    }

    /// <summary>No widget selected.</summary>
    public void Clear() => Select(null);
}
