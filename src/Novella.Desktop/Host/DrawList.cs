using Novella.Engine.Ui;
using RaylibColor = Raylib_cs.Color;

namespace Novella.Desktop.Host;

/// <summary>
/// The steps of one frame's drawing, kept beside those of the frame drawn before so that a frame whose drawing did
/// not change can keep the picture already on screen.
/// </summary>
public sealed class DrawList
{
    private List<DrawStep> steps = new();
    private List<DrawStep> drawn = new();
    private bool anyDrawn;

    public IReadOnlyList<DrawStep> Steps => steps;

    /// <summary>Starts a frame's list for a target of the given size.</summary>
    public void Begin(int width, int height)
    {
        steps.Clear();
        steps.Add(new DrawStep(DrawStepKind.Clear, null, 0, default, new Rect(0, 0, width, height), 0, 0, 0));
    }

    /// <summary>True when this list draws exactly what the last list marked drawn did.</summary>
    public bool SameAsDrawn
    {
        get
        {
            if (!anyDrawn || steps.Count != drawn.Count) return false;
            for (var i = 0; i < steps.Count; i++)
                if (!steps[i].Equals(drawn[i])) return false;
            return true;
        }
    }

    /// <summary>Keeps this list as the one on screen.</summary>
    public void MarkDrawn()
    {
        (drawn, steps) = (steps, drawn);
        steps.Clear();
        steps.AddRange(drawn);
        anyDrawn = true;
    }

    /// <summary>Limits the following steps to a rectangle of whole pixels; false (nothing added) when it is empty.</summary>
    public bool BeginClip(Rect clip)
    {
        var x0 = MathF.Floor(clip.X);
        var y0 = MathF.Floor(clip.Y);
        var x1 = MathF.Ceiling(clip.Right);
        var y1 = MathF.Ceiling(clip.Bottom);
        if (x1 <= x0 || y1 <= y0) return false;
        steps.Add(new DrawStep(DrawStepKind.BeginClip, null, 0, default, new Rect(x0, y0, x1 - x0, y1 - y0), 0, 0, 0));
        return true;
    }

    public void EndClip() => steps.Add(new DrawStep(DrawStepKind.EndClip, null, 0, default, default, 0, 0, 0));

    public void Texture(ImageTexture texture, Rect source, Rect target, RaylibColor tint)
        => steps.Add(new DrawStep(DrawStepKind.Texture, texture, texture.Version, source, target, Pack(tint), 0, texture.Released ? 1 : 0));

    public void Rectangle(Rect target, RaylibColor tint)
        => steps.Add(new DrawStep(DrawStepKind.Rectangle, null, 0, default, target, Pack(tint), 0, 0));

    public void RectangleLines(Rect target, float thickness, RaylibColor tint)
        => steps.Add(new DrawStep(DrawStepKind.RectangleLines, null, 0, default, target, Pack(tint), thickness, 0));

    public void Text(string text, float size, TextAlignment alignment, bool wrap, Rect area, RaylibColor tint)
        => steps.Add(new DrawStep(DrawStepKind.Text, text, 0, default, area, Pack(tint), size, (int)alignment | (wrap ? 1 << 8 : 0)));

    public static uint Pack(RaylibColor c) => (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;

    public static RaylibColor Unpack(uint c) => new((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);
}
