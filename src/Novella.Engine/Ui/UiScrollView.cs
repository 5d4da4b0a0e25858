using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A vertical scroll view: <see cref="Content"/> (taller than the view's own rectangle) slides under the view,
/// usually clipped by a <see cref="UiMask"/> on the same object. The wheel scrolls it while the pointer is over the view.
/// </summary>
public sealed class UiScrollView : SceneComponent
{
    private float verticalPosition = 1f;

    /// <summary>The moving child; its top is placed by <see cref="VerticalPosition"/>.</summary>
    public SceneTransform? Content { get; set; }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>1 shows the content's top, 0 its bottom; kept within 0..1.</summary>
    public float VerticalPosition
    {
        get => verticalPosition;
        set
        {
            verticalPosition = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            Layout();
        }
    }

    /// <summary>How far the content can move, in canvas units (0 when it fits).</summary>
    public float ScrollRange => Content is null ? 0 : Math.Max(0, Content.Size.Y - Transform.Size.Y);

    protected internal override void OnCreated() => Layout();

    protected internal override void OnFrame()
    {
        var wheel = World.Input.WheelDelta;
        if (wheel == 0 || ScrollRange <= 0 || !World.Pointer.IsOver(Object)) return;
        VerticalPosition += wheel * WheelStep / ScrollRange;
    }

    /// <summary>Places the content: its top edge at the view's top minus the scrolled distance.</summary>
    public void Layout()
    {
        if (Content is null) return;
        var scrolled = (1 - verticalPosition) * ScrollRange;
        var viewTop = -Transform.Size.Y * Transform.Pivot.Y;
        var top = viewTop - scrolled;
        Content.LocalPosition = new Vector2(Content.LocalPosition.X, top + Content.Size.Y * Content.Pivot.Y);
    }
}
