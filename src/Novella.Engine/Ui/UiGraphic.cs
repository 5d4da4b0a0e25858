using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>A drawn widget: its rectangle is the object's <see cref="SceneTransform.WorldRect"/>. It takes pointer hits when <see cref="ReceivesClicks"/>.</summary>
public abstract class UiGraphic : SceneComponent
{
    /// <summary>Colour multiplied into the drawing; its alpha is <see cref="Alpha"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit this widget (it then blocks whatever lies beneath).</summary>
    public bool ReceivesClicks { get; set; } = true;

    /// <summary>The widget's rectangle in canvas units.</summary>
    public Rect CanvasRect
    {
        get
        {
            var (topLeft, size) = Transform.WorldRect;
            return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }

    /// <summary>True when a point in canvas units hits this widget (its rectangle; images refine this).</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);
}
