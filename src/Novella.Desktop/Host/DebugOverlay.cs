using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Desktop.Host;

/// <summary>Draws the debug text boxes the components asked for, over everything.</summary>
public sealed class DebugOverlay
{
    private const float BaseTextSize = 16f;

    public void Draw(DrawList list, SceneWorld world)
    {
        foreach (var box in DebugGui.Of(world).Run(world))
        {
            var r = box.ScreenRect;
            list.Rectangle(r, new Raylib_cs.Color(0, 0, 0, 180));
            list.RectangleLines(r, 1, Raylib_cs.Color.Gray);
            var pad = 4 * box.TextScale;
            var inner = new Novella.Engine.Ui.Rect(r.X + pad, r.Y + pad, r.Width - 2 * pad, r.Height - 2 * pad);
            if (!list.BeginClip(inner)) continue;
            list.Text(box.Text, BaseTextSize * box.TextScale, Novella.Engine.Ui.TextAlignment.TopLeft, true, inner, Raylib_cs.Color.White);
            list.EndClip();
        }
    }
}
