using System.Numerics;
using Novella.Engine.Drawing;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Novella.Engine.Ui.Color;
using EngineRect = Novella.Engine.Ui.Rect;

namespace Novella.Desktop.Host;

/// <summary>Conversions to the window library and clipped drawing of textures and rectangles.</summary>
public static class Paint
{
    public static Color ToRaylib(EngineColor c, float alpha = 1f)
        => new((byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
            (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * alpha * 255f + 0.5f, 0, 255));

    public static Rectangle ToRaylib(EngineRect r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>Limits drawing to a rectangle of screen pixels; false when nothing of it is visible.</summary>
    public static bool BeginClip(EngineRect clip)
    {
        if (PixelClip.Of(clip) is not { } pixels) return false;
        BeginScissorMode((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        return true;
    }

    public static void EndClip() => EndScissorMode();

    /// <summary>Draws part of a texture into a screen rectangle; a negative width or height mirrors it.</summary>
    public static void Texture(Texture2D texture, EngineRect source, EngineRect target, Color tint)
    {
        var src = ToRaylib(source);
        var dst = ToRaylib(target);
        if (dst.Width < 0) { dst.X += dst.Width; dst.Width = -dst.Width; src.Width = -src.Width; }
        if (dst.Height < 0) { dst.Y += dst.Height; dst.Height = -dst.Height; src.Height = -src.Height; }
        DrawTexturePro(texture, src, dst, Vector2.Zero, 0, tint);
    }
}
