using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>A sprite: a rectangle of a texture (pixels, y down from the texture's top) and a pivot.</summary>
public sealed class Picture
{
    private Picture(ImageTexture texture, Rect rect, Vector2 pivot, string name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Name = name;
    }

    public ImageTexture Texture { get; }

    /// <summary>The part of the texture shown, in texture pixels.</summary>
    public Rect Rect { get; }

    /// <summary>Normalised point of the rectangle that sits on the owner's position.</summary>
    public Vector2 Pivot { get; }

    public string Name { get; }

    /// <summary>A picture over part of a texture; the rectangle is clipped to the texture.</summary>
    public static Picture FromTexture(ImageTexture texture, Rect rect, Vector2 pivot)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var clipped = rect.Intersect(new Rect(0, 0, texture.Width, texture.Height));
        return new Picture(texture, clipped, pivot, texture.Name);
    }

    /// <summary>A picture over the whole texture with a centred pivot.</summary>
    public static Picture Whole(ImageTexture texture)
        => FromTexture(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    /// <summary>The picture of a content name ("title/laurel" reads "Art/title/laurel.png"); null, logged, when missing.</summary>
    public static Picture? Load(SceneWorld world, string name) => PictureLibrary.Of(world).Load(name);

    /// <summary>Alpha at a normalised point of the rectangle (0,0 top left, 1,1 bottom right).</summary>
    public float AlphaAtNormalised(Vector2 uv)
    {
        var x = (int)MathF.Floor(Rect.X + Math.Clamp(uv.X, 0f, 0.99999f) * Rect.Width);
        var y = (int)MathF.Floor(Rect.Y + Math.Clamp(uv.Y, 0f, 0.99999f) * Rect.Height);
        return Texture.AlphaAt(x, y);
    }

    public override string ToString() => $"Picture \"{Name}\"";
}
