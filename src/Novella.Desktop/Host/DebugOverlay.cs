using Novella.Engine.Media;
using Novella.Engine.Scene;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Draws the debug text boxes the components asked for, over everything.</summary>
public sealed class DebugOverlay
{
    private const float BaseTextSize = 16f;

    private readonly TextPainter text;

    public DebugOverlay(TextPainter text) => this.text = text;

    public void Draw(SceneWorld world)
    {
        foreach (var box in DebugGui.Of(world).Run(world))
        {
            var r = box.ScreenRect;
            DrawRectangleRec(Paint.ToRaylib(r), new Raylib_cs.Color(0, 0, 0, 180));
            DrawRectangleLinesEx(Paint.ToRaylib(r), 1, Raylib_cs.Color.Gray);
            var pad = 4 * box.TextScale;
            var inner = new Novella.Engine.Ui.Rect(r.X + pad, r.Y + pad, r.Width - 2 * pad, r.Height - 2 * pad);
            if (!Paint.BeginClip(inner)) continue;
            text.Draw(box.Text, BaseTextSize * box.TextScale, Novella.Engine.Ui.TextAlignment.TopLeft, true, inner, Raylib_cs.Color.White);
            Paint.EndClip();
        }
    }
}
