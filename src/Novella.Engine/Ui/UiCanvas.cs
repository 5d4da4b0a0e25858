using System.Numerics;
using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// Root of a widget tree: a 1920x1080 reference canvas (canvas units, y down) fitted, aspect kept, into the
/// viewport of <see cref="Camera"/> (or the whole screen without one). Canvases draw by <see cref="DrawOrder"/>,
/// higher on top; equal orders in hierarchy order.
/// </summary>
public sealed class UiCanvas : SceneComponent
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public ViewCamera? Camera { get; set; }

    public int DrawOrder { get; set; }

    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>Where the reference canvas lands on the screen, in pixels (y down), and its scale.</summary>
    public CanvasPlacement Placement(int screenWidth, int screenHeight)
    {
        var area = Camera is null ? new Rect(0, 0, screenWidth, screenHeight) : Camera.PixelRect(screenWidth, screenHeight);
        return CanvasPlacement.Fit(area);
    }
}
