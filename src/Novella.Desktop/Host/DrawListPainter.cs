/*
 * Replays a list's steps strictly in order, since later steps cover earlier ones and a clip step
 * affects those after it until its end step. Each step's fields are read according to its kind, so
 * the casts and flag bits here must match what DrawList packs. Textures are resolved through the
 * cache while painting, which may upload or free GPU copies.
 */
using Novella.Engine.Ui;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Draws a frame's draw list with the window library, into the screen or the render texture in use.</summary>
public sealed class DrawListPainter
{
    private readonly TextureCache textures;
    private readonly TextPainter text;

    public DrawListPainter(TextureCache textures, TextPainter text)
    {
        this.textures = textures;
        this.text = text;
    }

    public void Paint(DrawList list)
    {
        foreach (var step in list.Steps)
        {
            var tint = DrawList.Unpack(step.Tint);
            switch (step.Kind)
            {
                case DrawStepKind.Clear:
                    ClearBackground(Raylib_cs.Color.Black);
                    break;
                case DrawStepKind.BeginClip:
                    // DrawList.BeginClip has already widened the rectangle to whole pixels, so
                    // these casts cut nothing off.
                    BeginScissorMode((int)step.Target.X, (int)step.Target.Y, (int)step.Target.Width, (int)step.Target.Height);
                    break;
                case DrawStepKind.EndClip:
                    EndScissorMode();
                    break;
                case DrawStepKind.Texture:
                    // A released texture yields null and its step is skipped. Host.Paint is
                    // qualified because Paint alone means this class's method.
                    if (textures.Get((ImageTexture)step.Subject!) is { } texture) Host.Paint.Texture(texture, step.Source, step.Target, tint);
                    break;
                case DrawStepKind.Rectangle:
                    DrawRectangleRec(Host.Paint.ToRaylib(step.Target), tint);
                    break;
                case DrawStepKind.RectangleLines:
                    DrawRectangleLinesEx(Host.Paint.ToRaylib(step.Target), step.Size, tint);
                    break;
                case DrawStepKind.Text:
                    // The low byte holds the alignment and bit 8 the wrap flag: 260 gives
                    // alignment 4 with wrapping on.
                    text.Draw((string)step.Subject!, step.Size, (TextAlignment)(step.Flags & 0xFF), (step.Flags & 1 << 8) != 0, step.Target, tint);
                    break;
            }
        }
    }
}
