using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Drawing;

/// <summary>
/// One thing drawn: its kind, what it paints where (screen pixels, y down), the tint with every fade and shade
/// applied, and the clip. Items compare by value, so two frames' lists can be compared item by item.
/// </summary>
public readonly record struct DrawItem
{
    /// <summary>The draw order of world items (sprites through the first camera, camera layers): under every canvas.</summary>
    public const int WorldOrder = int.MinValue;

    public DrawKind Kind { get; init; }

    /// <summary>The object whose component this is.</summary>
    public SceneObject? Object { get; init; }

    /// <summary>The canvas it is drawn with; null for world items.</summary>
    public UiCanvas? Canvas { get; init; }

    /// <summary>The canvas's draw order, or <see cref="WorldOrder"/>.</summary>
    public int DrawOrder { get; init; }

    /// <summary>A sprite's sorting order; 0 for widgets.</summary>
    public int SortOrder { get; init; }

    /// <summary>The texture of a picture item.</summary>
    public ImageTexture? Texture { get; init; }

    /// <summary>The texture's version when the list was made (a new video frame changes the list).</summary>
    public int TextureVersion { get; init; }

    /// <summary>The part of the texture shown, in texture pixels.</summary>
    public Rect Source { get; init; }

    /// <summary>Where it lands on the screen; a negative width or height mirrors a picture.</summary>
    public Rect Target { get; init; }

    /// <summary>The rectangle in canvas units, for items of a canvas.</summary>
    public Rect? CanvasRect { get; init; }

    /// <summary>Colour and opacity, group alpha and selection shading applied.</summary>
    public Color Tint { get; init; }

    /// <summary>The scissor rectangle in whole screen pixels; never empty.</summary>
    public Rect Clip { get; init; }

    public string? Text { get; init; }

    /// <summary>A text's font size in screen pixels.</summary>
    public float FontSize { get; init; }

    public TextAlignment Alignment { get; init; }

    public bool Wrap { get; init; }

    /// <summary>An outline's width in screen pixels.</summary>
    public float LineWidth { get; init; }

    /// <summary>The target seen through the clip: the pixels it can touch.</summary>
    public Rect VisibleRect => Normalised(Target).Intersect(Clip);

    private static Rect Normalised(Rect r)
        => new(r.Width < 0 ? r.X + r.Width : r.X, r.Height < 0 ? r.Y + r.Height : r.Y, Math.Abs(r.Width), Math.Abs(r.Height));
}
