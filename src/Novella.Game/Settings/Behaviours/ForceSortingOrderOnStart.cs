/*
 * Copies the order field to the canvas once, so changing the field after start has no effect.
 */
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Game.Settings.Behaviours;

/// <summary>Puts the referenced canvas at a designer-set draw order at start.</summary>
public sealed class ForceSortingOrderOnStart : SceneComponent
{
    public UiCanvas? _canvas;

    public int _sortingOrder;

    /// <summary>
    /// An editor reset prefills the canvas from this object; if none is set by start, OnStarted
    /// throws.
    /// </summary>
    protected override void OnEditorReset() => _canvas = Object.Component<UiCanvas>();

    protected override void OnStarted()
    {
        if (_canvas is null) throw new InvalidOperationException($"ForceSortingOrderOnStart on \"{Object.Path}\" has no canvas set.");
        _canvas.DrawOrder = _sortingOrder;
    }
}
