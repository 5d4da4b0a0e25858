using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>The widget that holds the keyboard focus (none after <see cref="Clear"/>).</summary>
public sealed class UiFocus
{
    /// <summary>The world's focus.</summary>
    public static UiFocus Of(SceneWorld world) => world.Pointer.Focus;

    public UiSelectable? Selected { get; private set; }

    public void Select(UiSelectable? widget) => Selected = widget;

    /// <summary>No widget selected.</summary>
    public void Clear() => Selected = null;
}
