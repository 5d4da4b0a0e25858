using System.Numerics;

namespace Novella.Engine.Ui;

/// <summary>The topmost widget under the pointer and the pointer in its canvas's units.</summary>
public readonly record struct PointerHit(UiGraphic Graphic, UiCanvas Canvas, Vector2 CanvasPoint);
