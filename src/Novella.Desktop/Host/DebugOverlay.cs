using Novella.Engine.Media;
using Novella.Engine.Scene;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Host;

/// <summary>Draws the debug text boxes the components asked for, over everything; it knows when they changed.</summary>
public sealed class DebugOverlay
{
    private const float BaseTextSize = 16f;

    private readonly TextPainter text;
    private readonly List<DebugGui.Box> boxes = new();
    private readonly List<DebugGui.Box> drawn = new();

    public DebugOverlay(TextPainter text) => this.text = text;

    /// <summary>Asks the components for this frame's boxes; true when they differ from the boxes last drawn.</summary>
    public bool Update(SceneWorld world)
    {
        boxes.Clear();
        boxes.AddRange(DebugGui.Of(world).Run(world));
        return !boxes.SequenceEqual(drawn);
    }

    /// <summary>Draws the boxes of the last <see cref="Update"/>.</summary>
    public void Draw()
    {
        drawn.Clear();
        drawn.AddRange(boxes);
        foreach (var box in boxes)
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
