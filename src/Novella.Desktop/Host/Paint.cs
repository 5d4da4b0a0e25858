using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Novella.Engine.Ui.Color;
using EngineRect = Novella.Engine.Ui.Rect;

namespace Novella.Desktop.Host;

/// <summary>Conversions to the window library and drawing of (mirrored) texture parts.</summary>
public static class Paint
{
    public static Color ToRaylib(EngineColor c, float alpha = 1f)
        => new((byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
            (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * alpha * 255f + 0.5f, 0, 255));

    public static Rectangle ToRaylib(EngineRect r) => new(r.X, r.Y, r.Width, r.Height);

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
