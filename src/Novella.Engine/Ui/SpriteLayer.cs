namespace Novella.Engine.Ui;

/// <summary>
/// A picture drawn at its object's position and scale (world units are canvas units), placed by the picture's pivot.
/// Below a canvas it is drawn with the canvas in hierarchy order; elsewhere through the first camera, by <see cref="SceneRenderer.SortingOrder"/>.
/// </summary>
public sealed class SpriteLayer : SceneRenderer
{
    public Picture? Picture { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>The drawn rectangle in world units: the picture's pixel size times the world scale, placed by its pivot.</summary>
    public Rect? WorldRect
    {
        get
        {
            if (Picture is null) return null;
            var size = Picture.Rect.Size * Transform.WorldScale;
            var topLeft = Transform.Position - size * Picture.Pivot;
            return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }
}
