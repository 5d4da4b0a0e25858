using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Media;

/// <summary>
/// A camera: draws into the part of the screen given by <see cref="ViewportRect"/>. The rectangle is normalised
/// with (0,0) at the screen's bottom left; a rectangle reaching past the screen is clipped to it and the camera
/// draws its view into the clipped area, with that area's shape. Canvases bound to the camera draw into it;
/// the first camera in hierarchy order also draws the world's sprites.
/// </summary>
public sealed class ViewCamera : SceneComponent
{
    /// <summary>Normalised x, y (from the bottom left), width, height.</summary>
    public Rect ViewportRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>The clipped viewport in screen pixels with the origin at the top left (y down).</summary>
    public Rect PixelRect(int screenWidth, int screenHeight) => ToPixels(ViewportRect, screenWidth, screenHeight);

    /// <summary>A normalised rectangle clipped to the unit square; NaN sides give an empty rectangle.</summary>
    public static Rect ClipToScreen(Rect viewport)
    {
        if (float.IsNaN(viewport.X) || float.IsNaN(viewport.Y) || float.IsNaN(viewport.Width) || float.IsNaN(viewport.Height))
            return new Rect(0, 0, 0, 0);
        return viewport.Intersect(new Rect(0, 0, 1, 1));
    }

    /// <summary>A normalised bottom-left rectangle as clipped screen pixels, top-left origin.</summary>
    public static Rect ToPixels(Rect viewport, int screenWidth, int screenHeight)
    {
        var c = ClipToScreen(viewport);
        return new Rect(c.X * screenWidth, (1 - c.Y - c.Height) * screenHeight, c.Width * screenWidth, c.Height * screenHeight);
    }
}
